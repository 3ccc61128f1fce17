using System.Numerics;
using Raylib_cs;

namespace Engine.Platform.Desktop;

/// <summary>Nested clip rectangles in design pixels; each one is cut down to those around it.</summary>
internal sealed class ClipStack
{
    private readonly Stack<Rectangle> _stack = new();

    public Rectangle? Current => _stack.Count > 0 ? _stack.Peek() : null;

    public Rectangle? Push(Vector2 position, Vector2 size)
    {
        var r = new Rectangle(position, Vector2.Max(size, Vector2.Zero));
        if (Current is { } outer)
        {
            var x0 = MathF.Max(r.X, outer.X);
            var y0 = MathF.Max(r.Y, outer.Y);
            var x1 = MathF.Min(r.X + r.Width, outer.X + outer.Width);
            var y1 = MathF.Min(r.Y + r.Height, outer.Y + outer.Height);
            r = new Rectangle(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
        }
        _stack.Push(r);
        return r;
    }

    /// <summary>Drop the innermost clip (an unmatched pop is ignored); the one around it applies again.</summary>
    public Rectangle? Pop()
    {
        if (_stack.Count > 0) _stack.Pop();
        return Current;
    }

    public void Clear() => _stack.Clear();
}

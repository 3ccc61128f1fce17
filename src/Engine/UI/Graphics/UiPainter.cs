using System.Numerics;

namespace Engine.UI.Graphics;

/// <summary>
/// Flat shapes, sprites and text for UI graphics, laid out in a graphic's own space (canvas units) and
/// drawn through the draw backend in design-screen pixels.
/// </summary>
public sealed class UiPainter(IDrawBackend backend)
{
    private const int CornerSegments = 6;

    public IDrawBackend Backend { get; } = backend;

    public void Rect(Matrix3x2 toScreen, Vector2 min, Vector2 size, Color color)
    {
        if (color.A <= 0 || size.X <= 0 || size.Y <= 0) return;
        Backend.FillQuad(CanvasSpace.ScreenQuad(toScreen, min, size), color);
    }

    /// <summary>A rectangle with round corners of `radius` (shrunk to fit): one backend call when it stands upright
    /// on screen (nearly always), else built from quads and corner fans.</summary>
    public void RoundedRect(Matrix3x2 toScreen, Vector2 min, Vector2 size, float radius, Color color)
    {
        var r = MathF.Min(radius, MathF.Min(size.X, size.Y) / 2);
        if (r <= 0.5f) { Rect(toScreen, min, size, color); return; }
        if (color.A <= 0) return;
        var max = min + size;
        if (toScreen.M12 == 0 && toScreen.M21 == 0)
        {
            var a = Vector2.Transform(min, toScreen);
            var b = Vector2.Transform(max, toScreen);
            var scale = MathF.Min(MathF.Abs(toScreen.M11), MathF.Abs(toScreen.M22));
            Backend.FillRoundedRect(Vector2.Min(a, b), Vector2.Abs(b - a), r * scale, color);
            return;
        }
        Rect(toScreen, new Vector2(min.X + r, min.Y), new Vector2(size.X - 2 * r, size.Y), color);
        Rect(toScreen, new Vector2(min.X, min.Y + r), new Vector2(r, size.Y - 2 * r), color);
        Rect(toScreen, new Vector2(max.X - r, min.Y + r), new Vector2(r, size.Y - 2 * r), color);
        Corner(toScreen, new Vector2(max.X - r, max.Y - r), r, 0, color);
        Corner(toScreen, new Vector2(min.X + r, max.Y - r), r, 90, color);
        Corner(toScreen, new Vector2(min.X + r, min.Y + r), r, 180, color);
        Corner(toScreen, new Vector2(max.X - r, min.Y + r), r, 270, color);
    }

    /// <summary>A soft drop shadow under a rounded rectangle: a few widening, fading layers offset downwards.</summary>
    public void SoftShadow(Matrix3x2 toScreen, Vector2 min, Vector2 size, float radius, Color color)
    {
        if (color.A <= 0) return;
        const int layers = 3;
        for (var i = layers; i >= 1; i--)
        {
            var grow = 2.5f * i;
            var offset = new Vector2(0, -3f - i);
            RoundedRect(toScreen, min - new Vector2(grow) + offset, size + new Vector2(2 * grow), radius + grow,
                color with { A = color.A / layers });
        }
    }

    /// <summary>A filled circle (slider handles, radio dots).</summary>
    public void Circle(Matrix3x2 toScreen, Vector2 center, float radius, Color color) =>
        RoundedRect(toScreen, center - new Vector2(radius), new Vector2(2 * radius), radius, color);

    /// <summary>Part `uv` (x, y, w, h in 0..1, y from the top) of a sprite drawn into a local rectangle.</summary>
    public void Sprite(Sprite sprite, Matrix3x2 toScreen, Vector2 min, Vector2 size, Vector4 uv, Color tint, Material? material = null)
    {
        if (tint.A <= 0 || size.X <= 0 || size.Y <= 0) return;
        Backend.Sprite(sprite, CanvasSpace.ScreenQuad(toScreen, min, size), uv, tint, material);
    }

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        // The backend's quads run clockwise on screen; a triangle is a quad with its last corner doubled.
        var cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        Backend.FillQuad(cross >= 0 ? new Quad(a, b, c, c) : new Quad(a, c, b, b), color);
    }

    private void Corner(Matrix3x2 toScreen, Vector2 center, float r, float startDegrees, Color color)
    {
        var c = Vector2.Transform(center, toScreen);
        var prev = Vector2.Transform(center + Dir(startDegrees) * r, toScreen);
        for (var i = 1; i <= CornerSegments; i++)
        {
            var next = Vector2.Transform(center + Dir(startDegrees + 90f * i / CornerSegments) * r, toScreen);
            Triangle(c, prev, next, color);
            prev = next;
        }
    }

    private static Vector2 Dir(float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        return new Vector2(MathF.Cos(a), MathF.Sin(a));
    }
}

using System.Numerics;

namespace Engine.Rendering.Retained;

/// <summary>An axis-aligned rectangle of the design screen by its edges; empty when it has no area.</summary>
public readonly record struct ScreenRect(float Left, float Top, float Right, float Bottom)
{
    public static readonly ScreenRect Empty = new(0, 0, 0, 0);
    public static ScreenRect Screen => new(0, 0, Engine.Rendering.Screen.Width, Engine.Rendering.Screen.Height);

    public static ScreenRect FromSize(Vector2 position, Vector2 size) =>
        new(position.X, position.Y, position.X + MathF.Max(0, size.X), position.Y + MathF.Max(0, size.Y));

    /// <summary>The smallest rectangle holding all four corners.</summary>
    public static ScreenRect Around(in Quad q)
    {
        var lo = Vector2.Min(Vector2.Min(q.TopLeft, q.TopRight), Vector2.Min(q.BottomRight, q.BottomLeft));
        var hi = Vector2.Max(Vector2.Max(q.TopLeft, q.TopRight), Vector2.Max(q.BottomRight, q.BottomLeft));
        return new ScreenRect(lo.X, lo.Y, hi.X, hi.Y);
    }

    public float Width => Right - Left;
    public float Height => Bottom - Top;
    /// <summary>No area (a NaN edge counts as none).</summary>
    public bool IsEmpty => !(Right > Left && Bottom > Top);
    public float Area => IsEmpty ? 0 : Width * Height;

    public ScreenRect Intersect(ScreenRect o)
    {
        var r = new ScreenRect(MathF.Max(Left, o.Left), MathF.Max(Top, o.Top), MathF.Min(Right, o.Right), MathF.Min(Bottom, o.Bottom));
        return r.IsEmpty ? Empty : r;
    }

    /// <summary>The smallest rectangle holding both (an empty one adds nothing).</summary>
    public ScreenRect Union(ScreenRect o)
    {
        if (IsEmpty) return o;
        if (o.IsEmpty) return this;
        return new(MathF.Min(Left, o.Left), MathF.Min(Top, o.Top), MathF.Max(Right, o.Right), MathF.Max(Bottom, o.Bottom));
    }

    public bool Overlaps(ScreenRect o) => !Intersect(o).IsEmpty;

    public ScreenRect Grow(float by) => IsEmpty ? Empty : new(Left - by, Top - by, Right + by, Bottom + by);

    public Vector2 Position => new(Left, Top);
    public Vector2 Size => new(Width, Height);
}

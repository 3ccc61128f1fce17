namespace Engine.Rendering.Retained;

/// <summary>
/// Which calls a part of the screen can skip: everything drawn before a call that paints the whole part opaquely
/// is hidden by it. On a software renderer every call costs the pixels it touches, so a background under a
/// solid panel is worth not drawing at all.
/// </summary>
public static class Occlusion
{
    /// <summary>The rectangle a call paints fully opaque, or empty when it paints none (or not a whole rectangle).</summary>
    public static ScreenRect OpaqueRect(in DrawCall c)
    {
        var painted = c.Kind switch
        {
            DrawKind.Clear => ScreenRect.Screen,
            DrawKind.Fill when c.Color.A >= 1 => Upright(c.Quad),
            DrawKind.Sprite when c.Material?.Shader == null && c.Sprite!.Source.FlatColor is { } flat && (flat * c.Color).A >= 1 => Upright(c.Quad),
            DrawKind.Sprite when c.Material?.Shader == null && c.Sprite!.Source.Opaque && c.Color.A >= 1 => Upright(c.Quad),
            _ => ScreenRect.Empty,
        };
        return painted.Intersect(c.Clip);
    }

    /// <summary>Opaque calls, the last ones over an area, whose union may cover it together (a background in tiles).</summary>
    private const int UnionOf = 4;

    /// <summary>
    /// The first call to draw in `area`: the last one that paints all of it opaquely, alone or together with the
    /// opaque calls after it (up to a few); 0 when none does, and all must be drawn.
    /// </summary>
    public static int FirstVisible(DrawList calls, ScreenRect area)
    {
        Span<ScreenRect> after = stackalloc ScreenRect[UnionOf];
        var count = 0;
        for (var i = calls.Count - 1; i > 0; i--)
        {
            var opaque = OpaqueRect(calls[i]);
            if (Holds(opaque, area)) return i;
            if (count == UnionOf || !opaque.Overlaps(area)) continue;
            after[count++] = opaque;
            if (count > 1 && Covered(after[..count], area)) return i;
        }
        return 0;
    }

    /// <summary>Whether the rectangles together cover `area`: every cell of the grid their edges cut it into lies in one.</summary>
    private static bool Covered(ReadOnlySpan<ScreenRect> rects, ScreenRect area)
    {
        Span<float> xs = stackalloc float[2 * UnionOf + 2];
        Span<float> ys = stackalloc float[2 * UnionOf + 2];
        var nx = Edges(rects, area.Left, area.Right, xs, r => (r.Left, r.Right));
        var ny = Edges(rects, area.Top, area.Bottom, ys, r => (r.Top, r.Bottom));
        for (var a = 0; a + 1 < nx; a++)
        for (var b = 0; b + 1 < ny; b++)
        {
            float x = (xs[a] + xs[a + 1]) / 2, y = (ys[b] + ys[b + 1]) / 2;
            var inside = false;
            foreach (var r in rects)
                if (x >= r.Left && x <= r.Right && y >= r.Top && y <= r.Bottom) { inside = true; break; }
            if (!inside) return false;
        }
        return true;
    }

    /// <summary>The area's two edges on one axis and the rectangles' edges between them, sorted.</summary>
    private static int Edges(ReadOnlySpan<ScreenRect> rects, float from, float to, Span<float> into, Func<ScreenRect, (float lo, float hi)> axis)
    {
        var n = 0;
        into[n++] = from;
        into[n++] = to;
        foreach (var r in rects)
        {
            var (lo, hi) = axis(r);
            if (lo > from && lo < to) into[n++] = lo;
            if (hi > from && hi < to) into[n++] = hi;
        }
        into[..n].Sort();
        return n;
    }

    private static bool Holds(ScreenRect outer, ScreenRect inner) =>
        !outer.IsEmpty && outer.Left <= inner.Left && outer.Top <= inner.Top && outer.Right >= inner.Right && outer.Bottom >= inner.Bottom;

    /// <summary>The rectangle of a quad whose sides run along the screen's axes; empty for a turned or skewed one.</summary>
    private static ScreenRect Upright(in Quad q)
    {
        var straight = q.TopLeft.Y == q.TopRight.Y && q.BottomLeft.Y == q.BottomRight.Y
            && q.TopLeft.X == q.BottomLeft.X && q.TopRight.X == q.BottomRight.X;
        return straight ? ScreenRect.Around(q) : ScreenRect.Empty;
    }
}

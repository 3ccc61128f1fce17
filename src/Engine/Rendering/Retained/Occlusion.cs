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
            _ => ScreenRect.Empty,
        };
        return painted.Intersect(c.Clip);
    }

    /// <summary>The last call that paints all of `area` opaquely (0 when none does: all must be drawn).</summary>
    public static int FirstVisible(DrawList calls, ScreenRect area)
    {
        for (var i = calls.Count - 1; i > 0; i--)
            if (Holds(OpaqueRect(calls[i]), area)) return i;
        return 0;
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

using System.Numerics;

namespace Engine.Rendering;

/// <summary>How the design screen fits a window: the largest scale that shows all of it, centred with bars.</summary>
public static class LetterboxMath
{
    public static (Vector2 offset, float scale) Fit(Vector2 window)
    {
        var scale = MathF.Max(1e-4f, MathF.Min(window.X / Screen.Width, window.Y / Screen.Height));
        return ((window - Screen.Size * scale) / 2, scale);
    }

    /// <summary>A window pixel as a design-screen point (outside the picture when it is on a bar).</summary>
    public static Vector2 WindowToDesign(Vector2 window, Vector2 point)
    {
        var (offset, scale) = Fit(window);
        return (point - offset) / scale;
    }

    public static Vector2 DesignToWindow(Vector2 window, Vector2 design)
    {
        var (offset, scale) = Fit(window);
        return offset + design * scale;
    }
}

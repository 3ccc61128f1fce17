using System.Numerics;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.Platform.Desktop;

/// <summary>
/// Where a frame is drawn: the design screen maps to `Offset + design * Scale` pixels of the bound framebuffer;
/// `Bounds` (in those pixels) keeps drawing off the letterbox bars; `Target` is the render texture, if not the window.
/// </summary>
internal readonly record struct DrawSurface(Vector2 Offset, float Scale, Rectangle? Bounds, RenderTexture2D? Target = null)
{
    /// <summary>Bind this surface's framebuffer again (after an off-screen pass left the window bound).</summary>
    public void Rebind()
    {
        if (Target is { } t) Raylib.BeginTextureMode(t);
    }

    /// <summary>The window, letterboxed.</summary>
    public static DrawSurface Window(Vector2 windowSize)
    {
        var (offset, scale) = LetterboxMath.Fit(windowSize);
        var area = new Rectangle(offset, Screen.Size * scale);
        var bars = offset.X >= 0.5f || offset.Y >= 0.5f;
        return new DrawSurface(offset, scale, bars ? area : null);
    }

    /// <summary>An off-screen frame that holds exactly the design screen at `scale`.</summary>
    public static DrawSurface Frame(float scale, RenderTexture2D? target = null) => new(Vector2.Zero, scale, null, target);

    public int PixelWidth => (int)MathF.Round(Screen.Width * Scale);
    public int PixelHeight => (int)MathF.Round(Screen.Height * Scale);

    /// <summary>A design-pixel rectangle in framebuffer pixels, cut to the bounds.</summary>
    public Rectangle ToPixels(Rectangle design)
    {
        var x0 = Offset.X + design.X * Scale;
        var y0 = Offset.Y + design.Y * Scale;
        var x1 = Offset.X + (design.X + design.Width) * Scale;
        var y1 = Offset.Y + (design.Y + design.Height) * Scale;
        if (Bounds is { } b)
        {
            x0 = MathF.Max(x0, b.X); y0 = MathF.Max(y0, b.Y);
            x1 = MathF.Min(x1, b.X + b.Width); y1 = MathF.Min(y1, b.Y + b.Height);
        }
        return new Rectangle(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }
}

using System.Numerics;
using Engine.Rendering;
using Engine.Rendering.Retained;
using Engine.UI.Layout;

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

    private const int LayerCount = 3;

    /// <summary>
    /// A soft drop shadow under a rounded rectangle: a few widening, fading layers offset downwards. With
    /// `coveredAbove` the rectangle itself is drawn next, opaque, over the same place: the layers are then drawn
    /// only around it, in four strips, as under it the rectangle hides them anyway (on a software renderer every
    /// blended layer costs each pixel it covers, seen or not).
    /// </summary>
    public void SoftShadow(Matrix3x2 toScreen, Vector2 min, Vector2 size, float radius, Color color, bool coveredAbove = false)
    {
        if (color.A <= 0) return;
        if (!coveredAbove || toScreen.M12 != 0 || toScreen.M21 != 0 || !Hidden(toScreen, min, size, radius, out var hidden))
        {
            ShadowLayers(toScreen, min, size, radius, color);
            return;
        }
        var outer = ShadowReach(toScreen, min, size);
        // Whole design pixels, shared by neighbouring strips: a scissor rounds outwards, and two strips overlapping
        // by a pixel would blend it twice.
        Span<ScreenRect> strips =
        [
            new(outer.Left, outer.Top, outer.Right, hidden.Top),
            new(outer.Left, hidden.Bottom, outer.Right, outer.Bottom),
            new(outer.Left, hidden.Top, hidden.Left, hidden.Bottom),
            new(hidden.Right, hidden.Top, outer.Right, hidden.Bottom),
        ];
        foreach (var strip in strips)
        {
            if (strip.IsEmpty) continue;
            Backend.PushClip(strip.Position, strip.Size);
            ShadowLayers(toScreen, min, size, radius, color);
            Backend.PopClip();
        }
    }

    private void ShadowLayers(Matrix3x2 toScreen, Vector2 min, Vector2 size, float radius, Color color)
    {
        for (var i = LayerCount; i >= 1; i--)
        {
            var (layerMin, layerSize) = ShadowLayer(min, size, i);
            RoundedRect(toScreen, layerMin, layerSize, radius + 2.5f * i, color with { A = color.A / LayerCount });
        }
    }

    /// <summary>Layer `i` (1 the innermost): grown all round and moved down (canvas y runs up).</summary>
    private static (Vector2 min, Vector2 size) ShadowLayer(Vector2 min, Vector2 size, int i)
    {
        var grow = 2.5f * i;
        return (min - new Vector2(grow) + new Vector2(0, -3f - i), size + new Vector2(2 * grow));
    }

    /// <summary>All the layers reach on screen, out to whole design pixels with a pixel to spare.</summary>
    private static ScreenRect ShadowReach(Matrix3x2 toScreen, Vector2 min, Vector2 size)
    {
        var reach = ScreenRect.Empty;
        for (var i = 1; i <= LayerCount; i++)
        {
            var (layerMin, layerSize) = ShadowLayer(min, size, i);
            reach = reach.Union(OnScreen(toScreen, layerMin, layerSize));
        }
        return new ScreenRect(MathF.Floor(reach.Left) - 1, MathF.Floor(reach.Top) - 1, MathF.Ceiling(reach.Right) + 1, MathF.Ceiling(reach.Bottom) + 1);
    }

    /// <summary>
    /// The part of the screen an opaque rounded rectangle surely paints, in whole design pixels: its box drawn in
    /// from each side past where the corners' curves cut it (0.3 of the radius), and a pixel more for the edges'
    /// rounding. False when that leaves nothing.
    /// </summary>
    private static bool Hidden(Matrix3x2 toScreen, Vector2 min, Vector2 size, float radius, out ScreenRect hidden)
    {
        var box = OnScreen(toScreen, min, size);
        var scale = MathF.Min(MathF.Abs(toScreen.M11), MathF.Abs(toScreen.M22));
        var inset = 0.3f * MathF.Min(radius, MathF.Min(size.X, size.Y) / 2) * scale + 1;
        hidden = new ScreenRect(MathF.Ceiling(box.Left + inset), MathF.Ceiling(box.Top + inset), MathF.Floor(box.Right - inset), MathF.Floor(box.Bottom - inset));
        return !hidden.IsEmpty;
    }

    private static ScreenRect OnScreen(Matrix3x2 toScreen, Vector2 min, Vector2 size)
    {
        var a = Vector2.Transform(min, toScreen);
        var b = Vector2.Transform(min + size, toScreen);
        var lo = Vector2.Min(a, b);
        var hi = Vector2.Max(a, b);
        return new ScreenRect(lo.X, lo.Y, hi.X, hi.Y);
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

using System.Numerics;
using Engine.App;

namespace Engine.Rendering;

/// <summary>Four corners in design-screen pixels: top-left, top-right, bottom-right, bottom-left.</summary>
public readonly record struct Quad(Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight, Vector2 BottomLeft)
{
    public static Quad FromRect(float x, float y, float w, float h) =>
        new(new(x, y), new(x + w, y), new(x + w, y + h), new(x, y + h));
}

/// <summary>
/// What drawing needs from the platform, in painter's order during the Render phase.
/// The window implements it on raylib; headless runs use one that draws nothing.
/// </summary>
public interface IDrawBackend
{
    /// <summary>Draw a sprite into a quad; `uv` selects part of the picture (x, y, w, h in 0..1).</summary>
    void Sprite(Sprite sprite, in Quad quad, Vector4 uv, Color tint);
    void FillQuad(in Quad quad, Color color);
    /// <summary>Text with its top-left at `position`, `size` pixels tall.</summary>
    void Text(string text, Vector2 position, float size, Color color);
    /// <summary>The size `Text` will cover: the widest line by the line count (lines split at '\n').</summary>
    Vector2 MeasureText(string text, float size);

    /// <summary>
    /// Text ringed by an outline: eight copies `width` pixels out around it in `outline`, then the text in `color`;
    /// `alpha` fades the whole label. Backends that can keep the finished label as one picture do so.
    /// </summary>
    void OutlinedText(string text, Vector2 position, float size, Color color, Color outline, float width, float alpha) =>
        DrawOutlined(this, text, position, size, color, outline, width, alpha);

    /// <summary>An outlined label drawn as its nine copies, one text call each.</summary>
    static void DrawOutlined(IDrawBackend b, string text, Vector2 position, float size, Color color, Color outline, float width, float alpha)
    {
        var ring = outline with { A = outline.A * alpha };
        for (var i = 0; i < 8; i++) b.Text(text, position + OutlineOffset(i, width), size, ring);
        b.Text(text, position, size, color with { A = color.A * alpha });
    }

    /// <summary>Where the `i`th of the eight outline copies sits, around the text.</summary>
    static Vector2 OutlineOffset(int i, float width)
    {
        var a = i * MathF.PI / 4;
        return new Vector2(MathF.Cos(a), MathF.Sin(a)) * width;
    }

    /// <summary>Fill the whole design screen with one colour (the camera's background).</summary>
    void Clear(Color color) => FillQuad(Quad.FromRect(0, 0, Screen.Width, Screen.Height), color);

    /// <summary>A sprite drawn through a material's shader (plain when the material has none).</summary>
    void Sprite(Sprite sprite, in Quad quad, Vector4 uv, Color tint, Material? material) => Sprite(sprite, quad, uv, tint);

    /// <summary>An axis-aligned rectangle with rounded corners (`radius` in pixels).</summary>
    void FillRoundedRect(Vector2 position, Vector2 size, float radius, Color color) =>
        FillQuad(Quad.FromRect(position.X, position.Y, size.X, size.Y), color);

    /// <summary>Clip what follows to a rectangle (nested clips intersect) until the matching PopClip.</summary>
    void PushClip(Vector2 position, Vector2 size) { }
    void PopClip() { }

    /// <summary>The drawn frame's size in pixels (what image filters get as their source size).</summary>
    Vector2 FrameSize => Screen.Size;

    /// <summary>Draw what follows into a side frame, to be filtered by EndScreenFilters.</summary>
    void BeginScreenFilters() { }
    /// <summary>Copy the side frame back through each material in turn (unchanged when none).</summary>
    void EndScreenFilters(IReadOnlyList<Material> materials) { }

    /// <summary>The scene is about to be replaced: what only it drew may be let go once the next one is shown.</summary>
    void OnSceneUnloading() { }
}

/// <summary>Draws nothing; text is measured as half an em per character.</summary>
public sealed class NullDrawBackend : IDrawBackend
{
    public int Calls { get; private set; }
    public void Sprite(Sprite sprite, in Quad quad, Vector4 uv, Color tint) => Calls++;
    public void FillQuad(in Quad quad, Color color) => Calls++;
    public void Text(string text, Vector2 position, float size, Color color) => Calls++;
    public Vector2 MeasureText(string text, float size)
    {
        // Counted in place: headless runs measure labels every frame they change size.
        int lines = 1, longest = 0, current = 0;
        foreach (var c in text)
        {
            if (c != '\n') { current++; continue; }
            longest = Math.Max(longest, current);
            current = 0;
            lines++;
        }
        longest = Math.Max(longest, current);
        return new(longest * size * 0.5f, size * lines + size * 0.2f * (lines - 1));
    }
}

/// <summary>The backend drawing goes to.</summary>
public static class Draw
{
    /// <summary>The drawing of one engine context.</summary>
    internal sealed class State
    {
        public IDrawBackend Backend = new NullDrawBackend();
    }

    public static IDrawBackend Backend
    {
        get => EngineContext.Current.Drawing.Backend;
        set => EngineContext.Current.Drawing.Backend = value;
    }
}

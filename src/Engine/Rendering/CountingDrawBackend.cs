using System.Numerics;

namespace Engine.Rendering;

/// <summary>Sprites, fills and texts asked for in one frame.</summary>
public readonly record struct DrawCounts(int Sprites, int Fills, int Texts);

/// <summary>
/// Passes every drawing call on to the real backend and counts what a frame asked for, so a run's report can
/// say how much the last frame drew.
/// </summary>
public sealed class CountingDrawBackend(IDrawBackend inner) : IDrawBackend
{
    private int _sprites, _fills, _texts;

    public IDrawBackend Inner { get; } = inner;
    /// <summary>The counts of the last frame ended with <see cref="BeginFrame"/>.</summary>
    public DrawCounts Last { get; private set; }
    /// <summary>The counts so far in this frame.</summary>
    public DrawCounts Current => new(_sprites, _fills, _texts);

    /// <summary>Close the frame before: its counts become <see cref="Last"/>.</summary>
    public void BeginFrame()
    {
        Last = Current;
        _sprites = _fills = _texts = 0;
    }

    public void Sprite(Sprite sprite, in Quad quad, Vector4 uv, Color tint)
    {
        _sprites++;
        Inner.Sprite(sprite, quad, uv, tint);
    }

    public void Sprite(Sprite sprite, in Quad quad, Vector4 uv, Color tint, Material? material)
    {
        _sprites++;
        Inner.Sprite(sprite, quad, uv, tint, material);
    }

    public void FillQuad(in Quad quad, Color color)
    {
        _fills++;
        Inner.FillQuad(quad, color);
    }

    public void Clear(Color color)
    {
        _fills++;
        Inner.Clear(color);
    }

    public void FillRoundedRect(Vector2 position, Vector2 size, float radius, Color color)
    {
        _fills++;
        Inner.FillRoundedRect(position, size, radius, color);
    }

    public void Text(string text, Vector2 position, float size, Color color)
    {
        _texts++;
        Inner.Text(text, position, size, color);
    }

    public void OutlinedText(string text, Vector2 position, float size, Color color, Color outline, float width, float alpha)
    {
        _texts++;
        Inner.OutlinedText(text, position, size, color, outline, width, alpha);
    }

    public Vector2 MeasureText(string text, float size) => Inner.MeasureText(text, size);
    public void PushClip(Vector2 position, Vector2 size) => Inner.PushClip(position, size);
    public void PopClip() => Inner.PopClip();
    public Vector2 FrameSize => Inner.FrameSize;
    public void BeginScreenFilters() => Inner.BeginScreenFilters();
    public void EndScreenFilters(IReadOnlyList<Material> materials) => Inner.EndScreenFilters(materials);
    public void OnSceneUnloading() => Inner.OnSceneUnloading();
}

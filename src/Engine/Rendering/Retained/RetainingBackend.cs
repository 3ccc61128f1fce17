using System.Numerics;

namespace Engine.Rendering.Retained;

/// <summary>
/// A draw backend that only writes the frame's calls down; at the frame's end it tells what changed since the
/// frame before, so a window keeping its last picture redraws just that. Measuring is the real backend's.
/// </summary>
public sealed class RetainingBackend(IDrawBackend inner) : IDrawBackend
{
    private DrawList _now = new(), _before = new();
    private bool _invalid = true;

    public IDrawBackend Inner { get; } = inner;
    /// <summary>The calls of the frame being drawn (after <see cref="EndFrame"/>: of the frame just finished).</summary>
    public DrawList Calls => _now;
    /// <summary>Where the frame just finished differs from the one before.</summary>
    public DirtyRegion Dirty { get; } = new();
    /// <summary>Whether the frame just finished differs from the one before over most of the screen by its calls
    /// alone (not because the kept picture was invalidated): a moving camera, a trembling wall.</summary>
    public bool ChangedWhole { get; private set; }

    /// <summary>Pixels may have changed without any call changing: the next frame is drawn whole.</summary>
    public void Invalidate() => _invalid = true;

    /// <summary>Close the frame: compare it with the one before into <see cref="Dirty"/>.</summary>
    public void EndFrame()
    {
        FrameDiff.Compare(_before, _now, Inner, Dirty);
        ChangedWhole = Dirty.Full;
        if (_invalid) Dirty.MarkFull();
        _invalid = false;
    }

    /// <summary>The finished frame becomes the one the next is compared with.</summary>
    public void BeginFrame()
    {
        (_before, _now) = (_now, _before);
        _now.Clear();
    }

    private void Add(in DrawCall call) => _now.Add(call);

    public void Sprite(Sprite sprite, in Quad quad, Vector4 uv, Color tint) => Sprite(sprite, quad, uv, tint, null);

    public void Sprite(Sprite sprite, in Quad quad, Vector4 uv, Color tint, Material? material) =>
        Add(new DrawCall { Kind = DrawKind.Sprite, Sprite = sprite, Quad = quad, Uv = uv, Color = tint, Material = material });

    public void FillQuad(in Quad quad, Color color) =>
        Add(new DrawCall { Kind = DrawKind.Fill, Quad = quad, Color = color });

    public void FillRoundedRect(Vector2 position, Vector2 size, float radius, Color color) =>
        Add(new DrawCall { Kind = DrawKind.RoundedRect, Position = position, Size = size, Scalar = radius, Color = color });

    public void Text(string text, Vector2 position, float size, Color color) =>
        Add(new DrawCall { Kind = DrawKind.Text, Text = text, Position = position, Scalar = size, Color = color });

    public void OutlinedText(string text, Vector2 position, float size, Color color, Color outline, float width, float alpha) =>
        Add(new DrawCall { Kind = DrawKind.OutlinedText, Text = text, Position = position, Scalar = size, Color = color, Outline = outline, Width = width, Alpha = alpha });

    public void Clear(Color color) => Add(new DrawCall { Kind = DrawKind.Clear, Color = color });

    public void PushClip(Vector2 position, Vector2 size) =>
        Add(new DrawCall { Kind = DrawKind.PushClip, Position = position, Size = size });

    public void PopClip() => Add(new DrawCall { Kind = DrawKind.PopClip });

    public void BeginScreenFilters() => Add(new DrawCall { Kind = DrawKind.BeginFilters });

    public void EndScreenFilters(IReadOnlyList<Material> materials) => _now.AddEndFilters(materials);

    public Vector2 MeasureText(string text, float size) => Inner.MeasureText(text, size);
    public Vector2 FrameSize => Inner.FrameSize;

    public void OnSceneUnloading()
    {
        Inner.OnSceneUnloading();
        Invalidate();
    }
}

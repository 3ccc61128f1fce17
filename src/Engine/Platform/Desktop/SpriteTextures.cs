using Engine.Assets;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.Platform.Desktop;

/// <summary>A picture on the GPU: a texture and the picture's rectangle on it (0..1; the whole texture unless atlased).</summary>
internal readonly record struct SpriteTexture(Texture2D Texture, Rectangle Uv);

/// <summary>
/// The GPU side of the art: each picture rasterised at the scale it is drawn at, small ones packed into atlas
/// pages. A picture drawn bigger than its raster is redrawn on a worker and swapped in when ready, so growing
/// sprites stay crisp without stalling a frame; the first raster of a picture is waited for, so nothing pops in.
/// Pictures drawn through a shader get a texture of their own, since shaders sample around the picture.
/// When a scene is left, what the new scene has not drawn in its first frames is let go (the raster disk cache
/// brings it back quickly if it is wanted again), and so is every atlas page left empty by that.
/// </summary>
internal sealed unsafe class SpriteTextures : IDisposable
{
    private sealed class Entry
    {
        public SpriteTexture Current;
        public bool OwnTexture;
        public float Scale;
        public Task<Raster?>? Upgrade;
        public float UpgradeScale;
        public int LastUsedFrame;
    }

    /// <summary>Frames the new scene draws before what it did not draw is let go: its first frame may still show
    /// pictures that appear one frame late (a pose switched on in Start).</summary>
    private const int SweepDelayFrames = 2;

    private static readonly Rectangle Whole = new(0, 0, 1, 1);
    private readonly Dictionary<(ArtSource, bool), Entry> _entries = new();
    private readonly TextureAtlas _atlas = new();
    private readonly RasterStore _store;
    private int _frame;
    private int _sceneStartFrame = -1;

    public SpriteTextures(RasterStore store) => _store = store;

    public int Count => _entries.Count;
    /// <summary>Counts every picture uploaded, replaced or let go (a kept frame may show an old one).</summary>
    public long Changes { get; private set; }
    public int AtlasPages => _atlas.PageCount;

    /// <summary>Framebuffer pixels per design pixel (the window's scale).</summary>
    public float TargetScale { get; set; } = 1f;

    /// <summary>A new frame begins; a scene left two frames ago has its unused pictures let go now.</summary>
    public void BeginFrame()
    {
        _frame++;
        if (_sceneStartFrame >= 0 && _frame >= _sceneStartFrame + SweepDelayFrames) ReleaseUnusedSince(_sceneStartFrame);
        // Swapped in as they arrive, not when next drawn: a window keeping its picture may not draw them for long.
        foreach (var (key, e) in _entries)
            if (e.Upgrade is { IsCompleted: true }) TakeUpgrade(key.Item1, e, key.Item2);
    }

    /// <summary>The scene is being replaced (during this frame, before the new one is built).</summary>
    public void SceneLeft()
    {
        // Rasters asked for ahead of drawing but never drawn would otherwise stay in memory for good.
        _store.ForgetAll();
        _sceneStartFrame = _frame;
    }

    /// <summary>Whether this picture is on the GPU now (tests).</summary>
    internal bool Holds(ArtSource source) => _entries.ContainsKey((source, false)) || _entries.ContainsKey((source, true));

    private void ReleaseUnusedSince(int frame)
    {
        _sceneStartFrame = -1;
        List<(ArtSource, bool)>? gone = null;
        foreach (var (key, e) in _entries)
            if (e.LastUsedFrame < frame) (gone ??= new()).Add(key);
        if (gone == null) return;
        foreach (var key in gone)
        {
            Unplace(_entries[key]);
            _entries.Remove(key);
        }
    }

    /// <summary>Start rasterising a sprite at the size it has on screen with the main camera, before it is drawn.</summary>
    public void Prefetch(Sprite sprite)
    {
        if (sprite.Source.FlatColor != null) return;
        _store.Request(sprite.Source, NaturalScale(sprite));
    }

    /// <summary>A raster is redrawn bigger only when the picture is shown this much bigger than it (a window being
    /// dragged wider should not redraw every picture at every step).</summary>
    private const float UpgradeStep = 1.15f;

    /// <summary>The texture for a picture wanted at `wanted` framebuffer pixels per SVG unit, `natural` at its normal size.</summary>
    public SpriteTexture For(ArtSource source, float wanted, float natural, bool alone = false)
    {
        var bucket = RasterSize.Choose(wanted, natural);
        if (!_entries.TryGetValue((source, alone), out var e))
        {
            var raster = _store.Request(source, bucket).GetAwaiter().GetResult();
            _store.Forget(source, bucket);
            e = new Entry { Scale = bucket, LastUsedFrame = _frame };
            Place(source, e, raster, alone);
            _entries[(source, alone)] = e;
            return e.Current;
        }
        e.LastUsedFrame = _frame;
        if (bucket > e.Scale * UpgradeStep && e.Upgrade == null)
        {
            e.Upgrade = _store.Request(source, bucket);
            e.UpgradeScale = bucket;
        }
        if (e.Upgrade is { IsCompleted: true }) TakeUpgrade(source, e, alone);
        return e.Current;
    }

    private void TakeUpgrade(ArtSource source, Entry e, bool alone)
    {
        _store.Forget(source, e.UpgradeScale);
        // A picture that cannot be drawn bigger keeps its raster; it is not asked for again at this size.
        if (e.Upgrade!.Result is { } r) Place(source, e, r, alone);
        e.Scale = e.UpgradeScale;
        e.Upgrade = null;
    }

    /// <summary>Framebuffer pixels per SVG unit at which a sprite shows at scale 1 under a 10-unit camera.</summary>
    public float NaturalScale(Sprite sprite) =>
        sprite.Height / sprite.PixelsPerUnit * Art.DesignPixelsPerUnit * TargetScale / MathF.Max(1e-3f, sprite.Source.Height);

    private void Place(ArtSource source, Entry e, Raster? raster, bool alone)
    {
        raster ??= Placeholder;
        Unplace(e);
        Changes++;
        e.OwnTexture = alone || !TextureAtlas.Fits(raster);
        e.Current = e.OwnTexture ? new SpriteTexture(Upload(raster), Whole) : AtlasSlot(raster);
        // Only a texture of its own is sampled with nothing beside it; an atlas slot's edges blend with its padding.
        if (!alone) source.Opaque = e.OwnTexture && raster != Placeholder && raster.Width * raster.Height >= OpaqueCheckPixels && raster.IsOpaque;
    }

    /// <summary>Rasters from this many pixels are checked for being opaque all over (a background may hide what is
    /// under it); below, hiding too little to be worth the look.</summary>
    private const int OpaqueCheckPixels = 256 * 256;

    /// <summary>Give back the entry's texture, or its place on an atlas page.</summary>
    private void Unplace(Entry e)
    {
        if (e.Current.Texture.Id == 0) return;
        Changes++;
        if (e.OwnTexture) Raylib.UnloadTexture(e.Current.Texture);
        else _atlas.Release(e.Current.Texture);
        e.Current = default;
    }

    private SpriteTexture AtlasSlot(Raster raster)
    {
        var (texture, uv) = _atlas.Add(raster);
        return new SpriteTexture(texture, uv);
    }

    private static Texture2D Upload(Raster r)
    {
        uint id;
        fixed (byte* p = r.Pixels) id = Rlgl.LoadTexture(p, r.Width, r.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        var t = new Texture2D { Id = id, Width = r.Width, Height = r.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        // Rasters are made at the size they are drawn (within half an octave), so plain bilinear sampling is sharp
        // and much cheaper than mipmapped sampling on software renderers.
        Raylib.SetTextureFilter(t, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(t, TextureWrap.Clamp);
        return t;
    }

    /// <summary>Shown when a picture cannot be drawn at all: a loud pink square.</summary>
    private static readonly Raster Placeholder = new(4, 4, Enumerable.Range(0, 16).SelectMany(_ => new byte[] { 0xff, 0x3d, 0x9a, 0xff }).ToArray());

    public void Dispose()
    {
        foreach (var e in _entries.Values) if (e.OwnTexture) Raylib.UnloadTexture(e.Current.Texture);
        _entries.Clear();
        _atlas.Dispose();
    }
}

using Raylib_cs;

namespace Engine;

/// <summary>
/// The GPU side of the art: one texture per picture, rasterised at the scale it is drawn at. A picture drawn
/// bigger than its raster is redrawn on a worker and swapped in when ready, so growing sprites stay crisp
/// without stalling a frame; the first raster of a picture is waited for, so nothing pops in.
/// </summary>
internal sealed unsafe class SpriteTextures : IDisposable
{
    private sealed class Entry
    {
        public Texture2D Texture;
        public float Scale;
        public Task<Raster?>? Upgrade;
        public float UpgradeScale;
    }

    private readonly Dictionary<ArtSource, Entry> _entries = new();
    private readonly RasterStore _store;

    public SpriteTextures(RasterStore store) => _store = store;

    public int Count => _entries.Count;

    /// <summary>Render-target pixels per design pixel (the window's scale).</summary>
    public float TargetScale { get; set; } = 1f;

    /// <summary>Start rasterising a sprite at the size it has on screen with the main camera, before it is drawn.</summary>
    public void Prefetch(Sprite sprite)
    {
        if (sprite.Source.FlatColor != null) return;
        _store.Request(sprite.Source, RasterSize.Bucket(NaturalScale(sprite)));
    }

    /// <summary>The texture for a picture wanted at `scale` target pixels per SVG unit.</summary>
    public Texture2D For(ArtSource source, float scale)
    {
        var bucket = RasterSize.Bucket(scale);
        if (!_entries.TryGetValue(source, out var e))
        {
            var raster = _store.Request(source, bucket).GetAwaiter().GetResult();
            _store.Forget(source, bucket);
            e = new Entry { Texture = raster != null ? Upload(raster) : Placeholder(), Scale = bucket };
            _entries[source] = e;
            return e.Texture;
        }
        if (bucket > e.Scale * 1.01f && e.Upgrade == null)
        {
            e.Upgrade = _store.Request(source, bucket);
            e.UpgradeScale = bucket;
        }
        if (e.Upgrade is { IsCompleted: true } done)
        {
            _store.Forget(source, e.UpgradeScale);
            if (done.Result is { } r)
            {
                Raylib.UnloadTexture(e.Texture);
                e.Texture = Upload(r);
                e.Scale = e.UpgradeScale;
            }
            else e.Scale = e.UpgradeScale; // it cannot be drawn bigger; stop asking
            e.Upgrade = null;
        }
        return e.Texture;
    }

    /// <summary>Target pixels per SVG unit at which a sprite shows at scale 1 under a 10-unit camera.</summary>
    public float NaturalScale(Sprite sprite) =>
        sprite.Height / sprite.PixelsPerUnit * Art.DesignPixelsPerUnit * TargetScale / MathF.Max(1e-3f, sprite.Source.Height);

    private static Texture2D Upload(Raster r)
    {
        uint id;
        fixed (byte* p = r.Pixels) id = Rlgl.LoadTexture(p, r.Width, r.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        var t = new Texture2D { Id = id, Width = r.Width, Height = r.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.GenTextureMipmaps(ref t);
        Raylib.SetTextureFilter(t, t.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(t, TextureWrap.Clamp);
        return t;
    }

    private static Texture2D Placeholder()
    {
        var pixels = new byte[4 * 4 * 4];
        for (var i = 0; i < 16; i++) { pixels[i * 4] = 0xff; pixels[i * 4 + 1] = 0x3d; pixels[i * 4 + 2] = 0x9a; pixels[i * 4 + 3] = 0xff; }
        return Upload(new Raster(4, 4, pixels));
    }

    public void Dispose()
    {
        foreach (var e in _entries.Values) Raylib.UnloadTexture(e.Texture);
        _entries.Clear();
    }
}

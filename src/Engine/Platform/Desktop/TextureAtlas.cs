using Engine.Assets;
using Raylib_cs;

namespace Engine.Platform.Desktop;

/// <summary>
/// Small rasters packed into shared pages, so a scene of many different pictures still draws in few batches.
/// Shelf packing; each picture's edge pixels are repeated into its padding, so filtering at its border behaves as
/// if the picture stood alone. The space of a picture let go is not reused, but a page whose pictures have all
/// been let go is freed.
/// </summary>
internal sealed unsafe class TextureAtlas : IDisposable
{
    /// <summary>A page's side. A page is kept whole while any picture on it is in use, so a scene's last few
    /// pictures can pin a mostly empty page: 4 MB a page wastes far less than 16 MB would.</summary>
    public const int PageSize = 1024;
    /// <summary>Rasters bigger than this on either side get their own texture.</summary>
    public const int MaxItem = 512;
    private const int Pad = 2;

    private sealed class Page
    {
        public Texture2D Texture;
        public readonly List<(int y, int height, int x)> Shelves = new();
        public int NextShelfY;
        /// <summary>Pictures placed on the page and not yet let go.</summary>
        public int Live;
    }

    private readonly List<Page> _pages = new();
    /// <summary>The padded copy of the picture being placed, reused (pictures on pages are at most 516 pixels square).</summary>
    private byte[] _padded = Array.Empty<byte>();

    public int PageCount => _pages.Count;

    public static bool Fits(Raster r) => r.Width <= MaxItem && r.Height <= MaxItem;

    /// <summary>Put a raster on a page; returns the page texture and the picture's rectangle on it, in 0..1.</summary>
    public (Texture2D texture, Rectangle uv) Add(Raster r)
    {
        int w = r.Width + 2 * Pad, h = r.Height + 2 * Pad;
        foreach (var page in _pages)
            if (TryPlace(page, w, h, out var x, out var y)) return Upload(page, r, x, y, ref _padded);
        var fresh = NewPage();
        TryPlace(fresh, w, h, out var fx, out var fy);
        return Upload(fresh, r, fx, fy, ref _padded);
    }

    private static bool TryPlace(Page page, int w, int h, out int x, out int y)
    {
        for (var i = 0; i < page.Shelves.Count; i++)
        {
            var (sy, sh, sx) = page.Shelves[i];
            // A shelf takes pictures up to its height, and not much shorter (that would waste its space).
            if (h <= sh && h * 4 >= sh * 3 && sx + w <= PageSize)
            {
                page.Shelves[i] = (sy, sh, sx + w);
                (x, y) = (sx, sy);
                return true;
            }
        }
        if (page.NextShelfY + h <= PageSize)
        {
            page.Shelves.Add((page.NextShelfY, h, w));
            (x, y) = (0, page.NextShelfY);
            page.NextShelfY += h;
            return true;
        }
        (x, y) = (0, 0);
        return false;
    }

    private Page NewPage()
    {
        // No initial pixels: only the placed pictures and their padding are ever sampled.
        var id = Rlgl.LoadTexture(null, PageSize, PageSize, PixelFormat.UncompressedR8G8B8A8, 1);
        var t = new Texture2D { Id = id, Width = PageSize, Height = PageSize, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetTextureFilter(t, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(t, TextureWrap.Clamp);
        var page = new Page { Texture = t };
        _pages.Add(page);
        return page;
    }

    /// <summary>One picture on the page with this texture is no longer wanted; an emptied page is freed.</summary>
    public void Release(Texture2D pageTexture)
    {
        var page = _pages.Find(p => p.Texture.Id == pageTexture.Id);
        if (page == null || --page.Live > 0) return;
        Raylib.UnloadTexture(page.Texture);
        _pages.Remove(page);
    }

    private static (Texture2D, Rectangle) Upload(Page page, Raster r, int x, int y, ref byte[] scratch)
    {
        page.Live++;
        var size = (r.Width + 2 * Pad) * (r.Height + 2 * Pad) * 4;
        if (scratch.Length < size) scratch = new byte[size];
        Extrude(r, scratch);
        fixed (byte* px = scratch) Rlgl.UpdateTexture(page.Texture.Id, x, y, r.Width + 2 * Pad, r.Height + 2 * Pad, page.Texture.Format, px);
        var uv = new Rectangle((x + Pad) / (float)PageSize, (y + Pad) / (float)PageSize, r.Width / (float)PageSize, r.Height / (float)PageSize);
        return (page.Texture, uv);
    }

    /// <summary>The raster with its outermost pixels repeated `Pad` times on every side.</summary>
    internal static byte[] Extrude(Raster r)
    {
        var dst = new byte[(r.Width + 2 * Pad) * (r.Height + 2 * Pad) * 4];
        Extrude(r, dst);
        return dst;
    }

    /// <summary>The padded raster into the start of `dst`.</summary>
    internal static void Extrude(Raster r, byte[] dst)
    {
        int w = r.Width + 2 * Pad, h = r.Height + 2 * Pad;
        for (var y = 0; y < h; y++)
        {
            var src = Math.Clamp(y - Pad, 0, r.Height - 1) * r.Width * 4;
            var row = y * w * 4;
            Buffer.BlockCopy(r.Pixels, src, dst, row + Pad * 4, r.Width * 4);
            for (var k = 0; k < Pad; k++)
            {
                Buffer.BlockCopy(r.Pixels, src, dst, row + k * 4, 4);
                Buffer.BlockCopy(r.Pixels, src + (r.Width - 1) * 4, dst, row + (Pad + r.Width + k) * 4, 4);
            }
        }
    }

    public void Dispose()
    {
        foreach (var p in _pages) Raylib.UnloadTexture(p.Texture);
        _pages.Clear();
    }
}

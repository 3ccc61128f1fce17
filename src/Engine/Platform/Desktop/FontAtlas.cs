using System.Numerics;
using Raylib_cs;
using RlImage = Raylib_cs.Image;

namespace Engine.Platform.Desktop;

/// <summary>
/// Builds a raylib font from a TTF for a set of characters, packing the glyphs ourselves (shelf packing into an
/// atlas grown to fit) so no glyph is ever dropped, and writing the atlas as premultiplied white in grey and
/// alpha (half the memory of RGBA; the GPU reads it back as white scaled by coverage).
/// The glyph work needs no window and can run on a worker (`Prepare`); only `Upload` must run on the GL thread.
/// </summary>
internal static unsafe class FontAtlas
{
    private const int Padding = 4;
    private const int Channels = 2;

    /// <summary>Glyphs rasterised and packed, waiting to become a texture.</summary>
    internal sealed class Prepared
    {
        public GlyphInfo* Glyphs;
        public Rectangle* Recs;
        public int Count, Size, Width, Height, Levels;
        /// <summary>Every mipmap level, largest first, one after the other (as raylib uploads them).</summary>
        public byte[] Pixels = Array.Empty<byte>();

        public Rectangle RectOf(int glyph) => Recs[glyph];
        public GlyphInfo GlyphOf(int glyph) => Glyphs[glyph];

        /// <summary>Free the glyphs when they will not become a font (a font owns them once uploaded).</summary>
        public void Release()
        {
            Raylib.UnloadFontData(Glyphs, Count);
            Raylib.MemFree(Recs);
        }
    }

    /// <summary>Glyphs are rasterised in chunks on all cores (hundreds of hanzi at a large size take a while).</summary>
    private const int Chunk = 48;

    public static Prepared Prepare(byte[] ttf, int size, int[] codepoints) => Prepare(new[] { (ttf, codepoints) }, size);

    /// <summary>One atlas for characters from several font files (a main font and its fallbacks).</summary>
    public static Prepared Prepare(IReadOnlyList<(byte[] ttf, int[] codepoints)> groups, int size)
    {
        var count = groups.Sum(g => g.codepoints.Length);
        var glyphs = (GlyphInfo*)Raylib.MemAlloc((uint)(Math.Max(1, count) * sizeof(GlyphInfo)));
        // Chunks never straddle two files; each knows where its glyphs go in the shared array.
        var chunks = new List<(byte[] ttf, int[] cps, int from, int n, int at)>();
        var at = 0;
        foreach (var (ttf, cps) in groups)
        {
            for (var from = 0; from < cps.Length; from += Chunk) chunks.Add((ttf, cps, from, Math.Min(Chunk, cps.Length - from), at + from));
            at += cps.Length;
        }
        var failed = 0;
        Parallel.ForEach(chunks, c =>
        {
            GlyphInfo* part;
            fixed (byte* data = c.ttf)
            fixed (int* cps = &c.cps[c.from])
                part = Raylib.LoadFontData(data, c.ttf.Length, size, cps, c.n, FontType.Default);
            if (part == null) { Interlocked.Increment(ref failed); return; }
            // The glyph images now belong to the whole set; only the chunk's array is freed.
            Buffer.MemoryCopy(part, glyphs + c.at, (long)c.n * sizeof(GlyphInfo), (long)c.n * sizeof(GlyphInfo));
            Raylib.MemFree(part);
        });
        if (failed > 0 || count == 0)
        {
            Raylib.MemFree(glyphs);
            throw new InvalidDataException("the font file has no usable glyphs");
        }
        var recs = (Rectangle*)Raylib.MemAlloc((uint)(count * sizeof(Rectangle)));
        var (w, h) = Pack(glyphs, recs, count);
        var pixels = new byte[w * h * Channels];
        for (var i = 0; i < count; i++) Blit(glyphs[i].Image, recs[i], pixels, w);
        var (chain, levels) = Mipmaps.Chain(pixels, w, h, Channels);
        return new Prepared { Glyphs = glyphs, Recs = recs, Count = count, Size = size, Width = w, Height = h, Pixels = chain, Levels = levels };
    }

    public static Font Upload(Prepared p)
    {
        Texture2D texture;
        fixed (byte* px = p.Pixels)
        {
            var id = Rlgl.LoadTexture(px, p.Width, p.Height, PixelFormat.UncompressedGrayAlpha, p.Levels);
            texture = new Texture2D { Id = id, Width = p.Width, Height = p.Height, Mipmaps = p.Levels, Format = PixelFormat.UncompressedGrayAlpha };
        }
        // Drawing text needs only the rectangles and the texture; the glyph bitmaps are done with.
        for (var i = 0; i < p.Count; i++)
        {
            Raylib.UnloadImage(p.Glyphs[i].Image);
            p.Glyphs[i].Image = default;
        }
        // Text is drawn at many sizes from one large atlas: the mipmaps (made on the worker) keep small text smooth.
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return new Font { BaseSize = p.Size, GlyphCount = p.Count, GlyphPadding = Padding, Texture = texture, Recs = p.Recs, Glyphs = p.Glyphs };
    }

    /// <summary>Shelves of glyphs, tallest first, in an atlas as wide as a square of their area would be.</summary>
    private static (int w, int h) Pack(GlyphInfo* glyphs, Rectangle* recs, int count)
    {
        var order = Enumerable.Range(0, count).OrderByDescending(i => glyphs[i].Image.Height).ToArray();
        long area = 0;
        var widest = 1;
        for (var i = 0; i < count; i++)
        {
            area += (long)(glyphs[i].Image.Width + 2 * Padding) * (glyphs[i].Image.Height + 2 * Padding);
            widest = Math.Max(widest, glyphs[i].Image.Width + 2 * Padding);
        }
        var width = Math.Max(widest, (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(64, Math.Sqrt(area * 1.1))));
        int x = 0, y = 0, shelf = 0;
        foreach (var i in order)
        {
            var gw = glyphs[i].Image.Width + 2 * Padding;
            var gh = glyphs[i].Image.Height + 2 * Padding;
            if (x + gw > width) { x = 0; y += shelf; shelf = 0; }
            recs[i] = new Rectangle(x + Padding, y + Padding, glyphs[i].Image.Width, glyphs[i].Image.Height);
            x += gw;
            shelf = Math.Max(shelf, gh);
        }
        return (width, Math.Max(1, y + shelf));
    }

    /// <summary>A grey glyph bitmap into the atlas as premultiplied white: coverage in both channels.</summary>
    private static void Blit(RlImage glyph, Rectangle at, byte[] atlas, int atlasWidth)
    {
        if (glyph.Data == null || glyph.Width == 0) return;
        var src = (byte*)glyph.Data;
        int ox = (int)at.X, oy = (int)at.Y;
        for (var row = 0; row < glyph.Height; row++)
        for (var col = 0; col < glyph.Width; col++)
        {
            var a = src[row * glyph.Width + col];
            var d = ((oy + row) * atlasWidth + ox + col) * Channels;
            atlas[d] = atlas[d + 1] = a;
        }
    }
}

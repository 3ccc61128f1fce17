using System.Numerics;
using Raylib_cs;
using RlImage = Raylib_cs.Image;

namespace Engine;

/// <summary>
/// Builds a raylib font from a TTF for a set of characters, packing the glyphs ourselves (shelf packing into an
/// atlas grown to fit) so no glyph is ever dropped, and writing the atlas as premultiplied white.
/// </summary>
internal static unsafe class FontAtlas
{
    private const int Padding = 4;

    public static Font Load(byte[] ttf, int size, int[] codepoints)
    {
        GlyphInfo* glyphs;
        fixed (byte* data = ttf)
        fixed (int* cps = codepoints)
            glyphs = Raylib.LoadFontData(data, ttf.Length, size, cps, codepoints.Length, FontType.Default);
        if (glyphs == null) throw new InvalidDataException("the font file has no usable glyphs");
        var count = codepoints.Length;
        var recs = (Rectangle*)Raylib.MemAlloc((uint)(count * sizeof(Rectangle)));
        var (w, h) = Pack(glyphs, recs, count);
        var pixels = new byte[w * h * 4];
        for (var i = 0; i < count; i++) Blit(glyphs[i].Image, recs[i], pixels, w);
        Texture2D texture;
        fixed (byte* p = pixels)
        {
            var id = Rlgl.LoadTexture(p, w, h, PixelFormat.UncompressedR8G8B8A8, 1);
            texture = new Texture2D { Id = id, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        }
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return new Font { BaseSize = size, GlyphCount = count, GlyphPadding = Padding, Texture = texture, Recs = recs, Glyphs = glyphs };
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

    /// <summary>A grey glyph bitmap into the atlas as premultiplied white: coverage in every channel.</summary>
    private static void Blit(RlImage glyph, Rectangle at, byte[] atlas, int atlasWidth)
    {
        if (glyph.Data == null || glyph.Width == 0) return;
        var src = (byte*)glyph.Data;
        int ox = (int)at.X, oy = (int)at.Y;
        for (var row = 0; row < glyph.Height; row++)
        for (var col = 0; col < glyph.Width; col++)
        {
            var a = src[row * glyph.Width + col];
            var d = ((oy + row) * atlasWidth + ox + col) * 4;
            atlas[d] = atlas[d + 1] = atlas[d + 2] = atlas[d + 3] = a;
        }
    }
}

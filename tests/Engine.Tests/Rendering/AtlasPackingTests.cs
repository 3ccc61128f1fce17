/*
 * Checks the pixel and character work behind the atlases: glyph placement, mipmap chains, edge
 * padding, and whether the string tables stay within the font's character list. No window is
 * opened; the inputs are small hand-made pixel arrays or files from the assets folder, and the
 * expected bytes can be worked out by hand.
 */
using Engine.Assets;
using Engine.Platform.Desktop;

namespace Engine.Tests.Rendering;

public class AtlasPackingTests
{
    [Fact]
    public void Every_glyph_of_the_string_tables_gets_its_own_place_on_the_font_atlas()
    {
        var ttf = File.ReadAllBytes(AssetFolder.PathOf(TestWindow.Style.FontFile));
        var text = "Hello, World! 0123456789 你好，世界。小小捣蛋鬼" + string.Concat(Directory.EnumerateFiles(AssetFolder.PathOf("strings"), "*.txt").Select(File.ReadAllText));
        // Control characters such as line breaks are dropped. The rest are distinct and sorted,
        // and the checks below rely on glyph i of the atlas belonging to codepoints[i].
        var codepoints = text.EnumerateRunes().Select(r => r.Value).Where(c => c >= 0x20).Distinct().Order().ToArray();
        var atlas = FontAtlas.Prepare(ttf, GameFont.LoadSize, codepoints);
        try
        {
            Assert.Equal(codepoints.Length, atlas.Count);
            var rects = Enumerable.Range(0, atlas.Count).Select(atlas.RectOf).ToArray();
            for (var i = 0; i < rects.Length; i++)
            {
                var r = rects[i];
                Assert.True(r.X >= 0 && r.Y >= 0 && r.X + r.Width <= atlas.Width && r.Y + r.Height <= atlas.Height, $"glyph {i} outside the atlas");
                // The larger side is measured because a flat character such as 一 is wide but only
                // a few pixels high.
                if (codepoints[i] is >= 0x4e00 and <= 0x9fff) Assert.True(Math.Max(r.Width, r.Height) > 30, $"hanzi U+{codepoints[i]:X4} has no picture");
                for (var j = i + 1; j < rects.Length; j++)
                {
                    var o = rects[j];
                    // Two rectangles are apart when one ends at or before the other's start on
                    // either axis, so touching edges are allowed.
                    var apart = r.X + r.Width <= o.X || o.X + o.Width <= r.X || r.Y + r.Height <= o.Y || o.Y + o.Height <= r.Y;
                    Assert.True(apart, $"glyphs {i} and {j} overlap");
                }
            }
            // A full chain halves the larger side down to one pixel: a side of 1024 would need 10
            // + 1 = 11 levels.
            Assert.Equal(atlas.Levels, (int)Math.Floor(Math.Log2(Math.Max(atlas.Width, atlas.Height))) + 1);
        }
        finally
        {
            atlas.Release();
        }
    }

    [Fact]
    public void A_mipmap_level_averages_four_pixels_and_the_chain_ends_at_one_pixel()
    {
        // 3x2 pixels: 0 200 100 / 100 9 9. The 1x1 level is the rounded mean of the top-left 2x2: (0+200+100+9)/4.
        var level0 = new byte[] { 0, 0, 0, 0, 200, 200, 200, 200, 100, 100, 100, 100, 100, 100, 100, 100, 9, 9, 9, 9, 9, 9, 9, 9 };
        var (chain, levels) = Mipmaps.Chain(level0, 3, 2);
        Assert.Equal(2, levels);
        // Halving 3x2 and rounding down gives 1x1, so the chain is the 24 bytes of level 0
        // followed by one 4-byte pixel.
        Assert.Equal(level0.Length + 4, chain.Length);
        Assert.Equal(new byte[] { 77, 77, 77, 77 }, chain[^4..]);
    }

    [Fact]
    public void Atlas_padding_repeats_the_picture_edges()
    {
        var r = new Raster(2, 1, new byte[] { 1, 2, 3, 4, 5, 6, 7, 8 });
        var padded = TextureAtlas.Extrude(r);
        // Two pixels of padding on each side turn 2x1 into 6x5. The first row is padding above the
        // picture, yet it holds the picture's own row with its end pixels repeated.
        Assert.Equal(6 * 5 * 4, padded.Length);
        var row = padded.AsSpan(0, 6 * 4).ToArray();
        Assert.Equal(new byte[] { 1, 2, 3, 4, 1, 2, 3, 4, 1, 2, 3, 4, 5, 6, 7, 8, 5, 6, 7, 8, 5, 6, 7, 8 }, row);
    }

    [Fact]
    public void The_font_carries_every_character_of_the_string_tables()
    {
        // Compared by code point, so a character outside the 16-bit range counts as one and not as
        // two surrogates.
        var available = File.ReadAllText(AssetFolder.PathOf(TestWindow.Style.CharsFile)).EnumerateRunes().Select(r => r.Value).ToHashSet();
        var missing = Directory.EnumerateFiles(AssetFolder.PathOf("strings"), "*.txt")
            .SelectMany(f => File.ReadAllText(f).EnumerateRunes().Select(r => (file: Path.GetFileName(f), r)))
            .Where(x => x.r.Value >= 0x20 && !available.Contains(x.r.Value))
            .Select(x => $"{x.file}: '{x.r}' U+{x.r.Value:X4}").Distinct().ToList();
        Assert.True(missing.Count == 0, "rerun /usr/bin/python3 tools/subset-font.py; the font lacks " + string.Join(", ", missing));
    }
}

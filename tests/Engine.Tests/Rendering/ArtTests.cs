/*
 * Checks how a picture name becomes a sprite: the size read from an SVG header, the size in world
 * units, the placeholder for missing art and the sharing of made shapes. Art's caches and the
 * assets folder are shared by the whole process, so the class sits in the collection that runs
 * apart from other tests, and its constructor resets Art before each test. The damaged-file test
 * swaps the assets root through UseAssets, which puts the old root back even when an assertion
 * fails.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Diagnostics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

[Collection(ProcessWide.Name)]
public class ArtTests : EngineTest
{
    /// <summary>
    /// Plain or px sizes win over the viewBox. With only a width, the height follows the viewBox's
    /// proportions: 200 * 50 / 100 = 100. Percentages give no size of their own, so the viewBox
    /// decides, and with nothing to go on both sides take DefaultSize.
    /// </summary>
    [Theory]
    [InlineData("width=\"64\" height=\"32\"", 64, 32)]
    [InlineData("width=\"64px\" height=\"32px\" viewBox=\"0 0 8 4\"", 64, 32)]
    [InlineData("viewBox=\"0 0 300 150\"", 300, 150)]
    [InlineData("viewBox=\"10,10,40,20\"", 40, 20)]
    [InlineData("width=\"200\" viewBox=\"0 0 100 50\"", 200, 100)]
    [InlineData("width=\"100%\" height=\"100%\" viewBox=\"0 0 48 24\"", 48, 24)]
    [InlineData("", SvgHeader.DefaultSize, SvgHeader.DefaultSize)]
    public void The_size_comes_from_the_svg_header(string attributes, float width, float height)
    {
        var header = SvgHeader.ReadText($"<?xml version=\"1.0\"?><svg xmlns=\"http://www.w3.org/2000/svg\" {attributes}><rect/></svg>");
        Assert.Equal(new SvgHeader(width, height), header);
    }

    [Fact]
    public void An_emoji_is_its_native_size_and_a_set_height_in_the_world()
    {
        var cat = Art.Get("cat");
        Assert.Equal(32 * Art.EmojiBaseScale, cat.Width);
        Assert.Equal(32 * Art.EmojiBaseScale, cat.Height);
        Assert.Equal(Art.EmojiWorldHeight, cat.WorldSize.Y, 4);
        Assert.Equal(3f, Art.Get("cat", 3f).WorldSize.Y, 4);
        Assert.Same(cat.Source, Art.Get("emoji/cat").Source);
    }

    [Fact]
    public void Shapes_are_drawn_at_design_pixels_so_a_room_fills_the_screen()
    {
        var room = Art.Get("shapes/room");
        Assert.Equal(new Vector2(1280, 720), new Vector2(room.Width, room.Height));
        Assert.Equal(10f, room.WorldSize.Y, 4);
        // 720 design pixels cover 10 world units, so a unit is 72 pixels and 1280 pixels are about
        // 17.78 units.
        Assert.Equal(1280f / 72f, room.WorldSize.X, 3);
    }

    [Fact]
    public void Missing_art_logs_once_and_gives_a_placeholder_of_emoji_size()
    {
        var a = Art.Get("no-such-picture");
        var b = Art.Get("no-such-picture", 2f);
        Assert.Equal("no-such-picture", a.Name);
        Assert.Equal(Art.EmojiWorldHeight, a.WorldSize.Y, 4);
        Assert.Equal(2f, b.WorldSize.Y, 4);
        Assert.Same(a.Source, b.Source);
        // Two lookups at different heights share one placeholder source and leave a single error.
        Assert.Single(Log.Errors, e => e.Contains("no-such-picture"));
    }

    [Fact]
    public void A_damaged_file_is_missing_art_not_a_crash()
    {
        var dir = Directory.CreateTempSubdirectory("art-");
        try
        {
            Directory.CreateDirectory(Path.Combine(dir.FullName, "art", "shapes"));
            File.WriteAllText(Path.Combine(dir.FullName, "art", "shapes", "broken.svg"), "<svg width=\"10\"");
            // A sound file beside the broken one shows that the temporary root is really being
            // read, so the placeholder for the other comes from its unclosed tag.
            File.WriteAllText(Path.Combine(dir.FullName, "art", "shapes", "box.svg"), "<svg width=\"10\" height=\"20\"/>");
            UseAssets(dir.FullName, () =>
            {
                Assert.Equal(new Vector2(10, 20), new Vector2(Art.Get("box").Width, Art.Get("box").Height));
                Assert.Equal("missing art", Art.Get("broken").Source.Label);
                Assert.Contains(Log.Errors, e => e.Contains("broken.svg"));
            });
        }
        finally { dir.Delete(true); }
    }

    [Fact]
    public void A_sprite_made_by_name_finds_its_art()
    {
        Assert.Equal(Art.Get("dog").Source, new Sprite("dog", 10, 10).Source);
        Assert.Equal("missing art", new Sprite("nowhere", 10, 10).Source.Label);
    }

    [Fact]
    public void Made_shapes_have_their_world_size_and_are_shared()
    {
        Assert.Equal(Vector2.One, Art.Rect(Color.Red).WorldSize);
        Assert.Equal(Color.Red, Art.Rect(Color.Red).Source.FlatColor);
        var r = Art.RoundedRect(Color.White, 4, 2, 0.3f);
        Assert.Equal(4f, r.WorldSize.X, 3);
        Assert.Equal(2f, r.WorldSize.Y, 3);
        Assert.Same(r, Art.RoundedRect(Color.White, 4, 2, 0.3f));
        Assert.Equal(1.5f, Art.Circle(Color.Black, 1.5f).WorldSize.Y, 3);
    }

    [Fact]
    public void Every_vendored_picture_has_a_readable_header()
    {
        // Guards the loop below, which would pass without checking anything if no names were
        // listed.
        Assert.True(Art.Names.Count() > 100);
        foreach (var name in Art.Names.Where(n => n.Contains('/')))
            Assert.NotEqual("missing art", Art.Get(name).Source.Label);
        Assert.Empty(Log.Errors);
    }

    private static void UseAssets(string root, Action body)
    {
        // The root must change before the reset on both sides of the body; otherwise art looked up
        // under one root could still be served under the other.
        var old = AssetFolder.Root;
        AssetFolder.Root = root;
        Art.Reset();
        try { body(); }
        finally { AssetFolder.Root = old; Art.Reset(); }
    }

    public ArtTests() => Art.Reset();
}

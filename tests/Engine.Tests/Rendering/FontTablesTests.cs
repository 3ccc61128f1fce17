using Engine.Diagnostics;
using Engine.Platform.Desktop;

namespace Engine.Tests.Rendering;

/// <summary>Which characters the font's atlas holds: the start language's tables first, another table whole
/// when its first character is drawn.</summary>
public class FontTablesTests : EngineTest
{
    private static TableCharacters Tables()
    {
        var t = new TableCharacters();
        t.Add("English.txt", "start=Play\nquit=Quit…");
        t.Add("Chinese.txt", "start=开始游戏\nquit=退出…");
        t.Add("dino/Korean.txt", "start=시작\nquit=종료");
        return t;
    }

    [Theory]
    [InlineData("English.txt", "Pl…", "开시")]
    [InlineData("Chinese.txt", "开始退出", "시종")]
    [InlineData(null, "Pl开시종", "")]
    public void The_atlas_starts_with_printable_ascii_and_the_start_tables(string? table, string held, string notHeld)
    {
        var start = Tables().Start(table == null ? null : new[] { table });
        Assert.All(Enumerable.Range(0x20, 0x5f), c => Assert.Contains(c, start));
        Assert.All(held.EnumerateRunes(), r => Assert.Contains(r.Value, start));
        Assert.All(notHeld.EnumerateRunes(), r => Assert.DoesNotContain(r.Value, start));
    }

    [Fact]
    public void A_start_table_that_does_not_exist_is_logged_and_leaves_ascii()
    {
        var start = Tables().Start(new[] { "Klingon.txt" });
        Assert.Equal(0x5f, start.Count);
        Assert.Contains(Log.Lines, l => l.Contains("no string table 'Klingon.txt'"));
    }

    [Theory]
    [InlineData("开", "开始游戏退出", "시")]
    // Shared punctuation with one table's own character: that table, not every table holding the mark.
    [InlineData("…退", "开始游戏退出", "시")]
    [InlineData("종", "시작종료", "开")]
    // In no table (a player's name, a remote text): only what is drawn.
    [InlineData("ß", "ß", "开시")]
    public void A_new_character_brings_in_the_rest_of_its_table(string missing, string added, string notAdded)
    {
        var add = Tables().Completing(missing.EnumerateRunes().Select(r => r.Value).ToList());
        Assert.All(added.EnumerateRunes(), r => Assert.Contains(r.Value, add));
        Assert.All(notAdded.EnumerateRunes(), r => Assert.DoesNotContain(r.Value, add));
    }

}

[Collection(ProcessWide.Name)]
public class WindowFontTablesTests : EngineTest
{
    [WindowFact]
    public void The_window_font_holds_the_start_language_and_takes_another_whole_when_it_is_first_drawn()
    {
        var platform = new RaylibPlatform(TestWindow.Style with { StartTables = () => new[] { "English.txt" } });
        try
        {
            var font = platform.Backend.Font;
            var english = font.AtlasGlyphs;
            Assert.InRange(english, 0x5f, 150);
            // One measured hanzi brings the whole Chinese table (over 500 hanzi), not one glyph per new string.
            font.Measure("开", 40);
            Assert.True(font.AtlasGlyphs > english + 500, $"{font.AtlasGlyphs} glyphs after the first hanzi");
            var afterChinese = font.AtlasGlyphs;
            font.Measure("开始游戏", 40);
            Assert.Equal(afterChinese, font.AtlasGlyphs);
        }
        finally
        {
            platform.Dispose();
        }
    }
}

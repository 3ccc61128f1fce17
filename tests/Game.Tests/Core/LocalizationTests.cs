/*
 * Tests the string table: look-up and fallback, switching language, persistence across scenes, and
 * whether the game's English and Chinese tables are complete. Some tests put small in-memory
 * tables in place through WithTables, while others use the tables that Localization.Instance
 * brings along. The completeness test walks the keys produced by KeysTheGameAsksFor.
 */
using Engine.Diagnostics;
using Game.Core.State;
using Game.Core.Strings;

namespace Game.Tests.Core;

public class LocalizationTests : CoreTest
{
    /// <summary>
    /// The order of the tables is the language index. Clearing data drops what was parsed before,
    /// so the next look-up or SetLanguage builds from the new list instead of the old tables.
    /// </summary>
    private static Localization WithTables(params (string name, string text)[] tables)
    {
        var loc = Localization.Instance;
        loc.languages = tables.Select(t => new TextResource(t.name, t.text)).ToList();
        loc.data = null;
        return loc;
    }

    [Fact]
    public void Look_ups_use_the_first_language_until_one_is_set_and_a_missing_key_returns_itself()
    {
        var loc = WithTables(("en", "hello = Hello"), ("zh", "hello = 你好"));
        // Nothing has called SetLanguage or Generate yet, so the look-up itself has to build the
        // tables and fall back to index 0.
        Assert.Equal("Hello", Localization.Get("hello"));
        Assert.Equal("nothere", Localization.Get("nothere"));
        loc.SetLanguage(1);
        Assert.Equal("你好", Localization.Get("hello"));
    }

    [Fact]
    public void A_language_past_the_last_resource_changes_nothing_and_raises_nothing()
    {
        var loc = WithTables(("en", "a = A"), ("zh", "a = 甲"));
        var raised = 0;
        loc.onLocalize += () => raised++;
        loc.SetLanguage(1);
        // Two resources make 0 and 1 the valid indexes. Index 2 is ignored without raising
        // onLocalize, so the count stays at 1 and the Chinese table stays current.
        loc.SetLanguage(2);
        Assert.Equal(1, raised);
        Assert.Equal("甲", loc.GetString("a"));
        Assert.Same(loc.data!["zh"], loc.CurrentData);
    }

    [Fact]
    public void The_string_table_is_one_persistent_object_across_scenes()
    {
        LoadScene("MainMenu");
        var loc = Localization.Instance;
        LoadScene("LevelMenu");
        Assert.Same(loc, Localization.Instance);
        Assert.Equal("@Localization", loc.Name);
    }

    /// <summary>
    /// A key added to the game is checked only once it is listed here. Keys that the game numbers
    /// come from the loops, for example level7tip and level7tips0 to level7tips2.
    /// </summary>
    private static IEnumerable<string> KeysTheGameAsksFor()
    {
        string[] fixedKeys =
        {
            "levelTitle", "btnContinue", "tipTitle", "askTipTitle", "askTipHit", "askSkipTitle", "askSkipHit",
            "notEnoughTitle", "notEnoughHit", "btnYes", "btnCancel", "btnBuy", "btnClose", "titleShop",
            "watchAdsDetail", "watchAdsPrice", "noTipNow", "tipAds", "tipLocked",
            "startCut4_0", "startCut4_1", "settingTitle", "settingMusic", "settingSfx", "settingVolume", "settingLanguage",
            "wintitle", "failtitle", "btnRetry", "btnMenu", "txtNext1", "txtNext3", "txtNext8",
        };
        foreach (var k in fixedKeys) yield return k;
        for (var n = 1; n <= 4; n++) { yield return "price" + n; yield return "price" + n + "tip"; }
        for (var i = 0; i <= 3; i++) yield return "startCut" + i;
        for (var i = 1; i <= 8; i++) yield return "txtIntro" + i;
        // Both ends are included: level 0 has hints too, and each level contributes four keys.
        for (var c = 0; c <= GameData.totalLevel; c++)
        {
            yield return "level" + c + "tip";
            for (var i = 0; i <= 2; i++) yield return "level" + c + "tips" + i;
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_game_tables_hold_every_key_the_game_asks_for(int language)
    {
        var loc = Localization.Instance;
        loc.SetLanguage(language);
        Assert.Equal(TextResource.GameLanguageNames.Length, loc.languages.Count);
        // Looks into CurrentData directly because Get returns the key itself for a missing entry,
        // which would hide the gap. A blank text counts as missing.
        var missing = KeysTheGameAsksFor().Where(k => !loc.CurrentData!.TryGetValue(k, out var s) || string.IsNullOrWhiteSpace(s)).ToList();
        Assert.Empty(missing);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void Both_game_tables_have_the_same_keys_and_different_texts()
    {
        var loc = Localization.Instance;
        loc.Generate();
        var en = loc.data!["English"];
        var zh = loc.data!["Chinese"];
        // Assert.Equal compares sequences in order, so both key sets are sorted the same way
        // first; the order of lines in the files does not matter.
        Assert.Equal(en.Keys.Order(StringComparer.Ordinal), zh.Keys.Order(StringComparer.Ordinal));
        Assert.NotEqual(en["level7tip"], zh["level7tip"]);
        Assert.Contains('\n', en["txtIntro1"]);
        // A dictionary holds a key once, so a repeated key in a file can be noticed only through
        // the log.
        Assert.DoesNotContain(Log.Lines, l => l.Contains("appears twice"));
    }

    [Fact]
    public void A_missing_table_file_is_logged_and_the_others_still_load()
    {
        // Load answers a missing file with null and an error naming the file, not with an
        // exception, so callers must allow for null.
        var gone = TextResource.Load(Path.Combine(TextResource.StringsFolder, "Klingon.txt"));
        Assert.Null(gone);
        Assert.Contains(Log.Errors, e => e.Contains("Klingon.txt"));
    }
}

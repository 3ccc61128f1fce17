/*
 * Covers how the game picks its language index, 0 for English and 1 for Chinese: a choice stored
 * in Prefs comes first, then the device language. SystemLanguage.Pretend stands in for the device,
 * while FromSystem is tested directly on locale names. The last test passes the chosen index on to
 * Localization.
 */
using Engine.Storage;
using Game.Core.State;
using Game.Core.Strings;

namespace Game.Tests.Core;

public class LanguageChoiceTests : CoreTest
{
    [Theory]
    [InlineData(null, 0, 0)]   // first run on an English system
    [InlineData(null, 1, 1)]   // first run on a Chinese system
    [InlineData(0, 1, 0)]      // the player's choice beats a Chinese system
    [InlineData(1, 0, 1)]
    [InlineData(-1, 1, 1)]     // -1 means "never chosen"
    public void The_stored_choice_wins_over_the_device_language(int? stored, int device, int expected)
    {
        // A null row leaves the key unwritten, while -1 is really stored; both must fall through
        // to the device language.
        if (stored is { } s) Prefs.SetInt(PrefKeys.Language, s);
        SystemLanguage.Pretend(device);
        Assert.Equal(expected, Data.GetSystemLaguage());
    }

    /// <summary>
    /// Blank, null and C entries are passed over and the first usable locale decides: en_US ahead
    /// of zh_CN gives 0. With nothing usable the result is 0.
    /// </summary>
    [Theory]
    [InlineData(1, "zh-CN")]
    [InlineData(1, "zh-Hant-TW")]
    [InlineData(1, "", "zh_TW.UTF-8")]
    [InlineData(1, "", null, null, "zh_CN.UTF-8")]
    [InlineData(0, "", "en_US.UTF-8", null, "zh_CN.UTF-8")] // LC_ALL outranks LANG
    [InlineData(1, "", "C", null, "zh_SG")]                 // the C locale says nothing
    [InlineData(0, "de-DE")]
    [InlineData(0, "", null, null, null)]
    public void The_system_language_is_chinese_for_every_chinese_locale(int expected, params string?[] locales) =>
        Assert.Equal(expected, SystemLanguage.FromSystem(locales));

    [Fact]
    public void Setting_the_language_from_the_choice_switches_the_string_table()
    {
        Prefs.SetInt(PrefKeys.Language, 1);
        // The device reports English, so the Chinese text below can come only from the stored
        // choice.
        SystemLanguage.Pretend(0);
        Localization.Instance.SetLanguage(Data.GetSystemLaguage());
        Assert.Equal("确定", Localization.Get("btnYes"));
        Prefs.SetInt(PrefKeys.Language, 0);
        Localization.Instance.SetLanguage(Data.GetSystemLaguage());
        Assert.Equal("Yes", Localization.Get("btnYes"));
    }
}

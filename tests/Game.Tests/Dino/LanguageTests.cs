/*
 * Covers how the current language is chosen, whether the English and Korean tables match, and
 * whether texts and pictures on screen follow a change. The choice tests set the stored preference
 * and the device flag before they read CurrentLanguage. The screen tests open real scenes and
 * compare what their Localize components show with the tables that LocalizationManager returns.
 */
using Engine.Storage;
using Engine.UI.Graphics;
using Game.Dino.Localization;
using Game.Dino.Scenes;
using Game.Dino.Shared;

namespace Game.Tests.Dino;

/// <summary>The mode's two languages: where the first choice comes from, the tables, and re-texting on a change.</summary>
public class LanguageTests : DinoTest
{
    [Theory]
    [InlineData(null, false, "English")]
    [InlineData(null, true, "Korean")]
    [InlineData("English", true, "English")]
    [InlineData("Korean", false, "Korean")]
    [InlineData("Klingon", true, "Korean")]
    public void The_language_starts_from_the_stored_choice_else_the_device(string? stored, bool koreanDevice, string expected)
    {
        // A null row stores nothing, so the device decides. An unknown stored name, such as
        // Klingon on a Korean device, is passed over in the same way and gives Korean.
        if (stored != null) Prefs.SetString(LocalizationManager.PrefKey, stored);
        LocalizationManager.SystemIsKorean = koreanDevice;
        Assert.Equal(expected, LocalizationManager.CurrentLanguage);
    }

    /// <summary>
    /// The bare `ko` must be recognised as well as `ko_KR.UTF-8`, so neither region nor encoding
    /// may be required.
    /// </summary>
    [Theory]
    [InlineData("ko_KR.UTF-8", true)]
    [InlineData("ko", true)]
    [InlineData("en_US.UTF-8", false)]
    [InlineData("C.UTF-8", false)]
    public void A_korean_locale_is_recognised(string locale, bool korean) =>
        Assert.Equal(korean, LocalizationManager.FromSystem("", locale));

    [Fact]
    public void Both_tables_hold_the_same_terms_and_no_text_is_left_empty()
    {
        var en = LocalizationManager.Terms(LocalizationManager.English);
        var ko = LocalizationManager.Terms(LocalizationManager.Korean);
        Assert.NotEmpty(en);
        // The keys are sorted first, so the order in which a table lists its terms does not
        // matter; a term missing from either side fails.
        Assert.Equal(en.Keys.Order(), ko.Keys.Order());
        Assert.All(en.Concat(ko), p => Assert.False(string.IsNullOrWhiteSpace(p.Value), p.Key));
    }

    [Theory]
    [InlineData(DinoScenes.Title)]
    [InlineData(DinoScenes.Loading)]
    [InlineData(DinoScenes.Select)]
    [InlineData(DinoScenes.CombineSelect)]
    [InlineData(DinoScenes.Combine)]
    [InlineData(DinoScenes.Play)]
    [InlineData(DinoScenes.Story)]
    public void Every_bound_text_of_a_screen_has_its_term_in_both_tables_and_follows_a_change(string scene)
    {
        Open(scene, settle: 0.1f);
        // Components with an empty term are bound to nothing and are left out. The list is made
        // once, before the language changes, so the same components are followed through each
        // language.
        var bound = World.Objects.SelectMany(o => o.GetComponents<Localize>()).Where(l => l.Term.Length > 0).ToList();
        // Assert.All passes on an empty list, so a screen without any bound text has to fail here.
        Assert.NotEmpty(bound);
        foreach (var language in LocalizationManager.Languages)
        {
            LocalizationManager.CurrentLanguage = language;
            var table = LocalizationManager.Terms(language);
            // Texts out of sight take the language when they are shown.
            Assert.All(bound, l =>
            {
                Assert.True(table.ContainsKey(l.Term), $"{language} lacks '{l.Term}'");
                if (l.IsActiveAndEnabled) Assert.Equal(table[l.Term], l.GetComponent<Text>()!.Value);
            });
        }
    }

    [Fact]
    public void The_language_selector_switches_stores_the_choice_and_swaps_the_title_pictures()
    {
        Open(DinoScenes.Title);
        // Picks the language by tapping through the settings window, so the selector's own
        // handling is tested and not just the CurrentLanguage setter.
        Play("tap settingsBtn", "tap languageDropdown", "tap Item 1");
        Assert.Equal(LocalizationManager.Korean, LocalizationManager.CurrentLanguage);
        // The stored value is checked apart from the current one, because it is what a later start
        // reads.
        Assert.Equal(LocalizationManager.Korean, Prefs.GetString(LocalizationManager.PrefKey));
        Assert.Equal(LocalizationManager.Terms(LocalizationManager.Korean)["Settings/Title"], Persistent.settingsWindow!.Transform.Find("card/ribbon/title")!.GameObject.GetComponent<Text>()!.Value);
        // Same compares references: the title must show the very Korean sprite object, not merely
        // an equal one.
        Assert.Same(DinoArt.Title(true), Get<Image>("gameTitle").Sprite);
        Assert.Same(Persistent.titleKr, Persistent.gameTitle!.Sprite);
    }
}

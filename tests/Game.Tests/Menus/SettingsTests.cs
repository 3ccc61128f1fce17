/*
 * Works the settings card on the start menu and checks that each switch, the slider and the
 * language reach Prefs, the running game and the card when it is shown again. Most tests begin
 * with OpenSettings, which leaves the card open and unlocked. Taps made while the card slides are
 * ignored, so scripts wait after opening or closing it. Music and effects are stored inverted: 0
 * is on and 1 is off.
 */
using Engine.App;
using Engine.Audio;
using Engine.Storage;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Game.Core.State;
using Game.Core.Strings;
using Game.Menus.Settings;
using Game.Menus.Start;
using Game.Scenes;

namespace Game.Tests.Menus;

public class SettingsTests : MenuTest
{
    private static PanelSetting Panel => Get<PanelSetting>("PanelSetting");
    private static GameManager Audio => GameManager.getInstance();

    /// <summary>
    /// The 0.3 s lets the card finish sliding in. The check on islock makes a slow slide fail here
    /// rather than as a lost tap later in the test.
    /// </summary>
    private static void OpenSettings()
    {
        Open(SceneNames.MainMenu);
        Play("tap btnSetting", "wait 0.3");
        Assert.False(Panel.islock);
    }

    [Fact]
    public void Music_off_stores_sound_1_and_stops_the_menu_music_and_on_starts_it_again()
    {
        OpenSettings();
        Assert.True(Audio.bgMusic?.IsPlaying);
        Play("tap ToggleMusic");
        // The fallback passed to GetInt is the opposite of the value expected, here and after the
        // second tap, so a key that was never stored fails the check.
        Assert.Equal(1, Prefs.GetInt(PrefKeys.Sound, 0));
        Assert.Equal(1, Data.isSoundOn);
        // A missing bgMusic counts as stopped here, whereas the checks for playing music fail on
        // null.
        Assert.False(Audio.bgMusic?.IsPlaying ?? false);

        Play("tap ToggleMusic");
        Assert.Equal(0, Prefs.GetInt(PrefKeys.Sound, 1));
        Assert.True(Audio.bgMusic?.IsPlaying);
        Assert.Equal("bgmusic", Audio.musicName);
    }

    [Fact]
    public void Effects_off_stores_sfx_1_and_silences_the_clicks()
    {
        OpenSettings();
        Play("tap ToggleSfx");
        Assert.Equal(1, Prefs.GetInt(PrefKeys.Sfx, 0));
        // Counted after the switch is tapped, so a click made by that tap itself does not matter;
        // the two taps that follow must add none.
        var clicks = SoundLog.Entries.Count(s => s.name == "click");
        Play("tap btnNo", "wait 0.4", "tap btnShop");
        Assert.Equal(clicks, SoundLog.Entries.Count(s => s.name == "click"));
    }

    [Fact]
    public void Radio_1_stores_language_1_and_every_text_of_the_menu_turns_chinese_at_once()
    {
        OpenSettings();
        Assert.True(IsActive("titleEN"));
        var english = TextOf("settingMusic");
        // The quotes keep a name with a space in it together as one argument.
        Play("tap \"Radio 1\"");

        // The fallback of -1 is neither language, so a missing value cannot pass for a stored one.
        Assert.Equal(1, Prefs.GetInt(PrefKeys.Language, -1));
        Assert.True(IsActive("titleCN"));
        Assert.False(IsActive("titleEN"));
        // Fixes the language in which the expected strings below are looked up.
        Localization.Instance.SetLanguage(1);
        Assert.NotEqual(english, TextOf("settingMusic"));
        Assert.Equal(Localization.Get("settingMusic"), TextOf("settingMusic"));
        Assert.Equal(Localization.Get("settingTitle"), Named("Header").Transform.Find("Text 1")!.GameObject.GetComponent<Text>()!.Value);
        Assert.Equal(Localization.Get("btnStart"), Named("btnStart").Transform.Find("Text")!.GameObject.GetComponent<Text>()!.Value);
        Assert.Equal(Localization.Get("btnMore"), Named("btnMore").Transform.Find("Text")!.GameObject.GetComponent<Text>()!.Value);
        Assert.False(Get<Toggle>("Radio 0").IsOn);
    }

    [Fact]
    public void The_language_chosen_holds_on_the_next_launch()
    {
        OpenSettings();
        Play("tap \"Radio 1\"", "tap btnNo", "wait 0.4");
        // The prefs must be written out before Unload, since the new launch reads them back from
        // disk.
        Prefs.Save();

        // A new launch: the engine and the game state start over and read the store from disk.
        EngineLoop.Reset();
        Prefs.Unload();
        GameData.Forget();
        GameManager.Forget();
        SceneRegistry.RegisterAll();
        Open(SceneNames.Start, settle: 0.3f);
        Assert.Equal(SceneNames.MainMenu, Scene);
        Assert.True(IsActive("titleCN"));
        Assert.False(IsActive("titleEN"));
        Assert.Equal(Localization.Get("btnStart"), Named("btnStart").Transform.Find("Text")!.GameObject.GetComponent<Text>()!.Value);
        Localization.Instance.SetLanguage(1);
        Assert.Equal(Localization.Get("btnStart"), Named("btnStart").Transform.Find("Text")!.GameObject.GetComponent<Text>()!.Value);
    }

    [Fact]
    public void Reopening_shows_the_stored_switches_slider_and_language()
    {
        // Storing 1 for effects must show as a switch that is off, while music, with nothing
        // stored, shows as on.
        Prefs.SetInt(PrefKeys.Sfx, 1);
        Prefs.SetFloat(PrefKeys.Volume, 0.4f);
        Prefs.SetInt(PrefKeys.Language, 1);
        OpenSettings();
        Assert.True(Get<Toggle>("ToggleMusic").IsOn);
        Assert.False(Get<Toggle>("ToggleSfx").IsOn);
        Assert.Equal(0.4f, Get<Slider>("Slider").Value, 3);
        Assert.Equal(0.4f, Audio.volume, 3);
        Assert.True(Get<Toggle>("Radio 1").IsOn);

        // Moving the slider stores the volume at once, without closing the card.
        Get<Slider>("Slider").Value = 0.75f;
        Assert.Equal(0.75f, Prefs.GetFloat(PrefKeys.Volume, 0), 3);
        Play("tap ToggleMusic", "tap btnNo", "wait 0.4", "tap btnSetting", "wait 0.3");
        Assert.False(Get<Toggle>("ToggleMusic").IsOn);
        Assert.Equal(0.75f, Get<Slider>("Slider").Value, 3);
    }

    [Fact]
    public void Clicks_during_a_slide_are_ignored_and_close_slides_the_card_away()
    {
        Open(SceneNames.MainMenu);
        // There is no wait after this tap, so the card is still sliding and locked when the close
        // click arrives.
        Play("tap btnSetting");
        Assert.True(Panel.islock);
        Panel.OnClick(Named("btnNo"));
        Run(0.3f);
        // After the slide the card is still there, so the early click was dropped and not held
        // back until the lock ended.
        Assert.True(IsActive("PanelSetting"));
        Assert.Contains(SoundLog.Entries, s => s.name == "menuDrop");

        // Taken while the card is open, so its fields can be read after it has been hidden without
        // looking it up by name.
        var panel = Panel;
        Play("tap btnNo", "wait 0.3");
        Assert.False(IsActive("PanelSetting"));
        Assert.Contains(SoundLog.Entries, s => s.name == "menuUp");
        // After closing, the card rests exactly at its hidden height, ready to slide in from there
        // again.
        Assert.Equal(MainMenuScene.SettingsHiddenY, panel.startY);
        Assert.Equal(panel.startY, panel.bg!.Transform.LocalPosition.Y);
    }
}

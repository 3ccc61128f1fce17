/*
 * Checks the desktop choices card from its button to the stored settings. One walk opens it from
 * the settings card, flips both switches, reads them back from Prefs and closes it by key.
 */
using Engine.Storage;
using Game.Desktop;
using Game.Scenes;
using Game.Tests.Menus;

namespace Game.Tests.Desktop;

/// <summary>The desktop choices card: reached from the settings card, its switches kept and read where they act.</summary>
public class DesktopChoicesTests : MenuTest
{
    [Fact]
    public void The_laptop_button_opens_the_card_whose_switches_are_stored_and_the_back_key_closes_it()
    {
        Open(SceneNames.MainMenu, settle: 1.5f);
        // Both choices start off, so the single taps below must turn them on.
        Assert.False(DesktopSettings.SoundInBackground);
        Assert.False(DesktopSettings.RecordPlays);
        Play("tap btnSetting", "wait 0.6", "tap btnDesktop", "wait 0.3", "tap ToggleSoundInBackground", "tap ToggleRecordPlays", "wait 0.2");
        Assert.Equal(1, Prefs.GetInt(DesktopSettings.SoundInBackgroundKey));
        Assert.Equal(1, Prefs.GetInt(DesktopSettings.RecordPlaysKey));
        Assert.EndsWith(".txt", DesktopSettings.NewRecordingPath());
        // Recordings go into a folder named "plays"; only the folder and the ending are checked,
        // not the file name.
        Assert.Equal("plays", Path.GetFileName(Path.GetDirectoryName(DesktopSettings.NewRecordingPath())));
        Play("key escape", "wait 0.2");
        Assert.False(IsActive("panelDesktop"));
        Assert.True(IsActive("PanelSetting"));
    }
}

/*
 * Builds a card with two on/off choices, each handed a getter and a setter over DesktopSettings,
 * so the values live in the preferences and this class holds no state.
 */
using Game.Menus;
using static Game.Kit.UiKit;

namespace Game.Desktop;

/// <summary>The start menu's card of choices for this computer, opened from the settings card.</summary>
public static class DesktopPanel
{
    public static GameObject Build(Transform canvas, GameObject? settings)
    {
        var (root, card) = SettingsSubPanel.Card(canvas, "panelDesktop", "desktopCard", 300, Sky, "titleDesktop");
        // The lambdas read and write the preference whenever they are called, so no copy is kept
        // here.
        SettingsSubPanel.Choice(card, "ToggleSoundInBackground", "desktopSound", "speaker", 20, () => DesktopSettings.SoundInBackground, v => DesktopSettings.SoundInBackground = v);
        SettingsSubPanel.Choice(card, "ToggleRecordPlays", "desktopRecord", "video-camera", -80, () => DesktopSettings.RecordPlays, v => DesktopSettings.RecordPlays = v);
        SettingsSubPanel.Wire(root, card, "btnDesktopClose", 290, 120, settings, "btnDesktop", 180, "laptop", "desktop choices");
        return root;
    }
}

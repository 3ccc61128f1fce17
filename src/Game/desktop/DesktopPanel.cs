using Game.Core.Strings;
using Game.Menus;
using static Game.Kit.UiKit;

namespace Game.Desktop;

/// <summary>The start menu's card of choices for this computer, opened from the settings card.</summary>
public static class DesktopPanel
{
    public static GameObject Build(Transform canvas, GameObject? settings)
    {
        var root = Layer(canvas, "panelDesktop");
        Veil(root.Transform, "veil", 0.55f);
        var card = Panel(root.Transform, "desktopCard", 0, 0, 640, 300, Cream, radius: 40).Transform;
        var header = Panel(card, "header", 0, 132, 380, 78, Sky, radius: 39).Transform;
        TextLocalizer.Attach(Label(header, "title", "", 0, 0, 360, 70, 38).GameObject, "titleDesktop");
        SettingsSubPanel.Choice(card, "ToggleSoundInBackground", "desktopSound", "speaker", 20, () => DesktopSettings.SoundInBackground, v => DesktopSettings.SoundInBackground = v);
        SettingsSubPanel.Choice(card, "ToggleRecordPlays", "desktopRecord", "video-camera", -80, () => DesktopSettings.RecordPlays, v => DesktopSettings.RecordPlays = v);
        SettingsSubPanel.Wire(root, card, "btnDesktopClose", 290, 120, settings, "btnDesktop", 180, "laptop", "desktop choices");
        return root;
    }
}

using Engine.Audio;
using Engine.UI.Widgets;
using Game.Core.Audio;
using Game.Dino.Framework;
using Game.Kit;

namespace Game.Dino.Scenes;

/// <summary>Puts the mode's facade on a scene: the object "SystemInterface" with the scene's music and rules.</summary>
public static class ModeFacade
{
    public static SystemInterface Place(string music, bool pauseWithWindows = true, bool advertOnLeave = false)
    {
        var si = new GameObject("SystemInterface").AddComponent<SystemInterface>();
        si.bgm = AudioClips.Get(ClipCatalog.ModeMusicFolder, music);
        si.isPauseSetting = pauseWithWindows;
        si.isGoTitleISAd = advertOnLeave;
        return si;
    }

    /// <summary>The round gear in the top right corner that opens the settings window.</summary>
    public static Button SettingsButton(Transform canvas, SystemInterface si, string name = "settingsBtn")
    {
        var b = DinoKit.IconButton(canvas, name, "gear", 510, 262, 84, UiKit.Cream);
        si.settingsBtn ??= b;
        return b;
    }
}

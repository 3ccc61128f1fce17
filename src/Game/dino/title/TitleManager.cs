using Engine.UI.Graphics;
using Game.Core.State;
using Game.Dino.Framework;
using Game.Dino.Shared;
using Game.Scenes;

namespace Game.Dino.Title;

/// <summary>The mode's title screen: a touch anywhere goes on to the dinosaur selection after an interstitial.</summary>
public sealed class TitleManager : Component
{
    public SystemInterface? uiController;
    public Text? versionText;

    protected override void Awake()
    {
        if (versionText != null) versionText.Value = "ver " + GameVersion.Text;
        // The level game's music stops at the door of the mode.
        GameManager.getInstance().stopBGMusic();
    }

    public void Touch()
    {
        uiController?.PlaySound("SE_CLICK");
        uiController?.LoadSceneAfterISAds(DinoScenes.Select);
    }

    /// <summary>The way back to the level game's start menu.</summary>
    public void BackToGame()
    {
        uiController?.PlaySound(UIWindowManage.NOCLICKSOUND);
        uiController?.LoadScene(SceneNames.MainMenu);
    }
}

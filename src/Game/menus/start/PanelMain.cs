using Engine.Scenes;
using Engine.Storage;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Game.Core.State;
using Game.Core.Strings;
using Game.Dino.Shared;
using Game.Scenes;

namespace Game.Menus.Start;

/// <summary>
/// The start menu's panel: reloads the progress and the language, shows the title in that language, plays the
/// menu music, fades in from black and answers the menu buttons. Start leads to the opening comic until it has
/// been seen once, and to the level select after that.
/// </summary>
public sealed class PanelMain : Component
{
    public Text? btnStart, btnMore, btnReview;
    public GameObject? btnRate;
    /// <summary>Title artwork for language 1, and for every other language.</summary>
    public GameObject? titleCN, titleEN;
    /// <summary>Kept for the scene; the settings panel has its own switches.</summary>
    public Toggle? toggleMusic, toggleSFX;
    /// <summary>Full-screen black image of the fades; while it is active a fade runs.</summary>
    public Image? mask;
    public GameObject? panelShop, panelFade, panelSetting;
    /// <summary>The rate button is armed.</summary>
    public bool canPop = true;

    protected override void Start()
    {
        GameManager.getInstance().init();
        fadeOut();
        Localization.Instance.SetLanguage(GameData.getInstance().GetSystemLaguage());
        initView();
        GameManager.getInstance().playMusic("bgmusic", false);
    }

    /// <summary>The title artwork of the language in effect.</summary>
    public void initView()
    {
        var chinese = GameData.getInstance().GetSystemLaguage() == 1;
        titleCN?.SetActive(chinese);
        titleEN?.SetActive(!chinese);
    }

    public void OnClick(GameObject g)
    {
        var audio = GameManager.getInstance();
        switch (g.Name)
        {
            case "btnStart":
                audio.playSfx("click");
                fadeIn(Prefs.GetInt(PrefKeys.StartCutPlayed, 0) == 1 ? SceneNames.LevelMenu : SceneNames.StartCutScene);
                break;
            case "btnDino":
                audio.playSfx("click");
                fadeIn(DinoScenes.Title);
                break;
            case "btnSetting":
                audio.playSfx("click");
                panelSetting?.SetActive(true);
                break;
            case "btnShop":
                audio.playSfx("click");
                panelShop?.SetActive(true);
                break;
            case "btnGC":
                audio.playSfx("click");
                audio.ShowLeaderboard();
                break;
            case "btnReview":
                audio.playSfx("click");
                StoreLinks.OpenReviewPage();
                break;
            case "btnMore":
                audio.playSfx("click");
                StoreLinks.OpenMoreGames();
                break;
            case "btnRate":
                if (!canPop) return;
                audio.playSfx("click");
                canPop = false;
                break;
        }
    }

    /// <summary>The rate pop-up was closed: the rate button is armed again.</summary>
    public void PopupClosedMethod() => canPop = true;

    // The menu's fades run on scaled game time, unlike the level select's.
    public void fadeOut() => ScreenFade.FadeOut(GameObject, mask, unscaled: false);
    public void fadeIn(string sceneName) => ScreenFade.FadeIn(GameObject, mask, sceneName, unscaled: false);
    public void fadeInOver(string sceneName) => SceneManager.LoadScene(sceneName);
    public void fadeOutOver() => mask?.GameObject.SetActive(false);
    public void OnUpdateTween(float value) => ScreenFade.Shade(mask, value);
}

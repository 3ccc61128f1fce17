using Engine.Inputs;
using Engine.Scenes;
using Engine.UI.Graphics;
using Game.Core.State;
using Game.Core.Strings;
using Game.Scenes;

namespace Game.Menus.LevelSelect;

/// <summary>
/// The level select: the twenty levels on pages of eight with page dots, stars earned and locks on the levels
/// not reached yet; drag or swipe between pages; start a level, the tutorial, the opening comic, the furthest
/// level reached ("continue") or go back to the main menu, always through a fade to black.
/// </summary>
public sealed partial class LevelMenu : Component
{
    /// <summary>The page strip; its children are the page containers.</summary>
    public GameObject? mainContainer;
    public List<GameObject> groups = new();
    /// <summary>A drag is running, or ended this frame: level buttons ignore clicks.</summary>
    public bool isMoving;
    /// <summary>Template of a level button, inside the first page container.</summary>
    public GameObject? levelButton;
    /// <summary>Template of a page dot.</summary>
    public GameObject? dot;
    public int page;
    /// <summary>Index of the last page.</summary>
    public int pages;
    public int perpage = 8;
    public List<GameObject> gContainer = new();
    public List<GameObject> pageDots = new();
    /// <summary>Full-screen black image of the fades; while it is active a fade runs.</summary>
    public Image? mask;
    /// <summary>No page tween is running.</summary>
    public bool canmove = true;

    protected override void Start()
    {
        GameManager.getInstance().init();
        GameData.getInstance().resetData();
        Localization.Instance.SetLanguage(GameData.getInstance().GetSystemLaguage());
        initView();
        mainContainer = GameObject.Find("mainContainer");
        groups = mainContainer?.Transform.Children.Select(c => c.GameObject).ToList() ?? new List<GameObject>();
        GameManager.getInstance().playMusic("bgmusic", false);
    }

    // A desktop nicety: the wheel and the arrow keys turn the pages like a swipe does.
    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Right) || Input.Wheel < 0) GoRight();
        else if (Input.GetKeyDown(Key.Left) || Input.Wheel > 0) GoLeft();
    }

    public void clickLevel(GameObject tbtn)
    {
        if (isMoving) return;
        var number = tbtn.GetComponentInChildren<Text>(includeInactive: true)?.Value;
        if (!int.TryParse(number, out var level)) return;
        GameData.getInstance().cLevel = level;
        fadeIn(tbtn.Name);
        GameManager.getInstance().playSfx("click");
    }

    /// <summary>The furthest level reached: level 1 on a fresh game, level 20 once everything is passed.</summary>
    public void continueLevel()
    {
        var data = GameData.getInstance();
        var level = data.levelPassed < GameData.totalLevel ? data.levelPassed : GameData.totalLevel;
        data.cLevel = level == 0 ? 1 : level;
        fadeIn("level" + data.cLevel);
        GameManager.getInstance().playSfx("click");
    }

    public void playTutoial() => fadeIn(SceneNames.Level0);
    public void playComic() => fadeIn(SceneNames.StartCutScene);

    public void backMain()
    {
        GameManager.getInstance().playSfx("click");
        fadeIn(SceneNames.MainMenu);
    }

    public void loadGameScene() => SceneManager.LoadScene("Game");
    public void loadMainScene() => SceneManager.LoadScene(SceneNames.MainMenu);

    // The level select's fades ignore the time scale.
    public void fadeOut() => ScreenFade.FadeOut(GameObject, mask, unscaled: true);
    public void fadeIn(string sceneName) => ScreenFade.FadeIn(GameObject, mask, sceneName, unscaled: true);
    public void fadeInOver(string sceneName) => SceneManager.LoadScene(sceneName);
    public void fadeOutOver() => mask?.GameObject.SetActive(false);
    public void OnUpdateTween(float value) => ScreenFade.Shade(mask, value);
}

using Engine.Diagnostics;
using Engine.Inputs;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Game.Core.ModeSound;
using Game.Core.Platform;
using Game.Dino.Localization;
using Game.Dino.Shared;

namespace Game.Dino.Framework;

/// <summary>
/// The mode's persistent interface "PersistentUI": the settings, credits, loading, exit and game-info windows,
/// the language selector, the version text and the alert banner. Made by the first facade of a visit to the
/// mode and reused by every later one; it goes when a scene without a facade (the level game) is loaded, so it
/// never touches the clock or the back key there.
/// </summary>
public sealed partial class UIManager : UIWindowManage, IOwnsBackKey
{
    public const string titleScene = "TitleScene";
    public const string COMMANDSECHANGEMUTE = "C_sechangemute";
    public const string COMMANDBGMCHANGEMUTE = "C_bgmchangemute";

    public GameObject? settingsWindow, copyrightWindow, loadingWindow, androidExitWindow, gameInfoWindow;
    public Toggle? seToggle, bgmToggle;
    public Button? toGame, toTitle, cc, toSettings;
    public Dropdown? languageDropdown;
    public Text? versionText;
    public Image? gameTitle;
    public Sprite? titleKr, titleEn;
    public GameObject? alertGameObject;
    public CanvasGroup? alertTweenTarget;
    public Text? alertText;
    public Tween? alertTween;
    /// <summary>The current scene's facade.</summary>
    public SystemInterface? SI;
    public bool LiteMode;

    protected override void Awake() => SceneManager.SceneLoaded += OnSceneLoaded;

    protected override void Start()
    {
        // The screen never dims; the target frame rate is the engine's 60.
        if (versionText != null) versionText.Value = "Ver " + GameVersion.Text;
        toGame?.OnClick.AddListener(() => HideWindow(settingsWindow));
        toTitle?.OnClick.AddListener(() =>
        {
            settingsWindow?.SetActive(false);
            LoadScene(titleScene);
        });
        cc?.OnClick.AddListener(() =>
        {
            ShowWindow(copyrightWindow);
            settingsWindow?.SetActive(false);
        });
        toSettings?.OnClick.AddListener(() =>
        {
            copyrightWindow?.SetActive(false);
            ShowWindow(settingsWindow);
        });
        var sound = SoundManager.Instance;
        if (seToggle != null)
        {
            seToggle.SetIsOnWithoutNotify(sound.IsSE);
            seToggle.OnValueChanged.AddListener(_ => SCControl(COMMANDSECHANGEMUTE));
        }
        if (bgmToggle != null)
        {
            bgmToggle.SetIsOnWithoutNotify(sound.IsBGM);
            bgmToggle.OnValueChanged.AddListener(_ => SCControl(COMMANDBGMCHANGEMUTE));
        }
        if (languageDropdown != null)
        {
            languageDropdown.SetValueWithoutNotify(LocalizationManager.IsKorean ? 1 : 0);
            languageDropdown.OnValueChanged.AddListener(LanguageSet);
        }
        LocalizationManager.OnLocalizeEvent += SetGameInfo;
        SetGameInfo();
    }

    protected override void Update()
    {
        var open = IsActiveWindow();
        if (SI is { isPauseSetting: true } && open && Time.TimeScale == 1f) SetTimeScale(0f);
        if (!open && Time.TimeScale == 0f) SetTimeScale(1f);
        if (Input.BackPressed && loadingWindow is not { ActiveSelf: true }) ToggleExitWindow();
    }

    private void ToggleExitWindow()
    {
        gameInfoWindow?.SetActive(false);
        if (androidExitWindow == null) return;
        androidExitWindow.SetActive(!androidExitWindow.ActiveSelf);
        if (androidExitWindow.ActiveSelf)
        {
            ShowAds();
            SI?.BGScrollStop();
            settingsWindow?.SetActive(false);
            copyrightWindow?.SetActive(false);
            SetTimeScale(0f);
        }
        else
        {
            HideAds();
            SetTimeScale(1f);
            SI?.BGScrollReStart();
        }
    }

    /// <summary>The exit window's "no": the same as pressing back again.</summary>
    public void CloseExitWindow()
    {
        if (androidExitWindow is { ActiveSelf: true }) ToggleExitWindow();
    }

    public bool IsActiveWindow() =>
        androidExitWindow is { ActiveSelf: true } || settingsWindow is { ActiveSelf: true } || copyrightWindow is { ActiveSelf: true };

    public void SetTimeScale(float scale) => Time.TimeScale = scale;

    // A scene without a facade belongs to the level game: the mode's interface and music leave with it.
    private void OnSceneLoaded(Scene scene)
    {
        if (GameObject.FindObjectOfType<SystemInterface>() != null) return;
        Log.Info($"'{scene.Name}' is not a scene of the dinosaur mode: its persistent interface goes");
        SoundManager.Instance.BGM = null;
        Time.TimeScale = 1f;
        GameObject.SetActive(false);
        GameObject.Destroy(GameObject);
    }

    protected override void OnDestroy()
    {
        SceneManager.SceneLoaded -= OnSceneLoaded;
        LocalizationManager.OnLocalizeEvent -= SetGameInfo;
    }
}

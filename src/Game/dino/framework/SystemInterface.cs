using System.Numerics;
using Engine.Audio;
using Engine.Diagnostics;
using Engine.Scenes;
using Engine.UI.Widgets;
using Game.Core.ModeSound;
using Game.Dino.Background;
using Game.Dino.Loading;
using Game.Dino.Motion;
using Game.Dino.Scenes;
using Game.Dino.Shared;
using Game.Services.Ads;

namespace Game.Dino.Framework;

/// <summary>
/// The facade every scene of the robot-dinosaur mode carries: it finds or makes the persistent interface, sets
/// the scene's music, loads scenes (behind an interstitial where asked), shows adverts and alerts. A scene is left
/// once: a second tap on a scene-change button while the first is under way changes nothing.
/// </summary>
public sealed partial class SystemInterface : UIWindowManage
{
    public const string AD_ENABLESOUND = "C_enable";
    public const string AD_DISABLESOUND = "C_disable";
    public const string PersistentUIName = "PersistentUI";

    public List<GameObject> uiHideList = new();
    public List<PositionInfo> positionInfoList = new();
    public AudioClip? bgm;
    public bool isBGMPersist;
    /// <summary>Seconds until the scene's timed notification; 0 for none.</summary>
    public int timer;
    public string loadSceneCode = "";
    public Func<UIManager>? persistentUIPrefab;
    public Button? settingsBtn, settingsBtn2, settingsBtn3, settingsBtn4;
    public bool isPauseSetting;
    public bool isGoTitleISAd;
    public MotionController? mc;
    public BGScroll? bgScroll;
    public UIManager persistentUI = null!;
    public Action? InterstitialOnComplete;
    public Action<bool>? rewardOnComplete;

    private bool _leaving;

    /// <summary>The persistent interface's loading window.</summary>
    public GameObject? LoadingWindow => persistentUI?.loadingWindow;

    protected override void Awake()
    {
        foreach (var o in uiHideList) o.SetActive(false);
        foreach (var p in positionInfoList) p.target.Transform.Position = new Vector3(p.position, 0);
        if (!isBGMPersist) SoundManager.Instance.BGM = bgm;
        AddManager(PersistentUIName, persistentUIPrefab ?? PersistentUIPrefab.Build, out persistentUI);
        persistentUI.SI = this;
        foreach (var b in new[] { settingsBtn, settingsBtn2, settingsBtn3, settingsBtn4 })
            if (b != null) persistentUI.AddShowListener(b, persistentUI.settingsWindow);
        if (timer > 0) Invoke("CompleteTimer", timer);
    }

    /// <summary>A timed scene's notification: the mode has no timed scene yet, so it only notes the time.</summary>
    public void CompleteTimer() => Log.Info($"{SceneManager.ActiveScene?.Name}: timer of {timer} s ran out");

    public void LoadScene(string code)
    {
        if (!BeginLeaving(code)) return;
        PlaySound(YESCLICKSOUND);
        loadSceneCode = code;
        Load();
    }

    public void Load()
    {
        persistentUI.HideWindowNoSound(LoadingWindow);
        // The play scene builds a skeleton and its backgrounds: it comes through the loading screen.
        if (loadSceneCode == DinoScenes.Play) LoadingSceneManager.LoadScene(loadSceneCode);
        else if (!SceneManager.LoadScene(loadSceneCode)) _leaving = false;
    }

    public void LoadSceneAfterISAds(string code)
    {
        if (!BeginLeaving(code)) return;
        PlaySound(YESCLICKSOUND);
        PlaySound(AD_DISABLESOUND);
        loadSceneCode = code;
        LoadingWindow?.SetActive(true);
        AdmobManager.i.ShowInterstitial(LoadAfterISAD);
    }

    public void LoadAfterISAD()
    {
        PlaySound(AD_ENABLESOUND);
        persistentUI.HideWindowNoSound(LoadingWindow);
        Load();
    }

    /// <summary>The first scene change of this scene wins; an unknown scene is refused before any advert.</summary>
    private bool BeginLeaving(string code)
    {
        if (_leaving)
        {
            Log.Info($"scene change to '{code}' ignored: already leaving for '{loadSceneCode}'");
            return false;
        }
        if (!SceneManager.IsRegistered(code))
        {
            Log.Error($"unknown scene '{code}'");
            return false;
        }
        _leaving = true;
        return true;
    }
}

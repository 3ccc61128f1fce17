using Engine.App;
using Engine.Diagnostics;
using Game.Services.HouseAds;

namespace Game.Services.Ads;

/// <summary>
/// The ad service: one persistent manager ("@ADManager") with its four slots. At launch it starts the ads
/// network and, once the network is ready, pre-loads the hidden top banner, an interstitial and a rewarded video.
/// </summary>
public sealed class AdmobManager : Component
{
    public const string ObjectName = "@ADManager";

    private static readonly ContextLocal<AdmobManager?> InstanceSlot = new();
    public static ref AdmobManager? instance => ref InstanceSlot.Value;
    public AdmobIntersitial? admobIntersitial;
    public AdmobBanner? admobInGameBanner;
    public AdmobRectBanner? admobOptionBanner;
    public AdmobReward? admobReward;
    public static string AppID_Banner => ServiceSettings.Current.AdUnitBanner;
    public static string AppID_Interstitial => ServiceSettings.Current.AdUnitInterstitial;
    public static string AppID_Reward => ServiceSettings.Current.AdUnitReward;
    private static readonly ContextLocal<bool> InitedSlot = new();
    public static ref bool inited => ref InitedSlot.Value;
    public AdRequest? adRequest;

    public static AdmobManager i
    {
        get
        {
            ManagerInit();
            return instance!;
        }
    }

    public static void Initialize()
    {
        ManagerInit();
        InitializeMobileAds();
        Log.Info("adverts: the desktop build shows house adverts of our own games (no ad network)");
    }

    public static void ManagerInit()
    {
        if (instance is { IsDestroyed: false }) return;
        instance = GameObject.FindObjectOfType<AdmobManager>();
        if (instance != null) return;
        var home = new GameObject(ObjectName);
        instance = home.AddComponent<AdmobManager>();
        instance.admobIntersitial = home.AddComponent<AdmobIntersitial>();
        instance.admobInGameBanner = home.AddComponent<AdmobBanner>();
        instance.admobOptionBanner = home.AddComponent<AdmobRectBanner>();
        instance.admobReward = home.AddComponent<AdmobReward>();
        GameObject.DontDestroyOnLoad(home);
    }

    public static void InitializeMobileAds() => MobileAds.Initialize(_ => OnAdsReady());

    private static void OnAdsReady()
    {
        var m = instance;
        if (m == null || m.IsDestroyed) return;
        MobileAds.SetiOSAppPauseOnBackground(true);
        m.admobOptionBanner?.Initialize(AppID_Banner, AdPosition.Top);
        if (m.admobIntersitial != null)
        {
            m.admobIntersitial.AdmobAppID = AppID_Interstitial;
            m.admobIntersitial.Initialize();
        }
        if (m.admobReward != null)
        {
            m.admobReward.AdmobAppID = AppID_Reward;
            m.admobReward.Initialize();
        }
        inited = true;
        Log.Info("adverts: house adverts loading (the top card, the card between scenes and the bonus card)");
    }

    public AdRequest GetRequest() => adRequest ??= new AdRequest.Builder().Build();

    public void ShowRectBanner() => admobOptionBanner?.Show();
    public void HideRectBanner() => admobOptionBanner?.Hide();
    public void ShowBandBanner() => admobInGameBanner?.Show();
    public void HideBandBanner() => admobInGameBanner?.Hide();

    /// <summary>`action` runs once on the main thread when the interstitial is over (or none came).</summary>
    public void ShowInterstitial(Action action)
    {
        if (admobIntersitial == null) { action(); return; }
        admobIntersitial.Show(action);
    }

    /// <summary>`onComplete` runs once on the main thread: true only when the reward was earned.</summary>
    public void ShowReward(Action<bool> onComplete)
    {
        if (admobReward == null) { onComplete(false); return; }
        admobReward.Show(onComplete);
    }

    /// <summary>Removes the manager at once: it is switched off now (so no search finds it) and gone at the frame's end.</summary>
    public static void DestroyAll()
    {
        if (instance == null) return;
        if (!instance.IsDestroyed)
        {
            instance.GameObject.SetActive(false);
            GameObject.Destroy(instance.GameObject);
        }
        instance = null;
    }

    public static void ResetAll() => Initialize();
}

using Engine.Diagnostics;
using Game.Services.Ads;
using Game.Services.Clock;
using Game.Services.HouseAds;
using Game.Services.Remote;
using Game.Services.Save;
using Game.Services.SaveFiles;

namespace Game.Services;

/// <summary>
/// The three services every launch starts once, right after the first scene has loaded: the save store,
/// the ad service and the remote-configuration link. One failing does not keep the others from starting.
/// </summary>
public static class StartupServices
{
    public static void Run()
    {
        Start("SaveManager", SaveManager.Initialize);
        Start("AdmobManager", AdmobManager.Initialize);
        Start("FBApp", FBApp.Initialize);
    }

    private static void Start(string name, Action initialize)
    {
        try { initialize(); }
        catch (Exception e) { Log.Exception($"{name}.Initialize", e); }
    }

    /// <summary>At the end of the run: the battle record's last write is waited for (or tried once more).</summary>
    public static void AtExit()
    {
        try
        {
            if (GameDataManager.instance is { IsDestroyed: false } m) m.FlushAtExit(TimeSpan.FromSeconds(3));
        }
        catch (Exception e) { Log.Exception("saving the battle record at exit", e); }
    }

    /// <summary>Drop every service's state, as a new process would start (tests).</summary>
    internal static void ForgetAll()
    {
        SaveManager.instance = null;
        SaveManager.settings = null;
        GameDataManager.instance = null;
        SaveFileCipher.ForgetKeys();
        AdmobManager.instance = null;
        AdmobManager.inited = false;
        HouseAdsRuntime.Forget();
        FBApp.Forget();
        NTPConnector.Forget();
    }
}

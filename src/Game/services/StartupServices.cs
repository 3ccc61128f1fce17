using Engine;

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

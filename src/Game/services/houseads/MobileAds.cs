using Engine.App;

namespace Game.Services.HouseAds;

/// <summary>Start-up of the house-ads network.</summary>
public static class MobileAds
{
    /// <summary>Whether full-screen ads pause the app; only iOS honours it, so here it is only remembered.</summary>
    private static readonly ContextLocal<bool> PauseOnBackgroundSlot = new();
    public static bool PauseOnBackground
    {
        get => PauseOnBackgroundSlot.Value;
        private set => PauseOnBackgroundSlot.Value = value;
    }

    /// <summary>Main thread. `onReady` runs on the main thread once the network has started.</summary>
    public static void Initialize(Action<InitializationStatus> onReady)
    {
        HouseAdsRuntime.Ensure();
        HouseAdsRuntime.WhenStarted(HouseAdsNetwork.Settings.StartSeconds, () => onReady(new InitializationStatus()));
    }

    public static void SetiOSAppPauseOnBackground(bool pause) => PauseOnBackground = pause;
}

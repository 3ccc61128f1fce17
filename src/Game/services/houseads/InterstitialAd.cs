namespace Game.Services.HouseAds;

/// <summary>A full-screen house ad; the player closes it once its countdown allows.</summary>
public sealed class InterstitialAd(string adUnitId) : HouseAd(adUnitId)
{
    /// <summary>Raised on the network thread when the player has closed the ad.</summary>
    public event EventHandler<EventArgs>? OnAdClosed;

    public void LoadAd(AdRequest request) => RequestAd();

    /// <summary>Main thread. Nothing unless loaded.</summary>
    public void Show()
    {
        if (!TakeForShow()) return;
        HouseAdsRuntime.Present(new AdScreen(AdScreen.Kind.Interstitial, HouseAdsNetwork.Settings, onRewarded: null, onClosed: () =>
        {
            Finished();
            HouseAdsNetwork.Raise(() => OnAdClosed?.Invoke(this, EventArgs.Empty));
        }));
    }
}

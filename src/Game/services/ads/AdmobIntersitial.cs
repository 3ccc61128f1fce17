using System.Collections;
using Game.Services.HouseAds;

namespace Game.Services.Ads;

/// <summary>The interstitial slot: shows a loaded interstitial and calls the caller's completion once it is over.</summary>
public sealed class AdmobIntersitial : AdmobCommon
{
    public InterstitialAd? instance;
    public Action? finishAction;

    /// <summary>A fresh interstitial for the slot's unit, loading. Also runs on the network thread after a close.</summary>
    public void Initialize()
    {
        instance?.Destroy();
        var ad = new InterstitialAd(AdmobAppID);
        ad.OnAdClosed += HandleOnAdClosed;
        instance = ad;
        ad.LoadAd(Request);
    }

    /// <summary>
    /// Show an interstitial, then call `action` exactly once on the main thread: when the ad is closed, when none
    /// was ready within the wait, or at once when offline. A request made while another is still waiting joins
    /// it, so neither completion is lost.
    /// </summary>
    public void Show(Action action)
    {
        if (!HouseAdsNetwork.IsReachable)
        {
            action();
            return;
        }
        if (finishAction != null)
        {
            finishAction += action;
            return;
        }
        finishAction = action;
        if (instance != null && instance.IsLoaded())
        {
            instance.Show();
            return;
        }
        // Before the network has started there is no interstitial yet; the wait covers that too.
        cashingCoroutine = StartCoroutine(WaitForAd());
    }

    private IEnumerator WaitForAd() => WaitForLoad(
        () => instance != null && instance.IsLoaded(), () => instance!.Show(), () => instance?.LoadAd(Request), Finish);

    private void HandleOnAdClosed(object? sender, EventArgs e)
    {
        isSuccese = true;
        Initialize();
    }

    protected override void OnDestroy() => instance?.Destroy();

    protected override void Update()
    {
        if (!isSuccese) return;
        isSuccese = false;
        Finish();
    }

    private void Finish()
    {
        var done = finishAction;
        finishAction = null;
        done?.Invoke();
    }
}

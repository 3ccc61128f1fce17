using System.Collections;
using Game.Services.HouseAds;

namespace Game.Services.Ads;

/// <summary>The rewarded-video slot: shows the video and tells the caller once whether the reward was earned.</summary>
public sealed class AdmobReward : AdmobCommon
{
    public volatile bool isRewardCancel;
    public RewardBasedVideoAd? instance;
    public Action<bool>? finishAction;

    public void Initialize()
    {
        instance = RewardBasedVideoAd.Instance;
        // The video object is shared and outlives a restart of the service: register once.
        instance.OnAdRewarded -= HandleRewardBasedVideoRewarded;
        instance.OnAdClosed -= HandleRewardBasedVideoClosed;
        instance.OnAdRewarded += HandleRewardBasedVideoRewarded;
        instance.OnAdClosed += HandleRewardBasedVideoClosed;
        instance.LoadAd(Request, AdmobAppID);
    }

    /// <summary>
    /// Show the video, then call `onComplete` once on the main thread: true only when the reward was earned.
    /// A request made while another is waiting joins it and learns the same outcome.
    /// </summary>
    public void Show(Action<bool> onComplete)
    {
        if (finishAction != null)
        {
            finishAction += onComplete;
            return;
        }
        isSuccese = false;
        finishAction = onComplete;
        if (instance != null && instance.IsLoaded())
        {
            instance.Show();
            return;
        }
        cashingCoroutine = StartCoroutine(WaitForVideo());
    }

    private IEnumerator WaitForVideo() => WaitForLoad(
        () => instance != null && instance.IsLoaded(), () => instance!.Show(), () => instance?.LoadAd(Request, AdmobAppID),
        () => Finish(false));

    internal void HandleRewardBasedVideoRewarded(object? sender, Reward reward) => isSuccese = true;

    internal void HandleRewardBasedVideoClosed(object? sender, EventArgs e)
    {
        isRewardCancel = !isSuccese;
        instance?.LoadAd(Request, AdmobAppID);
    }

    protected override void Update()
    {
        if (isRewardCancel)
        {
            isRewardCancel = false;
            Finish(false);
        }
        if (isSuccese)
        {
            isSuccese = false;
            Finish(true);
        }
    }

    private void Finish(bool rewarded)
    {
        var done = finishAction;
        finishAction = null;
        done?.Invoke(rewarded);
    }
}

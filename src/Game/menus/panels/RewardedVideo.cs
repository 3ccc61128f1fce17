using Game.Services.Ads;

namespace Game.Menus.Panels;

/// <summary>
/// A panel button's rewarded house advert: plays the video and runs the reward only when it was watched to the
/// end. Taps while a video is on its way are ignored, so one video never pays twice.
/// </summary>
public sealed class RewardedVideo
{
    /// <summary>A video asked for and not yet over.</summary>
    public bool Waiting { get; private set; }

    /// <summary>Play the video; `onRewarded` once it was watched, `onNothing` when it was closed early or none came.</summary>
    public void Watch(Action onRewarded, Action? onNothing = null)
    {
        if (Waiting) return;
        Waiting = true;
        AdmobManager.i.ShowReward(rewarded =>
        {
            Waiting = false;
            if (rewarded) onRewarded();
            else onNothing?.Invoke();
        });
    }
}

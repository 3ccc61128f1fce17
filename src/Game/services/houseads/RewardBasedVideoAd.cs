using Engine.App;

namespace Game.Services.HouseAds;

/// <summary>
/// The network's single rewarded video. Watching its countdown to the end earns the reward and closes it;
/// closing it early earns nothing.
/// </summary>
public sealed class RewardBasedVideoAd : HouseAd
{
    private static readonly object InstanceGate = new();
    private static readonly ContextLocal<RewardBasedVideoAd?> InstanceSlot = new();
    private static ref RewardBasedVideoAd? _instance => ref InstanceSlot.Value;

    private RewardBasedVideoAd() : base("") { }

    public static RewardBasedVideoAd Instance
    {
        get { lock (InstanceGate) return _instance ??= new RewardBasedVideoAd(); }
    }

    /// <summary>Raised on the network thread when the video has been watched to the end.</summary>
    public event EventHandler<Reward>? OnAdRewarded;
    /// <summary>Raised on the network thread when the video has gone, watched or not.</summary>
    public event EventHandler<EventArgs>? OnAdClosed;

    public void LoadAd(AdRequest request, string adUnitId)
    {
        AdUnitId = adUnitId;
        RequestAd();
    }

    /// <summary>Main thread. Nothing unless loaded.</summary>
    public void Show()
    {
        if (!TakeForShow()) return;
        HouseAdsRuntime.Present(new AdScreen(AdScreen.Kind.RewardedVideo, HouseAdsNetwork.Settings,
            onRewarded: () => HouseAdsNetwork.Raise(() => OnAdRewarded?.Invoke(this, new Reward())),
            onClosed: () =>
            {
                Finished();
                HouseAdsNetwork.Raise(() => OnAdClosed?.Invoke(this, EventArgs.Empty));
            }));
    }

    /// <summary>A new process starts with a fresh video object (tests).</summary>
    internal static void Forget()
    {
        lock (InstanceGate) _instance = null;
    }
}

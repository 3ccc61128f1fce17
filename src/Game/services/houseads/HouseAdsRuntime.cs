using Engine.App;
using Engine.Timing;

namespace Game.Services.HouseAds;

/// <summary>
/// The house-ads network's home in the game ("@HouseAds", persistent): once a frame it finishes due loads,
/// reports the start, and runs the ad on screen. Its overlay child draws the banners and full-screen ads.
/// </summary>
public sealed class HouseAdsRuntime : Component
{
    public const string ObjectName = "@HouseAds";

    private static readonly object Gate = new();
    private static readonly ContextLocal<List<BannerView>> BannersSlot = new(() => new());
    private static List<BannerView> _banners => BannersSlot.Value;
    private static readonly ContextLocal<Queue<AdScreen>> WaitingSlot = new(() => new());
    private static Queue<AdScreen> _waiting => WaitingSlot.Value;
    private static readonly ContextLocal<HouseAdsRuntime?> CurrentSlot = new();
    private static ref HouseAdsRuntime? _current => ref CurrentSlot.Value;
    private static readonly ContextLocal<(double due, Action action)?> StartSlot = new();
    private static ref (double due, Action action)? _start => ref StartSlot.Value;

    /// <summary>The full-screen ad now in front, if any.</summary>
    private static readonly ContextLocal<AdScreen?> ShowingSlot = new();
    public static AdScreen? Showing
    {
        get => ShowingSlot.Value;
        private set => ShowingSlot.Value = value;
    }

    /// <summary>The banners now drawn.</summary>
    public static IReadOnlyList<BannerView> ShownBanners
    {
        get { lock (Gate) return _banners.Where(b => b.IsShowing).ToList(); }
    }

    /// <summary>Main thread: find or create the runtime object.</summary>
    public static void Ensure()
    {
        if (_current is { IsDestroyed: false }) return;
        var home = new GameObject(ObjectName);
        GameObject.DontDestroyOnLoad(home);
        _current = home.AddComponent<HouseAdsRuntime>();
        AdOverlay.Attach(home);
    }

    internal static void WhenStarted(float seconds, Action action) => _start = (Time.UnscaledTime + seconds, action);

    internal static void Track(BannerView b) { lock (Gate) _banners.Add(b); }
    internal static void Untrack(BannerView b) { lock (Gate) _banners.Remove(b); }

    /// <summary>Main thread: put a full-screen ad in front (after the one already there).</summary>
    internal static void Present(AdScreen screen)
    {
        Ensure();
        if (Showing == null) Showing = screen;
        else _waiting.Enqueue(screen);
    }

    /// <summary>The player's close of the ad in front; false while it cannot be closed yet.</summary>
    public static bool CloseShowing() => Showing?.Close() ?? false;

    protected override void Update()
    {
        var now = Time.UnscaledTime;
        if (_start is { } s && Time.ReachedUnscaled(s.due))
        {
            _start = null;
            s.action();
        }
        HouseAdsNetwork.Tick(now);
        Showing?.Tick(Time.UnscaledDeltaTime);
        if (Showing is { Ended: true }) Showing = _waiting.Count > 0 ? _waiting.Dequeue() : null;
    }

    // The runtime only goes when the whole world is cleared (between tests): the network goes with it, so no
    // ad left on screen or half-loaded waits for the next run.
    protected override void OnDestroy()
    {
        if (_current == this) Forget();
    }

    /// <summary>Forget everything, as a new process would (tests).</summary>
    internal static void Forget()
    {
        lock (Gate) _banners.Clear();
        _waiting.Clear();
        Showing = null;
        _current = null;
        _start = null;
        HouseAdsNetwork.Reset();
        RewardBasedVideoAd.Forget();
    }
}

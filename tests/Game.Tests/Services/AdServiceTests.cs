/*
 * Tests the ad manager and its slots against a simulated ad network with chosen delays and
 * failures. UseAds sets the behaviour and must come before Initialize; Started then runs one
 * second so that loading can finish. Requests record their completion in a shared list through
 * Note and NoteReward, which also check the thread. Network events are raised on another thread,
 * so tests run frames before they expect a callback from them. The central rule checked is that a
 * request ends in exactly one completion.
 */
using Engine.App;
using Engine.Diagnostics;
using Engine.Timing;
using Game.Services;
using Game.Services.Ads;
using Game.Services.HouseAds;

namespace Game.Tests.Services;

public class AdServiceTests : ServiceTest
{
    /// <summary>
    /// Taken when the test object is built, and compared inside the callbacks to prove that they
    /// were brought back from the network's event thread.
    /// </summary>
    private readonly int _mainThread = Environment.CurrentManagedThreadId;
    private readonly List<string> _calls = new();

    /// <summary>
    /// The defaults load an ad 0.2 + 0.5 = 0.7 seconds after the start, within the one second that
    /// Started runs.
    /// </summary>
    private void UseAds(float start = 0.2f, float load = 0.5f, bool fail = false, bool offline = false) =>
        ServiceSettings.Current = LoopbackSettings(new HouseAdsSettings
        {
            StartSeconds = start, LoadSeconds = load, FailLoads = fail, Offline = offline,
            InterstitialCloseSeconds = 3f, RewardSeconds = 5f,
        });

    private Action Note(string name) => () =>
    {
        Assert.Equal(_mainThread, Environment.CurrentManagedThreadId);
        _calls.Add($"{name}@{Time.UnscaledTime:0.00}");
    };

    private Action<bool> NoteReward(string name) => ok =>
    {
        Assert.Equal(_mainThread, Environment.CurrentManagedThreadId);
        _calls.Add($"{name}:{ok}");
    };

    /// <summary>Start the service and let the three units load.</summary>
    private AdmobManager Started()
    {
        AdmobManager.Initialize();
        Run(1f);
        Assert.True(AdmobManager.inited);
        return AdmobManager.i;
    }

    [Fact]
    public void Start_up_builds_the_manager_and_preloads_three_hidden_units()
    {
        UseAds();
        AdmobManager.Initialize();
        var home = GameObject.Find(AdmobManager.ObjectName)!;
        Assert.True(home.IsPersistent);
        // The order counts too: the manager comes first, then its four slots as they were added.
        Assert.Equal(new[] { "AdmobManager", "AdmobIntersitial", "AdmobBanner", "AdmobRectBanner", "AdmobReward" },
            home.Components.Select(c => c.GetType().Name));
        // No frame has run yet, so the 0.2 second start can't have finished.
        Assert.False(AdmobManager.inited);

        Run(1f);
        var m = AdmobManager.i;
        Assert.True(AdmobManager.inited);
        Assert.True(m.admobIntersitial!.instance!.IsLoaded());
        Assert.True(m.admobReward!.instance!.IsLoaded());
        Assert.True(m.admobOptionBanner!.isBannerInitSuccese);
        // The in-game slot exists but holds no banner after start-up, which is why three units are
        // preloaded for four slots.
        Assert.Null(m.admobInGameBanner!.bandBanner);
        Assert.Empty(HouseAdsRuntime.ShownBanners);
        Assert.NotEqual(_mainThread, HouseAdsNetwork.EventThreadId);
    }

    [Fact]
    public void The_top_banner_shows_and_hides_and_calls_before_the_start_do_nothing()
    {
        UseAds(start: 2f);
        AdmobManager.Initialize();
        var m = AdmobManager.i;
        // The network starts only after 2 seconds, so these calls find no banner to work on; they
        // must neither throw nor log an error.
        m.ShowRectBanner();
        m.HideRectBanner();
        m.ShowBandBanner();
        m.HideBandBanner();
        Run(0.5f);
        Assert.Empty(HouseAdsRuntime.ShownBanners);

        Run(3f);
        m.ShowRectBanner();
        var top = Assert.Single(HouseAdsRuntime.ShownBanners);
        Assert.Equal(AdPosition.Top, top.Position);
        Assert.Equal(AdSize.FullWidth, top.Size.Width);
        m.HideRectBanner();
        Assert.Empty(HouseAdsRuntime.ShownBanners);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void Offline_interstitials_complete_at_once_and_in_order()
    {
        UseAds(offline: true);
        var m = Started();
        m.ShowInterstitial(Note("first"));
        m.ShowInterstitial(Note("second"));
        // Both callbacks ran inside their ShowInterstitial calls: no frame has passed since
        // Started, and both stamps still read 1.00.
        Assert.Equal(new[] { "first@1.00", "second@1.00" }, _calls);
        Assert.Null(HouseAdsRuntime.Showing);
    }

    [Fact]
    public void A_loaded_interstitial_completes_once_when_the_player_closes_it_and_a_fresh_one_loads()
    {
        UseAds();
        var m = Started();
        var first = m.admobIntersitial!.instance;
        m.ShowInterstitial(Note("done"));
        var shown = HouseAdsRuntime.Showing!;
        Assert.Equal(AdScreen.Kind.Interstitial, shown.Type);

        Run(1f);
        // One second into the 3 second countdown a close is refused; after 3.1 seconds it is
        // accepted.
        Assert.False(HouseAdsRuntime.CloseShowing()); // the countdown still runs
        Run(2.1f);
        Assert.True(HouseAdsRuntime.CloseShowing());
        // Closing does not call back directly. The completion waits for the frames below, which
        // bring it to the main thread.
        Assert.Empty(_calls);
        Frame();
        Frame();
        Assert.Single(_calls);
        // A shown interstitial is not used again: the slot already holds a new instance, which
        // then needs its own 0.5 seconds to load.
        Assert.NotSame(first, m.admobIntersitial.instance);
        Run(1f);
        Assert.True(m.admobIntersitial.instance!.IsLoaded());
        Assert.Single(_calls);
    }

    [Fact]
    public void An_interstitial_still_loading_is_shown_at_the_first_check_after_it_loads()
    {
        UseAds(start: 0f, load: 2.5f);
        AdmobManager.Initialize();
        Frame();
        AdmobManager.i.ShowInterstitial(Note("done"));
        Assert.True(RunUntil(() => HouseAdsRuntime.Showing != null, 6f));
        // The ad is ready at about 2.5 seconds, but the slot looks once a second, so the third
        // check at about 3 seconds shows it.
        Assert.InRange(Time.UnscaledTime, 2.99f, 3.1f);
        Run(3.1f);
        HouseAdsRuntime.CloseShowing();
        Run(0.1f);
        Assert.Single(_calls);
    }

    [Fact]
    public void No_fill_completes_once_after_the_fifth_check_and_the_slot_goes_on_loading()
    {
        UseAds(fail: true);
        var m = Started();
        m.ShowInterstitial(Note("none"));
        Run(4.9f);
        Assert.Empty(_calls);
        Run(0.2f);
        // The request was made at 1.00 and five checks one second apart end at 6.00; nothing may
        // be reported after 4.9 seconds.
        Assert.Equal(new[] { "none@6.00" }, _calls);
        Assert.Null(m.admobIntersitial!.cashingCoroutine);
        // Giving up on the request does not stop the slot: its waiting coroutine is gone while a
        // load is still under way for later requests.
        Assert.True(HouseAdsNetwork.IsLoading(m.admobIntersitial.instance!));
        Run(6f);
        Assert.Single(_calls);
    }

    [Fact]
    public void A_request_before_the_network_starts_still_ends_in_exactly_one_completion()
    {
        UseAds(start: 1.5f);
        AdmobManager.Initialize();
        AdmobManager.i.ShowInterstitial(Note("early"));
        AdmobManager.i.ShowReward(NoteReward("early-video"));
        Assert.True(RunUntil(() => HouseAdsRuntime.Showing != null, 6f));
        // Ten seconds outlast both the 3 second countdown and the 5 second video, so it does not
        // matter which of the two ads came up first.
        HouseAdsRuntime.Showing!.Tick(10f);
        HouseAdsRuntime.CloseShowing();
        Run(6f);
        HouseAdsRuntime.CloseShowing();
        Run(1f);
        Assert.Equal(2, _calls.Count);
        Assert.Single(_calls, c => c.StartsWith("early@"));
        Assert.Contains("early-video:True", _calls);
    }

    [Theory]
    [InlineData(2f, false)]
    [InlineData(5.1f, true)]
    public void A_rewarded_video_pays_only_when_watched_to_the_end_and_the_next_one_loads(float watch, bool rewarded)
    {
        UseAds();
        var m = Started();
        m.ShowReward(NoteReward("video"));
        var shown = HouseAdsRuntime.Showing!;
        Assert.Equal(AdScreen.Kind.RewardedVideo, shown.Type);
        Run(watch);
        // Only the short case closes by hand. At 5.1 seconds the 5 second video has already ended
        // and closed itself.
        if (!rewarded) Assert.True(HouseAdsRuntime.CloseShowing());
        Run(0.1f);

        Assert.Equal(new[] { $"video:{rewarded}" }, _calls);
        Assert.Null(HouseAdsRuntime.Showing);
        // The next video starts to load once this one is over; the run of one second below covers
        // its 0.5 second load.
        Assert.True(HouseAdsNetwork.IsLoading(m.admobReward!.instance!));
        Run(1f);
        Assert.True(m.admobReward.instance!.IsLoaded());
        Assert.Single(_calls);
    }

    [Fact]
    public void Offline_a_rewarded_video_completes_false_after_five_tries()
    {
        UseAds(offline: true);
        var m = Started();
        Assert.False(m.admobReward!.instance!.IsLoaded());
        m.ShowReward(NoteReward("video"));
        // Unlike an offline interstitial, which completes at once, a video is tried five times a
        // second apart, so the answer falls between 4.9 and 5.1 seconds.
        Run(4.9f);
        Assert.Empty(_calls);
        Run(0.2f);
        Assert.Equal(new[] { "video:False" }, _calls);
    }

    [Fact]
    public void Closed_before_rewarded_reports_false_and_drops_the_late_reward()
    {
        UseAds();
        var slot = Started().admobReward!;
        slot.Show(NoteReward("video"));
        var video = RewardBasedVideoAd.Instance;
        // The events as an SDK might send them, in the wrong order, from its own thread.
        HouseAdsNetwork.Raise(() => slot.HandleRewardBasedVideoClosed(video, EventArgs.Empty));
        Frame();
        HouseAdsNetwork.Raise(() => slot.HandleRewardBasedVideoRewarded(video, new Reward()));
        Frame();
        // The close already settled the request as false, so the reward that follows has no
        // callback left to run and can't add a second entry.
        Assert.Equal(new[] { "video:False" }, _calls);
    }

    [Fact]
    public void Many_requests_from_many_frames_each_complete_exactly_once_on_the_main_thread()
    {
        UseAds(load: 0.3f);
        var m = Started();
        var counts = new int[12];
        for (var k = 0; k < counts.Length; k++)
        {
            // The callbacks run later and a for loop shares one k among them. Without this copy
            // they would count under a later index, in the end 12, which is outside the array.
            var n = k;
            // Requests 2, 5, 8 and 11 are videos and the other eight are interstitials, so both
            // slots work side by side.
            if (n % 3 == 2) m.ShowReward(_ => { Assert.Equal(_mainThread, Environment.CurrentManagedThreadId); counts[n]++; });
            else m.ShowInterstitial(() => { Assert.Equal(_mainThread, Environment.CurrentManagedThreadId); counts[n]++; });
            for (var f = 0; f < 40; f++)
            {
                Frame();
                // An ad is run out and closed as soon as it is seen, so that it does not hold up
                // the requests behind it.
                if (HouseAdsRuntime.Showing is { } s) { s.Tick(10f); HouseAdsRuntime.CloseShowing(); }
            }
        }
        // Eight seconds leave room for requests still waiting to go through their five one-second
        // checks.
        Run(8f);
        Assert.All(counts, c => Assert.Equal(1, c));
        Assert.NotEqual(_mainThread, HouseAdsNetwork.EventThreadId);
    }

    [Fact]
    public void The_manager_adopts_one_in_the_scene_and_DestroyAll_forgets_it()
    {
        UseAds();
        var placed = new GameObject("placed").AddComponent<AdmobManager>();
        // The getter takes the component already in the scene instead of building a second
        // manager.
        Assert.Same(placed, AdmobManager.i);

        AdmobManager.DestroyAll();
        // The static reference is cleared at once, so the next read of i builds a new manager even
        // before the old object is gone.
        Assert.Null(AdmobManager.instance);
        var fresh = AdmobManager.i;
        Assert.NotSame(placed, fresh);
        Assert.Equal(AdmobManager.ObjectName, fresh.GameObject.Name);
        Frame();
        Assert.True(placed.IsDestroyed);
    }

    [Fact]
    public void A_cleared_world_leaves_no_ad_on_screen_for_the_next_run()
    {
        UseAds();
        Started().ShowReward(NoteReward("left"));
        Assert.NotNull(HouseAdsRuntime.Showing);

        // The screen on show is static state that could outlive the world; the reset must clear
        // it, and the callback "left" must not turn up in the list below.
        EngineLoop.Reset();
        Assert.Null(HouseAdsRuntime.Showing);
        AdmobManager.Initialize();
        Run(1f);
        AdmobManager.i.ShowReward(NoteReward("next"));
        Run(5.2f);
        Assert.Equal(new[] { "next:True" }, _calls);
    }
}

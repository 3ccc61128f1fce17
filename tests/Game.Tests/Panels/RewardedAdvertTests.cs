/*
 * Plays the rewarded house advert from the coin shop and from the hint list, watched to the end or
 * closed early. The constructor swaps in settings with a short video and then starts the advert
 * service; Dispose undoes both, because the settings are shared static state. Each test opens the
 * video through the panels, lets time pass and checks what was paid, in memory and in the store.
 */
using Engine.Storage;
using Game.Core.State;
using Game.Core.Strings;
using Game.Menus.Panels;
using Game.Services;
using Game.Services.Ads;
using Game.Services.HouseAds;

namespace Game.Tests.Panels;

/// <summary>
/// The two ways a player earns on this platform, played through the real input path: the coin shop's video row
/// and the hint list's open buttons, each showing the rewarded house advert.
/// </summary>
public class RewardedAdvertTests : PanelTest
{
    /// <summary>
    /// Seconds the advert must run to earn its reward; the waits below are counted from it.
    /// </summary>
    private const float Video = 2f;
    private const string Close = "tap " + AdOverlay.CloseButtonName;
    /// <summary>
    /// Kept so that Dispose can put back the settings that were current before this test.
    /// </summary>
    private readonly ServiceSettings _before = ServiceSettings.Current;

    public RewardedAdvertTests()
    {
        ServiceSettings.Current = _before with
        {
            RemoteConfigUrl = "", DatabaseUrl = "",
            HouseAds = new HouseAdsSettings { StartSeconds = 0.1f, LoadSeconds = 0.2f, RewardSeconds = Video },
        };
        // Called after the settings are replaced, so the service starts with the short times in
        // place.
        AdmobManager.Initialize();
    }

    public override void Dispose()
    {
        // The services started under the test settings are forgotten before the old settings
        // return.
        StartupServices.ForgetAll();
        ServiceSettings.Current = _before;
        base.Dispose();
    }

    /// <summary>
    /// Needs a balance below 60, since the way to the shop leads through the not-enough panel of a
    /// skip.
    /// </summary>
    private static void OpenShop()
    {
        AskToSkip();
        Play("tap btnBuyCoin", "wait 1.2", "tap btnWatchAds", "wait 0.1");
        Assert.NotNull(HouseAdsRuntime.Showing);
    }

    private static void OpenHintVideo()
    {
        Play("tap btnTips", "wait 0.3", "tap PlayScreen/PanelTips/bg/bar0/btnOpenTip", "wait 0.1");
        Assert.NotNull(HouseAdsRuntime.Showing);
    }

    [Fact]
    public void The_shop_video_watched_to_the_end_pays_twenty_coins_once_even_when_tapped_twice()
    {
        StartWith(5);
        OpenShop();
        // The shop row under the video is tapped again while it plays: still one video, one payment.
        Panel("PanelBuyCoin").GetComponent<PanelBuyCoin>()!.OnClick2(Named("btnWatchAds"));
        Play($"wait {Video + 0.5f}");
        Assert.Null(HouseAdsRuntime.Showing);
        // One payment makes 5 + 20 = 25; a second would make 45.
        Assert.Equal(25, Data.coin);
        Assert.Equal(25, Prefs.GetInt(PrefKeys.Coin));
        Assert.Equal("25", CoinCounter);
        Assert.True(IsOpen("PanelBuyCoin"));

        // Two more seconds, as long as a whole video, give a late second payment time to show.
        Play("wait 2");
        Assert.Equal(25, Data.coin);
    }

    [Fact]
    public void A_shop_video_closed_early_pays_nothing()
    {
        StartWith(5);
        OpenShop();
        // Closed after about half a second of two; waiting the full length afterwards shows that
        // the reward does not come later either.
        Play("wait 0.5", Close, $"wait {Video}");
        Assert.Null(HouseAdsRuntime.Showing);
        Assert.Equal(5, Data.coin);
        Assert.Equal(5, Prefs.GetInt(PrefKeys.Coin));
    }

    [Fact]
    public void A_hint_video_watched_to_the_end_opens_the_next_hint_once()
    {
        StartWith(0);
        OpenHintVideo();
        Play($"wait {Video + 0.5f}");
        Assert.Equal(1, Prefs.GetInt(PrefKeys.LevelTips(1)));
        var tips = Panel("PanelTips").GetComponent<PanelTips>()!;
        Assert.Equal(Localization.Get("level1tips0"), tips.tipTexts![0].Value);
        // With one hint unlocked, the advert button moves on to the second bar.
        Assert.True(tips.tipButtons![1].GameObject.ActiveSelf);
        Assert.False(IsOpen("PanelNoTip"));

        Play("wait 2");
        Assert.Equal(1, Prefs.GetInt(PrefKeys.LevelTips(1)));
        // A hint video pays with a hint only, never with coins.
        Assert.Equal(0, Data.coin);
    }

    [Fact]
    public void A_hint_video_closed_early_opens_nothing_and_says_no_hint_now()
    {
        StartWith(0);
        OpenHintVideo();
        Play("wait 0.5", Close, "wait 0.2");
        Assert.Equal(0, Prefs.GetInt(PrefKeys.LevelTips(1)));
        Assert.True(IsOpen("PanelNoTip"));
        // The first bar still offers the advert, so the player can try again.
        Assert.Equal(Localization.Get("tipAds"), Panel("PanelTips").GetComponent<PanelTips>()!.tipTexts![0].Value);
    }
}

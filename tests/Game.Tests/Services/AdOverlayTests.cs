/*
 * Drives the ad overlay through the manager and looks at the resulting scene objects by name.
 * Started brings the service up with short delays, a test asks for an ad, and Play feeds scripted
 * waits and taps to the engine loop as input. The asserts then read countdown text, bar fill,
 * pictures, pointer blocking and the recorded callbacks. An ad needs at least one frame after the
 * request before its objects are looked up.
 */
using Engine.App;
using Engine.Automation;
using Engine.Rendering;
using Engine.Storage;
using Engine.UI.Events;
using Engine.UI.Graphics;
using Game.Services;
using Game.Services.Ads;
using Game.Services.HouseAds;

namespace Game.Tests.Services;

/// <summary>The house ads as the player sees them, played through the real input path.</summary>
public class AdOverlayTests : ServiceTest
{
    private readonly List<string> _calls = new();

    private AdmobManager Started()
    {
        // Start and load take 0.1 + 0.2 = 0.3 seconds, so the 0.5 second run below leaves the ads
        // ready to show.
        ServiceSettings.Current = LoopbackSettings(new HouseAdsSettings { StartSeconds = 0.1f, LoadSeconds = 0.2f });
        AdmobManager.Initialize();
        Run(0.5f);
        return AdmobManager.i;
    }

    private static void Play(params string[] script)
    {
        var input = new ScriptInput(script);
        // The script becomes the loop's input source, so its taps have to hit the close button on
        // screen rather than call a handler directly.
        EngineLoop.InputSource = input;
        while (!input.Finished) Frame();
        // One more frame lets the effects of the last scripted step settle before the test looks
        // at them.
        Frame();
        // A tap whose target was not found must fail the test here, not show up later as a
        // puzzling assert.
        Assert.Empty(input.Errors);
    }

    private static bool Shown(string name) => GameObject.Find(name) != null;

    [Fact]
    public void The_interstitial_covers_the_game_and_its_close_button_comes_after_the_countdown()
    {
        var m = Started();
        m.ShowInterstitial(() => _calls.Add("done"));
        Frame();
        Assert.True(Shown("AdInterstitial"));
        Assert.False(Shown(AdOverlay.CloseButtonName));
        // The screen centre counts as UI while the ad is up, which keeps taps from reaching the
        // game beneath; the last assert checks that this ends with the ad.
        Assert.True(EventSystem.IsPointerOverUI(Screen.Center));
        Assert.Contains("3", GameObject.Find("AdCountdown")!.GetComponent<Text>()!.Value);

        // The wait of 3.1 seconds just outlasts the countdown that began at 3; only then is there
        // a button to tap.
        Play("wait 3.1", $"tap {AdOverlay.CloseButtonName}", "wait 0.1");
        Assert.Equal(new[] { "done" }, _calls);
        Assert.False(Shown("AdInterstitial"));
        Assert.False(EventSystem.IsPointerOverUI(Screen.Center));
    }

    [Fact]
    public void The_ad_that_shows_her_shows_her_rigged_figure_and_the_others_keep_their_pictures()
    {
        var m = Started();
        m.ShowReward(_ => { });
        Frame();
        // The first ad is the one of the level game: her figure cheers where her picture was.
        var girl = GameObject.Find("AdGirl")!.GetComponent<Engine.Skeletal.Views.SkeletonGraphic>()!;
        Assert.Equal("girl", girl.SkeletonData.Name);
        Assert.False(GameObject.Find("AdArt0")!.GetComponent<Image>()!.Enabled);
        Play($"tap {AdOverlay.CloseButtonName}", "wait 0.5");

        // The closed ad has been used up, so time must pass for the next one to load before the
        // second request.
        Run(0.5f);
        m.ShowReward(_ => { });
        Frame();
        Assert.True(Shown("AdRewardedVideo"));
        Assert.False(Shown("AdGirl"));
        Assert.True(GameObject.Find("AdArt0")!.GetComponent<Image>()!.Enabled);
    }

    [Theory]
    [InlineData(1.5f, false)]
    [InlineData(0f, true)]
    public void The_rewarded_video_fills_its_bar_and_pays_only_when_it_runs_out(float closeAfter, bool rewarded)
    {
        var m = Started();
        m.ShowReward(ok => _calls.Add($"reward:{ok}"));
        Frame();
        Assert.True(Shown("AdRewardedVideo"));
        Assert.True(Shown(AdOverlay.CloseButtonName));
        // Closing at 1.5 seconds cuts the video short and must report false. The case with 0 never
        // taps and lets the video end by itself.
        if (closeAfter > 0) Play($"wait {closeAfter}", $"tap {AdOverlay.CloseButtonName}", "wait 0.1");
        else
        {
            Run(2.5f);
            var bar = GameObject.Find("AdProgress")!.GetComponent<Image>()!;
            // After 2.5 seconds the bar is about half full; the further 2.7 seconds make 5.2 in
            // all, past the end of the video.
            Assert.InRange(bar.FillAmount, 0.45f, 0.55f);
            Run(2.7f);
        }
        Assert.Equal(new[] { $"reward:{rewarded}" }, _calls);
        Assert.False(Shown("AdRewardedVideo"));
    }

    [Fact]
    public void The_top_banner_is_a_strip_along_the_top_edge_while_shown()
    {
        var m = Started();
        Assert.False(Shown("AdBanner"));
        m.ShowRectBanner();
        Frame();
        var strip = GameObject.Find("AdBanner")!.GetComponent<Image>()!.Rect.ScreenQuad;
        // The third argument is a tolerance of one pixel, not a number of decimals.
        Assert.Equal(0f, strip.TopLeft.Y, 1f);
        Assert.Equal(0f, strip.TopLeft.X, 1f);
        Assert.Equal(Screen.Width, strip.TopRight.X, 1f);
        Assert.InRange(strip.BottomLeft.Y, 50f, 100f);
        Assert.False(EventSystem.IsPointerOverUI(Screen.Center));
        m.HideRectBanner();
        Frame();
        Assert.False(Shown("AdBanner"));
    }

    [Fact]
    public void The_overlay_speaks_the_chosen_language()
    {
        // The language is set before the service starts, and the key is deleted in the finally
        // block so that a failed assert can't leave it set for later tests.
        Prefs.SetInt("language", 1);
        try
        {
            var m = Started();
            m.ShowInterstitial(() => { });
            Frame();
            Assert.Contains("秒", GameObject.Find("AdCountdown")!.GetComponent<Text>()!.Value);
        }
        finally { Prefs.DeleteKey("language"); }
    }
}

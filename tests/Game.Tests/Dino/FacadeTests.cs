/*
 * Exercises the interface that outlives the mode's scenes together with the SystemInterface each
 * scene brings. The tests open a scene, act through taps, keys or direct calls, and then read
 * window states, Time.TimeScale and the load history. Many run a frame or more between an action
 * and its check, because clock, fades and adverts move on with the frames. Adverts are offline
 * from the base constructor, so a test that needs one turns them on before it opens its scene.
 */
using Engine.Diagnostics;
using Engine.Inputs;
using Engine.Timing;
using Game.Core.ModeSound;
using Game.Dino.Framework;
using Game.Dino.Resources;
using Game.Dino.Shared;
using Game.Dino.Title;
using Game.Scenes;

namespace Game.Tests.Dino;

/// <summary>The mode's facade and its persistent interface: windows and the clock, the back key, alerts, reuse.</summary>
public class FacadeTests : DinoTest
{
    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 1f)]
    public void The_settings_window_stops_the_clock_only_in_a_scene_that_pauses_with_windows(bool pauses, float scaleWhileOpen)
    {
        Open(DinoScenes.Title);
        Named("SystemInterface").GetComponent<SystemInterface>()!.isPauseSetting = pauses;
        Play("tap settingsBtn");
        Assert.True(IsActive("settingsWindow"));
        Frame();
        Assert.Equal(scaleWhileOpen, Time.TimeScale);

        Play("tap cc");
        Assert.True(IsActive("copyrightWindow") && !IsActive("settingsWindow"));
        Frame();
        Assert.Equal(scaleWhileOpen, Time.TimeScale);
        Play("tap toSettings", "tap toGame");
        Frame();
        Assert.False(IsActive("settingsWindow") || IsActive("copyrightWindow"));
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Back_opens_the_exit_window_with_the_clock_stopped_and_back_again_closes_it_but_not_while_loading()
    {
        Open(DinoScenes.Title);
        Press(Key.Escape);
        Assert.True(IsActive("androidExitWindow"));
        Assert.Equal(0f, Time.TimeScale);
        Play("tap btnExitNo");
        Assert.False(IsActive("androidExitWindow"));
        Frame();
        Assert.Equal(1f, Time.TimeScale);

        // With the loading window up, the back key must neither open the exit window nor stop the
        // clock.
        Persistent.loadingWindow!.SetActive(true);
        Press(Key.Escape);
        Assert.False(IsActive("androidExitWindow"));
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void A_second_alert_restarts_the_fade_and_shows_its_own_text()
    {
        Open(DinoScenes.Title);
        var ui = Persistent;
        ui.ShowAlert("first");
        Run(1.2f);
        // The second alert comes 1.2 s into the first. It must still show 1.2 s later, 2.4 s after
        // the first began, and be gone at 1.7 s of its own time, so the fade has to start over
        // instead of running on.
        ui.ShowAlert("second");
        Assert.Equal("second", TextOf("alertText"));
        Assert.Equal(1f, ui.alertTweenTarget!.Alpha);
        Run(1.2f);
        Assert.True(IsActive("alertGameObject"), "the second alert holds for its own second");
        Run(0.5f);
        Assert.False(IsActive("alertGameObject"));
        ui.ShowAlert("third");
        // Hiding by hand works at once: no frame is run before the check.
        ui.ManuallyHideAlert();
        Assert.False(IsActive("alertGameObject"));
    }

    [Fact]
    public void Every_later_facade_reuses_the_one_persistent_interface_until_the_level_game_takes_over()
    {
        Open(DinoScenes.Title);
        var ui = Persistent;
        Assert.Equal("Ver " + GameVersion.Text, ui.versionText!.Value);
        Open(DinoScenes.Select);
        Assert.Same(ui, Persistent);
        Assert.Single(World.Objects, o => o.Name == SystemInterface.PersistentUIName && !o.IsDestroyed);
        // The interface stays the same object, but it must now point to the new scene's
        // SystemInterface and not to the title's.
        Assert.Same(Named("SystemInterface").GetComponent<SystemInterface>(), ui.SI);

        // Outside the mode the persistent interface is gone, so the back key finds no exit window
        // to open and leaves the clock running.
        Open(SceneNames.MainMenu);
        Assert.Null(GameObject.FindObjectOfType<UIManager>());
        Press(Key.Escape);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(IsActive("androidExitWindow"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_double_tap_on_a_scene_change_starts_one_advert_and_one_load(bool online)
    {
        Adverts(online);
        Open(DinoScenes.Title);
        // Leaves an online advert time to get ready: 0.1 s to start and 0.2 s to load, as the
        // settings in Adverts give them.
        Run(0.5f);
        var title = Get<TitleManager>("TitleCanvas");
        title.Touch();
        // The second touch comes in the same frame, before the scene change can have happened; it
        // must be logged as ignored.
        title.Touch();
        Frame();
        Assert.Contains(Log.Lines, l => l.Contains("ignored: already leaving"));
        if (online)
        {
            Assert.True(IsActive("AdInterstitial"));
            CloseAdvert();
        }
        RunUntil(DinoScenes.Select, 2);
        // A further second gives a wrongly started second load time to appear in the history
        // before the loads are counted.
        Run(1);
        Assert.Equal(1, Loads(DinoScenes.Select));
    }

    [Theory]
    [InlineData(DinoScenes.Play, true)]
    [InlineData(DinoScenes.Select, false)]
    public void To_title_from_the_settings_goes_through_an_interstitial_where_the_scene_asks_for_one(string scene, bool advert)
    {
        Adverts(online: true);
        ResourcesManager.Instance.LoadData("dino46");
        Open(scene);
        Play("tap settingsBtn", "tap toTitle");
        Assert.False(IsActive("settingsWindow"));
        Assert.Equal(advert, IsActive("AdInterstitial"));
        if (advert) CloseAdvert();
        RunUntil(DinoScenes.Title, 2);
        // The settings window may have stopped the clock, so it must be running again once the
        // title is back.
        Run(0.2f);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void A_rewarded_advert_silences_the_mode_shows_the_loading_window_and_reports_the_reward()
    {
        Adverts(online: true);
        Open(DinoScenes.Title);
        Run(0.5f);
        var rewarded = new List<bool>();
        // The list's Add is the callback, so the comparison below also proves that the reward is
        // reported exactly once.
        Named("SystemInterface").GetComponent<SystemInterface>()!.ShowReward(rewarded.Add);
        Assert.True(Persistent.loadingWindow!.ActiveSelf);
        Assert.False(SoundManager.Instance.seSource.Enabled);
        Run(6);
        Assert.Equal(new[] { true }, rewarded);
        Assert.False(Persistent.loadingWindow.ActiveSelf);
        // The sound source gets a moment longer than the loading window: it has to be on again
        // within 0.3 s of the checks above.
        Run(0.3f);
        Assert.True(SoundManager.Instance.seSource.Enabled);
    }
}

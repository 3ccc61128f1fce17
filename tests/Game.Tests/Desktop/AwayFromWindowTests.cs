using Engine.App;
using Engine.Audio;
using Engine.Storage;
using Engine.Timing;
using Game.Desktop;
using Game.Tests.Dino;
using Game.Tests.Play;

namespace Game.Tests.Desktop;

/// <summary>Leaving the window (focus lost or minimised) pauses a level and fades the sound; coming back brings the sound back.</summary>
public class AwayFromWindowTests : PlayTest
{
    [Theory]
    [InlineData(false, 0f)] // the default: silence while away
    [InlineData(true, 1f)]  // "sound in the background" on
    public void A_level_pauses_behind_its_pause_panel_and_the_sound_fades_unless_kept(bool keepSound, float levelAway)
    {
        Prefs.SetInt(DesktopSettings.SoundInBackgroundKey, keepSound ? 1 : 0);
        AppFocus.KeepSoundWhenAway = () => DesktopSettings.SoundInBackground;
        TestLevel.Load();
        RunUntilClock(2);

        AppFocus.Set(away: true);
        Frame();
        Assert.True(IsActive("panelPause"));
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(levelAway, AudioSystem.MixLevel);
        var clock = Main.timeCount;
        Run(5);
        Assert.Equal(clock, Main.timeCount);

        AppFocus.Set(away: false);
        Frame();
        Assert.Equal(1f, AudioSystem.MixLevel);
        // The player resumes from the panel, not the window.
        Assert.True(IsActive("panelPause"));
        Play("tap btnPauseClose");
        Run(1.1f);
        Assert.True(Main.timeCount > clock);
    }

    [Fact]
    public void A_level_already_paused_or_won_is_left_as_it_is()
    {
        TestLevel.Load();
        RunUntilClock(1);
        Play("tap btnPause");
        Play("tap btnPauseClose");
        Data.isWin = true;
        AppFocus.Set(away: true);
        Frame();
        Assert.False(IsActive("panelPause"));
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(0f, AudioSystem.MixLevel);
    }
}

/// <summary>Leaving the window in the dinosaur mode opens its settings window, with the clock stopped.</summary>
public class AwayFromDinoModeTests : MotionTest
{
    [Fact]
    public void The_settings_window_opens_and_stops_the_clock_and_closing_it_plays_on()
    {
        OpenPlay();
        AppFocus.Set(away: true);
        Frame();
        Assert.True(Persistent.settingsWindow!.ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);
        AppFocus.Set(away: false);
        Frame();
        Assert.True(Persistent.settingsWindow.ActiveSelf);
        Play("tap toGame");
        Frame();
        Assert.False(Persistent.settingsWindow.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
    }
}

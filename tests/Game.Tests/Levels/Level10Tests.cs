/*
 * Plays level ten from a fresh load and checks how it ends. Load starts the scene, Play feeds it
 * input lines such as drags, holds and taps, and Run lets time pass; the assertions then read the
 * handler's fields through Script, the lock and outcome through Data, stored progress through
 * Prefs, and the sounds heard so far. The outcome turns on where the chair stands and whether the
 * window is held while the ghost pushes. Load has to come first in a test, because objects are
 * looked up by name in the running scene.
 */
using Engine.Audio;
using Engine.Rendering;
using Engine.Storage;
using Engine.Tweening;
using Game.Levels;
using Game.Menus.Filters;

namespace Game.Tests.Levels;

public class Level10Tests : LevelTest<level10Handler>
{
    /// <summary>From the scene's start the ghost needs about 12 s of its round to reach the window.</summary>
    private const float GhostArrives = 12f;

    private static void Load() => Begin(10);

    /// <summary>
    /// Leaves the chair fromWindow units to the right of the window. The drag takes a relative
    /// distance, so the chair's own position is subtracted: with the window at 2, the chair at 5
    /// and fromWindow 1.2, the drag is -1.8.
    /// </summary>
    private static void ChairTo(float fromWindow)
    {
        var chair = Named("chair").Transform.Position.X;
        var window = Named("windowframe").Transform.Position.X;
        Play($"drag chair {window + fromWindow - chair} 0", "wait 0.1");
    }

    [Fact]
    public void The_win_walkthrough_outlasts_five_pushes_and_lifts_the_film_look()
    {
        Load();
        PlayFor(40, LevelWalkthrough.Lines("level10.win.txt"));

        Assert.True(IsActive("panelWin"));
        Assert.True(Script.ghostFailed);
        Assert.True(Shown("girlsign") && !Shown("girlchill") && Shown("ghostfail") && !Shown("ghostidle"));
        Assert.False(Named("Main Camera").GetComponent<MovieNoise>()!.Enabled);
        // Winning level ten stores 11, the number of the level after it.
        Assert.Equal(11, Prefs.GetInt("levelPassed"));
        Assert.True(Prefs.GetInt("levelScore_10") > 0);
        Assert.True(Prefs.GetInt("levelStar_10") > 0);
        Assert.Equal(5, TimesHeard("shutdoor"));
        Assert.All(new[] { "ghostsigh", "release", "youwin" }, s => Assert.True(Heard(s), s));
        Assert.False(Heard("hahaevil") || Heard("clapse"));
    }

    [Fact]
    public void The_fail_walkthrough_lets_the_window_burst_and_the_ghost_in_and_stores_nothing()
    {
        Load();
        PlayFor(40, LevelWalkthrough.Lines("level10.fail.txt"));

        Assert.True(IsActive("panelFail"));
        Assert.True(Script.windowOpen);
        Assert.True(Shown("ghostattack") && Shown("girlsitground") && !Shown("girlchill"));
        Assert.True(Named("Main Camera").GetComponent<MovieNoise>()!.Enabled);
        Assert.False(Prefs.HasKey("levelScore_10"));
        Assert.NotEqual(11, Prefs.GetInt("levelPassed"));
        Assert.Equal(5, TimesHeard("shutdoor"));
        Assert.All(new[] { "hahaevil", "aghh", "gamelose" }, s => Assert.True(Heard(s), s));
        // The chair stood far from the window: it has nothing to topple over.
        Assert.False(Heard("clapse"));
    }

    [Fact]
    public void The_ghost_turns_twice_on_its_round_and_then_comes_to_the_window()
    {
        Load();
        // That is 10.3 s after Load, with the ghost still on its round; the next check comes at
        // 11.3 s, so it has to stop at the window within that one second.
        Run(GhostArrives - 1.2f - 0.5f);
        Assert.Equal(2, Script.nRound);
        Assert.False(Script.ghoststoped);
        Run(1f);
        Assert.True(Script.ghoststoped && Script.isBumping);
        Assert.Equal(Named("windowframe").Transform.Position.X, Named("ghostidle").Transform.Position.X, 3);
    }

    [Fact]
    public void Letting_go_of_the_window_during_the_pushes_opens_it_and_the_ghost_comes_in()
    {
        Load();
        ChairTo(0);
        // The hold lasts 12.5 s, long enough for the pushes to begin but not for all five, hence
        // the range of 1 to 4 below.
        Play(FormattableString.Invariant($"hold windowClosed {GhostArrives + 0.5f}"));
        Assert.InRange(TimesHeard("shutdoor"), 1, 4);
        // At most four pushes were heard, yet nBump reads 10, so after the window opens it is no
        // longer a plain count of pushes.
        Assert.Equal(10, Script.nBump);
        Assert.True(Script.windowOpen);
        Assert.True(Shown("windowOpenL") && Shown("windowOpenR") && !Shown("windowClosed"));
        Run(2.1f);
        Assert.True(Shown("ghostattack"));
        // The order is read from ghostidle, although ghostattack is the picture on show by now.
        Assert.Equal(level10Handler.GhostInFrontOrder, Named("ghostidle").GetComponent<SpriteRenderer>()!.SortingOrder);
        Run(1.2f);
        Assert.True(Data.isFail);
        Assert.Single(SoundLog.Entries, s => s.name == "hahaevil");
        Assert.False(Script.ghostFailed);
    }

    /// <summary>
    /// At 1.2 units the chair topples only when nobody holds the window; right in front of it, at
    /// 0, it topples as well, while at 3 it is out of reach. The window bursts in all four rows,
    /// since none has both the chair at 0 and the window held.
    /// </summary>
    [Theory]
    // chair from the window, window held: does the window burst, does the chair topple
    [InlineData(1.2f, true, false)]
    [InlineData(1.2f, false, true)]
    [InlineData(0f, false, true)]
    [InlineData(3f, false, false)]
    public void Without_the_chair_held_in_front_the_fifth_push_bursts_the_window(float chairFromWindow, bool held, bool topples)
    {
        Load();
        ChairTo(chairFromWindow);
        // Both branches last 19 s, so the rows differ only in the hold and all see the fifth push.
        if (held) Play("hold windowClosed 19");
        else Play("wait 19");

        Assert.True(Script.windowOpen);
        Assert.False(Script.ghostFailed);
        // A lower bound rather than an exact count, because nBump can jump to a higher value when
        // the window opens.
        Assert.True(Script.nBump >= level10Handler.PushesToGiveUp);
        Assert.Equal(topples, Heard("clapse"));
        // A toppled chair lies turned by -100 degrees; one that was spared has not turned at all.
        Assert.Equal(topples ? -100f : 0f, Angles.ShortWay(0, Named("chair").Transform.Rotation), 1);
        Run(4f);
        Assert.True(Data.isFail);
    }

    [Fact]
    public void A_tap_on_the_window_opens_it_and_the_ghost_comes_straight_in()
    {
        Load();
        Play("wait 2", "tap windowClosed");
        Assert.True(Script.windowOpen && Data.islock);
        Assert.False(IsActive("btnTurnRight"));
        var distance = MathF.Abs(Named("windowframe").Transform.Position.X - Named("ghostidle").Transform.Position.X);
        // The ghost covers one unit a second, so the distance doubles as a time in seconds: from 3
        // units away it is given 3.2 s.
        Run(distance + 0.2f);
        Assert.True(Script.ghoststoped);
        // With the window open there is nothing to push against, so the ghost stops without
        // bumping and no shutdoor is heard.
        Assert.False(Script.isBumping);
        Run(2.1f);
        Assert.True(Shown("ghostattack"));
        Assert.Equal(0, TimesHeard("shutdoor"));
        Run(2.2f);
        Assert.True(IsActive("panelFail"));
    }

    [Fact]
    public void A_long_press_released_before_the_ghost_arrives_leaves_the_window_shut()
    {
        Load();
        // The same spot opens the window on a tap, so this pins down that a one-second press
        // counts as a hold and that letting go early has no effect.
        Play("hold windowClosed 1");
        Assert.False(Script.windowOpen);
        Assert.False(Script.isHoldingOn);
        Assert.True(Shown("windowClosed"));
    }

    [Fact]
    public void Touching_her_slaps_stops_the_ghost_and_fails()
    {
        Load();
        Play("tap girlchill", "wait 0.2");
        Assert.True(Shown("girlslap2") && !Shown("girlchill"));
        Assert.False(Script.ghostMoving);
        Assert.True(Heard("slap"));
        Run(1.2f);
        Assert.True(Data.isFail);
    }

    [Fact]
    public void Touching_her_is_ignored_once_the_window_is_open()
    {
        Load();
        // The flag is set by hand and the event sent straight to the handler, so the check
        // concerns the handler's own condition and needs neither a tap nor a wait.
        Script.windowOpen = true;
        Script.useItem("touchMe");
        Assert.False(Data.islock);
        Assert.True(Shown("girlchill"));
        Assert.False(Shown("girlslap1") || Shown("girlslap2"));
        Assert.False(Heard("slap"));
    }
}

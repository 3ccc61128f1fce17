/*
 * Plays level fourteen, where the girl is dressed from the bar and then sweats until she gets the
 * hot-water bag. The bag comes free once the jeans are dragged into the basket, the scarf starts
 * three seconds of sweating, and the bag given in that time by the shut window wins. The open
 * window, the bikini, the bed, a touch or running out of time fail the level. Items go by their
 * slot in the bar, so the order in which a test picks them up decides the slot numbers it uses.
 */
using Engine.Physics;
using Engine.Storage;
using Game.Levels;
using Game.Play;

namespace Game.Tests.Levels;

public class Level14Tests : LevelTest<level14Handler>
{
    private static void Load() => Begin(14);

    /// <summary>The jeans into the basket and the hot-water bag into the bar (slot 0).</summary>
    private static void TakeTheBag() => Play("dragto packupon laundry", "tap jeanspack");

    [Fact]
    public void The_win_walkthrough_wraps_her_up_by_the_shut_window_and_stores_the_level()
    {
        Load();
        PlayFor(30, LevelWalkthrough.Lines("level14.win.txt"));

        Assert.True(IsActive("panelWin"));
        // The bag stays visible on her as hotbagPlaced, and the sweating picture has given way to
        // the happy one.
        Assert.True(Shown("girlsweathappy") && Shown("hotbagPlaced") && !Shown("girlsweatcough"));
        Assert.Equal(15, Prefs.GetInt("levelPassed"));
        Assert.True(Prefs.GetInt("levelScore_14") > 0);
        Assert.True(Prefs.GetInt("levelStar_14") > 0);
        Assert.All(new[] { "kata", "giggle", "giveheart", "youwin" }, s => Assert.Equal(1, TimesHeard(s)));
        Assert.Equal(0, TimesHeard("sigh"));
    }

    [Fact]
    public void The_fail_walkthrough_gives_the_bag_by_the_open_window_and_stores_nothing()
    {
        Load();
        PlayFor(30, LevelWalkthrough.Lines("level14.fail.txt"));

        Assert.True(IsActive("panelFail"));
        // The same gift as in the win: here the window was left open, and she ends up unhappy.
        Assert.True(Shown("girlsweatunhappy") && !Shown("girlsweatcough"));
        Assert.False(Prefs.HasKey("levelScore_14"));
        Assert.NotEqual(15, Prefs.GetInt("levelPassed"));
        Assert.Equal(1, TimesHeard("sigh"));
        Assert.Equal(1, TimesHeard("gamelose"));
    }

    [Fact]
    public void The_bag_can_be_taken_only_once_the_jeans_are_in_the_basket_and_then_the_jeans_stay_put()
    {
        Load();
        // Before the jeans are moved, the tap neither takes the bag nor hides it.
        Play("tap jeanspack");
        Assert.True(IsActive("jeanspack"));
        Assert.Empty(Data.itemPicked);

        Play("dragto packupon laundry");
        var jeans = Named("packupon");
        // Dragging and the collider are both switched off, so the jeans can't be pulled out of the
        // basket again.
        Assert.False(jeans.GetComponent<DragMove>()!.canDrag);
        Assert.False(jeans.GetComponent<BoxCollider2D>()!.Enabled);
        Play("tap jeanspack");
        Assert.False(IsActive("jeanspack"));
        Assert.Equal("jeanspack", Assert.Single(Data.itemPicked).Name);

        // Anything else landing in the basket is not the jeans.
        Script.beCollided(Named("girlCasualCough1"));
        // The call with another object adds nothing to the bar, which still holds just the bag.
        Assert.Single(Data.itemPicked);
    }

    [Fact]
    public void The_window_toggles_with_a_kata_each_time_and_twice_is_open_again()
    {
        Load();
        Play("tap windowZone");
        Assert.True(Script.isWindowClosed);
        Assert.True(Shown("windowclose") && !Shown("windowOpenL") && !Shown("windowopenR"));
        Play("tap windowZone");
        Assert.False(Script.isWindowClosed);
        Assert.True(!Shown("windowclose") && Shown("windowOpenL") && Shown("windowopenR"));
        Assert.Equal(2, TimesHeard("kata"));
        // The window can be worked freely; unlike most other moves it does not lock input.
        Assert.False(Data.islock);
    }

    /// <summary>
    /// The bag given `after` seconds of sweating, with the window shut: always a win. Late in the three seconds
    /// the countdown still fires during the win's wait (her unhappy face and a sigh) but cannot fail the level.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(1.5f, false)]
    [InlineData(2.5f, true)]
    public void The_bag_by_the_shut_window_within_three_seconds_of_sweating_always_wins(float after, bool countdownSeen)
    {
        Load();
        TakeTheBag();
        // The bag was picked up first and is in slot 0, so the scarf goes into slot 1. Giving it
        // starts the sweating.
        Play("tap windowZone", "tap scarf", "slot 1 girlCasualCough1");
        Assert.True(IsActive("hotbagMask") && Shown("girlsweatcough") && !Shown("girlCasualCough1"));
        // Input has to stay free while she sweats, or the bag could not be given.
        Assert.False(Data.islock);

        Run(after);
        Play("slot 0 hotbagMask");
        Assert.True(Data.islock);
        // Long enough for the win's wait and for any countdown still running, so a late failure
        // would show up here.
        Run(3.5f);
        Assert.True(Data.isWin);
        Assert.False(Data.isFail);
        // At 2.5 s the countdown is due half a second after the gift, inside the win's wait, and
        // is seen. Given at 1.5 s it would be due 1.5 s later, and by then the win has come and no
        // sigh is heard.
        Assert.Equal(countdownSeen, TimesHeard("sigh") == 1);
        Assert.Equal(countdownSeen, Shown("girlsweatunhappy"));
        Assert.Equal(0, TimesHeard("gamelose"));
    }

    [Fact]
    public void Three_seconds_of_sweating_without_the_bag_fail_and_the_window_can_be_shut_meanwhile()
    {
        Load();
        TakeTheBag();
        // Shutting the window after the scarf is allowed but does not stop the countdown.
        Play("tap scarf", "slot 1 girlCasualCough1", "tap windowZone");
        Assert.True(Script.isWindowClosed);
        Run(3.1f);
        Assert.True(Data.islock && Shown("girlsweatunhappy") && TimesHeard("sigh") == 1);
        // The time is up and input is locked, so the bag is refused even though the window is
        // shut.
        Play("slot 0 hotbagMask");
        Assert.False(Shown("hotbagPlaced"));
        Run(1.0f);
        Assert.True(Data.isFail);
    }

    [Theory]
    [InlineData("bed", -1, "girlsleepcough1", "girlsleepunhappy", "sigh")]
    [InlineData("bikini", 0, "girlbikini", "girlbikinisurpise", "aghh")]
    public void Bed_or_bikini_lock_input_and_fail_a_second_later(string thing, int slot, string pose, string worse, string sound)
    {
        Load();
        // A slot of -1 marks a thing that acts when tapped, such as the bed; anything else goes
        // into the bar first and is then used on her from its slot.
        if (slot < 0) Play("tap " + thing);
        else Play("tap " + thing, $"slot {slot} girlCasualCough1");
        Assert.True(Data.islock && Shown(pose) && !Shown("girlCasualCough1"));
        Assert.False(IsActive("hotbagMask"));
        // A tap on the window shows that the lock really blocks play, as the window would
        // otherwise shut.
        Play("tap windowZone");
        Assert.False(Script.isWindowClosed);
        Run(1.05f);
        Assert.True(Shown(worse) && !Shown(pose));
        Assert.Equal(1, TimesHeard(sound));
        Run(1.0f);
        Assert.True(Data.isFail);
    }

    [Fact]
    public void Changing_into_the_bikini_while_sweating_takes_the_bag_spot_away()
    {
        Load();
        Play("tap scarf", "slot 0 girlCasualCough1");
        Assert.True(IsActive("hotbagMask"));
        // The scarf has left the bar, so the bikini moves into slot 0 as well.
        Play("tap bikini", "slot 0 girlCasualCough1");
        Assert.False(IsActive("hotbagMask"));
        // One second to the shock and one more to the failure, both before the three seconds of
        // sweating could run out.
        Run(2.1f);
        Assert.True(Data.isFail);
        Assert.Equal(1, TimesHeard("aghh"));
    }

    [Fact]
    public void Touching_her_slaps_with_a_sound_and_fails()
    {
        Load();
        Play("tap girlCasualCough1");
        Assert.True(Data.islock && Shown("girlslap1"));
        // The sound comes with the first slap picture, at once; the second picture follows within
        // 0.15 s.
        Assert.Equal(1, TimesHeard("slap"));
        Run(0.15f);
        Assert.True(Shown("girlslap2") && !Shown("girlslap1"));
        Run(1.0f);
        Assert.True(Data.isFail);
    }
}

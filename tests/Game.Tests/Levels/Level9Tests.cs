/*
 * Runs level 9 in simulated time and checks its two walkthroughs, its bulb and coin rules and its
 * ways to fail. Each test calls Load first, and those set in the hall call ToHall next. Input then
 * goes in as script lines through Play or PlayFor, or directly through Script.useItem, while Run
 * and Frame move time on. Results are read from named objects, Data, Prefs and the sound log. The
 * waits follow the level's own delays, so changing a delay there means changing the numbers here.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Rendering;
using Engine.Storage;
using Engine.Timing;
using Game.Kit;
using Game.Levels;
using Game.Play;

namespace Game.Tests.Levels;

public class Level9Tests : LevelTest<level9Handler>
{
    /// <summary>
    /// Begin's default settle runs 1.2 seconds of the level, so later waits count from there:
    /// Run(14.5f) right after Load ends about 15.7 seconds in. No seed is passed.
    /// </summary>
    private static void Load() => Begin(9);

    private static void ToHall() => Play("tap btnTurnLeft", "wait 0.3");

    [Fact]
    public void The_win_walkthrough_buys_a_good_bulb_with_the_mans_coin_and_stores_the_level()
    {
        Load();
        PlayFor(60, LevelWalkthrough.Lines("level9.win.txt"));

        Assert.True(IsActive("panelWin"));
        Assert.True(Shown("girlstandhappy") && Shown("buldgood"));
        Assert.False(Shown("girlback"));
        Assert.True(Script.gotCoin);
        // Winning level 9 stores the number after it, 10; the fail test checks that a loss does
        // not write it.
        Assert.Equal(10, Prefs.GetInt("levelPassed"));
        Assert.True(Prefs.GetInt("levelScore_9") > 0);
        Assert.True(Prefs.GetInt("levelStar_9") > 0);
        Assert.All(new[] { "hehehehe", "kata", "ding", "wow", "giveheart", "youwin" }, s => Assert.True(TimesHeard(s) > 0, s));
        // The worker's repair makes this sound, so zero shows that the light was mended without
        // him.
        Assert.Equal(0, TimesHeard("screw"));
        // The win raises the second heart; the first belongs to the worker's charm.
        Assert.True(Named("heart2").GetComponent<SpriteRenderer>()!.Enabled);
        Assert.False(Shown("heart"));
    }

    [Fact]
    public void The_fail_walkthrough_lets_the_worker_fix_the_light_and_charm_her()
    {
        Load();
        PlayFor(30, LevelWalkthrough.Lines("level9.fail.txt"));

        Assert.True(IsActive("panelFail"));
        Assert.True(Shown("workershy") && Shown("girlbacktouch") && Shown("buldgood"));
        Assert.True(Named("girlbacktouch").GetComponent<SpriteRenderer>()!.FlipX);
        Assert.False(Shown("brokenBulb") || Shown("workerStand") || Shown("girlback"));
        Assert.Equal(1, Named("sceneContainer").GetComponent<SceneContainer>()!.cPage);
        // HasKey tells a score that was never stored from a stored zero.
        Assert.False(Prefs.HasKey("levelScore_9"));
        Assert.False(Prefs.HasKey("levelStar_9"));
        Assert.NotEqual(10, Prefs.GetInt("levelPassed"));
        Assert.All(new[] { "kata", "screw", "ding", "boysmile", "wow", "gamelose" }, s => Assert.True(TimesHeard(s) > 0, s));
    }

    [Fact]
    public void Opening_the_door_with_the_coin_shows_the_worker_without_locking_input()
    {
        Load();
        ToHall();
        // Setting the flag by hand skips the trade of hair for the man's coin, so only the door's
        // own rule is tried.
        Script.gotCoin = true;
        Play("tap door");
        Assert.True(Script.doorOpened);
        Assert.True(Shown("dooropen") && Shown("workerStand"));
        Assert.False(Data.islock);
        Assert.Equal(1, TimesHeard("kata"));
        // Four idle seconds show that an open door alone starts neither the worker's repair nor a
        // turn to the other page.
        Run(4f);
        Assert.Equal(0, TimesHeard("screw"));
        Assert.Equal(0, Named("sceneContainer").GetComponent<SceneContainer>()!.cPage);
    }

    [Fact]
    public void Paying_the_worker_puts_the_good_bulb_in_the_bar_a_second_and_a_half_later()
    {
        Load();
        ToHall();
        Script.gotCoin = true;
        Play("tap door");
        Script.useItem("giveMoney");
        Assert.True(Shown("workergive1"));
        // The way out of the hall is hidden during the exchange and comes back with the bulb, as
        // the last check shows.
        Assert.False(IsActive("btnTurnRight"));
        Run(1.05f);
        Assert.True(Shown("workergive2"));
        // 1.05 + 0.5 = 1.55 seconds since the payment, just past the second and a half at which
        // the bulb arrives.
        Run(0.5f);
        Assert.Equal("newgoodbulb", Assert.Single(Data.itemPicked).Name);
        Assert.True(Shown("workerStand"));
        Assert.True(IsActive("btnTurnRight"));
    }

    [Fact]
    public void Money_before_the_door_is_open_is_ignored()
    {
        Load();
        Script.useItem("giveMoney");
        // Two seconds outlast the 1.5 second exchange, so a bulb handed over late would still be
        // caught.
        Run(2f);
        Assert.False(Shown("workergive1") || Shown("workergive2"));
        Assert.Equal(0, TimesHeard("kata"));
        Assert.Empty(Data.itemPicked);
    }

    [Theory]
    [InlineData("setGoodBulb", "bulbfixedon")]
    [InlineData("setBadBulb", "bulbBad")]
    [InlineData("setBrokenBulb", null)]
    public void A_bulb_set_while_the_socket_holds_one_is_ignored(string set, string? wouldShow)
    {
        Load();
        Script.useItem(set);
        Run(3f);
        Assert.True(Script.bulbOccupied);
        Assert.False(Data.islock);
        Assert.True(Shown("brokenBulb"));
        if (wouldShow != null) Assert.False(IsActive(wouldShow) && Shown(wouldShow));
        Assert.Equal(0, Script.nBlink);
        Assert.False(Data.isWin || Data.isFail);
    }

    [Fact]
    public void The_good_bulb_dropped_on_the_lamp_with_the_broken_one_still_in_stays_in_the_bar()
    {
        Load();
        // Puts the good bulb in the bar without the worker, where it takes slot 0.
        Script.newgoodbulb!.GetComponent<ItemInteractable>()!.fakeClick();
        Play("slot 0 lampSocket", "wait 2.5");
        Assert.Equal("newgoodbulb", Assert.Single(Data.itemPicked).Name);
        Assert.False(Shown("buldgood"));

        // Taking the broken bulb out frees the socket. The good bulb was picked first and is still
        // slot 0, so it is the one dropped, and only the broken one remains in the bar.
        Play("tap brokenBulb", "slot 0 lampSocket", "wait 0.1");
        Assert.Equal("brokenBulb", Assert.Single(Data.itemPicked).Name);
        Assert.True(Shown("bulbfixedon"));
        Run(1f);
        Assert.True(Shown("buldgood"));
    }

    [Fact]
    public void Hair_given_to_the_girl_before_fifteen_seconds_means_the_man_never_passes()
    {
        Load();
        ToHall();
        Play("tap hair");
        // Steps until the girl has walked to x = -1.5; the cap of 600 frames keeps a girl who
        // never arrives from hanging the test.
        for (var i = 0; i < 600 && Named("loliContainer").Transform.Position.X < -1.5f; i++) Frame();
        Play("slot 0 loliside", "wait 0.1");
        Assert.True(Shown("loliface"));
        Assert.Equal(1, TimesHeard("doubt"));
        // She does not take it: the hair stays in the bar.
        Assert.Equal("hair", Assert.Single(Data.itemPicked).Name);
        var manAt = Named("manContainer").Transform.Position.X;
        Run(1f);
        Assert.True(Shown("loliside"));
        Assert.False(Shown("loliface"));

        // An unpaid man is gone 30.5 seconds after Load in the next test, so after this wait an
        // unmoved man has really been held back.
        Run(30f);
        Assert.False(IsActive("loliContainer"));
        Assert.True(IsActive("manContainer"));
        Assert.Equal(manAt, Named("manContainer").Transform.Position.X, 3);
    }

    [Fact]
    public void The_bald_man_unpaid_walks_off_behind_the_closet()
    {
        Load();
        Run(14.5f);
        var start = Named("manContainer").Transform.Position.X;
        Run(1f);
        Assert.True(Named("manContainer").Transform.Position.X > start);
        Run(15f);
        Assert.False(IsActive("manContainer"));
        Assert.False(IsActive("loliContainer"));
    }

    [Fact]
    public void A_bad_bulb_flickers_for_two_seconds_then_bursts_and_she_turns_angry()
    {
        Load();
        ToHall();
        // Two items have similar names: bulbbroken comes from the closet and flickers as bulbBad,
        // while brokenBulb comes out of the socket. The closet one is picked first, so slot 0
        // holds it.
        Play("tap closet", "wait 0.2", "tap bulbbroken", "tap btnTurnRight", "wait 0.3", "tap brokenBulb", "slot 0 lampSocket");
        Assert.True(Data.islock && IsActive("bulbBad"));
        var shard = Script.crisp!.Transform.Find("shard0")!;
        var rest = shard.Position;
        Run(2.05f);
        Assert.Equal(0, TimesHeard("break"));
        Run(1.0f);
        // About halfway through the two seconds of flicker, near 10 of the 20 blinks; the range
        // allows for a blink falling on either side of a frame.
        Assert.InRange(Script.nBlink, 9, 11);
        Run(1.0f);
        Assert.Equal(20, Script.nBlink);
        Assert.Equal(1, TimesHeard("break"));
        Assert.False(IsActive("bulbBad") || IsActive("buldgood"));
        Assert.True(IsActive("crisp"));
        Run(0.5f);
        Assert.True(Vector3.Distance(rest, shard.Position) > 0.3f, "the shards fly apart");
        Assert.False(Shown("girlangryback"));
        Run(0.6f);
        Assert.True(Shown("girlangryback") && Shown("angrymark"));
        Assert.False(Shown("girlback"));
        Run(2.0f);
        Assert.True(IsActive("panelFail"));
        Assert.Equal(1, TimesHeard("angrydoubt"));
        // The count still stands at 20 after the burst, so the flicker has stopped.
        Assert.Equal(20, Script.nBlink);
    }

    [Fact]
    public void Touching_her_slaps_and_fails()
    {
        Load();
        Play("tap girlback");
        Assert.True(Data.islock);
        Assert.Equal(1, TimesHeard("slap"));
        Run(0.15f);
        Assert.True(Shown("girlslap2"));
        Assert.False(Shown("girlslap1") || Shown("girlback"));
        Run(2.1f);
        Assert.True(IsActive("panelFail"));
    }

    [Fact]
    public void Bread_falling_into_the_hall_basket_is_held_there_and_wins()
    {
        Load();
        // The level itself has no bread; the zone's rule for this scene is tried on a basket zone of the test's own.
        InteractionKit.Zone3D(null!, "breadBasket", -0.2f, -0.8f, 1.2f, 0.7f);
        Run(0.05f);
        var zone = Named("breadBasket").Transform.Position;
        var bread = SceneKit.Empty(null, "bread", zone.X, zone.Y + 3);
        bread.Box(new Vector2(0.4f, 0.3f));
        // Kinematic, so gravity leaves the bread where the test puts it. It starts 3 units above
        // the zone, which makes the later move an entry into it.
        bread.AddComponent<Rigidbody2D>().IsKinematic = true;
        Run(0.1f);
        bread.Transform.Position = zone + new Vector3(0, 0.3f, 0);
        Run(0.2f);
        Assert.Same(Named("breadBasket").Transform, bread.Transform.Parent);
        // Dropped 0.3 above the zone's centre, the bread is pulled to the centre itself.
        Assert.Equal(new Vector3(-0.2f, -0.8f, 0), bread.Transform.Position);
        Run(1.2f);
        Assert.True(IsActive("panelWin"));
    }

    [Theory]
    [InlineData(9f, "loliContainer")]     // the girl has set off but is not yet at the window
    [InlineData(16f, "manContainer")]     // and the man likewise
    public void Hair_dropped_on_the_curtain_reaches_nobody_hidden_behind_it(float at, string walkerName)
    {
        Load();
        ToHall();
        Play("tap hair");
        // Time.Now already includes the opening and the taps, so subtracting it makes the drop
        // happen at a set moment of the level, not that long after the taps.
        Run(at - Time.Now);
        // Both positions are read before the drop, because the walker may move on during the 3.5
        // second wait.
        var wall = Named("curtainLeft").Transform.Position;
        var walker = Named(walkerName).Transform.Position;
        Play("slot 0 curtainLeft", "wait 3.5");
        Assert.Equal("hair", Assert.Single(Data.itemPicked).Name);
        Assert.False(Script.gotCoin);
        Assert.False(Script.manFace!.GetComponent<SpriteRenderer>()!.Enabled || Script.loliface!.GetComponent<SpriteRenderer>()!.Enabled);
        // Proves the case is a real one: with nobody behind the curtain the other checks would
        // pass for the wrong reason.
        Assert.True(Math.Abs(walker.X - wall.X) < 0.5f, "the walker stood behind the curtain");
        Assert.Equal(0, TimesHeard("doubt"));
    }
}

/*
 * Plays level 15 through scripted taps, drops and shakes, then checks the handler's state, the
 * scene's objects, the sound log and the stored preferences. Four loose bars have to go onto free
 * places in the order that the drifting flocks count out; a fifth bar is in place from the start.
 * Tests begin with Load, whose seed fixes the drawn order. Placement tests then collect bars first
 * and drop them afterwards, because a drop takes whichever bar is first in the item bar.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Physics;
using Engine.Storage;
using Game.Levels;
using Game.Play;

namespace Game.Tests.Levels;

public class Level15Tests : LevelTest<level15Handler>
{
    /// <summary>
    /// The seed decides the drawn order. The default of 7 gives "31402", which the win
    /// walkthrough's drops rely on, so changing it here breaks that script.
    /// </summary>
    private static void Load(int seed = 7) => Begin(15, seed);

    private static Rigidbody2D Body(int pole) => Script.poles[pole].GetComponent<Rigidbody2D>()!;

    /// <summary>All four free bars into the bar: the three in the room, and the one the shake brings down.</summary>
    private static void GatherBars() =>
        Play("tap pole0", "tap pole1", "tap pole2", "shake", "wait 2.5", "tap pole4");

    /// <summary>Drop the first held bar on each place of `places` in turn.</summary>
    private static void PutInto(IEnumerable<int> places) => Play(places.Select(p => "slot 0 place" + p).ToArray());

    [Fact]
    public void The_win_walkthrough_follows_the_flocks_and_stores_the_level()
    {
        Load();
        // The leading 3 is the place already filled. The other digits are the free places in the
        // order to fill them: 1, 4, 0, then 2.
        Assert.Equal("31402", Script.OrderStr);
        PlayFor(40, LevelWalkthrough.Lines("level15.win.txt"));

        Assert.True(IsActive("panelWin"));
        Assert.True(Shown("girlstandhappy") && !Shown("girlback"));
        Assert.Equal("31402", Script.mySeq);
        // The stored progress is the number of the next level, so winning level 15 stores 16.
        Assert.Equal(16, Prefs.GetInt("levelPassed"));
        Assert.True(Prefs.GetInt("levelScore_15") > 0);
        Assert.True(Prefs.GetInt("levelStar_15") > 0);
        Assert.Equal(1, TimesHeard("wow"));
        // The heart's sound follows the play screen's win.
        var sounds = SoundLog.Entries.Select(s => s.name).ToList();
        Assert.True(sounds.IndexOf("youwin") < sounds.IndexOf("giveheart"));
        Assert.Equal(0, TimesHeard("break"));
    }

    [Fact]
    public void The_fail_walkthrough_fills_the_frame_left_to_right_and_the_bars_fall_out()
    {
        Load();
        PlayFor(40, LevelWalkthrough.Lines("level15.fail.txt"));

        Assert.True(IsActive("panelFail"));
        Assert.True(Shown("girlUnhappy") && !Shown("girlback"));
        Assert.False(Prefs.HasKey("levelScore_15"));
        Assert.NotEqual(16, Prefs.GetInt("levelPassed"));
        Assert.True(TimesHeard("break") == 1 && TimesHeard("sigh") == 1 && TimesHeard("gamelose") == 1);
        // Losing frees the whole frame: all five bodies turn dynamic, including bar 3, which the
        // player can't pick up.
        Assert.All(Enumerable.Range(0, 5), i => Assert.Equal(RigidbodyType2D.Dynamic, Body(i).BodyType));
    }

    [Fact]
    public void Every_seed_draws_the_four_free_places_once_each_and_the_flocks_count_them()
    {
        for (var seed = 0; seed < 25; seed++)
        {
            Load(seed);
            var order = Script.OrderStr;
            Assert.Equal('3', order[0]);
            // Sorting the four drawn digits shows that each free place occurs exactly once,
            // whatever order the seed gave.
            Assert.Equal("0124", string.Concat(order.Skip(1).OrderBy(c => c)));
            var flocks = Named("yanpos").Transform.Children.ToList();
            for (var k = 0; k < 4; k++)
            {
                // A flock has one member more than its place index, so that place 0 still shows
                // something to count. With "31402" the flocks hold 2, 5, 1 and 3.
                Assert.Equal(order[k + 1] - '0' + 1, flocks[k].ChildCount);
                Assert.Equal(4f * k, flocks[k].LocalPosition.X, 3);
                Assert.All(flocks[k].Children, b => Assert.InRange(b.LocalPosition.Y, -0.6f, 0.6f));
            }
        }
    }

    [Fact]
    public void The_flocks_drift_to_the_left_and_start_over()
    {
        Load();
        var flocks = Named("yanpos").Transform;
        var start = flocks.Position.X;
        Run(10f);
        // The two checks bracket the restart: after 10 seconds the flocks are more than 8 units to
        // the left, and after 20.5 seconds they are back within 2 units of the start.
        Assert.True(flocks.Position.X < start - 8f);
        Run(10.5f);
        Assert.True(flocks.Position.X > start - 2f);
    }

    /// <summary>Orders given as positions in the drawn order: "0123" is the drawn order itself.</summary>
    [Theory]
    [InlineData("0123", true)]
    [InlineData("0132", false)]
    [InlineData("3210", false)]
    [InlineData("1023", false)]
    public void Only_the_drawn_order_wins_and_nothing_is_judged_before_the_fourth_bar(string positions, bool wins)
    {
        Load(3);
        // Each digit is an index into the drawn order, shifted by one to skip the fixed 3. If the
        // order were "31402", the positions "0132" would give the places 1, 4, 2, 0. This keeps
        // the cases independent of what seed 3 draws.
        var places = positions.Select(p => Script.OrderStr[p - '0' + 1] - '0').ToArray();
        GatherBars();
        PutInto(places.Take(3));
        // Three placements leave one free place and input open, even when one of them is already
        // wrong. The fourth drop locks input and starts the verdict.
        Assert.Equal(1, Script.posRemain);
        Assert.False(Data.islock);
        PutInto(places.Skip(3));
        Assert.True(Data.islock);
        // The sequence starts with the 3 of the bar already in place, and the places used are
        // appended to it, right or wrong.
        Assert.Equal("3" + string.Concat(places), Script.mySeq);
        // The verdict comes with a delay after the lock, so the flags are read only once this time
        // has passed.
        Run(2.2f);
        Assert.Equal(wins, Data.isWin);
        Assert.Equal(!wins, Data.isFail);
    }

    [Fact]
    public void A_bar_dropped_on_a_taken_place_goes_back_to_the_bar_and_does_not_count()
    {
        Load();
        Play("tap pole0", "tap pole1");
        // Bar 3 already fills place 3, so this drop is refused.
        Play("slot 0 place3");
        // Back in the bar, behind the other bar.
        Assert.Equal(new[] { "pole1", "pole0" }, Data.itemPicked.Select(o => o.Name));
        Assert.Equal(4, Script.posRemain);
        Assert.Equal("3", Script.mySeq);

        // The refused drop moved pole0 to the back, so slot 0 now holds pole1.
        Play("slot 0 place1");
        var placed = Script.poles[1];
        Assert.Equal(Named("place1").Transform.Position, placed.Transform.Position);
        Assert.False(placed.GetComponent<ItemInteractable>()!.pickable);
        // A placed bar must stay kinematic, or it would fall out of the frame under gravity.
        Assert.Equal(RigidbodyType2D.Kinematic, placed.GetComponent<Rigidbody2D>()!.BodyType);
        Assert.Equal("1", placed.GetComponent<ItemInteractable>()!.param);

        Play("slot 0 place1");
        // Place 1 was taken by the drop before, so pole0 returns to the bar, and neither the count
        // nor the sequence moves.
        Assert.Equal("pole0", Assert.Single(Data.itemPicked).Name);
        Assert.Equal(3, Script.posRemain);
        Assert.Equal("31", Script.mySeq);
    }

    [Fact]
    public void The_bar_in_place_cannot_be_taken()
    {
        Load();
        Play("tap pole3");
        Assert.Empty(Data.itemPicked);
        Assert.Equal("3", Script.poles[3].GetComponent<ItemInteractable>()!.param);
    }

    /// <summary>At rest and under a gentle tilt nothing falls; a hard tilt counts as shaking, like a shake.</summary>
    [Theory]
    [InlineData("wait 2", false)]
    [InlineData("tilt 0.5 1", false)]
    [InlineData("tilt 1.2 0.1", true)]
    [InlineData("shake", true)]
    public void Only_a_hard_shake_brings_the_last_bar_down(string action, bool falls)
    {
        Load();
        Play(action, "wait 2");
        Assert.Equal(falls ? RigidbodyType2D.Dynamic : RigidbodyType2D.Kinematic, Body(4).BodyType);
        Assert.Equal(falls, TimesHeard("itemdrop") > 0);
        // The low-pass value stays at zero in every case, at rest as well as after a hard shake.
        Assert.Equal(Vector3.Zero, Script.lowPassValue);
        // The two seconds of waiting give the freed bar time to drop below this height.
        if (falls) Assert.True(Script.poles[4].Transform.Position.Y < -1.5f);
    }

    [Fact]
    public void Every_shaking_frame_pushes_the_bar_again_even_while_input_is_locked()
    {
        Load();
        // The lock is set by hand to show that shake detection doesn't depend on input being open.
        Data.islock = true;
        Play("shake");
        // Play returns while the shake is still going on, so fewer than twelve sounds may have
        // been logged. The short run after it lets the remaining frames pass.
        Assert.InRange(TimesHeard("itemdrop"), 0, 11);
        Run(0.25f);
        // The automation's shake is twelve frames of hard shaking: twelve pushes, twelve sounds.
        Assert.Equal(12, TimesHeard("itemdrop"));
        Assert.Equal(RigidbodyType2D.Dynamic, Body(4).BodyType);
    }

    [Fact]
    public void Touching_her_slaps_without_a_sound_and_fails()
    {
        Load();
        Play("tap girlback");
        Assert.True(Data.islock && Shown("girlslap1"));
        Run(0.15f);
        Assert.True(Shown("girlslap2") && !Shown("girlslap1"));
        // The slap pictures change as usual, but this level logs no "slap" sound for them.
        Assert.Equal(0, TimesHeard("slap"));
        Run(1.0f);
        Assert.True(Data.isFail);
    }

    [Fact]
    public void A_malformed_placement_is_logged_and_changes_nothing()
    {
        Load();
        // The calls cover a number outside the five bars and places, text where numbers belong, a
        // missing part and an unknown last part. None may throw or alter the state.
        Script.useItem("putPole_9_1");
        Script.useItem("putPole_x_y");
        Script.useItem("getPole_0");
        Script.useItem("getPole_0_up");
        Assert.Equal(4, Script.posRemain);
        // Only the entry for place 3 is set, for the bar that is there from the start.
        Assert.Equal(new[] { 0, 0, 0, 1, 0 }, Script.placed);
    }
}

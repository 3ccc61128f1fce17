/*
 * Plays level 4 by scripted taps, drags and waits, and checks what the running scene shows, plays
 * as sound and stores. Each test starts the level with Load, sends lines through Steps, Play or
 * PlayFor, and moves time on with Run between checks, so the assertions depend on the time already
 * spent above them. The step arrays are building blocks whose order matters: the plug answers
 * after the vase is pushed, and the repair ends well or badly depending on whether the plug is in.
 * Outcomes are read from Data, from the handler in Script and from the active objects.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Physics;
using Engine.Storage;
using Game.Kit;
using Game.Levels;

namespace Game.Tests.Levels;

public class Level4Tests : LevelTest<level4Handler>
{
    private static void Load() => Begin(4);

    // The steps of the room, played through the real input path.
    private static readonly string[] PushVase = { "tap vase", "wait 0.4" };
    private static readonly string[] PlugIn = { "tap plugout" };
    /// <summary>
    /// The sofa covers the tool, so it is pushed first and given 1.1 s to move before the tool is
    /// tapped. The last wait outlasts the repair, whose end falls about 2.5 s after the tool is
    /// dropped on the TV.
    /// </summary>
    private static readonly string[] RepairTv = { "tap sofa", "wait 1.1", "tap tool", "slot 0 TV", "wait 2.6" };
    /// <summary>
    /// Slot 0 is right only while the bar holds nothing before the remote. RepairTv keeps to this,
    /// because the repair uses up the tool.
    /// </summary>
    private static readonly string[] GiveRemote = { "tap remote", "slot 0 girlStand" };

    /// <summary>
    /// Joins the blocks into one list of lines for a single Play call; an empty block adds nothing,
    /// which lets a test leave a step out.
    /// </summary>
    private static void Steps(params string[][] steps) => Play(steps.SelectMany(s => s).ToArray());

    [Fact]
    public void The_win_walkthrough_shows_her_programme_and_stores_the_level()
    {
        Load();
        PlayFor(30, LevelWalkthrough.Lines("level4.win.txt"));

        Assert.True(IsActive("panelWin"));
        Assert.True(IsActive("TVyouka") && IsActive("girlHappy"));
        // The stored value is one more than the number of the level just won.
        Assert.Equal(5, Prefs.GetInt("levelPassed"));
        Assert.True(Prefs.GetInt("levelScore_4") > 0);
        Assert.True(Prefs.GetInt("levelStar_4") > 0);
        Assert.All(new[] { "push", "screw", "pop", "1234", "wow", "giveheart", "youwin" }, s => Assert.True(Heard(s), s));
        // The electric sound belongs to a repair under power, so its absence shows the walkthrough
        // unplugged the TV first.
        Assert.False(Heard("electric"));
    }

    [Fact]
    public void The_fail_walkthrough_disappoints_her_and_stores_nothing()
    {
        Load();
        PlayFor(30, LevelWalkthrough.Lines("level4.fail.txt"));

        Assert.True(IsActive("panelFail"));
        Assert.True(IsActive("girlUnhappy"));
        Assert.False(Prefs.HasKey("levelScore_4"));
        Assert.False(Prefs.HasKey("levelStar_4"));
        // This rules out just the value a win would store; any other number under the key passes.
        Assert.NotEqual(5, Prefs.GetInt("levelPassed"));
        Assert.True(Heard("sigh") && Heard("gamelose"));
    }

    [Fact]
    public void The_remote_given_while_unplugged_fails_four_seconds_later_and_not_before()
    {
        Load();
        Steps(GiveRemote);
        Assert.True(IsActive("girlRemote"));
        // The two runs bracket the limit: no failure at 3.9 s, failure by 4.1 s.
        Run(3.9f);
        Assert.False(Data.isFail);
        Run(0.2f);
        Assert.True(Data.isFail);
        Assert.True(IsActive("girlUnhappy"));
        Assert.False(IsActive("TVsnow"));
        Assert.False(Heard("tvnoise"));
    }

    [Fact]
    public void Repairing_under_power_shocks_her_one_second_after_the_tool_and_leaves_the_tv_broken()
    {
        Load();
        // These are the lines of RepairTv without the final wait, so that Run can stop just before
        // and after each change. Counted from the drop, the shock comes between 2.45 s and 2.55 s,
        // and the failure between 3.45 s and 3.55 s, a second later.
        Steps(PushVase, PlugIn, new[] { "tap sofa", "wait 1.1", "tap tool", "slot 0 TV" });
        Assert.True(IsActive("toolusing") && IsActive("toolEletric"));
        Run(2.45f);
        Assert.False(IsActive("bigElectric"));
        Run(0.1f);
        Assert.True(IsActive("bigElectric"));
        Assert.False(IsActive("toolusing") || IsActive("toolEletric"));
        Run(0.9f);
        Assert.False(Data.isFail);
        Run(0.1f);
        Assert.True(Data.isFail);
        Assert.True(IsActive("girlScare"));
        Assert.False(Script.TvIsFixed);
        Assert.True(Heard("ah") && Heard("electric"));
    }

    [Fact]
    public void Repairing_while_unplugged_fixes_the_tv_without_sparks_and_gives_input_back()
    {
        Load();
        Steps(RepairTv);
        Assert.True(Script.TvIsFixed);
        Assert.False(Data.islock);
        Assert.False(IsActive("toolusing") || IsActive("toolEletric") || IsActive("bigElectric"));
        // An empty bar shows that the repair used up the tool.
        Assert.Empty(Data.itemPicked);
    }

    /// <summary>
    /// The picture is the single TV image expected, or null for none. The loop at the end compares
    /// each of the three names with it, so null demands that all three are off, and "TVsnow"
    /// demands that one on and the other two off.
    /// </summary>
    [Theory]
    [InlineData(false, false, null, false)]
    [InlineData(true, false, "TVsnow", true)]
    [InlineData(true, true, "TVfbi", false)]
    public void The_remote_pointed_at_the_tv_does_nothing_unplugged_and_fails_under_power(
        bool plugged, bool repaired, string? picture, bool noise)
    {
        Load();
        // The repair has to come before the plug goes in, or it would end in the shock. It also
        // empties the bar again, so the remote lands in slot 0 in each case.
        Steps(PushVase, repaired ? RepairTv : Array.Empty<string>(), plugged ? PlugIn : Array.Empty<string>(),
            new[] { "tap remote", "slot 0 TV", "wait 2.1" });

        // Power alone decides the failure here: a repaired TV still fails her, with another
        // picture.
        Assert.Equal(plugged, Data.isFail);
        Assert.Equal(noise, Heard("tvnoise"));
        foreach (var p in new[] { "TVsnow", "TVfbi", "TVyouka" }) Assert.Equal(p == picture, IsActive(p));
        // The remote stays in the bar: pointing it at the TV does not use it up.
        Assert.Single(Data.itemPicked);
    }

    [Fact]
    public void The_remote_given_under_power_to_an_unrepaired_tv_shows_static_and_fails()
    {
        Load();
        // With power the failure has come by 3.1 s, sooner than the four seconds of the unplugged
        // case.
        Steps(PushVase, PlugIn, GiveRemote, new[] { "wait 3.1" });
        Assert.True(IsActive("TVsnow"));
        Assert.True(Data.isFail);
        Assert.True(Heard("tvnoise"));
        Assert.False(IsActive("TVyouka"));
    }

    [Fact]
    public void The_plug_cannot_be_reached_before_the_vase_and_toggles_after_it()
    {
        Load();
        // The vase has not been pushed yet, so this tap must change nothing and make no sound.
        Steps(PlugIn);
        Assert.False(Script.plugIsSet);
        Assert.False(IsActive("plugin"));
        Assert.False(Heard("pop"));

        Steps(PushVase, PlugIn);
        Assert.True(Script.plugIsSet && IsActive("plugin") && !IsActive("plugout"));
        // Plugged and unplugged are two scene objects shown in turn, so pulling the plug out means
        // tapping the other one.
        Steps(new[] { "tap plugin" });
        Assert.False(Script.plugIsSet);
        Assert.True(IsActive("plugout"));
        // One pop for plugging in and one for pulling out; the blocked first tap adds none.
        Assert.Equal(2, SoundLog.Entries.Count(s => s.name == "pop"));
    }

    [Fact]
    public void The_sofa_stands_in_front_of_the_tool_until_pushed_and_the_vase_and_sofa_move_once()
    {
        Load();
        // The tap lands on the sofa in front, which explains the odd pair of results: nothing is
        // picked up, yet input is locked while the sofa moves.
        Steps(new[] { "tap tool" });
        Assert.Empty(Data.itemPicked);
        Assert.True(Data.islock);
        // The first wait lets the sofa finish and the lock go. The vase and the sofa are then both
        // touched a second time, and the end positions and the single push sound prove that the
        // repeats moved nothing.
        Steps(new[] { "wait 1.1" }, PushVase, PushVase, new[] { "tap sofa", "wait 1.1", "tap tool" });
        Assert.Equal(0.75f, Named("vase").Transform.Position.X, 3);
        Assert.Equal(6.6f, Script.sofa!.Transform.Position.X, 3);
        Assert.Equal("tool", Assert.Single(Data.itemPicked).Name);
        Assert.Single(SoundLog.Entries, s => s.name == "push");
    }

    [Fact]
    public void Touching_her_slaps_and_fails_and_nothing_else_answers_meanwhile()
    {
        Load();
        Steps(new[] { "tap girlStand" });
        Assert.True(IsActive("girlSlap2"));
        Assert.True(Heard("slap"));
        // The slap is still running, so this tap on an object that normally answers has to be
        // ignored.
        Steps(new[] { "tap vase" });
        Assert.False(Script.vaseIsMoved);
        Run(0.6f);
        Assert.True(Data.isFail);
        // The failure is flagged first and the panel follows later, so the two are checked at
        // different times.
        Run(1.5f);
        Assert.True(IsActive("panelFail"));
    }

    [Fact]
    public void The_game_pad_pushed_onto_her_tv_is_taken_away_and_the_level_fails()
    {
        Load();
        var pad = Named("gamepad").Transform.Position;
        var screen = Named("tvZone").Transform.Position;
        // The drag is the difference between the two positions, which carries the pad onto the
        // zone wherever the scene places them.
        Play($"drag gamepad {screen.X - pad.X} {screen.Y - pad.Y}", "wait 0.2");
        Assert.False(IsActive("gamepad"));
        Assert.True(Data.isFail);
        Run(2.2f);
        Assert.True(IsActive("panelFail"));
    }

    [Fact]
    public void Bread_reaching_the_tv_zone_wins_through_the_same_trigger()
    {
        Load();
        // The test makes its own bread away from the zone, with a box and a body so that physics
        // can detect it. It is kinematic so that it stays where the test puts it.
        var bread = SceneKit.Empty(null, "bread", 6, 3);
        bread.Box(new Vector2(0.4f, 0.4f));
        bread.AddComponent<Rigidbody2D>().IsKinematic = true;
        // Physics runs once with the bread outside, so that the move below counts as entering the
        // zone.
        Run(0.1f);
        bread.Transform.Position = Named("tvZone").Transform.Position;
        Run(0.2f);
        Assert.False(bread.ActiveSelf);
        Run(1.2f);
        Assert.True(IsActive("panelWin"));
    }
}

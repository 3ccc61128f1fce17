/*
 * Follows level 17 along its timeline: an intruder forces the door and threatens her with a knife,
 * the player switches the TV to the police show, hits him while he looks away, and taps her to
 * kick him out. The scene has two views, page 0 with the TV and page 1 with the door, and several
 * taps count on one of them only. Most tests get past the opening with LoadToThreat;
 * SwitchToPolice then leads to the moment of distraction and ends back at the door. The waits
 * matter, since the handler locks input and moves on by itself.
 */
using Engine.Audio;
using Engine.Rendering;
using Engine.Storage;
using Game.Levels;

namespace Game.Tests.Levels;

public class Level17Tests : LevelTest<level17Handler>
{
    /// <summary>When the door has burst open and the arrows are back (seconds from the load).</summary>
    private const float Threat = 8.8f;

    /// <summary>
    /// No settling time, so every delay in these tests counts from the load itself.
    /// </summary>
    private static void Load(int seed = 7) => Begin(17, seed, settle: 0);

    /// <summary>Drawn, and quietly not when the object is not active at all.</summary>
    private static bool Drawn(string name) => GameObject.Find(name)?.GetComponent<SpriteRenderer>()?.Enabled == true;

    /// <summary>Load and wait for the intruder to stand in the doorway with his knife.</summary>
    private static void LoadToThreat(int seed = 7)
    {
        Load(seed);
        Run(Threat);
    }

    /// <summary>Go to the TV and switch channels until the police show comes on; then the view is back on him.</summary>
    private static int SwitchToPolice()
    {
        // Switches made before this call are added to the result, so it returns the total since
        // the load.
        var switches0 = Script.nSwitched;
        if (Container.cPage != 0) Play("tap btnTurnLeft", "wait 0.3");
        var switches = 0;
        // The police show locks input, and that ends the loop. The limit of 60 keeps a run without
        // the show from looping forever; the check on lastShow then fails.
        while (!Data.islock && switches < 60)
        {
            Play("tap remote", "wait 0.05");
            switches++;
        }
        // Index 0 is the police show.
        Assert.Equal(0, Script.lastShow);
        // This outlasts the pan to the door, during which input stays locked, yet leaves most of
        // the two seconds in which he looks away.
        Run(1.35f);
        return switches0 + switches;
    }

    [Fact]
    public void The_win_walkthrough_kicks_the_distracted_intruder_out()
    {
        Load();
        PlayFor(30, LevelWalkthrough.Lines("level17.win.txt"));

        Assert.True(IsActive("panelWin"));
        Assert.True(Drawn("girlkick"));
        // He flies off by shrinking, so a scale of zero means that the kick has played to its end.
        Assert.Equal(0f, Named("boyfly").Transform.LocalScale.X, 3);
        Assert.Equal(18, Prefs.GetInt("levelPassed"));
        Assert.True(Prefs.GetInt("levelScore_17") > 0);
        Assert.True(Prefs.GetInt("levelStar_17") > 0);
        Assert.All(new[] { "policecar", "doubtman", "eren", "osh", "yaa", "boyfail", "youwin" }, s => Assert.True(Heard(s), s));
        // The heart rises without its chime.
        Assert.False(Heard("giveheart"));
        Assert.True(Drawn("heart"));
    }

    [Fact]
    public void The_fail_walkthrough_grabs_for_the_knife_and_stores_nothing()
    {
        Load();
        PlayFor(30, LevelWalkthrough.Lines("level17.fail.txt"));

        Assert.True(IsActive("panelFail"));
        Assert.True(Drawn("girlsurround") && Drawn("boyknife") && !Drawn("boyenvade"));
        Assert.False(Prefs.HasKey("levelScore_17"));
        Assert.NotEqual(18, Prefs.GetInt("levelPassed"));
        Assert.All(new[] { "eiboy", "threat", "osh", "gamelose" }, s => Assert.True(Heard(s), s));
    }

    [Fact]
    public void He_forces_the_door_while_she_runs_to_it_and_the_remote_is_left_on_the_sofa()
    {
        Load();
        Run(0.1f);
        // The remote starts hidden at her position and appears only once she has run to the door.
        Assert.Equal(Script.remote!.Transform.Position, Named("girlback").Transform.Position);
        Assert.False(IsActive("remote"));
        Assert.True(IsActive("yujia"));
        Assert.All(new[] { "girlrun", "girlsurround", "girlkick", "boyknife", "boyknifelook", "boyhurt", "boyfly" },
            p => Assert.False(Drawn(p), p));
        Assert.DoesNotContain(Script.shows_, s => s.ActiveSelf);
        Run(3.5f);
        // By 3.6 seconds the view has moved to the door without any input.
        Assert.Equal(1, Container.cPage);
        Run(0.5f);
        Assert.True(Drawn("girlrun") && !Drawn("girlback"));
        Run(0.5f);
        Assert.True(IsActive("remote"));
        Assert.Equal(Named("girlsurround").Transform.Position.X, Named("girlback").Transform.Position.X, 3);
        Assert.False(Drawn("dooropen") || Drawn("boyknife"));
        // The arrow is hidden during the opening, so the player can't leave the door view before
        // the threat is complete.
        Assert.False(IsActive("btnTurnLeft"));
        // 4.6 seconds have passed and 1.2 are kept for the next step, so this runs 3 seconds and
        // stops at 7.6.
        Run(Threat - 4.6f - 1.2f);
        Assert.True(Drawn("dooropen") && Drawn("boyknife") && Drawn("surperise") && !Drawn("door"));
        Assert.Equal(4, SoundLog.Entries.Count(s => s.name == "shutdoor"));
        Assert.True(Heard("kata") && Heard("threat") && Heard("bgtense"));
        Run(1.2f);
        Assert.False(Drawn("surperise"));
        Assert.True(IsActive("btnTurnLeft"));
        Assert.False(Data.islock);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(11)]
    [InlineData(23)]
    public void The_first_five_switches_never_bring_the_police_and_never_repeat_the_channel(int seed)
    {
        LoadToThreat(seed);
        Play("tap btnTurnLeft", "wait 0.3");
        var previous = Script.lastShow;
        // The police show is held back for the first five switches, whatever the seed, so no
        // player can reach it by luck on an early tap.
        for (var i = 1; i <= level17Handler.SwitchesBeforePolice; i++)
        {
            Play("tap remote");
            Assert.NotEqual(0, Script.lastShow);
            Assert.NotEqual(previous, Script.lastShow);
            // Comparing the whole list shows that the old channel was switched off as the new one
            // came on.
            Assert.Equal(new[] { Script.shows_[Script.lastShow] }, Script.shows_.Where(s => s.ActiveSelf));
            previous = Script.lastShow;
        }
        Assert.False(Data.islock);
        // The total includes the five switches above, so the show needs at least a sixth.
        Assert.True(SwitchToPolice() > level17Handler.SwitchesBeforePolice);
    }

    [Fact]
    public void The_police_show_turns_his_head_and_the_pan_back_keeps_input_locked_until_then()
    {
        LoadToThreat();
        Play("tap btnTurnLeft", "wait 0.3");
        while (!Data.islock) Play("tap remote", "wait 0.05");
        Assert.True(Heard("policecar"));
        Assert.False(IsActive("btnTurnRight"));
        // The lock is still on after 0.9 seconds and gone after 1.1, by which time the view is at
        // the door and he is looking away.
        Run(0.9f);
        Assert.True(Data.islock);
        Run(0.2f);
        Assert.Equal(1, Container.cPage);
        Assert.True(Drawn("boyknifelook") && !IsActive("boyknife"));
        Assert.False(Data.islock);
        Assert.True(Heard("doubtman"));
        // Two seconds later he turns back with the knife, and she gives up a second after that.
        Run(2.05f);
        Assert.True(Drawn("boyknife") && !Drawn("boyknifelook"));
        // Input locks as he turns back, so a hit that comes too late is no longer accepted.
        Assert.True(Data.islock);
        Run(1.1f);
        Assert.True(Drawn("girlsurround"));
        Run(1.1f);
        Assert.True(Data.isFail);
    }

    /// <summary>
    /// The limit lies at one second after the hit: a tap at 0.9 still triggers the kick, while one
    /// at 1.1 comes after his revenge has begun.
    /// </summary>
    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.9f, true)]
    [InlineData(1.1f, false)]   // his revenge has locked input: the tap is lost
    public void Tapping_her_within_a_second_of_the_hit_wins(float after, bool wins)
    {
        LoadToThreat();
        SwitchToPolice();
        Play("tap boyknifelook");
        Assert.True(Drawn("boyhurt") && Heard("eren"));
        Run(after);
        Play("tap girlback");
        // Five seconds are enough for either ending, so both flags are final when they are read.
        Run(5f);
        Assert.Equal(wins, Data.isWin);
        Assert.Equal(!wins, Data.isFail);
        Assert.Equal(wins, Drawn("girlkick"));
        Assert.Equal(!wins, Drawn("girlsurround") && Drawn("boyaim"));
        Assert.Equal(wins, Heard("yaa") && Heard("boyfail") && Heard("osh"));
    }

    [Fact]
    public void Tapping_her_at_the_door_while_he_holds_the_knife_fails_but_on_the_sofa_view_does_nothing()
    {
        LoadToThreat();
        // The page is set directly and the handler called without a tap, because she can't be
        // tapped from the sofa view. This tests the handler's own check of the page.
        Container.cPage = 0;
        Script.useItem("touchMe");
        Assert.False(Data.islock || Heard("osh"));
        Container.cPage = 1;
        Play("tap girlback");
        Assert.True(Data.islock && Heard("osh") && Drawn("girlsurround"));
        Run(1.1f);
        Assert.True(Data.isFail);
    }

    [Fact]
    public void Tapping_her_before_the_door_opens_does_nothing()
    {
        Load();
        // At 5 seconds she stands at the door but he hasn't come in yet, so the tap has no threat
        // to react to.
        Run(5f);
        Play("tap girlback");
        Assert.False(Heard("osh"));
        Assert.False(Drawn("girlsurround"));
    }
}

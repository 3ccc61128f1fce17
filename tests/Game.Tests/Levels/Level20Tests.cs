/*
 * Tests level 20, which has two stages: a distorted dream where the girl is pushed from spot to
 * spot across three views, and a waking stage where the dizzy girl has to be shaken. Tests of the
 * second stage replay the win walkthrough up to its shake and then branch off. Most checks read
 * the handler through Script, while the dream's distortion is read from the FilterWave on the
 * camera. Sounds are counted in SoundLog, often as a difference from an earlier count.
 */
using Engine.Audio;
using Engine.Physics;
using Engine.Rendering;
using Engine.Storage;
using Game.Core.Helpers;
using Game.Levels;
using Game.Menus.Filters;

namespace Game.Tests.Levels;

public class Level20Tests : LevelTest<level20Handler>
{
    /// <summary>
    /// Names of her spoken lines, kind and mean; LinesHeard counts log entries against this list,
    /// so a line missing here would go uncounted.
    /// </summary>
    private static readonly string[] Lines = { "kind0", "kind1", "kind2", "evil0", "evil1", "evil2" };

    /// <summary>
    /// Looked up at each use, so it belongs to the scene loaded at that moment.
    /// </summary>
    private static FilterWave Wave => Named("Main Camera").GetComponent<FilterWave>()!;

    private static void Load() => Begin(20);

    private static int LinesHeard() => SoundLog.Entries.Count(s => Lines.Contains(s.name));

    /// <summary>The win walkthrough up to the dizzy girl, just before the shake.</summary>
    private static string[] UpToTheShake() =>
        LevelWalkthrough.Lines("level20.win.txt").TakeWhile(l => !l.StartsWith("shake")).ToArray();

    [Fact]
    public void The_win_walkthrough_clears_the_dream_wakes_her_and_ends_the_game_in_a_hug()
    {
        Load();
        PlayFor(120, LevelWalkthrough.Lines("level20.win.txt"));

        Assert.True(IsActive("panelWin"));
        Assert.Equal(5, Script.nPush);
        Assert.False(Script.isWrong);
        Assert.True(Script.endCutScene);
        Assert.False(Wave.Enabled);
        Assert.True(Shown("girlhug") && !Shown("girldizzy") && !Shown("girlcry") && !Shown("girlcryOver"));
        Assert.Equal(1f, Named("newBG").GetComponent<SpriteRenderer>()!.Color.A, 3);
        // The last level unlocks nothing: there is no level 21.
        Assert.False(Prefs.HasKey("levelPassed"));
        Assert.True(Prefs.GetInt("levelScore_20") > 0);
        Assert.True(Prefs.GetInt("levelStar_20") > 0);
        // The last win: the game's end instead of a next level, the ending music, and no heart.
        Assert.True(IsActive("btnEnd"));
        Assert.False(IsActive("btnNext"));
        Assert.True(Heard("bglastwin"));
        Assert.False(Heard("giveheart") || Heard("slap"));
        // Spoken lines over the whole walkthrough, repeats included.
        Assert.Equal(8, LinesHeard());
    }

    [Fact]
    public void The_fail_walkthrough_pushes_after_a_mean_line_and_fails_at_the_fifth_push_storing_nothing()
    {
        Load();
        var lines = LevelWalkthrough.Lines("level20.fail.txt");
        // Everything except the final script line is played first, so the laughs can be counted
        // just before the last push.
        PlayFor(120, lines[..^1]);
        var laughs = SoundLog.Entries.Count(s => s.name == "evil0");
        PlayFor(10, lines[^1]);

        Assert.True(IsActive("panelFail"));
        Assert.True(Script.isWrong);
        Assert.Equal(5, Script.nPush);
        // The distortion goes on after a wrong fifth push; the win path ends with it switched off.
        Assert.False(Script.stopDistort);
        Assert.True(Wave.Enabled);
        // Compared with the earlier count because evil0 may also have been heard as an ordinary
        // line on the way.
        Assert.Equal(laughs + 1, SoundLog.Entries.Count(s => s.name == "evil0"));
        Assert.False(Prefs.HasKey("levelScore_20"));
        Assert.False(Prefs.HasKey("levelStar_20"));
        Assert.False(Heard("bglastwin"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    [InlineData(2024)]
    public void She_starts_away_from_the_first_view_and_never_reappears_where_she_just_stood(int seed)
    {
        // Seeded before loading, so that her first random spot follows the seed too.
        GameRandom.Seed(seed);
        Load();
        // View 0 is the one the player sees first, so she must start in view 1 or 2.
        Assert.NotEqual(0, Script.cGirl);
        Assert.Equal(Named("loc" + Script.cGirl).Transform.Position.X, Named("girlback").Transform.Position.X, 3);
        // Forty moves per seed make a repeated spot very likely to show if the choice did not
        // exclude the current one.
        for (var i = 0; i < 40; i++)
        {
            var before = Script.cGirl;
            Script.PlaceGirl();
            Assert.NotEqual(before, Script.cGirl);
            Assert.InRange(Script.cGirl, 0, 2);
        }
    }

    [Fact]
    public void Arriving_at_her_view_plays_exactly_one_line_and_other_views_play_none()
    {
        Load();
        var girl = Script.cGirl;
        // From view 0 the arrows visit 1, 2, 1, 0, 1, 2, so both of her possible starting views
        // are entered more than once, and a line is due on each return.
        foreach (var arrow in new[] { "btnTurnRight", "btnTurnRight", "btnTurnLeft", "btnTurnLeft", "btnTurnRight", "btnTurnRight" })
        {
            // Counted anew for each arrow, so that the check below sees just the lines of this
            // arrival.
            var heard = LinesHeard();
            Play("tap " + arrow, "wait 0.3");
            Assert.Equal(Container.cPage, Script.cIndex);
            Assert.Equal(Container.cPage == girl ? 1 : 0, LinesHeard() - heard);
        }
    }

    [Fact]
    public void A_push_locks_input_and_hides_the_arrows_until_she_has_walked_off_to_another_spot()
    {
        Load();
        var start = Named("girlback").Transform.LocalScale;
        var from = Script.cGirl;
        // She does not start in the first view, so the player has to pan to her before a tap can
        // reach her.
        GoTo(from);
        Play("tap girlback", "wait 1.5");
        Assert.True(Data.islock);
        Assert.False(IsActive("btnTurnLeft") || IsActive("btnTurnRight"));
        // Halfway through she has shrunk below 70 percent of her height, which shows her walking
        // away.
        Assert.True(Named("girlback").Transform.LocalScale.Y < start.Y * 0.7f);
        // This tap falls while input is locked, so the push count below stays at 1.
        Play("tap girlback", "wait 1.2");
        Assert.Equal(1, Script.nPush);
        Assert.False(Data.islock);
        Assert.NotEqual(from, Script.cGirl);
        // Size and opacity have to be restored after the walk, or she would turn up small or faded
        // at the next spot.
        Assert.Equal(start, Named("girlback").Transform.LocalScale);
        Assert.Equal(1f, Named("girlback").GetComponent<SpriteRenderer>()!.Color.A, 3);
        Assert.True(IsActive("btnTurnLeft") || IsActive("btnTurnRight"));
    }

    [Fact]
    public void Touching_her_in_the_dream_earns_a_silent_slap_and_fails()
    {
        Load();
        // Marks the end of the log, so sounds from loading are left out of the check below.
        var sounds = SoundLog.Entries.Count;
        Script.useItem("touchMe");
        Run(0.2f);
        Assert.True(Shown("girlslap2") && !Shown("girlslap1"));
        Run(2.2f);
        Assert.True(IsActive("panelFail"));
        // The losing sound and names starting with bg are allowed; a slap sound would fail here.
        Assert.DoesNotContain(SoundLog.Entries.Skip(sounds), s => s.name != "gamelose" && !s.name.StartsWith("bg"));
    }

    [Fact]
    public void The_way_out_opens_only_once_the_waves_have_calmed_where_the_player_stands()
    {
        Load();
        var lines = LevelWalkthrough.Lines("level20.win.txt");
        var lastPush = Array.FindLastIndex(lines, l => l.StartsWith("tap girlback"));
        // The end of a range is exclusive, so the + 1 keeps the last push itself in the script.
        PlayFor(120, lines[..(lastPush + 1)]);
        Play("wait 3");
        Assert.True(Script.stopDistort && Data.islock);
        // Three seconds after the push the waves are still fading: the intensity lies strictly
        // inside its course, input is locked and the exit cannot be touched.
        Assert.InRange(Wave.WaveIntensity, 0.5f, 31f);
        Assert.False(Named("nextArea").GetComponent<BoxCollider2D>()!.Enabled);
        Play("wait 2.5");
        Assert.False(Wave.Enabled);
        Assert.False(Data.islock);
        Assert.True(Named("nextArea").GetComponent<BoxCollider2D>()!.Enabled);
        // The exit is put at the view the player is in, so no panning is needed to find it.
        Assert.Equal(Named("loc" + Script.cIndex).Transform.Position.X, Named("nextArea").Transform.Position.X, 3);
        // Her collider is off so that a tap there cannot reach her in place of the exit.
        Assert.False(Named("girlback").GetComponent<BoxCollider2D>()!.Enabled);
    }

    [Theory]
    // shake frames before waking, shake once awake: does the ending start
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    public void Only_a_shake_of_the_dizzy_girl_starts_the_ending(bool shakeInTheDream, bool shakeAwake, bool ends)
    {
        Load();
        if (shakeInTheDream) Play("shake", "shake");
        // Two scripted shakes add up to 24 counted frames, 12 for each.
        Assert.Equal(shakeInTheDream ? 24 : 0, Script.shakeTime);
        PlayFor(120, UpToTheShake());
        // Reaching the dizzy stage has to clear the count. If the 24 frames from the dream were
        // kept, the ending would start without a shake.
        Assert.True(Script.isDizzy);
        // A device at rest (gravity alone) is no shake.
        Assert.Equal(0, Script.shakeTime);
        if (shakeAwake) Play("shake");
        // Long enough for the ending to reach the win panel, so its absence in the other cases
        // means that nothing started.
        Play("wait 8");
        Assert.Equal(ends, Script.endCutScene);
        Assert.Equal(ends, IsActive("panelWin"));
        Assert.Equal(!ends, Shown("girldizzy"));
    }

    [Theory]
    // frames of a sharp tilt (well past the threshold) once she is dizzy: is that a shake enough to end it
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Three_shaking_frames_are_enough_to_bring_her_round(int frames, bool ends)
    {
        Load();
        PlayFor(120, UpToTheShake());
        // The tilt lasts a millisecond less than the wanted frames so that it does not spill into
        // one more: 3 frames give 3 / 60 - 0.001 = 0.049 seconds.
        Play($"tilt 3 {frames / 60f - 0.001f:0.####}", "wait 1.5");
        // Confirms that the tilt covered the intended number of frames before the result is
        // judged.
        Assert.Equal(frames, Script.shakeTime);
        Assert.Equal(ends, Script.endCutScene);
        Assert.Equal(ends, Shown("girlcry"));
    }

    [Fact]
    public void Touching_the_dizzy_girl_instead_of_shaking_her_earns_a_slap()
    {
        Load();
        PlayFor(120, UpToTheShake());
        Play("tap girldizzy", "wait 0.3");
        Assert.True(Shown("girlslap2") && !Shown("girldizzy"));
        // The slap picture has to take over the dizzy girl's place, or she would jump sideways.
        Assert.Equal(Named("girldizzy").Transform.Position.X, Named("girlslap2").Transform.Position.X, 3);
        Play("wait 2.5");
        Assert.True(IsActive("panelFail"));
        Assert.False(Script.endCutScene);
    }

    /// <summary>Pan with the arrows from the first view to view `k`.</summary>
    private static void GoTo(int k)
    {
        while (Container.cPage < k) Play("tap btnTurnRight", "wait 0.3");
        while (Container.cPage > k) Play("tap btnTurnLeft", "wait 0.3");
    }
}

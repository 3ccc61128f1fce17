/*
 * Plays level 19 frame by frame, where a wall keeps cracking until one spot has taken enough
 * damage, and checks both endings. A test opens the level with Load, drives it by scripted touches
 * or direct calls to hitWall, lets game time pass, then reads the handler's state, scene objects,
 * stored values and sounds. RunUntilFive has to run before ReadySpot is read, because no spot
 * qualifies until a count has reached the collapse limit.
 */
using Engine.Rendering;
using Engine.Storage;
using Game.Levels;
using Game.Play;

namespace Game.Tests.Levels;

public class Level19Tests : LevelTest<level19Handler>
{
    private static void Load() => Begin(19);

    /// <summary>
    /// Stops as soon as cantick drops, or after 3600 frames (a minute at 60 frames per second) so a
    /// stuck level cannot hang the run. It does not report which of the two happened.
    /// </summary>
    private static void RunUntilFive() { for (var i = 0; i < 60 * 60 && Script.cantick; i++) Frame(); }
    /// <summary>
    /// Index of the first spot whose count equals the collapse limit, or -1 when there is none.
    /// </summary>
    private static int ReadySpot => Array.IndexOf(Script.damage, level19Handler.CracksToCollapse);

    [Fact]
    public void The_win_walkthrough_crawls_out_through_the_right_spot_and_stores_the_level()
    {
        Load();
        PlayFor(40, LevelWalkthrough.Lines("level19.win.txt"));

        Assert.True(IsActive("panelWin"));
        Assert.Equal(3, Script.nClimb);
        // Winning level 19 stores the number of the level it unlocks, hence 20.
        Assert.Equal(20, Prefs.GetInt("levelPassed"));
        Assert.True(Prefs.GetInt("levelScore_19") > 0);
        Assert.True(Prefs.GetInt("levelStar_19") > 0);
        Assert.All(new[] { "bgtense", "break", "clapse", "bgCollapse", "youwin" }, s => Assert.True(Heard(s), s));
        Assert.False(Heard("giveheart") || Heard("angrydoubt"));
    }

    [Fact]
    public void The_fail_walkthrough_finds_only_earth_behind_an_early_blow_and_stores_nothing()
    {
        Load();
        PlayFor(30, LevelWalkthrough.Lines("level19.fail.txt"));

        Assert.True(IsActive("panelFail"));
        Assert.True(Named("girlcallout").GetComponent<SpriteRenderer>()!.Enabled);
        Assert.False(IsActive("wallholemask"));
        Assert.False(Prefs.HasKey("levelScore_19"));
        Assert.NotEqual(20, Prefs.GetInt("levelPassed"));
        Assert.True(Heard("angrydoubt") && Heard("gamelose"));
    }

    /// <summary>
    /// The bound of nine comes from alternation: for spot A to reach five without two hits running,
    /// four others must fall between, as in A B A B A B A B A.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    public void Cracks_never_hit_the_same_spot_twice_running_so_five_take_at_least_nine(int seed)
    {
        GameRandom.Seed(seed);
        Load();
        var spots = new List<int>();
        // Cloned because a plain reference would follow changes made inside the array, and no
        // difference would ever show.
        var before = (int[])Script.damage.Clone();
        for (var i = 0; i < 60 * 60 && Script.cantick; i++)
        {
            Frame();
            for (var d = 0; d < 4; d++)
                if (Script.damage[d] != before[d]) spots.Add(d);
            before = (int[])Script.damage.Clone();
        }
        // Shows that the level ended the loop, not the frame cap.
        Assert.False(Script.cantick);
        Assert.True(Script.damage.Sum() >= 9, $"{Script.damage.Sum()} cracks");
        // Pairs each hit with its successor: 0, 2, 1 gives (0, 2) and (2, 1), and no pair may
        // repeat a spot.
        Assert.All(spots.Zip(spots.Skip(1)), p => Assert.NotEqual(p.First, p.Second));
        Assert.Equal(Script.damage.Sum(), Named("bigBG").Transform.Children.Count(c => c.Name.StartsWith("crack")));
        // The loop above watches spots 0 to 3; the fifth entry has to stay untouched.
        Assert.Equal(0, Script.damage[4]);
    }

    [Fact]
    public void Waiting_brings_the_wall_down_five_seconds_after_the_fifth_crack_and_fails()
    {
        Load();
        RunUntilFive();
        int Stones() => Named("bigBG").Transform.Children.Count(c => c.Name.StartsWith("stone"));
        // Stopping at 4.9 and then 5.1 seconds brackets the five-second delay. The later steps
        // bracket the fail flag between 8.8 and 9.3 seconds.
        Run(4.9f);
        Assert.Equal(0, Stones());
        Run(0.2f);
        Assert.Equal(30, Stones());
        Run(0.5f);
        Assert.Equal(4, Named("sceneContainer").GetComponent<SceneContainer>()!.cPage);
        Assert.True(Heard("bgCollapse"));
        Run(3.2f);
        Assert.False(Data.isFail);
        Run(0.5f);
        Assert.True(Data.isFail);
        Run(2f);
        Assert.True(IsActive("panelFail"));
    }

    [Fact]
    public void The_right_spot_in_time_opens_the_hole_and_she_crawls_in_smaller_each_step()
    {
        Load();
        Play("tap hammerTool");
        RunUntilFive();
        var spot = ReadySpot;
        Script.hitWall(spot.ToString());
        Run(0.15f);
        var hole = Named("wallhole").Transform.Position;
        Assert.Equal(Named("loc" + spot).Transform.Position.X, hole.X, 2);
        Assert.True(IsActive("wallholemask"));
        // Her running time is distance over a speed of 10 units a second, so 5 units take 0.5
        // seconds; the next line adds 0.1 as margin.
        var run = MathF.Abs(hole.X - Named("girlScareDown").Transform.Position.X) / 10f;
        Run(run + 0.1f);
        Assert.True(Named("girlback").GetComponent<SpriteRenderer>()!.Enabled);

        var scales = new List<float>();
        // Taken before she crawls, so that dividing by them leaves just the shrink factor,
        // whatever size each picture started at.
        var startScales = Named("girlcouches").Transform.Children.Select(c => c.LocalScale.X).ToArray();
        for (var n = 0; n < 3; n++)
        {
            Run(1f);
            scales.Add(Named("girlcouch" + n).Transform.LocalScale.X / startScales[n]);
        }
        // Each step is 0.8 of the one before: 1, 0.8, then 0.8 * 0.8 = 0.64. Rounding hides float
        // noise.
        Assert.Equal(new[] { 1f, 0.8f, 0.64f }, scales.Select(s => MathF.Round(s, 3)));
        Run(6f);
        Assert.True(IsActive("panelWin"));
        Assert.False(Heard("angrydoubt"));
    }

    /// <summary>
    /// Right after loading no spot has reached the limit, so the choice of spot makes no
    /// difference.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("2")]
    public void A_blow_before_any_spot_is_ready_is_always_wrong(string spot)
    {
        Load();
        Script.hitWall(spot);
        Run(0.15f);
        Assert.False(IsActive("wallholemask"));
        Run(3f);
        Assert.True(Named("girlcallout").GetComponent<SpriteRenderer>()!.Enabled);
        Assert.True(Heard("angrydoubt"));
        Run(1.5f);
        Assert.True(IsActive("panelFail"));
    }
}

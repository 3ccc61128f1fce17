/*
 * Mops the floor in level 7 and checks how the strokes dry it and what she does when she walks in.
 * A stroke counts once the mop has touched both the left and the right water strip, and Strokes
 * produces a given number of them from a freshly loaded level. Drying the floor early brings her
 * in to praise it, while water left at level7Handler.ComeSeconds makes her slip. Several tests
 * compare with Time.Now, so the time spent on strokes is part of what they check.
 */
using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Engine.Storage;
using Engine.Timing;
using Game.Levels;

namespace Game.Tests.Levels;

public class Level7Tests : LevelTest<level7Handler>
{
    private static void Load() => Begin(7);

    /// <summary>
    /// The water fades as it dries: an alpha of 1 is the untouched puddle and 0 is a dry floor.
    /// </summary>
    private static float Wetness => Named("waters").GetComponent<SpriteRenderer>()!.Color.A;

    /// <summary>Whole strokes across the puddle, back and forth, starting from the mop's place left of it.</summary>
    private static void Strokes(int n) =>
        Play(Enumerable.Range(0, n).Select(i => i == 0 ? "drag mop 10 0" : i % 2 == 1 ? "drag mop -5.4 0" : "drag mop 5.4 0")
            .Append("wait 0.05").ToArray());

    [Fact]
    public void The_win_walkthrough_dries_the_floor_and_she_praises_it()
    {
        Load();
        PlayFor(20, LevelWalkthrough.Lines("level7.win.txt"));

        Assert.True(IsActive("panelWin"));
        Assert.True(Shown("girlpraise") && Shown("mopUnuse"));
        Assert.False(IsActive("mop"));
        // Exactly zero is asked for, with no rounding, so no faint trace of water may remain.
        Assert.Equal(0f, Wetness);
        Assert.Equal(8, Prefs.GetInt("levelPassed"));
        Assert.True(Prefs.GetInt("levelScore_7") > 0);
        Assert.True(Prefs.GetInt("levelStar_7") > 0);
        // Twenty audible strokes of 0.05 each take the water from 1 to 0.
        Assert.Equal(20, TimesHeard("mop"));
        Assert.All(new[] { "en", "giveheart", "youwin" }, s => Assert.True(Heard(s), s));
        Assert.False(Heard("aiyo"));
    }

    [Fact]
    public void The_fail_walkthrough_leaves_water_and_she_slips()
    {
        Load();
        PlayFor(20, LevelWalkthrough.Lines("level7.fail.txt"));

        Assert.True(IsActive("panelFail"));
        Assert.True(Shown("girlslipdown"), "slip");
        Assert.False(Shown("girlwalk"), "walk");
        Assert.Equal("slip", Named("girlslipdown").GetComponent<Animator>()!.GetCurrentState().Name);
        Assert.False(Prefs.HasKey("levelScore_7"));
        Assert.NotEqual(8, Prefs.GetInt("levelPassed"));
        Assert.True(Heard("aiyo") && Heard("gamelose"));
    }

    /// <summary>
    /// Ten strokes, for example, give 10 - 3 = 7 sounds and a wetness of 1 - 7 x 0.05 = 0.65.
    /// Twenty-two leave 0.05, one stroke short of a dry floor.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 1f)]
    [InlineData(4, 1, 0.95f)]
    [InlineData(10, 7, 0.65f)]
    [InlineData(22, 19, 0.05f)]
    public void The_first_three_strokes_are_silent_and_each_later_one_dries_a_twentieth(int strokes, int mops, float wetness)
    {
        Load();
        Strokes(strokes);
        // The three silent strokes are counted too, although they dry nothing.
        Assert.Equal(strokes, Script.cleanTimes);
        Assert.Equal(mops, TimesHeard("mop"));
        Assert.Equal(wetness, Wetness, 3);
        Assert.False(Script.waterCleaned);
    }

    [Fact]
    public void Touching_the_same_strip_twice_in_a_row_counts_once_and_only_strips_count()
    {
        Load();
        Play("drag mop 6 0", "drag mop -3 0", "drag mop 3 0", "wait 0.05");   // into the left strip, out, and in again
        Assert.Equal(1, Script.nCollider);
        // The strip touched last has its collider turned off, which is why going out and in again
        // adds nothing.
        Assert.False(Named("waterLeft").GetComponent<BoxCollider2D>()!.Enabled);
        Play("drag mop 4 0", "wait 0.05");                                    // on across the right strip
        // The second strip completes the stroke: the stroke count goes up, the strip count returns
        // to 0 and both colliders come back on for the next one.
        Assert.Equal(1, Script.cleanTimes);
        Assert.Equal(0, Script.nCollider);
        Assert.True(Named("waterLeft").GetComponent<BoxCollider2D>()!.Enabled);
        Assert.True(Named("waterRight").GetComponent<BoxCollider2D>()!.Enabled);
        // The mop is not one of the strips, so passing it in directly must not be counted.
        Script.beCollided(Named("mop"));
        Assert.Equal(0, Script.nCollider);
        Assert.False(Heard("mop"));
    }

    [Fact]
    public void A_floor_dried_before_ten_seconds_brings_her_in_at_once_and_wins()
    {
        Load();
        // Three silent strokes and twenty drying ones are the fewest that clean the floor.
        Strokes(23);
        Assert.True(Script.waterCleaned && Data.islock);
        // Had the strokes taken longer than the limit, the limit itself would have brought her in
        // and the rest would prove nothing.
        Assert.True(Time.Now < level7Handler.ComeSeconds);
        Run(3.05f);                     // her 3 s walk onto the dry spot
        Assert.True(Shown("girlback"));
        Run(1f);
        Assert.True(Shown("girlpraise") && Heard("en"));
        Run(1.05f);
        Assert.True(Heard("youwin"));
        Run(6f);                        // the stopped 10 s limit never sends her again
        Assert.False(Data.isFail);
    }

    [Fact]
    public void At_ten_seconds_with_water_left_she_walks_in_and_slips()
    {
        Load();
        // Two strokes short of dry: 1 - 18 x 0.05 leaves a wetness of 0.1.
        Strokes(21);
        // Runs to 0.05 s before the limit however long the strokes took; the next run then ends
        // 0.05 s after it.
        Run(level7Handler.ComeSeconds - Time.Now - 0.05f);
        Assert.True(IsActive("mop") && !Data.islock);
        Run(0.1f);
        // The limit takes the mop away and locks input, so the floor cannot be finished while she
        // walks.
        Assert.True(Data.islock && !IsActive("mop") && Shown("mopUnuse"));
        Run(3f);
        Assert.True(Shown("girlslipdown") && Heard("aiyo"));
        Run(1.05f);
        Assert.True(Data.isFail);
    }

    [Fact]
    public void Touching_her_in_the_doorway_slaps_and_fails()
    {
        Load();
        Play("tap girlwalk");
        Assert.True(Shown("girlslap1") && Heard("slap") && Data.islock);
        // The first slap picture gives way to the second within 0.15 s, and the failure follows
        // within the next second.
        Run(0.15f);
        Assert.True(Shown("girlslap2") && !Shown("girlslap1"));
        Run(1f);
        Assert.True(Data.isFail);
    }
}

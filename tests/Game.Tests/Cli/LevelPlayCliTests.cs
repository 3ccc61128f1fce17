/*
 * Plays levels 6, 9 and 13 in the game process and reads the lock and fail flags, the log, the
 * sounds and the picked items from the report. No run sets a limit of frames or seconds, so the
 * end of the script ends the run and the report shows the state at that moment.
 */
using System.Globalization;

namespace Game.Tests.Cli;

/// <summary>Levels played by the real executable and looked at from outside, through the report.</summary>
public class LevelPlayCliTests : IDisposable
{
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    // seconds from the level's start: the limit runs out at 30, the pan ends at 30.3, the boy is in at about 37.3
    [InlineData(30.2)]
    [InlineData(30.5)]
    [InlineData(33)]
    [InlineData(36.5)]
    public void Level6_once_the_limit_runs_out_input_stays_locked_until_the_boy_is_in(double at)
    {
        // The invariant culture writes 30.2 with a point even where the machine's locale uses a
        // comma.
        var r = _game.Run("--scene", "level6", "--script", _game.Script("wait " + at.ToString(CultureInfo.InvariantCulture)));

        Assert.Equal(0, r.ExitCode);
        Assert.True((bool)r.Report["gameData"]!["islock"]!);
        Assert.False((bool)r.Report["gameData"]!["isFail"]!);
    }

    [Theory]
    [InlineData("level9.win.txt")]
    [InlineData("level9.fail.txt")]
    public void Level9_plays_without_trigger_warnings(string walkthrough)
    {
        var r = _game.Run("--scene", "level9", "--script", Path.Combine(AppContext.BaseDirectory, "assets", "walkthroughs", walkthrough));

        Assert.Equal(0, r.ExitCode);
        Assert.DoesNotContain(r.Report["log"]!.AsArray(), l => ((string)l!).StartsWith("[warn]", StringComparison.Ordinal));
    }

    /// <summary>
    /// In the first row the teddy leaves 1 slot in seat 0, robot and ball leave 2 in seat 1, and
    /// the duck leaves 2 in seat 2. Five slots are free in all, yet no seat has the 3 the doll
    /// needs.
    /// </summary>
    [Theory]
    // seat 0 (4 slots), seat 1 (6) and seat 2 (4); the teddy and the doll take 3, the others 2
    [InlineData("teddy 0, robot 1, ball 1, duck 2", "doll", false)]
    [InlineData("teddy 0, robot 1, ball 1, duck 2", "doll", true)]
    [InlineData("robot 0, teddy 1, duck 1, ball 2", "doll", false)]
    [InlineData("doll 0, duck 2, robot 1, ball 1", "teddy", true)]
    public void Level13_when_what_is_left_fits_no_seat_she_comes_and_the_level_is_lost(string seating, string leftOver, bool inBar)
    {
        var lines = new List<string> { "wait 1.2", "tap touchStart", "wait 1.4" };
        // A left-over toy picked first keeps bar slot 0, so each toy to be seated lands in slot 1.
        // Without it the bar is empty each time and the toy is in slot 0.
        if (inBar) lines.Add("tap " + leftOver);
        foreach (var put in seating.Split(", "))
        {
            var (toy, seat) = (put.Split(' ')[0], put.Split(' ')[1]);
            lines.AddRange(new[] { "tap " + toy, $"slot {(inBar ? 1 : 0)} seat{seat}" });
        }
        lines.Add("wait 5.5");
        var r = _game.Run("--scene", "level13", "--seed", "7", "--script", _game.Script(lines.ToArray()));

        Assert.Equal(0, r.ExitCode);
        Assert.Empty(r.Errors);
        Assert.True((bool)r.Report["gameData"]!["isFail"]!);
        var sounds = r.Report["sounds"]!.AsArray().Select(s => (string)s!["name"]!).ToList();
        Assert.Contains("angrydoubt", sounds);
        Assert.Contains("gamelose", sounds);
        // The left-over toy is among the picked items only in the cases that tapped it.
        Assert.Equal(inBar, r.Report["gameData"]!["itemPicked"]!.AsArray().Any(n => (string?)n == leftOver));
    }
}

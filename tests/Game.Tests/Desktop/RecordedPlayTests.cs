using Game.Tests.Cli;

namespace Game.Tests.Desktop;

/// <summary>A run's own input written down as a script with its seed, and played again to the same win and time.</summary>
public class RecordedPlayTests
{
    private static (int? passed, int? stars, string? win) Outcome(GameProcess.Result r, int level = 1)
    {
        Assert.Empty(r.Errors);
        var prefs = r.Report["prefs"]!;
        var win = r.Report["log"]!.AsArray().Select(l => (string)l!).FirstOrDefault(l => l.Contains("win panel:"));
        return ((int?)prefs["levelPassed"], (int?)prefs[$"levelStar_{level}"], win);
    }

    [Theory]
    [InlineData("level1.win.txt")]      // taps and drags of the pointer
    [InlineData("level1.keyboard.txt")] // keys alone
    [InlineData("level1.pad.txt")]      // a game controller alone
    public void A_recorded_run_replays_from_its_own_header_to_the_same_win_and_time(string walkthrough)
    {
        using var game = new GameProcess();
        var recording = Path.Combine(game.PrefsDir, "plays", "run.txt");
        var played = game.Run("--scene", "level1", "--seed", "7", "--script", GameProcess.Walkthrough(walkthrough), "--record", recording);
        var lines = File.ReadAllLines(recording);
        Assert.Contains("# replay: --seed 7 --scene level1", lines);
        Assert.All(lines.Where(l => !l.StartsWith('#')), l => Assert.StartsWith("at ", l));

        using var again = new GameProcess();
        var replayed = again.Run("--script", recording);
        var first = Outcome(played);
        Assert.Equal((2, 3), (first.passed, first.stars));
        Assert.NotNull(first.win);
        Assert.Equal(first, Outcome(replayed));
    }

    [Fact]
    public void A_run_without_a_seed_is_given_one_for_its_recording()
    {
        using var game = new GameProcess();
        var recording = Path.Combine(game.PrefsDir, "run.txt");
        game.Run("--scene", "level1", "--script", game.Script("wait 1.5", "tap btnPause"), "--record", recording);
        var lines = File.ReadAllLines(recording);
        Assert.Matches(@"^# replay: --seed \d+ --scene level1$", lines[1]);
        Assert.Matches(@"^at 1\.5\d* +tap btnPause$", lines[2]);
    }

    [WindowFact]
    public void A_level_played_in_the_window_replays_headless_to_the_same_win_and_time()
    {
        using var game = new GameProcess(ownDisplay: true);
        var recording = Path.Combine(game.PrefsDir, "window-run.txt");
        var played = game.RunWindowed(_ => { }, "--scene", "level14", "--script", GameProcess.Walkthrough("level14.win.txt"),
            "--seconds", "7.5", "--record", recording);
        using var again = new GameProcess();
        var replayed = again.Run("--script", recording);
        var first = Outcome(played, 14);
        var second = Outcome(replayed, 14);
        Assert.Equal((15, 3), (first.passed, first.stars));
        Assert.Equal((first.passed, first.stars), (second.passed, second.stars));
        // A window's frames last as long as the machine makes them, while the replay steps 1/60 s: each action
        // lands within a frame of its recorded moment, so on a machine that stutters the whole-second clock may
        // cross a second's edge one way or the other. Recordings made at an even pace replay exactly (above).
        Assert.InRange(Math.Abs(WinSeconds(first.win) - WinSeconds(second.win)), 0, 1);
    }

    private static int WinSeconds(string? winLine)
    {
        Assert.NotNull(winLine);
        var m = System.Text.RegularExpressions.Regex.Match(winLine, @"\((\d+) s\)");
        Assert.True(m.Success, winLine);
        return int.Parse(m.Groups[1].Value);
    }
}

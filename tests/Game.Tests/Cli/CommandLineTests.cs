/*
 * Runs the game as its command line's user would and judges it by exit code, stderr and the JSON
 * report. GameProcess does the running: it takes the arguments, writes script files on request and
 * hands back the result. Good runs end with code 0 and an empty error list, while bad options,
 * scenes, scripts or prefs give code 2 and still yield a report that names the fault. The
 * remaining tests cover when a run stops, what the report measures and whether a seed repeats a
 * run.
 */
using System.Text.Json.Nodes;
using Game.Scenes;

namespace Game.Tests.Cli;

/// <summary>
/// xUnit makes a new instance for each test case, so each has its own GameProcess, disposed when
/// the case ends.
/// </summary>
public class CommandLineTests : IDisposable
{
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_report_alone_goes_to_stdout_with_every_field()
    {
        var r = _game.Run("--frames", "10");
        Assert.Equal(0, r.ExitCode);
        var report = r.Report.AsObject();
        foreach (var field in new[] { "scene", "frames", "time", "gameData", "prefs", "sounds", "scenes", "persistent", "log", "errors", "frameTime", "memory", "draws" })
            Assert.True(report.ContainsKey(field), $"no '{field}' in the report");
        Assert.Equal(SceneNames.Start, (string?)report["scenes"]![0]!["name"]);
        Assert.Equal(0, report["scenes"]![0]!["time"]!.GetValue<double>());
        Assert.Empty(r.Errors);
    }

    [Fact]
    public void The_report_gives_the_run_s_frame_times_memory_and_the_last_frame_s_draws()
    {
        var report = _game.Run("--scene", "LevelMenu", "--seconds", "2").Report;
        var t = report["frameTime"]!;
        double Ms(string k) => t[k]!.GetValue<double>();
        // Only the order of the figures is checked, as their size depends on the machine.
        Assert.True(Ms("p50") > 0 && Ms("p50") <= Ms("p99") && Ms("p99") <= Ms("max"), t.ToJsonString());
        var memory = report["memory"]!;
        var peak = memory["peakResident"]!.GetValue<long>();
        var heap = memory["managedHeap"]!.GetValue<long>();
        // The lower limit catches a figure left at zero or given in too large a unit; the upper
        // one ties the heap to the process's peak.
        Assert.InRange(heap, 100_000, peak);
        // Headless, the last frame is drawn once into a backend that only counts: the level select's pages,
        // buttons and texts are all there.
        var draws = report["draws"]!;
        Assert.True(draws["sprites"]!.GetValue<int>() > 20, draws.ToJsonString());
        Assert.True(draws["fills"]!.GetValue<int>() > 0, draws.ToJsonString());
        // An outlined label is one text draw however its outline is made.
        Assert.True(draws["texts"]!.GetValue<int>() >= 5, draws.ToJsonString());
    }

    /// <summary>
    /// The game advances 60 frames to the second, so 30 frames last 0.5 s and 1.5 s takes 90
    /// frames. With both limits the nearer one wins: 5 s would be 300 frames, so the run ends at
    /// frame 12, after 0.2 s.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--frames", "30" }, 30, 0.5)]
    [InlineData(new[] { "--seconds", "1.5" }, 90, 1.5)]
    [InlineData(new[] { "--seconds", "5", "--frames", "12" }, 12, 0.2)]
    public void The_run_stops_at_its_frames_or_seconds(string[] args, int frames, double seconds)
    {
        var report = _game.Run(args).Report;
        Assert.Equal(frames, report["frames"]!.GetValue<int>());
        Assert.Equal(seconds, report["time"]!.GetValue<double>(), 3);
    }

    [Fact]
    public void An_unknown_scene_is_an_error_in_the_report_and_exit_code_2()
    {
        var r = _game.Run("--scene", "level99", "--frames", "5");
        Assert.Equal(2, r.ExitCode);
        Assert.Contains(r.Errors, e => e.Contains("unknown scene 'level99'"));
    }

    [Theory]
    // A malformed line is found before the first frame; a name that matches nothing only when its line plays.
    [InlineData("fly to the moon", "unknown action 'fly'", 0)]
    [InlineData("wait soon", "bad number of seconds 'soon'", 0)]
    [InlineData("hold btnPlay 1e30", "bad number of seconds '1e30'", 0)]
    [InlineData("tap nobody here", "no active object named 'nobody here'", 60)]
    public void A_bad_script_is_one_error_line_in_the_report_and_exit_code_2(string line, string message, int frames)
    {
        // The bad line stands behind a valid wait, so a report of 0 frames proves that the whole
        // script was read before any of it played.
        var script = _game.Script("# walkthrough", "wait 0.1", line, "wait 0.1");
        var r = _game.Run("--script", script, "--frames", "60");
        Assert.Equal(2, r.ExitCode);
        Assert.Contains(r.Errors, e => e.Contains(message));
        // The message must fill exactly one line of stderr, without being repeated.
        Assert.Single(r.Stderr.Split('\n'), l => l.Contains(message));
        // A name that matches nothing does not stop the run: it goes on to its 60-frame limit and
        // still exits with 2.
        Assert.Equal(frames, r.Report["frames"]!.GetValue<int>());
    }

    [Fact]
    public void A_missing_script_file_is_an_error_and_exit_code_2()
    {
        var r = _game.Run("--script", Path.Combine(_game.PrefsDir, "none.txt"), "--frames", "5");
        Assert.Equal(2, r.ExitCode);
        Assert.Contains(r.Errors, e => e.Contains("none.txt"));
    }

    [Fact]
    public void A_finished_script_ends_a_run_without_a_limit()
    {
        // Neither frames nor seconds are given, so only the script's end can stop the run, at most
        // 0.1 s after its wait.
        var r = _game.Run("--script", _game.Script("wait 0.5"));
        Assert.Equal(0, r.ExitCode);
        Assert.InRange(r.Report["time"]!.GetValue<double>(), 0.5, 0.6);
    }

    [Fact]
    public void Pref_values_are_stored_by_their_form()
    {
        // The value's form decides its type: 12 is stored as a whole number, 0.5 as a fraction and
        // anything else as text, spaces included.
        var prefs = _game.Run("--pref", "coin=12", "--pref", "volume=0.5", "--pref", "nick=Lily Ann", "--frames", "3").Report["prefs"]!;
        Assert.Equal(12, prefs["coin"]!.GetValue<int>());
        Assert.Equal(0.5, prefs["volume"]!.GetValue<double>(), 5);
        Assert.Equal("Lily Ann", (string?)prefs["nick"]);
    }

    [Fact]
    public void A_pref_without_a_value_is_an_error_and_exit_code_2()
    {
        var r = _game.Run("--pref", "coin", "--frames", "3");
        Assert.Equal(2, r.ExitCode);
        Assert.Contains(r.Errors, e => e.Contains("KEY=VALUE"));
    }

    [Fact]
    public void The_same_seed_plays_the_same_run()
    {
        JsonNode Once()
        {
            // Each run gets a GameProcess of its own instead of the shared one, so the second does
            // not start from what the first left behind.
            using var g = new GameProcess();
            var report = g.Run("--seed", "7", "--seconds", "2").Report;
            // The log and the cost figures depend on the machine, not on the run.
            foreach (var volatileField in new[] { "log", "frameTime", "memory" }) report.AsObject().Remove(volatileField);
            return report;
        }
        // Comparing the JSON text also covers the order of fields and entries, so sounds or scenes
        // in another order would fail.
        Assert.Equal(Once().ToJsonString(), Once().ToJsonString());
    }

    [Fact]
    public void An_unknown_option_exits_with_code_2()
    {
        var r = _game.Run("--fly");
        Assert.Equal(2, r.ExitCode);
        Assert.Contains("unknown option '--fly'", r.Stderr);
        // The fault must reach the report as well as stderr, so a report is written even when the
        // options cannot be understood.
        Assert.Contains(r.Errors, e => e.Contains("unknown option '--fly'"));
    }
}

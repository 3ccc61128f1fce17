using Engine.Diagnostics;
using Engine.Storage;

namespace Game.Tests.Cli;

/// <summary>A preferences file another process holds, and the logs of earlier runs, met by the real executable.</summary>
public class HeldFileCliTests : IDisposable
{
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    // Seconds another process holds the file from before the start (0: all through the run).
    [InlineData(3)]
    [InlineData(0)]
    public async Task A_preferences_file_held_at_start_is_never_written_over(int seconds)
    {
        const string stored = "{\"coin\": {\"int\": 37}, \"levelPassed\": {\"int\": 6}, \"sfx\": {\"int\": 1}}";
        var path = Path.Combine(_game.PrefsDir, Prefs.FileName);
        File.WriteAllText(path, stored);
        var holder = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        var release = seconds > 0 ? Task.Delay(seconds * 1000).ContinueWith(_ => holder.Dispose()) : Task.CompletedTask;
        var r = _game.Run("--scene", "level1", "--seed", "7", "--script", GameProcess.Walkthrough("level1.win.txt"));
        await release;
        holder.Dispose();
        Assert.Equal(0, r.ExitCode);
        Assert.Empty(r.Errors);
        var kept = PrefsFile.Parse(File.ReadAllText(path), out _);
        if (seconds == 0)
        {
            Assert.Equal(stored, File.ReadAllText(path));
            return;
        }
        // Waited for at start: the stored progress is the run's, and the win is added to it.
        Assert.Equal((37, 6, 1), ((int)kept["coin"], (int)kept["levelPassed"], (int)kept["sfx"]));
        Assert.True(kept.ContainsKey("levelScore_1"));
    }

    [Fact]
    public void The_logs_of_the_last_runs_are_kept_beside_the_new_one()
    {
        for (var run = 1; run <= Log.KeptRuns + 2; run++) Assert.Equal(0, _game.Run("--pref", $"run={run}", "--frames", "1").ExitCode);
        var log = Path.Combine(_game.PrefsDir, "game.log");
        Assert.True(File.Exists(log));
        Assert.Equal(Enumerable.Range(1, Log.KeptRuns).Select(n => $"{log}.{n}"), Directory.GetFiles(_game.PrefsDir, "game.log.*").Where(f => f != log).Order());
        Assert.False(File.Exists($"{log}.{Log.KeptRuns + 1}"));
    }
}

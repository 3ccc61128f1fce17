/*
 * Puts preferences in a bad state or under contention, runs the real executable on them, then
 * compares its report with what is left on disk. The report shows the values the run held in
 * memory, and the files show what was really saved, so most checks look at both. The cases are
 * damaged JSON, a disk that takes no writes, and two processes sharing one folder.
 */
using Engine.Storage;

namespace Game.Tests.Cli;

/// <summary>Damaged, busy and unwritable stored data met by the real executable: the game plays, nothing stored is lost.</summary>
public class StoredDataCliTests : IDisposable
{
    /// <summary>
    /// Valid progress whose exact text matters: the disk test compares the file with it character
    /// by character.
    /// </summary>
    private const string Progress = "{\"levelPassed\": {\"int\": 4}, \"coin\": {\"int\": 77}}";
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Three kinds of damage, each beside a good levelPassed entry: a null number, a repeated key
    /// and a null entry.
    /// </summary>
    [Theory]
    [InlineData("{\"levelPassed\": {\"int\": 4}, \"coin\": {\"int\": null}}")]
    [InlineData("{\"levelPassed\": {\"int\": 4}, \"levelPassed\": {\"int\": 5}}")]
    [InlineData("{\"levelPassed\": {\"int\": 4}, \"coin\": null}")]
    public void A_damaged_preferences_file_is_kept_aside_before_anything_is_written(string content)
    {
        var path = Path.Combine(_game.PrefsDir, Prefs.FileName);
        File.WriteAllText(path, content);
        // Setting a preference gives the run something to save, so the damaged file must be moved
        // aside before the new one takes its name.
        var r = _game.Run("--pref", "sound=1", "--frames", "5");
        Assert.Equal(0, r.ExitCode);
        Assert.Equal(1, r.Report["prefs"]!["sound"]!.GetValue<int>());
        var aside = Directory.GetFiles(_game.PrefsDir, Prefs.FileName + ".damaged-*");
        Assert.Equal(content, File.ReadAllText(Assert.Single(aside)));
        Assert.Contains("\"sound\"", File.ReadAllText(path));
    }

    [TinyDiskTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_a_full_or_read_only_disk_the_game_starts_and_wins_says_so_once_and_keeps_the_old_file(bool readOnly)
    {
        using var disk = new TinyDisk();
        var path = Path.Combine(disk.Path, Prefs.FileName);
        // Written before the disk is filled or remounted, because afterwards there would be no way
        // to store it.
        File.WriteAllText(path, Progress);
        if (readOnly) disk.MakeReadOnly();
        else disk.Fill();
        // GameProcess has already put its own --prefs first, so the run reaches the tiny disk only
        // if this later one wins.
        var r = _game.Run("--prefs", disk.Path, "--scene", "level1", "--seed", "7", "--script", GameProcess.Walkthrough("level1.win.txt"));
        Assert.Equal(0, r.ExitCode);
        // The 77 coins prove that the old file was read, and the three stars that the win counted
        // in memory although it could not be saved.
        Assert.Equal((77, 3), (r.Report["prefs"]!["coin"]!.GetValue<int>(), r.Report["prefs"]!["levelStar_1"]!.GetValue<int>()));
        Assert.Single(r.Errors, e => e.StartsWith("preferences not saved"));
        Assert.Contains("logging to the console only", r.Stderr);
        Assert.Equal(Progress, File.ReadAllText(path));
        Assert.Empty(Directory.GetFiles(disk.Path, "*.tmp"));
    }

    [Fact]
    public async Task Two_copies_started_together_on_one_folder_keep_each_others_values()
    {
        var path = Path.Combine(_game.PrefsDir, Prefs.FileName);
        File.WriteAllText(path, Progress);
        for (var round = 0; round < 3; round++)
        {
            // Run blocks until its process ends, so each copy needs a task of its own for the two
            // to overlap.
            var copies = new[] { "first", "second" }.Select(name => Task.Run(() =>
                _game.Run("--pref", $"{name}{round}=1", "--frames", "20"))).ToArray();
            var results = await Task.WhenAll(copies);
            Assert.All(results, r => Assert.Equal(0, r.ExitCode));
        }
        var stored = PrefsFile.Parse(File.ReadAllText(path), out _);
        Assert.Equal(77, stored["coin"]);
        // Checked only after the last round, so first0 and second0 must also survive the four
        // later runs.
        for (var round = 0; round < 3; round++)
            Assert.True(stored.ContainsKey($"first{round}") && stored.ContainsKey($"second{round}"), $"round {round} lost a copy's value");
        Assert.Empty(Directory.GetFiles(_game.PrefsDir, "*.damaged-*"));
    }
}

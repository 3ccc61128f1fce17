using System.Text.RegularExpressions;

namespace Game.Tests.Cli;

/// <summary>Every level's shipped walkthroughs, played by the real executable: wins store progress in three stars, failures store none.</summary>
public abstract class LevelWalkthroughTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "assets", "walkthroughs");

    /// <summary>The shipped walkthroughs of one outcome ("win" or "fail"); the two outcomes play side by side.</summary>
    protected static TheoryData<string> LevelScripts(string outcome)
    {
        var data = new TheoryData<string>();
        foreach (var f in Directory.EnumerateFiles(Folder, "level*.*.txt").Order(StringComparer.Ordinal))
            if (Regex.IsMatch(Path.GetFileName(f), $@"^level\d+\.{outcome}\.txt$")) data.Add(Path.GetFileName(f));
        return data;
    }

    protected static void PlayToItsPanel(string file)
    {
        var scene = file.Split('.')[0];
        var level = int.Parse(scene["level".Length..]);
        var path = Path.Combine(Folder, file);
        var args = new List<string> { "--scene", scene, "--script", path };
        var seed = Regex.Match(File.ReadLines(path).First(), @"--seed (\d+)");
        if (seed.Success) args.AddRange(new[] { "--seed", seed.Groups[1].Value });

        using var game = new GameProcess();
        var r = game.Run(args.ToArray());

        Assert.Equal(0, r.ExitCode);
        Assert.Empty(r.Errors);
        Assert.Equal(scene, (string?)r.Report["scene"]);
        var prefs = r.Report["prefs"]!.AsObject();
        if (file.Contains(".win."))
        {
            if (level < 20) Assert.Equal(level + 1, (int?)prefs["levelPassed"]); // the last level unlocks nothing
            Assert.True(prefs.ContainsKey($"levelScore_{level}"), "a win stores its score");
            // Each win walkthrough is a quick, clean play: it beats the level's par time, so three stars are in reach.
            Assert.Equal(3, (int?)prefs[$"levelStar_{level}"]);
        }
        else
        {
            Assert.False(prefs.ContainsKey("levelPassed"));
            Assert.False(prefs.ContainsKey($"levelScore_{level}"));
        }
    }
}

public class WinWalkthroughTests : LevelWalkthroughTests
{
    public static TheoryData<string> Wins() => LevelScripts("win");

    [Theory]
    [MemberData(nameof(Wins))]
    public void A_win_walkthrough_ends_in_its_panel_with_the_right_progress(string file) => PlayToItsPanel(file);
}

public class FailWalkthroughTests : LevelWalkthroughTests
{
    public static TheoryData<string> Fails() => LevelScripts("fail");

    [Theory]
    [MemberData(nameof(Fails))]
    public void A_fail_walkthrough_ends_in_its_panel_with_the_right_progress(string file) => PlayToItsPanel(file);
}

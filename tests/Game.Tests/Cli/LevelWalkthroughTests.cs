using System.Text.RegularExpressions;

namespace Game.Tests.Cli;

/// <summary>Every level's shipped walkthroughs, played by the real executable: wins store progress in three stars, failures store none.</summary>
public class LevelWalkthroughTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "assets", "walkthroughs");

    public static TheoryData<string> LevelScripts()
    {
        var data = new TheoryData<string>();
        foreach (var f in Directory.EnumerateFiles(Folder, "level*.*.txt").Order(StringComparer.Ordinal))
            if (Regex.IsMatch(Path.GetFileName(f), @"^level\d+\.(win|fail)\.txt$")) data.Add(Path.GetFileName(f));
        return data;
    }

    [Theory]
    [MemberData(nameof(LevelScripts))]
    public void A_level_walkthrough_ends_in_its_panel_with_the_right_progress(string file)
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

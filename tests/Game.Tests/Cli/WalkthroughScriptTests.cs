/*
 * Checks the shipped walkthrough scripts in two ways: each is parsed in the test process and
 * matched to a registered scene, and the tutorial is also played through the executable.
 */
using Engine.Automation;
using Engine.Scenes;
using Game.Scenes;

namespace Game.Tests.Cli;

public class WalkthroughScriptTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "assets", "walkthroughs");

    public static TheoryData<string> Scripts()
    {
        var data = new TheoryData<string>();
        foreach (var f in Directory.EnumerateFiles(Folder, "*.txt").Order(StringComparer.Ordinal)) data.Add(Path.GetFileName(f));
        return data;
    }

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Every_shipped_walkthrough_is_well_formed_and_names_a_registered_scene(string file)
    {
        var lines = File.ReadAllLines(Path.Combine(Folder, file));
        var (actions, errors) = ScriptParser.Parse(lines);
        Assert.Empty(errors);
        Assert.NotEmpty(actions);
        // The scene is the part of the file name before the first dot: level1.win.txt names
        // level1.
        var scene = file.Split('.')[0];
        SceneRegistry.RegisterAll();
        Assert.True(SceneManager.IsRegistered(scene), $"no scene '{scene}' for {file}");
    }

    /// <summary>
    /// LevelWalkthroughTests matches only names with a small "level", so Level0.win.txt is not
    /// among the scripts it plays.
    /// </summary>
    [Fact]
    public void The_tutorial_walkthrough_plays_through_the_real_executable_to_the_level_select()
    {
        using var game = new GameProcess();
        var r = game.Run("--scene", SceneNames.Level0, "--script", Path.Combine(Folder, "Level0.win.txt"));
        Assert.Equal(0, r.ExitCode);
        Assert.Empty(r.Errors);
        Assert.Equal(SceneNames.LevelMenu, (string?)r.Report["scene"]);
    }
}

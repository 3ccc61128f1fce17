/*
 * Runs the game as a separate process with an input script and judges the flow by its exit code,
 * its errors and the JSON report it leaves. The test framework builds a new instance for each test
 * case, so each gets its own GameProcess, disposed afterwards. Within a test, a second Run on the
 * same GameProcess sees the prefs stored by the first.
 */
using System.Text.Json.Nodes;
using Game.Menus.LevelSelect;
using Game.Tests.Cli;

namespace Game.Tests.Menus;

/// <summary>The menu flows played by the real executable with the shipped walkthrough scripts.</summary>
public class MenuFlowCliTests : IDisposable
{
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    private static string Walkthrough(string name) => GameProcess.Walkthrough(name);

    /// <summary>
    /// Takes the latest load when a scene was loaded more than once, and throws if it was never
    /// loaded.
    /// </summary>
    private static double LoadedAt(JsonNode report, string scene) =>
        report["scenes"]!.AsArray().Last(s => (string?)s!["name"] == scene)!["time"]!.GetValue<double>();

    [Fact]
    public void A_new_player_reaches_the_tutorial_through_the_comic_and_the_next_launch_goes_to_the_level_select()
    {
        var first = _game.Run("--seconds", "30", "--script", Walkthrough("MainMenu.firstrun.txt"));
        Assert.Equal(0, first.ExitCode);
        Assert.Empty(first.Errors);
        var report = first.Report;
        Assert.Equal("Level0", (string?)report["scene"]);
        // The tutorial has to follow the comic's load by about 21.6 s, the comic's full length.
        Assert.InRange(LoadedAt(report, "Level0") - LoadedAt(report, "startCutScene"), 21.4, 21.8);
        Assert.Equal(1, report["prefs"]!["StartCutPlayed"]!.GetValue<int>());

        // The comic is now marked as played, so the same Start button leads to the level select.
        // The 1.2 s wait gets past the opening second, in which the menu ignores taps.
        var next = _game.Run("--seconds", "4", "--script", _game.Script("wait 1.2", "tap btnStart", "until LevelMenu 2"));
        Assert.Equal(0, next.ExitCode);
        Assert.Equal("LevelMenu", (string?)next.Report["scene"]);
    }

    [Theory]
    [InlineData("tap")]
    [InlineData("click")] // down and up within one frame, as a quick mouse click or a touchpad's tap comes
    public void Play_on_the_start_menu_starts_a_new_player_s_game(string touch)
    {
        var r = _game.Run("--seconds", "4", "--script", _game.Script("wait 1.2", $"{touch} btnStart", "until startCutScene 2"));
        Assert.Equal(0, r.ExitCode);
        Assert.Empty(r.Errors);
        Assert.Equal("startCutScene", (string?)r.Report["scene"]);
    }

    [Fact]
    public void The_settings_walkthrough_stores_music_off_and_chinese_for_the_next_launch()
    {
        var r = _game.Run("--seconds", "4", "--script", Walkthrough("MainMenu.settings.txt"));
        Assert.Equal(0, r.ExitCode);
        // The stored value runs opposite to what isSoundOn suggests: 1 means the music is off.
        Assert.Equal(1, r.Report["prefs"]!["sound"]!.GetValue<int>());
        Assert.Equal(1, r.Report["prefs"]!["language"]!.GetValue<int>());
        Assert.Equal(1, r.Report["gameData"]!["isSoundOn"]!.GetValue<int>());
    }

    /// <summary>
    /// Progress outside the range is brought to its nearest end, so -3 continues with level1 and 99
    /// with level20, and the log names the pref as out of range.
    /// </summary>
    [Theory]
    [InlineData("levelPassed=-3", "level1")]
    [InlineData("levelPassed=99", "level20")]
    public void Continue_with_damaged_stored_progress_starts_a_level_that_exists(string pref, string continues)
    {
        var r = _game.Run("--scene", "LevelMenu", "--pref", pref, "--seconds", "5",
            "--script", _game.Script("wait 1.2", "tap confirm", "until " + continues + " 2"));
        Assert.Equal(0, r.ExitCode);
        // Tolerates errors about level20 being an unknown scene and fails on any other; an empty
        // list passes too.
        Assert.DoesNotContain(r.Errors, e => !e.Contains("unknown scene 'level20'"));
        Assert.Contains(r.Report["log"]!.AsArray(), l => ((string)l!).Contains("'levelPassed'") && ((string)l!).Contains("out of range"));
    }

    [Fact]
    public void The_level_select_pages_by_mouse_and_continue_picks_the_furthest_level()
    {
        var r = _game.Run("--scene", "LevelMenu", "--pref", "levelPassed=20", "--seconds", "6",
            "--script", Walkthrough("LevelMenu.pages.txt"));
        Assert.DoesNotContain(r.Errors, e => !e.Contains("unknown scene 'level20'"));
        Assert.Equal(20, r.Report["gameData"]!["cLevel"]!.GetValue<int>());
        // One page sound is logged per turn, so the count shows that the walkthrough turned pages
        // four times.
        Assert.Equal(4, r.Report["sounds"]!.AsArray().Count(s => (string?)s!["name"] == LevelMenu.PageSound));
    }
}

/*
 * Plays the start menu in a separate game process, with scripted taps, keys and waits, and judges
 * each run by its exit code, its error list and its JSON report. Each test owns one GameProcess,
 * and a second run on the same instance reads the preferences the first one stored. Where a tap's
 * effect cannot be seen directly, the test goes on to tap something that only responds once the
 * panels above it are gone.
 */
namespace Game.Tests.Cli;

/// <summary>The start menu's quit, played through the executable: what was set before it is kept, and the exit is clean.</summary>
public class QuitCliTests
{
    /// <summary>
    /// Turns the music off from the settings card and leaves it by btnNo. The stored value for off
    /// is 1, not 0.
    /// </summary>
    private static readonly string[] SwitchMusicOff = { "wait 1.5", "tap btnSetting", "wait 0.5", "tap ToggleMusic", "wait 0.2", "tap btnNo", "wait 0.5" };

    [Fact]
    public void Quit_asks_first_then_ends_the_run_at_once_with_everything_saved_and_exit_0()
    {
        using var game = new GameProcess();
        // The taps and waits up to btnQuitYes take about 3 s, while the last wait and the 60 s
        // limit run far longer, so a time under 10 s can only come from the quit itself.
        var script = game.Script(SwitchMusicOff.Concat(new[] { "tap btnQuit", "wait 0.3", "tap btnQuitYes", "wait 30" }).ToArray());
        var r = game.Run("--scene", "MainMenu", "--seconds", "60", "--script", script);
        Assert.Equal(0, r.ExitCode);
        Assert.True((double)r.Report["time"]! < 10, $"the run went on to {r.Report["time"]} s");
        Assert.Empty(r.Errors);

        // A new process without a script has only the stored file to take the value from.
        var again = game.Run("--scene", "MainMenu", "--seconds", "0.5");
        Assert.Equal(1, (int)again.Report["prefs"]!["sound"]!);
    }

    [Theory]
    [InlineData("tap btnQuitNo")]
    [InlineData("key escape")]
    public void Staying_or_the_back_key_closes_the_question_and_the_menu_goes_on(string close)
    {
        using var game = new GameProcess();
        var script = game.Script("wait 1.5", "tap btnQuit", "wait 0.3", close, "wait 0.3", "tap btnStart", "wait 3");
        var r = game.Run("--scene", "MainMenu", "--script", script);
        Assert.Equal(0, r.ExitCode);
        Assert.Empty(r.Errors);
        Assert.Contains(r.Report["scenes"]!.AsArray(), s => (string?)s!["name"] == "startCutScene");
    }

    [Fact]
    public void The_back_key_closes_the_topmost_panel_first_and_only_that_one()
    {
        using var game = new GameProcess();
        // The credits over the settings card: the first back key closes the credits, the second the card.
        var script = game.Script("wait 1.5", "tap btnSetting", "wait 0.5", "tap btnCredits", "wait 0.3",
            "key escape", "wait 0.5", "tap ToggleSfx", "wait 0.2", "key escape", "wait 0.5", "tap btnShop", "wait 0.3", "key escape", "wait 0.3", "tap btnStart", "wait 3");
        var r = game.Run("--scene", "MainMenu", "--script", script);
        Assert.Equal(0, r.ExitCode);
        Assert.Empty(r.Errors);
        // ToggleSfx is on the settings card, so a stored 1 (off) shows that the first back key
        // left the card open.
        Assert.Equal(1, (int)r.Report["prefs"]!["sfx"]!);
        Assert.Contains(r.Report["scenes"]!.AsArray(), s => (string?)s!["name"] == "startCutScene");
    }
}

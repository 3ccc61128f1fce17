/*
 * Opens the game in real windows and reads the placement back from the preferences in its report.
 * Runs that share one GameProcess share its preferences folder, so a value given to one run with
 * --pref must come back in a later run that is not given it. The last test closes the window from
 * outside and then checks what was saved.
 */
namespace Game.Tests.Cli;

/// <summary>
/// The window's place, size and full-screen choice, kept in the preferences from one real window to the next. Each
/// test has a display of its own, so no other window moves or covers its windows.
/// </summary>
public class WindowPlacementCliTests
{
    /// <summary>
    /// A key missing from the report fails the test here, before any comparison.
    /// </summary>
    private static (int x, int y, int w, int h, int full) Placement(GameProcess.Result r)
    {
        var p = r.Report["prefs"]!;
        return ((int)p["windowX"]!, (int)p["windowY"]!, (int)p["windowWidth"]!, (int)p["windowHeight"]!, (int)p["windowFullScreen"]!);
    }

    /// <summary>
    /// Each entry becomes a pair of arguments, so "windowX=100" is passed as --pref windowX=100;
    /// with no entries the run has only the stored values to go by.
    /// </summary>
    private static GameProcess.Result Windowed(GameProcess game, params string[] prefs) =>
        game.RunWindowed(_ => { }, new[] { "--scene", "MainMenu", "--seconds", "0.5" }
            .Concat(prefs.SelectMany(p => new[] { "--pref", p })).ToArray());

    [WindowFact]
    public void The_last_window_comes_back_in_place_size_and_full_screen()
    {
        using var game = new GameProcess(ownDisplay: true);
        var first = Windowed(game, "windowX=100", "windowY=60", "windowWidth=800", "windowHeight=450", "windowFullScreen=0");
        Assert.Equal(0, first.ExitCode);
        Assert.Equal((100, 60, 800, 450, 0), Placement(first));
        Assert.Equal((100, 60, 800, 450, 0), Placement(Windowed(game)));

        // Full screen comes back full screen, still knowing the window it leaves to.
        Windowed(game, "windowFullScreen=1");
        // Only the last number changes: the 800 by 450 window at (100, 60) must not be replaced by
        // the full-screen size.
        Assert.Equal((100, 60, 800, 450, 1), Placement(Windowed(game)));
    }

    [WindowFact]
    public void A_stored_size_that_cannot_be_a_window_opens_the_default_window_and_says_so()
    {
        using var game = new GameProcess(ownDisplay: true);
        // Only the width is bad, yet the log line checked below names the pair, -5x450.
        var r = Windowed(game, "windowWidth=-5", "windowHeight=450");
        Assert.Equal(0, r.ExitCode);
        Assert.Equal(1280, Placement(r).w);
        Assert.Contains(r.Report["log"]!.AsArray(), l => ((string)l!).Contains("window size -5x450"));
    }

    [WindowFact]
    public void The_close_box_ends_the_game_cleanly_with_everything_saved()
    {
        using var game = new GameProcess(ownDisplay: true);
        // The taps are over after about 2.2 seconds, and the final wait keeps the game running
        // until the close request, sent 5 seconds after the window is found.
        var script = game.Script("wait 1.5", "tap btnSetting", "wait 0.5", "tap ToggleMusic", "wait 0.2", "tap btnNo", "wait 60");
        var closed = false;
        var r = game.RunWindowed(_ => closed = WindowCloser.Close(LittlePranksterGame.Title, TimeSpan.FromSeconds(20), TimeSpan.FromSeconds(5), game.DisplayName),
            "--scene", "MainMenu", "--seconds", "90", "--script", script);
        Assert.True(closed, "the game's window never appeared");
        Assert.Equal(0, r.ExitCode);
        // Left alone, the script would last over 62 seconds and the run up to 90, so a time below
        // 60 means the close box ended it.
        Assert.True((double)r.Report["time"]! < 60, $"the run went on to {r.Report["time"]} s");
        // A second run, headless and on the same folder, shows that the switch tapped before
        // closing reached the disk.
        Assert.Equal(1, (int)game.Run("--scene", "MainMenu", "--seconds", "0.2").Report["prefs"]!["sound"]!);
    }
}

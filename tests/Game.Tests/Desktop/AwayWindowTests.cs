using Game.Tests.Cli;
using SkiaSharp;

namespace Game.Tests.Desktop;

/// <summary>The real window losing the keyboard focus to another program, and getting it back.</summary>
public class AwayWindowTests
{
    [WindowFact]
    public void A_level_whose_window_loses_the_focus_pauses_behind_its_panel_and_the_way_back_is_noted()
    {
        // A display of its own: on a shared one, another test's new window takes the focus too.
        using var game = new GameProcess(ownDisplay: true);
        var shot = Path.Combine(game.PrefsDir, "away.png");
        var moved = new List<bool>();
        var r = game.RunWindowed(_ =>
        {
            if (!WindowCloser.WaitFor(LittlePranksterGame.Title, TimeSpan.FromSeconds(20), game.DisplayName)) return;
            Thread.Sleep(2000);
            moved.Add(WindowCloser.Focus(LittlePranksterGame.Title, toWindow: false, game.DisplayName));
            Thread.Sleep(1200);
            moved.Add(WindowCloser.Focus(LittlePranksterGame.Title, toWindow: true, game.DisplayName));
        }, "--scene", "level1", "--seconds", "5", "--screenshot", shot);

        Assert.Equal(new[] { true, true }, moved);
        Assert.Equal(0, r.ExitCode);
        var log = r.Report["log"]!.AsArray().Select(l => (string)l!).ToList();
        var away = log.FindIndex(l => l.Contains("the window is in the background: the sound fades out"));
        Assert.True(away >= 0, string.Join("\n", log));
        Assert.Contains(log.Skip(away), l => l.Contains("away from the window: the level pauses"));
        Assert.Contains(log.Skip(away), l => l.Contains("the window is back"));
        // Back in the window, the pause panel is still up: its blue pause sign in the middle of the screen.
        using var picture = SKBitmap.Decode(shot);
        var sign = picture.GetPixel(picture.Width / 2, picture.Height * 270 / 720);
        Assert.True(sign.Blue > 180 && sign.Red < 80, $"no pause sign at the centre: {sign}");
    }
}

using Game.Tests.Cli;

namespace Game.Tests.Desktop;

/// <summary>A machine with no sound to play on: the game says so in one line and plays on silently.</summary>
public class NoSoundCardTests
{
    [WindowFact]
    public void Without_a_sound_server_or_card_the_console_gets_one_line_about_sound_and_no_driver_noise()
    {
        using var game = new GameProcess(ownDisplay: true);
        // A sound server that is not there; on a machine without a card the sound library then tries every device.
        game.Environment["PULSE_SERVER"] = "unix:" + Path.Combine(game.PrefsDir, "no-such-server");
        var r = game.RunWindowed(_ => { }, "--scene", "MainMenu", "--seconds", "1");
        Assert.Equal(0, r.ExitCode);
        var console = (r.Stdout + r.Stderr).Split('\n');
        Assert.DoesNotContain(console, l => l.StartsWith("ALSA lib", StringComparison.Ordinal));
        var log = r.Report["log"]!.AsArray().Select(l => (string)l!).ToList();
        Assert.Single(log, l => l.Contains("sound device"));
    }
}

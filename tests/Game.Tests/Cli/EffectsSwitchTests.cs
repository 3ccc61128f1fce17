namespace Game.Tests.Cli;

/// <summary>The settings' effects switch, heard from outside: every effect of a level obeys it, the page sound too.</summary>
public class EffectsSwitchTests : IDisposable
{
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    // stored "sfx": 1 switches effects off
    [InlineData("level6", "btnTurnLeft", 0, true)]
    [InlineData("level6", "btnTurnLeft", 1, false)]
    [InlineData("level11", "btnTurnRight", 1, false)]
    public void Turning_a_page_of_a_level_plays_its_sound_only_with_effects_on(string scene, string arrow, int sfx, bool heard)
    {
        var r = _game.Run("--scene", scene, "--pref", $"sfx={sfx}",
            "--script", _game.Script("wait 1.2", "tap " + arrow, "wait 0.5"));

        Assert.Equal(0, r.ExitCode);
        Assert.Empty(r.Errors);
        var sounds = r.Report["sounds"]!.AsArray().Select(s => (string)s!["name"]!).ToList();
        Assert.Equal(heard, sounds.Contains("SE_PAPER"));
        if (!heard) Assert.DoesNotContain("click", sounds);
    }
}

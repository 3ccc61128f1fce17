using System.Globalization;

namespace Game.Tests.Cli;

/// <summary>Levels played by the real executable and looked at from outside, through the report.</summary>
public class LevelPlayCliTests : IDisposable
{
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    // seconds from the level's start: the limit runs out at 30, the pan ends at 30.3, the boy is in at about 37.3
    [InlineData(30.2)]
    [InlineData(30.5)]
    [InlineData(33)]
    [InlineData(36.5)]
    public void Level6_once_the_limit_runs_out_input_stays_locked_until_the_boy_is_in(double at)
    {
        var r = _game.Run("--scene", "level6", "--script", _game.Script("wait " + at.ToString(CultureInfo.InvariantCulture)));

        Assert.Equal(0, r.ExitCode);
        Assert.True((bool)r.Report["gameData"]!["islock"]!);
        Assert.False((bool)r.Report["gameData"]!["isFail"]!);
    }

    [Theory]
    [InlineData("level9.win.txt")]
    [InlineData("level9.fail.txt")]
    public void Level9_plays_without_trigger_warnings(string walkthrough)
    {
        var r = _game.Run("--scene", "level9", "--script", Path.Combine(AppContext.BaseDirectory, "assets", "walkthroughs", walkthrough));

        Assert.Equal(0, r.ExitCode);
        Assert.DoesNotContain(r.Report["log"]!.AsArray(), l => ((string)l!).StartsWith("[warn]", StringComparison.Ordinal));
    }
}

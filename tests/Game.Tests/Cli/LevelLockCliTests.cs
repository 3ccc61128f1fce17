using System.Globalization;

namespace Game.Tests.Cli;

/// <summary>Levels played by the real executable and sampled from outside: when their endings play, input stays locked.</summary>
public class LevelLockCliTests : IDisposable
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
}

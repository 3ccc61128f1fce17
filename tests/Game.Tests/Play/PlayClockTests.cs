/*
 * Runs the play clock for over five and for ten simulated minutes, expecting no second lost or
 * gained.
 */
namespace Game.Tests.Play;

public class PlayClockTests : PlayTest
{
    [Theory]
    [InlineData(305)]
    [InlineData(600)]
    public void The_play_clock_counts_the_seconds_played_however_long_the_level_takes(int seconds)
    {
        TestLevel.Load();
        RunUntilClock(1);
        Run(seconds);
        Assert.Equal(1 + seconds, Main.timeCount);
    }
}

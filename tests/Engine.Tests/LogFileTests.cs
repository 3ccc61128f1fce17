using Engine.Diagnostics;

namespace Engine.Tests;

public sealed class LogFileTests : EngineTest
{
    [Theory]
    [InlineData("/dev/full")]                 // every write fails: no space left on the device
    [InlineData("/proc/version/game.log")]    // cannot be created at all
    public void A_log_file_that_cannot_be_written_is_given_up_and_the_game_goes_on(string path)
    {
        Log.OpenFile(path);
        try
        {
            for (var i = 0; i < 3; i++) Log.Info($"line {i}");
            Log.Error("still counted");
            Assert.Equal(4, Log.Lines.Count);
            Assert.Contains("still counted", Log.Errors);
        }
        finally { Log.OpenFile(Path.Combine(Path.GetTempPath(), $"log-test-{Guid.NewGuid():N}.log")); }
    }
}

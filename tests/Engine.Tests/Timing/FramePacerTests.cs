using System.Diagnostics;
using Engine.App;

namespace Engine.Tests.Timing;

/// <summary>The window's loop is held to its rate: frames that cost nothing still come no faster than it.</summary>
public class FramePacerTests
{
    [Theory]
    [InlineData(60, 12)]
    [InlineData(120, 10)]
    public void Frames_that_cost_nothing_come_no_faster_than_the_rate(double rate, int frames)
    {
        var pacer = new FramePacer(rate);
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) pacer.WaitForNextFrame();
        Assert.True(clock.Elapsed.TotalSeconds >= (frames - 1) / rate, $"{frames} frames in {clock.Elapsed.TotalMilliseconds:F1} ms");
    }

    [Fact]
    public void A_late_frame_is_not_caught_up_with_a_burst()
    {
        var pacer = new FramePacer(60);
        pacer.WaitForNextFrame();
        Thread.Sleep(200);
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < 3; i++) pacer.WaitForNextFrame();
        // After a 200 ms stall the next frames still keep about a frame apart instead of rushing through 12.
        Assert.True(clock.Elapsed.TotalSeconds >= 1.0 / 60, $"{clock.Elapsed.TotalMilliseconds:F1} ms");
    }
}

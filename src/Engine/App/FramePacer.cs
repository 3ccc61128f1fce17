using System.Diagnostics;

namespace Engine.App;

/// <summary>
/// Holds a window's loop to a steady frame rate: after each frame it sleeps until the next frame is due, so an
/// idle menu costs a sliver of one core rather than every core the driver can use. With vsync the buffer swap
/// has usually waited already and there is nothing left to wait. A frame that ran late starts the count anew
/// rather than rushing to catch up.
/// </summary>
internal sealed class FramePacer(double framesPerSecond)
{
    /// <summary>The window's rate: what the players' displays show, and the rate the game's feel is tuned at.</summary>
    public const double WindowRate = 60;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly double _period = 1.0 / framesPerSecond;
    private double _due;

    /// <summary>Count the next frame from now, without waiting.</summary>
    public void StartOver() => _due = _clock.Elapsed.TotalSeconds;

    public void WaitForNextFrame()
    {
        _due += _period;
        var now = _clock.Elapsed.TotalSeconds;
        if (_due < now - _period) _due = now;
        var left = _due - now;
        // Sleep in whole milliseconds to just short of the frame, then yield for the last fraction.
        if (left > 0.0015) Thread.Sleep(TimeSpan.FromMilliseconds(Math.Floor((left - 0.0005) * 1000)));
        while (_clock.Elapsed.TotalSeconds < _due) Thread.Yield();
    }
}

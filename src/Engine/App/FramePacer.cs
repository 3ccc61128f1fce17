using System.Diagnostics;
using System.Runtime.InteropServices;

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
        if (left <= 0) return;
        // Linux sleeps to within a few tens of microseconds: the whole wait can be slept. Elsewhere a sleep may
        // round up to the system's timer tick, so sleep in whole milliseconds to just short of the frame, then
        // yield for the last fraction.
        if (OperatingSystem.IsLinux())
        {
            NanoSleep(left);
            return;
        }
        if (left > 0.0015) Thread.Sleep(TimeSpan.FromMilliseconds(Math.Floor((left - 0.0005) * 1000)));
        while (_clock.Elapsed.TotalSeconds < _due) Thread.Yield();
    }

    private static void NanoSleep(double seconds)
    {
        var whole = Math.Floor(seconds);
        var span = new TimeSpec { Seconds = (long)whole, Nanoseconds = (long)((seconds - whole) * 1e9) };
        // Woken early by a signal, it is simply a frame a hair early: the next one is still counted from when it was due.
        nanosleep(in span, IntPtr.Zero);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", SetLastError = false)]
    private static extern int nanosleep(in TimeSpec request, IntPtr remaining);
}

using System.Diagnostics;
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.Storage;
using Engine.Timing;

namespace Engine.App;

/// <summary>The figures a run's report gives about its cost: frame times, the last frame's draws, memory.</summary>
public sealed record RunFigures((double p50, double p99, double max) FrameMs, DrawCounts Draws, long PeakResidentBytes, long ManagedBytes)
{
    /// <summary>Screens' worth drawn a frame, and copied from the kept picture to the window (p50, p99, mean).</summary>
    public (double p50, double p99, double mean) DrawnScreens { get; init; }
    public (double p50, double p99, double mean) CopiedScreens { get; init; }
    /// <summary>Frames made while a save was on its way to the disk, and the longest of them (ms).</summary>
    public (int frames, double max) WhileSaving { get; init; }
}

/// <summary>
/// Measures a run for its report: times each frame, counts what the frames draw (through a counting wrapper
/// around the drawing backend) and reads the process's memory at the end.
/// </summary>
internal sealed class RunMeter
{
    private readonly Stopwatch _frame = new();
    private readonly FrameTimes _times = new();
    private readonly FrameTimes _drawn = new(), _copied = new();
    private CountingDrawBackend? _draws;
    private bool _savingAtStart;
    private int _savingFrames;
    private double _savingMax;
    private DrawCounts? _lastDraws;

    /// <summary>Count from here on what is drawn into the current backend (and, in a window, the area it covers).</summary>
    public void Attach(bool countArea)
    {
        _draws = new CountingDrawBackend(Draw.Backend);
        Draw.Backend = _draws;
        DrawnArea.Counting = countArea && EngineLoop.Rendering;
        DrawnArea.Take();
    }

    public void Detach()
    {
        if (_draws != null && ReferenceEquals(Draw.Backend, _draws)) Draw.Backend = _draws.Inner;
        DrawnArea.Counting = false;
    }

    public void BeginFrame()
    {
        _draws?.BeginFrame();
        _savingAtStart = DiskWriter.Current.Busy;
        _frame.Restart();
    }

    public void EndFrame()
    {
        var ms = _frame.Elapsed.TotalMilliseconds;
        _times.Add(ms, Time.UnscaledTime);
        // A frame during which the disk writer had work: the frames a slow, locked or read-only disk could hold up.
        if ((_savingAtStart || DiskWriter.Current.Busy) && Time.UnscaledTime > FrameTimes.SkipSeconds)
        {
            _savingFrames++;
            _savingMax = Math.Max(_savingMax, ms);
        }
        if (!DrawnArea.Counting) return;
        var (drawn, copied) = DrawnArea.Take();
        _drawn.Add(drawn, Time.UnscaledTime);
        _copied.Add(copied, Time.UnscaledTime);
    }

    /// <summary>Keep what the last frame drew; without a window, draw it once into a backend that only counts.</summary>
    public void TakeLastDraws()
    {
        if (EngineLoop.Rendering && _draws != null)
        {
            _lastDraws = _draws.Current;
            return;
        }
        var saved = Draw.Backend;
        var counter = new CountingDrawBackend(new NullDrawBackend());
        Draw.Backend = counter;
        try { EngineLoop.DrawNow(); }
        finally { Draw.Backend = saved; }
        _lastDraws = counter.Current;
    }

    public RunFigures Figures()
    {
        return new RunFigures(_times.Summary(), _lastDraws ?? default, PeakResidentBytes(), GC.GetTotalMemory(forceFullCollection: true))
        {
            DrawnScreens = Spread(_drawn),
            CopiedScreens = Spread(_copied),
            WhileSaving = (_savingFrames, _savingMax),
        };
    }

    private static (double p50, double p99, double mean) Spread(FrameTimes t)
    {
        var (p50, p99, _) = t.Summary();
        return (p50, p99, t.Mean);
    }

    /// <summary>The kernel's high-water mark of resident memory. On Linux it is read straight from /proc: the
    /// process class would load its assembly and parse every field of every status file at exit.</summary>
    private static long PeakResidentBytes()
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                foreach (var line in File.ReadLines("/proc/self/status"))
                    if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                        return long.Parse(line.AsSpan(6).Trim().TrimEnd("kB").Trim(), System.Globalization.CultureInfo.InvariantCulture) * 1024;
            }
            catch (Exception e) when (e is IOException or FormatException or UnauthorizedAccessException) { }
        }
        using var self = Process.GetCurrentProcess();
        return self.PeakWorkingSet64;
    }
}

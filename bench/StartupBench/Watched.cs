using System.Diagnostics;

namespace StartupBench;

/// <summary>
/// A launched program read from outside through /proc while it runs: its peak resident memory (the kernel's
/// high-water mark) and the processor time of all its threads.
/// </summary>
internal sealed class Watched : IDisposable
{
    /// <summary>Clock ticks a second in /proc's times (fixed at 100 by the kernel's interface on Linux).</summary>
    private const double TicksPerSecond = 100;

    private readonly Process _process;
    private readonly Task<string> _out, _err;
    private readonly string _name;

    public Watched(string[] command, IReadOnlyDictionary<string, string>? env = null)
    {
        _name = command[0];
        _process = Process.Start(Launch.StartInfo(command, env))!;
        // Read both streams so a chatty child never blocks on a full pipe.
        _out = _process.StandardOutput.ReadToEndAsync();
        _err = _process.StandardError.ReadToEndAsync();
    }

    public bool Running => !_process.HasExited;

    /// <summary>Peak resident bytes so far (VmHWM), or 0 once the process is gone.</summary>
    public long PeakResidentBytes()
    {
        try
        {
            foreach (var line in File.ReadLines($"/proc/{_process.Id}/status"))
                if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                    return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;
        }
        catch (IOException) { }
        return 0;
    }

    /// <summary>User and system seconds of every thread so far.</summary>
    public double CpuSeconds()
    {
        var stat = File.ReadAllText($"/proc/{_process.Id}/stat");
        // The name in brackets may hold spaces; the fields after it are fixed: state is the first, utime the 12th.
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return (long.Parse(fields[11]) + long.Parse(fields[12])) / TicksPerSecond;
    }

    /// <summary>Poll the peak resident memory until the process ends; the last reading is its peak.</summary>
    public long PeakUntilExit()
    {
        long peak = 0;
        while (Running)
        {
            peak = Math.Max(peak, PeakResidentBytes());
            Thread.Sleep(50);
        }
        WaitForExit();
        return peak;
    }

    public void WaitForExit()
    {
        _process.WaitForExit();
        if (_process.ExitCode != 0) throw new InvalidOperationException($"{_name} exited with {_process.ExitCode}: {_err.Result}{_out.Result}");
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }
}

using System.Diagnostics;

namespace Journeys.Rig;

/// <summary>Runs the machine's own programs (the X server's tools, the sound server's) and ends them by their id.</summary>
internal static class Tool
{
    public static ProcessStartInfo Info(string program, IEnumerable<string> args, IDictionary<string, string>? env = null)
    {
        var psi = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true, RedirectStandardInput = true };
        foreach (var a in args) psi.ArgumentList.Add(a);
        if (env != null) foreach (var (k, v) in env) psi.Environment[k] = v;
        return psi;
    }

    /// <summary>Run to its end; its standard output as bytes. A failure throws with what it said.</summary>
    public static byte[] Run(string program, IEnumerable<string> args, IDictionary<string, string>? env = null, int timeoutMs = 15_000)
    {
        using var p = Process.Start(Info(program, args, env))!;
        using var output = new MemoryStream();
        var copy = p.StandardOutput.BaseStream.CopyToAsync(output);
        var errors = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(timeoutMs))
        {
            Stop(p);
            throw new TimeoutException($"{program} {string.Join(' ', args)} did not finish");
        }
        copy.Wait();
        if (p.ExitCode != 0) throw new InvalidOperationException($"{program} {string.Join(' ', args)}: exit {p.ExitCode}: {errors.Result}");
        return output.ToArray();
    }

    public static bool Exists(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(d => File.Exists(Path.Combine(d, program)));

    /// <summary>End a process this rig started (by its id), and wait for it.</summary>
    public static void Stop(Process p)
    {
        try
        {
            if (!p.HasExited) p.Kill(entireProcessTree: true);
            p.WaitForExit(5_000);
        }
        catch (InvalidOperationException) { }
    }
}

using System.Diagnostics;
using System.Text.Json.Nodes;

namespace StartupBench;

/// <summary>One timed launch: wall seconds from starting the process to its exit.</summary>
internal static class Launch
{
    /// <summary>The game (its published executable, or a built .dll run by dotnet), stopped on the start menu's
    /// first drawn frame (the splash scene's frame is the first).</summary>
    public static double Game(string game, string prefs)
    {
        var report = Path.Combine(prefs, "report.json");
        var seconds = Timed([game, "--frames", "2", "--prefs", prefs, "--report", report]);
        var r = JsonNode.Parse(File.ReadAllText(report))!;
        if ((string?)r["scene"] != "MainMenu" || r["frames"]!.GetValue<int>() != 2)
            throw new InvalidOperationException($"the run did not end on the start menu's first frame: {r["scene"]} after {r["frames"]} frames");
        return seconds;
    }

    /// <summary>How `command` starts: a .dll goes through dotnet, anything else runs as it is.</summary>
    public static ProcessStartInfo StartInfo(string[] command, IReadOnlyDictionary<string, string>? env = null)
    {
        var viaDotnet = command[0].EndsWith(".dll", StringComparison.OrdinalIgnoreCase);
        var psi = new ProcessStartInfo(viaDotnet ? "dotnet" : command[0]) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in viaDotnet ? command : command[1..]) psi.ArgumentList.Add(a);
        foreach (var (k, v) in env ?? new Dictionary<string, string>()) psi.Environment[k] = v;
        return psi;
    }

    /// <summary>Run `program` (a .dll goes through dotnet) with its arguments and time it to its exit.</summary>
    public static double Timed(string[] command) => Run(command).seconds;

    /// <summary>Run `program` to its exit: wall seconds and what it printed.</summary>
    public static (double seconds, string output) Run(string[] command, IReadOnlyDictionary<string, string>? env = null)
    {
        var psi = StartInfo(command, env);
        var clock = Stopwatch.StartNew();
        using var p = Process.Start(psi)!;
        // Read both streams so a chatty child never blocks on a full pipe.
        var outText = p.StandardOutput.ReadToEndAsync();
        var errText = p.StandardError.ReadToEndAsync();
        p.WaitForExit();
        var seconds = clock.Elapsed.TotalSeconds;
        if (p.ExitCode != 0) throw new InvalidOperationException($"{command[0]} exited with {p.ExitCode}: {errText.Result}{outText.Result}");
        return (seconds, outText.Result);
    }
}

/// <summary>A fresh folder for preferences, saves, logs and caches: the first launch in it is a cold start.</summary>
internal sealed class PrefsFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("bench-startup-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

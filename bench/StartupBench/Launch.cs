using System.Diagnostics;
using System.Text.Json.Nodes;

namespace StartupBench;

/// <summary>One timed launch: wall seconds from starting the process to its exit.</summary>
internal static class Launch
{
    /// <summary>The game, stopped on the start menu's first drawn frame (the splash scene's frame is the first).</summary>
    public static double Game(string dll, string prefs)
    {
        var report = Path.Combine(prefs, "report.json");
        var seconds = Timed([dll, "--frames", "2", "--prefs", prefs, "--report", report]);
        var r = JsonNode.Parse(File.ReadAllText(report))!;
        if ((string?)r["scene"] != "MainMenu" || r["frames"]!.GetValue<int>() != 2)
            throw new InvalidOperationException($"the run did not end on the start menu's first frame: {r["scene"]} after {r["frames"]} frames");
        return seconds;
    }

    public static double Timed(string[] dotnetArgs)
    {
        var psi = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in dotnetArgs) psi.ArgumentList.Add(a);
        var clock = Stopwatch.StartNew();
        using var p = Process.Start(psi)!;
        // Read both streams so a chatty child never blocks on a full pipe.
        var outText = p.StandardOutput.ReadToEndAsync();
        var errText = p.StandardError.ReadToEndAsync();
        p.WaitForExit();
        var seconds = clock.Elapsed.TotalSeconds;
        if (p.ExitCode != 0) throw new InvalidOperationException($"{dotnetArgs[0]} exited with {p.ExitCode}: {errText.Result}{outText.Result}");
        return seconds;
    }
}

/// <summary>A fresh folder for preferences, saves, logs and caches: the first launch in it is a cold start.</summary>
internal sealed class PrefsFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("bench-startup-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

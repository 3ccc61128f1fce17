using System.Diagnostics;
using System.Text.Json.Nodes;
using Journeys.Rig;

namespace Game.Tests.Cli;

/// <summary>
/// Runs the real game executable headless, with its own preferences folder, and reads its report; or in a window,
/// on an X display of its own when asked, so nothing else on the run's display moves its focus or its place.
/// </summary>
internal sealed class GameProcess : IDisposable
{
    public static readonly string GameDll = Path.Combine(AppContext.BaseDirectory, "LittlePrankster.dll");

    private readonly VirtualDisplay? _display;

    public GameProcess(bool ownDisplay = false)
    {
        if (!ownDisplay) return;
        _display = new VirtualDisplay();
        Environment["DISPLAY"] = _display.Name;
    }

    /// <summary>The display the game's window opens on: its own (":5"), or null for the run's.</summary>
    public string? DisplayName => _display?.Name;

    public string PrefsDir { get; } = Directory.CreateTempSubdirectory("prankster-cli-").FullName;

    /// <summary>Environment variables set for the game's process (a sound server that is not there...).</summary>
    public Dictionary<string, string> Environment { get; } = new();

    public sealed record Result(int ExitCode, string Stdout, string Stderr)
    {
        public JsonNode Report => JsonNode.Parse(Stdout) ?? throw new InvalidDataException("empty report");
        public IEnumerable<string> Errors => Report["errors"]!.AsArray().Select(e => (string)e!);
    }

    /// <summary>Run with --headless, --prefs and --report - added to `args`.</summary>
    public Result Run(params string[] args) => Start(new[] { "--headless" }.Concat(args), _ => { });

    /// <summary>Run in a real window (a display is needed), with --prefs and --report - added; `whileRunning` gets the process.</summary>
    public Result RunWindowed(Action<Process> whileRunning, params string[] args) => Start(args, whileRunning);

    private Result Start(IEnumerable<string> args, Action<Process> whileRunning)
    {
        var dotnet = System.Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
        var psi = new ProcessStartInfo(dotnet)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        foreach (var a in new[] { GameDll, "--prefs", PrefsDir, "--report", "-" }.Concat(args)) psi.ArgumentList.Add(a);
        foreach (var (k, v) in Environment) psi.Environment[k] = v;
        using var p = Process.Start(psi)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        whileRunning(p);
        if (!p.WaitForExit(60_000))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException($"the game did not stop: {string.Join(' ', psi.ArgumentList)}");
        }
        return new Result(p.ExitCode, stdout.Result, stderr.Result);
    }

    /// <summary>A shipped walkthrough script by its file name.</summary>
    public static string Walkthrough(string name)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var path = Path.Combine(dir.FullName, "assets", "walkthroughs", name);
            if (File.Exists(path)) return path;
        }
        throw new FileNotFoundException(name);
    }

    /// <summary>A script file in the preferences folder.</summary>
    public string Script(params string[] lines)
    {
        var path = Path.Combine(PrefsDir, $"script{Guid.NewGuid():N}.txt");
        File.WriteAllLines(path, lines);
        return path;
    }

    public void Dispose()
    {
        _display?.Dispose();
        try { Directory.Delete(PrefsDir, recursive: true); }
        catch (IOException) { }
    }
}

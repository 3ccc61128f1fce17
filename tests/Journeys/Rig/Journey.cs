using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Journeys.Rig;

/// <summary>
/// One person's sitting with the game: a display and a sound server of its own, the built game started on them
/// with a preferences folder of its own, the sink recorded from the start. Steps read as a player's: keys and
/// clicks go in as X events, what is on the screen is read back from the X server, and what was heard is the
/// recording. Times are seconds on the journey's clock (0 when the game was started).
/// </summary>
internal sealed partial class Journey : IDisposable
{
    public static readonly string GameDll = Path.Combine(AppContext.BaseDirectory, "LittlePrankster.dll");
    private readonly Stopwatch _clock = new();
    private readonly List<(double at, string line)> _log = new();
    private readonly Process _game;
    private readonly Recording _recording;
    private readonly string _reportPath;
    private float[]? _heard;

    public Journey(string name, IEnumerable<string> args, double seconds, int screenWidth = 1280, int screenHeight = 720)
    {
        QuietMachine.Ensure();
        Name = name;
        Folder = Directory.CreateTempSubdirectory("journey-" + name + "-").FullName;
        Display = new VirtualDisplay(screenWidth, screenHeight);
        Sound = new SoundServer();
        _reportPath = Path.Combine(Folder, "report.json");
        var env = new Dictionary<string, string>(Display.Env);
        foreach (var (k, v) in Sound.Env) env[k] = v;
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
        var all = new[] { GameDll, "--prefs", Path.Combine(Folder, "prefs"), "--report", _reportPath, "--seconds", Num(seconds) }.Concat(args);
        _clock.Start();
        _recording = Sound.Record(_clock);
        // The game starts once the recording runs, so its first sound is heard.
        while (!_recording.Running && Now < 15) Thread.Sleep(10);
        _game = Process.Start(Tool.Info(dotnet, all, env))!;
        // A thread of its own for each stream, not the pool's: a line's moment is when it came, even on a busy machine.
        foreach (var stream in new[] { _game.StandardOutput, _game.StandardError })
            new Thread(() => { while (stream.ReadLine() is { } line) lock (_log) _log.Add((Now, line)); }) { IsBackground = true, Priority = ThreadPriority.AboveNormal }.Start();
        XInput = new XInput(Display, _game.Id);
    }

    public string Name { get; }
    /// <summary>The journey's scratch folder: the game's preferences, its report, pictures kept for looking at.</summary>
    public string Folder { get; }
    public VirtualDisplay Display { get; }
    public SoundServer Sound { get; }
    public XInput XInput { get; }
    public double Now => _clock.Elapsed.TotalSeconds;
    /// <summary>JOURNEY_KEEP set: the folder stays, with the recording as heard.wav and the game's log as game.log.</summary>
    private static bool Keep => Environment.GetEnvironmentVariable("JOURNEY_KEEP") != null;

    private static string Num(double v) => v.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Wait until the game says the scene is loaded (its own log line); returns the moment it said so.</summary>
    public double UntilScene(string scene, double limitSeconds = 20)
    {
        var line = $"scene '{scene}' loaded";
        var from = Log().Count;
        var until = Now + limitSeconds;
        while (Now < until)
        {
            var seen = Log().Skip(from).FirstOrDefault(l => l.line.Contains(line));
            if (seen.line != null) return seen.at;
            if (_game.HasExited) break;
            Thread.Sleep(20);
        }
        throw new TimeoutException($"{Name}: '{scene}' not loaded within {limitSeconds} s at {Now:0.0} s\n{string.Join('\n', Log().TakeLast(15).Select(l => l.line))}");
    }

    /// <summary>Every scene the game loaded, as its log said so, with the moment on the journey's clock.</summary>
    public List<(string scene, double at)> SceneLoads() =>
        Log().Select(l => (m: System.Text.RegularExpressions.Regex.Match(l.line, @"scene '([^']+)' loaded"), l.at))
            .Where(x => x.m.Success).Select(x => (x.m.Groups[1].Value, x.at)).ToList();

    /// <summary>Lines the game wrote, with the moment each arrived.</summary>
    public List<(double at, string line)> Log()
    {
        lock (_log) return _log.ToList();
    }

    public void Wait(double seconds) => Thread.Sleep(TimeSpan.FromSeconds(seconds));

    /// <summary>Where the yellow frame shows around the start menu's Play button.</summary>
    public static readonly (int x, int y, int w, int h) PlayFrame = (790, 260, 440, 185);

    /// <summary>The keyboard focus frame's yellow.</summary>
    public static bool Yellow((byte r, byte g, byte b) p) => p.r > 220 && p.g > 170 && p.b < 90;

    /// <summary>Tab, as a person does, until the yellow frame shows around the thing wanted; the screen then.</summary>
    /// <param name="quick">Each Tab pressed and let go with nothing between (within one frame).</param>
    public Picture TabUntilFramed((int x, int y, int w, int h) frame, Picture before, string what, bool quick = false)
    {
        var unframed = before.Share(frame, Yellow);
        for (var tab = 0; tab < 12; tab++)
        {
            if (quick) XInput.QuickKey("Tab");
            else XInput.Keys("Tab");
            try { return UntilShown(p => p.Share(frame, Yellow) > unframed + 0.04, 1, $"the frame around {what}"); }
            catch (TimeoutException) { }
        }
        throw new TimeoutException($"{Name}: twelve Tabs and {what} was never framed");
    }

    /// <summary>Look at the screen until it has stopped changing (a fade over), at most `limitSeconds`.</summary>
    public Picture UntilSettled(double limitSeconds = 5, (int x, int y, int w, int h)? area = null)
    {
        var last = Shot();
        var until = Now + limitSeconds;
        while (Now < until)
        {
            Thread.Sleep(150);
            var next = Shot();
            if (next.Changed(last, area) < 0.002) return next;
            last = next;
        }
        return last;
    }

    /// <summary>Look at the screen until it shows what is asked (at most `limitSeconds`); the last look.</summary>
    public Picture UntilShown(Func<Picture, bool> shows, double limitSeconds, string what)
    {
        var until = Now + limitSeconds;
        while (true)
        {
            var p = Shot();
            if (shows(p)) return p;
            if (Now > until)
            {
                p.Save(Path.Combine(Folder, "not-shown.png"));
                throw new TimeoutException($"{Name}: {what} not on the screen within {limitSeconds} s");
            }
            Thread.Sleep(100);
        }
    }

    public Picture Shot(string? keepAs = null)
    {
        var p = Picture.Grab(Display);
        if (keepAs != null) p.Save(Path.IsPathRooted(keepAs) ? keepAs + ".png" : Path.Combine(Folder, keepAs + ".png"));
        return p;
    }

    /// <summary>
    /// End the sitting as a person does, with the window's close box (the game then writes its report and
    /// quits); without `close`, wait for the game to end its run by itself (its --seconds). Then read its report.
    /// </summary>
    public JsonNode Finish(double limitSeconds = 60, bool close = true)
    {
        if (close && !_game.HasExited) Game.Tests.Cli.WindowCloser.Close(Display.Name, long.Parse(XInput.Window(), System.Globalization.CultureInfo.InvariantCulture));
        if (!_game.WaitForExit(TimeSpan.FromSeconds(limitSeconds)))
        {
            Tool.Stop(_game);
            throw new TimeoutException($"{Name}: the game did not end");
        }
        _game.WaitForExit();
        _heard = _recording.Stop();
        if (Keep) Wave.Write(Path.Combine(Folder, "heard.wav"), _heard, SoundServer.Rate);
        Assert.True(File.Exists(_reportPath), $"{Name}: no report (exit {_game.ExitCode})\n{string.Join('\n', Log().TakeLast(20).Select(l => l.line))}");
        return JsonNode.Parse(File.ReadAllText(_reportPath))!;
    }

    /// <summary>The whole recording (after <see cref="Finish"/>), reduced for matching.</summary>
    public float[] Heard => SoundMatch.Reduce(_heard ?? throw new InvalidOperationException("the journey is not finished"));

    /// <summary>The recorded stretch between two moments of the journey, reduced for matching.</summary>
    public float[] HeardBetween(double from, double to)
    {
        var all = Heard;
        var a = Math.Clamp((int)((from - _recording.StartedAt) * SoundMatch.Rate), 0, all.Length);
        var b = Math.Clamp((int)((to - _recording.StartedAt) * SoundMatch.Rate), a, all.Length);
        return all[a..b];
    }

    /// <summary>Seconds on the journey's clock of a place in the reduced recording.</summary>
    public double TimeOf(int reducedOffset) => _recording.StartedAt + reducedOffset / SoundMatch.Rate;

    public void Dispose()
    {
        Tool.Stop(_game);
        if (Keep) File.WriteAllLines(Path.Combine(Folder, "game.log"), Log().Select(l => $"{l.at:0.000} {l.line}"));
        _recording.Dispose();
        Sound.Dispose();
        Display.Dispose();
        if (!Keep)
        {
            try { Directory.Delete(Folder, true); }
            catch (IOException) { }
        }
    }
}

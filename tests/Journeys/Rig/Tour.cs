using System.Globalization;

namespace Journeys.Rig;

/// <summary>
/// A walkthrough played in the window once, for a class of listenings to ask what was heard in it. A listening
/// is "scene visit [from to] clip|clip": one of the clips heard in that visit of the scene (counted from 1), from
/// `from` to `to` seconds after it loaded (by default from 1 s after it loaded until the next scene, at most 4 s).
/// </summary>
public abstract class Tour : IDisposable
{
    private readonly Journey? _journey;
    private readonly Listening? _ear;
    private readonly List<(string scene, double at)> _loads = new();

    protected Tour(string script, string args, double seconds)
    {
        if (Needs.Missing != null) return;
        var path = Path.Combine(AppContext.BaseDirectory, "Scripts", script);
        _journey = new Journey(Path.GetFileNameWithoutExtension(script), args.Split(' ', StringSplitOptions.RemoveEmptyEntries).Concat(new[] { "--script", path }), seconds);
        _journey.XInput.Window();
        _journey.XInput.ParkMouse();
        Thread.Sleep(2500);
        StreamsWhilePlaying = _journey.Sound.Streams();
        Report = _journey.Finish(seconds + 30, close: false);
        _loads = _journey.SceneLoads();
        _ear = new Listening(_journey, GameClips.All);
    }

    /// <summary>The game's own report of the run.</summary>
    public System.Text.Json.Nodes.JsonNode? Report { get; }

    /// <summary>What the recording says was heard.</summary>
    internal Listening Ear => _ear!;

    /// <summary>
    /// The effects the game's report says it started (music left out), each at the moment on the journey's
    /// clock it stands for: the report counts game time from the run's start, set against the moment the
    /// first scene's load reached the log.
    /// </summary>
    public List<(string clip, double at)> ReportedEffects()
    {
        var first = Report!["scenes"]!.AsArray()[0]!;
        var offset = _loads.First(l => l.scene == (string)first["name"]!).at - (double)first["time"]!;
        return Report["sounds"]!.AsArray()
            .Select(s => ((string)s!["name"]!, (double)s["time"]! + offset))
            .Where(s => !GameClips.All.Music.Contains(s.Item1)).ToList();
    }

    /// <summary>The span on the journey's clock from a scene's first load to the end of the recording.</summary>
    public (double from, double to) Span(string scene) => (_loads.First(l => l.scene == scene).at, _journey!.Now);

    /// <summary>The game's streams on the sound server a moment after it started (none: its audio went nowhere).</summary>
    public int StreamsWhilePlaying { get; }

    /// <summary>How well the listening's clip was heard; on a miss, what was heard instead.</summary>
    public (double score, string heard) Listen(string listening)
    {
        var w = listening.Split(' ');
        var (scene, visit) = (w[0], int.Parse(w[1], CultureInfo.InvariantCulture));
        var visits = _loads.Select((l, i) => (l.at, i)).Where(x => _loads[x.i].scene == scene).ToList();
        Assert.True(visits.Count >= visit, $"{listening}: the scene was not loaded that often ({string.Join(", ", _loads.Select(l => l.scene))})");
        var (at, index) = visits[visit - 1];
        var next = index + 1 < _loads.Count ? _loads[index + 1].at : double.MaxValue;
        var (from, to) = w.Length == 5 ? (at + Num(w[2]), at + Num(w[3])) : (at + 1, Math.Min(next - 0.2, at + 5));
        var wanted = w[^1].Split('|');
        var score = wanted.Max(clip => _ear!.Music(clip, from, to));
        if (score >= Listening.MusicHeard) return (score, "");
        var other = GameClips.All.Music.Where(c => !wanted.Contains(c)).Select(c => (c, s: _ear!.Music(c, from, to))).MaxBy(x => x.s);
        return (score, $"{from:0.0}-{to:0.0} s: {w[^1]} scores {score:0.00}; the closest other music is {other.c} at {other.s:0.00}");
    }

    private static double Num(string s) => double.Parse(s, CultureInfo.InvariantCulture);

    public void Dispose()
    {
        _journey?.Dispose();
        GC.SuppressFinalize(this);
    }
}

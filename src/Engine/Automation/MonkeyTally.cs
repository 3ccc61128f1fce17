using Engine.Diagnostics;

namespace Engine.Automation;

/// <summary>What a random-input run did, for its report: actions by kind, where its time went, what went wrong.</summary>
public sealed class MonkeyTally(int seed)
{
    private readonly SortedDictionary<string, int> _actions = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, double> _seconds = new(StringComparer.Ordinal);
    private string? _scene;

    public int Seed { get; } = seed;
    public int Actions { get; private set; }
    /// <summary>Times the game asked to quit and the run started it again.</summary>
    public int Restarts { get; internal set; }
    /// <summary>Seconds since the current scene was entered.</summary>
    public double SecondsInScene { get; private set; }
    public IReadOnlyDictionary<string, double> SecondsByScene => _seconds;

    internal void Observe(string? scene, float deltaSeconds)
    {
        if (scene != _scene) (_scene, SecondsInScene) = (scene, 0);
        SecondsInScene += deltaSeconds;
        if (scene != null) _seconds[scene] = _seconds.GetValueOrDefault(scene) + deltaSeconds;
    }

    internal void Count(string verb)
    {
        Actions++;
        _actions[verb] = _actions.GetValueOrDefault(verb) + 1;
    }

    /// <summary>The report's "monkey" section.</summary>
    public object Section() => new
    {
        seed = Seed,
        actions = Actions,
        byKind = _actions,
        scenesReached = _seconds.Count,
        secondsByScene = _seconds.ToDictionary(p => p.Key, p => Math.Round(p.Value, 1)),
        restarts = Restarts,
        errors = Log.Errors.Count,
        exceptions = Log.ExceptionCount,
    };
}

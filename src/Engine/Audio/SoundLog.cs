using Engine.App;
using Engine.Timing;

namespace Engine.Audio;

/// <summary>Every sound started in this run, by name and game time (for the run report and tests).</summary>
public static class SoundLog
{
    /// <summary>The sounds of one engine context.</summary>
    internal sealed class State
    {
        public readonly List<(string name, double time)> Entries = new();
    }

    private static List<(string name, double time)> _entries => EngineContext.Current.Sounds.Entries;

    public static IReadOnlyList<(string name, double time)> Entries => _entries;

    public static void Record(string name) => _entries.Add((name, Time.Now));

    public static void Clear() => _entries.Clear();
}

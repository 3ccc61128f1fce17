using System.Diagnostics;
using System.Globalization;

namespace Engine.Storage;

/// <summary>
/// The preferences store: typed key/values (int, float, text) in "prefs.json" in the config folder.
/// Changes are written at the end of the frame they were made in. A save reads the file again under a lock and
/// writes this run's changes over what is there, so two copies of the game on one folder keep each other's
/// values. Nothing on disk is ever lost: a file that cannot be read whole is kept aside before anything is
/// written, and a busy or unreadable one is left alone until it can be read.
/// </summary>
public static partial class Prefs
{
    public const string FileName = "prefs.json";
    /// <summary>After a failed save, the next try waits for a new change or this long.</summary>
    public const double RetrySeconds = 5;

    /// <summary>The preferences of one engine context.</summary>
    internal sealed class State
    {
        public readonly Dictionary<string, object> Values = new();
        /// <summary>Keys set or deleted since the last save (a deleted key is absent from Values).</summary>
        public readonly HashSet<string> Changed = new();
        public bool Cleared;
        public bool Loaded;
        public string? LastFailure;
        public readonly Stopwatch SinceFailure = new();
        public TimeSpan BusyWait = TimeSpan.FromSeconds(2);
    }

    private static State S => EngineContext.Current.Prefs;
    private static Dictionary<string, object> _values => S.Values;
    private static HashSet<string> _changed => S.Changed;
    private static ref bool _cleared => ref S.Cleared;
    private static ref bool _loaded => ref S.Loaded;
    private static ref string? _lastFailure => ref S.LastFailure;
    private static Stopwatch _sinceFailure => S.SinceFailure;

    /// <summary>How long a read or a save waits for a file another copy of the game holds.</summary>
    internal static TimeSpan BusyWait
    {
        get => S.BusyWait;
        set => S.BusyWait = value;
    }

    public static string FilePath => Path.Combine(UserFolders.Config, FileName);

    public static int GetInt(string key, int defaultValue = 0)
    {
        EnsureLoaded();
        return _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    }

    public static float GetFloat(string key, float defaultValue = 0f)
    {
        EnsureLoaded();
        return _values.TryGetValue(key, out var v) ? v switch { float f => f, int i => i, _ => defaultValue } : defaultValue;
    }

    public static string GetString(string key, string defaultValue = "")
    {
        EnsureLoaded();
        return _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
    }

    public static void SetInt(string key, int value) => Set(key, value);
    public static void SetFloat(string key, float value) => Set(key, value);
    public static void SetString(string key, string value) => Set(key, value);

    public static bool HasKey(string key)
    {
        EnsureLoaded();
        return _values.ContainsKey(key);
    }

    public static void DeleteKey(string key)
    {
        EnsureLoaded();
        if (_values.Remove(key)) Changed(key);
    }

    public static void DeleteAll()
    {
        EnsureLoaded();
        _values.Clear();
        _changed.Clear();
        _cleared = true;
        _sinceFailure.Reset();
    }

    /// <summary>Every stored value, key to value (for the run report).</summary>
    public static IReadOnlyDictionary<string, object> All
    {
        get { EnsureLoaded(); return new Dictionary<string, object>(_values); }
    }

    /// <summary>Set from a "KEY=VALUE" text: an int, a float or text by its form.</summary>
    public static void SetFromText(string assignment)
    {
        var eq = assignment.IndexOf('=');
        if (eq <= 0) throw new FormatException($"--pref needs KEY=VALUE, got '{assignment}'");
        var key = assignment[..eq];
        var text = assignment[(eq + 1)..];
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i)) SetInt(key, i);
        else if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var f)) SetFloat(key, f);
        else SetString(key, text);
    }

    /// <summary>Forget the in-memory copy; the next read loads the file again.</summary>
    public static void Unload()
    {
        _values.Clear();
        _changed.Clear();
        _cleared = false;
        _loaded = false;
        _lastFailure = null;
        _sinceFailure.Reset();
    }

    private static bool Dirty => _cleared || _changed.Count > 0;

    private static void Set(string key, object value)
    {
        EnsureLoaded();
        if (_values.TryGetValue(key, out var old) && old.Equals(value)) return;
        _values[key] = value;
        Changed(key);
    }

    private static void Changed(string key)
    {
        _changed.Add(key);
        // A new change is worth a new try at once, even right after a failed save.
        _sinceFailure.Reset();
    }

    private static void EnsureLoaded()
    {
        if (_loaded) return;
        _loaded = true;
        var path = FilePath;
        var read = PrefsFile.Read(path, BusyWait);
        switch (read.State)
        {
            case PrefsFile.State.Read:
                foreach (var (k, v) in read.Values) _values[k] = v;
                break;
            case PrefsFile.State.Busy:
                Log.Error($"preferences file '{path}' cannot be read now ({read.Problem}); it is left as it is and read again before saving");
                break;
            case PrefsFile.State.Damaged:
                KeepDamagedAside(path, read.Problem);
                break;
        }
    }
}

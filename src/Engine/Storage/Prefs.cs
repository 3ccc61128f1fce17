using System.Globalization;
using Engine.App;
using Engine.Diagnostics;

namespace Engine.Storage;

/// <summary>
/// The preferences store: typed key/values (int, float, text) in "prefs.json" in the config folder.
/// Changes are handed to the disk writer at the end of the frame they were made in (off the frame in the game,
/// so no frame waits for the disk); one save runs at a time, in order, each with the latest values. A save
/// reads the file again under a lock and writes this run's changes over what is there, so two copies of the
/// game on one folder keep each other's values. Nothing on disk is ever lost: the file is read entry by entry
/// (bad entries are named and the file copied aside, the good ones kept), a file that is no JSON object at all
/// is kept aside before anything is written, and a busy or unreadable one is never written over: it is read
/// again at every save until it can be read, and its values then take the place of this run's defaults.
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
        /// <summary>The game-loop time of the last failed save, or null: the next try waits for a change or a while after it.</summary>
        public double? FailedAt;
        public TimeSpan BusyWait = TimeSpan.FromSeconds(2);
        /// <summary>How long the first read waits for a busy file, before any frame runs.</summary>
        public TimeSpan StartWait = TimeSpan.FromSeconds(5);
        /// <summary>The file could not be read yet: nothing is written to it until it can be.</summary>
        public bool Unread;
        public Action? Reloaded;
        /// <summary>The last save found the file held by another process.</summary>
        public bool LastBusy;
        /// <summary>The save on its way to the disk, if any; its outcome comes back through Done.</summary>
        public SaveJob? InFlight;
        public readonly System.Collections.Concurrent.ConcurrentQueue<SaveOutcome> Done = new();
        /// <summary>Keys whose stored value was not the type asked for, said once each.</summary>
        public readonly HashSet<string> Warned = new();
    }

    private static State S => EngineContext.Current.Prefs;
    private static Dictionary<string, object> _values => S.Values;
    private static HashSet<string> _changed => S.Changed;
    private static ref bool _cleared => ref S.Cleared;
    private static ref bool _loaded => ref S.Loaded;
    private static ref string? _lastFailure => ref S.LastFailure;

    /// <summary>How long a read or a save waits for a file another copy of the game holds.</summary>
    internal static TimeSpan BusyWait
    {
        get => S.BusyWait;
        set => S.BusyWait = value;
    }

    public static string FilePath => Path.Combine(UserFolders.Config, FileName);

    /// <summary>How long the first read waits for a file another process holds (the game's start).</summary>
    internal static TimeSpan StartWait
    {
        get => S.StartWait;
        set => S.StartWait = value;
    }

    /// <summary>
    /// Raised on the main thread when a file that could not be read at start has been read at last: its values
    /// have replaced the defaults, and whoever copied stored values should read them again.
    /// </summary>
    public static event Action? Reloaded
    {
        add => S.Reloaded += value;
        remove => S.Reloaded -= value;
    }

    /// <summary>
    /// An int, read from any form the store writes a number in: an int, a float with a whole value in range, or
    /// a text holding a whole number. Anything else is a bad entry: named once in the log, read as the default.
    /// </summary>
    public static int GetInt(string key, int defaultValue = 0)
    {
        EnsureLoaded();
        if (!_values.TryGetValue(key, out var v)) return defaultValue;
        switch (v)
        {
            case int i: return i;
            // 2^31 itself is a float but no int: the upper bound is strict.
            case float f when f == MathF.Floor(f) && f >= -2147483648f && f < 2147483648f: return (int)f;
            case string s when int.TryParse(s.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n): return n;
        }
        return NotANumber(key, v, defaultValue);
    }

    /// <summary>A float from an int, a float or a text holding a finite number; anything else as in <see cref="GetInt"/>.</summary>
    public static float GetFloat(string key, float defaultValue = 0f)
    {
        EnsureLoaded();
        if (!_values.TryGetValue(key, out var v)) return defaultValue;
        switch (v)
        {
            case float f: return f;
            case int i: return i;
            case string s when float.TryParse(s.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var n) && float.IsFinite(n): return n;
        }
        return NotANumber(key, v, defaultValue);
    }

    private static T NotANumber<T>(string key, object stored, T defaultValue)
    {
        if (S.Warned.Add(key)) Log.Warn($"preference '{key}' holds {Describe(stored)}, not a number; read as {defaultValue} (the stored value stays until it is set)");
        return defaultValue;
    }

    private static string Describe(object v) => v switch
    {
        string s => $"the text '{s}'",
        float f => $"{f.ToString(CultureInfo.InvariantCulture)}",
        _ => v.ToString() ?? "",
    };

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
        S.FailedAt = null;
    }

    /// <summary>Every stored value, key to value (for the run report).</summary>
    public static IReadOnlyDictionary<string, object> All
    {
        get { EnsureLoaded(); return new Dictionary<string, object>(_values); }
    }

    /// <summary>
    /// Set from a "KEY=VALUE" text: an int, a float or text by its form. A number no float can hold (NaN, an
    /// infinity, beyond the float's range) is refused with a FormatException rather than stored.
    /// </summary>
    public static void SetFromText(string assignment)
    {
        var eq = assignment.IndexOf('=');
        if (eq <= 0) throw new FormatException($"--pref needs KEY=VALUE, got '{assignment}'");
        var key = assignment[..eq];
        var text = assignment[(eq + 1)..];
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i)) SetInt(key, i);
        else if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var d))
        {
            var f = (float)d;
            if (!float.IsFinite(f)) throw new FormatException($"--pref {key}: '{text}' is not a number a preference can hold");
            SetFloat(key, f);
        }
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
        S.FailedAt = null;
        S.Unread = false;
        S.LastBusy = false;
        S.InFlight = null;
        S.Done.Clear();
        S.Warned.Clear();
    }

    private static bool Dirty => _cleared || _changed.Count > 0;

    private static void Set(string key, object value)
    {
        EnsureLoaded();
        if (value is float f && !float.IsFinite(f))
        {
            // The file holds numbers only: a NaN or an infinity would make it unwritable.
            Log.Warn($"preference '{key}' not set to {f}: not a finite number");
            return;
        }
        if (_values.TryGetValue(key, out var old) && old.Equals(value)) return;
        _values[key] = value;
        Changed(key);
    }

    private static void Changed(string key)
    {
        _changed.Add(key);
        // A new change is worth a new try at once, even right after a failed save.
        S.FailedAt = null;
    }

    /// <summary>Read the file now (the game does this before its first frame); later calls do nothing.</summary>
    public static void Load() => EnsureLoaded();

    private static void EnsureLoaded()
    {
        if (_loaded) return;
        _loaded = true;
        var path = FilePath;
        var read = PrefsFile.Read(path, StartWait);
        foreach (var (level, message) in Notes(path, read)) Log.Write(level, message);
        switch (read.State)
        {
            case PrefsFile.State.Read:
                foreach (var (k, v) in read.Values) _values[k] = v;
                break;
            case PrefsFile.State.Busy:
                S.Unread = true;
                Log.Warn($"preferences file '{path}' cannot be read now ({read.Problem}); the game starts from defaults, saves nothing to it and reads it again at every save until it can");
                break;
        }
    }
}

using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine;

/// <summary>
/// The preferences store: typed key/values (int, float, text) in "prefs.json" in the config folder.
/// Changes are written atomically at the end of the frame they were made in.
/// </summary>
public static class Prefs
{
    public const string FileName = "prefs.json";
    /// <summary>The preferences of one engine context.</summary>
    internal sealed class State
    {
        public readonly Dictionary<string, object> Values = new();
        public bool Loaded;
        public bool Dirty;
    }

    private static State S => EngineContext.Current.Prefs;
    private static Dictionary<string, object> _values => S.Values;
    private static ref bool _loaded => ref S.Loaded;
    private static ref bool _dirty => ref S.Dirty;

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
        if (_values.Remove(key)) _dirty = true;
    }

    public static void DeleteAll()
    {
        EnsureLoaded();
        _values.Clear();
        _dirty = true;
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

    /// <summary>Write now if anything changed.</summary>
    public static void Save()
    {
        if (!_dirty) return;
        _dirty = false;
        var root = new JsonObject();
        foreach (var (k, v) in _values.OrderBy(p => p.Key, StringComparer.Ordinal))
            root[k] = v switch
            {
                int i => new JsonObject { ["int"] = i },
                float f => new JsonObject { ["float"] = f },
                _ => new JsonObject { ["text"] = (string)v },
            };
        try { AtomicFile.WriteAllText(FilePath, root.ToJsonString(new JsonSerializerOptions { WriteIndented = true })); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _dirty = true;
            Log.Error($"preferences not saved: {e.Message}");
        }
    }

    /// <summary>Forget the in-memory copy; the next read loads the file again.</summary>
    public static void Unload()
    {
        _values.Clear();
        _loaded = false;
        _dirty = false;
    }

    private static void Set(string key, object value)
    {
        EnsureLoaded();
        if (_values.TryGetValue(key, out var old) && old.Equals(value)) return;
        _values[key] = value;
        _dirty = true;
    }

    private static void EnsureLoaded()
    {
        if (_loaded) return;
        _loaded = true;
        var path = FilePath;
        if (!File.Exists(path)) return;
        try
        {
            var root = JsonNode.Parse(File.ReadAllText(path)) as JsonObject
                       ?? throw new FormatException("not a JSON object");
            foreach (var (k, node) in root)
            {
                if (node is not JsonObject typed || typed.Count != 1) throw new FormatException($"bad entry '{k}'");
                var (kind, val) = typed.First();
                _values[k] = kind switch
                {
                    "int" => val!.GetValue<int>(),
                    "float" => val!.GetValue<float>(),
                    "text" => val!.GetValue<string>(),
                    _ => throw new FormatException($"bad type '{kind}' for '{k}'"),
                };
            }
        }
        catch (Exception e) when (e is FormatException or JsonException or InvalidOperationException or IOException)
        {
            _values.Clear();
            var aside = "";
            try { aside = AtomicFile.KeepAside(path); } catch (IOException) { }
            Log.Warn($"preferences file was damaged ({e.Message}); kept as '{aside}', starting from defaults");
        }
    }
}

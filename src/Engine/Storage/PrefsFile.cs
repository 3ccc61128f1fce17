using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine.Storage;

/// <summary>
/// The preferences file on disk, read entry by entry and written whole. Reading tells a file that is not there,
/// one that is busy or cannot be opened now (kept, tried again later), one whose content is damaged as a whole
/// (to be kept aside before anything is written over it), and one that is readable but holds some bad entries
/// (the good ones are kept, the bad ones named and the file copied aside).
/// </summary>
internal static class PrefsFile
{
    public enum State { Missing, Read, Busy, Damaged }

    /// <summary>What a read found; `BadEntries` names the entries that were left out of `Values`.</summary>
    public readonly record struct Result(State State, Dictionary<string, object> Values, string Problem, IReadOnlyList<string> BadEntries)
    {
        public Result(State state, Dictionary<string, object> values, string problem) : this(state, values, problem, Array.Empty<string>()) { }
    }

    /// <summary>Read the file, waiting up to `wait` while another process holds it.</summary>
    public static Result Read(string path, TimeSpan wait)
    {
        // A pipe where the file should be would hold the read for ever: it is no preferences file.
        if (PlainFile.IsSpecial(path)) return new Result(State.Damaged, new(), "not a plain file");
        var text = FileWait.Retry(wait, () => File.Exists(path) ? File.ReadAllText(path) : null, out var busy);
        if (busy != null) return new Result(State.Busy, new(), busy.Message);
        if (text == null) return new Result(State.Missing, new(), "");
        try
        {
            var values = Parse(text, out var bad);
            return new Result(State.Read, values, bad.Count == 0 ? "" : string.Join("; ", bad.Select(b => b.problem)), bad.Select(b => b.key).ToList());
        }
        catch (FormatException e) { return new Result(State.Damaged, new(), e.Message); }
    }

    /// <summary>Every good entry; FormatException only when the text is no JSON object at all.</summary>
    public static Dictionary<string, object> Parse(string text, out List<(string key, string problem)> bad)
    {
        JsonDocument doc;
        try { doc = JsonDocument.Parse(text); }
        catch (JsonException e) { throw new FormatException(e.Message); }
        using (doc)
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new FormatException("not a JSON object");
            var values = new Dictionary<string, object>();
            bad = new List<(string, string)>();
            var seen = new HashSet<string>();
            foreach (var entry in doc.RootElement.EnumerateObject())
            {
                if (!seen.Add(entry.Name))
                {
                    bad.Add((entry.Name, $"key '{entry.Name}' appears twice, the first is kept"));
                    continue;
                }
                if (Value(entry.Value) is { } v) values[entry.Name] = v;
                else bad.Add((entry.Name, $"bad entry '{entry.Name}': {Shorten(entry.Value.GetRawText())}"));
            }
            return values;
        }
    }

    /// <summary>An entry's value as the store writes it ({"int": n}, {"float": x}, {"text": s}), else null.</summary>
    private static object? Value(JsonElement typed)
    {
        if (typed.ValueKind != JsonValueKind.Object) return null;
        var fields = typed.EnumerateObject().ToList();
        if (fields.Count != 1) return null;
        var (kind, v) = (fields[0].Name, fields[0].Value);
        return kind switch
        {
            "int" when v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i) => i,
            "float" when v.ValueKind == JsonValueKind.Number && v.TryGetSingle(out var f) && float.IsFinite(f) => f,
            "text" when v.ValueKind == JsonValueKind.String => v.GetString()!,
            _ => null,
        };
    }

    private static string Shorten(string raw) => raw.Length <= 60 ? raw : raw[..57] + "...";

    public static string Format(IReadOnlyDictionary<string, object> values)
    {
        var root = new JsonObject();
        foreach (var (k, v) in values.OrderBy(p => p.Key, StringComparer.Ordinal))
            root[k] = v switch
            {
                int i => new JsonObject { ["int"] = i },
                float f => new JsonObject { ["float"] = f },
                _ => new JsonObject { ["text"] = (string)v },
            };
        return root.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
    }
}

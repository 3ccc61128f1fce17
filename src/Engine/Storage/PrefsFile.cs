using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine.Storage;

/// <summary>
/// The preferences file on disk: read whole or not at all, written whole. Reading tells a file that is not
/// there, one that is busy or cannot be opened now (kept, tried again later), and one whose content is damaged
/// (to be kept aside before anything is written over it).
/// </summary>
internal static class PrefsFile
{
    public enum State { Missing, Read, Busy, Damaged }

    public readonly record struct Result(State State, Dictionary<string, object> Values, string Problem);

    /// <summary>Read the file, waiting up to `wait` while another process holds it.</summary>
    public static Result Read(string path, TimeSpan wait)
    {
        var text = FileWait.Retry(wait, () => File.Exists(path) ? File.ReadAllText(path) : null, out var busy);
        if (busy != null) return new Result(State.Busy, new(), busy.Message);
        if (text == null) return new Result(State.Missing, new(), "");
        try { return new Result(State.Read, Parse(text), ""); }
        catch (FormatException e) { return new Result(State.Damaged, new(), e.Message); }
    }

    /// <summary>Every entry, or FormatException naming the first thing wrong; never a part of the file.</summary>
    public static Dictionary<string, object> Parse(string text)
    {
        JsonDocument doc;
        try { doc = JsonDocument.Parse(text); }
        catch (JsonException e) { throw new FormatException(e.Message); }
        using (doc)
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new FormatException("not a JSON object");
            var values = new Dictionary<string, object>();
            foreach (var entry in doc.RootElement.EnumerateObject())
            {
                if (values.ContainsKey(entry.Name)) throw new FormatException($"key '{entry.Name}' appears twice");
                values[entry.Name] = Value(entry.Name, entry.Value);
            }
            return values;
        }
    }

    private static object Value(string key, JsonElement typed)
    {
        if (typed.ValueKind != JsonValueKind.Object) throw new FormatException($"bad entry '{key}'");
        var fields = typed.EnumerateObject().ToList();
        if (fields.Count != 1) throw new FormatException($"bad entry '{key}'");
        var (kind, v) = (fields[0].Name, fields[0].Value);
        return kind switch
        {
            "int" when v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i) => i,
            "float" when v.ValueKind == JsonValueKind.Number && v.TryGetSingle(out var f) && float.IsFinite(f) => f,
            "text" when v.ValueKind == JsonValueKind.String => v.GetString()!,
            "int" or "float" or "text" => throw new FormatException($"bad {kind} value for '{key}'"),
            _ => throw new FormatException($"bad type '{kind}' for '{key}'"),
        };
    }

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

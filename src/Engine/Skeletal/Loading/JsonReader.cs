/*
 * Typed access to optional and required members of a JSON object, with every rejection raised as a
 * SkeletonDataException that carries the file name and the value's path. Callers pass the parent
 * element, the key and the parent's own path; a failure about the value itself extends that path
 * through Join, while a missing key is reported against the parent. An explicit JSON null counts
 * as absent for the typed reads. The parent must already be known to be an object, since
 * TryGetProperty throws InvalidOperationException on other kinds.
 */
using System.Text.Json;

namespace Engine.Skeletal.Loading;

/// <summary>Typed reads of JSON values that fail with the file and the value's path in it.</summary>
internal readonly struct JsonReader(string file)
{
    public string File { get; } = file;

    /// <summary>
    /// Returns the exception instead of throwing it, so callers write `throw r.Fail(...)`, also on
    /// the right of `??`, and the compiler knows that the path ends there.
    /// </summary>
    public SkeletonDataException Fail(string where, string problem) => new(File, where, problem);

    public JsonElement Object(JsonElement parent, string key, string where, bool required = false)
    {
        if (parent.TryGetProperty(key, out var v) && v.ValueKind != JsonValueKind.Null)
        {
            if (v.ValueKind != JsonValueKind.Object) throw Fail(Join(where, key), $"should be an object, not {Kind(v)}");
            return v;
        }
        if (required) throw Fail(where, $"'{key}' is missing");
        // A default element has ValueKind Undefined. Callers must test ValueKind before
        // enumerating, because enumerating an Undefined element throws.
        return default;
    }

    public JsonElement Array(JsonElement parent, string key, string where, bool required = false)
    {
        if (parent.TryGetProperty(key, out var v) && v.ValueKind != JsonValueKind.Null)
        {
            if (v.ValueKind != JsonValueKind.Array) throw Fail(Join(where, key), $"should be an array, not {Kind(v)}");
            return v;
        }
        if (required) throw Fail(where, $"'{key}' is missing");
        return default;
    }

    public float Number(JsonElement parent, string key, string where, float fallback)
    {
        if (!parent.TryGetProperty(key, out var v) || v.ValueKind == JsonValueKind.Null) return fallback;
        // The finite test keeps a literal beyond float range, such as 1e999, from entering a pose
        // as infinity.
        if (v.ValueKind != JsonValueKind.Number || !v.TryGetSingle(out var f) || !float.IsFinite(f))
            throw Fail(Join(where, key), $"should be a number, not {Kind(v)}");
        return f;
    }

    public float RequiredNumber(JsonElement parent, string key, string where)
    {
        if (!parent.TryGetProperty(key, out _)) throw Fail(where, $"'{key}' is missing");
        return Number(parent, key, where, 0);
    }

    public int Int(JsonElement parent, string key, string where, int fallback)
    {
        if (!parent.TryGetProperty(key, out var v) || v.ValueKind == JsonValueKind.Null) return fallback;
        // TryGetInt32 refuses fractions such as 2.5 and values beyond 32 bits such as 3000000000,
        // so neither is rounded or wrapped.
        if (v.ValueKind != JsonValueKind.Number || !v.TryGetInt32(out var i)) throw Fail(Join(where, key), $"should be a whole number, not {Kind(v)}");
        return i;
    }

    public string? String(JsonElement parent, string key, string where, bool required = false)
    {
        if (parent.TryGetProperty(key, out var v) && v.ValueKind != JsonValueKind.Null)
        {
            if (v.ValueKind != JsonValueKind.String) throw Fail(Join(where, key), $"should be a text, not {Kind(v)}");
            var s = v.GetString()!;
            // Only required texts must be non-empty; an optional one may come back as "", which
            // callers can tell from null.
            if (required && s.Length == 0) throw Fail(Join(where, key), "is empty");
            return s;
        }
        if (required) throw Fail(where, $"'{key}' is missing");
        return null;
    }

    /// <summary>Every field of `e` is one of `names`: a misspelt field would otherwise be silently ignored.</summary>
    public void OnlyKnown(JsonElement e, string where, params string[] names)
    {
        // Names are compared with exact case, so `ScaleX` is refused where `scaleX` is known.
        // System.Array is qualified because plain Array means this struct's own method here.
        foreach (var p in e.EnumerateObject())
            if (System.Array.IndexOf(names, p.Name) < 0)
                throw Fail(where, $"unknown field '{p.Name}' (known: {string.Join(", ", names)})");
    }

    /// <summary>
    /// The root has an empty path, so `bones` stays `bones`, while `bones[0]` and `x` give
    /// `bones[0].x`.
    /// </summary>
    public static string Join(string where, string key) => where.Length == 0 ? key : $"{where}.{key}";

    public static string Kind(JsonElement v) => v.ValueKind switch
    {
        JsonValueKind.String => $"the text \"{v.GetString()}\"",
        JsonValueKind.Number => $"the number {v.GetRawText()}",
        JsonValueKind.True or JsonValueKind.False => v.GetRawText(),
        JsonValueKind.Array => "an array",
        JsonValueKind.Object => "an object",
        _ => "null",
    };
}

using System.Numerics;
using Engine.Diagnostics;

namespace Engine.Tweening.Table;

/// <summary>
/// The keys of one table-driven tween, read leniently: any number type for a number, a float or a transform for a
/// vector, keys in any case. A value of the wrong kind is logged and its default used.
/// </summary>
internal sealed class TableArgs
{
    private readonly IReadOnlyDictionary<string, object?> _values;
    private readonly string _call;

    public TableArgs(IDictionary<string, object?>? values, string call)
    {
        _call = call;
        var copy = new Dictionary<string, object?>(StringComparer.OrdinalIgnoreCase);
        if (values != null)
            foreach (var (k, v) in values) copy[k] = v;
        _values = copy;
    }

    public bool Has(string key) => _values.ContainsKey(key);

    public object? Raw(string key) => _values.GetValueOrDefault(key);

    public float Float(string key, float fallback) => FloatOrNull(key) ?? fallback;

    public float? FloatOrNull(string key)
    {
        if (!_values.TryGetValue(key, out var v) || v == null) return null;
        if (AsFloat(v) is { } f) return f;
        Wrong(key, v, "a number");
        return null;
    }

    public bool Bool(string key, bool fallback)
    {
        if (!_values.TryGetValue(key, out var v) || v == null) return fallback;
        if (v is bool b) return b;
        if (v is string s && bool.TryParse(s, out var parsed)) return parsed;
        Wrong(key, v, "true or false");
        return fallback;
    }

    public string? String(string key)
    {
        if (!_values.TryGetValue(key, out var v) || v == null) return null;
        if (v is string s) return s;
        Wrong(key, v, "a name");
        return null;
    }

    /// <summary>A vector given as a Vector3, a Vector2, a single number (the same on every axis) or a transform's position.</summary>
    public Vector3? Vector(string key, Func<Transform, Vector3> ofTransform)
    {
        if (!_values.TryGetValue(key, out var v) || v == null) return null;
        switch (v)
        {
            case Vector3 v3: return v3;
            case Vector2 v2: return new Vector3(v2, 0f);
            case Transform t: return ofTransform(t);
            case GameObject o: return ofTransform(o.Transform);
        }
        if (AsFloat(v) is { } f) return new Vector3(f);
        Wrong(key, v, "a vector");
        return null;
    }

    /// <summary>The object a callback goes to: a scene object, or a component's object.</summary>
    public GameObject? Object(string key, GameObject fallback)
    {
        if (!_values.TryGetValue(key, out var v) || v == null) return fallback;
        switch (v)
        {
            case GameObject o: return o;
            case Component c: return c.GameObject;
            case Transform t: return t.GameObject;
        }
        Wrong(key, v, "a scene object");
        return fallback;
    }

    public Ease Ease()
    {
        switch (Raw("easetype"))
        {
            case null: return Engine.Tweening.Ease.OutExpo;
            case Ease e: return e;
            case string name: return Eases.Parse(name, Engine.Tweening.Ease.OutExpo);
            case var v:
                Wrong("easeType", v, "an ease name");
                return Engine.Tweening.Ease.OutExpo;
        }
    }

    /// <summary>"none" plays once, "loop" restarts for ever, "pingPong" goes back and forth for ever.</summary>
    public (int loops, LoopType type) Loop()
    {
        var name = Raw("looptype") switch
        {
            null => "none",
            string s => s,
            LoopType t => t == LoopType.Yoyo ? "pingpong" : "loop",
            var v => v.ToString() ?? "none",
        };
        switch (name.Replace("-", "").Replace("_", "").ToLowerInvariant())
        {
            case "none": return (1, LoopType.Restart);
            case "loop": return (-1, LoopType.Restart);
            case "pingpong": return (-1, LoopType.Yoyo);
            default:
                Log.Warn($"{_call}: unknown looptype '{name}', playing once");
                return (1, LoopType.Restart);
        }
    }

    private static float? AsFloat(object v) => v switch
    {
        float f => f,
        double d => (float)d,
        int i => i,
        long l => l,
        short s => s,
        byte b => b,
        decimal m => (float)m,
        _ => null,
    };

    private void Wrong(string key, object value, string expected) =>
        Log.Warn($"{_call}: \"{key}\" should be {expected}, not {value.GetType().Name} '{value}'");
}

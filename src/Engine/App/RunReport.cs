/*
 * Gathers what a run has left behind into one indented JSON text. Build reads the engine's shared
 * state (active scene, clock, preferences, logs, world objects) at the moment of the call, so it
 * has to run while that state still stands. The game's own data and sections come from delegates
 * invoked during the build and are serialised through ReportJson; the rest is assembled node by
 * node.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Audio;
using Engine.Diagnostics;
using Engine.Scenes;
using Engine.Storage;
using Engine.Timing;

namespace Engine.App;

/// <summary>The JSON report written at the end of a run (`--report`).</summary>
public static class RunReport
{
    /// <summary>
    /// Messages in extraErrors that also stand word for word in the log's errors appear once,
    /// because the two lists are joined and then made distinct.
    /// </summary>
    public static string Build(Func<object?>? gameData, IReadOnlyList<string> extraErrors,
        Func<IReadOnlyDictionary<string, object?>>? sections = null, RunFigures? figures = null)
    {
        // A run that ended before it was measured passes no figures: its costs read zero, and only
        // the managed heap is real, taken without forcing a collection.
        var f = figures ?? new RunFigures((0, 0, 0), default, 0, GC.GetTotalMemory(false));
        var root = new JsonObject
        {
            ["scene"] = SceneManager.ActiveScene?.Name,
            ["frames"] = Time.FrameCount,
            ["time"] = Math.Round(Time.UnscaledTime, 4),
            ["gameData"] = gameData?.Invoke() is { } gd ? JsonSerializer.SerializeToNode(gd, gd.GetType(), ReportJson.Options) : null,
            ["prefs"] = new JsonObject(Prefs.All.OrderBy(p => p.Key, StringComparer.Ordinal)
                .Select(p => KeyValuePair.Create(p.Key, PrefValue(p.Value)))),
            ["sounds"] = Timed(SoundLog.Entries),
            ["scenes"] = Timed(SceneManager.History),
            ["persistent"] = new JsonArray(World.Objects.Where(o => o.IsPersistent && o.Transform.Parent == null && !o.IsDestroyed)
                .Select(o => (JsonNode?)o.Name).ToArray()),
            ["log"] = new JsonArray(Log.Lines.Select(l => (JsonNode?)l).ToArray()),
            ["errors"] = new JsonArray(Log.Errors.Concat(extraErrors).Distinct().Select(l => (JsonNode?)l).ToArray()),
            ["frameTime"] = new JsonObject
            {
                ["p50"] = Math.Round(f.FrameMs.p50, 3), ["p99"] = Math.Round(f.FrameMs.p99, 3), ["max"] = Math.Round(f.FrameMs.max, 3),
                ["whileSaving"] = new JsonObject { ["frames"] = f.WhileSaving.frames, ["max"] = Math.Round(f.WhileSaving.max, 3) },
            },
            ["memory"] = new JsonObject { ["peakResident"] = f.PeakResidentBytes, ["managedHeap"] = f.ManagedBytes },
            ["draws"] = new JsonObject
            {
                ["sprites"] = f.Draws.Sprites, ["fills"] = f.Draws.Fills, ["texts"] = f.Draws.Texts,
                ["screens"] = Spread(f.DrawnScreens), ["copiedScreens"] = Spread(f.CopiedScreens),
            },
        };
        // Sections are set by key after the built-in fields, so one named "log" would replace the
        // log above. A null value still writes its key, as JSON null.
        foreach (var (name, value) in sections?.Invoke() ?? new Dictionary<string, object?>())
            root[name] = value == null ? null : JsonSerializer.SerializeToNode(value, value.GetType(), ReportJson.Options);
        return root.ToJsonString(new JsonSerializerOptions { WriteIndented = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
    }

    private static JsonObject Spread((double p50, double p99, double mean) s) =>
        new() { ["p50"] = Math.Round(s.p50, 3), ["p99"] = Math.Round(s.p99, 3), ["mean"] = Math.Round(s.mean, 3) };

    // Typed values: an untyped JsonValue of object cannot be written without a type resolver.
    private static JsonNode? PrefValue(object? v) => v switch
    {
        int i => JsonValue.Create(i),
        float f => JsonValue.Create(f),
        _ => JsonValue.Create(v?.ToString()),
    };

    /// <summary>
    /// An array of pairs keeps the order and lets a name occur more than once, which an object
    /// keyed by name could not.
    /// </summary>
    private static JsonArray Timed(IEnumerable<(string name, double time)> items) =>
        new(items.Select(i => (JsonNode?)new JsonObject { ["name"] = i.name, ["time"] = Math.Round(i.time, 4) }).ToArray());
}

internal static class ReportJson
{
    /// <summary>
    /// Without IncludeFields, public fields and value tuples would be left out; the named literals
    /// let NaN and infinities be written as strings instead of throwing.
    /// </summary>
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };
}

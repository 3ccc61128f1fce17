/*
 * Reads a skeleton's JSON without the engine's own loader, so data tests can look at the file as
 * it is written. Load is the only way to get an instance and keeps one per name for the whole test
 * run. Callers share the same mutable JsonObject tree and must not change it.
 */
using System.Text.Json.Nodes;
using Engine.Assets;

namespace Game.Tests.Dino;

/// <summary>A shipped skeleton file read as plain JSON, with the few views the data tests ask about.</summary>
internal sealed class SkeletonFile
{
    public static readonly string[] Shipped =
        ["dino46", "dino51", "dino42", "dino61", "dino16", "dino54", "mgGuard", "hitEffect", "defeatEffect", "smoke"];

    private static readonly Dictionary<string, SkeletonFile> Cache = new();

    private SkeletonFile(string name, JsonObject root)
    {
        Name = name;
        Root = root;
    }

    public string Name { get; }
    public JsonObject Root { get; }

    public static SkeletonFile Load(string name)
    {
        // The lock covers the read as well as the lookup, so tests running in parallel parse a
        // file once and never touch the dictionary together.
        lock (Cache)
        {
            if (Cache.TryGetValue(name, out var known)) return known;
            var path = AssetFolder.PathOf($"skeletons/{name}.json");
            return Cache[name] = new SkeletonFile(name, (JsonObject)JsonNode.Parse(File.ReadAllText(path))!);
        }
    }

    public JsonObject Animations => Root["animations"]!.AsObject();
    public JsonObject Skins => Root["skins"]!.AsObject();
    public IEnumerable<string> SlotNames => Root["slots"]!.AsArray().Select(s => (string)s!["name"]!);
    public IEnumerable<string> BoneNames => Root["bones"]!.AsArray().Select(b => (string)b!["name"]!);

    /// <summary>
    /// An unknown animation name throws instead of giving 0.
    /// </summary>
    public float Duration(string animation) => (float)Animations[animation]!["duration"]!;

    /// <summary>The animation's events in time order: (time, name, int, float, string as keyed).</summary>
    public IReadOnlyList<Key> Events(string animation) =>
        (Animations[animation]!["events"]?.AsArray() ?? [])
        .Select(e => new Key((float)e!["time"]!, (string)e["name"]!, (int?)e["int"], (float?)e["float"], (string?)e["string"]))
        .OrderBy(e => e.Time).ToList();

    /// <summary>
    /// Goes animation by animation, in time order within each; one without an events array adds
    /// nothing.
    /// </summary>
    public IEnumerable<(string animation, Key key)> AllEvents() =>
        Animations.SelectMany(a => Events(a.Key).Select(e => (a.Key, e)));

    /// <summary>
    /// Int, Float and String are null when the event has no such key, which keeps a missing value
    /// apart from a written 0.
    /// </summary>
    internal sealed record Key(float Time, string Name, int? Int, float? Float, string? String);
}

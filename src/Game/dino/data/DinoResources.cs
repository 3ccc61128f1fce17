using System.Text.Json;
using System.Text.RegularExpressions;
using Engine.Assets;

namespace Game.Dino.Data;

/// <summary>
/// Reads dinosaur records by resource path: "Dino/dino46" is assets/dino/dino46.json. A record that is not there
/// is simply absent (null); one that is there but damaged is an error naming the file and what is wrong, so a
/// broken asset is never mistaken for a missing one.
/// </summary>
public static partial class DinoResources
{
    /// <summary>The resource folder the scenes prefix to a dinosaur's name.</summary>
    public const string Folder = "Dino/";

    private static readonly JsonSerializerOptions Json = new()
    {
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>The record at `resourcePath` ("Dino/" + name), or null when there is none.</summary>
    /// <exception cref="InvalidDataException">The file exists but is not a sound dinosaur record.</exception>
    public static DinoBase? Load(string resourcePath)
    {
        if (!resourcePath.StartsWith(Folder, StringComparison.Ordinal)) return null;
        var name = resourcePath[Folder.Length..];
        if (!PlainName().IsMatch(name)) return null;
        var path = AssetFolder.PathOf($"dino/{name}.json");
        return File.Exists(path) ? Read(path, name) : null;
    }

    /// <summary>The record in the file at `path`, which must carry `name` as its dinoName.</summary>
    internal static DinoBase Read(string path, string name)
    {
        DinoBase? record;
        try { record = JsonSerializer.Deserialize<DinoBase>(File.ReadAllText(path), Json); }
        catch (JsonException e) { throw Damaged(path, e.Message); }
        catch (IOException e) { throw Damaged(path, e.Message); }
        if (record == null) throw Damaged(path, "the file holds null, not a record");
        if (Problem(record, name) is { } problem) throw Damaged(path, problem);
        return record;
    }

    private static string? Problem(DinoBase d, string fileName)
    {
        if (d.dinoName != fileName) return $"dinoName is '{d.dinoName}', not the file's name '{fileName}'";
        if (d.dinoSkeletonData.Length == 0) return "dinoSkeletonData is empty";
        if (d.bg1.Length == 0 || d.bg2.Length == 0) return "bg1 and bg2 must both name a background";
        foreach (var (field, v) in new[] { ("battleDinoMoveSpeedN", d.battleDinoMoveSpeedN), ("battleDinoMoveSpeedR", d.battleDinoMoveSpeedR), ("size", d.size) })
            if (!float.IsFinite(v) || v < 0) return $"{field} is {v}; it must be a number of 0 or more";
        return null;
    }

    private static InvalidDataException Damaged(string path, string what) =>
        new($"dinosaur record '{path}' is damaged: {what}");

    // Names only, so a resource path can never reach outside the folder.
    [GeneratedRegex("^[A-Za-z0-9_-]+$")]
    private static partial Regex PlainName();
}

using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Storage;

namespace Game.Services.SaveFiles;

/// <summary>
/// The save-file layer: a file of named entries (key to a serialised value), sealed as a whole by
/// <see cref="SaveFileCipher"/>. Writing one entry keeps the others; every write replaces the file atomically,
/// so an interrupted write leaves the previous version readable. A file that cannot be opened is never
/// overwritten: the write fails with the same error as a read, and the file stays for a later try.
/// </summary>
public static class SaveFile
{
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public static void Save<T>(string key, T value, string fileName, SaveFileSettings settings) =>
        Save(key, value, typeof(T), fileName, settings);

    /// <summary>Store `value` (of its run-time type) under `key`, keeping the file's other entries.</summary>
    public static void Save(string key, object? value, Type type, string fileName, SaveFileSettings settings)
    {
        var path = settings.PathOf(fileName);
        var entries = ReadEntries(path, settings) ?? new JsonObject();
        entries[key] = JsonSerializer.SerializeToNode(value, value?.GetType() ?? type, Json);
        var plain = Encoding.UTF8.GetBytes(entries.ToJsonString());
        AtomicFile.WriteAllBytes(path, SaveFileCipher.Seal(plain, settings.Password, settings.Iterations));
    }

    /// <summary>The value stored under `key`; KeyNotFoundException when the file or the entry is missing.</summary>
    public static T Load<T>(string key, string fileName, SaveFileSettings settings)
    {
        var path = settings.PathOf(fileName);
        var entries = ReadEntries(path, settings) ?? throw new KeyNotFoundException($"no save file '{fileName}'");
        if (!entries.TryGetPropertyValue(key, out var node))
            throw new KeyNotFoundException($"no entry '{key}' in save file '{fileName}'");
        try { return node.Deserialize<T>(Json)!; }
        catch (JsonException e) { throw new SaveFileException($"entry '{key}' of save file '{fileName}' is damaged: {e.Message}", e); }
    }

    /// <summary>The entry under `key` as it stands in the file (null for a JSON null); KeyNotFoundException when missing.</summary>
    public static JsonNode? LoadNode(string key, string fileName, SaveFileSettings settings)
    {
        var entries = ReadEntries(settings.PathOf(fileName), settings) ?? throw new KeyNotFoundException($"no save file '{fileName}'");
        return entries.TryGetPropertyValue(key, out var node) ? node : throw new KeyNotFoundException($"no entry '{key}' in save file '{fileName}'");
    }

    /// <summary>Whether the file holds `key`; a missing file holds nothing. A damaged file raises its error.</summary>
    public static bool KeyExists(string key, string fileName, SaveFileSettings settings) =>
        ReadEntries(settings.PathOf(fileName), settings)?.ContainsKey(key) ?? false;

    private static JsonObject? ReadEntries(string path, SaveFileSettings settings)
    {
        if (!File.Exists(path)) return null;
        if (PlainFile.IsSpecial(path)) throw new SaveFileException($"save file '{Path.GetFileName(path)}' is damaged: not a plain file");
        var plain = SaveFileCipher.Open(File.ReadAllBytes(path), settings.Password, Path.GetFileName(path));
        try
        {
            var entries = JsonNode.Parse(plain) as JsonObject
                          ?? throw new SaveFileException($"save file '{Path.GetFileName(path)}' is damaged: no entries");
            // A key given twice is found here rather than at the first look-up of an entry.
            _ = entries.Count;
            return entries;
        }
        catch (Exception e) when (e is JsonException or ArgumentException or InvalidOperationException)
        {
            throw new SaveFileException($"save file '{Path.GetFileName(path)}' is damaged: {e.Message}", e);
        }
    }
}

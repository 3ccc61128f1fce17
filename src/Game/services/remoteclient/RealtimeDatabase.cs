using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.App;
using Engine.Diagnostics;
using Engine.Storage;

namespace Game.Services.RemoteClient;

/// <summary>
/// The realtime database at the configured root address. With persistence on, what was read is kept in a local
/// cache file and served from there when the server cannot be reached. Only JSON is taken as the database's
/// answer: anything else (an error page, a cut-off body) is treated as no answer, so it is neither kept nor
/// served, and the cached copy stands in for it.
/// </summary>
public sealed class RealtimeDatabase
{
    public const string CacheFileName = "database-cache.json";
    private static readonly object CacheGate = new();

    private static readonly ContextLocal<RealtimeDatabase> DefaultInstanceSlot = new(() => new());
    public static RealtimeDatabase DefaultInstance
    {
        get => DefaultInstanceSlot.Value;
        private set => DefaultInstanceSlot.Value = value;
    }

    /// <summary>The root address (from the app options).</summary>
    public string DatabaseUrl { get; set; } = "";
    public bool PersistenceEnabled { get; private set; }

    public void SetPersistenceEnabled(bool on) => PersistenceEnabled = on;

    public DatabaseReference RootReference => new(this, "");

    internal static string CachePath => Path.Combine(UserFolders.Data, CacheFileName);

    internal async Task<string?> ReadAsync(string path)
    {
        var address = DatabaseUrl.TrimEnd('/') + "/" + path.Trim('/') + ".json";
        try
        {
            var text = await RemoteHttp.GetTextAsync(address).ConfigureAwait(false);
            if (!IsJson(text)) throw new RemoteServiceException($"the database sent no JSON for '{path}' ({Shorten(text)})");
            if (PersistenceEnabled) Remember(path, text);
            return text;
        }
        catch (Exception e) when (PersistenceEnabled && e is RemoteServiceException or HttpRequestException or TaskCanceledException
                                  && Recall(path) is { } cached)
        {
            Log.Info($"database: '{path}' served from the local cache ({e.Message})");
            return cached;
        }
    }

    private static void Remember(string path, string text)
    {
        lock (CacheGate)
        {
            var cache = ReadCache();
            cache[path] = text;
            AtomicFile.WriteAllText(CachePath, cache.ToJsonString());
        }
    }

    private static string? Recall(string path)
    {
        string? cached;
        lock (CacheGate) cached = ReadCache().TryGetPropertyValue(path, out var v) && v is JsonValue value && value.TryGetValue<string>(out var s) ? s : null;
        // A copy an older version kept without checking it is no answer either.
        return cached != null && IsJson(cached) ? cached : null;
    }

    /// <summary>Whether `text` is one whole JSON value (the database's "null" included).</summary>
    internal static bool IsJson(string text)
    {
        try
        {
            using var _ = JsonDocument.Parse(text);
            return true;
        }
        catch (JsonException) { return false; }
    }

    private static string Shorten(string text)
    {
        var line = text.ReplaceLineEndings(" ").Trim();
        return line.Length <= 40 ? line : line[..37] + "...";
    }

    private static JsonObject ReadCache()
    {
        if (!File.Exists(CachePath)) return new JsonObject();
        try { return JsonNode.Parse(File.ReadAllText(CachePath)) as JsonObject ?? new JsonObject(); }
        catch (Exception e) when (e is JsonException or IOException)
        {
            Log.Warn($"database cache unreadable ({e.Message}); starting it again");
            return new JsonObject();
        }
    }

    internal static void Forget() => DefaultInstance = new RealtimeDatabase();
}

/// <summary>A path in the realtime database.</summary>
public sealed class DatabaseReference
{
    private readonly RealtimeDatabase _db;

    internal DatabaseReference(RealtimeDatabase db, string path)
    {
        _db = db;
        Path = path;
    }

    /// <summary>The path below the root, as given ("Notice/dino46/").</summary>
    public string Path { get; }

    public DatabaseReference Child(string path) => new(_db, Path.Length == 0 ? path : Path.TrimEnd('/') + "/" + path);

    /// <summary>The JSON text stored at this path (null when nothing is there).</summary>
    public Task<string?> GetValueAsync() => Task.Run(() => _db.ReadAsync(Path));
}

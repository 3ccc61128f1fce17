using Engine.App;
using Engine.Diagnostics;
using Game.Core.Helpers;
using Game.Dino.Data;

namespace Game.Dino.Resources;

/// <summary>
/// Loads dinosaur records ("Dino/" + name) and keeps the chosen one as the current dinosaur for the scenes that
/// follow. Asynchronous loads finish a frame later; the later request wins, as each completion reads the asset
/// of the request that is current when it completes.
/// </summary>
public sealed class ResourcesManager : Singleton<ResourcesManager>
{
    /// <summary>How a resource path becomes an asset (tests give other ones); null when there is none.</summary>
    private static readonly ContextLocal<Func<string, object?>> LoaderSlot = new(DinoResources.Load);
    public static ref Func<string, object?> Loader => ref LoaderSlot.Value;

    public DinoBase? currentDinoInfo;
    public ResourceRequest? resourcesRequest;

    private readonly Dictionary<string, object?> _loaded = new(StringComparer.Ordinal);
    private readonly List<(ResourceRequest request, Action? action)> _pending = new();

    /// <summary>Make the record "Dino/" + `resourcesName` current now (none when missing).</summary>
    public void LoadData(string resourcesName) => currentDinoInfo = GetLoadData(resourcesName);

    /// <summary>The record "Dino/" + `resourcesName`, leaving the current dinosaur as it is.</summary>
    public DinoBase? GetLoadData(string resourcesName) => Load(DinoResources.Folder + resourcesName) as DinoBase;

    public void AsyLoadData(string resourcesName, Action? action) => Begin(DinoResources.Folder + resourcesName, action);

    public void AsyLoadData(string[] names, Action? action) => Begin(DinoResources.Folder + string.Concat(names), action);

    /// <summary>Let go of every loaded record but the current dinosaur's.</summary>
    public void UnloadDatas()
    {
        foreach (var key in _loaded.Where(p => !ReferenceEquals(p.Value, currentDinoInfo)).Select(p => p.Key).ToList())
            _loaded.Remove(key);
    }

    /// <summary>How many records are held (tests).</summary>
    public int LoadedCount => _loaded.Count;

    private void Begin(string path, Action? action)
    {
        var request = new ResourceRequest(path, Load);
        resourcesRequest = request;
        _pending.Add((request, action));
    }

    protected override void Update()
    {
        if (_pending.Count == 0) return;
        var due = _pending.ToList();
        _pending.Clear();
        foreach (var (request, action) in due)
        {
            request.Finish();
            currentDinoInfo = resourcesRequest?.asset as DinoBase;
            action?.Invoke();
        }
    }

    private object? Load(string path)
    {
        if (_loaded.TryGetValue(path, out var known)) return known;
        object? asset;
        try { asset = Loader(path); }
        catch (InvalidDataException e)
        {
            Log.Error(e.Message);
            asset = null;
        }
        if (asset == null) Log.Warn($"resource '{path}' not found");
        _loaded[path] = asset;
        return asset;
    }
}

/// <summary>An asynchronous load: done a frame after it was asked for; reading `asset` early loads it at once.</summary>
public sealed class ResourceRequest(string path, Func<string, object?> load)
{
    private object? _asset;

    public string path { get; } = path;
    public bool isDone { get; private set; }

    public object? asset
    {
        get
        {
            Finish();
            return _asset;
        }
    }

    internal void Finish()
    {
        if (isDone) return;
        _asset = load(path);
        isDone = true;
    }
}

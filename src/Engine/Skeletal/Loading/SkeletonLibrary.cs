using Engine.Assets;
using Engine.Diagnostics;
using Engine.Skeletal.Data;

namespace Engine.Skeletal.Loading;

/// <summary>
/// The skeleton files under assets/skeletons, loaded once each by name and shared. This is the one place the
/// runtime keeps loaded data; a test or tool can make its own library over another folder.
/// </summary>
public sealed class SkeletonLibrary
{
    private readonly Dictionary<string, SkeletonData> _loaded = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private readonly string? _folder;
    private readonly object _gate = new();

    /// <summary>A library over `folder`; null reads the game's assets/skeletons (wherever the assets are).</summary>
    public SkeletonLibrary(string? folder = null) => _folder = folder;

    /// <summary>The game's skeletons.</summary>
    public static SkeletonLibrary Shared { get; } = new();

    public string Folder => _folder ?? AssetFolder.PathOf("skeletons");

    /// <summary>Every skeleton name there is a file for, in name order.</summary>
    public IReadOnlyList<string> Names =>
        Directory.Exists(Folder)
            ? Directory.GetFiles(Folder, "*.json").Select(f => Path.GetFileNameWithoutExtension(f)!).Order(StringComparer.Ordinal).ToList()
            : [];

    /// <summary>The named skeleton; a missing or damaged file throws <see cref="SkeletonDataException"/>.</summary>
    public SkeletonData Load(string name)
    {
        lock (_gate)
        {
            if (_loaded.TryGetValue(name, out var known)) return known;
            var path = Path.Combine(Folder, name + ".json");
            if (!File.Exists(path)) throw new SkeletonDataException(name + ".json", "", $"does not exist in {Folder}");
            return _loaded[name] = SkeletonJson.Load(path);
        }
    }

    /// <summary>The named skeleton, or null after logging (once per name) why it cannot be had.</summary>
    public SkeletonData? TryLoad(string name)
    {
        try { return Load(name); }
        catch (SkeletonDataException e)
        {
            lock (_gate)
                if (_reported.Add(name)) Log.Error(e.Message);
            return null;
        }
    }

    /// <summary>Forget what was loaded (after the files change).</summary>
    public void Clear()
    {
        lock (_gate)
        {
            _loaded.Clear();
            _reported.Clear();
        }
    }
}

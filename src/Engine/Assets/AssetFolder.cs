namespace Engine.Assets;

/// <summary>
/// Where the game's assets live: `assets/` beside the executable (the build copies them there),
/// else the nearest `assets/` folder above it (tests and tools run from inside the repository).
/// </summary>
public static class AssetFolder
{
    private static string? _root;

    /// <summary>The assets folder; set it to point the game at another one (tests).</summary>
    public static string Root
    {
        get => _root ??= Find(AppContext.BaseDirectory) ?? Path.Combine(AppContext.BaseDirectory, "assets");
        set => _root = Path.GetFullPath(value);
    }

    /// <summary>A path inside the assets folder, from a relative path with forward slashes.</summary>
    public static string PathOf(string relative) => Path.Combine(Root, relative.Replace('/', Path.DirectorySeparatorChar));

    internal static string? Find(string start)
    {
        for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets");
            if (Directory.Exists(Path.Combine(candidate, "art")) || Directory.Exists(Path.Combine(candidate, "fonts"))) return candidate;
        }
        return null;
    }
}

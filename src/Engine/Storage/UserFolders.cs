using Engine.App;

namespace Engine.Storage;

/// <summary>Where the game keeps preferences, saves and logs: the user's folders, or one folder given with --prefs.</summary>
public static class UserFolders
{
    /// <summary>The folders of one engine context.</summary>
    internal sealed class State
    {
        public string AppFolder = "game";
        public string? Override;
    }

    private static State S => EngineContext.Current.Folders;
    private static ref string? _override => ref S.Override;

    /// <summary>The game's own folder name inside each of the user's folders; the game names it at start.</summary>
    public static string AppFolder
    {
        get => S.AppFolder;
        set => S.AppFolder = value;
    }

    public static void UseSingleFolder(string? dir) => _override = dir == null ? null : Path.GetFullPath(dir);

    /// <summary>Preferences (XDG config on Linux).</summary>
    public static string Config => _override ?? Path.Combine(XdgOr("XDG_CONFIG_HOME", ".config"), AppFolder);

    /// <summary>Save files and logs (XDG data on Linux).</summary>
    public static string Data => _override ?? Path.Combine(XdgOr("XDG_DATA_HOME", Path.Combine(".local", "share")), AppFolder);

    /// <summary>Rebuildable caches (rasterised art).</summary>
    public static string Cache => _override != null ? Path.Combine(_override, "cache") : Path.Combine(XdgOr("XDG_CACHE_HOME", ".cache"), AppFolder);

    private static string XdgOr(string variable, string homeRelative)
    {
        var v = Environment.GetEnvironmentVariable(variable);
        if (!string.IsNullOrEmpty(v) && Path.IsPathRooted(v)) return v;
        if (OperatingSystem.IsWindows()) return Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), homeRelative);
    }
}

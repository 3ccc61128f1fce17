namespace Engine.Storage;

/// <summary>Which kind of file system a path lies on (Linux), to refuse folders where no file can ever be saved.</summary>
public static class FileSystems
{
    /// <summary>Kernel tables shown as files: nothing written there is ever a file the game can read back.</summary>
    public static readonly IReadOnlySet<string> NeverWritable = new HashSet<string>
    {
        "proc", "sysfs", "devpts", "cgroup", "cgroup2", "securityfs", "debugfs", "tracefs", "pstore", "bpf", "configfs", "fusectl", "efivarfs",
    };

    /// <summary>The file system type of the mount that holds `path` (its longest mounted prefix), or null when unknown.</summary>
    public static string? KindOf(string path)
    {
        if (!OperatingSystem.IsLinux()) return null;
        string full;
        string[] mounts;
        try
        {
            full = Path.GetFullPath(path);
            mounts = File.ReadAllLines("/proc/self/mounts");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException) { return null; }
        string? kind = null;
        var longest = -1;
        foreach (var line in mounts)
        {
            var f = line.Split(' ');
            if (f.Length < 3) continue;
            var point = f[1].Replace("\\040", " ");
            var inside = point == "/" || full == point || full.StartsWith(point.TrimEnd('/') + "/", StringComparison.Ordinal);
            if (!inside || point.Length <= longest) continue;
            longest = point.Length;
            kind = f[2];
        }
        return kind;
    }
}

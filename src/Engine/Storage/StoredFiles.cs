namespace Engine.Storage;

/// <summary>House-keeping of the folders the game stores into, done once at start.</summary>
public static class StoredFiles
{
    /// <summary>A temporary file this old is a leftover of a write that was killed, not one still being written.</summary>
    public static readonly TimeSpan LeftoverAge = TimeSpan.FromMinutes(1);

    /// <summary>Remove the temporary files that interrupted writes left in the config and data folders.</summary>
    public static int CleanLeftovers()
    {
        var removed = 0;
        foreach (var dir in new[] { UserFolders.Config, UserFolders.Data }.Distinct())
        {
            if (!Directory.Exists(dir)) continue;
            try
            {
                foreach (var stored in Directory.EnumerateFiles(dir).Where(f => !f.EndsWith(".tmp", StringComparison.Ordinal)).ToList())
                    removed += AtomicFile.CleanLeftovers(stored, LeftoverAge);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
        if (removed > 0) Log.Info($"removed {removed} temporary file(s) left by interrupted saves");
        return removed;
    }
}

using System.Text.RegularExpressions;
using Engine.Diagnostics;

namespace Engine.Storage;

/// <summary>House-keeping of the folders the game stores into, done once at start.</summary>
public static partial class StoredFiles
{
    /// <summary>A temporary file this old is a leftover of a write that was killed, not one still being written.</summary>
    public static readonly TimeSpan LeftoverAge = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Remove the temporary files that interrupted writes left in the game's config, data and cache folders
    /// (only names the game's own writes make, and only ones old enough that no copy of the game still writes them).
    /// </summary>
    public static int CleanLeftovers()
    {
        var removed = 0;
        foreach (var dir in new[] { UserFolders.Config, UserFolders.Data, UserFolders.Cache }.Distinct())
        {
            if (!Directory.Exists(dir)) continue;
            try
            {
                foreach (var temp in Directory.EnumerateFiles(dir, "*.tmp", SearchOption.AllDirectories))
                {
                    if (!IsLeftover(Path.GetFileName(temp)) || DateTime.UtcNow - File.GetLastWriteTimeUtc(temp) < LeftoverAge) continue;
                    try
                    {
                        File.Delete(temp);
                        removed++;
                    }
                    catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
        if (removed > 0) Log.Info($"removed {removed} temporary file(s) left by interrupted saves");
        return removed;
    }

    /// <summary>A name the game's writes give their temporary files: "name.GUID.tmp" or "name.PROCESS.THREAD.tmp".</summary>
    internal static bool IsLeftover(string fileName) => LeftoverName().IsMatch(fileName);

    [GeneratedRegex(@"^.+\.([0-9a-f]{32}|\d+\.\d+)\.tmp$")]
    private static partial Regex LeftoverName();
}

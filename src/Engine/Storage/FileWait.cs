namespace Engine.Storage;

/// <summary>
/// Waiting out a file another process is using: a read retried for a while, and an exclusive lock beside a
/// file that copies of the game take around a read-and-write of it.
/// </summary>
internal static class FileWait
{
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(20);

    /// <summary>Run `io` until it stops failing with an I/O error or `wait` is over; `failure` is the last error.</summary>
    public static T? Retry<T>(TimeSpan wait, Func<T?> io, out Exception? failure)
    {
        var until = DateTime.UtcNow + wait;
        while (true)
        {
            try
            {
                failure = null;
                return io();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException && e is not FileNotFoundException and not DirectoryNotFoundException)
            {
                failure = e;
                if (DateTime.UtcNow >= until) return default;
                Thread.Sleep(Pause);
            }
        }
    }

    /// <summary>
    /// Hold "path.lock" exclusively, waiting up to `wait` for another holder. Null when the lock cannot be had
    /// (a read-only folder: there is nothing to guard then, every write will fail anyway).
    /// </summary>
    public static IDisposable? Lock(string path, TimeSpan wait)
    {
        var lockPath = path + ".lock";
        try { Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(lockPath))!); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
        return Retry<IDisposable>(wait, () => new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), out _);
    }
}

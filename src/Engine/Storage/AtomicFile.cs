namespace Engine.Storage;

/// <summary>Writes that never leave a half-written file: write aside, flush, then rename over.</summary>
public static class AtomicFile
{
    /// <summary>
    /// Each write goes through a temporary file of its own, so writers at the same time (two copies of the
    /// game, two threads) never write into or rename away each other's half-made file. A write that fails
    /// (a full disk, a read-only folder) leaves the old file as it was and no temporary file behind.
    /// </summary>
    public static void WriteAllBytes(string path, byte[] data)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temp = TempNameFor(path);
        try
        {
            using (var fs = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                fs.Write(data);
                fs.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            // Named by the file meant, not by the one-off temporary name, so one cause reads the same every time.
            var message = e.Message.Replace(temp, path);
            throw e is IOException ? new IOException(message, e) : new UnauthorizedAccessException(message, e);
        }
    }

    public static void WriteAllText(string path, string text) => WriteAllBytes(path, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>A name beside `path` that no other write uses; it starts with the file's name and a dot.</summary>
    internal static string TempNameFor(string path) => $"{path}.{Guid.NewGuid():N}.tmp";

    /// <summary>Move a damaged file aside (name.damaged-N) so nothing is lost; returns the new path.</summary>
    public static string KeepAside(string path)
    {
        var n = 1;
        string aside;
        do aside = $"{path}.damaged-{n++}"; while (File.Exists(aside));
        File.Move(path, aside);
        return aside;
    }

    /// <summary>
    /// Copy a file with damaged parts aside (name.damaged-N) while its good parts stay in use; a copy with the
    /// same bytes already aside is reused, so reading the same file again keeps no second copy.
    /// </summary>
    public static string CopyAside(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var n = 1;
        string aside;
        while (File.Exists(aside = $"{path}.damaged-{n++}"))
            if (File.ReadAllBytes(aside).AsSpan().SequenceEqual(bytes)) return aside;
        WriteAllBytes(aside, bytes);
        return aside;
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}

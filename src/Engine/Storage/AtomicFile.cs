namespace Engine;

/// <summary>Writes that never leave a half-written file: write aside, flush, then rename over.</summary>
public static class AtomicFile
{
    public static void WriteAllBytes(string path, byte[] data)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temp = path + ".tmp";
        using (var fs = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            fs.Write(data);
            fs.Flush(flushToDisk: true);
        }
        File.Move(temp, path, overwrite: true);
    }

    public static void WriteAllText(string path, string text) => WriteAllBytes(path, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Move a damaged file aside (name.damaged-N) so nothing is lost; returns the new path.</summary>
    public static string KeepAside(string path)
    {
        var n = 1;
        string aside;
        do aside = $"{path}.damaged-{n++}"; while (File.Exists(aside));
        File.Move(path, aside);
        return aside;
    }
}

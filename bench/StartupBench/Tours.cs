namespace StartupBench;

/// <summary>The tour scripts of bench/tours, found from the working folder or the bench's own build folder.</summary>
internal static class Tours
{
    public static string Find(string name)
    {
        foreach (var start in new[] { Directory.GetCurrentDirectory(), AppContext.BaseDirectory })
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            {
                var path = Path.Combine(dir.FullName, "bench", "tours", name);
                if (File.Exists(path)) return path;
            }
        throw new FileNotFoundException($"bench/tours/{name} not found above the working folder; run from the repository");
    }
}

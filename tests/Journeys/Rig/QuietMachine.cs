namespace Journeys.Rig;

/// <summary>
/// Journeys play in real time, as a person does, so they need the machine's time: they begin once this
/// repository's other test assemblies of the same run (which keep every core busy) have finished. Found by their
/// test hosts' command lines naming those assemblies' folders; at most a few minutes are waited.
/// </summary>
internal static class QuietMachine
{
    private static readonly Lazy<bool> Waited = new(Wait);

    public static void Ensure() => _ = Waited.Value;

    private static bool Wait()
    {
        var tests = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", ".."));
        var others = new[] { "Engine.Tests", "Game.Tests" }.Select(n => Path.Combine(tests, n, "bin") + Path.DirectorySeparatorChar).ToArray();
        var until = DateTime.UtcNow.AddMinutes(4);
        while (DateTime.UtcNow < until && Running(others)) Thread.Sleep(500);
        return true;
    }

    private static bool Running(string[] folders)
    {
        foreach (var dir in Directory.EnumerateDirectories("/proc"))
        {
            if (!int.TryParse(Path.GetFileName(dir), out _)) continue;
            string line;
            try { line = File.ReadAllText(Path.Combine(dir, "cmdline")).Replace('\0', ' '); }
            catch (IOException) { continue; }
            catch (UnauthorizedAccessException) { continue; }
            if (line.Contains("testhost", StringComparison.Ordinal) && folders.Any(f => line.Contains(f, StringComparison.Ordinal))) return true;
        }
        return false;
    }
}

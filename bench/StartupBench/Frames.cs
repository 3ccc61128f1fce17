using System.Text.Json.Nodes;

namespace StartupBench;

/// <summary>
/// What a frame costs in each measured scene with one rasterizer thread (so the figure is the frame's own work, not
/// how many cores the machine had free): the game's frame p50 drawing only what changed and drawn whole
/// (`--full-redraw`), the screens' worth it drew and copied a frame, against the bare raylib frame in the same turn.
/// </summary>
internal static class Frames
{
    private const int Seconds = 6;
    private static readonly Dictionary<string, string> OneThread = new() { ["LP_NUM_THREADS"] = "1" };

    private sealed record Run(double P50, double P99, double Drawn, double Copied);

    public static int Measure(string game, string baseline, int pairs, IReadOnlyList<string> names)
    {
        var scenes = Scenes.Pick(names);
        var kept = scenes.ToDictionary(s => s.name, _ => new List<Run>());
        var whole = scenes.ToDictionary(s => s.name, _ => new List<Run>());
        var bare = new List<double>();
        using var prefs = new PrefsFolder();
        // One launch first fills the raster and sound caches, as a player's second session.
        Play(game, prefs.Path, scenes[0].args, false);
        for (var i = 0; i < pairs; i++)
        {
            foreach (var (name, args) in scenes)
            {
                kept[name].Add(Play(game, prefs.Path, args, false));
                whole[name].Add(Play(game, prefs.Path, args, true));
            }
            bare.Add(BareP50(baseline));
        }
        var b = Median(bare);
        Console.WriteLine($"bare frame p50 {b:F2} ms (spread {bare.Min():F2}-{bare.Max():F2}), one rasterizer thread, {pairs} turns");
        Console.WriteLine("scene          kept p50 ms (spread)     whole p50 ms (spread)    kept/whole  kept/bare  drawn/frame  copied/frame  whole drawn");
        foreach (var (name, _) in scenes)
        {
            var k = kept[name];
            var w = whole[name];
            double kp = Median(k.Select(r => r.P50)), wp = Median(w.Select(r => r.P50));
            Console.WriteLine($"{name,-14} {kp,7:F2} ({k.Min(r => r.P50):F2}-{k.Max(r => r.P50):F2})   {wp,7:F2} ({w.Min(r => r.P50):F2}-{w.Max(r => r.P50):F2})" +
                $"   {Median(k.Zip(w, (x, y) => x.P50 / y.P50)),9:F2}  {kp / b,9:F2}  {Median(k.Select(r => r.Drawn)),11:F2}  {Median(k.Select(r => r.Copied)),12:F2}  {Median(w.Select(r => r.Drawn)),11:F2}");
        }
        return 0;
    }

    private static Run Play(string game, string prefs, string[] args, bool fullRedraw)
    {
        var report = Path.Combine(prefs, "frames.json");
        string[] command = [game, "--prefs", prefs, .. Scenes.Prefs, .. args, "--seconds", Seconds.ToString(), "--report", report, .. fullRedraw ? new[] { "--full-redraw" } : []];
        Launch.Run(command, OneThread);
        var r = JsonNode.Parse(File.ReadAllText(report))!;
        var draws = r["draws"]!;
        return new Run((double)r["frameTime"]!["p50"]!, (double)r["frameTime"]!["p99"]!, (double)draws["screens"]!["mean"]!, (double)draws["copiedScreens"]!["mean"]!);
    }

    private static double BareP50(string baseline)
    {
        var (_, output) = Launch.Run([baseline, "0", "300"], OneThread);
        var field = output.Split(' ').First(f => f.StartsWith("p50_ms="));
        return double.Parse(field["p50_ms=".Length..], System.Globalization.CultureInfo.InvariantCulture);
    }

    private static double Median(IEnumerable<double> xs)
    {
        var s = xs.OrderBy(x => x).ToArray();
        return s.Length % 2 == 1 ? s[s.Length / 2] : (s[s.Length / 2 - 1] + s[s.Length / 2]) / 2;
    }
}

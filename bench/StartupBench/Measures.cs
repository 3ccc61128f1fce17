using System.Text.Json.Nodes;

namespace StartupBench;

/// <summary>The three measures, each the game's published process against a bare raylib program, pair by pair.</summary>
internal static class Measures
{
    /// <summary>Seconds the game's five-level tour runs: it ends on the level select well before this.</summary>
    private const int TourSeconds = 40;
    private const int IdleWarmSeconds = 3, IdleSeconds = 10;

    /// <summary>Process start to the first drawn frame of the start menu, cold (fresh caches), then warm.</summary>
    public static int Start(string game, string baseline, int pairs)
    {
        var bare = new[] { baseline, "0", "1" };
        var cold = new Pairs("cold");
        var warm = new Pairs("warm");
        for (var i = 0; i < pairs; i++)
        {
            using var prefs = new PrefsFolder();
            cold.Add(Launch.Game(game, prefs.Path), Launch.Timed(bare));
            warm.Add(Launch.Game(game, prefs.Path), Launch.Timed(bare));
        }
        return Print(cold, warm);
    }

    /// <summary>Peak resident memory of the game playing the start menu, the level select and levels 1 to 5 in a
    /// window (its caches warmed by one tour first, as a player's second session), against the bare window's.</summary>
    public static int Memory(string game, string bareWindow, int pairs, string tour)
    {
        var peak = new Pairs("peak resident memory", "MB", "F1");
        using var prefs = new PrefsFolder();
        Tour(game, prefs.Path, tour);
        for (var i = 0; i < pairs; i++)
        {
            var g = Tour(game, prefs.Path, tour);
            using var bare = new Watched([bareWindow, "10"]);
            peak.Add(g / 1e6, bare.PeakUntilExit() / 1e6);
        }
        return Print(peak);
    }

    /// <summary>Processor time of the whole process over 10 s, after 3 s of a scene idling in a window (the start
    /// menu, reached through the splash, when none is named), against the bare window idling at 60 frames per second.</summary>
    public static int Idle(string game, string bareWindow, int pairs, IReadOnlyList<string> names)
    {
        using var prefs = new PrefsFolder();
        Launch.Game(game, prefs.Path);
        var seconds = (IdleWarmSeconds + IdleSeconds + 2).ToString();
        var scenes = names.Count == 0 ? [("start menu", Array.Empty<string>())] : Scenes.Pick(names);
        var all = new List<Pairs>();
        foreach (var (name, args) in scenes)
        {
            var cpu = new Pairs($"idle CPU, {name}", "cores", "F2");
            for (var i = 0; i < pairs; i++)
            {
                using var g = new Watched([game, "--prefs", prefs.Path, .. Scenes.Prefs, .. args, "--seconds", seconds]);
                var gameCores = Cores(g);
                using var bare = new Watched([bareWindow, seconds]);
                cpu.Add(gameCores, Cores(bare));
            }
            all.Add(cpu);
        }
        return Print(all.ToArray());
    }

    private static double Cores(Watched w)
    {
        Thread.Sleep(IdleWarmSeconds * 1000);
        var before = w.CpuSeconds();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        Thread.Sleep(IdleSeconds * 1000);
        var used = w.CpuSeconds() - before;
        var wall = clock.Elapsed.TotalSeconds;
        w.WaitForExit();
        return used / wall;
    }

    private static long Tour(string game, string prefs, string tour)
    {
        var report = Path.Combine(prefs, "tour.json");
        using var g = new Watched([game, "--prefs", prefs, "--pref", "levelPassed=20", "--pref", "StartCutPlayed=1",
            "--script", tour, "--seconds", TourSeconds.ToString(), "--report", report]);
        var peak = g.PeakUntilExit();
        var r = JsonNode.Parse(File.ReadAllText(report))!;
        var scenes = r["scenes"]!.AsArray().Select(s => (string?)s!["name"]).ToList();
        if ((string?)r["scene"] != "LevelMenu" || !scenes.Contains("level5"))
            throw new InvalidOperationException($"the tour did not play through level 5 back to the level select: {string.Join(", ", scenes)}");
        return peak;
    }

    private static int Print(params Pairs[] all)
    {
        foreach (var p in all) Console.WriteLine(p.Summary());
        return all.Any(p => p.Failed) ? 1 : 0;
    }
}

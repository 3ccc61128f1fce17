using Engine.App;
using Engine.Assets;
using Engine.Automation;
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Storage;
using Game;
using Game.Core.State;
using Game.Dino.Shared;
using Game.Scenes;

namespace RenderBench;

/// <summary>
/// What the main thread allocates per frame in game scenes played headless (updates, physics, tweens, and the
/// world and interface drawn into a backend that draws nothing), after the scene has settled: one line per scene.
/// With no names given, every menu, the tutorial, the 20 levels and the dinosaur play screen. A name may carry a
/// walkthrough and a seed, `level19:level19.win.txt:7`: the scene is then played through it (its falling stones,
/// say), and the line gives the worst second of it, after the first, besides the whole run's figure, and the types
/// the runtime's allocation samples caught (one sample about every 100 KB).
/// </summary>
internal static class SteadyAllocBench
{
    private const int SettleFrames = 300;

    public static int Run(IReadOnlyList<string> scenes, int frames)
    {
        if (scenes.Count == 0) scenes = AllScenes();
        var dir = Directory.CreateTempSubdirectory("bench-steady-");
        foreach (var entry in scenes)
        {
            var parts = entry.Split(':');
            var scene = parts[0];
            EngineContext.Isolate();
            Log.Echo = false;
            UserFolders.UseSingleFolder(Path.Combine(dir.FullName, scene));
            Prefs.SetFromText("levelPassed=20");
            Prefs.SetFromText("StartCutPlayed=1");
            LittlePranksterGame.Definition.RegisterScenes();
            GameData.getInstance().cLevel = scene == SceneNames.Level0 ? 0 : scene.StartsWith("level", StringComparison.Ordinal) ? int.Parse(scene[5..]) : 1;
            EngineLoop.Rendering = true;
            Draw.Backend = new CountingDrawBackend(new NullDrawBackend());
            if (parts.Length > 2) GameRandom.Seed(int.Parse(parts[2]));
            SceneManager.LoadNow(scene);
            if (parts.Length > 1)
            {
                Scripted(scene, ScriptInput.Load(AssetFolder.PathOf("walkthroughs/" + parts[1])));
                continue;
            }
            for (var i = 0; i < SettleFrames; i++) EngineLoop.RunFrame(1f / 60f);
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++) EngineLoop.RunFrame(1f / 60f);
            var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
            Console.WriteLine($"headless scene={scene} frames={frames} alloc_bytes_per_frame={perFrame:F0}");
        }
        dir.Delete(true);
        return 0;
    }

    /// <summary>The scene played through its walkthrough, allocation taken a second at a time; the first second
    /// (loading, first compiles) is left out.</summary>
    /// <summary>The runtime's allocation samples (one about every 100 KB allocated), by type: what allocates.</summary>
    private sealed class AllocationSampler : System.Diagnostics.Tracing.EventListener
    {
        private readonly Dictionary<string, int> _types = new();
        public bool On { get; set; }

        protected override void OnEventSourceCreated(System.Diagnostics.Tracing.EventSource source)
        {
            // The runtime's GC events, verbose enough to carry the allocation samples.
            if (source.Name == "Microsoft-Windows-DotNETRuntime")
                EnableEvents(source, System.Diagnostics.Tracing.EventLevel.Verbose, (System.Diagnostics.Tracing.EventKeywords)0x1);
        }

        protected override void OnEventWritten(System.Diagnostics.Tracing.EventWrittenEventArgs e)
        {
            if (!On || e.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) != true || e.PayloadNames == null) return;
            var i = e.PayloadNames.IndexOf("TypeName");
            var type = i >= 0 ? e.Payload?[i]?.ToString() ?? "?" : "?";
            lock (_types) _types[type] = _types.GetValueOrDefault(type) + 1;
        }

        public string Top()
        {
            lock (_types) return string.Join(",", _types.OrderByDescending(t => t.Value).Take(3).Select(t => $"{t.Key}x{t.Value}"));
        }
    }

    private static void Scripted(string scene, ScriptInput script)
    {
        using var sampler = new AllocationSampler();
        EngineLoop.InputSource = script;
        var worst = (bytes: 0.0, second: 0);
        long total = 0;
        var frames = 0;
        for (var second = 0; second < 120 && !script.Finished; second++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 60; i++) EngineLoop.RunFrame(1f / 60f);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (second == 0) continue;
            sampler.On = true;
            total += bytes;
            frames += 60;
            if (bytes / 60.0 > worst.bytes) worst = (bytes / 60.0, second);
            if (Environment.GetEnvironmentVariable("BENCH_SECONDS") == "1") Console.WriteLine($"  second {second}: {bytes / 60.0:F0} bytes a frame");
        }
        EngineLoop.InputSource = null;
        Console.WriteLine($"headless scene={scene} scripted frames={frames} alloc_bytes_per_frame={(frames == 0 ? 0 : total / (double)frames):F0} " +
                          $"worst_second={worst.second} worst_bytes_per_frame={worst.bytes:F0} errors={script.Errors.Count} sampled_types={sampler.Top()}");
    }

    private static List<string> AllScenes()
    {
        var all = new List<string> { SceneNames.MainMenu, SceneNames.LevelMenu, SceneNames.Level0 };
        for (var i = 1; i <= 20; i++) all.Add("level" + i);
        all.Add(DinoScenes.Play);
        return all;
    }
}

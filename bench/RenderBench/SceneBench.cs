using Engine;
using Game;

namespace RenderBench;

/// <summary>
/// A scene of the game in a real 1280x720 window, uncapped: the frame time (start to buffer swap), what the
/// main thread allocates per frame, and what a frame draws. A scene whose camera carries screen filters is
/// measured twice in the same run, filters on and then off, and the ratio printed.
/// </summary>
internal static class SceneBench
{
    public static int Run(string scene, int frames)
    {
        Log.Echo = false;
        var dir = Directory.CreateTempSubdirectory("bench-scene-");
        UserFolders.UseSingleFolder(dir.FullName);
        RasterStore.Shared = new RasterStore(new RasterCache(Path.Combine(UserFolders.Cache, "raster")));
        using var platform = new RaylibPlatform(LittlePranksterGame.Window with { Title = "bench" });
        Raylib_cs.Raylib.SetTargetFPS(0);
        EngineLoop.Rendering = true;
        var counter = new CountingDrawBackend(Draw.Backend);
        Draw.Backend = counter;
        LittlePranksterGame.Definition.RegisterScenes();
        SceneManager.LoadNow(scene);
        // Past the fade-in, with every picture rasterised and every path compiled.
        for (var i = 0; i < 150; i++) Frame(platform, counter);
        var filters = Camera.Main?.GameObject.Components.OfType<CameraFilter>().ToList() ?? new();
        var on = Measure(platform, counter, frames);
        Console.WriteLine($"scene={scene}{(filters.Count > 0 ? " filters=on" : "")} {on.summary} alloc_bytes_per_frame={on.alloc:F0} draws={counter.Last}");
        if (filters.Count > 0)
        {
            foreach (var f in filters) f.Enabled = false;
            var off = Measure(platform, counter, frames);
            Console.WriteLine($"scene={scene} filters=off {off.summary} alloc_bytes_per_frame={off.alloc:F0}");
            Console.WriteLine($"scene={scene} filter cost: on/off p50 = {on.p50 / off.p50:F2}");
        }
        Draw.Backend = counter.Inner;
        dir.Delete(true);
        return 0;
    }

    private static (string summary, double p50, double alloc) Measure(RaylibPlatform platform, CountingDrawBackend counter, int frames)
    {
        var times = new Frames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            times.Start();
            Frame(platform, counter);
            times.Stop();
        }
        var alloc = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
        return (times.Summary(), times.Percentile(0.5), alloc);
    }

    private static void Frame(RaylibPlatform platform, CountingDrawBackend counter)
    {
        counter.BeginFrame();
        platform.BeginFrame();
        EngineLoop.RunFrame(1f / 60f);
        platform.EndFrame();
    }
}

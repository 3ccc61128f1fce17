using Engine.App;
using Engine.Assets;
using Engine.Diagnostics;
using Engine.Platform.Desktop;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Storage;
using Game;
using Game.Levels;

namespace RenderBench;

/// <summary>
/// A scene of the game in a real 1280x720 window, uncapped: the frame time (start to buffer swap), what the
/// main thread allocates per frame, and what a frame draws. A scene whose camera carries screen filters is
/// measured twice in the same run, filters on and then off, and the ratio printed. The window draws only what
/// changed, as the game's does; BENCH_FULL_REDRAW=1 draws every frame whole (the game's --full-redraw).
/// </summary>
internal static class SceneBench
{
    public static int Run(string scene, int frames)
    {
        Log.Echo = false;
        var dir = Directory.CreateTempSubdirectory("bench-scene-");
        UserFolders.UseSingleFolder(dir.FullName);
        ProcessShared.Rasters = new RasterStore(new RasterCache(Path.Combine(UserFolders.Cache, "raster")));
        var retain = Environment.GetEnvironmentVariable("BENCH_FULL_REDRAW") != "1";
        using var platform = new RaylibPlatform(LittlePranksterGame.Window with { Title = "bench" }, retain: retain);
        Raylib_cs.Raylib.SetTargetFPS(0);
        EngineLoop.Rendering = true;
        var counter = new CountingDrawBackend(Draw.Backend);
        Draw.Backend = counter;
        LittlePranksterGame.Definition.RegisterScenes();
        SceneManager.LoadNow(scene);
        // Past the fade-in, with every picture rasterised and every path compiled.
        for (var i = 0; i < 150; i++) Frame(platform, counter);
        var filters = Camera.Main?.GameObject.Components.OfType<CameraFilter>().ToList() ?? new();
        if (Environment.GetEnvironmentVariable("BENCH_SHOT") is { Length: > 0 } shot) Shoot(platform, counter, shot);
        if (filters.Count == 0)
        {
            var all = Measure(platform, counter, frames);
            Console.WriteLine($"scene={scene} {all.Summary()} alloc_bytes_per_frame={all.Alloc:F0} draws={counter.Last}");
        }
        else
        {
            // On and off in turns of 30 frames, so a machine whose speed drifts meets both alike; on means the
            // filter at full strength (a level may hold it faded out until its moment).
            var on = new Sample();
            var off = new Sample();
            for (var turn = 0; turn < frames / 30; turn++)
            {
                foreach (var f in filters) f.Enabled = true;
                FullStrength();
                on.Add(Measure(platform, counter, 30));
                foreach (var f in filters) f.Enabled = false;
                off.Add(Measure(platform, counter, 30));
            }
            Console.WriteLine($"scene={scene} filters=on {on.Summary()} alloc_bytes_per_frame={on.Alloc:F0} draws={counter.Last}");
            Console.WriteLine($"scene={scene} filters=off {off.Summary()}");
            Console.WriteLine($"scene={scene} filter cost: on/off p50 = {on.P50 / off.P50:F2}");
        }
        Draw.Backend = counter.Inner;
        dir.Delete(true);
        return 0;
    }

    /// <summary>Frame times and main-thread allocation over the frames measured so far.</summary>
    private sealed class Sample
    {
        private readonly Frames _times = new();
        private long _bytes;
        private int _frames;

        public double Alloc => _frames == 0 ? 0 : (double)_bytes / _frames;
        public double P50 => _times.Percentile(0.5);
        public string Summary() => _times.Summary();

        public void Time(Action frame)
        {
            _times.Start();
            // Only the frame's own allocation: the sample's list of times grows as it goes.
            var before = GC.GetAllocatedBytesForCurrentThread();
            frame();
            _bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            _times.Stop();
            _frames++;
        }

        public void Add(Sample other)
        {
            _times.AddAll(other._times);
            _bytes += other._bytes;
            _frames += other._frames;
        }
    }

    private static Sample Measure(RaylibPlatform platform, CountingDrawBackend counter, int frames)
    {
        var sample = new Sample();
        for (var i = 0; i < frames; i++) sample.Time(() => Frame(platform, counter));
        return sample;
    }

    /// <summary>The game's filters shown fully: the fire lit, the old film faded in.</summary>
    private static void FullStrength()
    {
        if (GameObject.FindObjectOfType<level18Handler>() is { } l18) l18.tAlpha = 1f;
        foreach (var fire in GameObject.FindObjectsOfType<Game.Menus.Filters.FilterFire>()) { fire.Switch = 1f; fire.Fade = 1f; }
        foreach (var film in GameObject.FindObjectsOfType<Game.Menus.Filters.MovieNoise>()) film.Fade = 1f;
    }

    /// <summary>
    /// The frame just after the warm-up, filters at full strength, saved as a PNG: the same moment in every run, to
    /// hold a filter's look side by side before and after a change.
    /// </summary>
    private static void Shoot(RaylibPlatform platform, CountingDrawBackend counter, string path)
    {
        FullStrength();
        Frame(platform, counter);
        platform.SaveScreenshot(path);
    }

    private static void Frame(RaylibPlatform platform, CountingDrawBackend counter)
    {
        counter.BeginFrame();
        platform.BeginFrame();
        EngineLoop.RunFrame(1f / 60f);
        platform.EndFrame();
    }
}

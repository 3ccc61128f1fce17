/*
 * Fills a window with turning sprites and prints percentiles of the time each uncapped frame
 * takes. Run prepares a temporary user folder, the platform and the sprite field in that order,
 * then calls Frame for warm-up and again inside the stopwatch.
 */
using Engine.App;
using Engine.Assets;
using Engine.Diagnostics;
using Engine.Platform.Desktop;
using Engine.Storage;

namespace RenderBench;

/// <summary>Frame time in a real window: N turning emoji sprites at 1280x720, timed from frame start to the swap.</summary>
internal static class WindowBench
{
    public static int Run(int sprites, int frames)
    {
        Log.Echo = false;
        var dir = Directory.CreateTempSubdirectory("bench-window-");
        UserFolders.UseSingleFolder(dir.FullName);
        // The cache path is read from UserFolders, so the temporary folder has to be set first.
        ProcessShared.Rasters = new RasterStore(new RasterCache(Path.Combine(UserFolders.Cache, "raster")));
        using var platform = new RaylibPlatform(Game.LittlePranksterGame.Window with { Title = "bench" });
        // Zero lifts the frame cap; otherwise the wait for the target rate would be timed too.
        Raylib_cs.Raylib.SetTargetFPS(0);
        EngineLoop.Rendering = true;
        SpriteField.Build(sprites, 0);
        // Sixty untimed frames keep first-use work out of the percentiles.
        for (var i = 0; i < 60; i++) Frame(platform);
        var times = new Frames();
        for (var i = 0; i < frames; i++)
        {
            times.Start();
            Frame(platform);
            times.Stop();
        }
        Console.WriteLine($"window sprites={sprites} {times.Summary()}");
        dir.Delete(true);
        return 0;
    }

    private static void Frame(RaylibPlatform platform)
    {
        platform.BeginFrame();
        EngineLoop.RunFrame(1f / 60f);
        platform.EndFrame();
    }
}

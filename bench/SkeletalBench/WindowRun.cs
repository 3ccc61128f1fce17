using System.Diagnostics;
using Engine.App;
using Engine.Assets;
using Engine.Diagnostics;
using Engine.Platform.Desktop;
using Engine.Storage;
using RenderBench;

namespace SkeletalBench;

/// <summary>
/// Skeletons in a real 1280x720 window, timed from frame start to the buffer swap; then, when given its dll, the bare
/// raylib baseline drawing as many sprites as the skeletons drew parts. Goal: p50 within 1.3 times the baseline's.
/// The machine may be busy with other work, so the pair runs in turns and the median of the turns' ratios counts.
/// </summary>
internal static class WindowRun
{
    private const double GoalRatio = 1.3;

    private const int Turns = 3;

    public static int Run(int count, int frames, string? baselineDll)
    {
        Log.Echo = false;
        var ratios = new List<double>();
        for (var turn = 0; turn < (baselineDll == null ? 1 : Turns); turn++)
        {
            var (ours, parts) = Ours(count, frames);
            if (baselineDll == null) return 0;
            var baseline = Baseline(baselineDll, parts, frames);
            if (baseline == null) return 1;
            ratios.Add(ours / baseline.Value);
            Console.WriteLine($"turn {turn + 1}: ratio p50 {ratios[^1]:F2}");
        }
        var median = ratios.Order().ElementAt(ratios.Count / 2);
        Console.WriteLine($"median ratio p50 {median:F2} (goal at most {GoalRatio}): {(median <= GoalRatio ? "met" : "NOT met")}");
        return median <= GoalRatio ? 0 : 1;
    }

    /// <summary>Our frames in a fresh window: the p50 and the parts drawn in a frame.</summary>
    private static (double p50, int parts) Ours(int count, int frames)
    {
        EngineLoop.Reset();
        var dir = Directory.CreateTempSubdirectory("bench-skeletal-");
        UserFolders.UseSingleFolder(dir.FullName);
        ProcessShared.Rasters = new RasterStore(new RasterCache(Path.Combine(UserFolders.Cache, "raster")));
        int parts;
        var times = new Frames();
        using (var platform = new RaylibPlatform(Game.LittlePranksterGame.Window with { Title = "skeletal bench" }))
        {
            Raylib_cs.Raylib.SetTargetFPS(0);
            EngineLoop.Rendering = true;
            var views = Stage.Build(count, Stage.Pick(null));
            for (var i = 0; i < 120; i++) Frame(platform);
            for (var i = 0; i < frames; i++)
            {
                times.Start();
                Frame(platform);
                times.Stop();
            }
            parts = Stage.Parts(views);
            Console.WriteLine($"window skeletons={count} kinds={string.Join(",", views.Select(v => v.SkeletonData.Name).Distinct())} parts={parts} {times.Summary()}");
        }
        dir.Delete(true);
        return (times.Percentile(0.5), parts);
    }

    private static void Frame(RaylibPlatform platform)
    {
        platform.BeginFrame();
        EngineLoop.RunFrame(1f / 60f);
        platform.EndFrame();
    }

    /// <summary>Run the baseline and read its p50; null (with the reason on stderr) when it cannot be read.</summary>
    private static double? Baseline(string dll, int sprites, int frames)
    {
        using var process = Process.Start(new ProcessStartInfo("dotnet", [dll, sprites.ToString(), frames.ToString()]) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Console.Write("baseline " + output);
        var field = output.Split(' ').FirstOrDefault(f => f.StartsWith("p50_ms=", StringComparison.Ordinal));
        if (field != null && double.TryParse(field["p50_ms=".Length..], System.Globalization.CultureInfo.InvariantCulture, out var ms)) return ms;
        Console.Error.WriteLine($"baseline gave no p50: {output}");
        return null;
    }
}

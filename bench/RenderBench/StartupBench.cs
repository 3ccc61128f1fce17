/*
 * Measures start-up by launching the current executable once per run, one after another, with the
 * same temporary folder. Child opens the window, loads the main menu, draws one frame and prints
 * the seconds since process start at three points; its first_frame_s field is the text Run
 * searches the output for.
 */
using System.Diagnostics;
using Engine;
using Game;

namespace RenderBench;

/// <summary>
/// Start-up to the first drawn frame of the main menu, measured inside a fresh process from its start: the first
/// run with an empty raster cache (cold), the next ones reusing it (warm).
/// </summary>
internal static class StartupBench
{
    public static int Run(int runs)
    {
        var dir = Directory.CreateTempSubdirectory("bench-startup-");
        try
        {
            for (var i = 0; i < runs; i++)
            {
                var psi = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, UseShellExecute = false };
                // Under the dotnet host the process path is dotnet itself, which needs the dll as
                // its first argument; a native executable needs none.
                foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "RenderBench.dll") }.Where(_ => Environment.ProcessPath!.EndsWith("dotnet")))
                    psi.ArgumentList.Add(a);
                psi.ArgumentList.Add("startup-child");
                psi.ArgumentList.Add(dir.FullName);
                using var p = Process.Start(psi)!;
                // Reading to the end before WaitForExit keeps the child from blocking on a full
                // output pipe.
                var line = p.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault(l => l.Contains("first_frame_s")) ?? "no figures" ?? "no figures";
                p.WaitForExit();
                Console.WriteLine($"{(i == 0 ? "cold" : "warm")} {line}");
            }
        }
        finally { dir.Delete(true); }
        return 0;
    }

    public static int Child(string folder)
    {
        Log.Echo = false;
        UserFolders.UseSingleFolder(folder);
        RasterStore.Shared = new RasterStore(new RasterCache(Path.Combine(UserFolders.Cache, "raster")));
        var platform = new RaylibPlatform(LittlePranksterGame.Window);
        var splash = Since();
        EngineLoop.Rendering = true;
        LittlePranksterGame.Definition.RegisterScenes();
        SceneManager.LoadNow(SceneNames.MainMenu);
        var built = Since();
        platform.BeginFrame();
        EngineLoop.RunFrame(1f / 60f);
        platform.EndFrame();
        var first = Since();
        Console.WriteLine($"splash_s={splash:F3} scene_built_s={built:F3} first_frame_s={first:F3} textures={platform.Backend.TextureCount}");
        platform.Dispose();
        return 0;
    }

    /// <summary>
    /// Counts from the start time the system holds for the process, so runtime loading before the
    /// first line of code is included.
    /// </summary>
    private static double Since() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
}

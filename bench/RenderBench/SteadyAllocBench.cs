using Engine;
using Game;

namespace RenderBench;

/// <summary>
/// What the main thread allocates per frame in game scenes played headless (updates, physics, tweens, and the
/// world and interface drawn into a backend that draws nothing), after the scene has settled: one line per scene.
/// With no names given, every menu, the tutorial, the 20 levels and the dinosaur play screen.
/// </summary>
internal static class SteadyAllocBench
{
    private const int SettleFrames = 300;

    public static int Run(IReadOnlyList<string> scenes, int frames)
    {
        if (scenes.Count == 0) scenes = AllScenes();
        var dir = Directory.CreateTempSubdirectory("bench-steady-");
        foreach (var scene in scenes)
        {
            EngineContext.Isolate();
            Log.Echo = false;
            UserFolders.UseSingleFolder(Path.Combine(dir.FullName, scene));
            Prefs.SetFromText("levelPassed=20");
            Prefs.SetFromText("StartCutPlayed=1");
            LittlePranksterGame.Definition.RegisterScenes();
            GameData.getInstance().cLevel = scene == SceneNames.Level0 ? 0 : scene.StartsWith("level", StringComparison.Ordinal) ? int.Parse(scene[5..]) : 1;
            EngineLoop.Rendering = true;
            Draw.Backend = new CountingDrawBackend(new NullDrawBackend());
            SceneManager.LoadNow(scene);
            for (var i = 0; i < SettleFrames; i++) EngineLoop.RunFrame(1f / 60f);
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++) EngineLoop.RunFrame(1f / 60f);
            var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
            Console.WriteLine($"headless scene={scene} frames={frames} alloc_bytes_per_frame={perFrame:F0}");
        }
        dir.Delete(true);
        return 0;
    }

    private static List<string> AllScenes()
    {
        var all = new List<string> { SceneNames.MainMenu, SceneNames.LevelMenu, SceneNames.Level0 };
        for (var i = 1; i <= 20; i++) all.Add("level" + i);
        all.Add(DinoScenes.Play);
        return all;
    }
}

using Engine.App;
using Engine.Diagnostics;
using Engine.Platform.Desktop;
using Engine.Rendering;
using Engine.Scenes;
using Game;
using Game.Scenes;

namespace RenderBench;

/// <summary>
/// What a person sees in a window of another size: opens the main menu in a W x H window and saves the whole window
/// (bars included), to check the letterbox and the sharpness of art and text at that size.
/// </summary>
internal static class LookBench
{
    /// <summary>A camera filter with the parameters the game's filters start with (BENCH_FILTER names the shader).</summary>
    private sealed class Filter : CameraFilter
    {
        public Material? Material;
        public override Material? OnRenderImage(System.Numerics.Vector2 size)
        {
            if (Material == null) return null;
            foreach (var (k, v) in new[] { ("_TimeX", 3.3f), ("_Value", 1f), ("_Value2", 1f), ("_Value3", 0.6f), ("_Value4", 1f), ("_Fade", 1f), ("_WaveIntensity", 32f) })
                Material.SetFloat(k, k == "_Value" && Material.Shader?.Name == "Filters/MovieNoise" ? 15f : v);
            Material.SetVector("_ScreenResolution", new System.Numerics.Vector4(size, 0, 0));
            return Material;
        }
    }

    public static int Run(int w, int h, string path)
    {
        Log.Echo = false;
        var platform = new RaylibPlatform(LittlePranksterGame.Window with { Title = "look" }, retain: false);
        Raylib_cs.Raylib.SetWindowSize(w, h);
        EngineLoop.Rendering = true;
        LittlePranksterGame.Definition.RegisterScenes();
        SceneManager.LoadNow(SceneNames.MainMenu);
        if (Environment.GetEnvironmentVariable("BENCH_FILTER") is { Length: > 0 } filter)
            Camera.Main!.GameObject.AddComponent<Filter>().Material = new Material(filter);
        for (var i = 0; i < 100; i++)
        {
            platform.BeginFrame();
            EngineLoop.RunFrame(1f / 60f);
            if (i == 99)
            {
                // Read the window before the swap, while the frame is still in the back buffer.
                platform.Backend.EndFrame();
                var img = Raylib_cs.Raylib.LoadImageFromScreen();
                Raylib_cs.Raylib.ExportImage(img, path);
                platform.Backend.BeginFrame(DrawSurface.Window(WindowMode.DrawableSize));
            }
            platform.EndFrame();
        }
        platform.Dispose();
        return 0;
    }
}

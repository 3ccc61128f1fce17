using Engine;
using Game;

namespace RenderBench;

/// <summary>
/// What a person sees in a window of another size: opens the main menu in a W x H window and saves the whole window
/// (bars included), to check the letterbox and the sharpness of art and text at that size.
/// </summary>
internal static class LookBench
{
    public static int Run(int w, int h, string path)
    {
        Log.Echo = false;
        var platform = new RaylibPlatform("look");
        Raylib_cs.Raylib.SetWindowSize(w, h);
        EngineLoop.Rendering = true;
        LittlePranksterGame.Definition.RegisterScenes();
        SceneManager.LoadNow(SceneNames.MainMenu);
        for (var i = 0; i < 10; i++)
        {
            platform.BeginFrame();
            EngineLoop.RunFrame(1f / 60f);
            if (i == 9)
            {
                // Read the window before the swap, while the frame is still in the back buffer.
                platform.Backend.EndFrame();
                var img = Raylib_cs.Raylib.LoadImageFromScreen();
                Raylib_cs.Raylib.ExportImage(img, path);
                platform.Backend.BeginFrame(DrawSurface.Window(new(Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight())));
            }
            platform.EndFrame();
        }
        platform.Dispose();
        return 0;
    }
}

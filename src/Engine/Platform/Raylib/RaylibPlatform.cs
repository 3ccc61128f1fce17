using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Engine;

/// <summary>
/// The real window: the game draws into a 1280x720 render target, which is letterboxed into the window.
/// F11 toggles full screen; Escape is the game's back key, not a quit key.
/// </summary>
internal sealed class RaylibPlatform : IPlatform
{
    private readonly RenderTexture2D _target;
    private readonly RaylibInput _input;
    private bool _firstFrame = true;

    public RaylibPlatform(string title)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(Screen.Width, Screen.Height, title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("the window did not open");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(320, 180);
        _target = Raylib.LoadRenderTexture(Screen.Width, Screen.Height);
        Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        _input = new RaylibInput(this);
        Draw.Backend = RaylibDrawBackend.Create();
    }

    public IInputSource Input => _input;
    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Where the design screen sits in the window: offset and scale.</summary>
    public (Vector2 offset, float scale) Letterbox
    {
        get
        {
            float w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
            var scale = MathF.Min(w / Screen.Width, h / Screen.Height);
            return (new Vector2((w - Screen.Width * scale) / 2, (h - Screen.Height * scale) / 2), scale);
        }
    }

    public float BeginFrame()
    {
        var dt = _firstFrame ? 1f / 60f : Raylib.GetFrameTime();
        _firstFrame = false;
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) ToggleFullScreen();
        Raylib.BeginTextureMode(_target);
        Raylib.ClearBackground(RlColor.Black);
        return dt;
    }

    public void EndFrame()
    {
        Raylib.EndTextureMode();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(RlColor.Black);
        var (offset, scale) = Letterbox;
        var src = new Rectangle(0, 0, Screen.Width, -Screen.Height);
        var dst = new Rectangle(offset.X, offset.Y, Screen.Width * scale, Screen.Height * scale);
        Raylib.DrawTexturePro(_target.Texture, src, dst, Vector2.Zero, 0, RlColor.White);
        Raylib.EndDrawing();
    }

    public void SaveScreenshot(string path)
    {
        var image = Raylib.LoadImageFromTexture(_target.Texture);
        Raylib.ImageFlipVertical(ref image);
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        if (!Raylib.ExportImage(image, full)) Log.Error($"screenshot not written to '{full}'");
        Raylib.UnloadImage(image);
    }

    private static void ToggleFullScreen()
    {
        if (!Raylib.IsWindowFullscreen())
        {
            var m = Raylib.GetCurrentMonitor();
            Raylib.SetWindowSize(Raylib.GetMonitorWidth(m), Raylib.GetMonitorHeight(m));
        }
        Raylib.ToggleFullscreen();
        if (!Raylib.IsWindowFullscreen()) Raylib.SetWindowSize(Screen.Width, Screen.Height);
    }

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(_target);
        Raylib.CloseWindow();
    }
}

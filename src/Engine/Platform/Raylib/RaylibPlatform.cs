using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Engine;

/// <summary>
/// The real window. The game draws the 1280x720 design screen into a target as big as the window's letterboxed
/// area (so art and text stay sharp at any window size), which is centred in the window with black bars.
/// F11 toggles full screen; Escape is the game's back key, not a quit key.
/// </summary>
internal sealed class RaylibPlatform : IPlatform
{
    /// <summary>The biggest frame target; past 4K the picture is scaled up instead.</summary>
    private const int MaxTargetWidth = 3840;

    private readonly FrameTargets _targets = new();
    private readonly RaylibDrawBackend _backend;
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
        _input = new RaylibInput();
        _backend = new RaylibDrawBackend(_targets);
        Draw.Backend = _backend;
        WindowIcon.Set("girl");
        Splash.Show(this, title);
    }

    public IInputSource Input => _input;
    public bool CloseRequested => Raylib.WindowShouldClose();
    internal RaylibDrawBackend Backend => _backend;

    /// <summary>Where the design screen sits in the window: offset and scale.</summary>
    public (Vector2 offset, float scale) Letterbox
    {
        get
        {
            float w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
            return LetterboxMath.Fit(new Vector2(w, h));
        }
    }

    public float BeginFrame()
    {
        var dt = _firstFrame ? 1f / 60f : Raylib.GetFrameTime();
        _firstFrame = false;
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) ToggleFullScreen();
        BeginTarget();
        return dt;
    }

    /// <summary>Bind the frame target (sized to the window) and start drawing in design pixels.</summary>
    internal void BeginTarget()
    {
        var scale = MathF.Min(Letterbox.scale, (float)MaxTargetWidth / Screen.Width);
        _targets.Ensure(Math.Max(1, (int)MathF.Round(Screen.Width * scale)), Math.Max(1, (int)MathF.Round(Screen.Height * scale)));
        Raylib.BeginTextureMode(_targets.Main);
        Raylib.ClearBackground(RlColor.Black);
        _backend.BeginFrame(_targets.Width / (float)Screen.Width);
    }

    public void EndFrame()
    {
        _backend.EndFrame();
        Raylib.EndTextureMode();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(RlColor.Black);
        var (offset, scale) = Letterbox;
        var src = new Rectangle(0, 0, _targets.Width, -_targets.Height);
        var dst = new Rectangle(offset.X, offset.Y, Screen.Width * scale, Screen.Height * scale);
        Raylib.DrawTexturePro(_targets.Main.Texture, src, dst, Vector2.Zero, 0, RlColor.White);
        Raylib.EndDrawing();
    }

    /// <summary>The last frame at the design resolution, whatever the window's size.</summary>
    public void SaveScreenshot(string path)
    {
        var image = Raylib.LoadImageFromTexture(_targets.Main.Texture);
        Raylib.ImageFlipVertical(ref image);
        if (image.Width != Screen.Width || image.Height != Screen.Height) Raylib.ImageResize(ref image, Screen.Width, Screen.Height);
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
        if (ReferenceEquals(Draw.Backend, _backend)) Draw.Backend = new NullDrawBackend();
        _backend.Dispose();
        _targets.Dispose();
        Raylib.CloseWindow();
    }
}

using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Engine.Platform.Desktop;

/// <summary>
/// The real window. The 1280x720 design screen is drawn straight into the window's letterboxed area at the
/// window's resolution (so art and text stay sharp at any size), with black bars around it.
/// F11 toggles full screen; Escape is the game's back key, not a quit key.
/// </summary>
internal sealed class RaylibPlatform : IPlatform
{
    private readonly FrameTargets _targets = new();
    private readonly RaylibDrawBackend _backend;
    private readonly RaylibInput _input;
    private readonly WindowMode _mode = new();
    private bool _firstFrame = true;

    public RaylibPlatform(WindowStyle style, WindowPlacement? placement = null)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        // The font's glyphs, the icon and the input's hooks need no window: they are made on workers while the
        // window opens.
        GameFont.Preload(style);
        WindowLibrarySymbols.Preload();
        var icon = style.IconArt is { } art ? WindowIcon.Prepare(art) : null;
        Raylib.InitWindow(Screen.Width, Screen.Height, style.Title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("the window did not open");
        Raylib.SetExitKey(KeyboardKey.Null);
        // A mirrored object (negative scale) turns its quad clockwise; 2D drawing must not cull it away.
        Rlgl.DisableBackfaceCulling();
        Raylib.SetWindowMinSize(320, 180);
        _input = new RaylibInput();
        _backend = new RaylibDrawBackend(_targets, style);
        Draw.Backend = _backend;
        if (icon != null) WindowIcon.Set(icon);
        if (placement != null) _mode.Restore(placement);
        Splash.Show(this, style.Title);
    }

    public IInputSource Input => _input;
    public bool CloseRequested => Raylib.WindowShouldClose();
    public WindowPlacement Placement => _mode.Placement;
    internal RaylibDrawBackend Backend => _backend;

    private static Vector2 WindowSize => WindowMode.DrawableSize;

    /// <summary>Where the design screen sits in the window: offset and scale.</summary>
    public (Vector2 offset, float scale) Letterbox => LetterboxMath.Fit(WindowSize);

    public float BeginFrame()
    {
        var dt = _firstFrame ? 1f / 60f : Raylib.GetFrameTime();
        _firstFrame = false;
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) ToggleFullScreen();
        BeginWindowFrame();
        return dt;
    }

    /// <summary>Start drawing into the window; the bars are cleared only when the window's shape leaves any.</summary>
    internal void BeginWindowFrame()
    {
        Raylib.BeginDrawing();
        var surface = DrawSurface.Window(WindowSize);
        if (surface.Bounds != null) Raylib.ClearBackground(RlColor.Black);
        _backend.BeginFrame(surface);
    }

    public void EndFrame()
    {
        _backend.EndFrame();
        Raylib.EndDrawing();
    }

    /// <summary>The current frame drawn again off screen at the design resolution, whatever the window's size.</summary>
    public void SaveScreenshot(string path)
    {
        var shot = _targets.Shot;
        Raylib.BeginTextureMode(shot);
        Raylib.ClearBackground(RlColor.Black);
        _backend.BeginFrame(DrawSurface.Frame(1, shot));
        EngineLoop.DrawNow();
        _backend.EndFrame();
        Raylib.EndTextureMode();
        var image = Raylib.LoadImageFromTexture(shot.Texture);
        Raylib.ImageFlipVertical(ref image);
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        if (!Raylib.ExportImage(image, full)) Log.Error($"screenshot not written to '{full}'");
        Raylib.UnloadImage(image);
    }

    internal void ToggleFullScreen() => _mode.Toggle();

    public void Dispose()
    {
        if (ReferenceEquals(Draw.Backend, _backend)) Draw.Backend = new NullDrawBackend();
        _backend.Dispose();
        _targets.Dispose();
        // The library keeps its full-screen flag past the window, and the next window would open full screen.
        if (Raylib.IsWindowFullscreen()) Raylib.ToggleFullscreen();
        Raylib.CloseWindow();
    }
}

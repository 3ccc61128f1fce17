using System.Diagnostics;
using System.Numerics;
using Engine.App;
using Engine.Diagnostics;
using Engine.Inputs;
using Engine.Rendering;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Engine.Platform.Desktop;

/// <summary>
/// The real window. The 1280x720 design screen is drawn straight into the window's letterboxed area at the
/// window's resolution (so art and text stay sharp at any size), with black bars around it.
/// F11 toggles full screen; Escape is the game's back key, not a quit key. Unless told to draw every frame whole,
/// the window keeps its finished picture and draws only what changed into it (see <see cref="RetainedFrames"/>).
/// </summary>
internal sealed class RaylibPlatform : IPlatform
{
    private readonly FrameTargets _targets = new();
    private readonly RaylibDrawBackend _backend;
    private readonly RaylibInput _input;
    private readonly WindowMode _mode = new();
    private readonly RetainedFrames? _retained;
    private readonly Stopwatch _frameClock = new();
    /// <summary>The frame being drawn goes straight to the window (splash, or drawing every frame whole).</summary>
    private bool _direct;

    public RaylibPlatform(WindowStyle style, WindowPlacement? placement = null, bool retain = true)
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
        if (retain) _retained = new RetainedFrames(_backend);
        Draw.Backend = _retained?.Recorder ?? (IDrawBackend)_backend;
        if (icon != null) WindowIcon.Set(icon);
        if (placement != null) _mode.Restore(placement);
        Splash.Show(this, style.Title);
    }

    public IInputSource Input => _input;
    public IPadSource Pad { get; } = new RaylibPad();
    public bool CloseRequested => Raylib.WindowShouldClose();
    public bool Away => !Raylib.IsWindowFocused() || Raylib.IsWindowMinimized();
    public WindowPlacement Placement => _mode.Placement;
    internal RaylibDrawBackend Backend => _backend;
    /// <summary>The kept picture and its bookkeeping; null when every frame is drawn whole.</summary>
    internal RetainedFrames? Retained => _retained;

    private static Vector2 WindowSize => WindowMode.DrawableSize;

    /// <summary>Where the design screen sits in the window: offset and scale.</summary>
    public (Vector2 offset, float scale) Letterbox => LetterboxMath.Fit(WindowSize);

    public float BeginFrame()
    {
        // Timed here, not by the library: a frame that changed nothing is not swapped, and the library times swaps.
        var dt = _frameClock.IsRunning ? (float)_frameClock.Elapsed.TotalSeconds : 1f / 60f;
        _frameClock.Restart();
        // The frame just played read F11 from the game's own key queue, where a quick tap is a press too.
        if (Engine.Inputs.Input.GetKeyDown(Engine.Inputs.Key.F11)) ToggleFullScreen();
        if (_retained == null) BeginWindowFrame();
        else
        {
            Raylib.BeginDrawing();
            _retained.BeginFrame();
        }
        return dt;
    }

    /// <summary>Start drawing into the window; the bars are cleared only when the window's shape leaves any.</summary>
    internal void BeginWindowFrame()
    {
        _direct = true;
        Raylib.BeginDrawing();
        var surface = DrawSurface.Window(WindowSize);
        if (surface.Bounds != null) Raylib.ClearBackground(RlColor.Black);
        _backend.BeginFrame(surface);
    }

    public void EndFrame()
    {
        if (_retained != null && !_direct)
        {
            _retained.EndFrame(WindowSize);
            return;
        }
        _direct = false;
        _backend.EndFrame();
        Raylib.EndDrawing();
        // What was drawn straight to the window is not in the kept picture.
        _retained?.Recorder.Invalidate();
    }

    /// <summary>
    /// What the window shows, as a PNG: the kept picture as presented, at the window's size, bars and all. A window
    /// drawing every frame whole keeps nothing: the current frame is drawn again off screen at the design size.
    /// </summary>
    public void SaveScreenshot(string path)
    {
        var image = _retained != null ? Raylib.LoadImageFromTexture(_retained.Shown(WindowSize)) : RedrawnFrame();
        Raylib.ImageFlipVertical(ref image);
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        if (!Raylib.ExportImage(image, full)) Log.Error($"screenshot not written to '{full}'");
        Raylib.UnloadImage(image);
    }

    /// <summary>The current frame drawn again off screen at the design resolution, whatever the window's size.</summary>
    private Raylib_cs.Image RedrawnFrame()
    {
        var shot = _targets.Shot;
        Raylib.BeginTextureMode(shot);
        Raylib.ClearBackground(RlColor.Black);
        _backend.BeginFrame(DrawSurface.Frame(1, shot));
        EngineLoop.DrawNow();
        _backend.EndFrame();
        Raylib.EndTextureMode();
        return Raylib.LoadImageFromTexture(shot.Texture);
    }

    internal void ToggleFullScreen() => _mode.Toggle();

    public void Dispose()
    {
        if (ReferenceEquals(Draw.Backend, _backend) || ReferenceEquals(Draw.Backend, _retained?.Recorder)) Draw.Backend = new NullDrawBackend();
        _retained?.Dispose();
        _backend.Dispose();
        _targets.Dispose();
        // The library keeps its full-screen flag past the window, and the next window would open full screen.
        if (Raylib.IsWindowFullscreen()) Raylib.ToggleFullscreen();
        Raylib.CloseWindow();
    }
}

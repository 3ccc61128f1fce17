using System.Diagnostics;
using System.Numerics;
using Engine.Rendering.Retained;
using Raylib_cs;

namespace Engine.Platform.Desktop;

/// <summary>How much of the kept picture a frame drew anew.</summary>
internal enum RedrawKind { Nothing, Part, Whole }

/// <summary>How a frame reached the screen: not at all, its parts copied from the kept picture, the kept picture
/// copied whole and swapped, or drawn whole straight into the window and swapped (the kept picture left behind).</summary>
internal enum ShowKind { NotAtAll, Parts, Swapped, Direct }

/// <summary>
/// The window drawing only what changed. The game's calls are written down during the frame; at its end they
/// are compared with the last frame's, and only the rectangles that differ are drawn again into the kept picture,
/// each scissored, from every call that touches it.
/// Then the window is shown the change. Where the window system can show parts of the back buffer, only the
/// redrawn rectangles are copied there and shown; otherwise the whole kept picture is copied and swapped (a
/// driver's back buffer holds nothing certain after a swap, so it is always filled whole before one). A frame that
/// changed nothing is not shown at all: the window goes on showing the last picture on any driver, and input is
/// polled as the swap would have. A whole swap happens anyway after the window changed (size, full screen,
/// focus), for a moment after that, and at least twice a second, so a window uncovered without a compositor is
/// painted again soon. A frame that must be drawn whole anyway, one after another (screen filters, a moving camera,
/// a trembling wall), is drawn straight into the window, as without keeping, rather than into the kept picture and
/// then copied: the kept picture is drawn whole again when frames go back to changing only parts.
/// </summary>
internal sealed class RetainedFrames : IDisposable
{
    /// <summary>The longest a window goes without a whole swap.</summary>
    internal double SafetySeconds { get; set; } = 0.5;
    /// <summary>How long after a change of the window every frame is swapped whole (window managers settle late).</summary>
    internal double SettleSeconds { get; set; } = 0.25;
    /// <summary>
    /// How many frames after the window opens go straight to it, drawn whole, as if nothing were kept: making the
    /// kept picture and first copying out of it cost a software driver tens of milliseconds, which would hold back
    /// the first pictures a player sees (the splash and the first scene).
    /// </summary>
    internal int DirectFrames { get; set; } = 2;
    private int _frames;
    /// <summary>The frame before changed most of the screen by its calls.</summary>
    private bool _changedWholeBefore;

    private readonly RaylibDrawBackend _backend;
    private readonly KeptFrame _kept = new();
    private readonly SubBufferCopy? _parts = SubBufferCopy.ForCurrentWindow();
    private readonly PixelRect[] _redrawn = new PixelRect[DirtyRegion.MaxRects];
    private int _redrawnCount;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private long _picturesSeen = -1;
    private (Vector2 size, bool fullScreen, bool focused) _window;
    private double _lastSwap = double.NegativeInfinity, _swapUntil;

    public RetainedFrames(RaylibDrawBackend backend)
    {
        _backend = backend;
        Recorder = new RetainingBackend(backend);
    }

    /// <summary>What the game draws into during a frame.</summary>
    public RetainingBackend Recorder { get; }
    /// <summary>What the last frame drew anew, and how it was shown (tests).</summary>
    public RedrawKind LastRedraw { get; private set; }
    public ShowKind LastShown { get; private set; }
    /// <summary>Whether parts of the window can be shown without a swap here.</summary>
    public bool ShowsParts => _parts != null;
    /// <summary>Show every change by a whole swap, even where parts could be shown (tests).</summary>
    internal bool SwapAlways { get; set; }
    internal RenderTexture2D Picture => _kept.Target;

    public void BeginFrame()
    {
        Recorder.BeginFrame();
        _backend.NextFrame();
    }

    public void EndFrame(Vector2 windowSize)
    {
        Recorder.EndFrame();
        var now = _clock.Elapsed.TotalSeconds;
        var window = DrawSurface.Window(windowSize);
        var changed = WindowChanged();
        if (changed) _swapUntil = now + SettleSeconds;
        var calls = Recorder.Calls;
        // A second frame in a row that changed most of the screen is drawn straight to the window: one that
        // stands alone is drawn into the kept picture, so the frames after it can go on drawing parts.
        var wholeAgain = Recorder.ChangedWhole && _changedWholeBefore;
        // A filtered frame counts as none: the first after filters go is kept, not drawn straight again.
        _changedWholeBefore = Recorder.ChangedWhole && !calls.Filtered;
        if (calls.Filtered || _frames++ < DirectFrames || wholeAgain)
        {
            DrawWhole(window, calls, skipHidden: !calls.Filtered);
            Recorder.Invalidate();
            Swap(now, RedrawKind.Whole);
            LastShown = ShowKind.Direct;
            return;
        }
        var dirty = Recorder.Dirty;
        var made = _kept.Fit((int)windowSize.X, (int)windowSize.Y);
        if (made || changed || _backend.PictureChanges != _picturesSeen) dirty.MarkFull();
        var redraw = dirty.Full ? RedrawKind.Whole : dirty.IsEmpty ? RedrawKind.Nothing : RedrawKind.Part;
        if (redraw != RedrawKind.Nothing)
        {
            var kept = window with { Target = _kept.Target };
            Raylib.BeginTextureMode(_kept.Target);
            if (redraw == RedrawKind.Whole) DrawWhole(kept, calls, skipHidden: true);
            else DrawParts(kept, calls, dirty);
            Raylib.EndTextureMode();
        }
        // A picture replaced while only part of the frame was drawn still shows its old self elsewhere.
        if (redraw == RedrawKind.Part && _backend.PictureChanges != _picturesSeen) Recorder.Invalidate();
        _picturesSeen = _backend.PictureChanges;
        Show(now, redraw);
    }

    private void Show(double now, RedrawKind redraw)
    {
        var mustSwap = now < _swapUntil || now - _lastSwap >= SafetySeconds;
        if (redraw == RedrawKind.Whole || mustSwap || (redraw == RedrawKind.Part && (_parts == null || SwapAlways)))
        {
            _kept.CopyToWindow();
            Swap(now, redraw);
            return;
        }
        if (redraw == RedrawKind.Part)
        {
            for (var i = 0; i < _redrawnCount; i++) _kept.CopyToWindow(_redrawn[i]);
            for (var i = 0; i < _redrawnCount; i++) _parts!.Show(_redrawn[i].X, _redrawn[i].Y, _redrawn[i].Width, _redrawn[i].Height);
        }
        else Rlgl.DrawRenderBatchActive();
        Raylib.PollInputEvents();
        (LastRedraw, LastShown) = (redraw, redraw == RedrawKind.Part ? ShowKind.Parts : ShowKind.NotAtAll);
    }

    private void Swap(double now, RedrawKind redraw)
    {
        Raylib.EndDrawing();
        _lastSwap = now;
        (LastRedraw, LastShown) = (redraw, ShowKind.Swapped);
    }

    /// <summary>The frame drawn whole onto `surface`; with `skipHidden`, without what a later opaque call covers
    /// entirely (a clear under a full-screen fill).</summary>
    private void DrawWhole(DrawSurface surface, DrawList calls, bool skipHidden)
    {
        // Only the bars need clearing: the world's drawing begins by filling the design screen.
        if (surface.Bounds != null) Raylib.ClearBackground(Raylib_cs.Color.Black);
        _backend.BeginSurface(surface);
        if (skipHidden) calls.ReplayTouching(ScreenRect.Screen, _backend, _backend);
        else calls.ReplayAll(_backend);
        _backend.EndFrame();
    }

    /// <summary>
    /// What the window shows now, at its size: the kept picture as presented; after a frame that went straight to
    /// the window (and left the kept picture behind), that frame drawn whole into the kept picture first.
    /// </summary>
    public Texture2D Shown(Vector2 windowSize)
    {
        if (_kept.Fit((int)windowSize.X, (int)windowSize.Y) || LastShown == ShowKind.Direct)
            DrawWholeInto(_kept.Target, windowSize);
        return _kept.Target.Texture;
    }

    /// <summary>The frame just finished drawn whole into `target`, as big as the window (to check the kept picture against).</summary>
    internal void DrawWholeInto(RenderTexture2D target, Vector2 windowSize)
    {
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        DrawWhole(DrawSurface.Window(windowSize) with { Target = target }, Recorder.Calls, skipHidden: false);
        Raylib.EndTextureMode();
    }

    private void DrawParts(DrawSurface surface, DrawList calls, DirtyRegion dirty)
    {
        _backend.BeginSurface(surface);
        // Calls a pixel's width short of a part are drawn too: the scissor rounds outwards to whole pixels.
        var reach = 2 / surface.Scale;
        _redrawnCount = 0;
        foreach (var part in dirty.Rects)
        {
            var pixels = WholePixels(surface, part);
            var o = surface.Offset;
            var s = surface.Scale;
            var snapped = new ScreenRect((pixels.Left - o.X) / s, (pixels.Top - o.Y) / s, (pixels.Right - o.X) / s, (pixels.Bottom - o.Y) / s);
            _backend.Limit = snapped;
            calls.ReplayTouching(snapped.Grow(reach), _backend, _backend);
            // One pixel more each way: the scissor may round a hair outwards of these edges.
            var x0 = (int)pixels.Left - 1;
            var y0 = (int)pixels.Top - 1;
            int w = (int)pixels.Width + 2, h = (int)pixels.Height + 2;
            _redrawn[_redrawnCount++] = Clamp(new PixelRect(x0, _kept.Height - (y0 + h), w, h));
        }
        _backend.Limit = null;
        _backend.EndFrame();
    }

    /// <summary>A part of the design screen grown to the framebuffer's whole pixels (top-down).</summary>
    private static ScreenRect WholePixels(DrawSurface surface, ScreenRect part)
    {
        var p = surface.ToPixels(new Rectangle(part.Left, part.Top, part.Width, part.Height));
        return new ScreenRect(MathF.Floor(p.X), MathF.Floor(p.Y), MathF.Ceiling(p.X + p.Width), MathF.Ceiling(p.Y + p.Height));
    }

    private PixelRect Clamp(PixelRect r)
    {
        int x0 = Math.Max(0, r.X), y0 = Math.Max(0, r.Y);
        int x1 = Math.Min(_kept.Width, r.X + r.Width), y1 = Math.Min(_kept.Height, r.Y + r.Height);
        return new PixelRect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    private bool WindowChanged()
    {
        var now = (WindowMode.DrawableSize, Raylib.IsWindowFullscreen(), Raylib.IsWindowFocused());
        if (now == _window) return false;
        _window = now;
        return true;
    }

    public void Dispose() => _kept.Dispose();
}

using System.Numerics;
using Raylib_cs;

namespace Engine.Platform.Desktop;

/// <summary>
/// Full screen and back (F11). The window library goes on reporting the windowed size while full screen, and
/// a size asked of the window system arrives frames later (at once, or never, depending on the window manager),
/// so the frame and the pointer are fitted to the framebuffer's own size, which always is what is shown.
/// Leaving full screen brings back the window's earlier size and place ourselves.
/// </summary>
internal sealed class WindowMode
{
    private (int width, int height, Vector2 position)? _windowed;

    /// <summary>The pixels of the framebuffer being shown.</summary>
    public static Vector2 DrawableSize => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public void Toggle()
    {
        if (!Raylib.IsWindowFullscreen())
        {
            EnterFullScreen((Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), Raylib.GetWindowPosition()));
            return;
        }
        Raylib.ToggleFullscreen();
        if (_windowed is not { } w) return;
        Raylib.SetWindowSize(w.width, w.height);
        Raylib.SetWindowPosition((int)w.position.X, (int)w.position.Y);
    }

    private void EnterFullScreen((int width, int height, Vector2 position) windowed)
    {
        _windowed = windowed;
        // Full screen takes the window's size as its video mode: the monitor's own keeps its resolution.
        var m = Raylib.GetCurrentMonitor();
        Raylib.SetWindowSize(Raylib.GetMonitorWidth(m), Raylib.GetMonitorHeight(m));
        Raylib.ToggleFullscreen();
    }

    public WindowPlacement Placement
    {
        get
        {
            if (Raylib.IsWindowFullscreen() && _windowed is { } w)
                return new WindowPlacement((int)w.position.X, (int)w.position.Y, w.width, w.height, true);
            var p = Raylib.GetWindowPosition();
            return new WindowPlacement((int)p.X, (int)p.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), Raylib.IsWindowFullscreen());
        }
    }

    /// <summary>
    /// The last run's window: its size, no larger than the monitor; its place, only where a monitor still shows
    /// it (one unplugged since would hide the window); then full screen if it was.
    /// </summary>
    public void Restore(WindowPlacement last)
    {
        var m = Raylib.GetCurrentMonitor();
        var width = Math.Clamp(last.Width, 320, Math.Max(320, Raylib.GetMonitorWidth(m)));
        var height = Math.Clamp(last.Height, 180, Math.Max(180, Raylib.GetMonitorHeight(m)));
        Raylib.SetWindowSize(width, height);
        var place = Raylib.GetWindowPosition();
        if (Visible(last.X, last.Y, width))
        {
            place = new Vector2(last.X, last.Y);
            Raylib.SetWindowPosition(last.X, last.Y);
        }
        if (last.FullScreen) EnterFullScreen((width, height, place));
    }

    /// <summary>At least a corner's worth of the window's top edge (its title bar) lies on some monitor.</summary>
    private static bool Visible(int x, int y, int width)
    {
        for (var i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var p = Raylib.GetMonitorPosition(i);
            var (mw, mh) = (Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i));
            if (x + width > p.X + 40 && x < p.X + mw - 40 && y >= p.Y - 10 && y < p.Y + mh - 40) return true;
        }
        return false;
    }
}

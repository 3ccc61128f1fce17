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
            _windowed = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), Raylib.GetWindowPosition());
            // Full screen takes the window's size as its video mode: the monitor's own keeps its resolution.
            var m = Raylib.GetCurrentMonitor();
            Raylib.SetWindowSize(Raylib.GetMonitorWidth(m), Raylib.GetMonitorHeight(m));
            Raylib.ToggleFullscreen();
            return;
        }
        Raylib.ToggleFullscreen();
        if (_windowed is not { } w) return;
        Raylib.SetWindowSize(w.width, w.height);
        Raylib.SetWindowPosition((int)w.position.X, (int)w.position.Y);
    }
}

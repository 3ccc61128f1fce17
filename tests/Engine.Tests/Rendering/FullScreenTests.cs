using System.Numerics;
using Engine.Platform.Desktop;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.Tests.Rendering;

/// <summary>Full screen and back from a small window, as F11 does it (under Xvfb: no window manager at all).</summary>
[Collection(ProcessWide.Name)]
public class FullScreenTests : EngineTest
{
    private static Vector2 Framebuffer => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    [WindowFact]
    public void Full_screen_is_letterboxed_to_what_is_shown_and_leaving_it_brings_back_the_small_window()
    {
        var platform = new RaylibPlatform(TestWindow.Style with { Title = "full screen test" });
        try
        {
            void Frames(int n, Action? each = null)
            {
                for (var i = 0; i < n; i++)
                {
                    platform.BeginFrame();
                    each?.Invoke();
                    platform.EndFrame();
                }
            }
            Raylib.SetWindowSize(640, 360);
            Frames(5);
            var place = Raylib.GetWindowPosition();
            Assert.Equal(new Vector2(640, 360), Framebuffer);

            platform.ToggleFullScreen();
            // Every frame, including those before the window system has applied the new size, is fitted to the
            // framebuffer it is drawn into.
            Frames(6, () => Assert.Equal(LetterboxMath.Fit(Framebuffer), platform.Letterbox));
            var monitor = Raylib.GetCurrentMonitor();
            Assert.Equal(new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor)), Framebuffer);
            var (offset, scale) = platform.Letterbox;
            Assert.Equal(MathF.Min(Framebuffer.X / Screen.Width, Framebuffer.Y / Screen.Height), scale, 4);
            Assert.Equal(Framebuffer, offset * 2 + Screen.Size * scale);
            // The pointer is read through the same fit: the middle of the monitor is the middle of the design screen.
            Assert.Equal(Screen.Center, LetterboxMath.WindowToDesign(Framebuffer, Framebuffer / 2));

            platform.ToggleFullScreen();
            Frames(6);
            Assert.False(Raylib.IsWindowFullscreen());
            Assert.Equal(new Vector2(640, 360), Framebuffer);
            Assert.Equal((640, 360), (Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
            Assert.Equal(place, Raylib.GetWindowPosition());
            Assert.Equal(LetterboxMath.Fit(Framebuffer), platform.Letterbox);
        }
        finally { platform.Dispose(); }
    }
}

/*
 * Checks that a window opened with a saved placement takes it up, corrects what the monitor can't
 * show, and reports it back through Placement. The placement tests go through OpenAndRead, which
 * drives bare platform frames without the engine loop. The F11 test instead runs whole engine
 * frames in a TestWindow session, with QuickF11 as the input source.
 */
using System.Numerics;
using Engine.App;
using Engine.Inputs;
using Engine.Platform;
using Engine.Platform.Desktop;
using Raylib_cs;

namespace Engine.Tests.Rendering;

/// <summary>A window opened with the last run's placement (under Xvfb: one 1280x720 monitor, no window manager).</summary>
[Collection(ProcessWide.Name)]
public class WindowPlacementTests : EngineTest
{
    /// <summary>
    /// Opens a window with `last`, gives it six frames to settle, runs `then` while it is still
    /// open, and reads the placement before the window is disposed. The finally closes it even when
    /// an assertion or the callback throws.
    /// </summary>
    private static WindowPlacement OpenAndRead(WindowPlacement last, Action<RaylibPlatform>? then = null)
    {
        var platform = new RaylibPlatform(TestWindow.Style with { Title = "placement test" }, last);
        try
        {
            for (var i = 0; i < 6; i++)
            {
                platform.BeginFrame();
                platform.EndFrame();
            }
            then?.Invoke(platform);
            return platform.Placement;
        }
        finally { platform.Dispose(); }
    }

    [WindowFact]
    public void A_windowed_placement_comes_back_as_it_was()
    {
        var back = OpenAndRead(new WindowPlacement(120, 90, 800, 450, false));
        Assert.Equal(new WindowPlacement(120, 90, 800, 450, false), back);
    }

    [WindowFact]
    public void Full_screen_comes_back_and_still_knows_the_window_it_leaves_to()
    {
        // The two start out different, so the comparison at the end can't pass unless the callback
        // has filled them in.
        var (framebuffer, monitor) = (Vector2.Zero, Vector2.One);
        var back = OpenAndRead(new WindowPlacement(60, 40, 700, 400, true), _ =>
        {
            framebuffer = new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            var m = Raylib.GetCurrentMonitor();
            monitor = new(Raylib.GetMonitorWidth(m), Raylib.GetMonitorHeight(m));
        });
        // Position and size are those of the window to go back to, not of the full screen: 700x400
        // is kept although the framebuffer fills the monitor.
        Assert.Equal(new WindowPlacement(60, 40, 700, 400, true), back);
        Assert.Equal(monitor, framebuffer);
    }

    [WindowFact]
    public void A_place_no_monitor_shows_is_not_taken_and_a_size_beyond_the_monitor_is_cut_to_it()
    {
        var back = OpenAndRead(new WindowPlacement(5000, -3000, 4000, 3000, false));
        Assert.NotEqual((5000, -3000), (back.X, back.Y));
        Assert.True(back.Width <= 1280 && back.Height <= 720, $"{back.Width}x{back.Height}");
        Assert.False(back.FullScreen);
    }
    /// <summary>F11 on the frames listed, pressed and let go within each (a quick tap the window reported).</summary>
    private sealed class QuickF11(params int[] frames) : IInputSource
    {
        /// <summary>
        /// Counts polls from 0, so a listed 2 means the third poll.
        /// </summary>
        private int _frame;
        public void Poll(InputFrame frame, float deltaSeconds)
        {
            // Press and release go in together within one poll, with a fresh set of keys each
            // time, so nothing is carried over to the next poll.
            if (frames.Contains(_frame++)) KeyEdges.Apply(frame, new[] { (Key.F11, true), (Key.F11, false) }, new HashSet<Key>());
        }
    }

    /// <summary>
    /// The outcome follows the parity of the taps: one ends in full screen, two back in the window,
    /// three in full screen again.
    /// </summary>
    [WindowTheory]
    [InlineData(new[] { 2 }, true)]
    [InlineData(new[] { 2, 5 }, false)]
    [InlineData(new[] { 2, 3, 4 }, true)] // one tap a frame, each one counts
    public void Each_quick_F11_tap_toggles_full_screen(int[] taps, bool fullScreen)
    {
        using var window = new TestWindow.Session("f11");
        EngineLoop.InputSource = new QuickF11(taps);
        TestWindow.Frames(window.Platform, 10);
        // Raylib's own state and the placement the platform would report must agree.
        Assert.Equal(fullScreen, (bool)Raylib.IsWindowFullscreen());
        Assert.Equal(fullScreen, window.Platform.Placement.FullScreen);
    }
}

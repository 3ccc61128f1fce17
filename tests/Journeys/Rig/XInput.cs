using System.Globalization;

namespace Journeys.Rig;

/// <summary>
/// Keys and the mouse as X events into the journey's display (XTest, through xdotool), aimed at the game's
/// window wherever the X server placed it. Positions are design pixels of the 1280x720 screen the game draws.
/// </summary>
internal sealed class XInput(VirtualDisplay display, int gamePid)
{
    private string? _window;

    private byte[] Run(params string[] args) => Tool.Run("xdotool", args, display.Env);

    /// <summary>Wait for the game's window to be shown; its X id.</summary>
    public string Window(double limitSeconds = 20)
    {
        if (_window != null) return _window;
        var until = DateTime.UtcNow.AddSeconds(limitSeconds);
        while (DateTime.UtcNow < until)
        {
            try
            {
                var ids = System.Text.Encoding.ASCII.GetString(Run("search", "--onlyvisible", "--pid", gamePid.ToString(CultureInfo.InvariantCulture)))
                    .Split('\n', StringSplitOptions.RemoveEmptyEntries);
                if (ids.Length > 0) return _window = ids[^1];
            }
            catch (InvalidOperationException) { } // none yet: xdotool says so with exit 1
            Thread.Sleep(100);
        }
        throw new TimeoutException("the game's window did not show");
    }

    /// <summary>The window's place and size on the screen now.</summary>
    public (int x, int y, int w, int h) Geometry()
    {
        var text = System.Text.Encoding.ASCII.GetString(Run("getwindowgeometry", "--shell", Window()));
        var v = text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l.Split('=')).Where(p => p.Length == 2)
            .ToDictionary(p => p[0], p => int.Parse(p[1], CultureInfo.InvariantCulture));
        return (v["X"], v["Y"], v["WIDTH"], v["HEIGHT"]);
    }

    /// <summary>Keys typed one after another, as a person taps them (xdotool's names: Tab, Return, F11, 1...).</summary>
    public void Keys(string keys, int delayMs = 60)
    {
        foreach (var k in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Run("keydown", k);
            Thread.Sleep(40);
            Run("keyup", k);
            Thread.Sleep(delayMs);
        }
    }

    /// <summary>
    /// Keys typed quickly one after another in one go, a few milliseconds apart: as a script types them, about a
    /// frame each or faster (keyboard play takes them in order however many land in one frame).
    /// </summary>
    public void Type(IEnumerable<string> keys) => Run(new[] { "key", "--delay", "8" }.Concat(keys).ToArray());

    /// <summary>A key pressed and let go in one go, with nothing between (it reaches the window within one frame).</summary>
    public void QuickKey(string key) => Run("keydown", "--delay", "0", key, "keyup", "--delay", "0", key);

    /// <summary>The mouse moved to a design pixel of the game's picture.</summary>
    public void MoveTo(double x, double y)
    {
        var (sx, sy) = ToScreen(x, y);
        Run("mousemove", sx.ToString(CultureInfo.InvariantCulture), sy.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The mouse parked in the screen's far corner, away from everything the game offers.</summary>
    public void ParkMouse() => Run("mousemove", (display.Width - 1).ToString(CultureInfo.InvariantCulture), (display.Height - 1).ToString(CultureInfo.InvariantCulture));

    /// <summary>A click whose press and release come together (within one frame).</summary>
    public void QuickClick(double x, double y)
    {
        MoveTo(x, y);
        Thread.Sleep(50);
        Run("mousedown", "1", "mouseup", "1");
    }

    /// <summary>A design pixel on the screen: the design picture is letterboxed into the window.</summary>
    public (int x, int y) ToScreen(double x, double y)
    {
        var (wx, wy, w, h) = Geometry();
        var scale = Math.Min(w / 1280.0, h / 720.0);
        var (ox, oy) = ((w - 1280 * scale) / 2, (h - 720 * scale) / 2);
        return ((int)Math.Round(wx + ox + x * scale), (int)Math.Round(wy + oy + y * scale));
    }
}

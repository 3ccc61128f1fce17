using System.Globalization;

namespace Journeys.Rig;

/// <summary>
/// A walkthrough made of `key` and `wait` lines, played as a person at the keyboard would: each key typed
/// through the X server, each wait slept on the wall clock.
/// </summary>
internal static class KeyScript
{
    private static readonly Dictionary<string, string> XNames = new()
    {
        ["tab"] = "Tab", ["enter"] = "Return", ["space"] = "space", ["escape"] = "Escape", ["backspace"] = "BackSpace",
        ["left"] = "Left", ["right"] = "Right", ["up"] = "Up", ["down"] = "Down", ["s"] = "s", ["f11"] = "F11",
        ["digit1"] = "1", ["digit2"] = "2", ["digit3"] = "3", ["digit4"] = "4", ["digit5"] = "5", ["digit6"] = "6",
        ["digit7"] = "7", ["digit8"] = "8", ["digit9"] = "9",
    };

    /// <summary>The steps of a script's lines: an X key name, or a wait in seconds.</summary>
    public static IEnumerable<(string? key, double wait)> Steps(IEnumerable<string> lines)
    {
        foreach (var raw in lines)
        {
            var line = raw.Split('#')[0].Trim();
            if (line.Length == 0) continue;
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts is ["key", var k] && XNames.TryGetValue(k, out var x)) yield return (x, 0);
            else if (parts is ["wait", var s]) yield return (null, double.Parse(s, CultureInfo.InvariantCulture));
            else throw new FormatException($"not a key script line: '{raw}'");
        }
    }

    /// <summary>
    /// Play the lines from now. A script counts a frame (a 60th of a second) for each key; typed keys take a
    /// little longer, so each wait is shortened by what the keys before it took beyond that, and the script's
    /// moments stay where the script puts them.
    /// </summary>
    /// <param name="from">The moment on the journey's clock the script's time 0 stands for (when its scene loaded).</param>
    public static void Play(Journey j, IEnumerable<string> lines, double from)
    {
        var start = from;
        var due = 0.0;
        var burst = new List<string>();
        foreach (var (key, wait) in Steps(lines).Append((null, 0)))
        {
            if (key != null)
            {
                burst.Add(key);
                due += 1 / 60.0;
                continue;
            }
            if (burst.Count > 0) j.XInput.Type(burst);
            burst.Clear();
            due += wait;
            var left = start + due - j.Now;
            if (left > 0) j.Wait(left);
        }
    }

    /// <summary>A shipped walkthrough's lines, found from the tests' folder upwards.</summary>
    public static string[] Walkthrough(string name)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var path = Path.Combine(dir.FullName, "assets", "walkthroughs", name);
            if (File.Exists(path)) return File.ReadAllLines(path);
        }
        throw new FileNotFoundException(name);
    }
}

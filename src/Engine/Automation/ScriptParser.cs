using System.Globalization;
using Engine.Inputs;

namespace Engine.Automation;

/// <summary>
/// Reads automation scripts: one action a line, '#' starts a comment. An action with one name takes the rest
/// of its name field as the name, spaces and all ("tap Big Button", "hold Big Button 2"); an action with two
/// names needs double quotes around a name with spaces. A quoted name is always taken as it stands.
/// </summary>
public static class ScriptParser
{
    // verb -> argument kinds: n = name, f = number, s = seconds (a number, not negative), i = whole number, k = key,
    // b = a game controller's button
    private static readonly Dictionary<string, string> Shapes = new()
    {
        ["wait"] = "s", ["tap"] = "n", ["click"] = "n", ["press"] = "n", ["release"] = "n", ["hold"] = "ns",
        ["drag"] = "nff", ["dragto"] = "nn", ["slot"] = "in", ["shake"] = "", ["tilt"] = "fs",
        ["key"] = "k", ["until"] = "ns", ["pad"] = "b", ["stick"] = "ffs", ["at"] = "s",
    };

    public static (List<ScriptAction> actions, List<string> errors) Parse(IEnumerable<string> lines)
    {
        var actions = new List<ScriptAction>();
        var errors = new List<string>();
        var n = 0;
        foreach (var raw in lines)
        {
            n++;
            var line = StripComment(raw).Trim();
            if (line.Length == 0) continue;
            try
            {
                // "at S ACTION" plays the action at that moment: an `at` and the action, on one line.
                if (AtPrefix(line) is var (at, rest))
                {
                    var when = ParseLine(n, at);
                    var what = ParseLine(n, rest);
                    actions.Add(when);
                    actions.Add(what);
                }
                else actions.Add(ParseLine(n, line));
            }
            catch (FormatException e) { errors.Add($"script line {n}: {e.Message}: '{raw.Trim()}'"); }
        }
        return (actions, errors);
    }

    private static (string at, string rest)? AtPrefix(string line)
    {
        var parts = line.Split((char[]?)null, 3, StringSplitOptions.RemoveEmptyEntries);
        return parts.Length == 3 && parts[0].Equals("at", StringComparison.OrdinalIgnoreCase) ? ($"at {parts[1]}", parts[2]) : null;
    }

    /// <summary>Everything before a '#' that is not inside double quotes.</summary>
    private static string StripComment(string raw)
    {
        var quoted = false;
        for (var i = 0; i < raw.Length; i++)
        {
            if (raw[i] == '"') quoted = !quoted;
            else if (raw[i] == '#' && !quoted) return raw[..i];
        }
        return raw;
    }

    private static ScriptAction ParseLine(int n, string line)
    {
        var sp = line.IndexOfAny(new[] { ' ', '\t' });
        var verb = (sp < 0 ? line : line[..sp]).ToLowerInvariant();
        var rest = sp < 0 ? "" : line[(sp + 1)..].Trim();
        if (!Shapes.TryGetValue(verb, out var shape)) throw new FormatException($"unknown action '{verb}'");
        var tokens = ScriptTokens.Split(rest);
        if (shape.Count(c => c == 'n') == 1 && tokens.Count > shape.Length) tokens = ScriptTokens.JoinName(rest, tokens, shape.IndexOf('n'), tokens.Count - shape.Length + 1);
        if (tokens.Count != shape.Length)
            throw new FormatException(shape.Length == 0 ? $"{verb} takes no arguments" : $"{verb} takes {Describe(shape)}, got {tokens.Count} argument(s)");
        for (var i = 0; i < shape.Length; i++)
            if (!Valid(shape[i], tokens[i].Text)) throw new FormatException($"{verb}: bad {Kind(shape[i])} '{tokens[i].Text}'");
        return new ScriptAction(n, verb, tokens.Select(t => t.Text).ToArray());
    }

    private static bool Valid(char kind, string s) => kind switch
    {
        'f' => ParseNumber(s) is not null,
        's' => ParseSeconds(s) is not null,
        'i' => int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) && v >= 0,
        'k' => ParseKey(s) is not null,
        'b' => ParseButton(s) is not null,
        _ => s.Length > 0,
    };

    /// <summary>The longest span a run or a script step may ask for: beyond it the clock's small steps stop adding up.</summary>
    public const float LongestSeconds = 100_000;

    /// <summary>A number of seconds from 0 to <see cref="LongestSeconds"/>, else null.</summary>
    public static float? ParseSeconds(string s) => ParseNumber(s) is { } f && f >= 0 && f <= LongestSeconds ? f : null;

    private static float? ParseNumber(string s) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && float.IsFinite(f) ? f : null;

    /// <summary>A key by its name, any case ("escape", "S", "left").</summary>
    public static Key? ParseKey(string s) => Enum.TryParse<Key>(s, ignoreCase: true, out var k) && !int.TryParse(s, out _) ? k : null;

    /// <summary>The controller's buttons by the names scripts give them (the usual letters of the face buttons).</summary>
    public static readonly IReadOnlyDictionary<string, ControllerButton> Buttons = new Dictionary<string, ControllerButton>(StringComparer.OrdinalIgnoreCase)
    {
        ["a"] = ControllerButton.FaceDown, ["b"] = ControllerButton.FaceRight, ["x"] = ControllerButton.FaceLeft,
        ["y"] = ControllerButton.FaceUp, ["lb"] = ControllerButton.LeftShoulder, ["rb"] = ControllerButton.RightShoulder,
        ["lt"] = ControllerButton.LeftTrigger, ["rt"] = ControllerButton.RightTrigger, ["up"] = ControllerButton.DpadUp,
        ["down"] = ControllerButton.DpadDown, ["left"] = ControllerButton.DpadLeft, ["right"] = ControllerButton.DpadRight,
        ["start"] = ControllerButton.Start, ["select"] = ControllerButton.Select,
    };

    public static ControllerButton? ParseButton(string s) => Buttons.TryGetValue(s, out var b) ? b : null;

    private static string Kind(char kind) => kind switch
    {
        'f' => "number", 's' => "number of seconds", 'i' => "slot number", 'k' => "key", 'b' => "pad button", _ => "name",
    };

    private static string Describe(string shape) => string.Join(" ", shape.Select(c => c switch
    {
        'n' => "NAME", 'f' => "NUMBER", 's' => "SECONDS", 'i' => "INDEX", 'b' => "BUTTON", _ => "KEY",
    }));
}

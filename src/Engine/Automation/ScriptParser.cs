using System.Globalization;

namespace Engine;

/// <summary>
/// Reads automation scripts: one action a line, '#' starts a comment. In a one-name action the name is the
/// rest of the line; in a two-name action a name with spaces is written in double quotes.
/// </summary>
public static class ScriptParser
{
    // verb -> argument kinds: n = name (rest of line when alone), q = name (quoted if spaced), f = number, i = integer, w = word
    private static readonly Dictionary<string, string> Shapes = new()
    {
        ["wait"] = "f", ["tap"] = "n", ["press"] = "n", ["release"] = "n", ["hold"] = "qf",
        ["drag"] = "qff", ["dragto"] = "qq", ["slot"] = "iq", ["shake"] = "", ["tilt"] = "ff",
        ["key"] = "w", ["until"] = "qf",
    };

    public static (List<ScriptAction> actions, List<string> errors) Parse(IEnumerable<string> lines)
    {
        var actions = new List<ScriptAction>();
        var errors = new List<string>();
        var n = 0;
        foreach (var raw in lines)
        {
            n++;
            var hash = raw.IndexOf('#');
            var line = (hash >= 0 ? raw[..hash] : raw).Trim();
            if (line.Length == 0) continue;
            try { actions.Add(ParseLine(n, line)); }
            catch (FormatException e) { errors.Add($"script line {n}: {e.Message}: '{raw.Trim()}'"); }
        }
        return (actions, errors);
    }

    private static ScriptAction ParseLine(int n, string line)
    {
        var sp = line.IndexOfAny(new[] { ' ', '\t' });
        var verb = (sp < 0 ? line : line[..sp]).ToLowerInvariant();
        var rest = sp < 0 ? "" : line[(sp + 1)..].Trim();
        if (!Shapes.TryGetValue(verb, out var shape)) throw new FormatException($"unknown action '{verb}'");
        if (shape == "n")
        {
            var name = Unquote(rest);
            if (name.Length == 0) throw new FormatException($"{verb} needs an object name");
            return new ScriptAction(n, verb, new[] { name });
        }
        var tokens = Tokenize(rest);
        if (tokens.Count != shape.Length) throw new FormatException($"{verb} takes {shape.Length} argument(s), got {tokens.Count}");
        for (var i = 0; i < shape.Length; i++)
        {
            var ok = shape[i] switch
            {
                'f' => float.TryParse(tokens[i], NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && float.IsFinite(f),
                'i' => int.TryParse(tokens[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out _),
                _ => tokens[i].Length > 0,
            };
            if (!ok) throw new FormatException($"{verb}: bad argument '{tokens[i]}'");
        }
        if (verb == "key" && tokens[0].ToLowerInvariant() != "escape") throw new FormatException($"unknown key '{tokens[0]}'");
        return new ScriptAction(n, verb, tokens);
    }

    private static string Unquote(string s) => s.Length >= 2 && s[0] == '"' && s[^1] == '"' ? s[1..^1] : s;

    private static List<string> Tokenize(string s)
    {
        var tokens = new List<string>();
        var i = 0;
        while (i < s.Length)
        {
            if (char.IsWhiteSpace(s[i])) { i++; continue; }
            if (s[i] == '"')
            {
                var end = s.IndexOf('"', i + 1);
                if (end < 0) throw new FormatException("unclosed quote");
                tokens.Add(s[(i + 1)..end]);
                i = end + 1;
            }
            else
            {
                var start = i;
                while (i < s.Length && !char.IsWhiteSpace(s[i])) i++;
                tokens.Add(s[start..i]);
            }
        }
        return tokens;
    }
}

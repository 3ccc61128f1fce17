namespace Engine.Automation;

/// <summary>The arguments of a script line: words, or double-quoted names that may hold spaces.</summary>
internal static class ScriptTokens
{
    public readonly record struct Token(string Text, int Start, int End, bool Quoted);

    public static List<Token> Split(string s)
    {
        var tokens = new List<Token>();
        var i = 0;
        while (i < s.Length)
        {
            if (char.IsWhiteSpace(s[i])) { i++; continue; }
            if (s[i] == '"')
            {
                var end = s.IndexOf('"', i + 1);
                if (end < 0) throw new FormatException("unclosed quote");
                tokens.Add(new Token(s[(i + 1)..end], i, end + 1, true));
                i = end + 1;
            }
            else
            {
                var start = i;
                while (i < s.Length && !char.IsWhiteSpace(s[i]) && s[i] != '"') i++;
                tokens.Add(new Token(s[start..i], start, i, false));
            }
        }
        return tokens;
    }

    /// <summary>Merge `count` tokens from `at` into one unquoted name, keeping the line's own spacing.</summary>
    public static List<Token> JoinName(string s, List<Token> tokens, int at, int count)
    {
        var parts = tokens.GetRange(at, count);
        if (parts.Any(p => p.Quoted)) return tokens; // a quoted name stands as written; the count check reports the rest
        var joined = new Token(s[parts[0].Start..parts[^1].End], parts[0].Start, parts[^1].End, false);
        var result = new List<Token>(tokens);
        result.RemoveRange(at, count);
        result.Insert(at, joined);
        return result;
    }
}

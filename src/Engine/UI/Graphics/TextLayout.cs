using System.Text;

namespace Engine.UI.Graphics;

/// <summary>
/// Breaks text into lines that fit a width: Latin words wrap at spaces (a word too long for a line is
/// broken between letters), and so does Korean; Chinese wraps between any two characters but never before
/// closing punctuation.
/// </summary>
internal static class TextLayout
{
    public static List<string> Wrap(string text, float maxWidth, Func<string, float> measure)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r\n", "\n").Split('\n'))
        {
            if (float.IsPositiveInfinity(maxWidth)) { lines.Add(paragraph); continue; }
            var line = new StringBuilder();
            foreach (var token in Tokens(paragraph))
            {
                var candidate = line.ToString() + token;
                if (line.Length == 0 || measure(candidate.TrimEnd()) <= maxWidth) { line.Append(token); continue; }
                lines.AddRange(BreakLong(line.ToString().TrimEnd(), maxWidth, measure));
                line.Clear().Append(token.TrimStart());
            }
            lines.AddRange(BreakLong(line.ToString().TrimEnd(), maxWidth, measure));
        }
        return lines;
    }

    /// <summary>Pieces that may not be split: leading spaces with a word, or one wide character with trailing punctuation.</summary>
    private static IEnumerable<string> Tokens(string s)
    {
        var i = 0;
        while (i < s.Length)
        {
            var start = i;
            while (i < s.Length && s[i] == ' ') i++;
            if (i < s.Length && IsWide(s[i])) i++;
            else while (i < s.Length && s[i] != ' ' && !IsWide(s[i])) i++;
            while (i < s.Length && IsClosingPunctuation(s[i])) i++;
            yield return s[start..i];
        }
    }

    /// <summary>A line that is a single over-long word is broken between letters.</summary>
    private static IEnumerable<string> BreakLong(string line, float maxWidth, Func<string, float> measure)
    {
        if (measure(line) <= maxWidth || line.Length <= 1) { yield return line; yield break; }
        var piece = new StringBuilder();
        foreach (var ch in line)
        {
            if (piece.Length > 0 && measure(piece.ToString() + ch) > maxWidth)
            {
                yield return piece.ToString();
                piece.Clear();
            }
            piece.Append(ch);
        }
        yield return piece.ToString();
    }

    // Hangul is written in words with spaces between them, so it wraps like Latin, not like Chinese.
    private static bool IsWide(char c) => c >= '\u2E80' && !IsHangul(c);

    private static bool IsHangul(char c) => c is >= '\uAC00' and <= '\uD7A3' or >= '\u3130' and <= '\u318F' or >= '\u1100' and <= '\u11FF';

    private static bool IsClosingPunctuation(char c) => "，。！？、；：）」』》…,.!?;:)".Contains(c);
}

using Engine.Diagnostics;

namespace Game.Core.Strings;

/// <summary>
/// Reads a language text: one "key = value" per line (lines split at line feeds only), lines without "=" ignored,
/// key and value trimmed, further "=" kept in the value, and "\n" in a value made a line break.
/// </summary>
public static class StringTable
{
    public static Dictionary<string, string> Parse(string text, string tableName = "")
    {
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var line in text.Split('\n'))
        {
            var eq = line.IndexOf('=');
            if (eq < 0) continue;
            var key = line[..eq].Trim();
            var value = line[(eq + 1)..].Trim().Replace("\\n", "\n");
            // The first entry of a key wins; a repeat is a slip in the table, worth a line in the log.
            if (!table.TryAdd(key, value)) Log.Warn($"string table '{tableName}': key '{key}' appears twice; the first is kept");
        }
        return table;
    }
}

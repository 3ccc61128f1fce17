using Engine.Assets;
using Engine.Diagnostics;

namespace Game.Menus.Credits;

/// <summary>One credited thing: what it is, and who made it under which licence.</summary>
public sealed record CreditsEntry(string Title, string? Detail);

public sealed record CreditsSection(string Heading, IReadOnlyList<CreditsEntry> Entries);

/// <summary>
/// The credits as the file assets/credits.txt gives them: the one source both credits views read, so the start
/// menu's screen and the dinosaur mode's window can never tell different stories.
/// </summary>
public static class CreditsContent
{
    public const string File = "credits.txt";

    public static IReadOnlyList<CreditsSection> Load()
    {
        try { return Parse(System.IO.File.ReadAllLines(AssetFolder.PathOf(File))); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"credits not read: {e.Message}");
            return Array.Empty<CreditsSection>();
        }
    }

    public static IReadOnlyList<CreditsSection> Parse(IEnumerable<string> lines)
    {
        var sections = new List<CreditsSection>();
        List<CreditsEntry>? entries = null;
        foreach (var raw in lines)
        {
            var line = raw.TrimEnd();
            if (line.Length == 0 || line.StartsWith("# ", StringComparison.Ordinal) || line == "#") continue;
            if (line.StartsWith("## ", StringComparison.Ordinal))
            {
                entries = new List<CreditsEntry>();
                sections.Add(new CreditsSection(line[3..].Trim(), entries));
            }
            else if (entries == null) Log.Warn($"credits: '{line}' stands before any heading; left out");
            else if (line.StartsWith("  ", StringComparison.Ordinal) && entries.Count > 0 && entries[^1].Detail == null)
                entries[^1] = entries[^1] with { Detail = line.Trim() };
            else entries.Add(new CreditsEntry(line.Trim(), null));
        }
        return sections;
    }
}

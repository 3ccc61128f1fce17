using Engine.Diagnostics;

namespace Game.Core.Strings;

/// <summary>A named text of the game's assets (a language table); its name names the table.</summary>
public sealed record TextResource(string name, string text)
{
    /// <summary>Where the game's string tables live, next to the executable.</summary>
    public static string StringsFolder => Path.Combine(AppContext.BaseDirectory, "assets", "strings");

    /// <summary>The level game's languages in id order: 0 English, 1 Simplified Chinese.</summary>
    public static readonly string[] GameLanguageNames = { "English", "Chinese" };

    /// <summary>The game's language tables; a missing or unreadable one is logged and left out.</summary>
    public static List<TextResource> GameLanguages()
    {
        var list = new List<TextResource>();
        foreach (var name in GameLanguageNames)
            if (Load(Path.Combine(StringsFolder, name + ".txt")) is { } r) list.Add(r);
        return list;
    }

    /// <summary>A UTF-8 text file named after its file name, or null (logged) when it cannot be read.</summary>
    public static TextResource? Load(string path)
    {
        try { return new TextResource(Path.GetFileNameWithoutExtension(path), File.ReadAllText(path)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"text resource '{path}' not readable: {e.Message}");
            return null;
        }
    }
}

namespace Engine.Platform;

/// <summary>What the window shows of the game: its title, the font its text is set in, and its icon.</summary>
/// <param name="FontFile">The font under the assets folder; a list of the characters it holds may lie beside it.</param>
/// <param name="IconArt">The picture the window's icon is drawn from; none keeps the system's icon.</param>
public sealed record WindowStyle(string Title, string FontFile, string? IconArt = null)
{
    /// <summary>The characters the font holds, listed beside it ("x.ttf" has "x.chars.txt").</summary>
    public string CharsFile => CharsFileOf(FontFile);

    /// <summary>Fonts for the characters the main font lacks (another script), asked in order.</summary>
    public IReadOnlyList<string> FallbackFonts { get; init; } = Array.Empty<string>();

    /// <summary>The string tables (paths under the assets' strings folder, "English.txt") whose characters go on
    /// the font's atlas as the window opens, asked then; null puts every table there. Another table comes in
    /// whole when its first character is drawn.</summary>
    public Func<IReadOnlyList<string>>? StartTables { get; init; }

    public static string CharsFileOf(string fontFile) => Path.ChangeExtension(fontFile, null) + ".chars.txt";
}

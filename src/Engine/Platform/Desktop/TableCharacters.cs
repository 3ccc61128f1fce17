using Engine.Diagnostics;

namespace Engine.Platform.Desktop;

/// <summary>
/// The characters of each string table under the assets' strings folder, for choosing what goes on the font
/// atlas: printable ASCII and the tables of the language the game starts in, and another table all at once
/// when its first character is drawn. Hundreds of hanzi at the atlas size cost tens of megabytes and a long
/// rasterisation; a player who never switches language never needs them.
/// </summary>
internal sealed class TableCharacters
{
    private readonly List<(string name, HashSet<int> chars)> _tables = new();

    /// <summary>Every table under `folder` (".txt" files, by their path under it with '/' separators).</summary>
    public static TableCharacters Read(string folder)
    {
        var t = new TableCharacters();
        if (!Directory.Exists(folder)) return t;
        foreach (var f in Directory.EnumerateFiles(folder, "*.txt", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            t.Add(Path.GetRelativePath(folder, f).Replace('\\', '/'), File.ReadAllText(f));
        return t;
    }

    public void Add(string name, string text)
    {
        var chars = new HashSet<int>();
        foreach (var r in text.EnumerateRunes()) if (r.Value >= 0x20) chars.Add(r.Value);
        _tables.Add((name, chars));
    }

    /// <summary>Printable ASCII and the characters of the named tables; every table's when `tables` is null.
    /// A name that is no table is logged and adds nothing.</summary>
    public HashSet<int> Start(IReadOnlyCollection<string>? tables)
    {
        var wanted = new HashSet<int>();
        for (var c = 0x20; c < 0x7f; c++) wanted.Add(c);
        foreach (var name in tables?.Where(n => _tables.All(t => t.name != n)) ?? Enumerable.Empty<string>())
            Log.Warn($"no string table '{name}' for the font's first characters");
        foreach (var (name, chars) in _tables)
            if (tables == null || tables.Contains(name)) wanted.UnionWith(chars);
        return wanted;
    }

    /// <summary>The characters to add when `missing` are about to be drawn: those, and the whole of the table
    /// that holds most of them (the language they belong to), so its other strings need no new atlas.</summary>
    public HashSet<int> Completing(IReadOnlyCollection<int> missing)
    {
        var add = new HashSet<int>(missing);
        var best = _tables.Select(t => (t.chars, hits: missing.Count(t.chars.Contains))).Where(t => t.hits > 0)
            .OrderByDescending(t => t.hits).Select(t => t.chars).FirstOrDefault();
        if (best != null) add.UnionWith(best);
        return add;
    }
}

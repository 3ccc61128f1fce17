using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Engine.Platform.Desktop;

/// <summary>
/// The game's one font on raylib, loaded once at a large size and drawn smaller through mipmaps, so text is crisp
/// at every UI size. Only the characters in use are put on the atlas: the string tables' at start, and any new
/// character the game draws later (the atlas is rebuilt once for it). Measuring and drawing share one layout.
/// </summary>
internal sealed unsafe class GameFont : IDisposable
{
    /// <summary>Atlas glyph height; text is drawn at most about this big before it softens.</summary>
    public const int LoadSize = 96;
    /// <summary>Extra space between lines, in ems.</summary>
    public const float LineGap = 0.2f;

    private static Task<Start>? _early;

    /// <summary>What can be read and rasterised before there is a window.</summary>
    private sealed record Start(FontSources? Sources, HashSet<int> Wanted, FontAtlas.Prepared? Glyphs, string? Problem);

    private readonly HashSet<int> _loaded;
    private readonly HashSet<int> _reportedMissing = new();
    private readonly FontSources? _sources;
    private readonly string _fontFile;
    private Font _font;
    private bool _usingDefault;

    /// <summary>Start reading the font and rasterising the string tables' glyphs on a worker, ahead of the window.</summary>
    public static void Preload(WindowStyle style) => _early ??= Task.Run(() => Begin(style));

    public GameFont(WindowStyle style)
    {
        _fontFile = style.FontFile;
        Preload(style);
        var start = _early!.GetAwaiter().GetResult();
        _early = null;
        _sources = start.Sources;
        _loaded = start.Wanted;
        if (start.Glyphs != null) _font = FontAtlas.Upload(start.Glyphs);
        else UseDefault(start.Problem ?? "no glyphs");
    }

    public int AtlasGlyphs => _loaded.Count;

    public void Draw(string text, Vector2 position, float size, Raylib_cs.Color color)
    {
        Ensure(text);
        var y = position.Y;
        foreach (var line in text.Split('\n'))
        {
            Raylib.DrawTextEx(_font, line, new Vector2(position.X, y), size, 0, color);
            y += size * (1 + LineGap);
        }
    }

    public Vector2 Measure(string text, float size)
    {
        Ensure(text);
        var lines = text.Split('\n');
        var width = 0f;
        foreach (var line in lines) width = MathF.Max(width, Raylib.MeasureTextEx(_font, line, size, 0).X);
        return new Vector2(width, size * lines.Length + size * LineGap * (lines.Length - 1));
    }

    /// <summary>Put any new character of `text` on the atlas before it is drawn or measured.</summary>
    private void Ensure(string text)
    {
        if (_sources == null) return;
        List<int>? added = null;
        foreach (var r in text.EnumerateRunes())
        {
            var c = r.Value;
            if (c < 0x20 || _loaded.Contains(c)) continue;
            if (_sources.SourceOf(c) < 0)
            {
                if (_reportedMissing.Add(c)) Log.Warn($"the fonts have no '{r}' (U+{c:X4}); rerun tools/subset-font.py");
                continue;
            }
            (added ??= new()).Add(c);
        }
        if (added == null) return;
        _loaded.UnionWith(added);
        Raylib.UnloadFont(_font);
        _font = FontAtlas.Upload(FontAtlas.Prepare(_sources.Split(_loaded), LoadSize));
    }

    private void UseDefault(string problem)
    {
        Log.Error($"font '{_fontFile}' unusable ({problem}); text uses raylib's default font");
        _font = Raylib.GetFontDefault();
        _usingDefault = true;
    }

    private static Start Begin(WindowStyle style)
    {
        var wanted = new HashSet<int>();
        for (var c = 0x20; c < 0x7f; c++) wanted.Add(c);
        try
        {
            var strings = AssetFolder.PathOf("strings");
            if (Directory.Exists(strings))
                foreach (var f in Directory.EnumerateFiles(strings, "*.txt", SearchOption.AllDirectories)) AddRunes(File.ReadAllText(f), wanted);
            var sources = FontSources.Read(style);
            wanted.RemoveWhere(c => sources.SourceOf(c) < 0);
            return new Start(sources, wanted, FontAtlas.Prepare(sources.Split(wanted), LoadSize), null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return new Start(null, wanted, null, e.Message);
        }
    }

    private static void AddRunes(string s, HashSet<int> into)
    {
        foreach (var r in s.EnumerateRunes()) if (r.Value >= 0x20) into.Add(r.Value);
    }

    public void Dispose()
    {
        if (!_usingDefault) Raylib.UnloadFont(_font);
    }
}

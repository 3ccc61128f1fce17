using System.Numerics;
using Engine.Assets;
using Engine.Diagnostics;
using Raylib_cs;

namespace Engine.Platform.Desktop;

/// <summary>
/// The game's one font on raylib, loaded once at a large size and drawn smaller through mipmaps, so text is crisp
/// at every UI size. Only the characters in use are put on the atlas: the start language's string tables' at
/// start, and any new character the game draws later together with the rest of its table (the atlas is rebuilt
/// once for them). Measuring and drawing share one layout.
/// </summary>
internal sealed unsafe class GameFont : IDisposable
{
    /// <summary>Atlas glyph height; text is drawn at most about this big before it softens.</summary>
    public const int LoadSize = 96;
    /// <summary>Extra space between lines, in ems.</summary>
    public const float LineGap = 0.2f;

    private static (WindowStyle Style, Task<Start> Work)? _early;

    /// <summary>What can be read and rasterised before there is a window.</summary>
    private sealed record Start(FontSources? Sources, TableCharacters Tables, HashSet<int> Wanted, FontAtlas.Prepared? Glyphs, string? Problem);

    private readonly HashSet<int> _loaded;
    private readonly HashSet<int> _reportedMissing = new();
    private readonly FontSources? _sources;
    private readonly TableCharacters _tables;
    private readonly string _fontFile;
    private Font _font;
    private bool _usingDefault;
    /// <summary>Glyph index by character, for the font on the GPU now.</summary>
    private readonly Dictionary<int, int> _glyphOf = new();
    private int _fallbackGlyph;

    /// <summary>Start reading the font and rasterising the string tables' glyphs on a worker, ahead of the window.</summary>
    public static void Preload(WindowStyle style)
    {
        if (_early is { } e && ReferenceEquals(e.Style, style)) return;
        // A window of another style was opened and closed without drawing text: its glyphs are not wanted.
        _early?.Work.ContinueWith(t => t.Result.Glyphs?.Release(), TaskContinuationOptions.OnlyOnRanToCompletion);
        // The game says its start language here, on its own thread; the worker only reads files.
        var firstTables = style.StartTables?.Invoke();
        _early = (style, Task.Run(() => Begin(style, firstTables)));
    }

    public GameFont(WindowStyle style)
    {
        _fontFile = style.FontFile;
        Preload(style);
        var start = _early!.Value.Work.GetAwaiter().GetResult();
        _early = null;
        _sources = start.Sources;
        _tables = start.Tables;
        _loaded = start.Wanted;
        if (start.Glyphs != null) _font = FontAtlas.Upload(start.Glyphs);
        else UseDefault(start.Problem ?? "no glyphs");
        IndexGlyphs();
    }

    public int AtlasGlyphs => _loaded.Count;
    /// <summary>How often the atlas was built anew for characters it lacked.</summary>
    public int AtlasBuilds { get; private set; }

    /// <summary>
    /// Each glyph as a quad of the atlas, laid out as raylib lays out text; done here rather than by raylib's
    /// text call so a frame's text costs no string copies and no search through the glyphs per character.
    /// </summary>
    public void Draw(string text, Vector2 position, float size, Raylib_cs.Color color)
    {
        Ensure(text);
        var scale = size / _font.BaseSize;
        var pad = _font.GlyphPadding;
        float x = position.X, y = position.Y;
        foreach (var rune in text.EnumerateRunes())
        {
            var c = rune.Value;
            if (c == '\n')
            {
                x = position.X;
                y += size * (1 + LineGap);
                continue;
            }
            var i = _glyphOf.TryGetValue(c, out var found) ? found : _fallbackGlyph;
            var glyph = _font.Glyphs[i];
            var rec = _font.Recs[i];
            if (c != ' ' && c != '\t')
            {
                var src = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad);
                var at = new Vector2(x + (glyph.OffsetX - pad) * scale, y + (glyph.OffsetY - pad) * scale);
                Quad(src, at, src.Size * scale, color);
            }
            x += (glyph.AdvanceX == 0 ? rec.Width : glyph.AdvanceX) * scale;
        }
    }

    private void Quad(Rectangle src, Vector2 at, Vector2 size, Raylib_cs.Color c)
    {
        float w = _font.Texture.Width, h = _font.Texture.Height;
        float u0 = src.X / w, v0 = src.Y / h, u1 = (src.X + src.Width) / w, v1 = (src.Y + src.Height) / h;
        Rlgl.SetTexture(_font.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Normal3f(0, 0, 1);
        Rlgl.TexCoord2f(u0, v0); Rlgl.Vertex2f(at.X, at.Y);
        Rlgl.TexCoord2f(u0, v1); Rlgl.Vertex2f(at.X, at.Y + size.Y);
        Rlgl.TexCoord2f(u1, v1); Rlgl.Vertex2f(at.X + size.X, at.Y + size.Y);
        Rlgl.TexCoord2f(u1, v0); Rlgl.Vertex2f(at.X + size.X, at.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private void IndexGlyphs()
    {
        _glyphOf.Clear();
        for (var i = 0; i < _font.GlyphCount; i++) _glyphOf.TryAdd(_font.Glyphs[i].Value, i);
        // As raylib does: an unknown character shows as '?' when the font has one, else as the first glyph.
        _fallbackGlyph = _glyphOf.TryGetValue('?', out var q) ? q : 0;
    }

    public Vector2 Measure(string text, float size)
    {
        Ensure(text);
        // Most texts are one line, measured every frame they change size: no split for them.
        if (!text.Contains('\n')) return new Vector2(Raylib.MeasureTextEx(_font, text, size, 0).X, size);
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
        _loaded.UnionWith(_tables.Completing(added).Where(c => _sources.SourceOf(c) >= 0));
        Raylib.UnloadFont(_font);
        _font = FontAtlas.Upload(FontAtlas.Prepare(_sources.Split(_loaded), LoadSize));
        AtlasBuilds++;
        IndexGlyphs();
    }

    private void UseDefault(string problem)
    {
        Log.Error($"font '{_fontFile}' unusable ({problem}); text uses raylib's default font");
        _font = Raylib.GetFontDefault();
        _usingDefault = true;
    }

    private static Start Begin(WindowStyle style, IReadOnlyList<string>? firstTables)
    {
        var tables = new TableCharacters();
        var wanted = tables.Start(null);
        try
        {
            tables = TableCharacters.Read(AssetFolder.PathOf("strings"));
            wanted = tables.Start(firstTables);
            var sources = FontSources.Read(style);
            wanted.RemoveWhere(c => sources.SourceOf(c) < 0);
            return new Start(sources, tables, wanted, FontAtlas.Prepare(sources.Split(wanted), LoadSize), null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return new Start(null, tables, wanted, null, e.Message);
        }
    }

    public void Dispose()
    {
        if (!_usingDefault) Raylib.UnloadFont(_font);
    }
}

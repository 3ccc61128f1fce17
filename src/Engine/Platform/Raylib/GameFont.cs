using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Engine;

/// <summary>
/// The game's one font on raylib, loaded once at a large size and drawn smaller through mipmaps, so text is crisp
/// at every UI size. Only the characters in use are put on the atlas: the string tables' at start, and any new
/// character the game draws later (the atlas is rebuilt once for it). Measuring and drawing share one layout.
/// </summary>
internal sealed unsafe class GameFont : IDisposable
{
    public const string FontFile = "fonts/PranksterKai-Regular.ttf";
    public const string CharsFile = "fonts/PranksterKai-Regular.chars.txt";
    /// <summary>Atlas glyph height; text is drawn at most about this big before it softens.</summary>
    public const int LoadSize = 96;
    /// <summary>Extra space between lines, in ems.</summary>
    public const float LineGap = 0.2f;

    private readonly HashSet<int> _loaded = new();
    private readonly HashSet<int> _available;
    private readonly HashSet<int> _reportedMissing = new();
    private readonly string _path;
    private Font _font;
    private byte[]? _ttf;
    private bool _usingDefault;

    public GameFont()
    {
        _path = AssetFolder.PathOf(FontFile);
        _available = ReadAvailable(AssetFolder.PathOf(CharsFile));
        for (var c = 0x20; c < 0x7f; c++) _loaded.Add(c);
        foreach (var s in StringTableTexts()) AddRunes(s, _loaded);
        Load();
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
        List<int>? added = null;
        foreach (var r in text.EnumerateRunes())
        {
            var c = r.Value;
            if (c < 0x20 || _loaded.Contains(c)) continue;
            if (_available.Count > 0 && !_available.Contains(c))
            {
                if (_reportedMissing.Add(c)) Log.Warn($"the font has no '{r}' (U+{c:X4}); rerun tools/subset-font.py");
                continue;
            }
            (added ??= new()).Add(c);
        }
        if (added == null) return;
        _loaded.UnionWith(added);
        Unload();
        Load();
    }

    private void Load()
    {
        if (!File.Exists(_path))
        {
            Log.Error($"font '{_path}' not found; text uses raylib's default font");
            _font = Raylib.GetFontDefault();
            _usingDefault = true;
            return;
        }
        try
        {
            _ttf ??= File.ReadAllBytes(_path);
            _font = FontAtlas.Load(_ttf, LoadSize, _loaded.Order().ToArray());
            _usingDefault = false;
        }
        catch (Exception e) when (e is IOException or InvalidDataException)
        {
            Log.Error($"font '{_path}' unusable ({e.Message}); text uses raylib's default font");
            _font = Raylib.GetFontDefault();
            _usingDefault = true;
        }
    }

    private void Unload()
    {
        if (!_usingDefault) Raylib.UnloadFont(_font);
    }

    private static IEnumerable<string> StringTableTexts()
    {
        var dir = AssetFolder.PathOf("strings");
        if (!Directory.Exists(dir)) yield break;
        foreach (var f in Directory.EnumerateFiles(dir, "*.txt")) yield return File.ReadAllText(f);
    }

    private static HashSet<int> ReadAvailable(string path)
    {
        var set = new HashSet<int>();
        if (File.Exists(path)) AddRunes(File.ReadAllText(path, Encoding.UTF8), set);
        return set;
    }

    private static void AddRunes(string s, HashSet<int> into)
    {
        foreach (var r in s.EnumerateRunes()) if (r.Value >= 0x20) into.Add(r.Value);
    }

    public void Dispose() => Unload();
}

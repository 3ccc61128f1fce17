using Engine.Diagnostics;
using Engine.Rendering;

namespace Engine.Assets;

/// <summary>
/// The game's pictures by name. `Art.Get("cat")` is the emoji cat, `Art.Get("shapes/room")` a room drawn in flat
/// shapes; simple fills are made in code. Sizes come from the SVG header, so they are known without a window;
/// pictures are rasterised only when first drawn. A missing name logs once and gives a loud placeholder.
/// </summary>
public static class Art
{
    /// <summary>Design pixels per world unit: the camera shows 10 units over 720 pixels.</summary>
    public const float DesignPixelsPerUnit = Screen.Height / 10f;

    private static ArtIndex? _index;
    private static readonly Dictionary<string, ArtSource> Sources = new(StringComparer.Ordinal);
    private static readonly Dictionary<(string, float), Sprite> Sprites = new();
    private static readonly HashSet<string> ReportedMissing = new(StringComparer.Ordinal);
    private static readonly object Gate = new();

    /// <summary>Emoji are 32 units square; this many pixels per unit is their native size (128 px).</summary>
    public static float EmojiBaseScale { get; } = 4f;
    /// <summary>How tall an emoji stands in the world unless asked otherwise.</summary>
    public static float EmojiWorldHeight { get; } = 1.2f;

    /// <summary>Called with every new picture when a window will draw it, so rasterising can start early.</summary>
    internal static Action<Sprite>? Prefetch { get; set; }

    private static ArtIndex Index => _index ??= new ArtIndex(AssetFolder.PathOf("art"));

    /// <summary>Every name `Get` knows.</summary>
    public static IEnumerable<string> Names => Index.Names;

    public static bool Exists(string name) => Index.PathOf(name) != null;

    /// <summary>The named picture at its folder's default size (emoji 1.2 units tall; shapes at design pixels).</summary>
    public static Sprite Get(string name) => Get(name, 0);

    /// <summary>The named picture scaled to stand `worldHeight` units tall (0: its default size).</summary>
    public static Sprite Get(string name, float worldHeight)
    {
        lock (Gate)
        {
            if (Sprites.TryGetValue((name, worldHeight), out var known)) return known;
            var sprite = Load(name, worldHeight);
            Sprites[(name, worldHeight)] = sprite;
            Prefetch?.Invoke(sprite);
            return sprite;
        }
    }

    /// <summary>A flat fill one world unit square.</summary>
    public static Sprite Rect(Color color) =>
        Made($"rect {color}", () => new FlatColorArt(color), 1f, 100f);

    /// <summary>A rounded rectangle, sizes in world units.</summary>
    public static Sprite RoundedRect(Color color, float width, float height, float radius) =>
        Made($"rounded {color} {width} {height} {radius}",
            () => new SvgTextArt("rounded rect", ShapeSvg.RoundedRect(color, width * DesignPixelsPerUnit, height * DesignPixelsPerUnit, radius * DesignPixelsPerUnit)),
            1f, DesignPixelsPerUnit);

    /// <summary>A filled circle, diameter in world units.</summary>
    public static Sprite Circle(Color color, float diameter) =>
        Made($"circle {color} {diameter}", () => new SvgTextArt("circle", ShapeSvg.Circle(color, diameter * DesignPixelsPerUnit)), 1f, DesignPixelsPerUnit);

    /// <summary>Forget every loaded picture and the art folder's index (tests; after the assets folder changes).</summary>
    internal static void Reset()
    {
        lock (Gate)
        {
            _index = null;
            Sources.Clear();
            Sprites.Clear();
            ReportedMissing.Clear();
        }
    }

    private static Sprite Load(string name, float worldHeight)
    {
        var path = Index.PathOf(name);
        ArtSource? source = null;
        if (path != null) source = FileSource(path);
        if (source == null)
        {
            if (ReportedMissing.Add(name)) Log.Error($"art '{name}' not found; drawing the missing-art picture");
            source = MissingSource();
            return Sized(name, source, EmojiBaseScale, worldHeight > 0 ? worldHeight : EmojiWorldHeight);
        }
        var emoji = Index.FolderOf(path!) == "emoji";
        if (emoji) return Sized(name, source, EmojiBaseScale, worldHeight > 0 ? worldHeight : EmojiWorldHeight);
        return worldHeight > 0 ? Sized(name, source, 1f, worldHeight) : new Sprite(name, source.Width, source.Height, DesignPixelsPerUnit) { Source = source };
    }

    private static Sprite Sized(string name, ArtSource source, float baseScale, float worldHeight)
    {
        var h = source.Height * baseScale;
        return new Sprite(name, source.Width * baseScale, h, h / worldHeight) { Source = source };
    }

    /// <summary>The picture for a sprite made by name outside the loader.</summary>
    internal static ArtSource SourceFor(string name)
    {
        lock (Gate)
        {
            var path = Index.PathOf(name);
            if (path != null && FileSource(path) is { } s) return s;
            if (ReportedMissing.Add(name)) Log.Error($"art '{name}' not found; drawing the missing-art picture");
            return MissingSource();
        }
    }

    private static ArtSource? FileSource(string path)
    {
        if (Sources.TryGetValue(path, out var s)) return s;
        try
        {
            using var stream = File.OpenRead(path);
            s = new SvgFileArt(path, SvgHeader.Read(stream));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or System.Xml.XmlException)
        {
            Log.Error($"art file '{path}' is unreadable ({e.Message}); drawing the missing-art picture");
            return null;
        }
        return Sources[path] = s;
    }

    private static ArtSource MissingSource()
    {
        const string key = "<missing>";
        if (!Sources.TryGetValue(key, out var s)) Sources[key] = s = new SvgTextArt("missing art", ShapeSvg.Missing());
        return s;
    }

    private static Sprite Made(string key, Func<ArtSource> make, float baseScale, float pixelsPerUnit)
    {
        lock (Gate)
        {
            if (Sprites.TryGetValue((key, -1), out var known)) return known;
            var source = make();
            var sprite = new Sprite(key, source.Width * baseScale, source.Height * baseScale, pixelsPerUnit * baseScale) { Source = source };
            Sprites[(key, -1)] = sprite;
            if (source.FlatColor == null) Prefetch?.Invoke(sprite);
            return sprite;
        }
    }
}

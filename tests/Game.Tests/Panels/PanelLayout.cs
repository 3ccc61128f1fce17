using System.Numerics;
using Engine.Assets;
using Engine.Platform.Desktop;
using Engine.Rendering;
using Engine.UI.Graphics;
using Engine.UI.Layout;

namespace Game.Tests.Panels;

/// <summary>
/// Where a screen's pieces land and whether its texts fit their boxes, measured with the game's own font (the
/// widths of its glyphs as the window sets them), so a test sees what a player reads in either language.
/// </summary>
public static class PanelLayout
{
    /// <summary>A box on screen, in pixels (y down).</summary>
    public readonly record struct Box(Vector2 Min, Vector2 Max)
    {
        public bool Overlaps(Box o) => Min.X < o.Max.X && o.Min.X < Max.X && Min.Y < o.Max.Y && o.Min.Y < Max.Y;
        public bool Holds(Box o) => o.Min.X >= Min.X - 0.5f && o.Min.Y >= Min.Y - 0.5f && o.Max.X <= Max.X + 0.5f && o.Max.Y <= Max.Y + 0.5f;
        public override string ToString() => $"({Min.X:0},{Min.Y:0})-({Max.X:0},{Max.Y:0})";
    }

    /// <summary>Measure text as the game's font does, from here on in this test's engine context.</summary>
    public static void UseGameFont() => Draw.Backend = new FontMeasure();

    public static Box BoxOf(GameObject o)
    {
        var q = o.GetComponent<UIRect>()!.ScreenQuad;
        var min = Vector2.Min(Vector2.Min(q.TopLeft, q.TopRight), Vector2.Min(q.BottomLeft, q.BottomRight));
        var max = Vector2.Max(Vector2.Max(q.TopLeft, q.TopRight), Vector2.Max(q.BottomLeft, q.BottomRight));
        return new Box(min, max);
    }

    /// <summary>
    /// The size (canvas units) `text` is drawn at in its box, shrunk as its best fit shrinks it; null when even
    /// the smallest size leaves it spilling out.
    /// </summary>
    public static float? FittedSize(Text text)
    {
        var box = BoxOf(text.GameObject);
        var size = box.Max - box.Min;
        var unit = size.Y / text.Rect.Size.Y;
        var backend = Draw.Backend;
        float Width(string s, float px) => backend.MeasureText(s, px).X;
        for (var px = text.FontSize * unit; ; px = MathF.Max(text.MinFontSize * unit, px * 0.92f))
        {
            var lines = TextLayout.Wrap(text.Value, text.Wrap ? size.X : float.PositiveInfinity, s => Width(s, px));
            var fits = px * text.LineSpacing * (lines.Count - 1) + px <= size.Y + 0.5f && lines.All(l => Width(l, px) <= size.X + 0.5f);
            if (fits) return px / unit;
            if (!text.BestFit || px <= text.MinFontSize * unit + 1e-3f) return null;
        }
    }

    /// <summary>Draws nothing; measures with the advances of the game font's glyphs.</summary>
    private sealed class FontMeasure : IDrawBackend
    {
        private static readonly Lazy<(Dictionary<int, float> advance, float fallback)> Glyphs = new(Load);

        public void Sprite(Sprite sprite, in Quad quad, Vector4 uv, Color tint) { }
        public void FillQuad(in Quad quad, Color color) { }
        public void Text(string text, Vector2 position, float size, Color color) { }

        public Vector2 MeasureText(string text, float size)
        {
            var (advance, fallback) = Glyphs.Value;
            var lines = text.Split('\n');
            var widest = 0f;
            foreach (var line in lines)
            {
                var w = 0f;
                foreach (var r in line.EnumerateRunes()) w += advance.TryGetValue(r.Value, out var a) ? a : fallback;
                widest = MathF.Max(widest, w * size / GameFont.LoadSize);
            }
            return new Vector2(widest, size * lines.Length + size * GameFont.LineGap * (lines.Length - 1));
        }

        /// <summary>Every character of the string tables, as the font's glyphs advance at its load size.</summary>
        private static (Dictionary<int, float>, float) Load()
        {
            var text = string.Concat(Directory.EnumerateFiles(AssetFolder.PathOf("strings"), "*.txt").Select(File.ReadAllText));
            var codepoints = text.EnumerateRunes().Select(r => r.Value).Where(c => c >= 0x20).Append('?').Distinct().ToArray();
            var sources = FontSources.Read(LittlePranksterGame.Window);
            var atlas = FontAtlas.Prepare(sources.Split(codepoints), GameFont.LoadSize);
            try
            {
                var advance = new Dictionary<int, float>();
                for (var i = 0; i < atlas.Count; i++)
                {
                    var g = atlas.GlyphOf(i);
                    advance.TryAdd(g.Value, g.AdvanceX == 0 ? atlas.RectOf(i).Width : g.AdvanceX);
                }
                return (advance, advance['?']);
            }
            finally
            {
                atlas.Release();
            }
        }
    }
}

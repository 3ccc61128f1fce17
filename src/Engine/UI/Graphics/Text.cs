using System.Numerics;
using Engine.Rendering;
using Engine.UI.Layout;

namespace Engine.UI.Graphics;

public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>
/// A string drawn in its rectangle with the game font (Latin and Chinese): aligned, wrapped to the width,
/// optionally shrunk to fit, with an optional outline and shadow. Sizes are in canvas units.
/// Texts do not catch the pointer unless RaycastTarget is set.
/// </summary>
public sealed class Text : Graphic
{
    private LayoutKey? _cacheKey;
    private (float px, List<string> lines, float[] widths) _cache;

    public Text() => RaycastTarget = false;

    /// <summary>The string shown.</summary>
    public string Value { get; set; } = "";
    public float FontSize { get; set; } = 28f;
    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;
    /// <summary>Break lines to stay inside the rectangle's width.</summary>
    public bool Wrap { get; set; } = true;
    /// <summary>Shrink the font (down to MinFontSize) until the text fits the rectangle.</summary>
    public bool BestFit { get; set; }
    public float MinFontSize { get; set; } = 12f;
    /// <summary>Line advance as a multiple of the font size.</summary>
    public float LineSpacing { get; set; } = 1.15f;
    public Color? OutlineColor { get; set; }
    public float OutlineWidth { get; set; } = 2f;
    public Color? ShadowColor { get; set; }
    public Vector2 ShadowOffset { get; set; } = new(2f, -2.5f);

    /// <summary>The width of the string on one line, in canvas units.</summary>
    public float PreferredWidth => Draw.Backend.MeasureText(Value, FontSize * Canvas.Scale).X / Canvas.Scale;

    protected internal override void Paint(UiPainter painter, float groupAlpha)
    {
        if (string.IsNullOrEmpty(Value)) return;
        var color = DrawColor(groupAlpha);
        if (color.A <= 0) return;
        var m = Rect.DrawToScreen;
        var q = CanvasSpace.ScreenQuad(m, Rect.LocalMin, Rect.Size);
        var topLeft = Vector2.Min(Vector2.Min(q.TopLeft, q.TopRight), Vector2.Min(q.BottomLeft, q.BottomRight));
        var bottomRight = Vector2.Max(Vector2.Max(q.TopLeft, q.TopRight), Vector2.Max(q.BottomLeft, q.BottomRight));
        var box = bottomRight - topLeft;
        var unitPx = new Vector2(m.M21, m.M22).Length();
        var (px, lines, widths) = Layout(painter.Backend, FontSize * unitPx, MinFontSize * unitPx, box);
        var lineStep = px * LineSpacing;
        var total = lineStep * (lines.Count - 1) + px;
        var column = (int)Alignment % 3;
        var row = (int)Alignment / 3;
        var y = row switch { 0 => topLeft.Y, 1 => topLeft.Y + (box.Y - total) / 2, _ => bottomRight.Y - total };
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var w = widths[i];
            var x = column switch { 0 => topLeft.X, 1 => topLeft.X + (box.X - w) / 2, _ => bottomRight.X - w };
            DrawLine(painter.Backend, line, new Vector2(x, y), px, color, groupAlpha, unitPx);
            y += lineStep;
        }
    }

    private void DrawLine(IDrawBackend b, string line, Vector2 at, float px, Color color, float groupAlpha, float unitPx)
    {
        if (ShadowColor is { } sc)
            b.Text(line, at + new Vector2(ShadowOffset.X, -ShadowOffset.Y) * unitPx, px, sc with { A = sc.A * groupAlpha });
        // The group's fade goes apart from the colours, so a label fading with its group keeps one cached picture.
        if (OutlineColor is { } oc) b.OutlinedText(line, at, px, DrawColor(1f), oc, OutlineWidth * unitPx, groupAlpha);
        else b.Text(line, at, px, color);
    }

    /// <summary>The font size in pixels and the lines, for a box in pixels; cached until something changes.</summary>
    private (float px, List<string> lines, float[] widths) Layout(IDrawBackend backend, float px, float minPx, Vector2 box)
    {
        var key = new LayoutKey(Value, px, box, Wrap, BestFit, backend);
        if (_cacheKey is { } last && last.Equals(key)) return _cache;
        _cacheKey = key;
        return _cache = OneLine(backend, px, box) ?? Relayout(backend, px, minPx, box);
    }

    /// <summary>
    /// A one-line label that fits as it is (most labels; one that pulses in size lays out again every frame):
    /// the line and width arrays it had are reused, so nothing is allocated. Null when it needs the full layout.
    /// </summary>
    private (float px, List<string> lines, float[] widths)? OneLine(IDrawBackend backend, float px, Vector2 box)
    {
        var text = Value;
        if (text.AsSpan().IndexOfAny('\n', '\r') >= 0 || text.EndsWith(' ')) return null;
        var width = backend.MeasureText(text, px).X;
        if (Wrap && box.X > 1f && width > box.X) return null;
        if (BestFit && (px > box.Y + 0.5f || width > box.X + 0.5f)) return null;
        var (_, lines, widths) = _cache;
        if (lines is not [var line] || line != text || widths.Length != 1)
        {
            lines = new List<string> { text };
            widths = new float[1];
        }
        widths[0] = width;
        return (px, lines, widths);
    }

    private (float px, List<string> lines, float[] widths) Relayout(IDrawBackend backend, float px, float minPx, Vector2 box)
    {
        var lines = Lines(backend, px, box.X);
        while (BestFit && px > minPx && !Fits(backend, lines, px, box))
        {
            px = MathF.Max(minPx, px * 0.92f);
            lines = Lines(backend, px, box.X);
        }
        return (px, lines, lines.Select(l => backend.MeasureText(l, px).X).ToArray());
    }

    private List<string> Lines(IDrawBackend backend, float px, float width) =>
        TextLayout.Wrap(Value, Wrap && width > 1f ? width : float.PositiveInfinity, s => backend.MeasureText(s, px).X);

    private bool Fits(IDrawBackend backend, List<string> lines, float px, Vector2 box) =>
        px * LineSpacing * (lines.Count - 1) + px <= box.Y + 0.5f && lines.All(l => backend.MeasureText(l, px).X <= box.X + 0.5f);

    /// <summary>What a layout depends on; compared field by field, every frame, without boxing any of it.</summary>
    private readonly record struct LayoutKey(string Text, float Px, Vector2 Box, bool Wrap, bool Fit, IDrawBackend Backend);

    protected override void OnCloned()
    {
        base.OnCloned();
        _cacheKey = null;
    }
}

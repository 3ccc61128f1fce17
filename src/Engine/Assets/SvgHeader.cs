using System.Globalization;
using System.Xml;

namespace Engine.Assets;

/// <summary>
/// The size an SVG declares on its root element (width/height, else the viewBox), read without drawing it,
/// so headless runs know every sprite's size.
/// </summary>
internal readonly record struct SvgHeader(float Width, float Height)
{
    public const float DefaultSize = 100f;

    public static SvgHeader Read(Stream stream)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null, IgnoreComments = true };
        using var reader = XmlReader.Create(stream, settings);
        while (reader.Read())
        {
            if (reader.NodeType != XmlNodeType.Element) continue;
            if (reader.LocalName != "svg") throw new FormatException($"root element is <{reader.LocalName}>, not <svg>");
            return FromAttributes(reader.GetAttribute("width"), reader.GetAttribute("height"), reader.GetAttribute("viewBox"));
        }
        throw new FormatException("no <svg> element");
    }

    public static SvgHeader ReadText(string svg) => Read(new MemoryStream(System.Text.Encoding.UTF8.GetBytes(svg)));

    internal static SvgHeader FromAttributes(string? width, string? height, string? viewBox)
    {
        float vw = 0, vh = 0;
        var box = viewBox?.Split(new[] { ' ', ',' }, StringSplitOptions.RemoveEmptyEntries);
        if (box is { Length: 4 } && Number(box[2]) is { } bw && Number(box[3]) is { } bh) { vw = bw; vh = bh; }
        var w = Length(width);
        var h = Length(height);
        // One side given: keep the viewBox's aspect.
        if (w == null && h != null && vw > 0 && vh > 0) w = h * vw / vh;
        if (h == null && w != null && vw > 0 && vh > 0) h = w * vh / vw;
        w ??= vw > 0 ? vw : null;
        h ??= vh > 0 ? vh : null;
        return new SvgHeader(w ?? DefaultSize, h ?? DefaultSize);
    }

    /// <summary>A length in user units or px; percentages and other units are not sizes we can use.</summary>
    private static float? Length(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        var t = text.Trim();
        if (t.EndsWith("px", StringComparison.Ordinal)) t = t[..^2];
        return Number(t) is { } v && v > 0 ? v : null;
    }

    private static float? Number(string t) =>
        float.TryParse(t, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : null;
}

using System.Globalization;

namespace Engine.Assets;

/// <summary>SVG text for the simple shapes made in code, and for the picture shown in place of missing art.</summary>
internal static class ShapeSvg
{
    public static string RoundedRect(Color fill, float width, float height, float radius) =>
        Svg(width, height, $"<rect width=\"{N(width)}\" height=\"{N(height)}\" rx=\"{N(radius)}\" ry=\"{N(radius)}\" {Fill(fill)}/>");

    public static string Circle(Color fill, float diameter) =>
        Svg(diameter, diameter, $"<circle cx=\"{N(diameter / 2)}\" cy=\"{N(diameter / 2)}\" r=\"{N(diameter / 2)}\" {Fill(fill)}/>");

    /// <summary>A loud pink tile with a question mark: impossible to mistake for real art.</summary>
    public static string Missing() =>
        Svg(32, 32,
            "<rect x=\"1\" y=\"1\" width=\"30\" height=\"30\" rx=\"6\" fill=\"#ff3d9a\" stroke=\"#7a0040\" stroke-width=\"2\"/>" +
            "<path d=\"M11 12a5 5 0 1 1 7.5 4.3c-1.6 1-2.5 1.8-2.5 3.7v1\" fill=\"none\" stroke=\"#fff\" stroke-width=\"3\" stroke-linecap=\"round\"/>" +
            "<circle cx=\"16\" cy=\"25.5\" r=\"2\" fill=\"#fff\"/>");

    private static string Svg(float w, float h, string body) =>
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{N(w)}\" height=\"{N(h)}\" viewBox=\"0 0 {N(w)} {N(h)}\">{body}</svg>";

    private static string Fill(Color c) =>
        $"fill=\"#{B(c.R):x2}{B(c.G):x2}{B(c.B):x2}\" fill-opacity=\"{N(Math.Clamp(c.A, 0, 1))}\"";

    private static int B(float v) => (int)MathF.Round(Math.Clamp(v, 0, 1) * 255);
    private static string N(float v) => v.ToString("0.###", CultureInfo.InvariantCulture);
}

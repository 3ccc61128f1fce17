/*
 * Rasterises an SVG into a PNG: the picture's cull rectangle times the scale sets the bitmap size,
 * Checker paints the background, and the picture is drawn over it before encoding.
 */
using SkiaSharp;
using Svg.Skia;

namespace DinoSheet;

/// <summary>One SVG file drawn to a PNG at a given scale, on a checker so transparent edges show.</summary>
internal static class SvgPng
{
    public static void Write(string svgPath, string pngPath, float scale)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(svgPath) ?? throw new InvalidDataException($"'{svgPath}' has no picture");
        var box = picture.CullRect;
        // The cast drops fractions, so a width of 10.5 at scale 3 gives 31 pixels; Max keeps tiny
        // or empty pictures at one pixel.
        var w = Math.Max(1, (int)(box.Width * scale));
        var h = Math.Max(1, (int)(box.Height * scale));
        using var bitmap = new SKBitmap(w, h);
        using (var canvas = new SKCanvas(bitmap))
        {
            Checker(canvas, w, h);
            // Scaling only after Checker keeps its squares at 16 output pixels; the translation is
            // then in picture units and brings the box's corner to the origin.
            canvas.Scale(scale);
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPicture(picture);
        }
        using var file = File.Create(pngPath);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    internal static void Checker(SKCanvas canvas, int w, int h)
    {
        using var a = new SKPaint { Color = new SKColor(0xee, 0xee, 0xee) };
        using var b = new SKPaint { Color = new SKColor(0xdd, 0xdd, 0xdd) };
        for (var y = 0; y < h; y += 16)
            for (var x = 0; x < w; x += 16)
                canvas.DrawRect(x, y, 16, 16, ((x + y) / 16 % 2 == 0) ? a : b);
    }
}

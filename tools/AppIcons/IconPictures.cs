/*
 * Renders an SVG file as a square PNG of the requested pixel size, with the picture's longer side
 * filling the square and transparency around the shorter one.
 */
using SkiaSharp;
using Svg.Skia;

namespace AppIcons;

/// <summary>The icon's SVG drawn square, on a clear ground, as a PNG.</summary>
internal static class IconPictures
{
    public static byte[] Png(string svgPath, int size)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(svgPath) ?? throw new InvalidDataException($"'{svgPath}' has no picture");
        var box = picture.CullRect;
        var scale = size / MathF.Max(box.Width, box.Height);
        using var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // The last transform set reaches the picture first: its corner moves to zero, it is
            // scaled, then centred. A 100x50 box at size 200 scales by 2 and sits 50 pixels down.
            canvas.Translate((size - box.Width * scale) / 2, (size - box.Height * scale) / 2);
            canvas.Scale(scale);
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPicture(picture);
        }
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}

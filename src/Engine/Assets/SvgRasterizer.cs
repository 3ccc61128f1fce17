using Engine.Diagnostics;
using SkiaSharp;
using Svg.Skia;

namespace Engine.Assets;

/// <summary>Draws an SVG document into pixels of a given size with Skia.</summary>
internal static class SvgRasterizer
{
    /// <summary>The SVG stretched to `width` x `height` pixels; null (and a log line) when it cannot be drawn.</summary>
    public static Raster? Rasterize(ArtSource source, int width, int height)
    {
        try
        {
            using var svg = new SKSvg();
            using var stream = new MemoryStream(source.ReadSvg());
            var picture = svg.Load(stream);
            if (picture == null) throw new FormatException("no picture in the document");
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var bitmap = new SKBitmap(info);
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                var cull = picture.CullRect;
                // The document's own box: its header size, which is what the picture is laid out in.
                var w = source.Width > 0 ? source.Width : cull.Width;
                var h = source.Height > 0 ? source.Height : cull.Height;
                canvas.Scale(width / w, height / h);
                canvas.DrawPicture(picture);
            }
            return new Raster(width, height, bitmap.Bytes);
        }
        catch (Exception e)
        {
            Log.Error($"art '{source.Label}' could not be drawn: {e.GetType().Name}: {e.Message}");
            return null;
        }
    }
}

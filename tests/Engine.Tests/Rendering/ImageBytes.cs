namespace Engine.Tests.Rendering;

/// <summary>A picture read back from the graphics library, as four bytes a pixel in its own row order.</summary>
internal static class ImageBytes
{
    /// <summary>The image's colours, then the image let go.</summary>
    public static byte[] Of(Raylib_cs.Image image)
    {
        var bytes = new byte[image.Width * image.Height * 4];
        for (var y = 0; y < image.Height; y++)
        for (var x = 0; x < image.Width; x++)
        {
            var c = Raylib_cs.Raylib.GetImageColor(image, x, y);
            var i = (y * image.Width + x) * 4;
            (bytes[i], bytes[i + 1], bytes[i + 2], bytes[i + 3]) = (c.R, c.G, c.B, c.A);
        }
        Raylib_cs.Raylib.UnloadImage(image);
        return bytes;
    }
}

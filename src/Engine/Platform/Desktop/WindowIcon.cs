using Engine.App;
using Engine.Assets;
using Raylib_cs;
using RlImage = Raylib_cs.Image;

namespace Engine.Platform.Desktop;

/// <summary>The window's icon, drawn from one of the game's pictures.</summary>
internal static unsafe class WindowIcon
{
    public const int Size = 64;

    /// <summary>Start drawing the icon (no window needed). Finding the picture reads the art folder's index and
    /// the file's header, so that too is left to the worker.</summary>
    public static Task<Raster?> Prepare(string artName) => Task.Run(() =>
    {
        var source = Art.SourceFor(artName);
        return ProcessShared.Rasters.Request(source, Size / MathF.Max(source.Width, source.Height));
    });

    public static void Set(Task<Raster?> prepared)
    {
        var raster = prepared.GetAwaiter().GetResult();
        if (raster == null) return;
        // The window system wants straight alpha; our rasters are premultiplied.
        var pixels = (byte[])raster.Pixels.Clone();
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var a = pixels[i + 3];
            if (a is 0 or 255) continue;
            for (var k = 0; k < 3; k++) pixels[i + k] = (byte)Math.Min(255, pixels[i + k] * 255 / a);
        }
        fixed (byte* p = pixels)
        {
            var image = new RlImage { Data = p, Width = raster.Width, Height = raster.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            Raylib.SetWindowIcon(image);
        }
    }
}

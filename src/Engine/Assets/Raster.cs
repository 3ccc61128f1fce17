namespace Engine.Assets;

/// <summary>A rasterised picture: premultiplied RGBA bytes, row by row from the top (drawn with premultiplied blending, so edges never fringe).</summary>
internal sealed record Raster(int Width, int Height, byte[] Pixels)
{
    public bool IsBlank => Pixels.Where((_, i) => i % 4 == 3).All(a => a == 0);

    /// <summary>Every pixel fully opaque.</summary>
    public bool IsOpaque
    {
        get
        {
            // Four bytes a pixel, alpha the last: as 32-bit words (little-endian) alpha is the top byte.
            var words = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan(0, Width * Height * 4));
            foreach (var w in words)
                if (w < 0xFF000000u) return false;
            return true;
        }
    }
}

namespace Engine.Platform.Desktop;

/// <summary>A full mipmap chain of a picture made on the CPU (2x2 box filter; premultiplied pixels average correctly),
/// with `channels` bytes a pixel (4 for RGBA, 2 for grey and alpha).</summary>
internal static class Mipmaps
{
    /// <summary>The picture followed by each half-size level down to 1x1, and the number of levels.</summary>
    public static (byte[] chain, int levels) Chain(byte[] level0, int width, int height, int channels = 4)
    {
        var sizes = new List<(int w, int h)> { (width, height) };
        while (sizes[^1].w > 1 || sizes[^1].h > 1) sizes.Add((Math.Max(1, sizes[^1].w / 2), Math.Max(1, sizes[^1].h / 2)));
        var chain = new byte[sizes.Sum(s => s.w * s.h * channels)];
        Buffer.BlockCopy(level0, 0, chain, 0, width * height * channels);
        var offset = 0;
        for (var l = 1; l < sizes.Count; l++)
        {
            var (pw, ph) = sizes[l - 1];
            var (w, h) = sizes[l];
            var next = offset + pw * ph * channels;
            Halve(chain, offset, pw, ph, next, w, h, channels);
            offset = next;
        }
        return (chain, sizes.Count);
    }

    private static void Halve(byte[] buf, int src, int sw, int sh, int dst, int w, int h, int n)
    {
        for (var y = 0; y < h; y++)
        {
            int y0 = Math.Min(2 * y, sh - 1), y1 = Math.Min(2 * y + 1, sh - 1);
            for (var x = 0; x < w; x++)
            {
                int x0 = Math.Min(2 * x, sw - 1), x1 = Math.Min(2 * x + 1, sw - 1);
                int a = src + (y0 * sw + x0) * n, b = src + (y0 * sw + x1) * n, c = src + (y1 * sw + x0) * n, d = src + (y1 * sw + x1) * n;
                var o = dst + (y * w + x) * n;
                for (var k = 0; k < n; k++) buf[o + k] = (byte)((buf[a + k] + buf[b + k] + buf[c + k] + buf[d + k] + 2) >> 2);
            }
        }
    }
}

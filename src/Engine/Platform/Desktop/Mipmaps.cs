namespace Engine.Platform.Desktop;

/// <summary>A full mipmap chain of an RGBA picture made on the CPU (2x2 box filter; premultiplied pixels average correctly).</summary>
internal static class Mipmaps
{
    /// <summary>The picture followed by each half-size level down to 1x1, and the number of levels.</summary>
    public static (byte[] chain, int levels) Chain(byte[] level0, int width, int height)
    {
        var sizes = new List<(int w, int h)> { (width, height) };
        while (sizes[^1].w > 1 || sizes[^1].h > 1) sizes.Add((Math.Max(1, sizes[^1].w / 2), Math.Max(1, sizes[^1].h / 2)));
        var chain = new byte[sizes.Sum(s => s.w * s.h * 4)];
        Buffer.BlockCopy(level0, 0, chain, 0, width * height * 4);
        var offset = 0;
        for (var l = 1; l < sizes.Count; l++)
        {
            var (pw, ph) = sizes[l - 1];
            var (w, h) = sizes[l];
            var next = offset + pw * ph * 4;
            Halve(chain, offset, pw, ph, next, w, h);
            offset = next;
        }
        return (chain, sizes.Count);
    }

    private static void Halve(byte[] buf, int src, int sw, int sh, int dst, int w, int h)
    {
        for (var y = 0; y < h; y++)
        {
            int y0 = Math.Min(2 * y, sh - 1), y1 = Math.Min(2 * y + 1, sh - 1);
            for (var x = 0; x < w; x++)
            {
                int x0 = Math.Min(2 * x, sw - 1), x1 = Math.Min(2 * x + 1, sw - 1);
                int a = src + (y0 * sw + x0) * 4, b = src + (y0 * sw + x1) * 4, c = src + (y1 * sw + x0) * 4, d = src + (y1 * sw + x1) * 4;
                var o = dst + (y * w + x) * 4;
                for (var k = 0; k < 4; k++) buf[o + k] = (byte)((buf[a + k] + buf[b + k] + buf[c + k] + buf[d + k] + 2) >> 2);
            }
        }
    }
}

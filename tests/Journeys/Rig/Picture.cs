namespace Journeys.Rig;

/// <summary>What the X server shows on the whole screen at one moment, read back as 8-bit RGB.</summary>
internal sealed class Picture(int width, int height, byte[] rgb)
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    public static Picture Grab(VirtualDisplay display)
    {
        var rgb = Tool.Run("import", new[] { "-display", display.Name, "-window", "root", "-depth", "8", "rgb:-" });
        if (rgb.Length != display.Width * display.Height * 3) throw new InvalidDataException($"screen grab of {rgb.Length} bytes");
        return new Picture(display.Width, display.Height, rgb);
    }

    public (byte r, byte g, byte b) this[int x, int y]
    {
        get
        {
            var i = 3 * (y * Width + x);
            return (rgb[i], rgb[i + 1], rgb[i + 2]);
        }
    }

    /// <summary>The share of the pixels in a rectangle that differ from `other` by more than a faint shade.</summary>
    public double Changed(Picture other, (int x, int y, int w, int h)? area = null)
    {
        var (ax, ay, aw, ah) = area ?? (0, 0, Width, Height);
        var changed = 0;
        for (var y = ay; y < ay + ah; y++)
            for (var x = ax; x < ax + aw; x++)
            {
                var (a, b) = (this[x, y], other[x, y]);
                if (Math.Abs(a.r - b.r) + Math.Abs(a.g - b.g) + Math.Abs(a.b - b.b) > 24) changed++;
            }
        return changed / (double)(aw * ah);
    }

    /// <summary>The share of a rectangle's pixels that are not black (the game's picture, not the empty screen).</summary>
    public double Lit((int x, int y, int w, int h) area)
    {
        var lit = 0;
        for (var y = area.y; y < area.y + area.h; y++)
            for (var x = area.x; x < area.x + area.w; x++)
            {
                var p = this[x, y];
                if (p.r + p.g + p.b > 30) lit++;
            }
        return lit / (double)(area.w * area.h);
    }

    /// <summary>Pixels close to a colour within a rectangle, as a share of it.</summary>
    public double Share((int x, int y, int w, int h) area, Func<(byte r, byte g, byte b), bool> wanted)
    {
        var n = 0;
        for (var y = area.y; y < area.y + area.h; y++)
            for (var x = area.x; x < area.x + area.w; x++)
                if (wanted(this[x, y])) n++;
        return n / (double)(area.w * area.h);
    }

    /// <summary>
    /// The largest connected patch of one colour within a rectangle (one figure, not the scenery's bits of the
    /// same colour) as a shape: its middle (mean x), the middle of its top quarter (the mean x of its pixels in
    /// the top quarter of its height) and its size in pixels.
    /// </summary>
    public (double meanX, double topX, int pixels) Silhouette((int x, int y, int w, int h) area, Func<(byte r, byte g, byte b), bool> wanted)
    {
        var seen = new bool[area.w * area.h];
        var best = new List<(int x, int y)>();
        for (var y0 = 0; y0 < area.h; y0++)
            for (var x0 = 0; x0 < area.w; x0++)
            {
                if (seen[y0 * area.w + x0] || !wanted(this[area.x + x0, area.y + y0])) continue;
                var patch = new List<(int x, int y)>();
                var todo = new Stack<(int x, int y)>();
                todo.Push((x0, y0));
                seen[y0 * area.w + x0] = true;
                while (todo.TryPop(out var p))
                {
                    patch.Add((area.x + p.x, area.y + p.y));
                    foreach (var (nx, ny) in new[] { (p.x + 1, p.y), (p.x - 1, p.y), (p.x, p.y + 1), (p.x, p.y - 1) })
                    {
                        if (nx < 0 || ny < 0 || nx >= area.w || ny >= area.h || seen[ny * area.w + nx]) continue;
                        if (!wanted(this[area.x + nx, area.y + ny])) continue;
                        seen[ny * area.w + nx] = true;
                        todo.Push((nx, ny));
                    }
                }
                if (patch.Count > best.Count) best = patch;
            }
        if (best.Count == 0) return (0, 0, 0);
        var (top, bottom) = (best.Min(p => p.y), best.Max(p => p.y));
        var cut = top + (bottom - top) / 4;
        return (best.Average(p => p.x), best.Where(p => p.y <= cut).Average(p => p.x), best.Count);
    }

    /// <summary>Write the picture as a PNG (kept beside a failed journey's report, to be looked at).</summary>
    public void Save(string path)
    {
        using var p = System.Diagnostics.Process.Start(Tool.Info("convert", new[] { "-size", $"{Width}x{Height}", "-depth", "8", "rgb:-", path }));
        p!.StandardInput.BaseStream.Write(rgb);
        p.StandardInput.Close();
        p.WaitForExit(10_000);
    }
}

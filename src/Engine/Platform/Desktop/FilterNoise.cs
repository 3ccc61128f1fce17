using Raylib_cs;

namespace Engine.Platform.Desktop;

/// <summary>
/// Smooth noise baked once into a tiling picture, for filter shaders that declare `uniform sampler2D _Noise`:
/// on a software renderer every pixel's shader runs on the CPU, and one texture read of the baked sum is far
/// cheaper than the dozens of sines of procedural noise. The picture holds five octaves of value noise (each
/// twice as fine and half as strong as the one before, 0 to 0.97 in all) and repeats every `CellsAcross` by
/// `CellsDown` cells of the coarsest octave, so a shader reads the noise at `p` from
/// `texture(_Noise, p / vec2(8.0, 16.0)).r`. Each cell is 64 texels wide, so that even the finest octave keeps
/// its shape.
/// </summary>
internal static class FilterNoise
{
    public const int CellsAcross = 8, CellsDown = 16;
    public const int TexelsPerCell = 64;
    public const int Octaves = 5;

    /// <summary>The noise as one byte per texel, row by row; it wraps seamlessly at every edge.</summary>
    public static byte[] Bake(int cellsAcross = CellsAcross, int cellsDown = CellsDown, int texelsPerCell = TexelsPerCell, int octaves = Octaves)
    {
        int width = cellsAcross * texelsPerCell, height = cellsDown * texelsPerCell;
        var bytes = new byte[width * height];
        Parallel.For(0, height, y =>
        {
            for (var x = 0; x < width; x++)
            {
                float sum = 0, amplitude = 0.5f;
                for (var o = 0; o < octaves; o++, amplitude *= 0.5f)
                {
                    // Each octave slides a little off the lattice of the one before, so their knots do not line up.
                    var shift = Lattice(o, 7, 7);
                    var px = (x + 0.5f) / texelsPerCell * (1 << o) + shift;
                    var py = (y + 0.5f) / texelsPerCell * (1 << o) + shift;
                    sum += amplitude * ValueNoise(px, py, cellsAcross << o, cellsDown << o, o);
                }
                bytes[y * width + x] = (byte)MathF.Round(Math.Clamp(sum, 0f, 1f) * 255f);
            }
        });
        return bytes;
    }

    /// <summary>The baked noise on the GPU: filtered smoothly between texels and repeating beyond its edges.</summary>
    public static unsafe Texture2D Load()
    {
        var bytes = Bake();
        fixed (byte* data = bytes)
        {
            var image = new Raylib_cs.Image
            {
                Data = data, Width = CellsAcross * TexelsPerCell, Height = CellsDown * TexelsPerCell, Mipmaps = 1,
                Format = PixelFormat.UncompressedGrayscale,
            };
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
            return texture;
        }
    }

    /// <summary>Value noise with knots on whole coordinates, eased between them, repeating every `periodX` by `periodY` knots.</summary>
    private static float ValueNoise(float x, float y, int periodX, int periodY, int octave)
    {
        int ix = (int)MathF.Floor(x), iy = (int)MathF.Floor(y);
        float fx = x - ix, fy = y - iy;
        float ux = fx * fx * (3 - 2 * fx), uy = fy * fy * (3 - 2 * fy);
        int x0 = Wrap(ix, periodX), x1 = Wrap(ix + 1, periodX), y0 = Wrap(iy, periodY), y1 = Wrap(iy + 1, periodY);
        var top = Lerp(Lattice(octave, x0, y0), Lattice(octave, x1, y0), ux);
        var bottom = Lerp(Lattice(octave, x0, y1), Lattice(octave, x1, y1), ux);
        return Lerp(top, bottom, uy);
    }

    private static int Wrap(int i, int period) => ((i % period) + period) % period;

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    /// <summary>A knot's value, 0 to 1, the same on every run.</summary>
    private static float Lattice(int octave, int x, int y)
    {
        var h = (uint)x * 0x8da6b343u ^ (uint)y * 0xd8163841u ^ (uint)(octave + 1) * 0xcb1ab31fu;
        h ^= h >> 16;
        h *= 0x7feb352du;
        h ^= h >> 15;
        h *= 0x846ca68bu;
        h ^= h >> 16;
        return (h >> 8) / 16777216f;
    }
}

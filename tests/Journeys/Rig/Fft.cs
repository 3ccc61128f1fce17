/*
 * Transform reorders the samples by bit-reversed index, then merges blocks of doubling length in
 * place; callers zero-pad both arrays to a length from Size.
 */
namespace Journeys.Rig;

/// <summary>An in-place radix-2 complex FFT (the length a power of two); inverse when asked, scaled by 1/n.</summary>
internal static class Fft
{
    public static void Transform(double[] re, double[] im, bool inverse)
    {
        var n = re.Length;
        // j counts in step with i but carries from the top bit down: for n = 8 it runs 0, 4, 2, 6,
        // 1, 5, 3, 7.
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            // Swapping only when i < j handles each pair once; a second swap would undo the first.
            if (i >= j) continue;
            (re[i], re[j]) = (re[j], re[i]);
            (im[i], im[j]) = (im[j], im[i]);
        }
        for (var len = 2; len <= n; len <<= 1)
        {
            var angle = 2 * Math.PI / len * (inverse ? 1 : -1);
            var (wr, wi) = (Math.Cos(angle), Math.Sin(angle));
            for (var start = 0; start < n; start += len)
            {
                var (cr, ci) = (1.0, 0.0);
                for (var k = 0; k < len / 2; k++)
                {
                    int a = start + k, b = a + len / 2;
                    var tr = re[b] * cr - im[b] * ci;
                    var ti = re[b] * ci + im[b] * cr;
                    (re[b], im[b]) = (re[a] - tr, im[a] - ti);
                    re[a] += tr;
                    im[a] += ti;
                    (cr, ci) = (cr * wr - ci * wi, cr * wi + ci * wr);
                }
            }
        }
        if (!inverse) return;
        for (var i = 0; i < n; i++) { re[i] /= n; im[i] /= n; }
    }

    /// <summary>
    /// Gives 1 for zero or less, 8 for 5 and 8 for 8.
    /// </summary>
    public static int Size(int atLeast)
    {
        var n = 1;
        while (n < atLeast) n <<= 1;
        return n;
    }
}

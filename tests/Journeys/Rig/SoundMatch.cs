namespace Journeys.Rig;

/// <summary>
/// Finds a clip in recorded sound by normalised cross-correlation: 1 where the recording is the clip itself
/// (at any volume), near 0 where it is something else. Both are first brought down to a quarter of the rate
/// (averaging four samples), which keeps the shape of music and effects and makes the search quick.
/// </summary>
internal static class SoundMatch
{
    public const int Step = 4;
    public const double Rate = (double)SoundServer.Rate / Step;

    public static float[] Reduce(float[] samples)
    {
        var r = new float[samples.Length / Step];
        for (var i = 0; i < r.Length; i++)
        {
            var sum = 0f;
            for (var k = 0; k < Step; k++) sum += samples[i * Step + k];
            r[i] = sum / Step;
        }
        return r;
    }

    /// <summary>The best place of `part` inside `whole` (both reduced): its offset in samples and its score.</summary>
    public static (int offset, double score) Find(float[] part, float[] whole)
    {
        if (part.Length == 0 || whole.Length < part.Length) return (0, 0);
        var n = Fft.Size(whole.Length + part.Length);
        var (wr, wi) = Spectrum(whole, n);
        var (ar, ai) = ((double[])wr.Clone(), (double[])wi.Clone());
        var (br, bi) = (new double[n], new double[n]);
        for (var i = 0; i < part.Length; i++) br[i] = part[i];
        Fft.Transform(br, bi, false);
        for (var i = 0; i < n; i++)
        {
            // whole times the conjugate of part: the correlation at every lag.
            var (r, im) = (ar[i] * br[i] + ai[i] * bi[i], ai[i] * br[i] - ar[i] * bi[i]);
            (ar[i], ai[i]) = (r, im);
        }
        Fft.Transform(ar, ai, true);
        var partNorm = Math.Sqrt(part.Sum(x => (double)x * x));
        if (partNorm < 1e-6) return (0, 0);
        var energy = new double[whole.Length + 1];
        for (var i = 0; i < whole.Length; i++) energy[i + 1] = energy[i] + (double)whole[i] * whole[i];
        var best = (offset: 0, score: 0.0);
        // A stretch of the recording far quieter than the clip would be is no match, however its shape lines up.
        var floor = partNorm * partNorm * 1e-4;
        for (var k = 0; k + part.Length <= whole.Length; k++)
        {
            var local = energy[k + part.Length] - energy[k];
            if (local < floor || local < 1e-9) continue;
            var score = ar[k] / (partNorm * Math.Sqrt(local));
            if (score > best.score) best = (k, score);
        }
        return best;
    }

    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<float[], Dictionary<int, (double[] re, double[] im)>> Spectra = new();

    /// <summary>The transform of a long sound (a clip searched many times), kept while the sound is.</summary>
    private static (double[] re, double[] im) Spectrum(float[] whole, int n)
    {
        var byLength = Spectra.GetOrCreateValue(whole);
        lock (byLength)
        {
            if (byLength.TryGetValue(n, out var kept)) return kept;
            var (re, im) = (new double[n], new double[n]);
            for (var i = 0; i < whole.Length; i++) re[i] = whole[i];
            Fft.Transform(re, im, false);
            return byLength[n] = (re, im);
        }
    }

    /// <summary>Root mean square of a stretch (reduced or not).</summary>
    public static double Rms(ReadOnlySpan<float> s)
    {
        if (s.Length == 0) return 0;
        double sum = 0;
        foreach (var x in s) sum += (double)x * x;
        return Math.Sqrt(sum / s.Length);
    }
}

namespace Engine.Audio.Synth;

/// <summary>
/// Level measures and the levelling every clip gets after rendering: effects meet at one loudness, ambient
/// loops sit a little under them, music well under, and no peak goes above -1 dBFS.
/// </summary>
internal static class Loudness
{
    /// <summary>-1.2 dBFS: a little under -1 so 16-bit rounding can never push a peak over.</summary>
    public const float PeakCeiling = 0.871f;
    public const float EffectTargetDb = -15f;
    public const float AmbientTargetDb = -20f;
    public const float MusicTargetDb = -24f;
    /// <summary>Effect loudness is the loudest stretch of this length: what the ear notices of a short sound.</summary>
    public const float WindowSeconds = 0.2f;

    public static float Peak(ReadOnlySpan<float> x)
    {
        var p = 0f;
        foreach (var v in x) p = MathF.Max(p, MathF.Abs(v));
        return p;
    }

    public static float ToDb(float linear) => 20f * MathF.Log10(MathF.Max(linear, 1e-9f));

    /// <summary>RMS of the loudest window (or of everything, when `whole`), in dBFS.</summary>
    public static float Measure(ReadOnlySpan<float> x, int rate, bool whole)
    {
        if (x.Length == 0) return -180f;
        if (whole) return ToDb(Rms(x));
        var w = Math.Min(x.Length, Math.Max(1, (int)(WindowSeconds * rate)));
        var hop = Math.Max(1, w / 4);
        var best = 0f;
        for (var s = 0; s + w <= x.Length; s += hop) best = MathF.Max(best, Rms(x.Slice(s, w)));
        return ToDb(best);
    }

    public static float TargetDb(ClipRecipe r) => r.Kind switch
    {
        "music" => MusicTargetDb,
        "ambient" => AmbientTargetDb,
        _ => EffectTargetDb,
    } + r.Trim;

    /// <summary>How far a hit may be driven into the soft ceiling: up to 6 dB of its peak is rounded off.</summary>
    private const float MaxSaturation = 2f;

    /// <summary>
    /// Scale the clip to its kind's loudness. Sharp hits (a slap, a knock) would reach the ceiling long before
    /// they sound as loud as a voice, so their peaks are rounded off by a soft limiter, by 6 dB at most;
    /// beyond that the clip is simply turned down.
    /// </summary>
    public static void Level(float[] x, ClipRecipe r, int rate)
    {
        var measured = Measure(x, rate, r.IsMusic);
        if (measured < -120f) return;
        var gain = MathF.Pow(10, (TargetDb(r) - measured) / 20f);
        var over = Peak(x) * gain / PeakCeiling;
        if (over <= 1f)
        {
            for (var i = 0; i < x.Length; i++) x[i] *= gain;
            return;
        }
        if (over > MaxSaturation) gain *= MaxSaturation / over;
        for (var i = 0; i < x.Length; i++) x[i] = PeakCeiling * MathF.Tanh(x[i] * gain / PeakCeiling);
    }

    private static float Rms(ReadOnlySpan<float> x)
    {
        double sum = 0;
        foreach (var v in x) sum += v * v;
        return (float)Math.Sqrt(sum / x.Length);
    }
}

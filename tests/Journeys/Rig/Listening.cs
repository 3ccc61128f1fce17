namespace Journeys.Rig;

/// <summary>What a finished journey's recording says was heard, against the game's own clips.</summary>
internal sealed class Listening(Journey journey, Clips clips)
{
    /// <summary>A stretch of music that scores this well is that music.</summary>
    public const double MusicHeard = 0.3;
    /// <summary>An effect that scores this well at its place is that effect.</summary>
    public const double EffectHeard = 0.45;
    private const double Window = 0.5, Step = 0.25;
    /// <summary>Stretches that must agree on where in the loop the recording is.</summary>
    private const int Agreeing = 3;

    /// <summary>
    /// How well a looping clip (music) is heard between two moments. Half-second stretches of the recording,
    /// a quarter second apart, are each found in the loop; music that plays is found at places that move on with
    /// the recording (a stretch a quarter second later is a quarter second further into the loop), while any
    /// other sound lands at scattered places. The score is the third best of stretches that agree so, 0 when
    /// fewer than three do (effects over the music lower the score of the stretches they fall in).
    /// </summary>
    public double Music(string clip, double from, double to)
    {
        var c = clips[clip];
        var window = (int)(Window * SoundMatch.Rate);
        var looped = c.Concat(c.Take(window + 1)).ToArray();
        var found = new List<(int k, int offset, double score)>();
        for (var k = 0; from + k * Step + Window <= to + 1e-6; k++)
        {
            var part = journey.HeardBetween(from + k * Step, from + k * Step + Window);
            if (part.Length < window || SoundMatch.Rms(part) < 1e-4) continue; // silence is no music
            var (offset, score) = SoundMatch.Find(part, looped);
            found.Add((k, offset, score));
        }
        // The longest run of stretches in step with one another, scored by its weakest.
        var stride = Step * SoundMatch.Rate;
        bool InStep((int k, int offset, double score) a, (int k, int offset, double score) b)
        {
            var drift = (b.offset - a.offset - (b.k - a.k) * stride) % c.Length;
            return Math.Min(Math.Abs(drift), c.Length - Math.Abs(drift)) <= 3;
        }
        var best = 0.0;
        foreach (var a in found)
        {
            var run = found.Where(b => b.k >= a.k && InStep(a, b)).ToList();
            if (run.Count >= Agreeing) best = Math.Max(best, run.Select(r => r.score).OrderDescending().ElementAt(Agreeing - 1));
        }
        return best;
    }

    /// <summary>Where near `around` (within `slack` seconds) an effect starts, and how well it scores there.</summary>
    public (double at, double score) Effect(string clip, double around, double slack)
    {
        var c = clips[clip];
        var head = c.Take((int)(0.6 * SoundMatch.Rate)).ToArray();
        var from = around - slack;
        var heard = journey.HeardBetween(from, around + slack + head.Length / SoundMatch.Rate);
        var (offset, score) = SoundMatch.Find(head, heard);
        return (from + offset / SoundMatch.Rate, score);
    }

    /// <summary>The best score of an effect anywhere in a span.</summary>
    public double EffectAnywhere(string clip, double from, double to) => Effect(clip, (from + to) / 2, (to - from) / 2).score;
}

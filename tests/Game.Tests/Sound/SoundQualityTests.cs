/*
 * Measures the rendered samples of the shared SoundSet: peak and offset, loudness of effects
 * against music, the jump at loop points, likeness between clips, and the exported WAV files.
 * Whether a clip loops is read from its recipe file, under the root that the SoundSet constructor
 * sets. The likeness test reduces each clip to a Fingerprint, whose two curves Standardise brings
 * to one scale, and compares pairs with Similarity.
 */
using Engine.Audio;
using Engine.Audio.Synth;
using Game.Core.Audio;

namespace Game.Tests.Sound;

/// <summary>The rendered set as a listener meets it: levels, seams, and no two clips alike.</summary>
[Collection(SoundSetCollection.Name)]
public class SoundQualityTests(SoundSet set)
{
    /// <summary>-1 dBFS.</summary>
    private const float Ceiling = 0.8913f;

    /// <summary>
    /// The prefix is matched by case, so a "BGM_" name does not pass it; the mode's music comes in
    /// by its folder.
    /// </summary>
    private IEnumerable<AudioClip> Music => set.Clips.Where(c => c.Name.StartsWith("bg", StringComparison.Ordinal) || c.Folder == ClipCatalog.ModeMusicFolder);

    private static bool IsLoop(AudioClip c) => ReadRecipe(c).Loops;

    private static ClipRecipe ReadRecipe(AudioClip c) =>
        RecipeLibrary.Parse(File.ReadAllText(Path.Combine(AudioClips.RecipeRoot, c.Folder, c.Name + ".json")));

    [Fact]
    public void Every_clip_has_sound_no_offset_and_no_peak_above_minus_1_dBFS()
    {
        foreach (var c in set.Clips)
        {
            var peak = Loudness.Peak(c.CopySamples()!);
            Assert.True(peak <= Ceiling, $"{c} peaks at {Loudness.ToDb(peak):F1} dBFS");
            // 0.05 of full scale is about -26 dBFS.
            Assert.True(peak > 0.05f, $"{c} is nearly silent");
            var offset = c.CopySamples()!.Average(v => (double)v);
            Assert.True(Math.Abs(offset) < 0.005, $"{c} sits off centre by {offset:F3}, so it thumps as it starts and stops");
        }
    }

    [Fact]
    public void Effects_sit_within_a_few_dB_of_each_other_and_music_well_below()
    {
        var effects = set.Clips.Except(Music).Where(c => !IsLoop(c))
            .Select(c => (clip: c, db: Loudness.Measure(c.CopySamples()!, c.SampleRate, whole: false))).ToList();
        // With an even count this takes the upper of the two middle values: index 5 of 10.
        var median = effects.Select(e => e.db).OrderBy(d => d).ElementAt(effects.Count / 2);
        // With a median of -20 dB, effects may lie from -26 to -14 dB, and music at -26 dB or
        // below.
        foreach (var (clip, db) in effects)
            Assert.True(Math.Abs(db - median) <= 6f, $"{clip} is at {db:F1} dB, the effects' median is {median:F1}");

        foreach (var m in Music)
        {
            var db = Loudness.Measure(m.CopySamples()!, m.SampleRate, whole: true);
            Assert.True(db <= median - 6f, $"music {m} at {db:F1} dB is not well under the effects ({median:F1})");
            Assert.True(m.Length >= 10f, $"music {m} loops after only {m.Length:F1} s");
        }
    }

    [Fact]
    public void Loops_join_without_a_click()
    {
        var loops = set.Clips.Where(IsLoop).ToList();
        // Two known loops must be found, or a filter that finds none would let the check below
        // pass without testing anything.
        Assert.Contains(loops, c => c.Name == "mosquito");
        Assert.Contains(loops, c => c.Name == "bgmusic1");
        foreach (var c in loops)
        {
            var s = c.CopySamples()!;
            var steps = new float[s.Length - 1];
            for (var i = 1; i < s.Length; i++) steps[i - 1] = MathF.Abs(s[i] - s[i - 1]);
            // Sorting puts the largest steps last: of 10,000 steps index 9,990 is taken, so nine
            // sharp jumps inside the clip do not raise the limit.
            Array.Sort(steps);
            // The step from the last sample back to the first must be an ordinary step of the clip itself.
            var usual = steps[(int)(steps.Length * 0.999)];
            var seam = MathF.Abs(s[0] - s[^1]);
            // The floor of 0.002 keeps a very quiet or flat clip from failing on a tiny seam.
            Assert.True(seam <= MathF.Max(usual, 0.002f), $"{c} jumps {seam:F4} at its loop point (its usual largest steps: {usual:F4})");
        }
    }

    [Fact]
    public void The_mosquito_whine_lasts_its_repeat_period()
    {
        // The mosquito component plays it again every 4.545 s; the whine is exactly that long, so it never gaps.
        Assert.Equal(4.545f, AudioClips.Get("sound", "mosquito")!.Length, 2);
    }

    [Fact]
    public void No_two_clips_sound_the_same()
    {
        var prints = set.Clips.Select(c => (clip: c, print: Fingerprint(c.CopySamples()!))).ToList();
        var wow = AudioClips.Get("sound", "wow")!.CopySamples()!;
        // Halving the volume lowers the log energy by about 0.6 in any slice that is not near
        // silence and leaves the sign changes alone, so standardising takes the difference out.
        Assert.True(Similarity(Fingerprint(wow), Fingerprint(wow.Select(v => v * 0.5f).ToArray())) > 0.99, "the comparison must see a copy as the same");
        for (var i = 0; i < prints.Count; i++)
        for (var j = i + 1; j < prints.Count; j++)
        {
            var (a, pa) = prints[i];
            var (b, pb) = prints[j];
            // Clips whose lengths differ by more than 0.02 s count as distinct without a
            // comparison.
            if (Math.Abs(a.Length - b.Length) > 0.02f) continue;
            Assert.True(Similarity(pa, pb) < 0.98, $"{a} and {b} render nearly the same audio");
        }
    }

    [Fact]
    public void The_export_writes_every_clip_as_16_bit_wav_in_its_folder()
    {
        var dir = Path.Combine(Path.GetTempPath(), "export-" + Guid.NewGuid().ToString("N"));
        try
        {
            Assert.Equal(set.Clips.Count, AudioExport.Export(dir));
            Assert.True(File.Exists(Path.Combine(dir, "sound", "slap.wav")));
            Assert.True(File.Exists(Path.Combine(dir, "Audio", "SE", "SE_PAPER.wav")));
            var clip = AudioClips.Get("Audio/SE", "SE_PAPER")!;
            var (samples, rate) = WavFile.Read(Path.Combine(dir, "Audio", "SE", "SE_PAPER.wav"));
            Assert.Equal(clip.SampleRate, rate);
            Assert.Equal(clip.SampleCount, samples.Length);
            // Three decimals leave room for 16-bit rounding, whose step is about 0.00003.
            Assert.Equal(clip.CopySamples()![1000], samples[1000], 3);
        }
        finally { Directory.Delete(dir, recursive: true); }
    }

    /// <summary>Loudness and brightness (sign changes) through 256 slices of the clip, each curve standardised.</summary>
    private static double[] Fingerprint(float[] s)
    {
        const int slices = 256;
        var energy = new double[slices];
        var bright = new double[slices];
        for (var k = 0; k < slices; k++)
        {
            // Multiplying before dividing makes the slices meet without gaps: 1,000 samples give 0
            // to 3, then 3 to 7.
            int from = s.Length * k / slices, to = s.Length * (k + 1) / slices;
            double e = 0, crossings = 0;
            // Sample 0 is skipped because the sign test reads the sample before.
            for (var i = Math.Max(from, 1); i < to; i++)
            {
                e += s[i] * s[i];
                if (s[i] * s[i - 1] < 0) crossings++;
            }
            // The added 1e-9 gives a silent slice -9 instead of minus infinity; Max prevents a
            // division by zero when a clip under 256 samples leaves slices empty.
            energy[k] = Math.Log10(e / Math.Max(1, to - from) + 1e-9);
            bright[k] = crossings / Math.Max(1, to - from);
        }
        return Standardise(energy).Concat(Standardise(bright)).ToArray();
    }

    /// <summary>
    /// Shifts a curve to mean 0 and scales it to deviation 1, so that the mean product in
    /// Similarity is a correlation; the 1e-9 lets a constant curve come out as zeros.
    /// </summary>
    private static double[] Standardise(double[] x)
    {
        var mean = x.Average();
        var sd = Math.Sqrt(x.Sum(v => (v - mean) * (v - mean)) / x.Length) + 1e-9;
        return x.Select(v => (v - mean) / sd).ToArray();
    }

    /// <summary>Correlation of two fingerprints: 1 for the same sound.</summary>
    private static double Similarity(double[] a, double[] b) => a.Zip(b, (x, y) => x * y).Sum() / a.Length;
}

using Engine.Audio;
using Engine.Audio.Synth;

namespace AudioBench;

/// <summary>`--levels`: every clip's loudness (loudest 200 ms), whole RMS and peak, quietest first.</summary>
internal static class Levels
{
    public static void Print(IEnumerable<AudioClip> clips)
    {
        foreach (var c in clips.OrderBy(c => Loudness.Measure(c.CopySamples()!, c.SampleRate, false)))
        {
            var s = c.CopySamples()!;
            Console.WriteLine($"{c,-40} loud {Loudness.Measure(s, c.SampleRate, false),6:F1}  rms {Loudness.Measure(s, c.SampleRate, true),6:F1}  peak {Loudness.ToDb(Loudness.Peak(s)),6:F1}  {c.Length,6:F2} s");
        }
    }
}

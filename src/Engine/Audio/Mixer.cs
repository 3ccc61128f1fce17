namespace Engine;

/// <summary>
/// Adds every playing voice into one mono stream. The output thread calls <see cref="Mix"/>; the game thread
/// adds and stops voices. Both hold <see cref="Gate"/> while they touch a voice.
/// </summary>
internal sealed class Mixer
{
    /// <summary>A stopped voice fades over this many output samples instead of cutting off with a click.</summary>
    public const int StopFadeSamples = 220;
    /// <summary>Above this the sum is bent down smoothly so several loud voices never clip hard.</summary>
    private const float LimiterKnee = 0.85f;

    private readonly List<Voice> _voices = new();
    private readonly List<(Voice voice, int left)> _fading = new();

    public object Gate { get; } = new();
    public int OutputRate { get; init; } = AudioFormat.SampleRate;

    public IReadOnlyList<Voice> Voices => _voices;

    public void Add(Voice voice)
    {
        lock (Gate) _voices.Add(voice);
    }

    /// <summary>End a voice now for the game; the listener hears a few milliseconds of fade.</summary>
    public void Stop(Voice voice)
    {
        lock (Gate)
        {
            if (voice.Finished) return;
            voice.Finished = true;
            if (voice.Clip.IsReady && !voice.Paused) _fading.Add((voice, StopFadeSamples));
        }
    }

    public void Clear()
    {
        lock (Gate)
        {
            foreach (var v in _voices) v.Finished = true;
            _voices.Clear();
            _fading.Clear();
        }
    }

    /// <summary>Forget finished voices (game thread, once a frame).</summary>
    public void Sweep()
    {
        lock (Gate) _voices.RemoveAll(v => v.Finished);
    }

    /// <summary>Fill `output` with the next samples of every voice, moving each voice on.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            foreach (var v in _voices)
            {
                if (!v.Audible || !v.Clip.IsReady) continue;
                v.Fresh = false;
                var gain = v.Mute ? 0f : v.Volume * v.Scale;
                AddVoice(v, output, gain, output.Length, out var advanced);
                v.Advance(advanced);
            }
            for (var i = _fading.Count - 1; i >= 0; i--)
            {
                var (v, left) = _fading[i];
                var n = Math.Min(left, output.Length);
                AddFading(v, output[..n], left);
                v.Position += (double)n / OutputRate * v.Pitch;
                if (left - n <= 0) _fading.RemoveAt(i);
                else _fading[i] = (v, left - n);
            }
        }
        for (var i = 0; i < output.Length; i++) output[i] = Limit(output[i]);
    }

    private void AddVoice(Voice v, Span<float> output, float gain, int count, out double advancedSeconds)
    {
        var clip = v.Clip;
        var samples = clip.Samples!;
        var step = v.Pitch * clip.SampleRate / OutputRate;
        var pos = v.Position * clip.SampleRate;
        var n = samples.Length;
        var written = 0;
        for (; written < count; written++)
        {
            if (pos >= n)
            {
                if (!v.Loop || n == 0) break;
                pos -= n;
            }
            output[written] += gain * Read(samples, pos, v.Loop);
            pos += step;
        }
        advancedSeconds = (double)written / OutputRate;
        if (written < count && !v.Loop) advancedSeconds = double.MaxValue / 4; // ran off the end: it is over
    }

    private void AddFading(Voice v, Span<float> output, int left)
    {
        var clip = v.Clip;
        var samples = clip.Samples!;
        var step = v.Pitch * clip.SampleRate / OutputRate;
        var pos = v.Position * clip.SampleRate;
        var gain = v.Mute ? 0f : v.Volume * v.Scale;
        for (var i = 0; i < output.Length; i++)
        {
            if (pos >= samples.Length)
            {
                if (!v.Loop || samples.Length == 0) break;
                pos -= samples.Length;
            }
            var fade = (float)(left - i) / StopFadeSamples;
            output[i] += gain * fade * Read(samples, pos, v.Loop);
            pos += step;
        }
    }

    /// <summary>Linear interpolation; a looping clip reads across its end into its start.</summary>
    private static float Read(float[] s, double pos, bool loop)
    {
        var i = (int)pos;
        var f = (float)(pos - i);
        var a = s[i];
        var next = i + 1 < s.Length ? s[i + 1] : loop ? s[0] : 0f;
        return a + (next - a) * f;
    }

    internal static float Limit(float x)
    {
        var ax = MathF.Abs(x);
        if (ax <= LimiterKnee) return x;
        // Soft knee: approaches 1 asymptotically, continuous in value and slope at the knee.
        var over = (ax - LimiterKnee) / (1f - LimiterKnee);
        var bent = LimiterKnee + (1f - LimiterKnee) * over / (1f + over);
        return MathF.CopySign(bent, x);
    }
}

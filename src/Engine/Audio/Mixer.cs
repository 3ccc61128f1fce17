namespace Engine.Audio;

/// <summary>
/// Adds every playing voice into one mono stream. The output thread calls <see cref="Mix"/>; the game thread
/// adds, pauses and stops voices. Both hold <see cref="Gate"/> while they touch a voice. Every change of level
/// (a stop, a pause, mute, a new volume) glides over a few milliseconds, so nothing ever clicks.
/// </summary>
internal sealed class Mixer
{
    /// <summary>A level change takes this many output samples (5 ms) from full to silence.</summary>
    public const int StopFadeSamples = 220;
    /// <summary>Above this the sum is bent down smoothly so several loud voices never clip hard.</summary>
    private const float LimiterKnee = 0.85f;
    private const float GlidePerSample = 1f / StopFadeSamples;

    private readonly List<Voice> _voices = new();
    /// <summary>Copies of stopped or paused voices, sounding on only while they fade out.</summary>
    private readonly List<Voice> _tails = new();

    public object Gate { get; } = new();
    public int OutputRate { get; init; } = AudioFormat.SampleRate;

    public ListView<Voice> Voices => new(_voices);

    /// <summary>The level of the whole mix, gliding towards <see cref="MasterTarget"/> by <see cref="_masterStep"/> a sample.</summary>
    private float _master = 1f, _masterStep = 1f;
    public float MasterTarget { get; private set; } = 1f;
    public float Master => _master;

    /// <summary>Glide the whole mix to `level` over `seconds` (the window going to the background and back).</summary>
    public void FadeTo(float level, float seconds)
    {
        lock (Gate)
        {
            MasterTarget = level;
            _masterStep = seconds <= 0 ? 1f : 1f / (seconds * OutputRate);
        }
    }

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
            LeaveTail(voice);
            voice.Finished = true;
        }
    }

    /// <summary>Hold a voice where it is; it fades out, and fades back in when resumed.</summary>
    public void Pause(Voice voice)
    {
        lock (Gate)
        {
            if (voice.Paused || voice.Finished) return;
            LeaveTail(voice);
            voice.Paused = true;
            voice.Heard = 0;
        }
    }

    public void Resume(Voice voice)
    {
        lock (Gate) voice.Paused = false;
    }

    public void Clear()
    {
        lock (Gate)
        {
            foreach (var v in _voices) v.Finished = true;
            _voices.Clear();
            _tails.Clear();
        }
    }

    /// <summary>Whether a voice or a fading tail still reads this clip (hold <see cref="Gate"/>).</summary>
    public bool Uses(AudioClip clip)
    {
        foreach (var v in _voices) if (v.Clip == clip) return true;
        foreach (var t in _tails) if (t.Clip == clip) return true;
        return false;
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
                var written = AddVoice(v, output, v.Mute ? 0f : v.Volume * v.Scale);
                v.Advance(written < output.Length && !v.Loop ? double.MaxValue / 4 : (double)written / OutputRate);
            }
            for (var i = _tails.Count - 1; i >= 0; i--)
            {
                var t = _tails[i];
                var written = AddVoice(t, output, 0f);
                t.Position += (double)written / OutputRate * t.Pitch;
                if (t.Heard <= 0f || written < output.Length) _tails.RemoveAt(i);
            }
        }
        for (var i = 0; i < output.Length; i++)
        {
            if (_master != MasterTarget)
                _master = _master < MasterTarget ? MathF.Min(MasterTarget, _master + _masterStep) : MathF.Max(MasterTarget, _master - _masterStep);
            output[i] = Limit(output[i] * _master);
        }
    }

    private void LeaveTail(Voice voice)
    {
        if (voice.Clip.IsReady && voice.Audible && voice.Heard > 0) _tails.Add(voice.Tail());
    }

    /// <summary>Add the voice's samples, its level gliding towards `target`; returns how many it had.</summary>
    private int AddVoice(Voice v, Span<float> output, float target)
    {
        var clip = v.Clip;
        var samples = clip.Pcm16!;
        var step = v.Pitch * clip.SampleRate / OutputRate;
        var pos = v.Position * clip.SampleRate;
        var n = samples.Length;
        var heard = v.Heard < 0 ? target : v.Heard;
        var written = 0;
        for (; written < output.Length; written++)
        {
            if (pos >= n)
            {
                if (!v.Loop || n == 0) break;
                pos %= n;
            }
            if (heard != target)
                heard = heard < target ? MathF.Min(target, heard + GlidePerSample) : MathF.Max(target, heard - GlidePerSample);
            output[written] += heard * Read(samples, pos, v.Loop);
            pos += step;
        }
        v.Heard = heard;
        return written;
    }

    /// <summary>Linear interpolation; a looping clip reads across its end into its start.</summary>
    private static float Read(short[] s, double pos, bool loop)
    {
        var i = (int)pos;
        var f = (float)(pos - i);
        float a = s[i];
        float next = i + 1 < s.Length ? s[i + 1] : loop ? s[0] : 0;
        return (a + (next - a) * f) * Pcm.FromShort;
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

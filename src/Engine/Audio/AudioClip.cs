namespace Engine.Audio;

/// <summary>
/// A named piece of mono sound, kept as 16-bit samples. Its length is known from the start; its samples may
/// arrive later, when the loader has read or rendered them (<see cref="IsReady"/>), and a clip made from a
/// recipe may let them go again when no scene plays it. A player asked to start a clip that is not ready waits
/// for it (music) or lets it go (short effects), so no frame ever waits for a render.
/// </summary>
public sealed class AudioClip
{
    private volatile short[]? _pcm;

    /// <summary>A clip whose samples are already there (values in [-1, 1]).</summary>
    public AudioClip(string name, float[] samples, int sampleRate = AudioFormat.SampleRate, string folder = "")
        : this(folder, name, samples.Length, sampleRate)
    {
        _pcm = Pcm.FromFloats(samples);
    }

    /// <summary>A clip announced with its length; <see cref="Fill"/> brings the samples.</summary>
    internal AudioClip(string folder, string name, int sampleCount, int sampleRate)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        Folder = folder;
        Name = name;
        SampleCount = Math.Max(0, sampleCount);
        SampleRate = sampleRate;
    }

    public string Name { get; }
    /// <summary>The clip folder it was found in ("sound", "Audio/SE", ...); empty for a clip made in code.</summary>
    public string Folder { get; }
    public int SampleRate { get; }
    public int SampleCount { get; }
    /// <summary>Seconds.</summary>
    public float Length => (float)SampleCount / SampleRate;
    public bool IsReady => _pcm != null;
    /// <summary>The 16-bit samples, or null while the clip is not loaded.</summary>
    internal short[]? Pcm16 => _pcm;

    /// <summary>The samples in [-1, 1] as a new array (tools and tests), or null while the clip is not loaded.</summary>
    public float[]? CopySamples() => _pcm is { } p ? Pcm.ToFloats(p) : null;

    /// <summary>Hand over the samples (any thread). The count must match the announced length.</summary>
    internal void Fill(short[] samples)
    {
        if (samples.Length != SampleCount)
            throw new ArgumentException($"clip '{Name}' announced {SampleCount} samples but got {samples.Length}");
        _pcm = samples;
    }

    /// <summary>Let the samples go (the loader can bring them back).</summary>
    internal void Release() => _pcm = null;

    public override string ToString() => Folder.Length == 0 ? Name : $"{Folder}/{Name}";
}

/// <summary>The output format of the mixer.</summary>
public static class AudioFormat
{
    public const int SampleRate = 44100;
    public const int HalfRate = 22050;
}

/// <summary>Conversions between float samples in [-1, 1] and 16-bit ones.</summary>
internal static class Pcm
{
    public const float FromShort = 1f / 32767f;

    public static short[] FromFloats(ReadOnlySpan<float> samples)
    {
        var pcm = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++) pcm[i] = ToShort(samples[i]);
        return pcm;
    }

    public static float[] ToFloats(ReadOnlySpan<short> pcm)
    {
        var f = new float[pcm.Length];
        for (var i = 0; i < pcm.Length; i++) f[i] = pcm[i] * FromShort;
        return f;
    }

    public static short ToShort(float s) => (short)Math.Clamp(MathF.Round(s * 32767f), -32767f, 32767f);
}

namespace Engine.Audio;

/// <summary>
/// A named piece of mono sound. Its length is known from the start; its samples may arrive later, when the
/// background render has made them (<see cref="IsReady"/>). A player asked to start a clip that is not ready
/// waits for it (music) or lets it go (short effects), so no frame ever waits for a render.
/// </summary>
public sealed class AudioClip
{
    private volatile float[]? _samples;

    /// <summary>A clip whose samples are already there.</summary>
    public AudioClip(string name, float[] samples, int sampleRate = AudioFormat.SampleRate, string folder = "")
        : this(folder, name, samples.Length, sampleRate)
    {
        _samples = samples;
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
    public bool IsReady => _samples != null;
    /// <summary>The mono samples in [-1, 1], or null while the clip is still being made.</summary>
    public float[]? Samples => _samples;

    /// <summary>Hand over the rendered samples (any thread). The count must match the announced length.</summary>
    internal void Fill(float[] samples)
    {
        if (samples.Length != SampleCount)
            throw new ArgumentException($"clip '{Name}' announced {SampleCount} samples but got {samples.Length}");
        _samples = samples;
    }

    public override string ToString() => Folder.Length == 0 ? Name : $"{Folder}/{Name}";
}

/// <summary>The output format of the mixer.</summary>
public static class AudioFormat
{
    public const int SampleRate = 44100;
    public const int HalfRate = 22050;
}

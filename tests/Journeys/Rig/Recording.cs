using System.Diagnostics;

namespace Journeys.Rig;

/// <summary>
/// The sound server's sink as it is heard, recorded from its monitor while the journey plays: mono, 16-bit, at
/// <see cref="SoundServer.Rate"/>, placed on the journey's clock (the first sample is the moment the recorder began).
/// </summary>
internal sealed class Recording : IDisposable
{
    private readonly Process _recorder;
    private readonly MemoryStream _bytes = new();
    private readonly Task _reading;

    public Recording(Dictionary<string, string> env, string source, Stopwatch clock)
    {
        _recorder = Process.Start(Tool.Info("parecord", new[]
        {
            "--device=" + source, "--raw", "--format=s16le", $"--rate={SoundServer.Rate}", "--channels=1", "--latency-msec=20",
        }, env))!;
        StartedAt = clock.Elapsed.TotalSeconds;
        _recorder.StandardError.ReadToEndAsync();
        _reading = _recorder.StandardOutput.BaseStream.CopyToAsync(_bytes);
    }

    /// <summary>Seconds on the journey's clock when recording began.</summary>
    public double StartedAt { get; }

    /// <summary>Stop recording; the samples heard, from -1 to 1.</summary>
    public float[] Stop()
    {
        Tool.Stop(_recorder);
        _reading.Wait(5_000);
        var raw = _bytes.ToArray();
        var samples = new float[raw.Length / 2];
        for (var i = 0; i < samples.Length; i++) samples[i] = BitConverter.ToInt16(raw, 2 * i) / 32768f;
        return samples;
    }

    public void Dispose() => Tool.Stop(_recorder);
}

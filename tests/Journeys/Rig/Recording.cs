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
        _recorder.StandardError.ReadToEndAsync();
        _reading = Task.Run(() => Read(clock));
    }

    /// <summary>
    /// Seconds on the journey's clock of the first sample. The recorder takes a while to connect, so this is
    /// worked out from the samples themselves: they arrive as they are heard, so each chunk's arrival, less the
    /// length of all the samples up to its end, is the start or a little after it; the earliest such is kept.
    /// </summary>
    public double StartedAt { get; private set; } = double.MaxValue;

    /// <summary>Samples have begun to arrive.</summary>
    public bool Running => StartedAt < double.MaxValue;

    private void Read(Stopwatch clock)
    {
        var stream = _recorder.StandardOutput.BaseStream;
        var buffer = new byte[4096];
        long total = 0;
        int n;
        while ((n = stream.Read(buffer, 0, buffer.Length)) > 0)
        {
            var now = clock.Elapsed.TotalSeconds;
            lock (_bytes) _bytes.Write(buffer, 0, n);
            total += n;
            StartedAt = Math.Min(StartedAt, now - total / 2.0 / SoundServer.Rate);
        }
    }

    /// <summary>Stop recording; the samples heard, from -1 to 1.</summary>
    public float[] Stop()
    {
        Tool.Stop(_recorder);
        _reading.Wait(5_000);
        byte[] raw;
        lock (_bytes) raw = _bytes.ToArray();
        var samples = new float[raw.Length / 2];
        for (var i = 0; i < samples.Length; i++) samples[i] = BitConverter.ToInt16(raw, 2 * i) / 32768f;
        return samples;
    }

    public void Dispose() => Tool.Stop(_recorder);
}

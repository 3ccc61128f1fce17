/*
 * Converts mono samples to and from a WAV with a fixed 44-byte header: float input becomes 16-bit
 * first, and the whole file is built in memory before being stored in one call.
 */
using Engine.Storage;

namespace Engine.Audio;

/// <summary>16-bit mono PCM WAV files.</summary>
public static class WavFile
{
    public static void Write(string path, ReadOnlySpan<float> samples, int sampleRate) =>
        Write(path, Pcm.FromFloats(samples), sampleRate);

    public static void Write(string path, ReadOnlySpan<short> samples, int sampleRate)
    {
        using var stream = new MemoryStream(44 + samples.Length * 2);
        using (var w = new BinaryWriter(stream, System.Text.Encoding.ASCII, leaveOpen: true))
        {
            var data = samples.Length * 2;
            // The RIFF size leaves out its own 8 leading bytes: 100 samples give data = 200, a
            // size of 236 and a 244-byte file.
            w.Write("RIFF"u8); w.Write(36 + data); w.Write("WAVE"u8);
            w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1);
            w.Write(sampleRate); w.Write(sampleRate * 2); w.Write((short)2); w.Write((short)16);
            w.Write("data"u8); w.Write(data);
            foreach (var s in samples) w.Write(s);
        }
        AtomicFile.WriteAllBytes(path, stream.ToArray());
    }

    /// <summary>Read a 16-bit mono WAV back (tests and tools).</summary>
    public static (float[] samples, int rate) Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        // Fixed offsets, no chunk search: the input must have the exact header layout Write
        // produces.
        var rate = BitConverter.ToInt32(bytes, 24);
        var n = BitConverter.ToInt32(bytes, 40) / 2;
        var s = new float[n];
        for (var i = 0; i < n; i++) s[i] = BitConverter.ToInt16(bytes, 44 + i * 2) * Pcm.FromShort;
        return (s, rate);
    }
}

/*
 * Loads exported WAV files into memory for matching and reads and writes the WAV format itself.
 * The Clips constructor walks a folder tree, passes each file through Wave.Read and
 * SoundMatch.Reduce, and keeps the result under the bare file name. Wave.Read returns samples
 * without their rate, so callers must know it.
 */
namespace Journeys.Rig;

/// <summary>Every sound of the game as the game itself writes them (`--export-audio`), by clip name, reduced for matching.</summary>
internal sealed class Clips
{
    private readonly Dictionary<string, float[]> _byName = new(StringComparer.Ordinal);

    public Clips(string folder)
    {
        // The folder is not part of the key: of two files with the same name, the one enumerated
        // last stays.
        foreach (var wav in Directory.EnumerateFiles(folder, "*.wav", SearchOption.AllDirectories))
            _byName[Path.GetFileNameWithoutExtension(wav)] = SoundMatch.Reduce(Wave.Read(wav));
    }

    public float[] this[string name] => _byName.TryGetValue(name, out var c) ? c : throw new KeyNotFoundException($"no exported clip '{name}'");

    public bool Has(string name) => _byName.ContainsKey(name);

    /// <summary>The background music tracks of both modes ("bg..." and "BGM_...").</summary>
    public IEnumerable<string> Music => _byName.Keys.Where(n => n.StartsWith("bg", StringComparison.Ordinal) || n.StartsWith("BGM_", StringComparison.Ordinal)).Order();
}

/// <summary>The 16-bit PCM WAV files the game exports (any channel count: the first channel is read).</summary>
internal static class Wave
{
    public static float[] Read(string path)
    {
        var b = File.ReadAllBytes(path);
        // Chunks start at byte 12, after "RIFF", the size and "WAVE". The mono 16-bit defaults
        // hold if no fmt chunk comes before the data.
        int channels = 1, bits = 16, at = 12;
        while (at + 8 <= b.Length)
        {
            var id = System.Text.Encoding.ASCII.GetString(b, at, 4);
            var size = BitConverter.ToInt32(b, at + 4);
            if (id == "fmt ")
            {
                channels = BitConverter.ToInt16(b, at + 10);
                bits = BitConverter.ToInt16(b, at + 22);
            }
            else if (id == "data")
            {
                if (bits != 16) throw new InvalidDataException($"{path}: {bits}-bit samples");
                // Limits a declared size to the bytes present and drops a partial frame: 10 bytes
                // of stereo give 2 frames.
                var frames = Math.Min(size, b.Length - at - 8) / (2 * channels);
                var s = new float[frames];
                for (var i = 0; i < frames; i++) s[i] = BitConverter.ToInt16(b, at + 8 + 2 * channels * i) / 32768f;
                return s;
            }
            // Chunks are padded to even length: a size of 5 moves on by 14 bytes.
            at += 8 + size + (size & 1);
        }
        throw new InvalidDataException($"{path}: no data");
    }

    /// <summary>Mono 16-bit PCM.</summary>
    public static void Write(string path, float[] samples, int rate)
    {
        using var w = new BinaryWriter(File.Create(path));
        // 36 is what follows the size field besides the samples: 4 for "WAVE", 24 for the fmt
        // chunk, 8 for the data header.
        w.Write("RIFF"u8); w.Write(36 + samples.Length * 2); w.Write("WAVEfmt "u8);
        w.Write(16); w.Write((short)1); w.Write((short)1); w.Write(rate); w.Write(rate * 2); w.Write((short)2); w.Write((short)16);
        w.Write("data"u8); w.Write(samples.Length * 2);
        // 1.0 scales to 32768, one more than a short holds, so it is clamped to 32767.
        foreach (var x in samples) w.Write((short)Math.Clamp(x * 32768f, -32768, 32767));
    }
}

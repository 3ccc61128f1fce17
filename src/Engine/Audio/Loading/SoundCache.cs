using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Engine.Diagnostics;

namespace Engine.Audio.Loading;

/// <summary>
/// Rendered clips kept on disk between runs as 16-bit samples, one file per recipe, named by the recipe's key
/// (its content and the synthesiser's version), so only a changed recipe is rendered again. A damaged file is
/// logged and treated as a miss.
/// </summary>
internal sealed class SoundCache(Func<string> folder)
{
    private static readonly byte[] Magic = "LPSN"u8.ToArray();
    private const int HeaderBytes = 16;

    private string? _folder;

    /// <summary>Where the files go, asked for at the first use (the user's folders are known by then).</summary>
    public string Folder => _folder ??= folder();

    public string PathFor(string key) => Path.Combine(Folder, key + ".pcm");

    /// <summary>The cached samples, or null when there are none (or they are not the ones expected).</summary>
    public short[]? TryLoad(string key, int sampleCount, int rate, string label)
    {
        var path = PathFor(key);
        try
        {
            if (!File.Exists(path)) return null;
            var bytes = File.ReadAllBytes(path);
            var data = bytes.AsSpan(Math.Min(HeaderBytes, bytes.Length));
            if (bytes.Length != HeaderBytes + sampleCount * 2 || !bytes.AsSpan(0, 4).SequenceEqual(Magic)
                || BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4)) != sampleCount
                || BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(8)) != rate
                || BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(12)) != Checksum(data))
            {
                Log.Warn($"sound cache entry for '{label}' is damaged; rendering it again");
                return null;
            }
            var pcm = new short[sampleCount];
            data.CopyTo(MemoryMarshal.AsBytes(pcm.AsSpan()));
            return pcm;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"sound cache unreadable for '{label}' ({e.Message}); rendering it again");
            return null;
        }
    }

    public void Store(string key, short[] pcm, int rate)
    {
        var path = PathFor(key);
        var temp = $"{path}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.tmp";
        try
        {
            Directory.CreateDirectory(Folder);
            var data = MemoryMarshal.AsBytes(pcm.AsSpan());
            using (var fs = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                Span<byte> header = stackalloc byte[HeaderBytes];
                Magic.CopyTo(header);
                BinaryPrimitives.WriteInt32LittleEndian(header[4..], pcm.Length);
                BinaryPrimitives.WriteInt32LittleEndian(header[8..], rate);
                BinaryPrimitives.WriteUInt32LittleEndian(header[12..], Checksum(data));
                fs.Write(header);
                fs.Write(data);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The cache only saves time; a read-only or full disk costs a render next run.
            Log.Warn($"sound cache not written ({e.Message})");
            try { File.Delete(temp); } catch (IOException) { }
        }
    }

    /// <summary>FNV-1a over the sample bytes: enough to tell a torn or scribbled file from a whole one.</summary>
    private static uint Checksum(ReadOnlySpan<byte> data)
    {
        var h = 2166136261u;
        foreach (var b in data) h = (h ^ b) * 16777619u;
        return h;
    }
}

using System.Buffers.Binary;
using Engine.Diagnostics;

namespace Engine.Assets;

/// <summary>
/// Rasters kept on disk between runs, keyed by the picture's content and the raster's size, so a warm start
/// skips parsing and drawing SVGs. A damaged or foreign file is just a miss: the header carries a checksum of
/// the pixels, so a file whose header is intact but whose pixels are not is drawn again rather than shown as noise.
/// Layout: "LPR2", width, height (int32 LE), the pixels' XxHash64 (8 bytes), then the RGBA pixels.
/// </summary>
internal sealed class RasterCache(string folder)
{
    private static readonly byte[] Magic = "LPR2"u8.ToArray();
    private const int HeaderSize = 20;

    public string Folder { get; } = folder;

    public static string KeyFor(ArtSource source, int width, int height) => $"{source.ContentHash}-{width}x{height}";

    public string PathFor(ArtSource source, int width, int height) => Path.Combine(Folder, KeyFor(source, width, height) + ".rgba");

    public Raster? TryLoad(ArtSource source, int width, int height)
    {
        var path = PathFor(source, width, height);
        try
        {
            if (!File.Exists(path)) return null;
            // Read straight into the raster's own array: one allocation of the picture's size, not two.
            using var fs = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
            Span<byte> header = stackalloc byte[HeaderSize];
            var pixels = new byte[width * height * 4];
            if (fs.Length != HeaderSize + pixels.Length || fs.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false) != HeaderSize
                || !header[..4].SequenceEqual(Magic)
                || BinaryPrimitives.ReadInt32LittleEndian(header[4..]) != width
                || BinaryPrimitives.ReadInt32LittleEndian(header[8..]) != height
                || fs.ReadAtLeast(pixels, pixels.Length, throwOnEndOfStream: false) != pixels.Length
                || BinaryPrimitives.ReadUInt64LittleEndian(header[12..]) != Checksum(pixels))
            {
                Log.Warn($"raster cache file '{path}' is damaged; drawing the picture again");
                return null;
            }
            return new Raster(width, height, pixels);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"raster cache unreadable ({e.Message}); drawing the picture again");
            return null;
        }
    }

    private static ulong Checksum(ReadOnlySpan<byte> pixels) => System.IO.Hashing.XxHash64.HashToUInt64(pixels);

    public void Store(ArtSource source, Raster raster)
    {
        var path = PathFor(source, raster.Width, raster.Height);
        var temp = $"{path}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.tmp";
        try
        {
            Directory.CreateDirectory(Folder);
            using (var fs = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                Span<byte> header = stackalloc byte[HeaderSize];
                Magic.CopyTo(header);
                BinaryPrimitives.WriteInt32LittleEndian(header[4..], raster.Width);
                BinaryPrimitives.WriteInt32LittleEndian(header[8..], raster.Height);
                BinaryPrimitives.WriteUInt64LittleEndian(header[12..], Checksum(raster.Pixels));
                fs.Write(header);
                fs.Write(raster.Pixels);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The cache only saves time; a read-only or full disk costs a redraw next run.
            Log.Warn($"raster cache not written ({e.Message})");
            try { File.Delete(temp); } catch (IOException) { }
        }
    }
}

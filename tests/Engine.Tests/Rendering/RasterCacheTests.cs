/*
 * Checks how vector art is turned into pixels at a chosen scale and how those pixels are kept on
 * disk. The cache tests ask a RasterStore for a picture, then look for, damage or reread the file
 * at the path RasterCache gives for that source, width and height. They work in a temporary
 * directory that is deleted after the test. The scale tests touch no files and check the
 * arithmetic of RasterSize alone.
 */
using Engine.Assets;
using Engine.Diagnostics;

namespace Engine.Tests.Rendering;

public class RasterCacheTests : EngineTest, IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so a case starts with an empty
    /// directory and can't read a file another case wrote.
    /// </summary>
    private readonly DirectoryInfo _dir = Directory.CreateTempSubdirectory("raster-");

    /// <summary>
    /// The canvas is fixed at 32 by 16, so a request at scale 1 gives the width and height the
    /// tests pass to PathFor and TryLoad.
    /// </summary>
    private static ArtSource Svg(string body, string label = "test") =>
        new SvgTextArt(label, $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"32\" height=\"16\">{body}</svg>");

    [Fact]
    public void The_key_is_the_content_and_the_size_not_the_name()
    {
        // The first two differ only in their label and must share a key; the first and third share
        // a label but not a fill, and must not.
        var red = Svg("<rect width=\"32\" height=\"16\" fill=\"red\"/>", "one");
        var sameRed = Svg("<rect width=\"32\" height=\"16\" fill=\"red\"/>", "another");
        var blue = Svg("<rect width=\"32\" height=\"16\" fill=\"blue\"/>", "one");
        Assert.Equal(RasterCache.KeyFor(red, 64, 32), RasterCache.KeyFor(sameRed, 64, 32));
        Assert.NotEqual(RasterCache.KeyFor(red, 64, 32), RasterCache.KeyFor(blue, 64, 32));
        Assert.NotEqual(RasterCache.KeyFor(red, 64, 32), RasterCache.KeyFor(red, 128, 64));
    }

    [Fact]
    public async Task A_picture_is_drawn_once_then_read_back_from_disk()
    {
        var cat = Art.Get("cat").Source;
        var store = new RasterStore(new RasterCache(_dir.FullName));
        var first = (await store.Request(cat, 2f))!;
        Assert.Equal((64, 64), (first.Width, first.Height));
        Assert.False(first.IsBlank);
        Assert.True(File.Exists(store.Cache.PathFor(cat, 64, 64)));

        // The second store and cache are handed nothing of the first pair but the directory.
        var warm = (await new RasterStore(new RasterCache(_dir.FullName)).Request(cat, 2f))!;
        Assert.Equal(first.Pixels, warm.Pixels);
    }

    [Fact]
    public async Task A_damaged_cache_file_is_a_miss_and_is_redrawn()
    {
        var source = Svg("<circle cx=\"8\" cy=\"8\" r=\"8\" fill=\"#e07a5f\"/>");
        var cache = new RasterCache(_dir.FullName);
        File.WriteAllBytes(cache.PathFor(source, 32, 16), new byte[] { 1, 2, 3 });
        Assert.Null(cache.TryLoad(source, 32, 16));
        var raster = (await new RasterStore(cache).Request(source, 1f))!;
        Assert.False(raster.IsBlank);
        Assert.NotNull(cache.TryLoad(source, 32, 16));
    }

    public enum CacheFault { RandomPixels, OneFlippedPixelByte, Truncated, Empty, ForeignHeader }

    [Theory]
    [InlineData(CacheFault.RandomPixels)]
    [InlineData(CacheFault.OneFlippedPixelByte)]
    [InlineData(CacheFault.Truncated)]
    [InlineData(CacheFault.Empty)]
    [InlineData(CacheFault.ForeignHeader)]
    public async Task A_cached_picture_whose_bytes_are_not_what_was_drawn_is_drawn_again(CacheFault fault)
    {
        var source = Svg("<circle cx=\"8\" cy=\"8\" r=\"8\" fill=\"#e07a5f\"/>");
        var cache = new RasterCache(_dir.FullName);
        var drawn = (await new RasterStore(cache).Request(source, 1f))!;
        var path = cache.PathFor(source, drawn.Width, drawn.Height);
        var bytes = File.ReadAllBytes(path);
        // The pixels are the last thing in the file, stored byte for byte, so whatever length is
        // left over is the header.
        var header = bytes.Length - drawn.Pixels.Length;
        switch (fault)
        {
            // The header stays intact: only the pixels after it are noise.
            case CacheFault.RandomPixels: new Random(5).NextBytes(bytes.AsSpan(header)); break;
            // A third of the file past the header is still inside the pixels as long as the header
            // takes less than two thirds of the file. The XOR flips one bit, so the byte is sure
            // to change.
            case CacheFault.OneFlippedPixelByte: bytes[header + bytes.Length / 3] ^= 0x10; break;
            case CacheFault.Truncated: bytes = bytes[..(bytes.Length - 7)]; break;
            case CacheFault.Empty: bytes = Array.Empty<byte>(); break;
            case CacheFault.ForeignHeader: bytes[0] = (byte)'X'; break;
        }
        File.WriteAllBytes(path, bytes);

        Assert.Null(cache.TryLoad(source, drawn.Width, drawn.Height));
        Assert.Contains(Log.Lines, l => l.Contains("damaged"));
        // The next request draws it again and mends the file.
        var again = (await new RasterStore(cache).Request(source, 1f))!;
        Assert.Equal(drawn.Pixels, again.Pixels);
        // TryLoad gave null for this path before the request, so pixels here show that the redraw
        // also replaced the file.
        Assert.Equal(drawn.Pixels, cache.TryLoad(source, drawn.Width, drawn.Height)!.Pixels);
    }

    [Fact]
    public void An_svg_that_cannot_be_drawn_gives_no_raster_and_a_log_line()
    {
        // The markup stops inside a tag, so it is not well-formed XML. The label is there for the
        // log check below to find.
        var broken = new SvgTextArt("broken", "<svg width=\"4\" height=\"4\"><rect");
        Assert.Null(SvgRasterizer.Rasterize(broken, 4, 4));
        Assert.Contains(Log.Errors, e => e.Contains("broken"));
    }

    /// <summary>
    /// Steps are powers of the square root of two: 1.2 goes up to 1.41421, 3 passes 2.82843 and
    /// goes to 4, and 0.3 goes to 0.35355. Zero has no step above it to find and gives 1.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(1.2f, 1.41421f)]
    [InlineData(1.5f, 2f)]
    [InlineData(3f, 4f)]
    [InlineData(0.3f, 0.35355f)]
    [InlineData(0f, 1f)]
    public void Raster_scales_step_up_in_half_octaves(float wanted, float bucket)
    {
        Assert.Equal(bucket, RasterSize.Bucket(wanted), 3);
    }

    /// <summary>
    /// The last case shows that steps count from 1, not from the natural size: 5 goes to 5.65685 (4
    /// times 1.41421), not to 5.4, twice 2.7.
    /// </summary>
    [Theory]
    [InlineData(2.7f, 2.7f, 2.7f)]     // shown at its natural size: drawn exactly so
    [InlineData(1.0f, 2.7f, 2.7f)]     // shown smaller: the natural raster serves
    [InlineData(2.74f, 2.7f, 2.7f)]    // a hair bigger: not worth a redraw
    [InlineData(5f, 2.7f, 5.65685f)]   // blown up: the next half-octave step
    public void A_picture_at_its_natural_size_is_rasterised_exactly(float wanted, float natural, float chosen)
    {
        Assert.Equal(chosen, RasterSize.Choose(wanted, natural), 3);
    }

    [Fact]
    public void A_raster_never_exceeds_the_texture_limit()
    {
        var room = Art.Get("shapes/room").Source;
        var (w, h) = RasterSize.Pixels(room, 64f);
        Assert.Equal(RasterSize.MaxSide, w);
        // The height shrinks by the same ratio as the clamped width and is rounded up, so the
        // picture keeps its shape.
        Assert.Equal((int)MathF.Ceiling(720f * RasterSize.MaxSide / 1280f), h);
    }

    /// <summary>
    /// Being an explicit implementation, this can't be called by its plain name, so Dispose() below
    /// is the inherited one and not a call to itself.
    /// </summary>
    void IDisposable.Dispose()
    {
        _dir.Delete(true);
        Dispose();
    }
}

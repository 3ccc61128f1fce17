using System.Collections.Concurrent;
using Engine.Diagnostics;

namespace Engine.Assets;

/// <summary>
/// Rasters on demand: from the disk cache when there, else drawn from the SVG (on a worker thread) and cached.
/// Asking twice for the same picture and size shares one job.
/// </summary>
internal sealed class RasterStore
{
    private readonly ConcurrentDictionary<(ArtSource, int, int), Lazy<Task<Raster?>>> _jobs = new();

    public RasterStore(RasterCache cache) => Cache = cache;

    public RasterCache Cache { get; }

    /// <summary>Start (or join) the job for this picture at this bucketed scale.</summary>
    public Task<Raster?> Request(ArtSource source, float bucketScale)
    {
        var (w, h) = RasterSize.Pixels(source, bucketScale);
        return _jobs.GetOrAdd((source, w, h), key => new Lazy<Task<Raster?>>(() => Task.Run(() => Produce(key.Item1, key.Item2, key.Item3)))).Value;
    }

    /// <summary>Drop finished jobs' pixels once they are on the GPU.</summary>
    public void Forget(ArtSource source, float bucketScale)
    {
        var (w, h) = RasterSize.Pixels(source, bucketScale);
        _jobs.TryRemove((source, w, h), out _);
    }

    /// <summary>Drop every job: what was asked for ahead of drawing and never drawn (a left scene's hidden pictures).</summary>
    public void ForgetAll() => _jobs.Clear();

    private Raster? Produce(ArtSource source, int w, int h)
    {
        try
        {
            var cached = Cache.TryLoad(source, w, h);
            if (cached != null) return cached;
            var raster = SvgRasterizer.Rasterize(source, w, h);
            if (raster != null) Cache.Store(source, raster);
            return raster;
        }
        catch (Exception e)
        {
            // A picture that cannot be had is drawn as the placeholder; the frame goes on.
            Log.Error($"art '{source.Label}' not rasterised: {e.GetType().Name}: {e.Message}");
            return null;
        }
    }
}

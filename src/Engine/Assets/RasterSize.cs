namespace Engine.Assets;

/// <summary>
/// The pixel size a picture is rasterised at for a wanted scale (pixels per SVG unit). Scales go in half-octave steps,
/// so a picture is redrawn only when it grows noticeably on screen, and several similar sizes share one raster.
/// </summary>
internal static class RasterSize
{
    public const int MaxSide = 4096;
    private const float StepsPerOctave = 2f;

    /// <summary>The step at or above `scale`.</summary>
    public static float Bucket(float scale)
    {
        if (!(scale > 0) || float.IsInfinity(scale)) return 1f;
        return MathF.Pow(2f, MathF.Ceiling(MathF.Log2(scale) * StepsPerOctave - 1e-4f) / StepsPerOctave);
    }

    /// <summary>
    /// The scale to rasterise at: a picture shown at (or below) its natural size is drawn exactly at that size, so it
    /// lands pixel for pixel; one shown bigger goes up in half-octave steps.
    /// </summary>
    public static float Choose(float wanted, float natural) =>
        natural > 0 && wanted <= natural * 1.02f ? natural : Bucket(MathF.Max(wanted, natural));

    /// <summary>The raster's pixel size for a picture at a bucketed scale, capped to what a texture can hold.</summary>
    public static (int width, int height) Pixels(ArtSource source, float bucketScale)
    {
        var s = MathF.Min(bucketScale, MaxSide / MathF.Max(source.Width, source.Height));
        return (Math.Clamp((int)MathF.Ceiling(source.Width * s), 1, MaxSide), Math.Clamp((int)MathF.Ceiling(source.Height * s), 1, MaxSide));
    }
}

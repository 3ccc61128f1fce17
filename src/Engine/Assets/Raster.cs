namespace Engine.Assets;

/// <summary>A rasterised picture: premultiplied RGBA bytes, row by row from the top (drawn with premultiplied blending, so edges never fringe).</summary>
internal sealed record Raster(int Width, int Height, byte[] Pixels)
{
    public bool IsBlank => Pixels.Where((_, i) => i % 4 == 3).All(a => a == 0);
}

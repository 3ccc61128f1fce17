using Engine.Platform.Desktop;

namespace Engine.Tests.Rendering;

/// <summary>The filters' baked noise: it tiles without a seam, fills its range, and is the same on every run.</summary>
public class FilterNoiseTests
{
    [Theory]
    [InlineData(8, 16, 64)]
    [InlineData(2, 3, 16)]
    public void The_noise_wraps_round_without_a_seam(int across, int down, int texelsPerCell)
    {
        var noise = FilterNoise.Bake(across, down, texelsPerCell);
        int w = across * texelsPerCell, h = down * texelsPerCell;
        Assert.Equal(w * h, noise.Length);
        int At(int x, int y) => noise[(y + h) % h * w + (x + w) % w];
        // Steps across an edge (last texel to first) are as small as steps between neighbours inside, on average:
        // a seam would jump between unrelated values there.
        double inside = 0, seam = 0;
        int insideCount = 0, seamCount = 0;
        for (var y = 0; y < h; y++)
        for (var x = 0; x < w; x++)
        {
            var step = Math.Abs(At(x, y) - At(x + 1, y)) + Math.Abs(At(x, y) - At(x, y + 1));
            if (x == w - 1 || y == h - 1) { seam += step; seamCount++; }
            else { inside += step; insideCount++; }
        }
        Assert.InRange(seam / seamCount, 0, 1.5 * inside / insideCount);
    }

    [Fact]
    public void The_noise_spreads_round_the_middle_of_its_range_and_is_the_same_every_time()
    {
        var noise = FilterNoise.Bake();
        Assert.Equal(noise, FilterNoise.Bake());
        var mean = noise.Average(b => b / 255.0);
        Assert.InRange(mean, 0.45, 0.55);
        // Five octaves of halving strength reach at most 31/32 of the full range; the sum spreads well inside it.
        Assert.InRange(noise.Max() / 255.0, 0.7, 31 / 32.0 + 0.01);
        Assert.InRange(noise.Min() / 255.0, 0.0, 0.3);
    }
}

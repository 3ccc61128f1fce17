/*
 * Checks that each pushed clip is cut down to the one around it and that Pop returns the clip now
 * in force.
 */
using System.Numerics;
using Engine.Platform.Desktop;

namespace Engine.Tests.Rendering;

public class ClipStackTests
{
    [Fact]
    public void Nested_clips_intersect_and_popping_restores_the_outer_one()
    {
        var clips = new ClipStack();
        clips.Push(new Vector2(0, 0), new Vector2(100, 100));
        var inner = clips.Push(new Vector2(50, 80), new Vector2(100, 100))!.Value;
        // The inner clip would reach to 150 and 180, but the outer one ends at 100, leaving 50 by
        // 20.
        Assert.Equal((50f, 80f, 50f, 20f), (inner.X, inner.Y, inner.Width, inner.Height));
        var outside = clips.Push(new Vector2(500, 500), new Vector2(10, 10))!.Value;
        // No overlap gives an empty rectangle, not null, which stands for no clipping.
        Assert.Equal(0, outside.Width * outside.Height);
        Assert.Equal(inner, clips.Pop());
        var outer = clips.Pop()!.Value;
        Assert.Equal((0f, 0f, 100f, 100f), (outer.X, outer.Y, outer.Width, outer.Height));
        Assert.Null(clips.Pop());
        Assert.Null(clips.Pop());
    }
}

/*
 * Checks how Tweens.ScreenShakeScale weakens a position shake. Widest plays one shake frame by
 * frame and returns the largest distance from the start, and the tests compare that distance for a
 * scene root and for a child object.
 */
using Engine.Tweening;

namespace Engine.Tests;

/// <summary>Less motion for players who ask for it: a scene root's position shake (the whole screen) plays weaker.</summary>
public class ScreenShakeScaleTests : EngineTest
{
    /// <summary>
    /// Seeds the generator first so that runs repeat, then plays 30 frames, the full 0.5 s, so the
    /// exact return to the start is checked here too.
    /// </summary>
    private static float Widest(Transform t, float strength)
    {
        GameRandom.Seed(7);
        var start = t.LocalPosition;
        t.DOShakePosition(0.5f, strength);
        var widest = 0f;
        for (var i = 0; i < 30; i++)
        {
            Frame();
            widest = MathF.Max(widest, (t.LocalPosition - start).Length());
        }
        Assert.Equal(start, t.LocalPosition);
        return widest;
    }

    [Theory]
    [InlineData(1f, 0.3f, 0.15f)]
    [InlineData(0.15f, 0.045f, 0.02f)]
    [InlineData(0f, 0f, 0f)]
    public void A_root_shake_is_scaled_and_still_ends_where_it_began(float scale, float most, float least)
    {
        // Strength 0.3 times scale 0.15 gives the 0.045 upper limit; scale 0 must give no
        // movement.
        Tweens.ScreenShakeScale = scale;
        var widest = Widest(new GameObject("scene").Transform, 0.3f);
        Assert.InRange(widest, least, most + 1e-4f);
    }

    [Fact]
    public void A_shaking_object_inside_the_scene_keeps_its_strength()
    {
        Tweens.ScreenShakeScale = 0.15f;
        var child = new GameObject("door", new GameObject("scene").Transform).Transform;
        Assert.True(Widest(child, 0.3f) > 0.15f);
    }
}

/*
 * Checks shakes at two levels. ShakePath is tested directly for the number, length and direction
 * of its offsets, and the tweens built by DOShakePosition, DOShakeRotation and DOShakeScale are
 * played frame by frame. The played shakes must stay within their strength and must end exactly on
 * the value they started from, so those end checks use plain equality without a tolerance.
 */
using System.Numerics;
using Engine.Tweening;

namespace Engine.Tests;

public class ShakeTests : EngineTest
{
    /// <summary>
    /// Starts away from the origin, so that a shake which ended at zero instead of at its start
    /// would be noticed.
    /// </summary>
    private static Transform Scene()
    {
        var t = new GameObject("scene").Transform;
        t.LocalPosition = new Vector3(1.25f, -2f, 0f);
        return t;
    }

    /// <summary>
    /// Reads the value after each frame at 60 frames a second, so 0.5 s gives 30 samples and the
    /// last one is taken when the tween has ended.
    /// </summary>
    private static List<Vector3> Sample(Transform t, Func<Vector3> read, float seconds)
    {
        var samples = new List<Vector3>();
        for (var i = 0; i < (int)MathF.Round(seconds * 60f); i++)
        {
            Frame();
            samples.Add(read());
        }
        return samples;
    }

    /// <summary>
    /// Several seeds are tried because the path is random and the limits must hold for each.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    public void The_slap_shake_stays_within_strength_fades_out_and_ends_exactly_at_the_start(int seed)
    {
        GameRandom.Seed(seed);
        var t = Scene();
        var start = t.LocalPosition;
        var done = false;
        t.DOShakePosition(0.5f, 0.3f, 10, 90f, false, true).OnComplete(() => done = true);
        var offsets = Sample(t, () => t.LocalPosition - start, 0.5f);
        Assert.True(done);
        Assert.Equal(start, t.LocalPosition);
        Assert.All(offsets, o => Assert.True(o.Length() <= 0.3f + 1e-4f));
        Assert.True(offsets.Max(o => o.Length()) > 0.15f, "it does shake");
        // Of the 30 samples, the first ten are compared with the last ten; the fade must bring the
        // peak below 60 % of the early one.
        var early = offsets.Take(10).Max(o => o.Length());
        var late = offsets.Skip(20).Max(o => o.Length());
        Assert.True(late < early * 0.6f, $"fades: early {early}, late {late}");
        Assert.All(offsets, o => Assert.Equal(0f, o.Z));
    }

    [Fact]
    public void Without_fade_out_every_offset_reaches_the_full_strength()
    {
        var points = new Vector3[20];
        ShakePath.Build(points, new Vector3(2f, 2f, 0f), 90f, fadeOut: false);
        // A strength of 2 on both axes scales a unit direction, so the length is 2 and not the
        // diagonal 2.83.
        Assert.All(points, p => Assert.Equal(2f, p.Length(), 4));
        ShakePath.Build(points, new Vector3(2f, 2f, 0f), 90f, fadeOut: true);
        // The fade is linear over the points: with 20 points the first keeps the full 2 and the
        // last has 2 * 1 / 20 = 0.1.
        for (var i = 0; i < points.Length; i++) Assert.Equal(2f * (20 - i) / 20f, points[i].Length(), 4);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(45f)]
    [InlineData(90f)]
    public void Each_direction_turns_from_the_opposite_of_the_last_by_at_most_the_randomness(float randomness)
    {
        var points = new Vector3[50];
        ShakePath.Build(points, new Vector3(1f, 1f, 0f), randomness, fadeOut: false);
        for (var i = 1; i < points.Length; i++)
        {
            // Each point is measured against the reverse of the one before it. Randomness 0
            // therefore means a plain back and forth, and 90 allows a turn of up to a right angle
            // from that reverse.
            var opposite = -Vector3.Normalize(points[i - 1]);
            // The clamp matters because rounding can push the dot product just past 1, where Acos
            // returns NaN and the comparison would fail.
            var angle = MathF.Acos(Math.Clamp(Vector3.Dot(opposite, Vector3.Normalize(points[i])), -1f, 1f)) * 180f / MathF.PI;
            Assert.True(angle <= randomness + 0.05f, $"point {i}: {angle} degrees");
        }
    }

    /// <summary>
    /// Duration times vibrato gives the count, as in 0.5 * 10 = 5. The last row gives 0.1 and must
    /// still yield one point.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 10, 5)]
    [InlineData(0.3f, 100, 30)]
    [InlineData(2f, 30, 60)]
    [InlineData(0.01f, 10, 1)]
    public void A_shake_visits_about_vibrato_times_duration_offsets(float duration, int vibrato, int expected) =>
        Assert.Equal(expected, ShakePath.PointCount(duration, vibrato));

    [Fact]
    public void Snapping_keeps_whole_unit_offsets()
    {
        var t = new GameObject("icon").Transform;
        // The start lies off the whole numbers on purpose: it is the offset that snaps, not the
        // position, so x stays at some whole number plus 0.5.
        t.LocalPosition = new Vector3(100.5f, 40f, 0f);
        t.DOShakePosition(2f, 20f, 30, 90f, snapping: true, fadeOut: true).SetEase(Ease.InOutBounce);
        var offsets = Sample(t, () => t.LocalPosition - new Vector3(100.5f, 40f, 0f), 2f);
        Assert.All(offsets, o =>
        {
            Assert.Equal(MathF.Round(o.X), o.X, 3);
            Assert.Equal(MathF.Round(o.Y), o.Y, 3);
        });
        Assert.Equal(new Vector3(100.5f, 40f, 0f), t.LocalPosition);
    }

    [Fact]
    public void Rotation_and_scale_shakes_return_to_their_start()
    {
        var t = new GameObject("closet").Transform;
        t.LocalRotation = 5f;
        t.LocalScale = new Vector3(2f, 2f, 1f);
        var maxTurn = 0f;
        var maxScale = 0f;
        t.DOShakeRotation(0.3f, 30f, 100, 90f).OnUpdate(() => maxTurn = MathF.Max(maxTurn, MathF.Abs(t.LocalRotation - 5f)));
        t.DOShakeScale(0.3f, 0.1f, 100, 90f).OnUpdate(() => maxScale = MathF.Max(maxScale, (t.LocalScale - new Vector3(2f, 2f, 1f)).Length()));
        Run(0.3f);
        Assert.Equal(5f, t.LocalRotation);
        Assert.Equal(new Vector3(2f, 2f, 1f), t.LocalScale);
        // The lower limits prove that the shakes moved at all; the upper ones are the strengths
        // plus a little room for rounding.
        Assert.InRange(maxTurn, 5f, 30.001f);
        Assert.InRange(maxScale, 0.01f, 0.1001f);
    }

    [Fact]
    public void A_shake_starts_from_where_the_object_is_when_it_starts()
    {
        var t = new GameObject("door").Transform;
        t.DOShakePosition(0.5f, 0.3f).SetDelay(1f);
        // The object is moved at 0.5 s, during the delay. The shake runs from 1 to 1.5 s and must
        // return to the new place, so the start value is read when the delay ends and not when the
        // tween is created.
        Run(0.5f);
        t.LocalPosition = new Vector3(3f, 0f, 0f);
        Run(1f);
        Assert.Equal(new Vector3(3f, 0f, 0f), t.LocalPosition);
    }
}

/*
 * Poses one bone's rotation, position or scale for a given time. Each Apply gets a key index and
 * shaped fraction from Segment, blends that key towards the next, and combines the result with the
 * bone's setup value, not its current one, so repeated calls don't accumulate. World matrices
 * change only at the next UpdateWorldTransform.
 */
using Engine.Skeletal.Runtime;

namespace Engine.Skeletal.Timelines;

/// <summary>Degrees added to a bone's setup rotation.</summary>
public sealed class RotateTimeline(int bone, float[] times, KeyShape[] shapes, float[] degrees) : CurveTimeline(times, shapes)
{
    public int BoneIndex { get; } = bone;

    public override void Apply(Skeleton skeleton, float time)
    {
        var (k, t) = Segment(time);
        var b = skeleton.Bones[BoneIndex];
        // Degrees blend as plain numbers, without taking the shorter way round: 350 to 10 at t 0.5
        // gives 180.
        var v = k < 0 ? 0f : k + 1 < degrees.Length ? degrees[k] + (degrees[k + 1] - degrees[k]) * t : degrees[k];
        b.Rotation = b.Data.Rotation + v;
    }
}

/// <summary>Units added to a bone's setup position.</summary>
public sealed class TranslateTimeline(int bone, float[] times, KeyShape[] shapes, float[] xs, float[] ys) : CurveTimeline(times, shapes)
{
    public int BoneIndex { get; } = bone;

    public override void Apply(Skeleton skeleton, float time)
    {
        var (k, t) = Segment(time);
        var (x, y) = k < 0 ? (0f, 0f) : PairAt(xs, ys, k, t);
        var b = skeleton.Bones[BoneIndex];
        b.X = b.Data.X + x;
        b.Y = b.Data.Y + y;
    }

    /// <summary>
    /// Needs k &gt;= 0 and ys as long as xs, since only xs is measured; the last key holds.
    /// </summary>
    internal static (float x, float y) PairAt(float[] xs, float[] ys, int k, float t) =>
        k + 1 < xs.Length
            ? (xs[k] + (xs[k + 1] - xs[k]) * t, ys[k] + (ys[k + 1] - ys[k]) * t)
            : (xs[k], ys[k]);
}

/// <summary>Factors multiplying a bone's setup scale.</summary>
public sealed class ScaleTimeline(int bone, float[] times, KeyShape[] shapes, float[] xs, float[] ys) : CurveTimeline(times, shapes)
{
    public int BoneIndex { get; } = bone;

    public override void Apply(Skeleton skeleton, float time)
    {
        var (k, t) = Segment(time);
        // The neutral factor is 1 because it multiplies setup scale.
        var (x, y) = k < 0 ? (1f, 1f) : TranslateTimeline.PairAt(xs, ys, k, t);
        var b = skeleton.Bones[BoneIndex];
        b.ScaleX = b.Data.ScaleX * x;
        b.ScaleY = b.Data.ScaleY * y;
    }
}

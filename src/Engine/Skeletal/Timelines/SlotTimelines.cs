using Engine.Skeletal.Runtime;

namespace Engine.Skeletal.Timelines;

/// <summary>Which attachment a slot shows (null: none), held from key to key; the setup one before the first key.</summary>
public sealed class AttachmentTimeline(int slot, float[] times, string?[] names) : Timeline(times)
{
    public int SlotIndex { get; } = slot;
    public IReadOnlyList<string?> Names => names;

    public override void Apply(Skeleton skeleton, float time)
    {
        var slot = skeleton.Slots[SlotIndex];
        var k = KeyAt(time);
        slot.SetAttachmentName(k < 0 ? slot.Data.AttachmentName : names[k]);
    }
}

/// <summary>A slot's alpha (0..1), multiplied with its colour's.</summary>
public sealed class AlphaTimeline(int slot, float[] times, KeyShape[] shapes, float[] values) : CurveTimeline(times, shapes)
{
    public int SlotIndex { get; } = slot;

    public override void Apply(Skeleton skeleton, float time)
    {
        var (k, t) = Segment(time);
        skeleton.Slots[SlotIndex].Alpha = k < 0 ? 1f : k + 1 < values.Length ? values[k] + (values[k + 1] - values[k]) * t : values[k];
    }
}

/// <summary>
/// The order slots are drawn in from each key on. Before the first key it leaves the order as it is: the setup order
/// returns only when an animation is set again or the pose is reset.
/// </summary>
public sealed class DrawOrderTimeline(float[] times, int[][] orders) : Timeline(times)
{
    public IReadOnlyList<int[]> Orders => orders;

    public override void Apply(Skeleton skeleton, float time)
    {
        var k = KeyAt(time);
        if (k >= 0) skeleton.SetDrawOrder(orders[k]);
    }
}

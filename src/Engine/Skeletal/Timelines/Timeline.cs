using Engine.Skeletal.Runtime;
using Engine.Tweening;

namespace Engine.Skeletal.Timelines;

/// <summary>How the way from one key to the next is shaped: an engine ease, or held until the next key.</summary>
public readonly record struct KeyShape(Ease Ease, bool Stepped = false)
{
    public static readonly KeyShape Linear = new(Ease.Linear);
    public static readonly KeyShape Step = new(Ease.Linear, true);

    public float Apply(float t) => Stepped ? 0f : Eases.Evaluate(Ease, t);
}

/// <summary>
/// Keys in time order that pose part of a skeleton. Before its first key a timeline poses its part as in the setup
/// pose (an animation whose part should differ from the start keys it at time 0); after its last key, the last key's
/// value holds.
/// </summary>
public abstract class Timeline
{
    protected Timeline(float[] times) => Times = times;

    public float[] Times { get; }

    public abstract void Apply(Skeleton skeleton, float time);

    /// <summary>The last key at or before `time`; -1 before the first.</summary>
    protected int KeyAt(float time)
    {
        var times = Times;
        if (time < times[0]) return -1;
        int lo = 0, hi = times.Length - 1;
        while (lo < hi)
        {
            var mid = (lo + hi + 1) >> 1;
            if (times[mid] <= time) lo = mid;
            else hi = mid - 1;
        }
        return lo;
    }
}

/// <summary>A timeline of numbers (one or two per key) eased between keys.</summary>
public abstract class CurveTimeline : Timeline
{
    private readonly KeyShape[] _shapes;

    protected CurveTimeline(float[] times, KeyShape[] shapes) : base(times) => _shapes = shapes;

    /// <summary>The key at or before `time` (-1 before the first) and how far (shaped, 0..1) the way to the next key has gone.</summary>
    protected (int key, float t) Segment(float time)
    {
        var k = KeyAt(time);
        if (k < 0) return (-1, 0f);
        if (k >= Times.Length - 1) return (k, 0f);
        var span = Times[k + 1] - Times[k];
        var t = span > 0 ? (time - Times[k]) / span : 1f;
        return (k, _shapes[k].Apply(t));
    }
}

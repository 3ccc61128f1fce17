using Engine.Skeletal.Data;

namespace Engine.Skeletal.Timelines;

/// <summary>The events of an animation in time order (equal times keep their file order).</summary>
public sealed class EventTimeline(SkeletonEvent[] events)
{
    public static readonly EventTimeline Empty = new([]);

    public IReadOnlyList<SkeletonEvent> Events => events;
    public int Count => events.Length;
    public SkeletonEvent this[int index] => events[index];

    /// <summary>The first event at or after `time`.</summary>
    public int FirstAtOrAfter(double time)
    {
        int lo = 0, hi = events.Length;
        while (lo < hi)
        {
            var mid = (lo + hi) >> 1;
            if (events[mid].Time < time) lo = mid + 1;
            else hi = mid;
        }
        return lo;
    }

    /// <summary>The first event after `time`.</summary>
    public int FirstAfter(double time)
    {
        int lo = 0, hi = events.Length;
        while (lo < hi)
        {
            var mid = (lo + hi) >> 1;
            if (events[mid].Time <= time) lo = mid + 1;
            else hi = mid;
        }
        return lo;
    }
}

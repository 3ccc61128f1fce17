using Engine.Skeletal.Runtime;
using Engine.Skeletal.Timelines;

namespace Engine.Skeletal.Data;

/// <summary>A named animation: its timelines, applied over the setup pose, and its events in time order.</summary>
public sealed class SkeletalAnimation
{
    public SkeletalAnimation(string name, float duration, IReadOnlyList<Timeline> timelines, EventTimeline events)
    {
        Name = name;
        Duration = duration;
        Timelines = timelines;
        Events = events;
    }

    public string Name { get; }
    /// <summary>Seconds of one pass.</summary>
    public float Duration { get; }
    public IReadOnlyList<Timeline> Timelines { get; }
    public EventTimeline Events { get; }

    /// <summary>Pose the skeleton as the animation stands at `time` seconds into a pass.</summary>
    public void Apply(Skeleton skeleton, float time)
    {
        for (var i = 0; i < Timelines.Count; i++) Timelines[i].Apply(skeleton, time);
    }

    public override string ToString() => $"animation '{Name}'";
}

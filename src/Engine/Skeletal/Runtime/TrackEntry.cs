using Engine.Skeletal.Data;

namespace Engine.Skeletal.Runtime;

/// <summary>One animation playing (or queued) on a track of an animation state.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(int track, SkeletalAnimation animation, bool loop)
    {
        TrackIndex = track;
        Animation = animation;
        Loop = loop;
    }

    public int TrackIndex { get; }
    public SkeletalAnimation Animation { get; }
    public bool Loop { get; }
    /// <summary>Multiplies the state's time scale for this entry alone.</summary>
    public float TimeScale { get; set; } = 1f;
    /// <summary>Seconds played since the entry started, across loops.</summary>
    public float TrackTime => (float)Time;
    /// <summary>Where in a pass the entry stands: within 0..Duration (a finished one-shot holds its end).</summary>
    public float AnimationTime
    {
        get
        {
            var d = Animation.Duration;
            if (d <= 0) return 0f;
            return Loop ? (float)(Time % d) : (float)Math.Min(Time, d);
        }
    }
    /// <summary>Passes finished so far (a one-shot: 1 once it has reached its end).</summary>
    public int CompletedLoops { get; internal set; }
    /// <summary>A one-shot that has played to its end.</summary>
    public bool IsComplete => !Loop && CompletedLoops > 0;
    /// <summary>The entry that takes the track after this one, if one is queued.</summary>
    public TrackEntry? Next { get; internal set; }

    internal double Time;
    /// <summary>Seconds still to wait before time starts (an entry queued on an empty track).</summary>
    internal double Wait;
    /// <summary>The previous entry's track time at which this queued entry takes over.</summary>
    internal double SwitchAt;
    internal bool Started;

    public override string ToString() => $"track {TrackIndex}: {Animation.Name}{(Loop ? " (loop)" : "")} at {TrackTime:0.###}";
}

using Engine.Diagnostics;
using Engine.Skeletal.Data;
using Engine.Skeletal.Timelines;

namespace Engine.Skeletal.Runtime;

/// <summary>
/// Which animations play on a skeleton, on numbered tracks (track 0 is the one the game uses; higher tracks pose on
/// top). Time advances in Update, which fires the Event and Complete callbacks; Apply poses a skeleton. Callbacks may
/// set animations or skins: what has fired stays fired and nothing is skipped.
/// </summary>
public sealed partial class AnimationState
{
    private TrackEntry?[] _tracks = new TrackEntry?[1];
    private TrackEntry?[] _applied = new TrackEntry?[1];

    public AnimationState(SkeletonData data) => Data = data;

    public SkeletonData Data { get; private set; }
    /// <summary>Multiplies every track's time; 0 freezes the animations and fires nothing.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>An event keyed in a playing animation, as its time is crossed.</summary>
    public event Action<TrackEntry, SkeletonEvent>? Event;
    /// <summary>The end of each pass of an animation (every loop of a looping one).</summary>
    public event Action<TrackEntry>? Complete;

    public TrackEntry? GetCurrent(int track) => track >= 0 && track < _tracks.Length ? _tracks[track] : null;

    /// <summary>
    /// Play the named animation on a track from its start, dropping what the track played and had queued.
    /// An unknown name logs one line, changes nothing and gives null.
    /// </summary>
    public TrackEntry? SetAnimation(int track, string name, bool loop)
    {
        var animation = Find(name);
        if (animation == null || !ValidTrack(track)) return null;
        var entry = new TrackEntry(track, animation, loop);
        Track(track) = entry;
        return entry;
    }

    /// <summary>
    /// Queue the named animation after the track's last entry. With a positive `delay` it takes over that many seconds
    /// after the previous entry started; otherwise at the end of the previous entry's pass (the pass under way for a
    /// loop) plus `delay`. On an empty track it starts after `delay` seconds. Unknown names log and give null.
    /// </summary>
    public TrackEntry? AddAnimation(int track, string name, bool loop, float delay)
    {
        var animation = Find(name);
        if (animation == null || !ValidTrack(track)) return null;
        var entry = new TrackEntry(track, animation, loop);
        var last = Track(track);
        if (last == null)
        {
            entry.Wait = Math.Max(0, delay);
            Track(track) = entry;
            return entry;
        }
        while (last.Next != null) last = last.Next;
        entry.SwitchAt = delay > 0 ? delay : Math.Max(last.Time, PassEnd(last) + delay);
        last.Next = entry;
        return entry;
    }

    /// <summary>Stop a track; the skeleton keeps the pose it was given until something else poses it.</summary>
    public void ClearTrack(int track)
    {
        if (track >= 0 && track < _tracks.Length) _tracks[track] = null;
    }

    public void ClearTracks() => Array.Clear(_tracks);

    /// <summary>Play another skeleton's animations from now on: every track is cleared, the callbacks stay.</summary>
    internal void Rebind(SkeletonData data)
    {
        Data = data;
        Array.Clear(_tracks);
        Array.Clear(_applied);
    }

    /// <summary>
    /// Pose the skeleton as the tracks stand. When an entry has taken a track since the last Apply, what the previous
    /// animation keyed returns to the setup pose first, and so does the draw order.
    /// </summary>
    public void Apply(Skeleton skeleton)
    {
        for (var i = 0; i < _tracks.Length; i++)
        {
            if (ReferenceEquals(_tracks[i], _applied[i])) continue;
            if (_applied[i] is { } previous) ResetKeyed(skeleton, previous.Animation);
            skeleton.ResetDrawOrder();
            _applied[i] = _tracks[i];
        }
        foreach (var e in _tracks)
            if (e != null) e.Animation.Apply(skeleton, e.AnimationTime);
    }

    private static void ResetKeyed(Skeleton skeleton, SkeletalAnimation animation)
    {
        foreach (var t in animation.Timelines)
        {
            switch (t)
            {
                case RotateTimeline r: skeleton.Bones[r.BoneIndex].SetToSetupPose(); break;
                case TranslateTimeline m: skeleton.Bones[m.BoneIndex].SetToSetupPose(); break;
                case ScaleTimeline s: skeleton.Bones[s.BoneIndex].SetToSetupPose(); break;
                case AttachmentTimeline a: skeleton.Slots[a.SlotIndex].SetAttachmentName(skeleton.Slots[a.SlotIndex].Data.AttachmentName); break;
                case AlphaTimeline f: skeleton.Slots[f.SlotIndex].Alpha = 1f; break;
            }
        }
    }

    private static double PassEnd(TrackEntry e)
    {
        var d = e.Animation.Duration;
        if (!e.Loop || d <= 0) return d;
        return (Math.Floor(e.Time / d) + 1) * d;
    }

    private SkeletalAnimation? Find(string name)
    {
        var a = Data.FindAnimation(name);
        if (a == null) Log.Error($"{Data}: no animation '{name}' (animations: {string.Join(", ", Data.Animations.Keys)})");
        return a;
    }

    private static bool ValidTrack(int track)
    {
        if (track is >= 0 and < 16) return true;
        Log.Error($"animation track {track} is out of range (0 to 15)");
        return false;
    }

    private ref TrackEntry? Track(int track)
    {
        if (track >= _tracks.Length)
        {
            Array.Resize(ref _tracks, track + 1);
            Array.Resize(ref _applied, track + 1);
        }
        return ref _tracks[track];
    }
}

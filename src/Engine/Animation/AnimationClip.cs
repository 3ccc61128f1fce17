using System.Numerics;
using Engine.Rendering;

namespace Engine.Animation;

/// <summary>
/// A small keyframe animation built in code: tracks of local position, rotation, scale, sprite colour and alpha,
/// sprite swaps, active and visible switches, custom values, and events. Each builder call returns the clip:
/// <code>new AnimationClip("slip", 0.6f).Rotation("", (0, 0), (0.6f, -90)).Event(0.6f, "slipped")</code>
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> _tracks = new();
    private readonly List<AnimationEvent> _events = new();
    private float? _length;
    /// <summary>The time of the last key or event so far: the length when none was given, asked for every frame.</summary>
    private float _lastKey;

    /// <param name="length">Seconds; when left out, the time of the last key or event.</param>
    public AnimationClip(string name, float? length = null, bool loop = false)
    {
        Name = name;
        _length = length;
        Loop = loop;
    }

    public string Name { get; }
    public bool Loop { get; set; }
    public IReadOnlyList<AnimationTrack> Tracks => _tracks;
    /// <summary>In time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    public float Length
    {
        get => _length ?? _lastKey;
        set => _length = MathF.Max(0, value);
    }

    public AnimationClip Position(string path, params (float time, Vector3 value)[] keys) =>
        Add(new KeyTrack<Vector3>(path, (o, v) => o.Transform.LocalPosition = v, Vector3.Lerp, keys));

    /// <summary>Local rotation in degrees (keys may go past 360 to spin).</summary>
    public AnimationClip Rotation(string path, params (float time, float value)[] keys) =>
        Add(new KeyTrack<float>(path, (o, v) => o.Transform.LocalRotation = v, Lerp, keys));

    public AnimationClip Scale(string path, params (float time, Vector3 value)[] keys) =>
        Add(new KeyTrack<Vector3>(path, (o, v) => o.Transform.LocalScale = v, Vector3.Lerp, keys));

    /// <summary>The sprite renderer's colour.</summary>
    public AnimationClip Color(string path, params (float time, Color value)[] keys) =>
        Add(new KeyTrack<Color>(path, (o, v) => { if (o.GetComponent<SpriteRenderer>() is { } r) r.Color = v; }, Engine.Core.Color.Lerp, keys));

    /// <summary>The sprite renderer's alpha, keeping its colour.</summary>
    public AnimationClip Alpha(string path, params (float time, float value)[] keys) =>
        Add(new KeyTrack<float>(path, (o, v) => { if (o.GetComponent<SpriteRenderer>() is { } r) r.Color = r.Color.WithAlpha(v); }, Lerp, keys));

    /// <summary>The sprite the renderer draws (always stepped).</summary>
    public AnimationClip Sprite(string path, params (float time, Sprite? value)[] keys) =>
        Add(new KeyTrack<Sprite?>(path, (o, v) => { if (o.GetComponent<SpriteRenderer>() is { } r) r.Sprite = v; }, null, keys));

    /// <summary>The object's own active flag (always stepped).</summary>
    public AnimationClip Active(string path, params (float time, bool value)[] keys) =>
        Add(new KeyTrack<bool>(path, (o, v) => o.SetActive(v), null, keys));

    /// <summary>Whether the sprite renderer draws (always stepped).</summary>
    public AnimationClip Visible(string path, params (float time, bool value)[] keys) =>
        Add(new KeyTrack<bool>(path, (o, v) => { if (o.GetComponent<SpriteRenderer>() is { } r) r.Enabled = v; }, null, keys));

    /// <summary>Any other value: `apply` sets it on the object, `lerp` blends two keys (null: stepped).</summary>
    public AnimationClip Track<T>(string path, Action<GameObject, T> apply, Func<T, T, float, T>? lerp, params (float time, T value)[] keys) =>
        Add(new KeyTrack<T>(path, apply, lerp, keys));

    /// <summary>Make the track added last hold each key until the next.</summary>
    public AnimationClip Stepped()
    {
        if (_tracks.Count > 0) _tracks[^1].Stepped = true;
        return this;
    }

    /// <summary>Call `method` by name on the animator's object when the clip passes `time`.</summary>
    public AnimationClip Event(float time, string method, object? argument = null)
    {
        _events.Add(new AnimationEvent(time, method, argument));
        _lastKey = MathF.Max(_lastKey, time);
        _events.Sort((a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    public AnimationClip Looping(bool loop = true)
    {
        Loop = loop;
        return this;
    }

    /// <summary>Put every track's value at `time` (seconds into the clip) on the objects under `root`.</summary>
    public void Sample(GameObject root, float time)
    {
        foreach (var t in _tracks) t.Apply(root, time);
    }

    private AnimationClip Add(AnimationTrack track)
    {
        _tracks.Add(track);
        _lastKey = MathF.Max(_lastKey, track.EndTime);
        return this;
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    public override string ToString() => $"AnimationClip '{Name}'";
}

namespace Engine.Animation;

/// <summary>One animated value of one object in a clip, found by a path below the animator's object.</summary>
public abstract class AnimationTrack
{
    protected AnimationTrack(string path) => Path = path;

    /// <summary>"" for the animator's own object, "child" or "child/grandchild" below it.</summary>
    public string Path { get; }

    /// <summary>Keys hold their value until the next key instead of blending towards it.</summary>
    public bool Stepped { get; internal set; }

    /// <summary>The time of the last key.</summary>
    public abstract float EndTime { get; }

    /// <summary>Set the track's value at `time` on its object under `root`; a missing object is skipped.</summary>
    internal void Apply(GameObject root, float time)
    {
        var target = Path.Length == 0 ? root : root.Transform.Find(Path)?.GameObject;
        if (target == null || target.IsDestroyed) return;
        ApplyTo(target, time);
    }

    protected abstract void ApplyTo(GameObject target, float time);
}

/// <summary>A track of keys of one value type, with a way to blend between them (none: always stepped).</summary>
public sealed class KeyTrack<T> : AnimationTrack
{
    private readonly (float time, T value)[] _keys;
    private readonly Action<GameObject, T> _apply;
    private readonly Func<T, T, float, T>? _lerp;

    public KeyTrack(string path, Action<GameObject, T> apply, Func<T, T, float, T>? lerp, (float time, T value)[] keys)
        : base(path)
    {
        if (keys.Length == 0) throw new ArgumentException($"track '{path}' has no keys", nameof(keys));
        _keys = keys.OrderBy(k => k.time).ToArray();
        _apply = apply;
        _lerp = lerp;
        Stepped = lerp == null;
    }

    public override float EndTime => _keys[^1].time;

    public T Evaluate(float time)
    {
        if (time <= _keys[0].time) return _keys[0].value;
        for (var i = 1; i < _keys.Length; i++)
        {
            if (time >= _keys[i].time) continue;
            var (t0, v0) = _keys[i - 1];
            var (t1, v1) = _keys[i];
            if (Stepped || _lerp == null) return v0;
            return _lerp(v0, v1, (time - t0) / (t1 - t0));
        }
        return _keys[^1].value;
    }

    protected override void ApplyTo(GameObject target, float time) => _apply(target, Evaluate(time));
}

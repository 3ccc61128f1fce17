namespace Engine.Tweening;

/// <summary>A tween of one value (float, Vector2, Vector3 or Color) read and written through a getter and a setter.</summary>
public sealed class Tweener<T> : Tween where T : struct
{
    private static readonly ValueMath<T> Math = ValueMath<T>.Instance;

    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly T _endValue;
    private T _start, _change, _end;
    private bool _fromApplied;

    /// <summary>When set, turns the start value read at capture into the end value (rotations the short way, table moves of one axis).</summary>
    internal Func<T, T>? EndRule;
    internal bool Relative;
    internal bool Snapping;

    internal Tweener(Func<T> getter, Action<T> setter, T endValue, float duration)
        : base(duration, Ease.OutQuad)
    {
        _getter = getter;
        _setter = setter;
        _endValue = endValue;
    }

    /// <summary>The value the tween set last.</summary>
    public T Value { get; private set; }

    /// <summary>Turn the tween around: jump to its end value now and tween back to the current value.</summary>
    internal void ApplyFrom(T? fromValue)
    {
        var current = _getter();
        _start = fromValue ?? (Relative ? Math.Add(current, _endValue) : _endValue);
        _end = fromValue.HasValue ? (Relative ? Math.Add(current, _endValue) : _endValue) : current;
        _change = Math.Subtract(_end, _start);
        _fromApplied = true;
        Set(_start);
    }

    private protected override void Capture()
    {
        if (_fromApplied) return;
        _start = _getter();
        _end = EndRule != null ? EndRule(_start) : Relative ? Math.Add(_start, _endValue) : _endValue;
        _change = Math.Subtract(_end, _start);
    }

    private protected override void Render(int pass, float t)
    {
        var eased = Eases.Evaluate(Ease, IsForward(pass) ? t : 1f - t, Overshoot);
        if (LoopType == LoopType.Incremental && pass > 0)
            Set(Math.Add(_start, Math.Scale(_change, pass + eased)));
        else if (eased == 1f) Set(_end);
        else if (eased == 0f) Set(_start);
        else Set(Math.Add(_start, Math.Scale(_change, eased)));
    }

    private void Set(T value)
    {
        if (Snapping) value = Math.Round(value);
        Value = value;
        _setter(value);
    }
}

/*
 * Plays a random path of offsets around a captured start value. Capture must come before Render,
 * since it stores that value and fills the points Render reads. The path is fixed until the next
 * Capture, so a backward pass retraces the same offsets.
 */
using System.Numerics;

namespace Engine.Tweening;

/// <summary>A shake of a position, rotation or scale around the value it had when the shake started, ending exactly there.</summary>
public sealed class ShakeTweener : Tween
{
    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private readonly Vector3 _strength;
    private readonly float _randomness;
    private readonly bool _fadeOut;
    private readonly Vector3[] _points;
    private Vector3 _start;

    internal ShakeTweener(Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength,
        int vibrato, float randomness, bool snapping, bool fadeOut)
        : base(duration, Ease.Linear)
    {
        _getter = getter;
        _setter = setter;
        _strength = strength;
        _randomness = randomness;
        _fadeOut = fadeOut;
        Snapping = snapping;
        // Half a second at vibrato 10 gives 5 points; a negative vibrato counts as 0, which still
        // leaves one point.
        _points = new Vector3[ShakePath.PointCount(Duration, Math.Max(0, vibrato))];
    }

    /// <summary>Offsets are rounded to whole units.</summary>
    internal bool Snapping;

    private protected override void Capture()
    {
        _start = _getter();
        ShakePath.Build(_points, _strength, _randomness, _fadeOut);
    }

    private protected override void Render(int pass, float t)
    {
        var eased = Eases.Evaluate(Ease, IsForward(pass) ? t : 1f - t, Overshoot);
        var offset = ShakePath.At(_points, eased);
        // Rounds the offset, not the sum, so a start of 0.3 with an offset of 1.6 gives 2.3.
        if (Snapping) offset = new Vector3(MathF.Round(offset.X), MathF.Round(offset.Y), MathF.Round(offset.Z));
        _setter(offset == Vector3.Zero ? _start : _start + offset);
    }
}

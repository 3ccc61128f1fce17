using System.Numerics;

namespace Engine.Automation;

/// <summary>
/// A value held over a span of time (a stick's lean, a tilt), as a recording sees it frame by frame: it ends when
/// the value goes, changes by more than a little, or other input comes in between (so the order of events stays).
/// </summary>
internal sealed class RecordedSpan
{
    private const float Change = 0.25f;
    private Vector2? _value;
    private double _start;

    /// <summary>The span that ended this frame, if one did; `now` the value this frame (null: none).</summary>
    public (double start, Vector2 value, double seconds)? Next(Vector2? now, double clock, bool interrupted)
    {
        if (_value is { } held && (now is not { } v || Vector2.Distance(v, held) > Change || interrupted))
        {
            var ended = (_start, held, clock - _start);
            _value = now;
            _start = clock;
            return ended;
        }
        if (_value == null && now != null) (_value, _start) = (now, clock);
        return null;
    }
}

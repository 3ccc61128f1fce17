using Engine.Diagnostics;
using Engine.Skeletal.Data;

namespace Engine.Skeletal.Runtime;

public sealed partial class AnimationState
{
    // A runaway guard: a tiny looping animation under a huge step would otherwise spin here.
    private const int MaxPassesPerStep = 10000;

    /// <summary>Advance every track by `delta` seconds (times the time scales), firing what is crossed.</summary>
    public void Update(float delta)
    {
        var dt = (double)delta * TimeScale;
        if (!(dt > 0)) return;
        for (var i = 0; i < _tracks.Length; i++)
            if (_tracks[i] is { } e) Advance(i, e, dt);
    }

    private void Advance(int track, TrackEntry e, double dt)
    {
        dt *= e.TimeScale;
        if (!(dt > 0)) return;
        if (e.Wait > 0)
        {
            if (dt <= e.Wait) { e.Wait -= dt; return; }
            dt -= e.Wait;
            e.Wait = 0;
        }
        var from = e.Time;
        var to = from + dt;
        var next = e.Next;
        var until = next != null ? Math.Min(to, Math.Max(next.SwitchAt, from)) : to;
        e.Time = until;
        if (!Fire(track, e, from, until)) return;
        if (next == null || to < next.SwitchAt) return;
        _tracks[track] = next;
        Advance(track, next, (to - until) / e.TimeScale);
    }

    /// <summary>
    /// Fire the events and pass ends of `e` in the time window (from, to], with time 0 included on the entry's first
    /// step. False when a callback replaced the entry, which ends its window there.
    /// </summary>
    private bool Fire(int track, TrackEntry e, double from, double to)
    {
        var inclusive = !e.Started;
        e.Started = true;
        var d = (double)e.Animation.Duration;
        var events = e.Animation.Events;
        if (d <= 0)
        {
            if (!inclusive) return true;
            for (var i = 0; i < events.Count; i++)
                if (!Raise(track, e, events[i])) return false;
            e.CompletedLoops++;
            return RaiseComplete(track, e);
        }
        if (!e.Loop)
        {
            if (from >= d && !inclusive) return true;
            to = Math.Min(to, d);
        }
        var pass = Math.Floor(from / d);
        for (var guard = 0; guard < MaxPassesPerStep; guard++, pass++)
        {
            var passStart = pass * d;
            if (passStart > to) break;
            var lo = from - passStart;
            var hi = Math.Min(to - passStart, d);
            var i = inclusive ? events.FirstAtOrAfter(lo) : events.FirstAfter(lo);
            inclusive = false;
            for (; i < events.Count && events[i].Time <= hi; i++)
                if (!Raise(track, e, events[i])) return false;
            if (passStart + d > to) break;
            e.CompletedLoops++;
            if (!RaiseComplete(track, e)) return false;
            if (!e.Loop) break;
        }
        return true;
    }

    private bool Raise(int track, TrackEntry e, SkeletonEvent ev)
    {
        try { Event?.Invoke(e, ev); }
        catch (Exception x) { Log.Exception($"{Data}: event '{ev.Name}' handler", x); }
        return ReferenceEquals(_tracks[track], e);
    }

    private bool RaiseComplete(int track, TrackEntry e)
    {
        try { Complete?.Invoke(e); }
        catch (Exception x) { Log.Exception($"{Data}: completion handler of '{e.Animation.Name}'", x); }
        return ReferenceEquals(_tracks[track], e);
    }
}

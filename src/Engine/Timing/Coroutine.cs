/*
 * Drives one iterator-based timed step from yield to yield. CoroutineScheduler.Begin calls Step at
 * once, and Step advances the innermost enumerator until SetWait turns a yielded value into a
 * wait. After that, Resume asks IsReady at each point of the frame and calls Step again when the
 * wait is over. Kind, ResumeAt, ResumeFrame and Condition describe the current wait and are
 * overwritten by the next yield.
 */
using System.Collections;
using Engine.Diagnostics;

namespace Engine.Timing;

/// <summary>A running timed step, owned by the component that started it.</summary>
public sealed class Coroutine : IYieldCondition
{
    private readonly Stack<IEnumerator> _stack = new();

    internal Coroutine(Component owner, IEnumerator routine)
    {
        Owner = owner;
        _stack.Push(routine);
    }

    public Component Owner { get; }
    public bool IsDone { get; private set; }
    /// <summary>
    /// Lets one step yield another and wait for it; a stopped step counts as done, so its waiter
    /// goes on too.
    /// </summary>
    bool IYieldCondition.KeepWaiting => !IsDone;

    internal WaitKind Kind;
    internal double ResumeAt;
    /// <summary>
    /// When the step was resumed by a timed wait, the time that wait was due: a wait yielded straight after it
    /// counts from there, not from the frame that happened to notice, so a loop of one-second waits keeps time.
    /// </summary>
    private (WaitKind kind, double at)? _carry;
    internal int ResumeFrame;
    internal IYieldCondition? Condition;

    internal enum WaitKind { NextFrame, ScaledTime, UnscaledTime, EndOfFrame, FixedStep, Condition }

    internal void Stop()
    {
        IsDone = true;
        _stack.Clear();
    }

    /// <summary>Run until the next yield; returns false when finished.</summary>
    internal bool Step()
    {
        // Taken before MoveNext, because SetWait overwrites Kind and ResumeAt.
        _carry = Kind is WaitKind.ScaledTime or WaitKind.UnscaledTime ? (Kind, ResumeAt) : null;
        while (!IsDone && _stack.Count > 0)
        {
            var top = _stack.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                Log.Exception($"timed step of {Owner.GetType().Name} on '{Owner.GameObject.Name}'", e);
                Finish();
                return false;
            }
            // Must come before the Pop below: Stop has emptied the stack, and popping it would
            // throw.
            if (IsDone) return false; // stopped from inside its own step
            if (!more) { _stack.Pop(); continue; }
            // False means a nested enumerator was pushed, so the loop runs it in the same frame.
            if (SetWait(top.Current)) return true;
        }
        Finish();
        return false;
    }

    /// <summary>
    /// Unlike Stop, this also takes the step off its owner's list.
    /// </summary>
    private void Finish()
    {
        IsDone = true;
        _stack.Clear();
        Owner.Coroutines.Remove(this);
    }

    private bool SetWait(object? current)
    {
        ResumeFrame = Time.FrameCount + 1;
        Condition = null;
        switch (current)
        {
            case null: Kind = WaitKind.NextFrame; return true;
            case WaitForSeconds w: return WaitUntilDue(WaitKind.ScaledTime, Time.Now, w.Seconds);
            case WaitForSecondsRealtime w: return WaitUntilDue(WaitKind.UnscaledTime, Time.UnscaledTime, w.Seconds);
            // The current frame is allowed here, so a step yielding during update resumes at the
            // end of that same frame.
            case WaitForEndOfFrame: Kind = WaitKind.EndOfFrame; ResumeFrame = Time.FrameCount; return true;
            case WaitForFixedUpdate: Kind = WaitKind.FixedStep; return true;
            case IEnumerator nested: _stack.Push(nested); return false;
            case IYieldCondition cond: Kind = WaitKind.Condition; Condition = cond; return true;
            default: Kind = WaitKind.NextFrame; return true;
        }
    }

    private bool WaitUntilDue(WaitKind kind, double now, float seconds)
    {
        Kind = kind;
        // A wait due at 1.0 but noticed at 1.01 makes the next one-second wait due at 2.0, not
        // 2.01. Kinds must match because the two clocks differ.
        var start = _carry is { } c && c.kind == kind ? Math.Min(c.at, now) : now;
        _carry = null;
        ResumeAt = start + seconds;
        return true;
    }

    /// <summary>
    /// Timed waits and conditions are tested only in the NextFrame phase, so a predicate is not
    /// polled at the other points.
    /// </summary>
    internal bool IsReady(WaitKind phase)
    {
        if (IsDone || Time.FrameCount < ResumeFrame) return false;
        return Kind switch
        {
            WaitKind.NextFrame => phase == WaitKind.NextFrame,
            WaitKind.ScaledTime => phase == WaitKind.NextFrame && Time.Reached(ResumeAt),
            WaitKind.UnscaledTime => phase == WaitKind.NextFrame && Time.ReachedUnscaled(ResumeAt),
            WaitKind.EndOfFrame => phase == WaitKind.EndOfFrame,
            WaitKind.FixedStep => phase == WaitKind.FixedStep,
            WaitKind.Condition => phase == WaitKind.NextFrame && !Condition!.KeepWaiting,
            _ => false,
        };
    }
}

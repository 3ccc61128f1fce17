using Engine.Diagnostics;
using Engine.Timing;

namespace Engine.Tweening;

/// <summary>
/// A running animation over time: one value (<see cref="Tweener{T}"/>), a shake, or a <see cref="Sequence"/> of them.
/// Settings are chained with the extension methods of <see cref="TweenSettings"/>; a tween starts on the frame
/// after it is made (or after its delay) from the value its target has at that moment.
/// </summary>
public abstract partial class Tween
{
    // Sums of frame times drift a little; a pass that is this close to its end counts as ended.
    private const double EndTolerance = 1e-5;

    internal Sequence? Parent;
    /// <summary>The scene object the tween animates: when it is destroyed the tween dies quietly.</summary>
    internal GameObject? Owner;
    internal bool Killed;
    internal bool AutoKill = true;
    /// <summary>Set by the table facility: the kind of table tween ("move", "scale"...), for its conflict rule.</summary>
    internal string? TableKind;
    internal float Overshoot = Eases.DefaultOvershoot;
    internal Action? StartCallback, UpdateCallback, StepCompleteCallback, CompleteCallback, KillCallback;

    private readonly int _createdFrame;
    private double _position;
    private float _delayElapsed;
    private bool _captured, _startFired, _paused;
    private int _version;

    private protected Tween(float duration, Ease ease)
    {
        Duration = float.IsNaN(duration) ? 0f : MathF.Max(0f, duration);
        Ease = ease;
        _createdFrame = Time.FrameCount;
        TweenRegistry.Add(this);
    }

    /// <summary>Seconds of one pass.</summary>
    public float Duration { get; private protected set; }
    public float Delay { get; internal set; }
    /// <summary>Number of passes; -1 loops for ever.</summary>
    public int Loops { get; internal set; } = 1;
    public LoopType LoopType { get; internal set; }
    public Ease Ease { get; internal set; }
    /// <summary>Runs on unscaled time (goes on while the time scale is 0).</summary>
    public bool IsUnscaled { get; internal set; }
    public object? Id { get; internal set; }
    public object? Target { get; internal set; }

    /// <summary>Not killed (a finished tween is killed unless auto-kill was turned off).</summary>
    public bool IsActive => !Root.Killed;
    public bool IsPlaying => IsActive && !Root._paused && !Root.IsComplete;
    public bool IsComplete { get; private set; }
    public int CompletedLoops { get; private set; }
    /// <summary>Seconds played since the delay ended, over all passes.</summary>
    public float Elapsed => (float)_position;

    /// <summary>Delay plus every pass (one pass when looping for ever): the time it takes inside a sequence.</summary>
    internal float FullDuration => Delay + Duration * Math.Max(1, Loops);

    internal Tween Root
    {
        get
        {
            var t = this;
            while (t.Parent != null) t = t.Parent;
            return t;
        }
    }

    /// <summary>Read the start values from the target (once, when the tween first starts).</summary>
    private protected abstract void Capture();

    /// <summary>Show pass `pass` at fraction `t` of its time (not eased).</summary>
    private protected abstract void Render(int pass, float t);

    /// <summary>Changes whenever the tween is rewound, so a loop over its parts can tell a callback restarted it.</summary>
    private protected int Version => _version;

    /// <summary>Whether pass `pass` plays forwards (yoyo plays every other pass backwards).</summary>
    private protected bool IsForward(int pass) => LoopType != LoopType.Yoyo || pass % 2 == 0;

    /// <summary>One frame of a top-level tween.</summary>
    internal void Tick(float scaledDelta, float unscaledDelta)
    {
        if (Killed || _paused || IsComplete) return;
        if (Owner is { IsDestroyed: true }) { Killed = true; return; }
        // A tween made during this frame starts now: it has not lived through this frame's time.
        var dt = _createdFrame == Time.FrameCount ? 0f : IsUnscaled ? unscaledDelta : scaledDelta;
        if (_delayElapsed < Delay)
        {
            _delayElapsed += dt;
            if (_delayElapsed < Delay - EndTolerance) return;
            dt = _delayElapsed - Delay;
            _delayElapsed = Delay;
        }
        GotoPosition(_position + dt);
        if (IsComplete && AutoKill && !Killed) Die();
    }

    /// <summary>Move to `position` seconds (after the delay), running the callbacks of everything passed on the way.</summary>
    internal void GotoPosition(double position)
    {
        var version = _version;
        if (!_captured) { _captured = true; Capture(); }
        if (!_startFired) { _startFired = true; Fire(StartCallback, "start"); }
        if (version != _version || Killed) return;

        if (Duration <= 0f)
        {
            if (IsComplete) return;
            var last = Loops < 0 ? 0 : Loops - 1;
            Render(last, 1f);
            Finish(last + 1);
            return;
        }

        var total = Loops < 0 ? double.PositiveInfinity : (double)Duration * Loops;
        position = Math.Clamp(position, 0, total);
        if (IsComplete && position >= total) return;
        IsComplete = false;
        var done = PassesDone(_position);
        var nowDone = PassesDone(position);
        _position = position;
        for (var k = done; k < nowDone; k++)
        {
            Render(k, 1f);
            CompletedLoops = k + 1;
            if (Loops >= 0 && k + 1 >= Loops) break;
            Fire(StepCompleteCallback, "step complete");
            if (version != _version || Killed) return;
        }
        if (Loops >= 0 && nowDone >= Loops)
        {
            Finish(Loops);
            return;
        }
        CompletedLoops = nowDone;
        Render(nowDone, (float)Math.Clamp((position - nowDone * (double)Duration) / Duration, 0, 1));
        Fire(UpdateCallback, "update");
    }

    /// <summary>Inside a sequence: show the state at `local` seconds from where the sequence placed this tween.</summary>
    internal void EvaluateNested(double local)
    {
        var position = local - Delay;
        if (position < 0)
        {
            // Not reached yet; only a tween that has moved is put back to its start (a sequence playing backwards).
            if (_position > 0 || IsComplete) GotoPosition(0);
            return;
        }
        GotoPosition(position);
    }

    /// <summary>Back to the start values and the first pass, keeping the captured start.</summary>
    internal void Rewind(bool includeDelay)
    {
        _version++;
        if (_captured) ShowStart();
        _position = 0;
        CompletedLoops = 0;
        IsComplete = false;
        if (includeDelay) _delayElapsed = 0;
    }

    /// <summary>Put the target back to its start values.</summary>
    private protected virtual void ShowStart() => Render(0, 0f);

    private int PassesDone(double position)
    {
        var n = (int)Math.Floor((position + EndTolerance) / Duration);
        return Loops < 0 ? n : Math.Min(n, Loops);
    }

    private void Finish(int passes)
    {
        CompletedLoops = passes;
        _position = Loops < 0 ? _position : (double)Duration * Loops;
        IsComplete = true;
        Fire(UpdateCallback, "update");
        Fire(StepCompleteCallback, "step complete");
        Fire(CompleteCallback, "complete");
    }

    private protected void Die()
    {
        Killed = true;
        Fire(KillCallback, "kill");
    }

    /// <summary>Run game code given to the tween; an error is logged and the tween goes on.</summary>
    private protected void Fire(Action? callback, string what)
    {
        if (callback == null) return;
        try { callback(); }
        catch (Exception e)
        {
            Log.Exception($"tween {what} callback{(Owner == null ? "" : $" on '{Owner.Name}'")}", e);
        }
    }
}

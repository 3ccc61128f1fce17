namespace Engine.Tweening;

public abstract partial class Tween
{
    /// <summary>
    /// Stop the tween for good. With `complete` it first jumps to its end and runs its completion;
    /// without, the completion never runs. A tween inside a sequence kills its whole sequence.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (Parent != null) { Root.Kill(complete); return; }
        if (Killed) return;
        if (complete) Complete();
        if (!Killed) Die();
    }

    /// <summary>Jump to the end (skipping any delay left), running the callbacks on the way; a tween looping for ever ends its current pass.</summary>
    public void Complete()
    {
        if (Parent != null) { Root.Complete(); return; }
        if (Killed || IsComplete) return;
        _delayElapsed = Delay;
        if (Loops < 0) Loops = CompletedLoops + 1;
        GotoPosition((double)Duration * Loops);
        if (IsComplete && AutoKill && !Killed) Die();
    }

    /// <summary>Play again from the start values (and the delay, unless told otherwise).</summary>
    public void Restart(bool includeDelay = true)
    {
        if (Parent != null) { Root.Restart(includeDelay); return; }
        if (Killed) return;
        Rewind(includeDelay);
        _paused = false;
    }

    public void Pause() => Root._paused = true;
    public void Play() => Root._paused = false;
    public void TogglePause() => Root._paused = !Root._paused;
}

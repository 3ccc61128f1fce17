namespace Engine;

/// <summary>
/// One frame of the game: input, a pending scene load, up to five fixed physics steps, starts and updates,
/// timed steps, tweens, late updates, drawing, end-of-frame steps, then deferred destruction and saving.
/// </summary>
public static class EngineLoop
{
    /// <summary>At most this many physics steps per frame; a longer backlog is dropped, not caught up.</summary>
    public const int MaxFixedStepsPerFrame = 5;

    private static float _fixedBacklog;

    public static IInputSource? InputSource { get; set; }
    /// <summary>Whether the Render phase runs (a window exists).</summary>
    public static bool Rendering { get; set; }

    public static void RunFrame(float unscaledDelta)
    {
        Time.Current = Time.Current.Advance(unscaledDelta, Time.TimeScale);
        Input.Frame.BeginFrame();
        InputSource?.Poll(Input.Frame, unscaledDelta);

        SceneManager.ProcessPending();
        EngineSystems.Run(FramePhase.Input);

        _fixedBacklog += Time.Current.DeltaTime;
        var steps = 0;
        while (_fixedBacklog >= GameTime.FixedStep - 1e-6f && steps < MaxFixedStepsPerFrame)
        {
            _fixedBacklog -= GameTime.FixedStep;
            steps++;
            Time.InFixedStep = true;
            try
            {
                Lifecycle.RunStarts();
                Lifecycle.RunUpdates(Lifecycle.Phase.FixedUpdate);
                EngineSystems.Run(FramePhase.FixedStep);
                CoroutineScheduler.Resume(Coroutine.WaitKind.FixedStep);
            }
            finally { Time.InFixedStep = false; }
        }
        if (steps == MaxFixedStepsPerFrame) _fixedBacklog = MathF.Min(_fixedBacklog, GameTime.FixedStep);

        Lifecycle.RunStarts();
        Lifecycle.RunUpdates(Lifecycle.Phase.Update);
        CoroutineScheduler.Resume(Coroutine.WaitKind.NextFrame);
        EngineSystems.Run(FramePhase.AfterUpdate);
        Lifecycle.RunUpdates(Lifecycle.Phase.LateUpdate);
        EngineSystems.Run(FramePhase.Late);
        if (Rendering) EngineSystems.Run(FramePhase.Render);
        CoroutineScheduler.Resume(Coroutine.WaitKind.EndOfFrame);

        World.FlushDestroyed();
        Prefs.Save();
    }

    /// <summary>Run whole frames of 1/60 s until `seconds` of unscaled time have passed (tests).</summary>
    public static void RunFor(double seconds, float frameSeconds = 1f / 60f)
    {
        var frames = (int)Math.Ceiling(seconds / frameSeconds - 1e-4);
        for (var i = 0; i < frames; i++) RunFrame(frameSeconds);
    }

    /// <summary>Back to an empty world with a fresh clock (tests, and before a run).</summary>
    public static void Reset(bool keepSceneRegistry = false)
    {
        EngineSystems.ResetAll();
        World.Clear();
        Lifecycle.Clear();
        CoroutineScheduler.Clear();
        SceneManager.Reset(keepSceneRegistry);
        Time.Reset();
        Input.Frame = new InputFrame();
        InputSource = null;
        _fixedBacklog = 0;
    }
}

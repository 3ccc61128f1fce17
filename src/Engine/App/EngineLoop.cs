using Engine.Diagnostics;
using Engine.Inputs;
using Engine.Scenes;
using Engine.Storage;
using Engine.Timing;

namespace Engine.App;

/// <summary>
/// One frame of the game, in this order: the clock moves on and input is read; a pending scene loads and the
/// pointer is routed; up to five fixed steps (starts, FixedUpdate, physics, timed steps waiting for a fixed
/// step); starts and Update, the frame's timed steps, tweens; LateUpdate and audio; drawing (with a window);
/// end-of-frame timed steps; then deferred destruction and saving of preferences.
/// Every part works in the current <see cref="EngineContext"/>.
/// </summary>
public static class EngineLoop
{
    /// <summary>At most this many physics steps per frame; a longer backlog is dropped, not caught up.</summary>
    public const int MaxFixedStepsPerFrame = 5;

    /// <summary>The frame loop's own state in one engine context.</summary>
    internal sealed class State
    {
        public float FixedBacklog;
        public IInputSource? InputSource;
        public bool Rendering;
    }

    private static State S => EngineContext.Current.Loop;

    public static IInputSource? InputSource
    {
        get => S.InputSource;
        set => S.InputSource = value;
    }

    /// <summary>Whether the drawing part runs (a window exists).</summary>
    public static bool Rendering
    {
        get => S.Rendering;
        set => S.Rendering = value;
    }

    public static void RunFrame(float unscaledDelta)
    {
        var context = EngineContext.Current;
        var systems = context.Systems;
        var time = ReadInput(context, unscaledDelta);
        SceneManager.ProcessPending();
        AppFocus.Deliver();
        try { systems.Pointer.Route(Input.Frame); }
        catch (Exception e) { Failed("pointer routing", e); }
        FixedSteps(context.Loop, systems, time);
        Update(systems, time);
        LateUpdate(systems, time);
        if (context.Loop.Rendering) DrawFrame(systems);
        CoroutineScheduler.Resume(Coroutine.WaitKind.EndOfFrame);
        World.FlushDestroyed();
        Prefs.Save();
    }

    private static GameTime ReadInput(EngineContext context, float unscaledDelta)
    {
        var time = Time.Current = Time.Current.Advance(unscaledDelta, Time.TimeScale);
        var frame = Input.Frame;
        frame.BeginFrame();
        context.Loop.InputSource?.Poll(frame, unscaledDelta);
        return time;
    }

    private static void FixedSteps(State loop, EngineSystems systems, GameTime time)
    {
        loop.FixedBacklog += time.DeltaTime;
        var steps = 0;
        while (loop.FixedBacklog >= GameTime.FixedStep - 1e-6f && steps < MaxFixedStepsPerFrame)
        {
            loop.FixedBacklog -= GameTime.FixedStep;
            steps++;
            Time.InFixedStep = true;
            try
            {
                Lifecycle.RunStarts();
                Lifecycle.RunUpdates(Lifecycle.Phase.FixedUpdate);
                try { systems.Physics.Step(); }
                catch (Exception e) { Failed("physics", e); }
                CoroutineScheduler.Resume(Coroutine.WaitKind.FixedStep);
            }
            finally { Time.InFixedStep = false; }
        }
        if (steps == MaxFixedStepsPerFrame) loop.FixedBacklog = MathF.Min(loop.FixedBacklog, GameTime.FixedStep);
    }

    private static void Update(EngineSystems systems, GameTime time)
    {
        Lifecycle.RunStarts();
        Lifecycle.RunUpdates(Lifecycle.Phase.Update);
        CoroutineScheduler.Resume(Coroutine.WaitKind.NextFrame);
        try { systems.Tweens.Advance(time); }
        catch (Exception e) { Failed("tweens", e); }
    }

    private static void LateUpdate(EngineSystems systems, GameTime time)
    {
        Lifecycle.RunUpdates(Lifecycle.Phase.LateUpdate);
        try { systems.Audio.Advance(time); }
        catch (Exception e) { Failed("audio", e); }
    }

    /// <summary>Draw the current state of the world and UI again (a screenshot).</summary>
    internal static void DrawNow() => DrawFrame(EngineContext.Current.Systems);

    private static void DrawFrame(EngineSystems systems)
    {
        try { systems.WorldDrawing.Draw(); }
        catch (Exception e) { Failed("drawing the world", e); }
        try { systems.UiDrawing.Draw(); }
        catch (Exception e) { Failed("drawing the UI", e); }
    }

    /// <summary>A system that fails is logged and the frame goes on; the next frame calls it again.</summary>
    private static void Failed(string what, Exception e) => Log.Exception(what, e);

    /// <summary>
    /// Start this context over: an empty world, a fresh clock, fresh systems; the preferences and folders stay
    /// (a new launch inside one test). A test that wants a whole new game calls <see cref="EngineContext.Isolate"/>.
    /// </summary>
    public static void Reset(bool keepSceneRegistry = false)
    {
        var context = EngineContext.Current;
        context.Systems.Reset();
        World.Clear();
        Lifecycle.Clear();
        CoroutineScheduler.Clear();
        SceneManager.Reset(keepSceneRegistry);
        Time.Reset();
        Input.Frame = new InputFrame();
        context.Loop.InputSource = null;
        context.Loop.FixedBacklog = 0;
    }

    /// <summary>Run whole frames of 1/60 s until `seconds` of unscaled time have passed (tests).</summary>
    public static void RunFor(double seconds, float frameSeconds = 1f / 60f)
    {
        var frames = (int)Math.Ceiling(seconds / frameSeconds - 1e-4);
        for (var i = 0; i < frames; i++) RunFrame(frameSeconds);
    }
}

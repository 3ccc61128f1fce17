namespace Engine;

/// <summary>The points of a frame at which engine systems run.</summary>
public enum FramePhase
{
    /// <summary>After input is read and a pending scene load is done: pointer routing.</summary>
    Input,
    /// <summary>Each fixed 50 Hz step, after the components' FixedUpdate: physics.</summary>
    FixedStep,
    /// <summary>After Update and the timed steps: tweens.</summary>
    AfterUpdate,
    /// <summary>After LateUpdate: audio mixing and other per-frame bookkeeping.</summary>
    Late,
    /// <summary>Drawing (only with a window).</summary>
    Render,
}

/// <summary>
/// A built-in part of the engine that runs at fixed points of each frame (physics, tweens, UI, audio, drawing).
/// Every non-abstract implementation in the engine assembly is created once at start-up.
/// </summary>
public interface IEngineSystem
{
    /// <summary>Lower runs first within a phase.</summary>
    int Order { get; }
    void Run(FramePhase phase);
    /// <summary>Called when a scene is about to be replaced, before its objects are destroyed.</summary>
    void OnSceneUnloading() { }
    /// <summary>Back to a clean state (between tests).</summary>
    void Reset() { }
}

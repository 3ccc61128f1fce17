namespace Engine;

/// <summary>Advances all tweens after the frame's updates, on scaled or unscaled time as each tween asks.</summary>
internal sealed class TweenSystem : IEngineSystem
{
    public int Order => 0;

    public void Run(FramePhase phase)
    {
        if (phase == FramePhase.AfterUpdate) TweenRegistry.Update(Time.DeltaTime, Time.UnscaledDeltaTime);
    }

    public void OnSceneUnloading() => TweenRegistry.KillSceneBound();

    public void Reset() => TweenRegistry.Clear();
}

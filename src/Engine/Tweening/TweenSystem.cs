using Engine.Timing;

namespace Engine.Tweening;

/// <summary>Advances all tweens after the frame's updates, on scaled or unscaled time as each tween asks.</summary>
internal sealed class TweenSystem
{
    public void Advance(GameTime time) => TweenRegistry.Update(time.DeltaTime, time.UnscaledDeltaTime);

    public void SceneUnloading() => TweenRegistry.KillSceneBound();
}

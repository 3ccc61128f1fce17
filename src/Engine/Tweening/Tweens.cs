using System.Numerics;
using Engine.App;

namespace Engine.Tweening;

/// <summary>The fluent tween facility's entry points: free tweens, sequences, and control of running tweens by id or target.</summary>
public static class Tweens
{
    /// <summary>
    /// How strongly a position shake of a scene's root (the whole screen shaking) plays: 1 as asked, less for players
    /// who asked for less motion. Shakes of single objects keep their strength.
    /// </summary>
    public static float ScreenShakeScale
    {
        get => EngineContext.Current.Tweens.ScreenShakeScale;
        set => EngineContext.Current.Tweens.ScreenShakeScale = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Tween any float from its current value (read through `getter` when the tween starts) to `end`.</summary>
    public static Tweener<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        new(getter, setter, end, duration);

    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        new(getter, setter, end, duration);

    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        new(getter, setter, end, duration);

    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        new(getter, setter, end, duration);

    public static Sequence Sequence() => new();

    /// <summary>Call `callback` after `delay` seconds (of unscaled time when asked).</summary>
    public static Sequence DelayedCall(float delay, Action callback, bool unscaled = false) =>
        new Sequence().InsertCallback(delay, callback).SetUpdate(unscaled);

    /// <summary>Kill the tweens with this id or target (or animating this object); with `complete` they end first. Returns how many.</summary>
    public static int Kill(object targetOrId, bool complete = false) =>
        ForEach(TweenRegistry.Matching(targetOrId), t => t.Kill(complete));

    public static int KillAll(bool complete = false) => ForEach(TweenRegistry.Where(_ => true), t => t.Kill(complete));

    public static int Pause(object targetOrId) => ForEach(TweenRegistry.Matching(targetOrId), t => t.Pause());
    public static int Play(object targetOrId) => ForEach(TweenRegistry.Matching(targetOrId), t => t.Play());
    public static int Restart(object targetOrId) => ForEach(TweenRegistry.Matching(targetOrId), t => t.Restart());
    public static int Complete(object targetOrId) => ForEach(TweenRegistry.Matching(targetOrId), t => t.Complete());

    /// <summary>Whether a tween with this id or target is alive and not paused.</summary>
    public static bool IsTweening(object targetOrId) => TweenRegistry.Matching(targetOrId).Exists(t => t.IsPlaying);

    /// <summary>How many top-level tweens are alive.</summary>
    public static int ActiveCount => TweenRegistry.Where(_ => true).Count;

    private static int ForEach(List<Tween> tweens, Action<Tween> action)
    {
        foreach (var t in tweens) action(t);
        return tweens.Count;
    }
}

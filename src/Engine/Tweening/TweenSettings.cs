namespace Engine.Tweening;

/// <summary>The chainable settings of a tween: `transform.DOMoveX(2, 1).SetEase(Ease.Linear).SetLoops(5, LoopType.Yoyo)`.</summary>
public static class TweenSettings
{
    /// <summary>Wait this long before the first pass (the start value is read when the wait is over).</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = float.IsNaN(seconds) ? 0f : MathF.Max(0f, seconds);
        return tween;
    }

    /// <summary>Play `loops` passes (-1: for ever). With yoyo each direction is one pass, so an odd count ends on the end value.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType type = LoopType.Restart) where T : Tween
    {
        tween.Loops = loops < 0 ? -1 : Math.Max(1, loops);
        tween.LoopType = type;
        return tween;
    }

    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    /// <summary>An ease with its overshoot (the back eases; 1.70158 by default).</summary>
    public static T SetEase<T>(this T tween, Ease ease, float overshoot) where T : Tween
    {
        tween.Ease = ease;
        tween.Overshoot = overshoot;
        return tween;
    }

    /// <summary>An ease by name ("OutBounce", "easeOutExpo", "linear"); an unknown name is logged and the ease kept.</summary>
    public static T SetEase<T>(this T tween, string name) where T : Tween
    {
        tween.Ease = Eases.Parse(name, tween.Ease);
        return tween;
    }

    /// <summary>A handle for <see cref="Tweens.Kill"/>, <see cref="Tweens.Pause"/> and the like.</summary>
    public static T SetId<T>(this T tween, object? id) where T : Tween
    {
        tween.Id = id;
        return tween;
    }

    /// <summary>What the tween is about, for killing by target; a component, object or transform also ties its life to that object.</summary>
    public static T SetTarget<T>(this T tween, object? target) where T : Tween
    {
        tween.Target = target;
        tween.Owner = target switch
        {
            GameObject o => o,
            Component c => c.GameObject,
            Transform t => t.GameObject,
            _ => tween.Owner,
        };
        return tween;
    }

    /// <summary>Run on unscaled time, so the tween goes on while the game's time scale is 0.</summary>
    public static T SetUpdate<T>(this T tween, bool unscaled) where T : Tween
    {
        tween.IsUnscaled = unscaled;
        return tween;
    }

    /// <summary>Keep a finished tween so it can be restarted (it is killed at its end otherwise).</summary>
    public static T SetAutoKill<T>(this T tween, bool autoKill) where T : Tween
    {
        tween.AutoKill = autoKill;
        return tween;
    }

    public static T OnStart<T>(this T tween, Action callback) where T : Tween
    {
        tween.StartCallback = callback;
        return tween;
    }

    /// <summary>Runs every frame the tween moves, after its value is set.</summary>
    public static T OnUpdate<T>(this T tween, Action callback) where T : Tween
    {
        tween.UpdateCallback = callback;
        return tween;
    }

    /// <summary>Runs at the end of every pass.</summary>
    public static T OnStepComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.StepCompleteCallback = callback;
        return tween;
    }

    /// <summary>Runs once after the last pass (never when the tween is killed without completing).</summary>
    public static T OnComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.CompleteCallback = callback;
        return tween;
    }

    public static T OnKill<T>(this T tween, Action callback) where T : Tween
    {
        tween.KillCallback = callback;
        return tween;
    }

    /// <summary>The end value is added to the start value instead of replacing it.</summary>
    public static Tweener<TValue> SetRelative<TValue>(this Tweener<TValue> tween, bool relative = true) where TValue : struct
    {
        tween.Relative = relative;
        return tween;
    }

    /// <summary>Round the value to whole units.</summary>
    public static Tweener<TValue> SetSnapping<TValue>(this Tweener<TValue> tween, bool snapping = true) where TValue : struct
    {
        tween.Snapping = snapping;
        return tween;
    }

    /// <summary>Play the other way: jump to the given end value now and tween back to the current value.</summary>
    public static Tweener<TValue> From<TValue>(this Tweener<TValue> tween, bool relative = false) where TValue : struct
    {
        tween.Relative = relative;
        tween.ApplyFrom(null);
        return tween;
    }

    /// <summary>Start from `fromValue` (set at once) instead of the current value.</summary>
    public static Tweener<TValue> From<TValue>(this Tweener<TValue> tween, TValue fromValue) where TValue : struct
    {
        tween.ApplyFrom(fromValue);
        return tween;
    }
}

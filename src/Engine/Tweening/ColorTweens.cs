/*
 * Builds tweens that read and write a colour, alpha or fill through a getter and a setter passed
 * to Tweens.To. Each tween is given its object with SetTarget, the same object DOKill passes to
 * Tweens.Kill for a sprite. Fades of coloured objects go through Alpha, while IAlphaTarget is
 * tweened directly.
 */
using Engine.Rendering;

namespace Engine.Tweening;

/// <summary>Fades, tints and fills of sprites and of UI widgets that expose a colour, an opacity or a fill.</summary>
public static class ColorTweens
{
    /// <summary>Tween the alpha only (values above 1 are allowed and draw as opaque).</summary>
    public static Tweener<float> DOFade(this SpriteRenderer r, float alpha, float duration) =>
        Alpha(r, () => r.Color, c => r.Color = c, alpha, duration);

    public static Tweener<Color> DOColor(this SpriteRenderer r, Color color, float duration) =>
        Tweens.To(() => r.Color, c => r.Color = c, color, duration).SetTarget(r);

    public static Tweener<float> DOFade(this IColorTarget target, float alpha, float duration) =>
        Alpha(target, () => target.Color, c => target.Color = c, alpha, duration);

    public static Tweener<Color> DOColor(this IColorTarget target, Color color, float duration) =>
        Tweens.To(() => target.Color, c => target.Color = c, color, duration).SetTarget(target);

    public static Tweener<float> DOFade(this IAlphaTarget target, float alpha, float duration) =>
        Tweens.To(() => target.Alpha, a => target.Alpha = a, alpha, duration).SetTarget(target);

    public static Tweener<float> DOFillAmount(this IFillTarget target, float fill, float duration) =>
        Tweens.To(() => target.FillAmount, f => target.FillAmount = f, fill, duration).SetTarget(target);

    public static int DOKill(this SpriteRenderer r, bool complete = false) => Tweens.Kill(r, complete);

    /// <summary>
    /// The colour is read again at every set, so a fade replaces only the alpha and keeps a tint
    /// changed meanwhile; a colour captured once at the start would undo it.
    /// </summary>
    private static Tweener<float> Alpha(object target, Func<Color> get, Action<Color> set, float alpha, float duration) =>
        Tweens.To(() => get().A, a => set(get().WithAlpha(a)), alpha, duration).SetTarget(target);
}

/*
 * Builds tweens and shakes that reach a transform through getter and setter lambdas, so the start
 * value is taken when the tween starts and not when the method is called. Whole-vector tweens go
 * straight to Tweens.To, single-axis ones through Axis and turns through Rotation; Bind then makes
 * the transform the tween's target, the key that DOKill passes on. A position shake of a transform
 * without a parent has its strength multiplied by the screen shake scale once, when the shake is
 * created.
 */
using System.Numerics;

namespace Engine.Tweening;

/// <summary>Tweens of a transform's position, rotation and scale, and its shakes.</summary>
public static class TransformTweens
{
    public static Tweener<Vector3> DOMove(this Transform t, Vector3 end, float duration, bool snapping = false) =>
        Bind(t, Tweens.To(() => t.Position, v => t.Position = v, end, duration)).SetSnapping(snapping);

    /// <summary>
    /// Y and Z are read again at each write, so a DOMoveY running at the same time keeps its
    /// progress.
    /// </summary>
    public static Tweener<float> DOMoveX(this Transform t, float end, float duration, bool snapping = false) =>
        Axis(t, () => t.Position, v => t.Position = v, 0, end, duration, snapping);

    public static Tweener<float> DOMoveY(this Transform t, float end, float duration, bool snapping = false) =>
        Axis(t, () => t.Position, v => t.Position = v, 1, end, duration, snapping);

    public static Tweener<float> DOMoveZ(this Transform t, float end, float duration, bool snapping = false) =>
        Axis(t, () => t.Position, v => t.Position = v, 2, end, duration, snapping);

    public static Tweener<Vector3> DOLocalMove(this Transform t, Vector3 end, float duration, bool snapping = false) =>
        Bind(t, Tweens.To(() => t.LocalPosition, v => t.LocalPosition = v, end, duration)).SetSnapping(snapping);

    public static Tweener<float> DOLocalMoveX(this Transform t, float end, float duration, bool snapping = false) =>
        Axis(t, () => t.LocalPosition, v => t.LocalPosition = v, 0, end, duration, snapping);

    public static Tweener<float> DOLocalMoveY(this Transform t, float end, float duration, bool snapping = false) =>
        Axis(t, () => t.LocalPosition, v => t.LocalPosition = v, 1, end, duration, snapping);

    public static Tweener<float> DOLocalMoveZ(this Transform t, float end, float duration, bool snapping = false) =>
        Axis(t, () => t.LocalPosition, v => t.LocalPosition = v, 2, end, duration, snapping);

    /// <summary>Turn to world angle `z` degrees, the short way unless told to go the full way.</summary>
    public static Tweener<float> DORotate(this Transform t, float z, float duration, RotateMode mode = RotateMode.Fast) =>
        Rotation(t, () => t.Rotation, v => t.Rotation = v, z, duration, mode);

    /// <summary>Turn to the z of `euler` (the only axis a 2D scene turns about).</summary>
    public static Tweener<float> DORotate(this Transform t, Vector3 euler, float duration, RotateMode mode = RotateMode.Fast) =>
        t.DORotate(euler.Z, duration, mode);

    /// <summary>
    /// In the Fast mode the short way is measured from the local rotation at the start, so the
    /// parent's own angle does not enter into it.
    /// </summary>
    public static Tweener<float> DOLocalRotate(this Transform t, float z, float duration, RotateMode mode = RotateMode.Fast) =>
        Rotation(t, () => t.LocalRotation, v => t.LocalRotation = v, z, duration, mode);

    public static Tweener<float> DOLocalRotate(this Transform t, Vector3 euler, float duration, RotateMode mode = RotateMode.Fast) =>
        t.DOLocalRotate(euler.Z, duration, mode);

    /// <summary>Scale every axis to `scale`.</summary>
    public static Tweener<Vector3> DOScale(this Transform t, float scale, float duration) =>
        t.DOScale(new Vector3(scale), duration);

    /// <summary>
    /// `scale` is an end value and not a factor: unless the tween is made relative, going from (2,
    /// 2, 2) with a `scale` of (3, 3, 3) ends at 3 per axis, not 6.
    /// </summary>
    public static Tweener<Vector3> DOScale(this Transform t, Vector3 scale, float duration) =>
        Bind(t, Tweens.To(() => t.LocalScale, v => t.LocalScale = v, scale, duration));

    public static Tweener<float> DOScaleX(this Transform t, float end, float duration) =>
        Axis(t, () => t.LocalScale, v => t.LocalScale = v, 0, end, duration, false);

    public static Tweener<float> DOScaleY(this Transform t, float end, float duration) =>
        Axis(t, () => t.LocalScale, v => t.LocalScale = v, 1, end, duration, false);

    public static Tweener<float> DOScaleZ(this Transform t, float end, float duration) =>
        Axis(t, () => t.LocalScale, v => t.LocalScale = v, 2, end, duration, false);

    /// <summary>Shake the local position by up to `strength` units, about `vibrato` moves a second, ending where it began.</summary>
    public static ShakeTweener DOShakePosition(this Transform t, float duration, float strength = 1f, int vibrato = 10,
        float randomness = 90f, bool snapping = false, bool fadeOut = true) =>
        t.DOShakePosition(duration, new Vector3(strength, strength, 0f), vibrato, randomness, snapping, fadeOut);

    /// <summary>A position shake with its own strength per axis.</summary>
    public static ShakeTweener DOShakePosition(this Transform t, float duration, Vector3 strength, int vibrato = 10,
        float randomness = 90f, bool snapping = false, bool fadeOut = true) =>
        Bind(t, new ShakeTweener(() => t.LocalPosition, v => t.LocalPosition = v, duration,
            t.Parent == null ? strength * Tweens.ScreenShakeScale : strength, vibrato, randomness, snapping, fadeOut));

    /// <summary>Shake the local rotation by up to `strength` degrees.</summary>
    public static ShakeTweener DOShakeRotation(this Transform t, float duration, float strength = 90f, int vibrato = 10,
        float randomness = 90f, bool fadeOut = true) =>
        Bind(t, new ShakeTweener(() => new Vector3(t.LocalRotation, 0f, 0f), v => t.LocalRotation = v.X,
            duration, new Vector3(strength, 0f, 0f), vibrato, randomness, false, fadeOut));

    /// <summary>
    /// One number shakes X and Y only: the Z strength is 0, so a `strength` of 0.5 becomes (0.5,
    /// 0.5, 0).
    /// </summary>
    public static ShakeTweener DOShakeScale(this Transform t, float duration, float strength = 1f, int vibrato = 10,
        float randomness = 90f, bool fadeOut = true) =>
        t.DOShakeScale(duration, new Vector3(strength, strength, 0f), vibrato, randomness, fadeOut);

    /// <summary>
    /// The strength is used as given, with no screen shake scale even for a transform without a
    /// parent, unlike the position shake.
    /// </summary>
    public static ShakeTweener DOShakeScale(this Transform t, float duration, Vector3 strength, int vibrato = 10,
        float randomness = 90f, bool fadeOut = true) =>
        Bind(t, new ShakeTweener(() => t.LocalScale, v => t.LocalScale = v, duration, strength, vibrato, randomness, false, fadeOut));

    /// <summary>Kill the tweens of this transform; with `complete` they jump to their end first.</summary>
    public static int DOKill(this Transform t, bool complete = false) => Tweens.Kill(t, complete);

    /// <summary>Kill every tween animating anything on this object.</summary>
    public static int DOKill(this GameObject o, bool complete = false) => Tweens.Kill(o, complete);

    internal static T Bind<T>(Transform t, T tween) where T : Tween => tween.SetTarget(t);

    /// <summary>
    /// The tween sees one float while the transform takes a whole vector, so each write rereads the
    /// current vector and replaces one component. With a vector of (3, 5, 0) and axis 0, a value of
    /// 4 writes (4, 5, 0). Capturing the vector once would undo what other tweens do to the other
    /// axes.
    /// </summary>
    private static Tweener<float> Axis(Transform t, Func<Vector3> get, Action<Vector3> set, int axis,
        float end, float duration, bool snapping) =>
        Bind(t, Tweens.To(() => Component(get(), axis), v => set(WithComponent(get(), axis, v)), end, duration))
            .SetSnapping(snapping);

    private static Tweener<float> Rotation(Transform t, Func<float> get, Action<float> set, float z, float duration, RotateMode mode)
    {
        var tween = Bind(t, Tweens.To(get, set, z, duration));
        // The end depends on the start angle, known only once the tween starts, so it is given as
        // a rule. From 350 to 10 the short way is +20, so the tween ends at 370 instead of running
        // back through 340 degrees. `Relative` is read inside the rule, so it may still be set
        // after this method returns; then 350 and a `z` of 10 give 360.
        if (mode == RotateMode.Fast) tween.EndRule = start => tween.Relative ? start + z : start + Angles.ShortWay(start, z);
        return tween;
    }

    /// <summary>
    /// Any axis other than 0 or 1 means Z, as in WithComponent; the two must agree, or a tween
    /// would read one axis and write another.
    /// </summary>
    private static float Component(Vector3 v, int axis) => axis == 0 ? v.X : axis == 1 ? v.Y : v.Z;

    private static Vector3 WithComponent(Vector3 v, int axis, float value)
    {
        if (axis == 0) v.X = value;
        else if (axis == 1) v.Y = value;
        else v.Z = value;
        return v;
    }
}

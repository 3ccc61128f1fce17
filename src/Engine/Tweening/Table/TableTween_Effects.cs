using System.Numerics;
using Engine.Rendering;

namespace Engine.Tweening.Table;

public static partial class TableTween
{
    /// <summary>The shake's moves per second: a nervous jitter, as table shakes are.</summary>
    private const int ShakeVibrato = 30;

    /// <summary>Fade to "alpha" (or "amount") every sprite and colour widget of the object and, unless "includechildren" is false, its children.</summary>
    public static Tween? FadeTo(GameObject? target, IDictionary<string, object?>? table)
    {
        if (!Begin(target, table, nameof(FadeTo), out var args)) return null;
        var alpha = args.FloatOrNull("alpha") ?? args.Float("amount", 0f);
        return ColorTween(target!, args, c => c.WithAlpha(alpha));
    }

    /// <summary>Tint to "color" and/or the channels "r", "g", "b", "a", like <see cref="FadeTo"/>.</summary>
    public static Tween? ColorTo(GameObject? target, IDictionary<string, object?>? table)
    {
        if (!Begin(target, table, nameof(ColorTo), out var args)) return null;
        Color? color = args.Raw("color") is Color c ? c : null;
        var (r, g, b, a) = (args.FloatOrNull("r"), args.FloatOrNull("g"), args.FloatOrNull("b"), args.FloatOrNull("a"));
        return ColorTween(target!, args, start =>
        {
            var e = color ?? start;
            return new Color(r ?? e.R, g ?? e.G, b ?? e.B, a ?? e.A);
        });
    }

    /// <summary>Shake the position by up to "amount" (or "x", "y", "z") per axis, fading out and ending where it began.</summary>
    public static Tween? ShakePosition(GameObject? target, IDictionary<string, object?>? table)
    {
        if (!Begin(target, table, nameof(ShakePosition), out var args)) return null;
        var t = target!.Transform;
        var amount = WithAxes(args.Vector("amount", p => p.Position) ?? Vector3.Zero, Axes(args));
        var shake = args.Bool("islocal", false)
            ? new ShakeTweener(() => t.LocalPosition, v => t.LocalPosition = v, Time(args), amount, ShakeVibrato, 90f, false, true)
            : new ShakeTweener(() => t.Position, v => t.Position = v, Time(args), amount, ShakeVibrato, 90f, false, true);
        Setup(shake, target, args, "shake");
        shake.Ease = Ease.Linear;
        return shake;
    }

    private static Tween ColorTween(GameObject target, TableArgs args, Func<Color, Color> endOf)
    {
        var includeChildren = args.Bool("includechildren", true);
        var parts = new List<(Func<Color> get, Action<Color> set)>();
        var starts = new List<Color>();
        var ends = new List<Color>();
        var tween = Tweens.To(() => 0f, p =>
        {
            for (var i = 0; i < parts.Count; i++) parts[i].set(Color.Lerp(starts[i], ends[i], p));
        }, 1f, Time(args));
        // The colours are read when the tween starts, like every other start value.
        tween.StartCallback = () =>
        {
            CollectColors(target, includeChildren, parts);
            foreach (var (get, _) in parts)
            {
                starts.Add(get());
                ends.Add(endOf(get()));
            }
        };
        return Setup(tween, target, args, "color");
    }

    private static void CollectColors(GameObject target, bool includeChildren, List<(Func<Color>, Action<Color>)> into)
    {
        var objects = includeChildren ? Descendants(target) : new[] { target };
        foreach (var o in objects)
            foreach (var c in o.Components)
            {
                if (c.IsDestroyed) continue;
                if (c is IColorTarget widget) into.Add((() => widget.Color, v => widget.Color = v));
                else if (c is SpriteRenderer sprite) into.Add((() => sprite.Color, v => sprite.Color = v));
            }
    }

    private static IEnumerable<GameObject> Descendants(GameObject root)
    {
        yield return root;
        foreach (var child in root.Transform.Children.ToArray())
            foreach (var o in Descendants(child.GameObject))
                yield return o;
    }
}

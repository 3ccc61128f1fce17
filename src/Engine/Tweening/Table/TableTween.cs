using System.Numerics;
using Engine.Diagnostics;

namespace Engine.Tweening.Table;

/// <summary>
/// The table-driven tween facility: each call takes a table of named settings ("time" 1 s and "easeType"
/// "easeOutExpo" unless given) and reports back by calling methods by name on scene objects ("oncomplete" on
/// "oncompletetarget", by default the tweened object). A new table tween of the same kind on the same object
/// replaces the running one.
/// </summary>
public static partial class TableTween
{
    /// <summary>A settings table from key/value pairs: `Hash("y", 40, "time", 1f, "islocal", true)`.</summary>
    public static Dictionary<string, object?> Hash(params object?[] keysAndValues)
    {
        var table = new Dictionary<string, object?>(StringComparer.OrdinalIgnoreCase);
        if (keysAndValues.Length % 2 != 0) Log.Warn("Hash: a key without a value was dropped");
        for (var i = 0; i + 1 < keysAndValues.Length; i += 2)
        {
            if (keysAndValues[i] is string key) table[key] = keysAndValues[i + 1];
            else Log.Warn($"Hash: key {i / 2} is not a name ({keysAndValues[i]})");
        }
        return table;
    }

    /// <summary>Move to "position" (a vector or a transform) and/or "x", "y", "z"; "islocal" moves the local position.</summary>
    public static Tween? MoveTo(GameObject? target, IDictionary<string, object?>? table)
    {
        if (!Begin(target, table, nameof(MoveTo), out var args)) return null;
        var t = target!.Transform;
        var local = args.Bool("islocal", false);
        var position = LateVector(args, "position", p => local ? p.LocalPosition : p.Position);
        var axes = Axes(args);
        var tween = PositionTween(t, local, args);
        tween.EndRule = start => WithAxes(position() ?? start, axes);
        return Setup(tween, target, args, "move");
    }

    /// <summary>Move by "amount" (or "x", "y", "z") from where the object is when the tween starts.</summary>
    public static Tween? MoveBy(GameObject? target, IDictionary<string, object?>? table)
    {
        if (!Begin(target, table, nameof(MoveBy), out var args)) return null;
        var amount = WithAxes(args.Vector("amount", p => p.Position) ?? Vector3.Zero, Axes(args));
        var tween = PositionTween(target!.Transform, args.Bool("islocal", false), args);
        tween.EndRule = start => start + amount;
        return Setup(tween, target, args, "move");
    }

    /// <summary>Scale to "scale" (a vector, one number for every axis, or a transform's scale) and/or "x", "y", "z".</summary>
    public static Tween? ScaleTo(GameObject? target, IDictionary<string, object?>? table)
    {
        if (!Begin(target, table, nameof(ScaleTo), out var args)) return null;
        var t = target!.Transform;
        var scale = LateVector(args, "scale", p => p.LocalScale);
        var axes = Axes(args);
        var tween = Tweens.To(() => t.LocalScale, v => t.LocalScale = v, Vector3.One, Time(args));
        tween.EndRule = start => WithAxes(scale() ?? start, axes);
        return Setup(tween, target, args, "scale");
    }

    /// <summary>Multiply the scale by "amount" (or "x", "y", "z").</summary>
    public static Tween? ScaleBy(GameObject? target, IDictionary<string, object?>? table)
    {
        if (!Begin(target, table, nameof(ScaleBy), out var args)) return null;
        var t = target!.Transform;
        var factor = WithAxes(args.Vector("amount", p => p.LocalScale) ?? Vector3.One, Axes(args));
        var tween = Tweens.To(() => t.LocalScale, v => t.LocalScale = v, Vector3.One, Time(args));
        tween.EndRule = start => start * factor;
        return Setup(tween, target, args, "scale");
    }

    /// <summary>Turn the short way to "rotation" (degrees, the z of a vector, or a transform's rotation) or "z".</summary>
    public static Tween? RotateTo(GameObject? target, IDictionary<string, object?>? table)
    {
        if (!Begin(target, table, nameof(RotateTo), out var args)) return null;
        var t = target!.Transform;
        var local = args.Bool("islocal", false);
        Func<float?> rotation = args.Raw("rotation") switch
        {
            Transform p => () => local ? p.LocalRotation : p.Rotation,
            GameObject o => () => local ? o.Transform.LocalRotation : o.Transform.Rotation,
            Vector3 v => () => v.Z,
            _ => Fixed(args.FloatOrNull("rotation")),
        };
        var z = args.FloatOrNull("z");
        var tween = local
            ? Tweens.To(() => t.LocalRotation, v => t.LocalRotation = v, 0f, Time(args))
            : Tweens.To(() => t.Rotation, v => t.Rotation = v, 0f, Time(args));
        tween.EndRule = start =>
        {
            var end = z ?? rotation() ?? start;
            return start + Angles.ShortWay(start, end);
        };
        return Setup(tween, target, args, "rotate");
    }

    /// <summary>
    /// Tween a bare value "from" → "to" (numbers, vectors or colours) and hand it each frame to "onupdate"
    /// (a method name on "onupdatetarget", or an action taking the value).
    /// </summary>
    public static Tween? ValueTo(GameObject? target, IDictionary<string, object?>? table)
    {
        if (!Begin(target, table, nameof(ValueTo), out var args)) return null;
        var from = args.Raw("from");
        var to = args.Raw("to");
        Tween? tween = (from, to) switch
        {
            (Vector3 a, Vector3 b) => (Tween)ValueTween(target!, args, a, b),
            (Vector2 a, Vector2 b) => ValueTween(target!, args, a, b),
            (Color a, Color b) => ValueTween(target!, args, a, b),
            _ when args.FloatOrNull("from") is { } a && args.FloatOrNull("to") is { } b => ValueTween(target!, args, a, b),
            _ => null,
        };
        if (tween == null) Log.Warn($"ValueTo on '{target!.Name}': \"from\" and \"to\" must be two numbers, vectors or colours");
        return tween;
    }

    /// <summary>Stop the table tweens of this object (their completions do not run).</summary>
    public static int Stop(GameObject? target) =>
        target == null ? 0 : KillWhere(t => t.TableKind != null && t.Owner == target);

    /// <summary>Stop every table tween.</summary>
    public static int Stop() => KillWhere(t => t.TableKind != null);

    /// <summary>Stop the table tweens given this "name".</summary>
    public static int StopByName(string name) => KillWhere(t => t.TableKind != null && Equals(t.Id, name));

    /// <summary>How many table tweens are running on this object.</summary>
    public static int Count(GameObject? target) =>
        target == null ? 0 : TweenRegistry.Where(t => t.TableKind != null && t.Owner == target).Count;

    private static Tweener<T> ValueTween<T>(GameObject target, TableArgs args, T from, T to) where T : struct
    {
        var tween = new Tweener<T>(() => from, _ => { }, to, Time(args));
        var update = args.Raw("onupdate");
        var updateTarget = args.Object("onupdatetarget", target);
        tween.UpdateCallback = update switch
        {
            Action<T> act => () => act(tween.Value),
            string name => () => Send(updateTarget, name, tween.Value, hasArg: true),
            null => null,
            _ => Warn(args, "onupdate"),
        };
        return Setup(tween, target, args, "value", skipUpdate: true);
    }

    private static Tweener<Vector3> PositionTween(Transform t, bool local, TableArgs args) => local
        ? Tweens.To(() => t.LocalPosition, v => t.LocalPosition = v, Vector3.Zero, Time(args))
        : Tweens.To(() => t.Position, v => t.Position = v, Vector3.Zero, Time(args));

    private static (float? x, float? y, float? z) Axes(TableArgs args) =>
        (args.FloatOrNull("x"), args.FloatOrNull("y"), args.FloatOrNull("z"));

    private static Vector3 WithAxes(Vector3 v, (float? x, float? y, float? z) axes) =>
        new(axes.x ?? v.X, axes.y ?? v.Y, axes.z ?? v.Z);

    /// <summary>A vector setting, read when the tween starts when it names a transform (that may have moved by then).</summary>
    private static Func<Vector3?> LateVector(TableArgs args, string key, Func<Transform, Vector3> ofTransform)
    {
        switch (args.Raw(key))
        {
            case Transform t: return () => ofTransform(t);
            case GameObject o: return () => ofTransform(o.Transform);
            default: return Fixed(args.Vector(key, ofTransform));
        }
    }

    private static Func<T?> Fixed<T>(T? value) where T : struct => () => value;
}

/*
 * Holds the steps the table tween calls share. A call runs Begin first and returns null if that
 * fails, then builds its tween and passes it to Setup. Setup kills the object's earlier tween of
 * the same kind, then turns the common keys into settings and into callbacks that send messages by
 * name.
 */
using Engine.Diagnostics;

namespace Engine.Tweening.Table;

public static partial class TableTween
{
    private static bool Begin(GameObject? target, IDictionary<string, object?>? table, string call, out TableArgs args)
    {
        args = new TableArgs(table, target == null ? call : $"{call} on '{target.Name}'");
        if (target != null && !target.IsDestroyed) return true;
        Log.Warn($"{call}: no object to tween");
        return false;
    }

    private static float Time(TableArgs args) => args.Float("time", 1f);

    /// <summary>The settings every table tween shares: delay, ease, loops, time scale, name and the named callbacks.</summary>
    private static T Setup<T>(T tween, GameObject target, TableArgs args, string kind, bool skipUpdate = false) where T : Tween
    {
        // The new tween registered itself when constructed, so the predicate has to exclude it by
        // reference.
        KillWhere(t => t != tween && t.TableKind == kind && t.Owner == target);
        tween.TableKind = kind;
        tween.SetTarget(target);
        tween.Ease = args.Ease();
        tween.SetDelay(args.Float("delay", 0f));
        var (loops, type) = args.Loop();
        tween.SetLoops(loops, type);
        tween.IsUnscaled = args.Bool("ignoretimescale", false);
        if (args.String("name") is { } name) tween.Id = name;
        // Combine keeps a start callback set earlier and runs it first: a colour tween collects
        // its colours there, before "onstart" can change them.
        tween.StartCallback = Combine(tween.StartCallback, Callback(args, "onstart", target));
        // ValueTween skips this because it has already wired "onupdate" to pass the current value.
        if (!skipUpdate) tween.UpdateCallback = Callback(args, "onupdate", target);
        tween.CompleteCallback = Callback(args, "oncomplete", target);
        return tween;
    }

    /// <summary>"oncomplete" and its kin: a method name sent to "...target" with "...params", or an action.</summary>
    private static Action? Callback(TableArgs args, string key, GameObject target)
    {
        switch (args.Raw(key))
        {
            case null: return null;
            case Action action: return action;
            case string method:
                var to = args.Object(key + "target", target);
                // Presence is tested apart from the value, so a params key holding null still
                // sends null as an argument.
                var hasArg = args.Has(key + "params");
                var arg = args.Raw(key + "params");
                return () => Send(to, method, arg, hasArg);
            default: return Warn(args, key);
        }
    }

    private static void Send(GameObject? to, string method, object? arg, bool hasArg)
    {
        // Checked at send time, since the receiver was chosen at setup and may have been destroyed
        // since.
        if (to == null || to.IsDestroyed) return;
        if (hasArg) to.SendMessage(method, arg);
        else to.SendMessage(method);
    }

    private static Action? Warn(TableArgs args, string key)
    {
        Log.Warn($"table tween: \"{key}\" should be a method name, not {args.Raw(key)}");
        return null;
    }

    private static Action? Combine(Action? first, Action? second) =>
        first == null ? second : second == null ? first : () => { first(); second(); };

    private static int KillWhere(Func<Tween, bool> predicate)
    {
        var found = TweenRegistry.Where(predicate);
        foreach (var t in found) t.Kill();
        return found.Count;
    }
}

using Engine.App;
using Engine.Diagnostics;

namespace Engine.Tweening;

/// <summary>Every live top-level tween, advanced once a frame by the tween system.</summary>
internal static class TweenRegistry
{
    /// <summary>The live tweens of one engine context.</summary>
    internal sealed class State
    {
        public readonly List<Tween> Tweens = new();
        public float ScreenShakeScale = 1f;
    }


    private static List<Tween> Tweens => EngineContext.Current.Tweens.Tweens;

    public static int Count => Tweens.Count;

    public static void Add(Tween tween) => Tweens.Add(tween);

    /// <summary>Advance every tween; ones made during the pass start in it. Allocates nothing.</summary>
    public static void Update(float scaledDelta, float unscaledDelta)
    {
        for (var i = 0; i < Tweens.Count; i++)
        {
            var t = Tweens[i];
            if (t.Parent != null || t.Killed) continue;
            try { t.Tick(scaledDelta, unscaledDelta); }
            catch (Exception e)
            {
                // A getter or setter that fails would fail every frame: the tween goes, the others run on.
                t.Killed = true;
                Log.Exception($"tween{(t.Owner == null ? "" : $" on '{t.Owner.Name}'")} stopped", e);
            }
        }
        Compact();
    }

    /// <summary>
    /// The live top-level tweens whose id, target or animated object is `key`, and the sequences with a tween
    /// of that target inside (stopping an object's tweens stops the sequences that move it too).
    /// </summary>
    public static List<Tween> Matching(object key)
    {
        var found = new List<Tween>();
        foreach (var t in Tweens)
            if (IsLive(t) && (Equals(t.Id, key) || ReferenceEquals(t.Target, key) || ReferenceEquals(t.Owner, key)
                              || (t is Sequence s && s.Animates(key))))
                found.Add(t);
        return found;
    }

    public static List<Tween> Where(Func<Tween, bool> predicate)
    {
        var found = new List<Tween>();
        foreach (var t in Tweens)
            if (IsLive(t) && predicate(t)) found.Add(t);
        return found;
    }

    /// <summary>Quietly end the tweens that animate objects of the scene being unloaded.</summary>
    public static void KillSceneBound()
    {
        static bool InScene(GameObject o) => !o.IsPersistent;
        foreach (var t in Tweens)
            if (IsLive(t) && ((t.Owner != null && InScene(t.Owner)) || (t is Sequence s && s.Animates(InScene))))
                t.Killed = true;
    }

    public static void Clear() => Tweens.Clear();

    private static bool IsLive(Tween t) => t.Parent == null && !t.Killed;

    private static void Compact()
    {
        var write = 0;
        for (var read = 0; read < Tweens.Count; read++)
        {
            var t = Tweens[read];
            if (IsLive(t)) Tweens[write++] = t;
        }
        if (write < Tweens.Count) Tweens.RemoveRange(write, Tweens.Count - write);
    }
}

using Engine.App;
using Engine.Diagnostics;

namespace Engine.Core;

/// <summary>Calls component lifecycle methods in the right order, catching and logging their errors.</summary>
internal static class Lifecycle
{
    /// <summary>The components of one engine context waiting for Awake and Start.</summary>
    internal sealed class State
    {
        public readonly List<Component> PendingAwake = new();
        public readonly List<Component> PendingStart = new();
        public int HoldDepth;
    }

    private static State S => EngineContext.Current.Lifecycle;
    private static List<Component> _pendingAwake => S.PendingAwake;
    private static List<Component> _pendingStart => S.PendingStart;
    private static ref int _holdDepth => ref S.HoldDepth;

    /// <summary>While held (a scene being built, an object being copied), Awake waits until the whole batch exists.</summary>
    public static void Hold() => _holdDepth++;

    public static void Release()
    {
        if (--_holdDepth > 0) return;
        var batch = _pendingAwake.ToArray();
        _pendingAwake.Clear();
        foreach (var c in batch)
            if (!c.Destroyed && c.GameObject.ActiveInHierarchy) ActiveChanged(c, c.Enabled);
    }

    public static void Created(Component c)
    {
        if (_holdDepth > 0) { _pendingAwake.Add(c); return; }
        if (c.GameObject.ActiveInHierarchy) ActiveChanged(c, c.Enabled);
    }

    public static void ActiveChanged(Component c, bool active)
    {
        if (c.Destroyed) return;
        if (active)
        {
            if (_holdDepth > 0 && !c.Awoken) { if (!_pendingAwake.Contains(c)) _pendingAwake.Add(c); return; }
            if (!c.Awoken)
            {
                c.Awoken = true;
                Safe(c, "Awake", c.CallAwake);
                if (c.Destroyed || !c.GameObject.ActiveInHierarchy) return;
            }
            if (c.Enabled && !c.EnabledCalled)
            {
                c.EnabledCalled = true;
                Safe(c, "OnEnable", c.CallOnEnable);
                if (!c.Started) _pendingStart.Add(c);
            }
        }
        else if (c.EnabledCalled)
        {
            c.EnabledCalled = false;
            if (!c.GameObject.ActiveInHierarchy) c.StopAllCoroutines();
            Safe(c, "OnDisable", c.CallOnDisable);
        }
    }

    public static void Destroy(Component c)
    {
        if (c.Destroyed) return;
        if (c.EnabledCalled)
        {
            c.EnabledCalled = false;
            Safe(c, "OnDisable", c.CallOnDisable);
        }
        c.StopAllCoroutines();
        if (c.Awoken) Safe(c, "OnDestroy", c.CallOnDestroy);
        c.Destroyed = true;
        _pendingStart.Remove(c);
    }

    /// <summary>Start every component enabled since the last frame, before any Update.</summary>
    public static void RunStarts()
    {
        while (_pendingStart.Count > 0)
        {
            var batch = _pendingStart.ToArray();
            _pendingStart.Clear();
            foreach (var c in batch)
            {
                if (c.Started || !c.IsActiveAndEnabled) continue;
                c.Started = true;
                Safe(c, "Start", c.CallStart);
            }
        }
    }

    /// <summary>
    /// Call `phase` on every started, enabled component of the objects that existed when the pass began. Objects
    /// only join the world at its end during a frame (they are not started yet anyway) and leave it between
    /// frames, so the live list is walked as it is: no copy, no delegate per call.
    /// </summary>
    public static void RunUpdates(Phase phase)
    {
        var objects = World.Objects;
        var count = objects.Count;
        for (var k = 0; k < count && k < objects.Count; k++)
        {
            var o = objects[k];
            if (o.IsDestroyed || !o.ActiveInHierarchy) continue;
            var comps = o.Components;
            for (var i = 0; i < comps.Count; i++)
            {
                var c = comps[i];
                if (!c.Started || !c.IsActiveAndEnabled || !Overrides.Has(c.GetType(), phase)) continue;
                Call(c, phase);
                if (comps.Count <= i || comps[i] != c) break; // the list changed under us; pick up next frame
            }
        }
    }

    private static void Call(Component c, Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.Update: c.CallUpdate(); break;
                case Phase.FixedUpdate: c.CallFixedUpdate(); break;
                case Phase.LateUpdate: c.CallLateUpdate(); break;
            }
        }
        catch (Exception e) { Failed(c, phase.ToString(), e); }
    }

    public enum Phase { Update, FixedUpdate, LateUpdate }

    /// <summary>Run a piece of game code; an error is logged with its object and component and the frame goes on.</summary>
    public static void Safe(Component c, string what, Action call)
    {
        try { call(); }
        catch (Exception e) { Failed(c, what, e); }
    }

    /// <summary>As <see cref="Safe(Component, string, Action)"/>, for a call that takes one argument: with a static
    /// lambda nothing is allocated, for messages sent many times a step.</summary>
    public static void Safe<T>(Component c, string what, Action<Component, T> call, T arg)
    {
        try { call(c, arg); }
        catch (Exception e) { Failed(c, what, e); }
    }

    private static void Failed(Component c, string what, Exception e) =>
        Log.Exception($"{what} of {c.GetType().Name} on '{c.GameObject.Name}'", e.InnerException ?? e);

    public static void Clear()
    {
        _pendingAwake.Clear();
        _pendingStart.Clear();
        _holdDepth = 0;
    }
}

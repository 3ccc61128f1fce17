namespace Engine;

/// <summary>Calls component lifecycle methods in the right order, catching and logging their errors.</summary>
internal static class Lifecycle
{
    private static readonly List<Component> _pendingAwake = new();
    private static readonly List<Component> _pendingStart = new();
    private static int _holdDepth;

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

    public static void RunUpdates(Phase phase)
    {
        var objects = World.Objects.ToArray();
        foreach (var o in objects)
        {
            if (o.IsDestroyed || !o.ActiveInHierarchy) continue;
            var comps = o.Components;
            for (var i = 0; i < comps.Count; i++)
            {
                var c = comps[i];
                if (!c.Started || !c.IsActiveAndEnabled || !Overrides.Has(c.GetType(), phase)) continue;
                switch (phase)
                {
                    case Phase.Update: Safe(c, "Update", c.CallUpdate); break;
                    case Phase.FixedUpdate: Safe(c, "FixedUpdate", c.CallFixedUpdate); break;
                    case Phase.LateUpdate: Safe(c, "LateUpdate", c.CallLateUpdate); break;
                }
                if (comps.Count <= i || comps[i] != c) break; // the list changed under us; pick up next frame
            }
        }
    }

    public enum Phase { Update, FixedUpdate, LateUpdate }

    /// <summary>Run a piece of game code; an error is logged with its object and component and the frame goes on.</summary>
    public static void Safe(Component c, string what, Action call)
    {
        try { call(); }
        catch (Exception e) { Log.Exception($"{what} of {c.GetType().Name} on '{c.GameObject.Name}'", e.InnerException ?? e); }
    }

    public static void Clear()
    {
        _pendingAwake.Clear();
        _pendingStart.Clear();
        _holdDepth = 0;
    }
}

namespace Engine.UI.Events;

/// <summary>Delivers an event to the receivers on an object, or on the first ancestor that has one.</summary>
public static class ExecuteEvents
{
    /// <summary>Call every active receiver of T on `target`; returns whether there was one. Errors are logged.</summary>
    public static bool Execute<T>(GameObject? target, Action<T> call) where T : class, IEventSystemHandler
    {
        if (target == null || target.IsDestroyed || !target.ActiveInHierarchy) return false;
        var any = false;
        foreach (var c in target.Components.ToArray())
        {
            if (c is not T handler || !Takes<T>(c)) continue;
            any = true;
            Lifecycle.Safe(c, typeof(T).Name[1..^7], () => call(handler));
        }
        return any;
    }

    /// <summary>The first object from `start` upwards with an active receiver of T.</summary>
    public static GameObject? GetEventHandler<T>(GameObject? start) where T : class, IEventSystemHandler
    {
        for (var t = start?.Transform; t != null; t = t.Parent)
            if (HasHandler<T>(t.GameObject)) return t.GameObject;
        return null;
    }

    /// <summary>Deliver to the first object from `start` upwards that takes T; returns that object.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? start, Action<T> call) where T : class, IEventSystemHandler
    {
        var handler = GetEventHandler<T>(start);
        if (handler != null) Execute(handler, call);
        return handler;
    }

    private static bool HasHandler<T>(GameObject o) where T : class
    {
        if (o.IsDestroyed || !o.ActiveInHierarchy) return false;
        foreach (var c in o.Components)
            if (c is T && Takes<T>(c)) return true;
        return false;
    }

    private static bool Takes<T>(Component c) =>
        c.IsActiveAndEnabled && (c is not ISelectiveHandler s || s.Handles(typeof(T)));
}

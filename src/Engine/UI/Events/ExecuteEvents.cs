namespace Engine.UI.Events;

/// <summary>Delivers an event to the receivers on an object, or on the first ancestor that has one.</summary>
public static class ExecuteEvents
{
    /// <summary>Call every active receiver of T on `target` with the event; returns whether there was one. Errors
    /// are logged. A drag calls this every frame, so the receivers are copied into a pooled array (a handler may
    /// add or remove components) and `call` should be a static lambda: nothing is allocated.</summary>
    public static bool Execute<T>(GameObject? target, PointerEventData e, Action<T, PointerEventData> call) where T : class, IEventSystemHandler
    {
        if (target == null || target.IsDestroyed || !target.ActiveInHierarchy) return false;
        var any = false;
        using var receivers = new ComponentSnapshot(target);
        foreach (var c in receivers.Items)
        {
            if (c is not T handler || !Takes<T>(c)) continue;
            any = true;
            Lifecycle.Safe(c, HandlerName<T>.Value, static (h, pair) => pair.call((T)(object)h, pair.e), (call, e));
        }
        return any;
    }

    public static GameObject? GetEventHandler<T>(GameObject? start) where T : class, IEventSystemHandler
    {
        for (var t = start?.Transform; t != null; t = t.Parent)
            if (HasHandler<T>(t.GameObject)) return t.GameObject;
        return null;
    }

    /// <summary>Deliver to the first object from `start` upwards that takes T; returns that object.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? start, PointerEventData e, Action<T, PointerEventData> call) where T : class, IEventSystemHandler
    {
        var handler = GetEventHandler<T>(start);
        if (handler != null) Execute(handler, e, call);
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

    /// <summary>"Drag" for IDragHandler: the name errors are logged under, made once per handler type.</summary>
    private static class HandlerName<T>
    {
        public static readonly string Value = typeof(T).Name[1..^7];
    }
}

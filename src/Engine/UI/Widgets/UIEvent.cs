using Engine.Diagnostics;

namespace Engine.UI.Widgets;

/// <summary>
/// A widget's event (a click, a value change): listeners run in the order added; one that throws is logged
/// and the others still run. A copy of the widget made by Instantiate starts with the same listeners.
/// </summary>
public sealed class UIEvent
{
    private readonly List<Action> _listeners = new();

    public int ListenerCount => _listeners.Count;
    public void AddListener(Action a) => _listeners.Add(a);
    public void RemoveListener(Action a) => _listeners.Remove(a);
    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke() => Invoke("UI event");

    /// <summary>Run the listeners; an error is logged under `what` (the widget and its object).</summary>
    internal void Invoke(string what)
    {
        foreach (var a in _listeners.ToArray())
        {
            try { a(); }
            catch (Exception e) { Log.Exception(what, e.InnerException ?? e); }
        }
    }

    internal UIEvent Copy()
    {
        var c = new UIEvent();
        c._listeners.AddRange(_listeners);
        return c;
    }
}

/// <summary>A widget's event with a value (the new state of a toggle, slider or dropdown).</summary>
public sealed class UIEvent<T>
{
    private readonly List<Action<T>> _listeners = new();

    public int ListenerCount => _listeners.Count;
    public void AddListener(Action<T> a) => _listeners.Add(a);
    public void RemoveListener(Action<T> a) => _listeners.Remove(a);
    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke(T value) => Invoke(value, "UI event");

    internal void Invoke(T value, string what)
    {
        foreach (var a in _listeners.ToArray())
        {
            try { a(value); }
            catch (Exception e) { Log.Exception(what, e.InnerException ?? e); }
        }
    }

    internal UIEvent<T> Copy()
    {
        var c = new UIEvent<T>();
        c._listeners.AddRange(_listeners);
        return c;
    }
}

/*
 * Holds an object's components and works out whether it is active from its own flag and those of
 * its ancestors. The hierarchy state is not stored: ActiveInHierarchy walks up the Transform
 * parents on each read. A change of state therefore runs as read the old value, change the flag,
 * compare, then pass the new state to Lifecycle for the components here and down the children.
 * Lookups skip components marked destroyed, which may still be in the list until RemoveComponent
 * runs.
 */
using Engine.Scenes;

namespace Engine.Core;

/// <summary>A named object in a scene, with a transform and components.</summary>
public sealed partial class GameObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    /// <summary>Create an object in the scene being built or the active scene.</summary>
    public GameObject(string name = "GameObject", Transform? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        World.Register(this);
        if (parent != null) Transform.SetParent(parent, worldPositionStays: false);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public int Layer { get; set; }
    public Transform Transform { get; }
    public Scene? Scene { get; internal set; }
    public bool IsDestroyed { get; private set; }
    /// <summary>Survives scene loads.</summary>
    public bool IsPersistent { get; internal set; }
    public ListView<Component> Components => new(_components);

    public bool ActiveSelf => _activeSelf;

    /// <summary>
    /// One inactive or destroyed ancestor is enough to make this false, so the cost grows with
    /// depth.
    /// </summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t != null; t = t.Parent)
                if (!t.GameObject._activeSelf || t.GameObject.IsDestroyed) return false;
            return true;
        }
    }

    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        // Must be read before the flag changes. Under an inactive parent both readings are false,
        // so no component is notified.
        var was = ActiveInHierarchy;
        _activeSelf = value;
        OnHierarchyChanged(was);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Component c)
    {
        // The owner is set before Lifecycle.Created because a component's Transform and Name read
        // through it.
        c.GameObject = this;
        _components.Add(c);
        Lifecycle.Created(c);
        return c;
    }

    public T? GetComponent<T>() where T : class
    {
        // With several matches, the one added first wins.
        foreach (var c in _components)
            if (!c.Destroyed && c is T t) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        // On false the out value is null, despite its non-nullable type.
        return component != null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class
    {
        // The copy lets callers add or remove components while enumerating; it is taken when
        // enumeration starts, not at the call.
        foreach (var c in _components.ToArray())
            if (!c.Destroyed && c is T t) yield return t;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>This object's and its descendants' components of type T, depth first.</summary>
    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) yield break;
        foreach (var c in GetComponents<T>()) yield return c;
        foreach (var child in Transform.Children.ToArray())
            foreach (var c in child.GameObject.GetComponentsInChildren<T>(includeInactive))
                yield return c;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<T>() is { } found) return found;
        return null;
    }

    /// <summary>Call `method` on every component of this object that has it; a missing receiver is ignored.</summary>
    public void SendMessage(string method) => Messaging.Send(this, method, null, hasArg: false);
    /// <summary>
    /// A null passed here still counts as an argument, whereas BroadcastMessage treats null as
    /// none.
    /// </summary>
    public void SendMessage(string method, object? arg) => Messaging.Send(this, method, arg, hasArg: true);

    /// <summary>Like SendMessage, on this object and then every descendant.</summary>
    public void BroadcastMessage(string method, object? arg = null)
    {
        if (!ActiveInHierarchy) return;
        Messaging.Send(this, method, arg, hasArg: arg != null);
        // Each child repeats the active check, so inactive branches are skipped.
        foreach (var child in Transform.Children.ToArray()) child.GameObject.BroadcastMessage(method, arg);
    }

    internal void MarkDestroyed() => IsDestroyed = true;
    internal void RemoveComponent(Component c) => _components.Remove(c);

    internal void OnHierarchyChanged(bool wasActive)
    {
        var now = ActiveInHierarchy;
        if (wasActive == now) return;
        PropagateActive(now);
    }

    private void PropagateActive(bool active)
    {
        // Children whose own flag keeps them inactive are unaffected.
        if (!_activeSelf && active) return;
        // Copied because a callback may change the list. With children A (flag on) and B (flag
        // off), activating this object reaches A's components but not B's.
        foreach (var c in _components.ToArray()) Lifecycle.ActiveChanged(c, active);
        foreach (var child in Transform.Children.ToArray())
            if (child.GameObject._activeSelf) child.GameObject.PropagateActive(active);
    }

    /// <summary>
    /// The Enabled setter stores its value before calling this; enabling a component on an inactive
    /// object passes false.
    /// </summary>
    internal void RefreshEnabled(Component c) => Lifecycle.ActiveChanged(c, c.Enabled && ActiveInHierarchy);

    public override string ToString() => $"GameObject '{Name}'";
}

using System.Collections;
using Engine.Diagnostics;
using Engine.Physics;
using Engine.Timing;

namespace Engine.Core;

/// <summary>
/// Behaviour attached to a scene object. The engine calls the lifecycle methods:
/// Awake when created, OnEnable/OnDisable as it becomes active or inactive, Start before its first
/// Update, Update every frame, FixedUpdate every physics step (50 Hz), LateUpdate after all updates,
/// OnDestroy when destroyed. Errors thrown from any of them are logged and the game goes on.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    internal bool Awoken;
    internal bool Started;
    internal bool EnabledCalled;
    internal bool Destroyed;
    internal List<Coroutine> Coroutines = new();

    public GameObject GameObject { get; internal set; } = null!;
    public Transform Transform => GameObject.Transform;
    public string Name => GameObject.Name;

    /// <summary>A disabled component gets no updates; its object still exists.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            GameObject.RefreshEnabled(this);
        }
    }

    /// <summary>Enabled, on an active object, and not destroyed.</summary>
    public bool IsActiveAndEnabled => _enabled && !Destroyed && GameObject.ActiveInHierarchy;

    public bool IsDestroyed => Destroyed;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void FixedUpdate() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    /// <summary>Pointer pressed on this object's collider (and no UI above it).</summary>
    protected virtual void OnMouseDown() { }
    /// <summary>Pointer moved while held after pressing on this object.</summary>
    protected virtual void OnMouseDrag() { }
    /// <summary>Pointer released after pressing on this object (wherever it is released).</summary>
    protected virtual void OnMouseUp() { }
    /// <summary>Pointer released over the same object it was pressed on.</summary>
    protected virtual void OnMouseUpAsButton() { }

    /// <summary>Another collider entered this object's trigger.</summary>
    protected virtual void OnTriggerEnter2D(Collider2D other) { }
    protected virtual void OnTriggerExit2D(Collider2D other) { }
    /// <summary>A solid contact began with another collider.</summary>
    protected virtual void OnCollisionEnter2D(Collider2D other) { }
    /// <summary>Another collider entered this object's 3D-style trigger zone (same 2D world).</summary>
    protected virtual void OnTriggerEnter(Collider2D other) { }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T AddComponent<T>() where T : Component, new() => GameObject.AddComponent<T>();

    /// <summary>Start a timed step owned by this component; its first part runs at once.</summary>
    public Coroutine StartCoroutine(IEnumerator routine)
    {
        var c = new Coroutine(this, routine);
        if (!IsActiveAndEnabled && !GameObject.ActiveInHierarchy)
        {
            Log.Warn($"coroutine not started: '{Name}' is inactive");
            c.Stop();
            return c;
        }
        Coroutines.Add(c);
        CoroutineScheduler.Begin(c);
        return c;
    }

    public void StopCoroutine(Coroutine? c)
    {
        if (c == null) return;
        c.Stop();
        Coroutines.Remove(c);
    }

    /// <summary>Stop every timed step this component started; pending actions never run.</summary>
    public void StopAllCoroutines()
    {
        foreach (var c in Coroutines.ToArray()) c.Stop();
        Coroutines.Clear();
    }

    /// <summary>Call a method by name on this component after a delay of game time.</summary>
    public void Invoke(string method, float delay) => StartCoroutine(InvokeLater(method, delay));

    private IEnumerator InvokeLater(string method, float delay)
    {
        yield return new WaitForSeconds(delay);
        Messaging.Invoke(this, method, null, hasArg: false);
    }

    /// <summary>A copy of this component made by Instantiate; drop per-instance handles here.</summary>
    protected virtual void OnCloned() { }


    // The engine calls the lifecycle through these, so subclasses keep plain `protected override`.
    internal void CallAwake() => Awake();
    internal void CallOnEnable() => OnEnable();
    internal void CallStart() => Start();
    internal void CallUpdate() => Update();
    internal void CallFixedUpdate() => FixedUpdate();
    internal void CallLateUpdate() => LateUpdate();
    internal void CallOnDisable() => OnDisable();
    internal void CallOnDestroy() => OnDestroy();
    internal void CallOnMouseDown() => OnMouseDown();
    internal void CallOnMouseDrag() => OnMouseDrag();
    internal void CallOnMouseUp() => OnMouseUp();
    internal void CallOnMouseUpAsButton() => OnMouseUpAsButton();
    internal void CallOnTriggerEnter2D(Collider2D other) => OnTriggerEnter2D(other);
    internal void CallOnTriggerExit2D(Collider2D other) => OnTriggerExit2D(other);
    internal void CallOnCollisionEnter2D(Collider2D other) => OnCollisionEnter2D(other);
    internal void CallOnTriggerEnter(Collider2D other) => OnTriggerEnter(other);
    internal void CallOnCloned() => OnCloned();

    internal Component ShallowCopy()
    {
        var copy = (Component)MemberwiseClone();
        copy.Awoken = copy.Started = copy.EnabledCalled = copy.Destroyed = false;
        copy.Coroutines = new List<Coroutine>();
        return copy;
    }

    public override string ToString() => $"{GetType().Name} on '{(GameObject == null ? "?" : GameObject.Name)}'";
}

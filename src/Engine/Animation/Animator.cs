using Engine.Diagnostics;
using Engine.Timing;

namespace Engine.Animation;

/// <summary>
/// Plays the states of a controller on its object: each frame the current state's clip moves on (by game time
/// times `Speed`), its events are called, its values are set, then the first transition whose conditions hold is
/// taken. Enabling the animator starts its default state (or the state a Play asked for while it was off).
/// </summary>
public sealed class Animator : Component
{
    private Dictionary<string, bool> _bools = new(StringComparer.Ordinal);
    private Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    private Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private HashSet<string> _triggers = new(StringComparer.Ordinal);
    private AnimatorState? _current;
    private float _time;
    private float _eventsDoneTo;
    private int _entries;
    private (string state, float normalizedTime)? _pendingPlay;
    private bool _needsEntry;

    private AnimatorController _controller = new();

    /// <summary>The states played; a new controller starts again from its default state.</summary>
    public AnimatorController Controller
    {
        get => _controller;
        set
        {
            if (ReferenceEquals(_controller, value)) return;
            _controller = value;
            _current = null;
            _needsEntry = true;
        }
    }
    public float Speed { get; set; } = 1f;
    /// <summary>Play on unscaled time, so the animation goes on while the game is paused.</summary>
    public bool UnscaledTime { get; set; }

    public AnimatorState AddState(string name, AnimationClip? clip = null, float speed = 1f) => Controller.AddState(name, clip, speed);
    public AnimatorTransition AddTransition(string from, string to) => Controller.AddTransition(from, to);

    public string? CurrentStateName
    {
        get { EnsureEntered(); return _current?.Name; }
    }

    public bool HasState(string name) => Controller.GetState(name) != null;

    public AnimatorStateInfo GetCurrentState()
    {
        EnsureEntered();
        return _current == null
            ? new AnimatorStateInfo("", 0, 0, false)
            : new AnimatorStateInfo(_current.Name, Normalized, _current.Length, _current.Clip?.Loop ?? false);
    }

    /// <summary>The same as GetCurrentState; animators here have one layer.</summary>
    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer = 0) => GetCurrentState();

    public void SetTrigger(string name)
    {
        if (!Controller.UsesTrigger(name)) Log.Warn($"animator on '{Name}': no transition uses the trigger '{name}'");
        _triggers.Add(name);
    }

    public void ResetTrigger(string name) => _triggers.Remove(name);
    public void SetBool(string name, bool value) => _bools[name] = value;
    public bool GetBool(string name) => _bools.GetValueOrDefault(name);
    public void SetInteger(string name, int value) => _ints[name] = value;
    public int GetInteger(string name) => _ints.GetValueOrDefault(name);
    public void SetFloat(string name, float value) => _floats[name] = value;
    public float GetFloat(string name) => _floats.GetValueOrDefault(name);
    internal bool IsTriggerSet(string name) => _triggers.Contains(name);

    /// <summary>Jump to a state now, `normalizedTime` into it; an unknown name is logged and ignored.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        var state = Controller.GetState(stateName);
        if (state == null) { Log.Warn($"animator on '{Name}': no state '{stateName}'"); return; }
        if (!IsActiveAndEnabled) { _pendingPlay = (stateName, normalizedTime); return; }
        Enter(state, normalizedTime);
    }

    // The states are often added after the component, so the entry waits for the first look or frame.
    protected override void OnEnable() => _needsEntry = true;

    private void EnsureEntered()
    {
        if (!_needsEntry || !IsActiveAndEnabled) return;
        var wanted = _pendingPlay is { } p ? Controller.GetState(p.state) : null;
        var at = _pendingPlay?.normalizedTime ?? 0f;
        wanted ??= Controller.DefaultState is { } d ? Controller.GetState(d) : null;
        if (wanted == null) return;
        _pendingPlay = null;
        Enter(wanted, at);
    }

    protected override void Update() => Advance((UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime) * Speed);

    /// <summary>Move the current state on by `seconds` of animation time, then take a transition if one is ready.</summary>
    internal void Advance(float seconds)
    {
        EnsureEntered();
        if (_current == null) return;
        var entries = _entries;
        var clip = _current.Clip;
        _time += seconds * _current.Speed;
        if (clip != null)
        {
            clip.Sample(GameObject, ClipTime(clip, _time));
            FireEvents(clip, _eventsDoneTo, _time);
            if (entries != _entries || !IsActiveAndEnabled) return; // an event changed the state or switched us off
            _eventsDoneTo = _time;
        }
        TryTransition();
    }

    private void TryTransition()
    {
        if (_current == null) return;
        var normalized = Normalized;
        var index = 0;
        while (Controller.From(_current.Name, ref index) is { } t)
        {
            if (!t.Ready(this, normalized)) continue;
            var target = Controller.GetState(t.To);
            if (target == null) { Log.Warn($"animator on '{Name}': transition {t} leads to no state"); continue; }
            foreach (var c in t.Conditions)
                if (c.Kind == AnimatorCondition.ParameterKind.Trigger) _triggers.Remove(c.Parameter);
            Enter(target, 0f);
            return;
        }
    }

    private void Enter(AnimatorState state, float normalizedTime)
    {
        _needsEntry = false;
        _entries++;
        _current = state;
        _time = normalizedTime * state.Length;
        // Just before the start, so events placed at the very start are called on the first frame.
        _eventsDoneTo = _time - 1e-6f;
        state.Clip?.Sample(GameObject, ClipTime(state.Clip, _time));
    }

    private float Normalized => _current == null ? 0f : _current.Length <= 0 ? (_time >= 0 ? 1f : 0f) : _time / _current.Length;

    private static float ClipTime(AnimationClip clip, float time)
    {
        var length = clip.Length;
        if (length <= 0) return 0;
        if (!clip.Loop) return Math.Clamp(time, 0, length);
        var t = time % length;
        return t < 0 ? t + length : t;
    }

    /// <summary>Call the events whose time falls in (from, to], counting every pass of a looping clip.</summary>
    private void FireEvents(AnimationClip clip, float from, float to)
    {
        if (clip.Events.Count == 0 || to <= from) return;
        var entries = _entries;
        var length = clip.Length;
        var firstPass = clip.Loop && length > 0 ? (int)MathF.Floor(from / length) : 0;
        var lastPass = clip.Loop && length > 0 ? (int)MathF.Floor(to / length) : 0;
        for (var pass = firstPass; pass <= lastPass && pass - firstPass < 100; pass++)
            foreach (var e in clip.Events)
            {
                var at = e.Time + pass * length;
                if (at <= from || at > to) continue;
                if (e.Argument == null) GameObject.SendMessage(e.Method);
                else GameObject.SendMessage(e.Method, e.Argument);
                if (entries != _entries || !IsActiveAndEnabled) return;
            }
    }

    protected override void OnCloned()
    {
        // The copy shares the controller (a definition) but plays and keeps its parameters on its own.
        _bools = new Dictionary<string, bool>(_bools, StringComparer.Ordinal);
        _ints = new Dictionary<string, int>(_ints, StringComparer.Ordinal);
        _floats = new Dictionary<string, float>(_floats, StringComparer.Ordinal);
        _triggers = new HashSet<string>(_triggers, StringComparer.Ordinal);
        _current = null;
        _pendingPlay = null;
        _needsEntry = true;
    }
}

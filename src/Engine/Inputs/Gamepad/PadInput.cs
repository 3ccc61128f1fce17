using System.Numerics;

namespace Engine.Inputs;

/// <summary>
/// Adds a pad to another input source: the pad's buttons and left stick go into the frame, the d-pad and the
/// stick give steps (repeating while held, as a key does), and B is the back key. It also notes the device the
/// player used last (mouse, keys or pad), which hints follow.
/// </summary>
public sealed class PadInput(IInputSource inner, IPadSource? pad) : IInputSource
{
    /// <summary>How far the stick must lean to count, and how far back it must come to count again.</summary>
    public const float StickPush = 0.6f, StickRest = 0.3f;
    /// <summary>A held direction steps again after this long, then at this pace.</summary>
    public const float RepeatDelay = 0.45f, RepeatEvery = 0.15f;

    private readonly PadState _state = new();
    private readonly HashSet<ControllerButton> _was = new();
    private Vector2? _heldWay;
    private float _heldFor;

    public bool Finished => inner.Finished;

    public void Poll(InputFrame frame, float deltaSeconds)
    {
        inner.Poll(frame, deltaSeconds);
        if (frame.KeysPressed.Count > 0) frame.LastDevice = InputDevice.Keys;
        else if (frame.PointerPressed || frame.PointerDelta.LengthSquared() > 4) frame.LastDevice = InputDevice.Mouse;
        _state.Clear();
        pad?.Read(_state);
        // A script's pad actions (already in the frame) and the pad itself play together.
        _state.Held.UnionWith(frame.PadHeld);
        if (_state.LeftStick == Vector2.Zero) _state.LeftStick = frame.LeftStick;
        frame.PadHeld.UnionWith(_state.Held);
        foreach (var b in _state.Held)
            if (!_was.Contains(b)) frame.PadPressed.Add(b);
        _was.Clear();
        _was.UnionWith(_state.Held);
        frame.LeftStick = _state.LeftStick;
        frame.PadStep = Step(Way(_state), deltaSeconds);
        if (frame.PadPressed.Count > 0 || frame.PadStep != null) frame.LastDevice = InputDevice.Pad;
        if (frame.PadPressed.Contains(ControllerButton.FaceRight)) frame.PressKey(Key.Escape);
    }

    /// <summary>The way the d-pad or the stick points now, if any (the d-pad first; the stick's stronger axis).</summary>
    private Vector2? Way(PadState s)
    {
        if (s.Held.Contains(ControllerButton.DpadLeft)) return -Vector2.UnitX;
        if (s.Held.Contains(ControllerButton.DpadRight)) return Vector2.UnitX;
        if (s.Held.Contains(ControllerButton.DpadUp)) return -Vector2.UnitY;
        if (s.Held.Contains(ControllerButton.DpadDown)) return Vector2.UnitY;
        var v = s.LeftStick;
        var lean = MathF.Max(MathF.Abs(v.X), MathF.Abs(v.Y));
        // Between rest and push the stick keeps the way it had, so a stick wavering at the edge does not chatter.
        if (lean < StickRest || (lean < StickPush && _heldWay == null)) return null;
        if (lean < StickPush) return _heldWay;
        return MathF.Abs(v.X) >= MathF.Abs(v.Y) ? new Vector2(MathF.Sign(v.X), 0) : new Vector2(0, MathF.Sign(v.Y));
    }

    private Vector2? Step(Vector2? way, float dt)
    {
        if (way != _heldWay)
        {
            _heldWay = way;
            _heldFor = 0;
            return way;
        }
        if (way == null) return null;
        var before = _heldFor;
        _heldFor += dt;
        if (_heldFor < RepeatDelay) return null;
        // One step each time the held time passes a mark: the delay, then every repeat after it.
        var mark = (float)Math.Floor((_heldFor - RepeatDelay) / RepeatEvery);
        var markBefore = before < RepeatDelay ? -1 : (float)Math.Floor((before - RepeatDelay) / RepeatEvery);
        return mark > markBefore ? way : null;
    }
}

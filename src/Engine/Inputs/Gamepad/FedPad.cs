using System.Numerics;

namespace Engine.Inputs;

/// <summary>
/// A pad that a test (or a tool) holds the buttons and sticks of, by the window library's own button and axis
/// numbers. There is no virtual pad to plug in at the system level on machines without uinput, so the pad's path
/// is tested from here inwards: everything after the library's calls is the same as for a real pad.
/// </summary>
public sealed class FedPad : IPadSource
{
    private readonly HashSet<int> _held = new();
    private readonly float[] _axes = new float[6];

    public void Press(int button) => _held.Add(button);
    public void Release(int button) => _held.Remove(button);
    public void SetAxis(int axis, float value) => _axes[axis] = value;

    public void Press(ControllerButton b) => Press((int)b);
    public void Release(ControllerButton b) => Release((int)b);
    public void SetAxis(ControllerAxis a, float value) => SetAxis((int)a, value);

    public void Read(PadState state)
    {
        state.Connected = true;
        foreach (var b in _held)
            if (Enum.IsDefined(typeof(ControllerButton), b)) state.Held.Add((ControllerButton)b);
        state.LeftStick = new Vector2(_axes[(int)ControllerAxis.LeftX], _axes[(int)ControllerAxis.LeftY]);
    }
}

using System.Numerics;

namespace Engine.Inputs;

/// <summary>
/// One frame of input as named actions. Pointer positions are in design-screen pixels
/// (1280x720, origin top-left, y down), whatever the window size.
/// </summary>
public sealed class InputFrame
{
    public Vector2 PointerPosition;
    public Vector2 PointerDelta;
    public bool PointerHeld;
    public bool PointerPressed;
    public bool PointerReleased;
    public float Wheel;
    public readonly HashSet<Key> KeysHeld = new();
    public readonly HashSet<Key> KeysPressed = new();
    /// <summary>Every key press of this frame in order, a key pressed twice within the frame twice.</summary>
    public readonly List<Key> KeyPresses = new();
    /// <summary>Device acceleration in units of gravity; at rest about (0, -1, 0).</summary>
    public Vector3 Acceleration = new(0, -1, 0);
    public readonly HashSet<ControllerButton> PadHeld = new();
    public readonly HashSet<ControllerButton> PadPressed = new();
    /// <summary>The pad's left stick, -1..1 per axis, y down (screen directions).</summary>
    public Vector2 LeftStick;
    /// <summary>A step of the pad's d-pad or stick this frame (a unit screen direction, y down), repeating while held.</summary>
    public Vector2? PadStep;
    /// <summary>What the player used last: kept across frames until another device is used.</summary>
    public InputDevice LastDevice = InputDevice.Mouse;

    /// <summary>Carry the held state into a new frame and clear the one-frame events.</summary>
    public void BeginFrame()
    {
        PointerPressed = PointerReleased = false;
        PointerDelta = Vector2.Zero;
        Wheel = 0;
        KeysPressed.Clear();
        KeyPresses.Clear();
        // The pad is read whole every frame (its held buttons too), by the pad and by a script's pad actions.
        PadHeld.Clear();
        PadPressed.Clear();
        LeftStick = Vector2.Zero;
        PadStep = null;
    }

    public void MovePointer(Vector2 to)
    {
        PointerDelta += to - PointerPosition;
        PointerPosition = to;
    }

    public void PressPointer()
    {
        if (!PointerHeld) PointerPressed = true;
        PointerHeld = true;
    }

    public void ReleasePointer()
    {
        if (PointerHeld) PointerReleased = true;
        PointerHeld = false;
    }

    public void PressKey(Key k)
    {
        KeysPressed.Add(k);
        KeyPresses.Add(k);
        KeysHeld.Add(k);
    }
}

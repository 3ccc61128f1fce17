using System.Numerics;
using Engine.App;

namespace Engine.Inputs;

/// <summary>What the game reads of this frame's input.</summary>
public static class Input
{
    /// <summary>The input of one engine context.</summary>
    internal sealed class State
    {
        public InputFrame Frame = new();
        public Component? PadOwner;
    }

    internal static ref InputFrame Frame => ref EngineContext.Current.Input.Frame;

    public static Vector2 PointerPosition => Frame.PointerPosition;
    /// <summary>Mouse button 0 is the finger.</summary>
    public static bool GetMouseButtonDown(int button) => button == 0 && Frame.PointerPressed;
    public static bool GetMouseButton(int button) => button == 0 && Frame.PointerHeld;
    public static bool GetMouseButtonUp(int button) => button == 0 && Frame.PointerReleased;
    public static bool GetKeyDown(Key key) => Frame.KeysPressed.Contains(key);
    public static bool GetKey(Key key) => Frame.KeysHeld.Contains(key);
    /// <summary>The back key (Escape) went down this frame.</summary>
    public static bool BackPressed => Frame.KeysPressed.Contains(Key.Escape);
    public static float Wheel => Frame.Wheel;
    public static Vector3 Acceleration => Frame.Acceleration;
    public static bool GetPadButtonDown(ControllerButton b) => Frame.PadPressed.Contains(b);
    public static bool GetPadButton(ControllerButton b) => Frame.PadHeld.Contains(b);
    /// <summary>The pad's left stick, -1..1 per axis, y down.</summary>
    public static Vector2 LeftStick => Frame.LeftStick;
    /// <summary>A step of the d-pad or the stick this frame (a unit screen direction, y down), if any.</summary>
    public static Vector2? PadStep => Frame.PadStep;
    /// <summary>The device the player used last; hints name its buttons.</summary>
    public static InputDevice LastDevice => Frame.LastDevice;

    /// <summary>
    /// A component that plays the pad itself while it is active (a scene where the stick walks and the face
    /// buttons are skills); meanwhile the pad does not move the focus frame. Null: the focus frame has the pad.
    /// </summary>
    public static Component? PadOwner
    {
        get => EngineContext.Current.Input.PadOwner is { IsActiveAndEnabled: true } owner ? owner : null;
        set => EngineContext.Current.Input.PadOwner = value;
    }

    /// <summary>"Mouse X" and "Mouse Y": the pointer's movement this frame, a tenth per pixel, y up.</summary>
    public static float GetAxis(string axis) => axis switch
    {
        "Mouse X" => Frame.PointerDelta.X * 0.1f,
        "Mouse Y" => -Frame.PointerDelta.Y * 0.1f,
        _ => 0f,
    };
}

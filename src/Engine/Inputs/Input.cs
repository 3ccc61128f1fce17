using System.Numerics;

namespace Engine.Inputs;

/// <summary>What the game reads of this frame's input.</summary>
public static class Input
{
    /// <summary>The input of one engine context.</summary>
    internal sealed class State
    {
        public InputFrame Frame = new();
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

    /// <summary>"Mouse X" and "Mouse Y": the pointer's movement this frame, a tenth per pixel, y up.</summary>
    public static float GetAxis(string axis) => axis switch
    {
        "Mouse X" => Frame.PointerDelta.X * 0.1f,
        "Mouse Y" => -Frame.PointerDelta.Y * 0.1f,
        _ => 0f,
    };
}

using Engine.Inputs;

namespace Game.Core.Helpers;

/// <summary>Which pointer axis to read.</summary>
public enum MouseAxis
{
    x = 0,
    y = 1,
}

/// <summary>Input readers for the swipe gestures.</summary>
public static class Helper
{
    /// <summary>The pointer's movement this frame along "Mouse X" or "Mouse Y"; 0 for any other axis.</summary>
    public static float GetMouseAxis(MouseAxis axis) => axis switch
    {
        MouseAxis.x => Input.GetAxis("Mouse X"),
        MouseAxis.y => Input.GetAxis("Mouse Y"),
        _ => 0f,
    };
}

using System.Numerics;

namespace Engine.Inputs;

/// <summary>What a pad reads at one moment: the buttons held and the sticks.</summary>
public sealed class PadState
{
    public bool Connected;
    public readonly HashSet<ControllerButton> Held = new();
    /// <summary>The left stick, -1..1 per axis, y down.</summary>
    public Vector2 LeftStick;

    public void Clear()
    {
        Connected = false;
        Held.Clear();
        LeftStick = Vector2.Zero;
    }
}

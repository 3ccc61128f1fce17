namespace Engine.Inputs;

/// <summary>Where the pad's state comes from: the window library's gamepad calls, or a test.</summary>
public interface IPadSource
{
    /// <summary>Fill `state` (cleared) with the pad as it is now.</summary>
    void Read(PadState state);
}

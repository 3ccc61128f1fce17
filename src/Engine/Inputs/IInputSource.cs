namespace Engine.Inputs;

/// <summary>Feeds a frame of input: the window's mouse and keyboard, or an automation script.</summary>
public interface IInputSource
{
    /// <summary>Fill `frame` (already reset for the new frame) with this frame's input.</summary>
    void Poll(InputFrame frame, float deltaSeconds);

    /// <summary>The source has nothing more to do (a script that ran to its end).</summary>
    bool Finished => false;
}

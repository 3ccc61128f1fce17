namespace Engine.Inputs;

/// <summary>
/// The buttons of a pad, numbered as the window library numbers them in its built-in mapping of common
/// controllers, so a test can feed the pad with the numbers the library would give. Faces by position: the
/// bottom face button is A on most pads, the right one B.
/// </summary>
public enum ControllerButton
{
    DpadUp = 1, DpadRight = 2, DpadDown = 3, DpadLeft = 4,
    /// <summary>Y on most pads.</summary>
    FaceUp = 5,
    /// <summary>B: the back key.</summary>
    FaceRight = 6,
    /// <summary>A: taps what the focus frames.</summary>
    FaceDown = 7,
    /// <summary>X on most pads.</summary>
    FaceLeft = 8,
    LeftShoulder = 9, LeftTrigger = 10, RightShoulder = 11, RightTrigger = 12,
    Select = 13, Home = 14, Start = 15, LeftStickPress = 16, RightStickPress = 17,
}

/// <summary>The pad's axes, numbered as the window library numbers them; sticks read -1..1, y down.</summary>
public enum ControllerAxis { LeftX = 0, LeftY = 1, RightX = 2, RightY = 3, LeftTrigger = 4, RightTrigger = 5 }

namespace Engine.Inputs;

/// <summary>
/// Turns the finger button's changes since the last frame into the frame's pointer state. Each change is
/// played in order, so a press and a release that both came within one frame still make a whole tap.
/// </summary>
public static class PointerEdges
{
    /// <param name="changes">true for a press, false for a release, oldest first.</param>
    /// <param name="downNow">The button's state now; wins over the changes when they disagree (a change the
    /// window system never reported, such as a release outside the window).</param>
    public static void Apply(InputFrame frame, IEnumerable<bool> changes, bool downNow)
    {
        foreach (var down in changes)
        {
            if (down) frame.PressPointer();
            else frame.ReleasePointer();
        }
        if (downNow && !frame.PointerHeld) frame.PressPointer();
        else if (!downNow && frame.PointerHeld) frame.ReleasePointer();
    }
}

using System.Numerics;

namespace Engine.Inputs;

/// <summary>
/// Turns the window's mouse into the frame's pointer: the finger button's changes since the last frame are
/// played in order, so a press and a release that both came within one frame still make a whole tap. Only what
/// the mouse itself did since the last frame reaches the frame: a mouse resting still leaves the pointer where
/// another source of the same frame put it (keyboard play taps the framed thing with the pointer, and its press
/// must not be moved off or let go by a mouse that is parked elsewhere).
/// </summary>
public sealed class PointerEdges
{
    private Vector2? _at;
    private bool _down;

    /// <param name="position">Where the mouse is now.</param>
    /// <param name="changes">true for a press, false for a release, oldest first.</param>
    /// <param name="downNow">The button's state now; wins over the changes when they disagree (a change the
    /// window system never reported, such as a release outside the window).</param>
    public void Apply(InputFrame frame, Vector2 position, IEnumerable<bool> changes, bool downNow)
    {
        if (_at != position) frame.MovePointer(position);
        _at = position;
        var down = _down;
        foreach (var change in changes)
        {
            Play(frame, change);
            down = change;
        }
        if (down != downNow) Play(frame, downNow);
        _down = downNow;
    }

    private static void Play(InputFrame frame, bool down)
    {
        if (down) frame.PressPointer();
        else frame.ReleasePointer();
    }
}

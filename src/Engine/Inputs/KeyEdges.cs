namespace Engine.Inputs;

/// <summary>
/// Turns the keys' changes since the last frame into the frame's key state. Each change is played in order, so a
/// key that went down and up within one frame still counts as pressed that frame (and is no longer held).
/// </summary>
public static class KeyEdges
{
    /// <param name="changes">Each key with true for a press, false for a release, oldest first.</param>
    /// <param name="downNow">The keys down now; wins over the changes when they disagree (a change the window
    /// system never reported), so the held keys end up exactly these.</param>
    public static void Apply(InputFrame frame, IEnumerable<(Key key, bool down)> changes, IReadOnlySet<Key> downNow)
    {
        foreach (var (key, down) in changes)
        {
            if (!down) frame.KeysHeld.Remove(key);
            else if (!frame.KeysHeld.Contains(key)) frame.PressKey(key);
        }
        foreach (var key in downNow)
            if (!frame.KeysHeld.Contains(key)) frame.PressKey(key);
        frame.KeysHeld.IntersectWith(downNow);
    }
}

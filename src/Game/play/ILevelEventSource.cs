namespace Game.Play;

/// <summary>
/// A scene part that sends its level script events of its own, neither taps nor drops (a worm arriving, say).
/// Saying which keeps every event a scene can send listed where the wiring check can find it.
/// </summary>
public interface ILevelEventSource
{
    IEnumerable<string> EventsSent { get; }
}

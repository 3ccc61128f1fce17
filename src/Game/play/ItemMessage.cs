using Engine.Diagnostics;

namespace Game.Play;

/// <summary>
/// What tapping an item and dropping one from the bar have in common: the message goes to the level only on
/// the view it is allowed on, with its event string when it has one.
/// </summary>
public static class ItemMessage
{
    public const string WrongPageMessage = "Object is interactive with this, but not allowed on this page.";

    /// <summary>A message restricted to view `lockIndex` while another view shows is refused, with a log line.</summary>
    public static bool OnWrongView(bool isLock, int lockIndex, SceneContainer? views)
    {
        if (!isLock || lockIndex == (views?.cPage ?? 0)) return false;
        Log.Info(WrongPageMessage);
        return true;
    }

    /// <summary>Send `method` with `param`, or with no argument when the event string is blank.</summary>
    public static void Send(GameObject? target, string method, string? param)
    {
        if (target == null) return;
        if (param is { } p && p.Trim().Length > 0) target.SendMessage(method, p);
        else if (method.Trim().Length > 0) target.SendMessage(method);
    }
}

namespace Game.Play;

/// <summary>What tapping an item sends to the level script.</summary>
public sealed class PickUpInteractive
{
    public int lockIndex;
    public bool isLock;
    public GameObject? interactiveTarget;
    /// <summary>Set at every tap to the root of the tapped item's hierarchy (the level script's object).</summary>
    public GameObject? methodTarget;
    public int methodIndex;
    public string methodName = "useItem";
    /// <summary>The event string; empty sends the message without argument.</summary>
    public string? param = "";
    public bool consumable;
}

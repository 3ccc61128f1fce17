namespace Game.Play;

/// <summary>One place an item from the bar may be dropped on, and the message that drop sends.</summary>
public sealed class InteractiveTarget
{
    public GameObject? interactiveTarget;
    /// <summary>The view the drop is restricted to, when <see cref="isLock"/> is set.</summary>
    public int lockIndex;
    public bool isLock;
    public GameObject? methodTarget;
    public int methodIndex;
    public string methodName = "useItem";
    /// <summary>The event string; empty sends the message without argument.</summary>
    public string param = "";
    /// <summary>A successful drop takes the item out of the bar.</summary>
    public bool consumable;
}

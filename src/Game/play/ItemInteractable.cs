using Engine;

namespace Game;

/// <summary>
/// A scene object the player can tap or collect: a tap sends its pick-up event and may move it into the bar;
/// its drop targets say what dragging it from the bar onto them sends.
/// </summary>
public sealed class ItemInteractable : Component
{
    public const string WrongPageMessage = "Object is interactive with this, but not allowed on this page.";

    public bool pickable;
    /// <summary>The picture the bar shows for this item.</summary>
    public Sprite? Icon;
    /// <summary>Free value for level scripts.</summary>
    public string param = "";
    public List<InteractiveTarget> interactiveTargets = new();
    public PickUpInteractive? pickUpInteractive;
    public SceneContainer? sceneContainer;

    protected override void Start() =>
        sceneContainer = GameObject.Find("sceneContainer")?.GetComponent<SceneContainer>();

    protected override void OnMouseDown() => fakeClick();
    protected override void OnMouseUp() => fakeUp();

    /// <summary>The press handling, as if the player had pressed the object.</summary>
    public void fakeClick()
    {
        if (!Answers()) return;
        if (pickUpInteractive is { } pick)
        {
            if (WrongPage(pick.isLock, pick.lockIndex)) return;
            pick.methodTarget = Transform.Root.GameObject;
            Send(pick, pick.param ?? "");
        }
        if (pickable) UIItemBar.Find()?.Pick(this);
    }

    /// <summary>The release handling: the pick-up event again, with "_up" after it.</summary>
    public void fakeUp()
    {
        if (!Answers() || pickUpInteractive is not { } pick) return;
        if (WrongPage(pick.isLock, pick.lockIndex)) return;
        pick.methodTarget = Transform.Root.GameObject;
        var p = pick.param ?? "";
        Send(pick, p.Trim().Length > 0 ? p + "_up" : "");
    }

    /// <summary>Locked input and hidden objects take no taps.</summary>
    private bool Answers() =>
        !GameData.getInstance().islock && GetComponent<SpriteRenderer>() is not { Enabled: false };

    internal bool WrongPage(bool isLock, int lockIndex)
    {
        if (!isLock || lockIndex == (sceneContainer?.cPage ?? 0)) return false;
        Log.Info(WrongPageMessage);
        return true;
    }

    private static void Send(PickUpInteractive pick, string eventString)
    {
        if (pick.methodTarget == null) return;
        if (eventString.Trim().Length > 0) pick.methodTarget.SendMessage(pick.methodName, eventString);
        else if (pick.methodName.Trim().Length > 0) pick.methodTarget.SendMessage(pick.methodName);
    }
}

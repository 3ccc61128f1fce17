using Engine.Rendering;
using Game.Core.State;

namespace Game.Play;

/// <summary>
/// A scene object the player can tap or collect: a tap sends its pick-up event and may move it into the bar;
/// its drop targets say what dragging it from the bar onto them sends.
/// </summary>
public sealed class ItemInteractable : Component
{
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
            if (ItemMessage.OnWrongView(pick.isLock, pick.lockIndex, sceneContainer)) return;
            pick.methodTarget = Transform.Root.GameObject;
            ItemMessage.Send(pick.methodTarget, pick.methodName, pick.param);
        }
        if (pickable) UIItemBar.Find()?.Pick(this);
    }

    /// <summary>The release handling: the pick-up event again, with "_up" after it.</summary>
    public void fakeUp()
    {
        if (!Answers() || pickUpInteractive is not { } pick) return;
        if (ItemMessage.OnWrongView(pick.isLock, pick.lockIndex, sceneContainer)) return;
        pick.methodTarget = Transform.Root.GameObject;
        var p = pick.param ?? "";
        ItemMessage.Send(pick.methodTarget, pick.methodName, p.Trim().Length > 0 ? p + "_up" : "");
    }

    /// <summary>Locked input and hidden objects take no taps.</summary>
    private bool Answers() =>
        !GameData.getInstance().islock && GetComponent<SpriteRenderer>() is not { Enabled: false };
}

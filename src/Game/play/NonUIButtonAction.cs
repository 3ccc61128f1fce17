using Engine.Physics;
using Engine.UI.Events;

namespace Game.Play;

/// <summary>A tappable scene object that is not a UI widget; a press with no UI above it runs the action.</summary>
public abstract class NonUIButtonAction : Component
{
    /// <summary>Give the object a box collider at start, so that it can be tapped.</summary>
    public bool needCollider;

    protected override void Start()
    {
        if (needCollider && GetComponent<BoxCollider2D>() == null) AddComponent<BoxCollider2D>();
    }

    protected override void OnMouseDown()
    {
        if (!EventSystem.IsPointerOverUI()) MouseDownAction();
    }

    /// <summary>What a press on the object does.</summary>
    public abstract void MouseDownAction();
}

/*
 * Picks a reaction by the entering object's name: a "boxClose" box is drawn onto this zone by
 * PlaceBox, and the other listed names send "beCollided" to the root object.
 */
using Engine.Physics;
using Engine.Tweening;
using Game.Core.State;

namespace Game.Play;

/// <summary>Turns objects entering this 2D trigger into messages for the level script on this object's root.</summary>
public sealed class Trigger2D : Component
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var root = Transform.Root.GameObject;
        switch (other.GameObject.Name)
        {
            case "boxClose":
                PlaceBox(other.GameObject, root);
                break;
            case "mopCollider" or "booklv12" or "floorHeight":
                // The argument here is this zone itself; the next case passes the object that
                // entered.
                root.SendMessage("beCollided", GameObject);
                break;
            case "packupon" or "tree1":
                root.SendMessage("beCollided", other.GameObject);
                break;
        }
    }

    private void PlaceBox(GameObject box, GameObject root)
    {
        // Only a "crosscircle" zone reports the box, before its glide starts; other zones just
        // pull it in.
        if (Name == "crosscircle")
        {
            if (box.GetComponent<DragMove>() is { } drag) drag.canDrag = false;
            root.SendMessage("boxPlaced");
        }
        if (GetComponent<BoxCollider2D>() is { } own) own.Enabled = false;
        box.Transform.DOMove(Transform.Position, 0.3f);
        GameManager.getInstance().playSfx("push");
    }
}

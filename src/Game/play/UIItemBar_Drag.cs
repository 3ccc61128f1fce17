using Engine.Inputs;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Game.Core.Feedback;

namespace Game.Play;

public sealed partial class UIItemBar
{
    /// <summary>Pointer down on a slot: its icon leaves the slot and follows the pointer.</summary>
    public void OnMouseDown(GameObject slot)
    {
        if (Data.islock) return;
        var index = slots.IndexOf(slot.Transform);
        // An empty slot starts no drag: with two items held, only slots 0 and 1 respond.
        if (index < 0 || index >= Data.itemPicked.Count) return;
        startDrag = true;
        var image = SlotImage(slot.Transform);
        if (image != null) image.Enabled = false;
        // startDrag is already set, so without a drag image the item can still be dropped, just
        // unseen.
        if (specialSp == null) return;
        specialSp.SetActive(true);
        if (specialSp.GetComponent<Image>() is { } drag)
        {
            drag.Sprite = image?.Sprite;
            drag.SetNativeSize();
        }
        var scale = scales[index];
        specialSp.Transform.LocalScale = new System.Numerics.Vector3(scale, scale, 1);
        FollowPointer();
    }

    public void OnMouseDrag(GameObject slot)
    {
        if (Data.islock || !startDrag) return;
        FollowPointer();
    }

    /// <summary>Pointer up: the icon goes back to its slot and the item is used on the first target hit.</summary>
    public void OnMouseUp(GameObject slot)
    {
        if (Data.islock || !startDrag) return;
        startDrag = false;
        var index = slots.IndexOf(slot.Transform);
        if (SlotImage(slot.Transform) is { } image && index < Data.itemPicked.Count) image.Enabled = true;
        specialSp?.SetActive(false);
        if (index < 0 || index >= Data.itemPicked.Count) return;
        var cam = GameObject.Find("Main Camera")?.GetComponent<Camera>();
        if (cam == null) return;
        var p = cam.ScreenToWorld(Input.PointerPosition);
        if (DropOn(index, Physics2D.OverlapPointAll(new System.Numerics.Vector2(p.X, p.Y)))) return;
        // Let go over the bar itself, the icon just went home; anywhere else in the room was a try that failed.
        if (!ContainsScreenPoint(Input.PointerPosition)) Refuse(slot);
    }

    /// <summary>Use the held item `index` on the first hit that is one of its targets; false when none took it.</summary>
    private bool DropOn(int index, IReadOnlyList<Collider2D> hits)
    {
        var item = Data.itemPicked[index].GetComponent<ItemInteractable>();
        if (item == null) return true;
        foreach (var hit in hits)
        {
            var target = item.interactiveTargets.FirstOrDefault(t => t.interactiveTarget == hit.GameObject);
            if (target == null) continue;
            if (ItemMessage.OnWrongView(target.isLock, target.lockIndex, sceneContainer)) return false;
            if (target.methodTarget == null) return false;
            ItemMessage.Send(target.methodTarget, target.methodName, target.param);
            if (target.consumable && index < Data.itemPicked.Count)
            {
                Data.itemPicked.RemoveAt(index);
                refreshUI();
            }
            return true;
        }
        return false;
    }

    /// <summary>The item is back in its slot and shakes its head there, to a soft "uh-uh".</summary>
    private static void Refuse(GameObject slot) => TapAnswer.Refuse(slot, TapAnswer.DropRefusedSound);

    private bool ContainsScreenPoint(System.Numerics.Vector2 screen) =>
        GetComponent<UIRect>() is { } bar && bar.ContainsScreenPoint(screen);

    private void FollowPointer() => specialSp?.GetComponent<UIRect>()?.MoveToScreenPoint(Input.PointerPosition);
}

using Engine.Assets;
using Engine.Physics;
using Engine.Rendering;
using Game.Play;

namespace Game.Kit;

/// <summary>Item records, drags and trigger zones on scene objects, written as the level's rules read.</summary>
public static class InteractionKit
{
    /// <summary>
    /// Make the object an item: a tap sends `tap` (if any) to the level script, `pickable` items then go into
    /// the bar showing `icon`, and `drops` say where the item may be dropped from the bar.
    /// </summary>
    public static ItemInteractable Item(this GameObject o, string? tap = null, bool pickable = false,
        string? icon = null, int? view = null, params InteractiveTarget[] drops)
    {
        if (o.GetComponent<Collider2D>() == null) o.Box();
        var item = o.AddComponent<ItemInteractable>();
        item.pickable = pickable;
        var sprite = o.GetComponent<SpriteRenderer>()?.Sprite;
        item.Icon = icon != null ? Art.Get(icon) : sprite;
        if (tap != null)
            item.pickUpInteractive = new PickUpInteractive { param = tap, isLock = view != null, lockIndex = view ?? 0 };
        var script = o.Transform.Root.GameObject;
        foreach (var d in drops)
        {
            d.methodTarget ??= script;
            item.interactiveTargets.Add(d);
        }
        return item;
    }

    /// <summary>A drop target: dropping the item on `target` sends `param`; `consumable` uses the item up.</summary>
    public static InteractiveTarget Drop(GameObject target, string param, bool consumable = true, int? view = null) =>
        new()
        {
            interactiveTarget = target, param = param, consumable = consumable,
            isLock = view != null, lockIndex = view ?? 0,
        };

    /// <summary>Let the player drag the object; with `lockX`/`lockY` on one axis, within [min, max] of its start.</summary>
    public static DragMove Drag(this GameObject o, bool lockX = false, bool lockY = false, float min = 0, float max = 0)
    {
        if (o.GetComponent<Collider2D>() == null) o.Box();
        var drag = o.AddComponent<DragMove>();
        drag.lockX = lockX;
        drag.lockY = lockY;
        drag.min = min;
        drag.max = max;
        return drag;
    }

    /// <summary>A 2D trigger zone of `width` x `height` that reports what enters it to the level script.</summary>
    public static GameObject TriggerZone(Transform parent, string name, float x, float y, float width, float height)
    {
        var zone = SceneKit.Empty(parent, name, x, y);
        zone.Box(new System.Numerics.Vector2(width, height), trigger: true);
        zone.AddComponent<Trigger2D>();
        return zone;
    }

    /// <summary>A 3D-style zone whose <see cref="Trigger"/> acts on what falls into it (the bread in the toaster).</summary>
    public static GameObject Zone3D(Transform parent, string name, float x, float y, float width, float height)
    {
        var zone = SceneKit.Empty(parent, name, x, y);
        var box = zone.AddComponent<BoxCollider2D>();
        box.Size = new System.Numerics.Vector2(width, height);
        box.Is3DZone = true;
        zone.AddComponent<Trigger>();
        return zone;
    }
}

using System.Numerics;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Game.Core.State;

namespace Game.Play;

/// <summary>
/// The look of a pick: a copy of the item's picture leaves the spot where the item stood, arcs into its bar slot
/// and lands with a little pop, to a pick-up sound. Only a picture moves; the item is already held, so nothing
/// the level does waits for the flight.
/// </summary>
internal static class PickFlight
{
    public const string Sound = "pickup";
    public const string GhostName = "pickFlight";
    private const float FlySeconds = 0.42f, PopSeconds = 0.12f, Lift = 70f, SlotSize = 84f;

    /// <summary>Fly `item`'s picture to `slot`; `landed` gets the item when it arrives. False when there is no picture to fly.</summary>
    public static bool Fly(ItemInteractable item, Transform slot, Action<GameObject> landed)
    {
        GameManager.getInstance().playSfx(Sound);
        var sprite = item.Icon ?? item.GetComponent<SpriteRenderer>()?.Sprite;
        var canvas = slot.Root;
        if (sprite == null || slot.GameObject.GetComponent<UIRect>() is not { } slotRect) return false;

        var ghost = new GameObject(GhostName, canvas);
        var under = canvas.Find("specialCam");
        if (under != null) ghost.Transform.SetSiblingIndex(under.GetSiblingIndex());
        var rect = ghost.AddComponent<UIRect>();
        var image = ghost.AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = false;

        var (from, fromSize) = OnScreen(item);
        var to = slotRect.ScreenCenter;
        Place(rect, from, to, fromSize, 0);
        var t = 0f;
        Tweens.To(() => t, v => { t = v; Place(rect, from, to, fromSize, v); }, 1f, FlySeconds)
            .SetEase(Ease.InOutQuad).SetTarget(ghost)
            // On kill, not on complete: a level that stops every tween must not leave the slot empty.
            .OnKill(() =>
            {
                GameObject.Destroy(ghost);
                landed(item.GameObject);
            });
        return true;
    }

    /// <summary>Part `v` of the way: along a line lifted into an arc, shrinking to the slot's size.</summary>
    private static void Place(UIRect rect, Vector2 from, Vector2 to, float fromSize, float v)
    {
        var arc = 4 * v * (1 - v) * Lift * Canvas.Scale;
        rect.MoveToScreenPoint(Vector2.Lerp(from, to, v) - new Vector2(0, arc));
        var size = fromSize + (SlotSize - fromSize) * v;
        rect.SizeDelta = new Vector2(size, size);
    }

    /// <summary>Where the item stood on screen and how tall it looked there, in canvas units.</summary>
    private static (Vector2 at, float size) OnScreen(ItemInteractable item)
    {
        var cam = GameObject.Find("Main Camera")?.GetComponent<Camera>() ?? Camera.Main;
        if (cam == null) return (Screen.Center, SlotSize);
        var at = cam.WorldToScreen(item.Transform.Position);
        if (item.GetComponent<SpriteRenderer>() is not { } r) return (at, SlotSize);
        var (min, max) = r.Bounds;
        at = cam.WorldToScreen(new Vector3((min + max) / 2, 0));
        var tall = MathF.Max(max.X - min.X, max.Y - min.Y) * cam.PixelsPerUnit / Canvas.Scale;
        return (at, Math.Clamp(tall, SlotSize * 0.6f, SlotSize * 2.5f));
    }

    /// <summary>The slot swells and settles back.</summary>
    public static void Pop(Transform slot)
    {
        slot.DOKill(true);
        var rest = slot.LocalScale;
        Tweens.Sequence()
            .Append(slot.DOScale(rest * 1.3f, PopSeconds).SetEase(Ease.OutQuad))
            .Append(slot.DOScale(rest, PopSeconds).SetEase(Ease.InQuad));
    }
}

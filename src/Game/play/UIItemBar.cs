using Engine.Tweening;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Game.Core.State;

namespace Game.Play;

/// <summary>
/// The inventory bar on "items": six slots showing the held items; an icon dragged out of a slot and dropped
/// on one of the item's targets sends that target's event.
/// </summary>
public sealed partial class UIItemBar : Component
{
    public const int maxSlot = 6;

    public List<Transform> slots = new();
    /// <summary>The drag image "__specialSp", shown under the pointer while an icon is dragged.</summary>
    public GameObject? specialSp;
    /// <summary>"specialCam": the layer the drag image is placed in.</summary>
    public GameObject? specialCam;
    public float[] scales = new float[maxSlot];
    public SceneContainer? sceneContainer;
    public float oriWidth, oriHeight;
    public bool startDrag;

    private static GameData Data => GameData.getInstance();
    private readonly HashSet<GameObject> _flying = new();

    /// <summary>The bar of the loaded level, if it has one.</summary>
    public static UIItemBar? Find() => GameObject.Find("items")?.GetComponent<UIItemBar>();

    protected override void Start()
    {
        slots = Transform.Children.Take(maxSlot).ToList();
        specialCam = GameObject.Find("specialCam");
        specialSp = GameObject.Find("__specialSp");
        specialSp?.SetActive(false);
        sceneContainer = GameObject.Find("sceneContainer")?.GetComponent<SceneContainer>();
        foreach (var s in slots)
            if (SlotImage(s) is { } image) image.Enabled = false;
        if (slots.Count > 0 && slots[0].GameObject.GetComponent<UIRect>() is { } rect)
            (oriWidth, oriHeight) = (rect.SizeDelta.X, rect.SizeDelta.Y);
        refreshUI();
    }

    /// <summary>Redraw the slots from the held items, in pick order.</summary>
    public void refreshUI()
    {
        foreach (var s in slots)
            if (SlotImage(s) is { } image) image.Enabled = false;
        var held = Data.itemPicked;
        for (var i = 0; i < held.Count && i < slots.Count; i++)
        {
            if (SlotImage(slots[i]) is not { } image) continue;
            image.Enabled = true;
            image.Sprite = held[i].GetComponent<ItemInteractable>()?.Icon;
            image.SetNativeSize();
            FitSlot(image);
            // An item still flying in shows in its slot only when it lands; the slot takes drags meanwhile.
            image.Color = _flying.Contains(held[i]) ? Color.White.WithAlpha(0) : Color.White;
            scales[i] = 1;
        }
    }

    /// <summary>Take an item into the bar, or refuse it with a red flash when the bar is full.</summary>
    internal void Pick(ItemInteractable item)
    {
        if (Data.itemPicked.Count < maxSlot)
        {
            Data.itemPicked.Add(item.GameObject);
            refreshUI();
            var index = Data.itemPicked.Count - 1;
            if (index < slots.Count && PickFlight.Fly(item, slots[index], Landed))
            {
                _flying.Add(item.GameObject);
                refreshUI();
            }
            item.GameObject.SetActive(false);
            return;
        }
        Flash();
    }

    private void Landed(GameObject item)
    {
        if (IsDestroyed || !_flying.Remove(item)) return;
        refreshUI();
        var index = Data.itemPicked.IndexOf(item);
        if (index >= 0 && index < slots.Count) PickFlight.Pop(slots[index]);
    }

    private void Flash()
    {
        var image = GetComponent<Image>();
        if (image == null) return;
        var own = image.Color;
        Tweens.Sequence()
            .Append(image.DOColor(new Color(1, 0, 0, 0.5f), 0.4f))
            .Append(image.DOColor(own, 0.4f))
            .HoldingInput();
    }

    private static Image? SlotImage(Transform slot) => slot.GameObject.GetComponent<Image>();

    /// <summary>An icon drawn larger than a slot is shrunk, keeping its shape, to fit inside it.</summary>
    private void FitSlot(Image image)
    {
        var size = image.Rect.SizeDelta;
        if (oriWidth <= 0 || oriHeight <= 0 || size.X <= 0 || size.Y <= 0) return;
        var shrink = MathF.Min(1f, MathF.Min(oriWidth / size.X, oriHeight / size.Y));
        if (shrink < 1f) image.Rect.SizeDelta = size * shrink;
    }
}

using Engine.UI.Events;

namespace Game.Play;

/// <summary>One slot image of the inventory bar: hands its pointer down, drag and up to the bar.</summary>
public sealed class ItemSlot : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private UIItemBar? Bar => Transform.Parent?.GameObject.GetComponent<UIItemBar>();

    public void OnPointerDown(PointerEventData e) => Bar?.OnMouseDown(GameObject);
    public void OnDrag(PointerEventData e) => Bar?.OnMouseDrag(GameObject);
    public void OnPointerUp(PointerEventData e) => Bar?.OnMouseUp(GameObject);
}

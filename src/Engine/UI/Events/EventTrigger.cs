using Engine.UI.Widgets;

namespace Engine.UI.Events;

public enum EventTriggerType { PointerEnter, PointerExit, PointerDown, PointerUp, PointerClick, BeginDrag, Drag, EndDrag, Drop }

/// <summary>
/// Pointer events wired to actions on an object without a component of its own (a slot's down, drag and up).
/// Only the kinds that have an action take part in routing, so a trigger with a press action alone does not
/// take drags away from its parents.
/// </summary>
public sealed class EventTrigger : Component, ISelectiveHandler, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler,
    IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler
{
    private Dictionary<EventTriggerType, UIEvent<PointerEventData>> _entries = new();

    /// <summary>The event of one kind (created on first use).</summary>
    public UIEvent<PointerEventData> On(EventTriggerType type)
    {
        if (!_entries.TryGetValue(type, out var e)) _entries[type] = e = new UIEvent<PointerEventData>();
        return e;
    }

    public void Add(EventTriggerType type, Action<PointerEventData> action) => On(type).AddListener(action);

    bool ISelectiveHandler.Handles(Type handler) => KindOf(handler) is { } kind && _entries.TryGetValue(kind, out var e) && e.ListenerCount > 0;

    public void OnPointerEnter(PointerEventData e) => Fire(EventTriggerType.PointerEnter, e);
    public void OnPointerExit(PointerEventData e) => Fire(EventTriggerType.PointerExit, e);
    public void OnPointerDown(PointerEventData e) => Fire(EventTriggerType.PointerDown, e);
    public void OnPointerUp(PointerEventData e) => Fire(EventTriggerType.PointerUp, e);
    public void OnPointerClick(PointerEventData e) => Fire(EventTriggerType.PointerClick, e);
    public void OnBeginDrag(PointerEventData e) => Fire(EventTriggerType.BeginDrag, e);
    public void OnDrag(PointerEventData e) => Fire(EventTriggerType.Drag, e);
    public void OnEndDrag(PointerEventData e) => Fire(EventTriggerType.EndDrag, e);
    public void OnDrop(PointerEventData e) => Fire(EventTriggerType.Drop, e);

    private void Fire(EventTriggerType type, PointerEventData e)
    {
        if (_entries.TryGetValue(type, out var ev)) ev.Invoke(e, $"{type} trigger of '{Name}'");
    }

    private static EventTriggerType? KindOf(Type handler) => handler.Name switch
    {
        nameof(IPointerEnterHandler) => EventTriggerType.PointerEnter,
        nameof(IPointerExitHandler) => EventTriggerType.PointerExit,
        nameof(IPointerDownHandler) => EventTriggerType.PointerDown,
        nameof(IPointerUpHandler) => EventTriggerType.PointerUp,
        nameof(IPointerClickHandler) => EventTriggerType.PointerClick,
        nameof(IBeginDragHandler) => EventTriggerType.BeginDrag,
        nameof(IDragHandler) => EventTriggerType.Drag,
        nameof(IEndDragHandler) => EventTriggerType.EndDrag,
        nameof(IDropHandler) => EventTriggerType.Drop,
        _ => null,
    };

    protected override void OnCloned() => _entries = _entries.ToDictionary(p => p.Key, p => p.Value.Copy());
}

namespace Engine.UI.Events;

// Pointer events a component can take by implementing the interface. The router delivers each one to the
// object under the pointer, or to the first of its ancestors that has a receiver; drags go to the object
// that took the press. Scene objects with 2D colliders receive them too when no UI is under the pointer.

/// <summary>Marks a component as a receiver of pointer events.</summary>
public interface IEventSystemHandler { }

public interface IPointerDownHandler : IEventSystemHandler { void OnPointerDown(PointerEventData e); }

/// <summary>Sent to the object that took the press, wherever the pointer is released.</summary>
public interface IPointerUpHandler : IEventSystemHandler { void OnPointerUp(PointerEventData e); }

/// <summary>Sent when the pointer is released over the same object that took the press.</summary>
public interface IPointerClickHandler : IEventSystemHandler { void OnPointerClick(PointerEventData e); }

public interface IPointerEnterHandler : IEventSystemHandler { void OnPointerEnter(PointerEventData e); }

public interface IPointerExitHandler : IEventSystemHandler { void OnPointerExit(PointerEventData e); }

/// <summary>Sent at the press to the object that would be dragged; it may switch off the drag threshold.</summary>
public interface IInitializePotentialDragHandler : IEventSystemHandler { void OnInitializePotentialDrag(PointerEventData e); }

/// <summary>Sent once the held pointer has moved past the drag threshold.</summary>
public interface IBeginDragHandler : IEventSystemHandler { void OnBeginDrag(PointerEventData e); }

/// <summary>Sent every frame the pointer moves during a drag.</summary>
public interface IDragHandler : IEventSystemHandler { void OnDrag(PointerEventData e); }

public interface IEndDragHandler : IEventSystemHandler { void OnEndDrag(PointerEventData e); }

/// <summary>Sent to the object under the pointer when a drag ends over it.</summary>
public interface IDropHandler : IEventSystemHandler { void OnDrop(PointerEventData e); }

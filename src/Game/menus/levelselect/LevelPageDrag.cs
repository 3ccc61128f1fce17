using Engine.Rendering;
using Engine.UI.Events;

namespace Game.Menus.LevelSelect;

/// <summary>Hands the level select the mouse drags over its pages: steps while dragging, the speed on release.</summary>
public sealed class LevelPageDrag : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public LevelMenu? menu;

    public void OnBeginDrag(PointerEventData e) { }

    public void OnDrag(PointerEventData e) => menu?.move(e.CanvasDelta.X);

    public void OnEndDrag(PointerEventData e) => menu?.swipePage(e.Velocity.X / Screen.Width);
}

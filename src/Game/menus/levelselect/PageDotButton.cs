using Engine.UI.Events;

namespace Game.Menus.LevelSelect;

/// <summary>The clickable part of a page dot: turns to the page its dot is named after.</summary>
public sealed class PageDotButton : Component, IPointerClickHandler
{
    public LevelMenu? menu;

    public void OnPointerClick(PointerEventData e) => menu?.clickDot(GameObject);
}

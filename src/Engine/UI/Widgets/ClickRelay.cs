using Engine.UI.Events;

namespace Engine.UI.Widgets;

/// <summary>Turns a click on its object into a call (a dropdown's blocker, behind its open list).</summary>
internal sealed class ClickRelay : Component, IPointerClickHandler
{
    public Action? Clicked;

    public void OnPointerClick(PointerEventData e) => Clicked?.Invoke();
}

using Engine.UI.Events;
using Engine.UI.Widgets;

namespace Game.Play;

/// <summary>Press and release actions on a UI widget (a button that acts while held, like a brake pedal).</summary>
public sealed class ButtonMouseDown : Component, IPointerDownHandler, IPointerUpHandler
{
    public UIEvent OnDown { get; private set; } = new();
    public UIEvent OnUp { get; private set; } = new();

    public void OnPointerDown(PointerEventData e) => OnDown.Invoke();
    public void OnPointerUp(PointerEventData e) => OnUp.Invoke();

}

using Engine.UI.Events;

namespace Game.Dino.Motion;

/// <summary>One button of the pad: held down it presses its direction, let go it releases the pad.</summary>
public sealed class PadButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public PastJoystick? pad;
    public PastJoystick.JoystickState dir;

    public void OnPointerDown(PointerEventData e) => pad?.Press(dir);

    public void OnPointerUp(PointerEventData e) => pad?.ResetBtn();
}

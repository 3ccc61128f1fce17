using Engine.UI.Events;
using Engine.UI.Widgets;

namespace Game.Dino.Motion;

/// <summary>The on-screen stick: pressing it starts the walk, the drag steers it, letting go stops.</summary>
public sealed class FixedJoystick : Joystick
{
    public MotionController? mc;

    public bool Held { get; private set; }

    public override void OnPointerDown(PointerEventData e)
    {
        Held = true;
        base.OnPointerDown(e);
        mc?.EnableMovement();
    }

    public override void OnPointerUp(PointerEventData e)
    {
        Held = false;
        base.OnPointerUp(e);
        mc?.DisableMovement();
    }
}

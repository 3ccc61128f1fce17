using Engine.Rendering;
using Engine.UI.Graphics;

namespace Game.Dino.Motion;

/// <summary>
/// The four-button pad. Left and right walk the dinosaur while held; up and down choose the depth on the strip
/// while held (0 otherwise, so the dinosaur never climbs by itself); releasing any of them stops.
/// </summary>
public sealed class PastJoystick : Component
{
    public enum JoystickState { Nomal = 0, Up = 1, Down = 2, Left = 3, Right = 4 }

    public Image? current;
    public Sprite? nomalImage, upImage, downImage, leftImage, rightImage;
    public JoystickState state;
    public float Horizontal;
    public float Vertical;
    public MotionController? mc;

    public void Press(JoystickState pressed)
    {
        state = pressed;
        if (current != null) current.Sprite = pressed switch
        {
            JoystickState.Up => upImage,
            JoystickState.Down => downImage,
            JoystickState.Left => leftImage,
            JoystickState.Right => rightImage,
            _ => nomalImage,
        };
        switch (pressed)
        {
            case JoystickState.Up: Vertical = 1; break;
            case JoystickState.Down: Vertical = -1; break;
            case JoystickState.Left or JoystickState.Right:
                Horizontal = pressed == JoystickState.Left ? -1 : 1;
                mc?.EnableMovement();
                break;
        }
    }

    public void ResetBtn()
    {
        var walking = state is JoystickState.Left or JoystickState.Right;
        state = JoystickState.Nomal;
        if (current != null) current.Sprite = nomalImage;
        Vertical = 0;
        Horizontal = 0;
        if (walking) mc?.DisableMovement();
    }
}

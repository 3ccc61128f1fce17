using System.Numerics;
using Engine.UI.Events;
using Engine.UI.Layout;

namespace Engine.UI.Widgets;

public enum JoystickAxes { Both, Horizontal, Vertical }

/// <summary>
/// An on-screen stick: press inside its background and drag; the handle follows the finger within the
/// background's radius and Direction reads -1..1 per axis (0 once released). A game's own stick may derive
/// from it and add to the press, drag and release.
/// </summary>
public class Joystick : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>The round area the stick moves in (by default this object's rectangle).</summary>
    public UIRect? Background { get; set; }
    public UIRect? Handle { get; set; }
    /// <summary>How far the handle may travel, as a share of the background's radius.</summary>
    public float HandleRange { get; set; } = 1f;
    /// <summary>Deflections shorter than this (0..1) read as none.</summary>
    public float DeadZone { get; set; }
    public JoystickAxes Axes { get; set; } = JoystickAxes.Both;

    public Vector2 Direction { get; private set; }
    public float Horizontal => Direction.X;
    public float Vertical => Direction.Y;

    public virtual void OnPointerDown(PointerEventData e) => OnDrag(e);

    public virtual void OnDrag(PointerEventData e)
    {
        var bg = Background ?? GetComponent<UIRect>();
        if (bg == null) return;
        var radius = bg.Size / 2;
        if (radius.X <= 0 || radius.Y <= 0) return;
        var input = (bg.ScreenToLocal(e.Position) - (bg.LocalMin + radius)) / radius;
        if (Axes == JoystickAxes.Horizontal) input.Y = 0;
        if (Axes == JoystickAxes.Vertical) input.X = 0;
        var length = input.Length();
        if (length > 1) input /= length;
        else if (length < DeadZone) input = Vector2.Zero;
        Direction = input;
        if (Handle != null) Handle.AnchoredPosition = input * radius * HandleRange;
    }

    public virtual void OnPointerUp(PointerEventData e)
    {
        Direction = Vector2.Zero;
        if (Handle != null) Handle.AnchoredPosition = Vector2.Zero;
    }
}

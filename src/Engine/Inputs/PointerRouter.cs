using System.Numerics;
using Engine.UI.Events;

namespace Engine.Inputs;

/// <summary>
/// Turns each frame's pointer into events: UI first (the topmost graphic that catches the pointer, with the
/// event bubbling to the first ancestor that takes it), and only when no UI is hit, the topmost 2D collider
/// through the main camera, which gets OnMouseDown/Drag/Up/UpAsButton and the same handler interfaces.
/// </summary>
internal sealed partial class PointerRouter
{
    /// <summary>Design pixels the held pointer must travel before a drag begins.</summary>
    public const float DragThreshold = 6f;

    private PointerEventData? _press;
    private GameObject? _mouseTarget;
    private GameObject? _hover;

    /// <summary>Once a frame, after input is read: the pointer's press, moves and release become events.</summary>
    public void Route(InputFrame f)
    {
        var pos = f.PointerPosition;
        var ui = EventSystem.RaycastUI(pos)?.GameObject;
        var world = ui == null ? EventSystem.RaycastWorld(pos) : null;
        var hit = ui ?? world;
        Hover(hit, pos);
        // Both edges in one frame: held at the end means the last touch ended and a new one began; not held
        // means a whole tap (press, then release) came within the frame.
        var endedThenBegan = f.PointerPressed && f.PointerReleased && f.PointerHeld;
        if (endedThenBegan && _press != null) Release(pos, hit);
        if (f.PointerPressed) Press(pos, hit, world);
        else if (_press != null && f.PointerDelta != Vector2.Zero && (f.PointerHeld || f.PointerReleased)) Move(pos, f.PointerDelta, hit);
        else if (_press != null && f.PointerHeld) _press.Velocity *= 0.5f; // a finger that stops loses its swipe
        if (f.PointerReleased && !endedThenBegan && _press != null) Release(pos, hit);
    }

    public void SceneUnloading()
    {
        _press = null;
        _mouseTarget = null;
        _hover = null;
    }

    private void Hover(GameObject? hit, Vector2 pos)
    {
        if (hit == _hover) return;
        var e = new PointerEventData { Position = pos, PointerEnter = hit };
        var common = CommonAncestor(_hover, hit);
        for (var t = _hover?.Transform; t != null && t != common; t = t.Parent)
            ExecuteEvents.Execute<IPointerExitHandler>(t.GameObject, e, static (h, ev) => h.OnPointerExit(ev));
        for (var t = hit?.Transform; t != null && t != common; t = t.Parent)
            ExecuteEvents.Execute<IPointerEnterHandler>(t.GameObject, e, static (h, ev) => h.OnPointerEnter(ev));
        _hover = hit;
    }

    private static Transform? CommonAncestor(GameObject? a, GameObject? b)
    {
        if (a == null || b == null) return null;
        for (var x = a.Transform; x != null; x = x.Parent)
            for (var y = b.Transform; y != null; y = y.Parent)
                if (x == y) return x;
        return null;
    }
}

/*
 * Carries one press from start to end as events. Press builds the event data kept in _press, Move
 * updates that same object, and Release takes it out of the field and finishes it. Move and
 * Release need a press in progress, which Route checks before calling them. A world collider under
 * the press is held in _mouseTarget and gets its mouse messages alongside the handler events.
 */
using System.Numerics;
using Engine.Timing;
using Engine.UI.Events;

namespace Engine.Inputs;

internal sealed partial class PointerRouter
{
    private void Press(Vector2 pos, GameObject? hit, GameObject? world)
    {
        var e = new PointerEventData
        {
            Position = pos, PressPosition = pos, PointerEnter = hit, RawPointerPress = hit,
            EligibleForClick = true, PressTime = Time.UnscaledTime,
        };
        _press = e;
        _mouseTarget = world;
        if (world != null) SendMouse(world, c => c.CallOnMouseDown(), "OnMouseDown");
        if (hit == null) return;
        var down = ExecuteEvents.ExecuteHierarchy<IPointerDownHandler>(hit, e, static (h, ev) => h.OnPointerDown(ev));
        // If nothing takes the down event, the nearest click handler becomes the press target, so
        // an object that only handles clicks can still match at release.
        e.PointerPress = down ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(hit);
        e.PointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(hit);
        if (e.PointerDrag != null)
            ExecuteEvents.Execute<IInitializePotentialDragHandler>(e.PointerDrag, e, static (h, ev) => h.OnInitializePotentialDrag(ev));
    }

    private void Move(Vector2 pos, Vector2 delta, GameObject? hit)
    {
        var e = _press!;
        e.Position = pos;
        e.Delta = delta;
        e.PointerEnter = hit;
        // Smooths the speed in pixels per second: from rest, a steady 600 gives 360, then 504. A
        // zero frame time is skipped because it would divide by zero.
        if (Time.UnscaledDeltaTime > 0) e.Velocity = Vector2.Lerp(e.Velocity, delta / Time.UnscaledDeltaTime, 0.6f);
        if (_mouseTarget != null) SendMouse(_mouseTarget, c => c.CallOnMouseDrag(), "OnMouseDrag");
        if (e.PointerDrag == null) return;
        // Measured straight from the press point, not along the path: an offset of (3, 4) is 5
        // pixels and waits, (6, 0) begins the drag.
        if (!e.Dragging && (!e.UseDragThreshold || Vector2.Distance(pos, e.PressPosition) >= DragThreshold))
        {
            ExecuteEvents.Execute<IBeginDragHandler>(e.PointerDrag, e, static (h, ev) => h.OnBeginDrag(ev));
            e.Dragging = true;
            // A drag taken by an ancestor (a scrolling page) cancels the press of the button under the finger.
            if (e.PointerPress != e.PointerDrag && e.PointerPress != null)
            {
                ExecuteEvents.Execute<IPointerUpHandler>(e.PointerPress, e, static (h, ev) => h.OnPointerUp(ev));
                e.PointerPress = null;
                e.EligibleForClick = false;
            }
        }
        if (e.Dragging) ExecuteEvents.Execute<IDragHandler>(e.PointerDrag, e, static (h, ev) => h.OnDrag(ev));
    }

    private void Release(Vector2 pos, GameObject? hit)
    {
        var e = _press!;
        _press = null;
        e.Position = pos;
        e.PointerEnter = hit;
        ExecuteEvents.Execute<IPointerUpHandler>(e.PointerPress, e, static (h, ev) => h.OnPointerUp(ev));
        // Compares handlers rather than hit objects, so releasing over another child of the same
        // button still clicks.
        var click = ExecuteEvents.GetEventHandler<IPointerClickHandler>(hit);
        if (e.EligibleForClick && e.PointerPress != null && click == e.PointerPress)
            ExecuteEvents.Execute<IPointerClickHandler>(e.PointerPress, e, static (h, ev) => h.OnPointerClick(ev));
        if (e.Dragging)
        {
            // Dragging is still true during both the drop and the end of the drag.
            ExecuteEvents.ExecuteHierarchy<IDropHandler>(hit, e, static (h, ev) => h.OnDrop(ev));
            ExecuteEvents.Execute<IEndDragHandler>(e.PointerDrag, e, static (h, ev) => h.OnEndDrag(ev));
            e.Dragging = false;
        }
        var target = _mouseTarget;
        _mouseTarget = null;
        if (target == null) return;
        SendMouse(target, c => c.CallOnMouseUp(), "OnMouseUp");
        // Casts again after OnMouseUp, whose receivers may have moved or removed the target.
        if (EventSystem.RaycastWorld(pos) == target) SendMouse(target, c => c.CallOnMouseUpAsButton(), "OnMouseUpAsButton");
    }

    /// <summary>A legacy mouse message to every enabled component of a collider's object.</summary>
    private static void SendMouse(GameObject o, Action<Component> call, string what)
    {
        if (o.IsDestroyed || !o.ActiveInHierarchy) return;
        using var receivers = new ComponentSnapshot(o);
        // Enabled state is checked just before each call, so a component disabled by an earlier
        // receiver is skipped.
        foreach (var c in receivers.Items)
            if (c.IsActiveAndEnabled) Lifecycle.Safe(c, what, static (receiver, send) => send(receiver), call);
    }
}

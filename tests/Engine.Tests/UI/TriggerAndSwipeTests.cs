/*
 * Sends scripted finger movements through the engine's input path and checks which component
 * receives them. Each test builds its widgets on the canvas made in the constructor, installs a
 * TestPointer, queues steps and calls Play, which runs one frame per step. Pointer positions are
 * screen pixels while widget sizes are canvas units, 1.125 pixels each here.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.UI.Building;
using Engine.UI.Events;
using Engine.UI.Layout;

namespace Engine.Tests.UI;

public class TriggerAndSwipeTests : EngineTest
{
    private readonly Canvas _canvas;

    public TriggerAndSwipeTests() => _canvas = UIFactory.Canvas();

    [Fact]
    public void An_event_trigger_wires_a_slots_down_drag_and_up()
    {
        var slot = UIFactory.Image(_canvas.Transform, "slot", Vector2.Zero, new Vector2(80, 80));
        var seen = new List<string>();
        var trigger = slot.AddComponent<EventTrigger>();
        trigger.Add(EventTriggerType.PointerDown, _ => seen.Add("down"));
        trigger.Add(EventTriggerType.Drag, _ => seen.Add("drag"));
        trigger.Add(EventTriggerType.PointerUp, _ => seen.Add("up"));
        // Two steps give four frames: press, two moves of 100 pixels and release, hence exactly
        // two "drag" entries.
        TestPointer.Install().Drag(Screen.Center, Screen.Center + new Vector2(200, 0), steps: 2).Play();
        Assert.Equal(new[] { "down", "drag", "drag", "up" }, seen);
    }

    [Fact]
    public void A_trigger_without_a_drag_action_leaves_the_drag_to_its_parent()
    {
        var strip = UIFactory.Image(_canvas.Transform, "mainContainer", Vector2.Zero, new Vector2(1000, 300));
        var moved = 0f;
        strip.AddComponent<EventTrigger>().Add(EventTriggerType.Drag, e => moved += e.CanvasDelta.X);
        var button = UIFactory.Image(strip.Transform, "level1", Vector2.Zero, new Vector2(100, 100));
        var downs = 0;
        button.AddComponent<EventTrigger>().Add(EventTriggerType.PointerDown, _ => downs++);
        // The press lands on the button, which lies over the strip. The finger travels 225 pixels
        // in five moves of 45, and 225 / 1.125 gives the 200 canvas units summed below, so the
        // first move counts too.
        TestPointer.Install().Drag(Screen.Center, Screen.Center + new Vector2(-225, 0), steps: 5).Play();
        Assert.Equal(1, downs);
        Assert.Equal(-200f, moved, 1);
    }

    [Fact]
    public void Only_the_part_of_a_masked_child_inside_the_mask_takes_the_pointer()
    {
        var window = UIFactory.Rect(_canvas.Transform, "window", Vector2.Zero, new Vector2(400, 200));
        window.AddComponent<RectMask2D>();
        // The button spans x 150 to 350 and the window -200 to 200. A tap at 300 is on the button
        // but outside the mask; one at 180 is inside both.
        var page = UIFactory.Button(window.Transform, "level9", "9", new Vector2(250, 0), new Vector2(200, 200));
        var clicks = 0;
        page.OnClick.AddListener(() => clicks++);
        TestPointer.Install().Tap(Canvas.CanvasToScreen(new Vector2(300, 0))).Play();
        Assert.Equal(0, clicks);
        TestPointer.Install().Tap(Canvas.CanvasToScreen(new Vector2(180, 0))).Play();
        Assert.Equal(1, clicks);
    }

    /// <summary>Keeps the release speed of the last drag, like a page strip deciding where to go.</summary>
    private sealed class SwipeProbe : Component, IDragHandler, IEndDragHandler
    {
        public float Speed;
        public void OnDrag(PointerEventData e) { }
        public void OnEndDrag(PointerEventData e) => Speed = e.Velocity.X;
    }

    [Fact]
    public void A_drag_ends_with_the_speed_of_the_finger_and_a_finger_that_stopped_has_none()
    {
        var strip = UIFactory.Image(_canvas.Transform, "strip", Vector2.Zero, new Vector2(1000, 300));
        var probe = strip.AddComponent<SwipeProbe>();
        var c = Screen.Center;
        // 60 pixels in each frame of 1/60 s is 3600 pixels, or 3200 canvas units, per second.
        TestPointer.Install().Drag(c, c + new Vector2(-300, 0), steps: 5).Play();
        Assert.InRange(probe.Speed, -3700f, -3000f);
        var p = TestPointer.Install().Down(c).MoveTo(c + new Vector2(-300, 0));
        // Twenty still frames, a third of a second, let the speed die away before the release. The
        // probe still holds the first drag's speed, so the last check also shows that this second
        // drag ended.
        for (var i = 0; i < 20; i++) p.Idle();
        p.Up().Play();
        Assert.InRange(probe.Speed, -1f, 0f);
    }
}

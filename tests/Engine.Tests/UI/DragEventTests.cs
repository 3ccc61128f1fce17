/*
 * Checks which objects receive pointer events, and in what order, when a scripted pointer presses,
 * drags and releases. Logged puts an EventLog on an object and points it at the shared _seen list,
 * so events of several objects form one sequence. TestPointer queues the gestures and Play runs
 * them through the engine, after which the test compares _seen. xUnit builds a new instance for
 * each test, so the canvas and the list start fresh.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI.Building;
using Engine.UI.Events;
using Engine.UI.Layout;

namespace Engine.Tests.UI;

public class DragEventTests : EngineTest
{
    /// <summary>Writes down every pointer event it receives, with its object's name.</summary>
    private sealed class EventLog : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
        IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler
    {
        /// <summary>
        /// Replaceable, because Logged swaps in the shared list; separate lists would lose the
        /// order between objects.
        /// </summary>
        public List<string> Seen = new();
        public void OnPointerDown(PointerEventData e) => Seen.Add($"{Name}:down");
        public void OnPointerUp(PointerEventData e) => Seen.Add($"{Name}:up");
        public void OnPointerClick(PointerEventData e) => Seen.Add($"{Name}:click");
        public void OnBeginDrag(PointerEventData e) => Seen.Add($"{Name}:begin");
        public void OnDrag(PointerEventData e) => Seen.Add($"{Name}:drag");
        public void OnEndDrag(PointerEventData e) => Seen.Add($"{Name}:end");
        public void OnDrop(PointerEventData e) => Seen.Add($"{Name}:drop");
    }

    private readonly Canvas _canvas;
    private readonly List<string> _seen = new();

    public DragEventTests() => _canvas = UIFactory.Canvas();

    /// <summary>
    /// Must be called before the pointer plays, since events received earlier are not in the shared
    /// list.
    /// </summary>
    private EventLog Logged(GameObject o)
    {
        var l = o.AddComponent<EventLog>();
        l.Seen = _seen;
        return l;
    }

    [Fact]
    public void A_drag_goes_down_begin_drags_up_drop_end_to_the_pressed_object_and_the_drop_target()
    {
        var slot = UIFactory.Image(_canvas.Transform, "slot", new Vector2(-300, 0), new Vector2(80, 80));
        var target = UIFactory.Image(_canvas.Transform, "target", new Vector2(300, 0), new Vector2(80, 80));
        Logged(slot.GameObject);
        Logged(target.GameObject);
        TestPointer.Install().Drag(slot.Rect.ScreenCenter, target.Rect.ScreenCenter, steps: 3).Play();
        // Three steps give three drags. The pressed object keeps receiving the drag even over the
        // target, which only gets the drop, between the slot's up and end. No click follows a
        // drag.
        Assert.Equal(new[] { "slot:down", "slot:begin", "slot:drag", "slot:drag", "slot:drag", "slot:up", "target:drop", "slot:end" }, _seen);
    }

    [Fact]
    public void A_small_wobble_stays_a_click()
    {
        var slot = UIFactory.Image(_canvas.Transform, "slot", Vector2.Zero, new Vector2(80, 80));
        Logged(slot.GameObject);
        var c = Screen.Center;
        // The move is about 2.2 pixels long, too short to begin a drag, so the release still
        // counts as a click.
        TestPointer.Install().Down(c).MoveTo(c + new Vector2(2, 1)).Up().Play();
        Assert.Equal(new[] { "slot:down", "slot:up", "slot:click" }, _seen);
    }

    [Fact]
    public void Events_bubble_from_a_child_graphic_to_the_first_ancestor_that_takes_them()
    {
        var page = UIFactory.Rect(_canvas.Transform, "page", Vector2.Zero, new Vector2(600, 400));
        var card = UIFactory.Image(page.Transform, "card", Vector2.Zero, new Vector2(200, 200));
        // The picture is on top and is hit first, but neither it nor the card handles events, so
        // they climb two levels to the page.
        UIFactory.Image(card.Transform, "picture", Vector2.Zero, new Vector2(100, 100));
        Logged(page.GameObject);
        TestPointer.Install().Tap(Screen.Center).Play();
        Assert.Equal(new[] { "page:down", "page:up", "page:click" }, _seen);
    }

    [Fact]
    public void A_drag_taken_by_a_scrolling_parent_cancels_the_button_press()
    {
        var page = UIFactory.Image(_canvas.Transform, "pages", Vector2.Zero, new Vector2(1000, 400));
        var dragLog = Logged(page.GameObject);
        var button = UIFactory.Button(page.Transform, "level1", "1", Vector2.Zero, new Vector2(120, 120));
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        var c = Screen.Center;
        // The press starts on the button, but only the page handles dragging, so the page takes
        // over once the pointer has moved far enough.
        TestPointer.Install().Drag(c, c + new Vector2(-200, 0), steps: 4).Play();
        Assert.Equal(0, clicks);
        // The page's first event is the begin and not a down, because the button took the press.
        Assert.Equal("pages:begin", _seen[0]);
        Assert.Equal("pages:end", _seen[^1]);
        Assert.False(button.IsPressed);
        _ = dragLog;
        // A plain tap afterwards proves that the cancelled press left nothing behind that blocks
        // the button.
        TestPointer.Install().Tap(c).Play();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Scene_objects_with_colliders_get_the_handler_events_too()
    {
        // The scene needs a camera to relate the screen point to the chair, which stands at the
        // origin in the middle of the view.
        new GameObject("Main Camera").AddComponent<Camera>();
        var chair = new GameObject("chair");
        chair.AddComponent<BoxCollider2D>();
        Logged(chair);
        TestPointer.Install().Drag(Screen.Center, Screen.Center + new Vector2(100, 0), steps: 2).Play();
        Assert.Equal(new[] { "chair:down", "chair:begin", "chair:drag", "chair:drag", "chair:up", "chair:end" }, _seen);
    }
}

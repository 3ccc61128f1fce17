/*
 * Checks who gets a pointer press when UI and scene colliders compete for it. ColliderAtCentre and
 * ButtonAtCentre place a logging box and a counting button under the same screen point, and a
 * TestPointer taps or drags there. The UI is asked first; the collider's mouse messages come only
 * when no graphic takes the hit. Other tests cover sorting among canvases, siblings and colliders,
 * and errors thrown by handlers.
 */
using System.Numerics;
using Engine.Diagnostics;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI.Building;
using Engine.UI.Events;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;

namespace Engine.Tests.UI;

public class PointerRoutingTests : EngineTest
{
    private static readonly Vector2 Centre = Screen.Center;

    /// <summary>Writes down the legacy mouse messages its collider's object receives.</summary>
    private sealed class MouseLog : Component
    {
        public readonly List<string> Seen = new();
        /// <summary>
        /// These overrides are the engine's mouse messages, so the order in Seen is the order in
        /// which the engine sent them.
        /// </summary>
        protected override void OnMouseDown() => Seen.Add("down");
        protected override void OnMouseDrag() => Seen.Add("drag");
        protected override void OnMouseUp() => Seen.Add("up");
        protected override void OnMouseUpAsButton() => Seen.Add("upAsButton");
    }

    /// <summary>
    /// Also creates the camera, so it must be called once per test; a second collider has to be
    /// built by hand. The box stays at the origin, in the middle of the view.
    /// </summary>
    private static MouseLog ColliderAtCentre(string name = "box")
    {
        new GameObject("Main Camera").AddComponent<Camera>();
        var o = new GameObject(name);
        o.AddComponent<BoxCollider2D>().Size = new Vector2(4, 4);
        return o.AddComponent<MouseLog>();
    }

    private static (Button button, Func<int> clicks) ButtonAtCentre(Canvas canvas)
    {
        var b = UIFactory.Button(canvas.Transform, "btn", "OK", Vector2.Zero, new Vector2(200, 80));
        var n = 0;
        b.OnClick.AddListener(() => n++);
        // Returns a function rather than the number, because a plain int would be fixed at 0
        // before any tap is played.
        return (b, () => n);
    }

    [Fact]
    public void The_UI_takes_the_pointer_before_a_collider_under_it()
    {
        var box = ColliderAtCentre();
        var (_, clicks) = ButtonAtCentre(UIFactory.Canvas());
        TestPointer.Install().Tap(Centre).Play();
        Assert.Equal(1, clicks());
        Assert.Empty(box.Seen);
    }

    [Theory]
    [InlineData("group lets hits through")]
    [InlineData("button inactive")]
    [InlineData("image not a raycast target")]
    [InlineData("image disabled")]
    public void Without_a_UI_hit_the_collider_under_the_pointer_gets_it(string setup)
    {
        var box = ColliderAtCentre();
        var canvas = UIFactory.Canvas();
        var (button, clicks) = ButtonAtCentre(canvas);
        var image = (Image)button.TargetGraphic!;
        // Each case takes the button out of hit testing by a different route: a group above it,
        // its object, its image's raycast flag, or the image component. In all of them the tap
        // must fall through to the box.
        switch (setup)
        {
            case "group lets hits through": canvas.AddComponent<CanvasGroup>().BlocksRaycasts = false; break;
            case "button inactive": button.GameObject.SetActive(false); break;
            case "image not a raycast target": image.RaycastTarget = false; break;
            case "image disabled": image.Enabled = false; break;
        }
        TestPointer.Install().Tap(Centre).Play();
        Assert.Equal(0, clicks());
        Assert.Equal(new[] { "down", "up", "upAsButton" }, box.Seen);
    }

    [Fact]
    public void Pointer_over_UI_is_reported_for_scene_taps()
    {
        var canvas = UIFactory.Canvas();
        ButtonAtCentre(canvas);
        Assert.True(EventSystem.IsPointerOverUI(Centre));
        // The button is 225 by 90 pixels around the centre, so (10, 10) in the corner lies well
        // outside it.
        Assert.False(EventSystem.IsPointerOverUI(new Vector2(10, 10)));
        canvas.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        Assert.False(EventSystem.IsPointerOverUI(Centre));
    }

    [Fact]
    public void A_higher_sorted_canvas_is_hit_first_and_drawn_last()
    {
        // The front canvas is made first on purpose: if creation order decided, the back one would
        // win the tap.
        var front = UIFactory.Canvas("front", sortOrder: 5);
        var back = UIFactory.Canvas("back", sortOrder: 1);
        var (_, frontClicks) = ButtonAtCentre(front);
        var (_, backClicks) = ButtonAtCentre(back);
        TestPointer.Install().Tap(Centre).Play();
        Assert.Equal(1, frontClicks());
        Assert.Equal(0, backClicks());
        // Roots come in ascending sort order, the order of drawing, so the canvas hit first is the
        // last in the list.
        Assert.Equal(new[] { "back", "front" }, Canvas.Roots().Select(c => c.Name));
    }

    [Fact]
    public void Later_siblings_lie_on_top_of_earlier_ones()
    {
        var canvas = UIFactory.Canvas();
        var (_, under) = ButtonAtCentre(canvas);
        // The panel has no click handler of its own, yet it still covers the button and stops the
        // tap from reaching it.
        UIFactory.Panel(canvas.Transform, "cover", Vector2.Zero, new Vector2(400, 400));
        TestPointer.Install().Tap(Centre).Play();
        Assert.Equal(0, under());
    }

    [Fact]
    public void A_collider_gets_down_drag_and_up_but_up_as_button_only_when_released_over_it()
    {
        var box = ColliderAtCentre();
        // 20 pixels to the side is still over the box, so the release counts as a button press.
        // The second drag ends in the screen corner, off the box, and loses only upAsButton.
        TestPointer.Install().Drag(Centre, Centre + new Vector2(20, 0), steps: 3).Play();
        Assert.Equal(new[] { "down", "drag", "drag", "drag", "up", "upAsButton" }, box.Seen);
        box.Seen.Clear();
        TestPointer.Install().Drag(Centre, new Vector2(20, 20), steps: 2).Play();
        Assert.Equal(new[] { "down", "drag", "drag", "up" }, box.Seen);
    }

    [Fact]
    public void A_held_pointer_that_does_not_move_sends_no_drag()
    {
        var box = ColliderAtCentre();
        // Two frames pass with the button held in place; drag messages need movement, not just
        // time.
        TestPointer.Install().Down(Centre).Idle().Idle().Up().Play();
        Assert.Equal(new[] { "down", "up", "upAsButton" }, box.Seen);
    }

    [Fact]
    public void Only_the_topmost_collider_is_pressed()
    {
        var under = ColliderAtCentre("under");
        var top = new GameObject("top");
        // Both boxes lie at the origin, so the tap is over both of them, and only the one on top
        // may be told.
        top.AddComponent<BoxCollider2D>();
        var topLog = top.AddComponent<MouseLog>();
        TestPointer.Install().Tap(Centre).Play();
        Assert.Empty(under.Seen);
        Assert.Equal(new[] { "down", "up", "upAsButton" }, topLog.Seen);
    }

    [Fact]
    public void An_error_in_a_handler_is_logged_and_the_game_goes_on()
    {
        var canvas = UIFactory.Canvas();
        var (button, clicks) = ButtonAtCentre(canvas);
        // This listener is added after the counting one, so both taps are counted before it
        // throws. Two errors for two taps show that the first failure did not disable the button.
        button.OnClick.AddListener(() => throw new InvalidOperationException("boom"));
        TestPointer.Install().Tap(Centre).Tap(Centre).Play();
        Assert.Equal(2, clicks());
        Assert.Equal(2, Log.Errors.Count(e => e.Contains("click of 'btn'") && e.Contains("boom")));
    }
}

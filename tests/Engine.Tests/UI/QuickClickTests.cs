using System.Numerics;
using Engine.App;
using Engine.Inputs;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI.Building;

namespace Engine.Tests.UI;

/// <summary>
/// Button changes as the window reports them, several of them possibly within one frame, played through the
/// same edge reading the window's input uses.
/// </summary>
public class QuickClickTests : EngineTest
{
    private static readonly Vector2 Centre = Screen.Center;

    private sealed class WindowButton(string frames) : IInputSource
    {
        // One group of changes per frame: 'd' press, 'u' release, '.' nothing; frames apart by '|'.
        private readonly Queue<string> _frames = new(frames.Split('|'));
        private readonly PointerEdges _edges = new();
        private bool _down;

        public void Poll(InputFrame frame, float deltaSeconds)
        {
            var changes = _frames.TryDequeue(out var f) ? f.Where(c => c != '.').Select(c => c == 'd').ToList() : new List<bool>();
            if (changes.Count > 0) _down = changes[^1];
            _edges.Apply(frame, Centre, changes, _down);
        }

        public bool Done => _frames.Count == 0;
    }

    private sealed class MouseLog : Component
    {
        public readonly List<string> Seen = new();
        protected override void OnMouseDown() => Seen.Add("down");
        protected override void OnMouseUp() => Seen.Add("up");
        protected override void OnMouseUpAsButton() => Seen.Add("button");
    }

    private static void Play(string frames)
    {
        var source = new WindowButton(frames);
        EngineLoop.InputSource = source;
        while (!source.Done) Frame();
        Frame();
    }

    [Theory]
    [InlineData("du", 1)]             // press and release between two frames
    [InlineData("d|u", 1)]            // the slow click that always worked
    [InlineData("d|.|.|u", 1)]
    [InlineData("du|du", 2)]
    [InlineData("d|ud|u", 2)]         // one touch ends and the next begins within a frame
    [InlineData("dudu", 1)]           // a double click inside one frame is one click, never a stuck finger
    public void Every_click_a_collider_gets_is_a_whole_one(string frames, int clicks)
    {
        new GameObject("Main Camera").AddComponent<Camera>();
        var box = new GameObject("box");
        box.AddComponent<BoxCollider2D>().Size = new Vector2(4, 4);
        var log = box.AddComponent<MouseLog>();
        Play(frames);
        Assert.Equal(Enumerable.Repeat(new[] { "down", "up", "button" }, clicks).SelectMany(x => x), log.Seen);
        Assert.False(Input.GetMouseButton(0));
    }

    [Theory]
    [InlineData("du", 1)]
    [InlineData("d|ud|u", 2)]
    public void A_button_is_clicked_by_a_click_within_one_frame(string frames, int clicks)
    {
        var b = UIFactory.Button(UIFactory.Canvas().Transform, "btn", "OK", Vector2.Zero, new Vector2(200, 80));
        var n = 0;
        b.OnClick.AddListener(() => n++);
        Play(frames);
        Assert.Equal(clicks, n);
    }

    [Fact]
    public void The_button_state_now_wins_over_changes_the_window_never_reported()
    {
        var frame = new InputFrame();
        var edges = new PointerEdges();
        edges.Apply(frame, Centre, Array.Empty<bool>(), downNow: true);
        Assert.True(frame.PointerPressed && frame.PointerHeld);
        frame.BeginFrame();
        edges.Apply(frame, Centre, new[] { true }, downNow: false);
        Assert.True(frame.PointerReleased && !frame.PointerHeld);
    }

    [Fact]
    public void A_mouse_at_rest_leaves_a_press_made_elsewhere_in_the_frame_alone()
    {
        var frame = new InputFrame();
        var edges = new PointerEdges();
        var parked = new Vector2(5, 5);
        edges.Apply(frame, parked, Array.Empty<bool>(), downNow: false);
        // Another source of the same frames (keyboard play's tap) presses on the framed thing.
        frame.MovePointer(Centre);
        frame.PressPointer();
        frame.BeginFrame();
        edges.Apply(frame, parked, Array.Empty<bool>(), downNow: false);
        Assert.True(frame.PointerHeld);
        Assert.Equal(Centre, frame.PointerPosition);
        // The mouse moved and clicked: the pointer is the mouse's again.
        frame.BeginFrame();
        edges.Apply(frame, parked + Vector2.One, new[] { true, false }, downNow: false);
        Assert.Equal(parked + Vector2.One, frame.PointerPosition);
        Assert.True(frame.PointerReleased && !frame.PointerHeld);
    }
}

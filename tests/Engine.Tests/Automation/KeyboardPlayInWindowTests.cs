using System.Numerics;
using Engine.App;
using Engine.Automation;
using Engine.Inputs;
using Engine.UI.Building;

namespace Engine.Tests.Automation;

/// <summary>
/// Keyboard play on top of input shaped as the window gives it: a mouse that rests where the player left it (its
/// position and button reported every frame) and keys that stay down for as long as a finger holds them.
/// </summary>
public class KeyboardPlayInWindowTests : EngineTest
{
    private sealed class Window(Vector2 mouse) : IInputSource
    {
        private readonly PointerEdges _pointer = new();
        private readonly Queue<(Key key, int frames)> _keys = new();
        private readonly HashSet<Key> _down = new();
        private (Key key, int left)? _held;

        public bool Idle => _keys.Count == 0 && _held == null;

        public void Type(Key key, int heldFrames) => _keys.Enqueue((key, heldFrames));

        public void Poll(InputFrame frame, float deltaSeconds)
        {
            _pointer.Apply(frame, mouse, Array.Empty<bool>(), downNow: false);
            var changes = new List<(Key, bool)>();
            if (_held is { } h && h.left == 0)
            {
                changes.Add((h.key, false));
                _down.Remove(h.key);
                _held = null;
            }
            else if (_held is { } still) _held = (still.key, still.left - 1);
            else if (_keys.TryDequeue(out var next))
            {
                changes.Add((next.key, true));
                _down.Add(next.key);
                _held = (next.key, next.frames - 1);
            }
            KeyEdges.Apply(frame, changes, _down);
        }
    }

    [Theory]
    [InlineData(640, 600, 1)] // the mouse parked below the buttons, keys tapped quickly
    [InlineData(5, 5, 1)]     // parked in a corner
    [InlineData(5, 5, 8)]     // Enter held down for a while, as a person presses it
    public void Tab_and_enter_tap_the_framed_button_once_wherever_the_mouse_rests(float mx, float my, int heldFrames)
    {
        var canvas = UIFactory.Canvas().Transform;
        var clicks = new Dictionary<string, int> { ["left"] = 0, ["right"] = 0 };
        foreach (var (name, x) in new[] { ("left", -200f), ("right", 200f) })
            UIFactory.Button(canvas, name, name, new Vector2(x, 0), new Vector2(160, 80)).OnClick.AddListener(() => clicks[name]++);
        var window = new Window(new Vector2(mx, my));
        var play = new KeyboardPlay(window);
        EngineLoop.InputSource = play;
        foreach (var k in new[] { Key.Tab, Key.Tab, Key.Enter }) window.Type(k, heldFrames);
        for (var i = 0; i < 120 && !(window.Idle && !play.Busy); i++) Frame();
        Run(0.5f);
        Assert.Equal("right", play.Focus?.Name);
        Assert.Equal(new Dictionary<string, int> { ["left"] = 0, ["right"] = 1 }, clicks);
    }
    /// <summary>Every key typed within one frame, each pressed and let go: a person typing faster than a slow frame.</summary>
    private sealed class BurstOfKeys(params Key[] keys) : IInputSource
    {
        private bool _sent;

        public void Poll(InputFrame frame, float deltaSeconds)
        {
            if (_sent) return;
            _sent = true;
            KeyEdges.Apply(frame, keys.SelectMany(k => new[] { (k, true), (k, false) }), new HashSet<Key>());
        }
    }

    [Theory]
    [InlineData(new[] { Key.Tab, Key.Tab, Key.Enter }, "right")]
    [InlineData(new[] { Key.Tab, Key.Enter, Key.Tab, Key.Enter }, "left right")] // the second Enter waits for the first tap
    [InlineData(new[] { Key.Enter, Key.Tab }, "")]                               // Enter before any frame shows taps nothing
    public void Keys_typed_within_one_frame_each_count_in_their_order(Key[] keys, string tapped)
    {
        var canvas = UIFactory.Canvas().Transform;
        var taps = new List<string>();
        foreach (var (name, x) in new[] { ("left", -200f), ("right", 200f) })
            UIFactory.Button(canvas, name, name, new Vector2(x, 0), new Vector2(160, 80)).OnClick.AddListener(() => taps.Add(name));
        EngineLoop.InputSource = new KeyboardPlay(new BurstOfKeys(keys));
        Run(0.5f);
        Assert.Equal(tapped, string.Join(' ', taps));
    }
}

using Engine.App;
using Engine.Inputs;

namespace Engine.Tests.Inputs;

/// <summary>
/// Key changes as the window reports them, several of them possibly within one frame, played through the same
/// edge reading the window's input uses and read back by a component the way the game reads keys.
/// </summary>
public class QuickKeyTests : EngineTest
{
    private sealed class WindowKey(string frames) : IInputSource
    {
        // One group of changes of the back key per frame: 'd' press, 'u' release, '.' nothing; frames apart by '|'.
        private readonly Queue<string> _frames = new(frames.Split('|'));
        private readonly HashSet<Key> _down = new();

        public void Poll(InputFrame frame, float deltaSeconds)
        {
            var changes = _frames.TryDequeue(out var f)
                ? f.Where(c => c != '.').Select(c => (Key.Escape, c == 'd')).ToList()
                : new List<(Key, bool)>();
            if (changes.Count > 0 && changes[^1].Item2) _down.Add(Key.Escape);
            else if (changes.Count > 0) _down.Remove(Key.Escape);
            KeyEdges.Apply(frame, changes, _down);
        }

        public bool Done => _frames.Count == 0;
    }

    /// <summary>Each frame as one letter: 'P' pressed and held, 'p' pressed and already let go, 'h' held, '-' up.</summary>
    private sealed class KeyLog : Component
    {
        public string Seen = "";

        protected override void Update() => Seen += (Input.GetKeyDown(Key.Escape), Input.GetKey(Key.Escape)) switch
        {
            (true, true) => 'P',
            (true, false) => 'p',
            (false, true) => 'h',
            _ => '-',
        };
    }

    [Theory]
    [InlineData("du", "p-")]          // a tap between two frames: pressed that frame, up the next
    [InlineData("d|u", "P--")]        // the slow press that always worked
    [InlineData("d|.|u", "Ph--")]
    [InlineData("du|du", "pp-")]      // two quick taps, one per frame, are two presses
    [InlineData("d|ud|u", "PP--")]    // let go and pressed again within a frame is a new press
    [InlineData("dudu", "p-")]        // two taps inside one frame are one press, never a stuck key
    [InlineData("d|ud", "PPh")]
    public void Every_press_the_window_reports_reaches_the_game(string frames, string seen)
    {
        var log = new GameObject("log").AddComponent<KeyLog>();
        var source = new WindowKey(frames);
        EngineLoop.InputSource = source;
        while (!source.Done) Frame();
        Frame();
        Assert.Equal(seen, log.Seen);
    }

    [Fact]
    public void The_keys_down_now_win_over_changes_the_window_never_reported()
    {
        var frame = new InputFrame();
        KeyEdges.Apply(frame, new[] { (Key.Space, true), (Key.Escape, true) }, new HashSet<Key> { Key.Enter, Key.Space });
        Assert.Equal(new[] { Key.Enter, Key.Escape, Key.Space }.Order(), frame.KeysPressed.Order());
        Assert.Equal(new[] { Key.Enter, Key.Space }.Order(), frame.KeysHeld.Order());
        frame.BeginFrame();
        KeyEdges.Apply(frame, Array.Empty<(Key, bool)>(), new HashSet<Key>());
        Assert.Empty(frame.KeysPressed);
        Assert.Empty(frame.KeysHeld);
    }
}

/*
 * Turns the window's mouse and keyboard state into one `InputFrame` per `Poll`. Left-button and
 * key changes come from the native listeners' queues where these could be installed, otherwise
 * from raylib's per-frame edges. Either way the state held at the end of the poll goes along with
 * them. The window must exist before construction, since the listeners are installed on its handle
 * then.
 */
using Engine.Inputs;
using Engine.Rendering;
using Raylib_cs;
using Key = Engine.Inputs.Key;

namespace Engine.Platform.Desktop;

/// <summary>Mouse and keyboard of the window as the game's input actions; the mouse is the finger.</summary>
internal sealed unsafe class RaylibInput : IInputSource
{
    private static readonly (KeyboardKey raylib, Key key)[] Keys =
    {
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.F11, Key.F11), (KeyboardKey.S, Key.S),
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down), (KeyboardKey.Space, Key.Space), (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.Tab, Key.Tab), (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.One, Key.Digit1), (KeyboardKey.Two, Key.Digit2), (KeyboardKey.Three, Key.Digit3),
        (KeyboardKey.Four, Key.Digit4), (KeyboardKey.Five, Key.Digit5), (KeyboardKey.Six, Key.Digit6),
        (KeyboardKey.Seven, Key.Digit7), (KeyboardKey.Eight, Key.Digit8), (KeyboardKey.Nine, Key.Digit9),
        (KeyboardKey.W, Key.W), (KeyboardKey.A, Key.A), (KeyboardKey.D, Key.D),
    };
    /// <summary>
    /// Raylib's key codes equal the window library's, so queued codes look up directly. Built from
    /// `Keys`, which must stay declared above it; a raylib key listed twice would throw here.
    /// </summary>
    private static readonly Dictionary<int, Key> ByCode = Keys.ToDictionary(k => (int)k.raylib, k => k.key);

    private readonly AccelerationEmulator _accel = new();

    private readonly bool _hearsEveryClick = NativeMouseButtons.TryInstall((IntPtr)Raylib.GetWindowHandle());
    private readonly bool _hearsEveryKey = NativeKeys.TryInstall((IntPtr)Raylib.GetWindowHandle());
    private readonly HashSet<Key> _downNow = new();
    private readonly PointerEdges _pointer = new();

    public void Poll(InputFrame frame, float deltaSeconds)
    {
        var window = WindowMode.DrawableSize;
        var p = LetterboxMath.WindowToDesign(window, Raylib.GetMousePosition());
        _pointer.Apply(frame, p, ButtonChanges(), Raylib.IsMouseButtonDown(MouseButton.Left));
        frame.Wheel = Raylib.GetMouseWheelMove();
        _downNow.Clear();
        foreach (var (rk, k) in Keys)
            if (Raylib.IsKeyDown(rk)) _downNow.Add(k);
        KeyEdges.Apply(frame, KeyChanges(), _downNow);
        // Comes last, so the frame passed in already has this poll's pointer, wheel and keys.
        frame.Acceleration = _accel.Next(frame, deltaSeconds);
    }

    private IEnumerable<bool> ButtonChanges()
    {
        // Button 0 is the left one; changes of other buttons are drained and dropped. A click
        // within one poll yields true, false although the button reads as up.
        if (_hearsEveryClick) return NativeMouseButtons.Drain().Where(c => c.button == 0).Select(c => c.down);
        // Without the listener, the library's own edges still catch a press or a release held over a frame.
        var changes = new List<bool>();
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) changes.Add(false);
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) changes.Add(true);
        return changes;
    }

    private IEnumerable<(Key, bool)> KeyChanges()
    {
        // Codes missing from `Keys` are filtered out first, so the lookup cannot fail.
        if (_hearsEveryKey)
            return NativeKeys.Drain().Where(c => ByCode.ContainsKey(c.key)).Select(c => (ByCode[c.key], c.down));
        // Without the listener, the library's own edge still catches a key held over a frame.
        return Keys.Where(k => Raylib.IsKeyPressed(k.raylib)).Select(k => (k.key, true));
    }
}

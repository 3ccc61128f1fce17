using System.Numerics;
using Engine.Inputs;
using Engine.Scenes;

namespace Engine.Automation;

/// <summary>
/// Play without a mouse, in front of any other input: Tab moves a visible focus over what the screen offers
/// (left to right, top to bottom), the arrow keys move it to the nearest thing that way, Enter or Space taps it,
/// a number key picks that slot of the item bar, and Enter on a target then drags the picked item onto it. Taps and
/// drags are played as script actions, so they take the pointer path a finger does. The arrows and Enter/Space
/// act only while the focus shows (after a Tab on this screen), so games that read those keys keep them.
/// Every press counts, in the order typed: keys typed faster than the frames come (or while a tap plays) wait
/// their turn rather than merge or drop. A pad (see <see cref="PadInput"/>) moves the same focus.
/// </summary>
public sealed class KeyboardPlay(IInputSource inner) : IInputSource
{
    private readonly FocusRing _ring = new();
    private ScriptInput? _gesture;
    private readonly Queue<Key> _typed = new();
    private Scene? _scene;

    public GameObject? Focus { get; private set; }
    /// <summary>The item bar slot picked with a number key, waiting for a target.</summary>
    public GameObject? Picked { get; private set; }
    /// <summary>A tap or drag it started is still playing.</summary>
    public bool Busy => _gesture != null;
    public bool Finished => inner.Finished && !Busy;

    public void Poll(InputFrame frame, float deltaSeconds)
    {
        inner.Poll(frame, deltaSeconds);
        foreach (var k in frame.KeyPresses)
            if (Handles(k)) _typed.Enqueue(k);
        if (_gesture != null)
        {
            _gesture.Poll(frame, deltaSeconds);
            if (_gesture.Finished) _gesture = null;
        }
        else
        {
            Keys();
            if (_gesture == null) Pad(frame);
        }
        if (Focus is { } f && (f.IsDestroyed || !f.ActiveInHierarchy)) Focus = null;
        if (Picked is { } p && (p.IsDestroyed || !p.ActiveInHierarchy)) Picked = null;
        _ring.Show(Focus, Picked, frame.LastDevice);
    }

    private static bool Handles(Key k) =>
        k is Key.Tab or Key.Enter or Key.Space or >= Key.Digit1 and <= Key.Digit9 || Arrow(k) != null;

    /// <summary>The typed keys in order, until one starts a tap (the rest wait for it to play out).</summary>
    private void Keys()
    {
        if (SceneManager.ActiveScene != _scene) (_scene, Focus, Picked) = (SceneManager.ActiveScene, null, null);
        while (_gesture == null && _typed.TryDequeue(out var k))
        {
            if (k == Key.Tab) Focus = Next(TapTargets.Find());
            else if (k is >= Key.Digit1 and <= Key.Digit9) Picked = ScriptInput.SlotResolver(k - Key.Digit1);
            else if (Focus == null) continue;
            else if (Arrow(k) is { } way) Focus = Toward(TapTargets.Find(), way) ?? Focus;
            else if (k is Key.Enter or Key.Space) Tap(Focus);
        }
    }

    /// <summary>
    /// The pad moves the same focus: the d-pad or the stick steps it (the first step lands as Tab does), A taps,
    /// the shoulders pick the item bar's slots. Not while a scene plays the pad itself.
    /// </summary>
    private void Pad(InputFrame frame)
    {
        if (Input.PadOwner != null) return;
        if (frame.PadStep is { } way) Focus = Focus == null ? Next(TapTargets.Find()) : Toward(TapTargets.Find(), way) ?? Focus;
        if (frame.PadPressed.Contains(ControllerButton.LeftShoulder)) Picked = NextSlot(-1);
        if (frame.PadPressed.Contains(ControllerButton.RightShoulder)) Picked = NextSlot(1);
        if (Focus != null && frame.PadPressed.Contains(ControllerButton.FaceDown)) Tap(Focus);
    }

    /// <summary>The filled slot `by` places on from the picked one, round the bar (the first or last when none is picked).</summary>
    private GameObject? NextSlot(int by)
    {
        var slots = new List<GameObject>();
        for (var i = 0; i < ScriptInput.FilledSlots() && ScriptInput.SlotResolver(i) is { } slot; i++) slots.Add(slot);
        if (slots.Count == 0) return null;
        var at = Picked == null ? (by > 0 ? -1 : slots.Count) : slots.IndexOf(Picked);
        return slots[((at + by) % slots.Count + slots.Count) % slots.Count];
    }

    private void Tap(GameObject target)
    {
        var action = Picked is { } from && from != target
            ? new ScriptAction(0, "dragto", new[] { from.Name, target.Name }) { Target = from, Goal = target }
            : new ScriptAction(0, "tap", new[] { target.Name }) { Target = target };
        Picked = null;
        _gesture = ScriptInput.Gesture(action);
    }

    /// <summary>The next target in reading order after the focused one (the screen's first focus, or the first one, when none is).</summary>
    private GameObject? Next(List<GameObject> targets)
    {
        if (targets.Count == 0) return null;
        if (Focus == null && targets.FirstOrDefault(t => t.GetComponent<FirstFocus>() != null) is { } first) return first;
        var order = targets.OrderBy(t => Row(t)).ThenBy(t => Place(t).X).ToList();
        var at = Focus == null ? -1 : order.IndexOf(Focus);
        return order[(at + 1) % order.Count];
    }

    private static float Row(GameObject t) => MathF.Round(Place(t).Y / 60f);

    private static Vector2 Place(GameObject t) => ScreenLocator.Locate(t) ?? Vector2.Zero;

    private static Vector2? Arrow(Key k) => k switch
    {
        Key.Left => -Vector2.UnitX,
        Key.Right => Vector2.UnitX,
        Key.Up => -Vector2.UnitY,
        Key.Down => Vector2.UnitY,
        _ => null,
    };

    /// <summary>The nearest target whose direction from the focus lies within 60° of `way`, near ones before far ones.</summary>
    private GameObject? Toward(List<GameObject> targets, Vector2 way)
    {
        var from = Place(Focus!);
        return targets.Where(t => t != Focus)
            .Select(t => (t, d: Place(t) - from))
            .Where(x => x.d.Length() > 1 && Vector2.Dot(Vector2.Normalize(x.d), way) > 0.5f)
            .OrderBy(x => x.d.Length() * (2 - Vector2.Dot(Vector2.Normalize(x.d), way)))
            .Select(x => x.t).FirstOrDefault();
    }
}

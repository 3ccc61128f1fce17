using System.Numerics;
using Engine.Diagnostics;
using Engine.Inputs;
using Engine.Rendering;
using Engine.Scenes;

namespace Engine.Automation;

public sealed partial class ScriptInput
{
    /// <summary>The frames one action plays; each yield is one frame of input.</summary>
    private IEnumerable<bool> Play(ScriptAction a) => a.Verb switch
    {
        "wait" => Wait(a.Number(0)),
        "at" => WaitUntil(a.Number(0)),
        "until" => Until(a, a.Arg(0), a.Number(1)),
        "tap" or "click" or "press" or "release" or "hold" => Touch(a),
        "drag" or "dragto" or "slot" => Drag(a),
        "shake" => Shake(),
        "tilt" => Tilt(a.Number(0), a.Number(1)),
        "key" => Key(ScriptParser.ParseKey(a.Arg(0)) ?? Engine.Inputs.Key.Escape),
        "pad" => Pad(ScriptParser.ParseButton(a.Arg(0)) ?? ControllerButton.FaceDown),
        "stick" => Stick(new Vector2(a.Number(0), a.Number(1)), a.Number(2)),
        _ => Array.Empty<bool>(),
    };

    private IEnumerable<bool> Wait(float seconds)
    {
        // With 0.02 s frames, 0.1 s yields five times. The tolerance keeps rounding in the summed
        // clock from adding a sixth, and zero seconds yields nothing.
        var start = _clock;
        while (_clock - start < seconds - 1e-4) yield return true;
    }

    /// <summary>Wait until `seconds` after the script began, or after the last `until` came true (now, if that is past).</summary>
    private IEnumerable<bool> WaitUntil(float seconds)
    {
        while (_clock - _mark < seconds - 1e-4) yield return true;
    }

    /// <summary>Seconds since `start` on the script's clock, as a share of `seconds` (1 once they are over).</summary>
    private float Progress(double start, float seconds)
    {
        // Snapping to exactly 1 ends the loop in Drag and puts its last move right on the end
        // point.
        var share = (_clock - start) / seconds;
        return share >= 1 - 1e-4 ? 1f : (float)share;
    }

    private IEnumerable<bool> Until(ScriptAction a, string scene, float limit)
    {
        var start = _clock;
        while (SceneManager.ActiveScene?.Name != scene)
        {
            if (_clock - start > limit) { Fail(a, $"scene '{scene}' not loaded within {limit} s"); yield break; }
            yield return true;
        }
        _mark = _clock;
    }

    /// <summary>
    /// tap: down, and up the next frame; click: down and up within one frame (a quick mouse click, a touchpad's
    /// tap); press: down; release: up; hold: down, the seconds, then up where the object is now.
    /// </summary>
    private IEnumerable<bool> Touch(ScriptAction a)
    {
        var o = a.Target ?? Named(a, a.Arg(0));
        // At has already logged the reason when it returns null, so the action just ends without
        // using a frame.
        if (o == null || At(a, o) is not { } p) yield break;
        _frame.MovePointer(p);
        if (a.Verb == "click")
        {
            _frame.PressPointer();
            _frame.ReleasePointer();
            yield return true;
            yield break;
        }
        if (a.Verb != "release")
        {
            _frame.PressPointer();
            yield return true;
        }
        // The pointer stays down after a press, for a later release action to lift.
        if (a.Verb == "press") yield break;
        if (a.Verb == "hold")
        {
            foreach (var f in Wait(a.Number(1))) yield return f;
            // The object may have moved during the hold; if it can no longer be located, the
            // release comes without a move.
            if (ScreenLocator.Locate(o) is { } now) _frame.MovePointer(now);
        }
        _frame.ReleasePointer();
        yield return true;
    }

    private IEnumerable<bool> Drag(ScriptAction a)
    {
        var from = a.Target ?? (a.Verb == "slot" ? Slot(a) : Named(a, a.Arg(0)));
        if (from == null || At(a, from) is not { } start) yield break;
        Vector2 end;
        // The offset is in world units with y up: at 50 pixels per unit, 2 and 1 add (100, -50) on
        // screen. The end is fixed before the grab, so a target that moves meanwhile is not
        // followed.
        if (a.Verb == "drag") end = start + ScreenLocator.WorldDeltaToScreen(new Vector2(a.Number(1), a.Number(2)));
        else if ((a.Goal ?? Named(a, a.Arg(1))) is { } target && At(a, target) is { } t) end = t;
        else yield break;
        _frame.MovePointer(start);
        _frame.PressPointer();
        var grabbed = _clock;
        yield return true;
        // Frames of 0.05 s move the pointer to 0.25, 0.5, 0.75 and 1 of the way; one frame longer
        // than DragSeconds jumps straight to the end. The release follows a frame later.
        for (var done = 0f; done < 1;)
        {
            done = Progress(grabbed, DragSeconds);
            _frame.MovePointer(Vector2.Lerp(start, end, done));
            yield return true;
        }
        _frame.ReleasePointer();
        yield return true;
    }

    /// <summary>A quick back-and-forth of a few units of gravity, well past any shake threshold.</summary>
    private IEnumerable<bool> Shake()
    {
        var start = _clock;
        for (var i = 0; _clock - start < ShakeSeconds - 1e-4; i++)
        {
            // Poll resets the acceleration each frame, so it has to be set again before every
            // yield.
            _frame.Acceleration = i % 2 == 0 ? new Vector3(3f, 2f, 0) : new Vector3(-3f, -3f, 0);
            yield return true;
        }
    }

    private IEnumerable<bool> Tilt(float x, float seconds)
    {
        var start = _clock;
        while (_clock - start < seconds - 1e-4)
        {
            _frame.Acceleration = new Vector3(x, -1, 0);
            yield return true;
        }
    }

    private IEnumerable<bool> Key(Key key)
    {
        _frame.PressKey(key);
        yield return true;
    }

    /// <summary>A controller button down for one frame, up the next.</summary>
    private IEnumerable<bool> Pad(ControllerButton button)
    {
        _frame.PadHeld.Add(button);
        yield return true;
        yield return true;
    }

    /// <summary>The left stick held at (x, y), y down, for the seconds; then at rest.</summary>
    private IEnumerable<bool> Stick(Vector2 at, float seconds)
    {
        var start = _clock;
        while (_clock - start < seconds - 1e-4)
        {
            _frame.LeftStick = at;
            yield return true;
        }
    }

    private GameObject? Named(ScriptAction a, string name)
    {
        var o = Find(name);
        if (o == null) Fail(a, $"no active object named '{name}'");
        return o;
    }

    /// <summary>An active object by name; "parent/child" may start at any active object, not only a root.</summary>
    internal static GameObject? Find(string name)
    {
        if (GameObject.Find(name) is { } found) return found;
        var slash = name.IndexOf('/');
        if (slash <= 0) return null;
        // Only the first slash splits: "A/B/C" looks for "B/C" under each active object named "A"
        // until one gives an active match.
        var (head, path) = (name[..slash], name[(slash + 1)..]);
        foreach (var o in World.Objects)
            if (o.Name == head && o.ActiveInHierarchy && o.Transform.Find(path) is { } t && t.GameObject.ActiveInHierarchy) return t.GameObject;
        return null;
    }

    private GameObject? Slot(ScriptAction a)
    {
        var index = int.Parse(a.Arg(0), System.Globalization.CultureInfo.InvariantCulture);
        var o = SlotResolver(index);
        if (o == null) Fail(a, $"no inventory slot {index}");
        return o;
    }

    private Vector2? At(ScriptAction a, GameObject o)
    {
        var p = ScreenLocator.Locate(o);
        // Having no position fails the action, while a position off the screen only warns and is
        // still used.
        if (p == null) Fail(a, $"'{o.Name}' has no place on the screen");
        else if (p.Value.X < 0 || p.Value.Y < 0 || p.Value.X > Screen.Width || p.Value.Y > Screen.Height)
            Log.Warn($"script line {a.Line}: '{o.Name}' is off the screen at {p.Value.X:0}, {p.Value.Y:0}");
        return p;
    }
}

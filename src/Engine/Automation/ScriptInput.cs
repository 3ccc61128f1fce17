using System.Numerics;

namespace Engine;

/// <summary>
/// Plays an automation script as input: every action becomes pointer, key and acceleration events of the
/// ordinary input frame, so the game sees exactly what a player's mouse would give it.
/// </summary>
public sealed class ScriptInput : IInputSource
{
    /// <summary>Frames a drag takes from grab to drop.</summary>
    public const int DragFrames = 12;

    private readonly List<ScriptAction> _actions;
    private readonly List<string> _errors;
    private readonly IEnumerator<bool> _run;
    private InputFrame _frame = new();
    private float _dt;

    public ScriptInput(IEnumerable<string> lines)
    {
        (_actions, _errors) = ScriptParser.Parse(lines);
        foreach (var e in _errors) Log.Error(e);
        _run = Run().GetEnumerator();
    }

    public static ScriptInput Load(string path) => new(File.ReadAllLines(path));

    /// <summary>Finds the object for "slot I" (the game's inventory slots).</summary>
    public static Func<int, GameObject?> SlotResolver { get; set; } = _ => null;

    public IReadOnlyList<string> Errors => _errors;
    public bool Finished { get; private set; }

    public void Poll(InputFrame frame, float deltaSeconds)
    {
        _frame = frame;
        _dt = deltaSeconds;
        // A script holds no key or tilt across frames: each action sets what it needs in the frames it plays.
        frame.KeysHeld.Clear();
        frame.Acceleration = new Vector3(0, -1, 0);
        if (!Finished && !_run.MoveNext()) Finished = true;
    }

    private void Fail(ScriptAction a, string message)
    {
        var e = $"script line {a.Line}: {message}";
        _errors.Add(e);
        Log.Error(e);
    }

    private IEnumerable<bool> Run()
    {
        foreach (var a in _actions)
        {
            foreach (var step in Play(a)) yield return step;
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
        var (head, path) = (name[..slash], name[(slash + 1)..]);
        foreach (var o in World.Objects)
            if (o.Name == head && o.ActiveInHierarchy && o.Transform.Find(path) is { } t && t.GameObject.ActiveInHierarchy) return t.GameObject;
        return null;
    }

    private Vector2? At(ScriptAction a, GameObject o)
    {
        var p = ScreenLocator.Locate(o);
        if (p == null) Fail(a, $"'{o.Name}' has no place on the screen");
        else if (p.Value.X < 0 || p.Value.Y < 0 || p.Value.X > Screen.Width || p.Value.Y > Screen.Height)
            Log.Warn($"script line {a.Line}: '{o.Name}' is off the screen at {p.Value.X:0}, {p.Value.Y:0}");
        return p;
    }

    private IEnumerable<bool> Play(ScriptAction a)
    {
        switch (a.Verb)
        {
            case "wait":
                for (var left = a.Number(0); left > 1e-4f; left -= _dt) yield return true;
                break;
            case "until":
                var limit = a.Number(1);
                for (var waited = 0f; SceneManager.ActiveScene?.Name != a.Arg(0); waited += _dt)
                {
                    if (waited > limit) { Fail(a, $"scene '{a.Arg(0)}' not loaded within {limit} s"); break; }
                    yield return true;
                }
                break;
            case "tap" or "press" or "release" or "hold":
            {
                var o = Named(a, a.Arg(0));
                if (o == null || At(a, o) is not { } p) break;
                _frame.MovePointer(p);
                if (a.Verb != "release") { _frame.PressPointer(); yield return true; }
                if (a.Verb == "hold")
                    for (var left = a.Number(1); left > 1e-4f; left -= _dt) yield return true;
                if (a.Verb != "press")
                {
                    if (ScreenLocator.Locate(o) is { } again && a.Verb == "hold") _frame.MovePointer(again);
                    _frame.ReleasePointer();
                    yield return true;
                }
                break;
            }
            case "drag" or "dragto" or "slot":
            {
                GameObject? from = a.Verb == "slot" ? SlotOrFail(a) : Named(a, a.Arg(0));
                if (from == null || At(a, from) is not { } start) break;
                Vector2 end;
                if (a.Verb == "drag") end = start + ScreenLocator.WorldDeltaToScreen(new Vector2(a.Number(1), a.Number(2)));
                else
                {
                    var target = Named(a, a.Arg(1));
                    if (target == null || At(a, target) is not { } t) break;
                    end = t;
                }
                foreach (var s in DragPath(start, end)) yield return s;
                break;
            }
            case "shake":
                for (var i = 0; i < 12; i++)
                {
                    _frame.Acceleration = new Vector3(i % 2 == 0 ? 3f : -3f, i % 2 == 0 ? 2f : -3f, 0);
                    yield return true;
                }
                break;
            case "tilt":
                for (var left = a.Number(1); left > 1e-4f; left -= _dt)
                {
                    _frame.Acceleration = new Vector3(a.Number(0), -1, 0);
                    yield return true;
                }
                break;
            case "key":
                _frame.PressKey(ScriptParser.ParseKey(a.Arg(0)) ?? Key.Escape);
                yield return true;
                break;
        }
    }

    private GameObject? SlotOrFail(ScriptAction a)
    {
        var index = int.Parse(a.Arg(0), System.Globalization.CultureInfo.InvariantCulture);
        var o = SlotResolver(index);
        if (o == null) Fail(a, $"no inventory slot {index}");
        return o;
    }

    private IEnumerable<bool> DragPath(Vector2 start, Vector2 end)
    {
        _frame.MovePointer(start);
        _frame.PressPointer();
        yield return true;
        for (var i = 1; i <= DragFrames; i++)
        {
            _frame.MovePointer(Vector2.Lerp(start, end, i / (float)DragFrames));
            yield return true;
        }
        _frame.ReleasePointer();
        yield return true;
    }
}

using System.Numerics;
using Engine.App;
using Engine.Diagnostics;
using Engine.Inputs;

namespace Engine.Automation;

/// <summary>
/// Plays an automation script as input: every action becomes pointer, key and acceleration events of the
/// ordinary input frame, so the game sees exactly what a player's mouse would give it.
/// </summary>
public sealed partial class ScriptInput : IInputSource
{
    /// <summary>
    /// Seconds a drag takes from grab to drop, and a shake lasts. Every span of a script is counted in
    /// game-loop seconds, never in frames, so a script plays the same in a slow window as headless.
    /// </summary>
    public const float DragSeconds = 0.2f;
    public const float ShakeSeconds = 0.2f;

    private readonly IEnumerable<ScriptAction> _actions;
    private readonly List<string> _errors;
    private readonly IEnumerator<bool> _run;
    private InputFrame _frame = new();
    /// <summary>Plays only the pointer, for a tap or drag played on another source's behalf.</summary>
    private bool _pointerOnly;
    /// <summary>Game-loop seconds this script has been played for.</summary>
    private double _clock;
    /// <summary>Where an `at` counts from: the script's start, or the moment the last `until` came true.</summary>
    private double _mark;

    public ScriptInput(IEnumerable<string> lines)
    {
        (var parsed, _errors) = ScriptParser.Parse(lines);
        _actions = parsed;
        foreach (var e in _errors) Log.ErrorQuietly(e);
        _run = Run().GetEnumerator();
    }

    /// <summary>Plays actions as they come: each is asked for only when the one before it has played out.</summary>
    internal ScriptInput(IEnumerable<ScriptAction> actions)
    {
        _actions = actions;
        _errors = new List<string>();
        _run = Run().GetEnumerator();
    }

    public static ScriptInput Load(string path) => new(File.ReadAllLines(path));

    /// <summary>
    /// One tap or drag played into frames that another source fills: the keys held and the tilt stay that
    /// source's (the key that asked for the gesture is still down while it plays, and must not read as pressed
    /// again once the gesture is over).
    /// </summary>
    internal static ScriptInput Gesture(ScriptAction action) => new(new[] { action }) { _pointerOnly = true };

    /// <summary>Finds the object for "slot I" (the game's inventory slots).</summary>
    public static Func<int, GameObject?> SlotResolver
    {
        get => EngineContext.Current.Script.SlotResolver;
        set => EngineContext.Current.Script.SlotResolver = value;
    }

    /// <summary>How many of the item bar's slots hold an item now (the first ones); the pad's shoulders pick among them.</summary>
    public static Func<int> FilledSlots
    {
        get => EngineContext.Current.Script.FilledSlots;
        set => EngineContext.Current.Script.FilledSlots = value;
    }

    /// <summary>What scripts of one engine context find objects with, as the game sets it.</summary>
    internal sealed class State
    {
        public Func<int, GameObject?> SlotResolver = _ => null;
        public Func<int> FilledSlots = () => 0;
        public readonly List<Func<GameObject, Vector2?>> ScreenResolvers = new();
    }

    public IReadOnlyList<string> Errors => _errors;
    public bool Finished { get; private set; }

    public void Poll(InputFrame frame, float deltaSeconds)
    {
        _frame = frame;
        _clock += deltaSeconds;
        // A script holds no key or tilt across frames: each action sets what it needs in the frames it plays.
        if (!_pointerOnly)
        {
            frame.KeysHeld.Clear();
            frame.Acceleration = new Vector3(0, -1, 0);
        }
        if (!Finished && !_run.MoveNext()) Finished = true;
    }

    private void Fail(ScriptAction a, string message)
    {
        var e = $"script line {a.Line}: {message}";
        _errors.Add(e);
        Log.ErrorQuietly(e);
    }

    private IEnumerable<bool> Run()
    {
        foreach (var a in _actions)
        {
            foreach (var step in Play(a)) yield return step;
        }
    }
}

using Engine.Inputs;
using Engine.Scenes;

namespace Engine.Automation;

/// <summary>
/// Random input for soak runs: taps, clicks, holds, drags, keys, shakes and tilts aimed at what the screen offers
/// at that moment, played as script actions so they take the same input path as a script (and a player's mouse).
/// The same seed gives the same run.
/// </summary>
public sealed class MonkeyInput : IInputSource
{
    /// <summary>Seconds in one scene after which the back key grows likelier, so a run keeps moving between screens.</summary>
    public const float RestlessAfter = 60f;

    private readonly Random _random;
    private readonly ScriptInput _play;

    public MonkeyInput(int seed)
    {
        _random = new Random(seed);
        Tally = new MonkeyTally(seed);
        _play = new ScriptInput(Actions());
    }

    public MonkeyTally Tally { get; }

    public void Poll(InputFrame frame, float deltaSeconds)
    {
        Tally.Observe(SceneManager.ActiveScene?.Name, deltaSeconds);
        _play.Poll(frame, deltaSeconds);
    }

    /// <summary>The game asked to quit: a soak goes on, from the start scene, as if the player started the game again.</summary>
    public void StartOver(string startScene)
    {
        Tally.Restarts++;
        foreach (var o in World.Objects.Where(o => o.IsPersistent && o.Transform.Parent == null && !o.IsDestroyed).ToList())
            GameObject.Destroy(o);
        // Gone before the start scene loads: its scripts must make their persistent objects anew, not find the old
        // ones on their way out (a battle would then leave through an interface that is about to vanish).
        World.FlushDestroyed();
        SceneManager.LoadScene(startScene);
    }

    private IEnumerable<ScriptAction> Actions()
    {
        for (var line = 1; ; line++)
        {
            yield return Act(line, "wait", Number(0.05, 0.6));
            var a = Choose(line);
            Tally.Count(a.Verb);
            yield return a;
        }
    }

    private ScriptAction Choose(int line)
    {
        if (_random.NextDouble() < BackKeyChance()) return Act(line, "key", nameof(Key.Escape));
        var targets = TapTargets.Find();
        var roll = _random.Next(100);
        if (targets.Count == 0 && roll < 80) roll = 80 + _random.Next(20);
        return roll switch
        {
            < 45 => Touch(line, "tap", Pick(targets)),
            < 50 => Touch(line, "click", Pick(targets)),
            < 58 => Touch(line, "hold", Pick(targets), Number(0.2, 1.5)),
            < 72 => Drag(line, targets),
            < 80 => Touch(line, "drag", Pick(targets), Number(-3, 3), Number(-3, 3)),
            < 92 => Act(line, "key", Keys[_random.Next(Keys.Length)].ToString()),
            < 96 => Act(line, "shake"),
            _ => Act(line, "tilt", Number(-1, 1), Number(0.2, 1.5)),
        };
    }

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private double BackKeyChance() => 0.02 + Math.Clamp((Tally.SecondsInScene - RestlessAfter) / 240, 0, 0.4);

    /// <summary>Onto another target: an item from the bar when there is one, else any target.</summary>
    private ScriptAction Drag(int line, List<GameObject> targets)
    {
        var slots = new List<GameObject>();
        for (var i = 0; i < 8; i++)
            if (ScriptInput.SlotResolver(i) is { ActiveInHierarchy: true, IsDestroyed: false } s && ScreenLocator.Locate(s) is { } p && TapTargets.OnScreen(p))
                slots.Add(s);
        var from = slots.Count > 0 && _random.Next(2) == 0 ? slots[_random.Next(slots.Count)] : Pick(targets);
        var to = Pick(targets);
        return new ScriptAction(line, "dragto", new[] { from.Name, to.Name }) { Target = from, Goal = to };
    }

    private GameObject Pick(List<GameObject> targets) => targets[_random.Next(targets.Count)];

    private static ScriptAction Touch(int line, string verb, GameObject target, params string[] more) =>
        new(line, verb, new[] { target.Name }.Concat(more).ToArray()) { Target = target };

    private static ScriptAction Act(int line, string verb, params string[] args) => new(line, verb, args);

    private string Number(double min, double max) =>
        (min + _random.NextDouble() * (max - min)).ToString("0.###", System.Globalization.CultureInfo.InvariantCulture);
}

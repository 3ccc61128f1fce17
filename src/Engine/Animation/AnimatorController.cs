namespace Engine.Animation;

/// <summary>A named state of an animator: the clip it plays (none: an empty state) at a speed.</summary>
public sealed record AnimatorState(string Name, AnimationClip? Clip, float Speed = 1f)
{
    public float Length => Clip?.Length ?? 0f;
}

/// <summary>
/// The states and transitions an animator plays: a definition that copies of an object share.
/// The first state added is the default one, entered whenever the animator is enabled.
/// </summary>
public sealed class AnimatorController
{
    /// <summary>Transitions from here are tried first, from whatever state plays.</summary>
    public const string AnyState = "Any State";

    private readonly Dictionary<string, AnimatorState> _states = new(StringComparer.Ordinal);
    private readonly List<AnimatorTransition> _transitions = new();

    public string? DefaultState { get; set; }
    public IReadOnlyCollection<AnimatorState> States => _states.Values;
    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    public AnimatorState AddState(string name, AnimationClip? clip = null, float speed = 1f)
    {
        var state = new AnimatorState(name, clip, speed);
        _states[name] = state;
        DefaultState ??= name;
        return state;
    }

    public AnimatorTransition AddTransition(string from, string to)
    {
        var t = new AnimatorTransition(from, to);
        _transitions.Add(t);
        return t;
    }

    public AnimatorState? GetState(string name) => _states.GetValueOrDefault(name);

    /// <summary>Whether any transition tests this trigger.</summary>
    public bool UsesTrigger(string trigger) =>
        _transitions.Any(t => t.Conditions.Any(c => c.Kind == AnimatorCondition.ParameterKind.Trigger && c.Parameter == trigger));

    /// <summary>The `index`th transition to try from a state: any-state ones first, each group in the order added;
    /// null past the last. Walked by index, since every playing animator asks every frame.</summary>
    internal AnimatorTransition? From(string state, ref int index)
    {
        var n = _transitions.Count;
        while (index < 2 * n)
        {
            var i = index++;
            var t = _transitions[i % n];
            if (t.From == (i < n ? AnyState : state)) return t;
        }
        return null;
    }
}

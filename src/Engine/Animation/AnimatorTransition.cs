namespace Engine.Animation;

/// <summary>
/// A move from one state (or any state) to another, taken at once when all its conditions hold and, with an
/// exit time, once the state has played that far (1 = the end of its clip). Triggers it tests are used up.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly List<AnimatorCondition> _conditions = new();

    internal AnimatorTransition(string from, string to)
    {
        From = from;
        To = to;
    }

    /// <summary>A state name, or AnimatorController.AnyState.</summary>
    public string From { get; }
    public string To { get; }
    public IReadOnlyList<AnimatorCondition> Conditions => _conditions;
    /// <summary>Normalized time the state must reach first; null for none.</summary>
    public float? ExitTime { get; private set; }

    public AnimatorTransition OnTrigger(string trigger) =>
        With(new AnimatorCondition(AnimatorCondition.ParameterKind.Trigger, trigger, AnimatorCompare.Equal, 1));

    public AnimatorTransition When(string boolParameter, bool value = true) =>
        With(new AnimatorCondition(AnimatorCondition.ParameterKind.Bool, boolParameter, AnimatorCompare.Equal, value ? 1 : 0));

    public AnimatorTransition WhenInt(string parameter, AnimatorCompare compare, int value) =>
        With(new AnimatorCondition(AnimatorCondition.ParameterKind.Int, parameter, compare, value));

    public AnimatorTransition WhenFloat(string parameter, AnimatorCompare compare, float value) =>
        With(new AnimatorCondition(AnimatorCondition.ParameterKind.Float, parameter, compare, value));

    /// <summary>Wait until the state has played to `normalizedTime` (default: its clip's end).</summary>
    public AnimatorTransition AtEnd(float normalizedTime = 1f)
    {
        ExitTime = normalizedTime;
        return this;
    }

    internal bool Ready(Animator a, float normalizedTime)
    {
        if (ExitTime is { } exit && normalizedTime < exit) return false;
        if (ExitTime == null && _conditions.Count == 0) return false; // would fire for ever
        foreach (var c in _conditions) if (!c.Holds(a)) return false;
        return true;
    }

    private AnimatorTransition With(AnimatorCondition c)
    {
        _conditions.Add(c);
        return this;
    }

    public override string ToString() => $"{From} -> {To}";
}

namespace Engine.Animation;

/// <summary>How a condition compares a parameter with its value.</summary>
public enum AnimatorCompare { Equal, NotEqual, Greater, Less }

/// <summary>One test a transition makes on the animator's parameters.</summary>
public sealed record AnimatorCondition(AnimatorCondition.ParameterKind Kind, string Parameter, AnimatorCompare Compare, float Value)
{
    public enum ParameterKind { Trigger, Bool, Int, Float }

    internal bool Holds(Animator a) => Kind switch
    {
        ParameterKind.Trigger => a.IsTriggerSet(Parameter),
        ParameterKind.Bool => a.GetBool(Parameter) == (Value != 0),
        ParameterKind.Int => Test(a.GetInteger(Parameter)),
        _ => Test(a.GetFloat(Parameter)),
    };

    private bool Test(float v) => Compare switch
    {
        AnimatorCompare.Equal => v == Value,
        AnimatorCompare.NotEqual => v != Value,
        AnimatorCompare.Greater => v > Value,
        _ => v < Value,
    };
}

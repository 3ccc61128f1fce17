namespace Engine.Automation;

/// <summary>One parsed line of an automation script.</summary>
public sealed record ScriptAction(int Line, string Verb, IReadOnlyList<string> Args)
{
    /// <summary>The object the action's first name stands for, when whoever made the action already knows it.</summary>
    public GameObject? Target { get; init; }
    /// <summary>The same for the second name (a drag's drop target).</summary>
    public GameObject? Goal { get; init; }

    public string Arg(int i) => Args[i];
    public float Number(int i) => float.Parse(Args[i], System.Globalization.CultureInfo.InvariantCulture);
}

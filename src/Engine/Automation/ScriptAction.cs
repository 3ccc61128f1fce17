namespace Engine.Automation;

/// <summary>One parsed line of an automation script.</summary>
public sealed record ScriptAction(int Line, string Verb, IReadOnlyList<string> Args)
{
    public string Arg(int i) => Args[i];
    public float Number(int i) => float.Parse(Args[i], System.Globalization.CultureInfo.InvariantCulture);
}

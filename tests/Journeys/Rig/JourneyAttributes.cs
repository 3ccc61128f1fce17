namespace Journeys.Rig;

/// <summary>What a journey needs of the machine; the reason it is skipped where something is missing.</summary>
internal static class Needs
{
    private static readonly string[] Programs = { "Xvfb", "xdotool", "pulseaudio", "pactl", "parecord", "import", "convert" };

    public static string? Missing
    {
        get
        {
            var missing = Programs.Where(p => !Tool.Exists(p)).ToList();
            return missing.Count == 0 ? null : "journeys need " + string.Join(", ", missing) + " (.ci/run installs them)";
        }
    }
}

/// <summary>A journey through the X server and a sound server; skipped, with the reason, where the machine lacks them.</summary>
public sealed class JourneyFactAttribute : FactAttribute
{
    public JourneyFactAttribute() => Skip = Needs.Missing;
}

/// <summary>A table of journeys that share a shape; skipped like <see cref="JourneyFactAttribute"/>.</summary>
public sealed class JourneyTheoryAttribute : TheoryAttribute
{
    public JourneyTheoryAttribute() => Skip = Needs.Missing;
}

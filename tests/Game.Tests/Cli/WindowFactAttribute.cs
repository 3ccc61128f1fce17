namespace Game.Tests.Cli;

/// <summary>A test that opens the game's real window (under Xvfb); skipped, with the reason, where there is no display.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "no DISPLAY: run under xvfb-run to open a real window";
    }
}

namespace Game.Tests;

/// <summary>
/// Tests that change what the whole process shares (environment variables, the clip library all engine contexts
/// read), that time real local network answers against the wall clock, or that count what the whole process
/// allocates run here, one at a time and apart from all others; every other test has an engine context of its own
/// and runs in parallel.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessWide
{
    public const string Name = "process-wide state";
}

/// <summary>
/// Tests that open this process's one window run one at a time, beside all the others, on the run's display: every
/// test that starts the game in a window of its own brings a display of its own.
/// </summary>
[CollectionDefinition(Name)]
public sealed class InProcessWindow
{
    public const string Name = "the test process's window";
}

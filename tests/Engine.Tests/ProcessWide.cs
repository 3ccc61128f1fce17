namespace Engine.Tests;

/// <summary>
/// Tests that change what every engine context shares (the assets folder, the art caches, the clip library, the one window) run
/// here, one at a time and apart from all others; every other test has a context of its own and runs in parallel.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessWide
{
    public const string Name = "process-wide state";
}

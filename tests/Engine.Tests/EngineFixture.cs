[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Engine.Tests;

/// <summary>Each test starts from an empty world with a fresh clock.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        EngineLoop.Reset();
        Log.Reset();
        Log.Echo = false;
    }

    /// <summary>Run frames of 1/60 s for this many seconds.</summary>
    protected static void Run(float seconds) => EngineLoop.RunFor(seconds);
    protected static void Frame(float dt = 1f / 60f) => EngineLoop.RunFrame(dt);

    public virtual void Dispose()
    {
        EngineLoop.Reset();
        GC.SuppressFinalize(this);
    }
}

using Engine.App;
using Engine.Diagnostics;

namespace Engine.Tests;

/// <summary>Each test plays in a fresh engine context of its own: an empty world, a fresh clock, an empty log.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        EngineContext.Isolate();
        Log.Echo = false;
    }

    /// <summary>Run frames of 1/60 s for this many seconds.</summary>
    protected static void Run(float seconds) => EngineLoop.RunFor(seconds);
    protected static void Frame(float dt = 1f / 60f) => EngineLoop.RunFrame(dt);

    public virtual void Dispose() => GC.SuppressFinalize(this);
}

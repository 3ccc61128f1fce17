using Engine.App;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

/// <summary>A test that draws frames as a window would, into a recording backend; puts the headless defaults back after.</summary>
public abstract class DrawingTest : EngineTest, IDisposable
{
    private protected readonly RecordingBackend Backend = new();

    protected DrawingTest()
    {
        Draw.Backend = Backend;
        EngineLoop.Rendering = true;
    }

    void IDisposable.Dispose()
    {
        EngineLoop.Rendering = false;
        Draw.Backend = new NullDrawBackend();
        Dispose();
    }
}

using System.Numerics;
using Engine.App;
using Engine.Inputs;

namespace Engine.Tests.UI;

/// <summary>A finger for tests: queued per-frame pointer steps fed through the ordinary input path.</summary>
internal sealed class TestPointer : IInputSource
{
    private readonly Queue<Action<InputFrame>> _steps = new();

    public static TestPointer Install()
    {
        var p = new TestPointer();
        EngineLoop.InputSource = p;
        return p;
    }

    public void Poll(InputFrame frame, float deltaSeconds)
    {
        if (_steps.TryDequeue(out var step)) step(frame);
    }

    public TestPointer Down(Vector2 at) => Then(f => { f.MovePointer(at); f.PressPointer(); });
    public TestPointer MoveTo(Vector2 at) => Then(f => f.MovePointer(at));
    public TestPointer Up() => Then(f => f.ReleasePointer());
    public TestPointer Idle() => Then(_ => { });
    public TestPointer Tap(Vector2 at) => Down(at).Up();

    /// <summary>Press at `from`, move there in `steps` frames, release.</summary>
    public TestPointer Drag(Vector2 from, Vector2 to, int steps = 8)
    {
        Down(from);
        for (var i = 1; i <= steps; i++) MoveTo(Vector2.Lerp(from, to, i / (float)steps));
        return Up();
    }

    /// <summary>Play every queued step, one frame each.</summary>
    public void Play()
    {
        while (_steps.Count > 0) EngineLoop.RunFrame(1f / 60f);
    }

    private TestPointer Then(Action<InputFrame> step)
    {
        _steps.Enqueue(step);
        return this;
    }
}

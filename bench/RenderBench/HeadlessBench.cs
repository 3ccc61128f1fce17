using Engine.App;
using Engine.Diagnostics;
using Engine.Rendering;

namespace RenderBench;

/// <summary>The cost of a headless frame: updates, tweens and (optionally) the world draw into a backend that draws nothing.</summary>
internal static class HeadlessBench
{
    public static int Run(int sprites, int tweens, int frames)
    {
        Log.Echo = false;
        foreach (var draw in new[] { false, true })
        {
            EngineLoop.Reset();
            Draw.Backend = new NullDrawBackend();
            EngineLoop.Rendering = draw;
            SpriteField.Build(sprites, tweens);
            for (var i = 0; i < 120; i++) EngineLoop.RunFrame(1f / 60f);
            var times = new Frames();
            for (var i = 0; i < frames; i++)
            {
                times.Start();
                EngineLoop.RunFrame(1f / 60f);
                times.Stop();
            }
            Console.WriteLine($"headless{(draw ? "+draw" : "")} sprites={sprites} tweens={tweens} {times.Summary()}");
        }
        return 0;
    }
}

/*
 * Measures the same set of skeletons twice: stepped and drawn directly, then through whole engine
 * frames. Stage builds the views, the local RuntimeFrame drives them by hand, and EngineLoop takes
 * over for the second half. The exit code is 0 only when both medians are under the goal.
 */
using Engine.App;
using Engine.Diagnostics;
using Engine.Rendering;
using RenderBench;

namespace SkeletalBench;

/// <summary>
/// Skeletons animating at once without a window: first the runtime's own work (advance, pose, draw every part into a
/// backend that draws nothing), then whole engine frames around it. Goal: under 1 ms a frame for 20 skeletons.
/// </summary>
internal static class HeadlessRun
{
    private const double GoalMs = 1.0;

    public static int Run(int count, int frames, string? name)
    {
        Log.Echo = false;
        Draw.Backend = new NullDrawBackend();
        var views = Stage.Build(count, Stage.Pick(name));
        var camera = Camera.Main!;
        var drawables = views.Cast<IWorldDrawable>().ToList();
        void RuntimeFrame()
        {
            // All rigs are stepped before any is drawn, so each draw sees this frame's pose.
            foreach (var v in views) v.Rig.Step(1f / 60);
            foreach (var d in drawables) d.Draw(Draw.Backend, camera);
        }
        for (var i = 0; i < 300; i++) RuntimeFrame();
        // Allocation gets its own untimed pass, because Frames adds to a growing list on each Stop
        // and that would be counted. The printed figure is the total for the pass, not per frame.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++) RuntimeFrame();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        var runtime = new Frames();
        for (var i = 0; i < frames; i++)
        {
            runtime.Start();
            RuntimeFrame();
            runtime.Stop();
        }
        var bones = Stage.Bones(views);
        Console.WriteLine($"runtime skeletons={count} bones={bones} parts={Stage.Parts(views)} {runtime.Summary()} allocated_bytes={allocated}");

        // Drawing is switched on only now, and 120 untimed frames let the engine path warm up
        // separately from the direct one.
        EngineLoop.Rendering = true;
        for (var i = 0; i < 120; i++) EngineLoop.RunFrame(1f / 60);
        var engine = new Frames();
        for (var i = 0; i < frames; i++)
        {
            engine.Start();
            EngineLoop.RunFrame(1f / 60);
            engine.Stop();
        }
        Console.WriteLine($"engine-frame skeletons={count} {engine.Summary()}");
        // Strictly below: a median of exactly 1.0 ms fails.
        var ok = runtime.Percentile(0.5) < GoalMs && engine.Percentile(0.5) < GoalMs;
        Console.WriteLine($"goal p50 < {GoalMs} ms: {(ok ? "met" : "NOT met")}");
        return ok ? 0 : 1;
    }
}

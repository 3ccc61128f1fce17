using Engine.App;

namespace Engine.Timing;

/// <summary>Resumes timed steps at their points of the frame.</summary>
internal static class CoroutineScheduler
{
    /// <summary>The running timed steps of one engine context.</summary>
    internal sealed class State
    {
        public readonly List<Coroutine> Running = new();
    }

    private static List<Coroutine> _running => EngineContext.Current.Steps.Running;

    public static int Count => _running.Count;

    public static void Begin(Coroutine c)
    {
        if (c.Step()) _running.Add(c);
    }

    /// <summary>Resume every step waiting for this point of the frame (after Update, at end of frame, after a physics step).</summary>
    public static void Resume(Coroutine.WaitKind phase)
    {
        // Steps begun during the pass join the end of the list and wait for the next pass; none leaves before the end.
        var running = _running;
        var count = running.Count;
        for (var i = 0; i < count && i < running.Count; i++)
        {
            var c = running[i];
            if (c.IsDone) continue;
            if (!c.Owner.GameObject.ActiveInHierarchy || c.Owner.Destroyed) { c.Stop(); continue; }
            if (c.IsReady(phase) && !c.Step()) c.Stop();
        }
        running.RemoveAll(static c => c.IsDone);
    }

    public static void Clear() => _running.Clear();
}

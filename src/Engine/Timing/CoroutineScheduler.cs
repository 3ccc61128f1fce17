namespace Engine;

/// <summary>Resumes timed steps at their points of the frame.</summary>
internal static class CoroutineScheduler
{
    private static readonly List<Coroutine> _running = new();

    public static int Count => _running.Count;

    public static void Begin(Coroutine c)
    {
        if (c.Step()) _running.Add(c);
    }

    /// <summary>Resume every step waiting for this point of the frame (after Update, at end of frame, after a physics step).</summary>
    public static void Resume(Coroutine.WaitKind phase)
    {
        var batch = _running.ToArray();
        foreach (var c in batch)
        {
            if (c.IsDone) continue;
            if (!c.Owner.GameObject.ActiveInHierarchy || c.Owner.Destroyed) { c.Stop(); continue; }
            if (c.IsReady(phase) && !c.Step()) c.Stop();
        }
        _running.RemoveAll(c => c.IsDone);
    }

    public static void Clear() => _running.Clear();
}

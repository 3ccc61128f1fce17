using System.Collections.Concurrent;
using Engine.App;
using Engine.Diagnostics;

namespace Game.Services.Threading;

/// <summary>
/// Runs work handed over from background tasks on the engine's main thread, once a frame, from a persistent
/// object ("@MainThreadDispatcher") made on first need.
/// </summary>
public sealed class MainThreadDispatcher : Component
{
    public const string ObjectName = "@MainThreadDispatcher";

    private static readonly ContextLocal<ConcurrentQueue<Action>> QueueSlot = new(() => new());
    private static ConcurrentQueue<Action> _queue => QueueSlot.Value;
    private static readonly ContextLocal<MainThreadDispatcher?> CurrentSlot = new();
    private static ref MainThreadDispatcher? _current => ref CurrentSlot.Value;

    /// <summary>Main thread: make sure the pump exists before work is posted to it.</summary>
    public static void Ensure()
    {
        if (_current is { IsDestroyed: false }) return;
        var home = new GameObject(ObjectName);
        GameObject.DontDestroyOnLoad(home);
        _current = home.AddComponent<MainThreadDispatcher>();
    }

    /// <summary>Any thread: run `action` on the main thread during the next frame.</summary>
    public static void Post(Action action) => _queue.Enqueue(action);

    protected override void Update()
    {
        // Only what was queued before this frame, so work that posts more cannot hold the frame.
        for (var n = _queue.Count; n > 0 && _queue.TryDequeue(out var action); n--)
        {
            try { action(); }
            catch (Exception e) { Log.Exception("main-thread continuation", e); }
        }
    }

    // Gone only when the world is cleared: work meant for that world must not run in the next.
    protected override void OnDestroy()
    {
        if (_current == this) Forget();
    }

    internal static void Forget()
    {
        _queue.Clear();
        _current = null;
    }
}

public static class MainThreadTaskExtensions
{
    /// <summary>Continue on the engine's main thread once `task` has ended, however it ended.</summary>
    public static void ContinueWithOnMainThread(this Task task, Action<Task> continuation) =>
        task.ContinueWith(t => MainThreadDispatcher.Post(() => continuation(t)), TaskScheduler.Default);

    public static void ContinueWithOnMainThread<T>(this Task<T> task, Action<Task<T>> continuation) =>
        task.ContinueWith(t => MainThreadDispatcher.Post(() => continuation(t)), TaskScheduler.Default);
}

using System.Collections.Concurrent;
using Engine.App;
using Engine.Diagnostics;
using Engine.Timing;

namespace Game.Services.HouseAds;

/// <summary>
/// The house-ads network. Loads take the configured time on the engine's unscaled clock (so a run repeats
/// exactly) and can be set to fail or to be offline; like a real ads SDK, every ad event is raised on the
/// network's own thread. Delivery waits until the event has run there, so the next frame sees its effects.
/// </summary>
internal static class HouseAdsNetwork
{
    private static readonly object Gate = new();
    private static readonly ContextLocal<List<PendingLoad>> PendingSlot = new(() => new());
    private static List<PendingLoad> _pending => PendingSlot.Value;
    private static readonly BlockingCollection<Job> _jobs = new();
    // One network thread serves every engine context: each job runs in the context of the code that raised it.
    private static Thread? _thread;

    private sealed class PendingLoad(object owner, Action<bool> done)
    {
        public readonly object Owner = owner;
        public readonly Action<bool> Done = done;
        public double Due = double.NaN;
    }

    private sealed record Job(Action Action, ManualResetEventSlim Finished, ExecutionContext? Context);

    public static HouseAdsSettings Settings => ServiceSettings.Current.HouseAds;

    /// <summary>Whether the device reports internet reachability.</summary>
    public static bool IsReachable => !Settings.Offline;

    /// <summary>The managed thread id events are raised on (tests check it is not the main thread).</summary>
    public static int? EventThreadId { get; private set; }

    /// <summary>Start loading for `owner` unless a load of its is already under way. Any thread.</summary>
    public static void RequestLoad(object owner, Action<bool> done)
    {
        lock (Gate)
        {
            if (_pending.Any(p => p.Owner == owner)) return;
            _pending.Add(new PendingLoad(owner, done));
        }
    }

    public static void CancelLoad(object owner)
    {
        lock (Gate) _pending.RemoveAll(p => p.Owner == owner);
    }

    public static bool IsLoading(object owner)
    {
        lock (Gate) return _pending.Any(p => p.Owner == owner);
    }

    /// <summary>Main thread, once a frame: finish the loads whose time has come.</summary>
    public static void Tick(double now)
    {
        List<PendingLoad> due;
        lock (Gate)
        {
            foreach (var p in _pending)
                if (double.IsNaN(p.Due)) p.Due = now + Settings.LoadSeconds;
            due = _pending.Where(p => p.Due <= now + Time.DueTolerance).ToList();
            _pending.RemoveAll(due.Contains);
        }
        var filled = IsReachable && !Settings.FailLoads;
        foreach (var p in due) Raise(() => p.Done(filled));
    }

    /// <summary>Run `ev` on the network thread and wait for it.</summary>
    public static void Raise(Action ev)
    {
        if (Environment.CurrentManagedThreadId == _thread?.ManagedThreadId) { Run(ev); return; }
        EnsureThread();
        var finished = new ManualResetEventSlim();
        _jobs.Add(new Job(ev, finished, ExecutionContext.Capture()));
        if (!finished.Wait(TimeSpan.FromSeconds(5))) Log.Warn("house ads: an ad event took over 5 s");
    }

    /// <summary>Forget every load in flight (tests, and a new process).</summary>
    public static void Reset()
    {
        lock (Gate) _pending.Clear();
    }

    private static void EnsureThread()
    {
        lock (Gate)
        {
            if (_thread != null) return;
            _thread = new Thread(Work) { IsBackground = true, Name = "house-ads network" };
            _thread.Start();
        }
    }

    private static void Work()
    {
        EventThreadId = Environment.CurrentManagedThreadId;
        foreach (var job in _jobs.GetConsumingEnumerable())
        {
            if (job.Context is { } context) ExecutionContext.Run(context, static a => Run((Action)a!), job.Action);
            else Run(job.Action);
            job.Finished.Set();
        }
    }

    private static void Run(Action ev)
    {
        try { ev(); }
        catch (Exception e) { Log.Exception("house ads event", e); }
    }
}

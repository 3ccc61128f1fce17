using Engine.App;
using Engine.Diagnostics;

namespace Engine.Storage;

/// <summary>
/// The disk half of saving, off the frame: one worker per game runs the jobs it is handed, one at a time, in
/// the order they came, so no frame waits for a slow, locked or read-only disk. Left in the foreground (the
/// default, and what unit tests rely on) a job runs at once on the caller's thread; the game turns the
/// background on at start.
/// </summary>
public sealed class DiskWriter
{
    private static readonly ContextLocal<DiskWriter> Slot = new(() => new DiskWriter());

    /// <summary>The writer of the current game.</summary>
    public static DiskWriter Current => Slot.Value;

    private readonly object _gate = new();
    private readonly Queue<Action> _jobs = new();
    private Thread? _worker;
    private int _unfinished;

    /// <summary>Run jobs on the worker thread rather than at once.</summary>
    public bool InBackground { get; set; }

    /// <summary>Hand a job over. A job reports its own outcome; one that throws is logged and the next one runs.</summary>
    public void Run(Action job)
    {
        if (!InBackground)
        {
            RunOne(job);
            return;
        }
        lock (_gate)
        {
            _jobs.Enqueue(job);
            _unfinished++;
            if (_worker == null)
            {
                // The worker is started from the game's own code, so it works in the same engine context.
                _worker = new Thread(Work) { IsBackground = true, Name = "disk writer" };
                _worker.Start();
            }
            Monitor.PulseAll(_gate);
        }
    }

    /// <summary>Whether a job is waiting or running.</summary>
    public bool Busy
    {
        get { lock (_gate) return _unfinished > 0; }
    }

    /// <summary>Wait until every job handed over so far has run, or `max` is over; true when they all ran.</summary>
    public bool WaitIdle(TimeSpan max)
    {
        var until = DateTime.UtcNow + max;
        lock (_gate)
        {
            while (_unfinished > 0)
            {
                var left = until - DateTime.UtcNow;
                if (left <= TimeSpan.Zero) return false;
                Monitor.Wait(_gate, left);
            }
            return true;
        }
    }

    private void Work()
    {
        while (true)
        {
            Action job;
            lock (_gate)
            {
                while (_jobs.Count == 0) Monitor.Wait(_gate);
                job = _jobs.Dequeue();
            }
            RunOne(job);
            lock (_gate)
            {
                _unfinished--;
                Monitor.PulseAll(_gate);
            }
        }
    }

    private static void RunOne(Action job)
    {
        try { job(); }
        catch (Exception e) { Log.Exception("saving", e); }
    }
}

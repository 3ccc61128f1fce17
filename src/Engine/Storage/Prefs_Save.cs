using Engine.Diagnostics;
using Engine.Timing;

namespace Engine.Storage;

/// <summary>One save of the preferences: this run's changes as they were when it was handed over.</summary>
internal sealed record SaveJob(string Path, Dictionary<string, object?> Changes, bool Cleared, bool Unread, TimeSpan Wait);

/// <summary>
/// What a save found and did: null `Failure` when written (or, with nothing to write, when the file was read);
/// `Reloaded` holds the file's values when a file that could not be read before has been read now; `Merged` is
/// what the file holds after the write. `Notes` are the log lines to write on the main thread.
/// </summary>
internal sealed record SaveOutcome(SaveJob Job, string? Failure, Dictionary<string, object>? Merged,
    Dictionary<string, object>? Reloaded, List<(string level, string message)> Notes)
{
    /// <summary>The file was held by another process: nothing is lost, it is only tried again later (a warning, not an error).</summary>
    public bool Busy { get; init; }
}

public static partial class Prefs
{
    /// <summary>
    /// Hand this run's changes to the disk writer, if there are any and no save is on its way; after a failure,
    /// only once there is a new change or a while has passed. Never waits for the disk in the game.
    /// </summary>
    public static void Save()
    {
        Collect();
        if (S.InFlight != null) return;
        if (!Dirty && !S.Unread) return;
        if (S.FailedAt is { } failed && Time.UnscaledTime - failed < RetrySeconds) return;
        if (!_loaded) return;
        Start();
    }

    /// <summary>Write this run's changes now, whatever happened before, and wait for it (at exit).</summary>
    public static void Flush()
    {
        DiskWriter.Current.WaitIdle(BusyWait + BusyWait + TimeSpan.FromSeconds(1));
        Collect();
        if (!Dirty || S.InFlight != null) return;
        // A file another process held a moment ago is given a short last chance, so quitting never hangs on it.
        var job = Snapshot(S.LastBusy ? TimeSpan.FromMilliseconds(300) : BusyWait);
        Finish(Write(job));
    }

    /// <summary>Whether a save is on its way to the disk.</summary>
    public static bool Saving => S.InFlight != null;

    private static void Start()
    {
        var job = Snapshot(BusyWait);
        DiskWriter.Current.Run(() => S.Done.Enqueue(Write(job)));
        Collect();
    }

    private static SaveJob Snapshot(TimeSpan wait)
    {
        var changes = new Dictionary<string, object?>();
        foreach (var key in _changed) changes[key] = _values.TryGetValue(key, out var v) ? v : null;
        var job = new SaveJob(FilePath, changes, _cleared, S.Unread, wait);
        _changed.Clear();
        _cleared = false;
        S.InFlight = job;
        return job;
    }

    /// <summary>Take in the outcomes of finished saves (main thread).</summary>
    private static void Collect()
    {
        while (S.Done.TryDequeue(out var outcome)) Finish(outcome);
    }

    private static void Finish(SaveOutcome o)
    {
        if (ReferenceEquals(S.InFlight, o.Job)) S.InFlight = null;
        S.LastBusy = o.Busy;
        foreach (var (level, message) in o.Notes) Log.Write(level, message);
        if (o.Failure != null)
        {
            // The changes go with the next try, unless they were changed again meanwhile (then the newer value goes).
            foreach (var key in o.Job.Changes.Keys) _changed.Add(key);
            if (o.Job.Cleared) _cleared = true;
            // Said once, not every frame: the save is tried again at the next change or after a while.
            if (o.Failure != _lastFailure)
            {
                if (o.Busy) Log.Warn($"preferences not saved yet: {o.Failure}");
                else Log.Error($"preferences not saved: {o.Failure}");
            }
            _lastFailure = o.Failure;
            S.FailedAt = Time.UnscaledTime;
            return;
        }
        if (o.Reloaded != null)
        {
            // The file's values are the player's: they take the place of the defaults this run started from.
            foreach (var (k, v) in o.Reloaded)
            {
                _values[k] = v;
                _changed.Remove(k);
            }
            S.Unread = false;
            try { S.Reloaded?.Invoke(); }
            catch (Exception e) { Log.Exception("reading the preferences again", e); }
        }
        if (o.Merged != null)
            foreach (var (k, v) in o.Merged) _values.TryAdd(k, v);
        if (_lastFailure != null) Log.Info("preferences saved again");
        _lastFailure = null;
        S.FailedAt = null;
    }

    /// <summary>The disk half of a save (any thread): this job's changes over what the file holds now.</summary>
    private static SaveOutcome Write(SaveJob job)
    {
        var notes = new List<(string, string)>();
        try
        {
            using (FileWait.Lock(job.Path, job.Wait))
            {
                var disk = PrefsFile.Read(job.Path, job.Wait);
                notes.AddRange(Notes(job.Path, disk));
                if (disk.State == PrefsFile.State.Busy)
                    return new SaveOutcome(job, $"'{job.Path}' cannot be read now ({disk.Problem}); it is left as it is and tried again", null, null, notes) { Busy = true };
                if (disk.State == PrefsFile.State.Damaged && File.Exists(job.Path))
                    return new SaveOutcome(job, $"'{job.Path}' is damaged and could not be kept aside", null, null, notes);
                var read = disk.State == PrefsFile.State.Read;
                Dictionary<string, object>? reloaded = null;
                var changes = job.Changes;
                if (job.Unread && read)
                {
                    reloaded = disk.Values;
                    var dropped = changes.Keys.Where(disk.Values.ContainsKey).ToList();
                    if (dropped.Count > 0)
                        notes.Add(("warn", $"preferences file can be read again; its stored {string.Join(", ", dropped.Select(k => $"'{k}'"))} kept over this run's defaults"));
                    changes = changes.Where(c => !disk.Values.ContainsKey(c.Key)).ToDictionary(c => c.Key, c => c.Value);
                }
                if (changes.Count == 0 && !(job.Cleared && !job.Unread))
                    return new SaveOutcome(job, null, read ? disk.Values : null, reloaded, notes);
                var merged = (job.Cleared && !job.Unread) || !read ? new Dictionary<string, object>() : new Dictionary<string, object>(disk.Values);
                foreach (var (key, v) in changes)
                {
                    if (v != null) merged[key] = v;
                    else merged.Remove(key);
                }
                AtomicFile.WriteAllText(job.Path, PrefsFile.Format(merged));
                return new SaveOutcome(job, null, merged, reloaded, notes);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new SaveOutcome(job, e.Message, null, null, notes);
        }
    }

    /// <summary>
    /// What a read calls for before anything is written: a file damaged as a whole is moved aside, one with bad
    /// entries is copied aside (its good entries are in use), each named in the log lines returned.
    /// </summary>
    private static List<(string level, string message)> Notes(string path, PrefsFile.Result read)
    {
        var notes = new List<(string, string)>();
        try
        {
            if (read.State == PrefsFile.State.Damaged)
            {
                var aside = AtomicFile.KeepAside(path);
                notes.Add(("warn", $"preferences file was damaged ({read.Problem}); kept as '{aside}', starting from defaults"));
            }
            else if (read.BadEntries.Count > 0)
            {
                var aside = AtomicFile.CopyAside(path);
                notes.Add(("warn", $"preferences file has {read.BadEntries.Count} damaged entr{(read.BadEntries.Count == 1 ? "y" : "ies")} ({read.Problem}); "
                                   + $"they start from defaults, every other entry is kept, and the file as it was is kept as '{aside}'"));
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            notes.Add(("error", $"preferences file is damaged ({read.Problem}) and could not be kept aside ({e.Message}); it will not be written over"));
        }
        return notes;
    }
}

using Engine.App;
using Engine.Diagnostics;
using Engine.Storage;
using Engine.Timing;

namespace Game.Services.Save;

/// <summary>The disk half of the battle record's owner: reads and writes handed to the disk writer.</summary>
public sealed partial class GameDataManager
{
    /// <summary>
    /// What a read-and-write found: `Stored` is the file's record when it was read for the first time (the
    /// record written is then the stored one plus this run's results); null `Failure` when it went well.
    /// </summary>
    private sealed record DiskOutcome(Data.PlayData Sent, Data.PlayData? Stored, Data.PlayData? Written, string? Failure, List<(string level, string message)> Notes, bool KeptAside)
    {
        /// <summary>The file was held by another process: the result is only kept for later (a warning, not an error).</summary>
        public bool Busy { get; init; }
    }

    private void Kick()
    {
        Collect();
        if (_inFlight != null) return;
        if (!_dirty && _stored) return;
        var (record, stored) = Snapshot();
        DiskWriter.Current.Run(() => _done.Enqueue(Write(record, stored)));
        Collect();
    }

    private (Data.PlayData record, bool stored) Snapshot()
    {
        var record = Counters.Copy(data.playData);
        _inFlight = record;
        _dirty = false;
        return (record, _stored);
    }

    /// <summary>Any thread: read the file first when its record is not known yet, then write the whole record.</summary>
    private static DiskOutcome Write(Data.PlayData record, bool stored)
    {
        var notes = new List<(string, string)>();
        Data.PlayData? found = null;
        var keptAside = false;
        try
        {
            if (!stored)
            {
                switch (SaveManager.TryRead(KeyData.PlayData, out var onDisk, out var problem))
                {
                    case SaveManager.ReadState.Busy:
                        return new DiskOutcome(record, null, null, $"the battle save cannot be read now ({problem}); it is left as it is", notes, false) { Busy = true };
                    case SaveManager.ReadState.Read:
                        found = Counters.Checked(onDisk!);
                        break;
                    case SaveManager.ReadState.Damaged:
                        notes.Add(("warn", DamagedMessage(problem, SaveManager.KeepAside(KeyData.PlayData))));
                        keptAside = true;
                        found = onDisk != null ? Counters.Checked(onDisk) : new Data.PlayData();
                        break;
                    default:
                        found = new Data.PlayData();
                        break;
                }
            }
            var written = found == null ? record : Counters.Add(found, record);
            try { SaveManager.Write(KeyData.PlayData, written); }
            catch (Game.Services.SaveFiles.SaveFileException e)
            {
                // Damaged since it was read: kept aside, then the record is written whole in its place.
                notes.Add(("warn", DamagedMessage(e.Message, SaveManager.KeepAside(KeyData.PlayData))));
                keptAside = true;
                SaveManager.Write(KeyData.PlayData, written);
            }
            return new DiskOutcome(record, found, written, null, notes, keptAside);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or Game.Services.SaveFiles.SaveFileException)
        {
            // A file another process holds reads as a sharing error; a full or read-only disk is a real failure.
            return new DiskOutcome(record, found, null, e.Message, notes, keptAside) { Busy = e is IOException && FileIsHeld(e) };
        }
    }

    /// <summary>Whether an I/O error says the file is in use by another process (rather than the disk refusing).</summary>
    private static bool FileIsHeld(Exception e) =>
        e.Message.Contains("being used by another process", StringComparison.OrdinalIgnoreCase)
        || e.InnerException is IOException inner && inner.Message.Contains("being used by another process", StringComparison.OrdinalIgnoreCase);

    /// <summary>Take in finished reads and writes (main thread).</summary>
    private void Collect()
    {
        while (_done.TryDequeue(out var outcome)) Finish(outcome);
    }

    private void Finish(DiskOutcome o)
    {
        if (ReferenceEquals(_inFlight, o.Sent)) _inFlight = null;
        foreach (var (level, message) in o.Notes) Log.Write(level, message);
        if (o.KeptAside) NoticePending = true;
        if (o.Stored != null && !_stored)
        {
            // The stored record is known now: what this run counted meanwhile comes on top of it.
            data.playData = Counters.Add(o.Stored, data.playData);
            _stored = true;
            if (o.Failure != null) _dirty = true;
        }
        if (o.Failure != null)
        {
            _dirty = true;
            if (o.Failure != _lastProblem)
            {
                var line = $"GameDataManager: the battle record is not saved yet, it is kept and tried again: {o.Failure}";
                if (o.Busy) Log.Warn(line);
                else Log.Error(line);
            }
            _lastProblem = o.Failure;
            _nextTry = Time.UnscaledTime + RetrySeconds;
            return;
        }
        if (_lastProblem != null) Log.Info("GameDataManager: the battle record is saved again");
        _lastProblem = null;
    }

    private void KeepDamagedAside(string problem)
    {
        try { Log.Warn(DamagedMessage(problem, SaveManager.KeepAside(KeyData.PlayData))); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // It stays where it is; the next write replaces it whole, atomically, with the zero record and this run's results.
            Log.Error($"GameDataManager: the battle save is damaged ({problem}) and could not be kept aside ({e.Message})");
        }
        NoticePending = true;
    }

    private static string DamagedMessage(string problem, string aside) =>
        $"GameDataManager: the battle save was damaged ({problem}); kept as '{aside}', the records go on from what could be read of it (zeros for the rest)";

    /// <summary>A damaged save was found and the player has not been told yet (the mode tells them once).</summary>
    public static bool NoticePending
    {
        get => NoticeSlot.Value;
        set => NoticeSlot.Value = value;
    }

    private static readonly ContextLocal<bool> NoticeSlot = new();
}

namespace Engine.Storage;

public static partial class Prefs
{
    /// <summary>Write this run's changes, if any; after a failure, only once there is a new change or a while has passed.</summary>
    public static void Save()
    {
        if (!Dirty) return;
        if (_sinceFailure.IsRunning && _sinceFailure.Elapsed.TotalSeconds < RetrySeconds) return;
        Flush();
    }

    /// <summary>Write this run's changes now, whatever happened before (at exit).</summary>
    public static void Flush()
    {
        if (!Dirty) return;
        var path = FilePath;
        string? failure;
        try
        {
            using (FileWait.Lock(path, BusyWait)) failure = MergeAndWrite(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { failure = e.Message; }
        if (failure == null)
        {
            if (_lastFailure != null) Log.Info("preferences saved again");
            _lastFailure = null;
            _sinceFailure.Reset();
            return;
        }
        // Said once, not every frame: the save is tried again at the next change or after a while.
        if (failure != _lastFailure) Log.Error($"preferences not saved: {failure}");
        _lastFailure = failure;
        _sinceFailure.Restart();
    }

    /// <summary>This run's changes over what the file holds now; null when written, else why not.</summary>
    private static string? MergeAndWrite(string path)
    {
        var disk = PrefsFile.Read(path, BusyWait);
        switch (disk.State)
        {
            case PrefsFile.State.Busy:
                return $"'{path}' cannot be read now ({disk.Problem}); it is left as it is";
            case PrefsFile.State.Damaged:
                if (!KeepDamagedAside(path, disk.Problem)) return $"'{path}' is damaged and could not be kept aside";
                break;
        }
        var merged = _cleared || disk.State != PrefsFile.State.Read ? new Dictionary<string, object>() : disk.Values;
        foreach (var key in _changed)
        {
            if (_values.TryGetValue(key, out var v)) merged[key] = v;
            else merged.Remove(key);
        }
        AtomicFile.WriteAllText(path, PrefsFile.Format(merged));
        // Values another copy stored, or that a busy file held at start, are known from now on.
        foreach (var (k, v) in merged) _values.TryAdd(k, v);
        _changed.Clear();
        _cleared = false;
        return null;
    }

    /// <summary>Move a damaged file aside before anything is written over it; false when it could not be moved.</summary>
    private static bool KeepDamagedAside(string path, string problem)
    {
        try
        {
            var aside = AtomicFile.KeepAside(path);
            Log.Warn($"preferences file was damaged ({problem}); kept as '{aside}', starting from defaults");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"preferences file is damaged ({problem}) and could not be kept aside ({e.Message}); it will not be written over");
            return false;
        }
    }
}

using System.Collections.Concurrent;
using Engine.App;
using Engine.Diagnostics;
using Engine.Storage;
using Engine.Timing;

namespace Game.Services.Save;

/// <summary>
/// Owner of the battle record: seeds the save file on first use, loads the record, and writes the whole record
/// back on every counter change. A persistent singleton component, created on first access.
/// A save that cannot be read or written never stops play: a damaged one is kept aside before anything new is
/// written and the record keeps what could be read of it (zeros for the rest); a busy one (held by another process) is never written over, the
/// results of this run are counted in memory and added to the stored ones once it can be read; writes go to the
/// disk off the frame, in order, with the latest record, and one that fails is tried again a while later.
/// </summary>
public sealed partial class GameDataManager : Component
{
    public const string ObjectName = "GameDataManager";
    /// <summary>After a failed read or write, the next try waits this long (or for the next change).</summary>
    public const double RetrySeconds = 5;

    private static readonly ContextLocal<GameDataManager?> InstanceSlot = new();
    public static ref GameDataManager? instance => ref InstanceSlot.Value;
    public Data data = new();

    /// <summary>The stored record is known (read, or there was none): until then `data` holds only this run's results.</summary>
    private bool _stored;
    /// <summary>The record in memory is newer than the file.</summary>
    private bool _dirty;
    private Data.PlayData? _inFlight;
    private double _nextTry;
    private string? _lastProblem;
    private readonly ConcurrentQueue<DiskOutcome> _done = new();

    public static GameDataManager Instance
    {
        get
        {
            if (instance == null || instance.IsDestroyed) CreateInstance();
            return instance!;
        }
    }

    public static void CreateInstance()
    {
        // A manager left in the scene gives way to the persistent one.
        if (GameObject.FindObjectOfType<GameDataManager>(includeInactive: true) is { } old) GameObject.Destroy(old.GameObject);
        instance = new GameObject(ObjectName).AddComponent<GameDataManager>();
        instance.data = new Data();
        instance.Initialize();
        if (instance == null || instance.IsDestroyed) throw new InvalidOperationException("There is no active Manager class");
        GameObject.DontDestroyOnLoad(instance.GameObject);
    }

    /// <summary>Seed a missing save with the zero record, then load the stored one.</summary>
    public void Initialize()
    {
        switch (SaveManager.TryRead(KeyData.PlayData, out var record, out var problem))
        {
            case SaveManager.ReadState.Read:
                data.playData = Counters.Checked(record!);
                _stored = true;
                break;
            case SaveManager.ReadState.Missing:
                _stored = true;
                CheckIntegrity(KeyData.PlayData, ref data.playData);
                break;
            case SaveManager.ReadState.Damaged:
                // The counters that could be read are kept; the file as it was goes aside.
                if (record != null) data.playData = Counters.Checked(record);
                KeepDamagedAside(problem);
                _stored = true;
                CheckIntegrity(KeyData.PlayData, ref data.playData);
                break;
            case SaveManager.ReadState.Busy:
                Log.Warn($"GameDataManager: the battle save cannot be read now ({problem}); it is left as it is, this run's results are kept and added to it once it can be read");
                _lastProblem = problem;
                _nextTry = Time.UnscaledTime + RetrySeconds;
                break;
        }
    }

    /// <summary>Seeds a missing entry with the current value (written off the frame like every save).</summary>
    public void CheckIntegrity<T>(KeyData key, ref T value)
    {
        if (key != KeyData.PlayData || value is not Data.PlayData) return;
        _dirty = true;
        Kick();
    }

    public int TotalEasyPlayNum => Counters.Sum(TotalEasyWinNum, TotalEasyLoseNum);
    public int TotalNomalPlayNum => Counters.Sum(TotalNomalWinNum, TotalNomalLoseNum);
    public int TotalHardPlayNum => Counters.Sum(TotalHardWinNum, TotalHardLoseNum);

    public int TotalEasyWinNum { get => data.playData.totalEasyWinNumber; set { data.playData.totalEasyWinNumber = value; Store(); } }
    public int TotalEasyLoseNum { get => data.playData.totalEasyLoseNumber; set { data.playData.totalEasyLoseNumber = value; Store(); } }
    public int TotalNomalWinNum { get => data.playData.totalNomalWinNumber; set { data.playData.totalNomalWinNumber = value; Store(); } }
    public int TotalNomalLoseNum { get => data.playData.totalNomalLoseNumber; set { data.playData.totalNomalLoseNumber = value; Store(); } }
    public int TotalHardWinNum { get => data.playData.totalHardWinNumber; set { data.playData.totalHardWinNumber = value; Store(); } }
    public int TotalHardLoseNum { get => data.playData.totalHardLoseNumber; set { data.playData.totalHardLoseNumber = value; Store(); } }

    /// <summary>Whether every result is on disk (nothing waiting, nothing on its way).</summary>
    public bool Saved => !_dirty && _inFlight == null && _stored;

    // Every change is saved whole; a change made while a write is on its way goes with the next one.
    private void Store()
    {
        _dirty = true;
        _nextTry = 0;
        Kick();
    }

    protected override void Update()
    {
        Collect();
        if ((_dirty || !_stored) && Time.UnscaledTime >= _nextTry) Kick();
    }

    /// <summary>At the end of the run: wait for the write on its way, then try once more what is still not on disk.</summary>
    public void FlushAtExit(TimeSpan wait)
    {
        DiskWriter.Current.WaitIdle(wait);
        Collect();
        if (_inFlight != null || (!_dirty && _stored)) return;
        var job = Snapshot();
        Finish(Write(job.record, job.stored));
    }
}

using Engine.App;
using Engine.Diagnostics;
using Engine.Storage;
using Game.Services.SaveFiles;

namespace Game.Services.Save;

/// <summary>
/// The encrypted save store: a persistent component ("@SaveManager") that saves, loads and tests keys in
/// files named key + ".es3" through the save-file layer.
/// </summary>
public sealed class SaveManager : Component
{
    public const string ObjectName = "@SaveManager";
    public const string Extension = ".es3";

    private static readonly ContextLocal<SaveManager?> InstanceSlot = new();
    public static ref SaveManager? instance => ref InstanceSlot.Value;
    /// <summary>Every call of the store reads and writes with these: AES under the build's store password.</summary>
    private static readonly ContextLocal<SaveFileSettings?> SettingsSlot = new();
    public static ref SaveFileSettings? settings => ref SettingsSlot.Value;

    /// <summary>The store, created again when there is none or its object was destroyed.</summary>
    public static SaveManager i
    {
        get
        {
            if (instance == null || instance.IsDestroyed) Initialize();
            return instance!;
        }
    }

    public static void Initialize()
    {
        var owner = new GameObject(ObjectName);
        instance = owner.AddComponent<SaveManager>();
        GameObject.DontDestroyOnLoad(owner);
        settings = new SaveFileSettings(ServiceSettings.Current.SavePassword);
        Log.Info("SaveManager: save store ready");
        // Opening a save stretches its password (a long computation): done once off the frame now, so the
        // battle window's first read finds the key ready and no frame waits for it.
        DiskWriter.Current.Run(() => TryRead(KeyData.PlayData, out _, out _));
    }

    /// <summary>The last write error said, so a disk that stays full is reported once, not at every change.</summary>
    private static readonly ContextLocal<string?> LastWriteErrorSlot = new();
    private static ref string? _lastWriteError => ref LastWriteErrorSlot.Value;

    /// <summary>
    /// Saves `data` under `key` in the file key + ".es3", at once. A write the disk refuses (full, read-only)
    /// leaves the old file as it was and the record in memory; it is said once and tried again at the next change.
    /// </summary>
    public void DataSave<T>(string key, T data)
    {
        try
        {
            SaveFile.Save(key, data, typeof(T), key + Extension, Settings);
            _lastWriteError = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (e.Message != _lastWriteError) Log.Error($"SaveManager: '{key}' not saved, the old save is kept: {e.Message}");
            _lastWriteError = e.Message;
        }
    }

    /// <summary>Replaces `data.playData` with the stored record when there is one.</summary>
    public void DataLoadALL(ref Data data)
    {
        var key = nameof(KeyData.PlayData);
        if (SaveFile.KeyExists(key, key + Extension, Settings))
            data.playData = SaveFile.Load<Data.PlayData>(key, key + Extension, Settings);
    }

    /// <summary>What a careful read of a save found.</summary>
    public enum ReadState { Missing, Read, Damaged, Busy }

    /// <summary>
    /// Read the record of `key` without raising: a missing file or entry, a record, a file that is damaged or
    /// written under another password (to be kept aside), or one that cannot be opened now (left as it is).
    /// </summary>
    public static ReadState TryRead(KeyData key, out Data.PlayData? record, out string problem)
    {
        record = null;
        problem = "";
        var name = key.ToString();
        var settings = Settings;
        try
        {
            if (!SaveFile.KeyExists(name, name + Extension, settings)) return ReadState.Missing;
            var node = SaveFile.LoadNode(name, name + Extension, settings);
            return PlayDataFields.Read(node, out record, out problem) ? ReadState.Read : ReadState.Damaged;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return ReadState.Busy;
        }
        catch (Exception e) when (e is SaveFileException or System.Text.Json.JsonException or ArgumentException or InvalidOperationException or FormatException)
        {
            problem = e.Message;
            return ReadState.Damaged;
        }
    }

    /// <summary>Move a damaged save aside (name.damaged-N) before anything new is written; its new path.</summary>
    public static string KeepAside(KeyData key) => AtomicFile.KeepAside(Settings.PathOf(key + Extension));

    /// <summary>Write `record` under `key` now, raising the disk's error (callers decide when to try again).</summary>
    public static void Write(KeyData key, Data.PlayData record) =>
        SaveFile.Save(key.ToString(), record, typeof(Data.PlayData), key + Extension, Settings);

    public void DataSaveALL(Data data) => DataSave(nameof(KeyData.PlayData), data.playData);

    /// <summary>Whether the entry named after `key` exists in its file; a missing file counts as missing.</summary>
    public bool IsExist(KeyData key) => SaveFile.KeyExists(key.ToString(), key + Extension, Settings);

    private static SaveFileSettings Settings => settings ??= new SaveFileSettings(ServiceSettings.Current.SavePassword);
}

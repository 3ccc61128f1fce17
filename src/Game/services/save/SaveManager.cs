using Engine;
using Game.Services;

namespace Game;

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
    }

    /// <summary>Saves `data` under `key` in the file key + ".es3", at once.</summary>
    public void DataSave<T>(string key, T data) => SaveFile.Save(key, data, typeof(T), key + Extension, Settings);

    /// <summary>Replaces `data.playData` with the stored record when there is one.</summary>
    public void DataLoadALL(ref Data data)
    {
        var key = nameof(KeyData.PlayData);
        if (SaveFile.KeyExists(key, key + Extension, Settings))
            data.playData = SaveFile.Load<Data.PlayData>(key, key + Extension, Settings);
    }

    public void DataSaveALL(Data data) => DataSave(nameof(KeyData.PlayData), data.playData);

    /// <summary>Whether the entry named after `key` exists in its file; a missing file counts as missing.</summary>
    public bool IsExist(KeyData key) => SaveFile.KeyExists(key.ToString(), key + Extension, Settings);

    private static SaveFileSettings Settings => settings ??= new SaveFileSettings(ServiceSettings.Current.SavePassword);
}

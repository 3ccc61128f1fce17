using Engine;

namespace Game.Services.Save;

/// <summary>
/// Owner of the battle record: seeds the save file on first use, loads the record, and writes the whole record
/// back on every counter change. A persistent singleton component, created on first access.
/// </summary>
public sealed class GameDataManager : Component
{
    public const string ObjectName = "GameDataManager";

    private static readonly ContextLocal<GameDataManager?> InstanceSlot = new();
    public static ref GameDataManager? instance => ref InstanceSlot.Value;
    public Data data = new();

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

    public void Initialize()
    {
        CheckIntegrity(KeyData.PlayData, ref data.playData);
        SaveManager.i.DataLoadALL(ref data);
    }

    /// <summary>Seeds a missing entry with the current value.</summary>
    public void CheckIntegrity<T>(KeyData key, ref T value)
    {
        if (!SaveManager.i.IsExist(key)) SaveManager.i.DataSave(key.ToString(), value);
    }

    public int TotalEasyPlayNum => TotalEasyWinNum + TotalEasyLoseNum;
    public int TotalNomalPlayNum => TotalNomalWinNum + TotalNomalLoseNum;
    public int TotalHardPlayNum => TotalHardWinNum + TotalHardLoseNum;

    public int TotalEasyWinNum { get => data.playData.totalEasyWinNumber; set { data.playData.totalEasyWinNumber = value; Store(); } }
    public int TotalEasyLoseNum { get => data.playData.totalEasyLoseNumber; set { data.playData.totalEasyLoseNumber = value; Store(); } }
    public int TotalNomalWinNum { get => data.playData.totalNomalWinNumber; set { data.playData.totalNomalWinNumber = value; Store(); } }
    public int TotalNomalLoseNum { get => data.playData.totalNomalLoseNumber; set { data.playData.totalNomalLoseNumber = value; Store(); } }
    public int TotalHardWinNum { get => data.playData.totalHardWinNumber; set { data.playData.totalHardWinNumber = value; Store(); } }
    public int TotalHardLoseNum { get => data.playData.totalHardLoseNumber; set { data.playData.totalHardLoseNumber = value; Store(); } }

    // Every change goes straight to the file, the whole record at once.
    private void Store() => SaveManager.i.DataSave(nameof(KeyData.PlayData), data.playData);
}

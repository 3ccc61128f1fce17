using Engine.App;
using Engine.Scenes;
using Engine.Storage;
using Engine.Timing;
using Game.Play;

namespace Game.Core.State;

/// <summary>
/// The level game's run-time state: which level is played, what is unlocked, coins, stars, the held items,
/// the input lock and the outcome flags. One instance lives for the whole run.
/// </summary>
public sealed class GameData
{
    /// <summary>Numbered levels "level1" to "level20"; the tutorial is not counted.</summary>
    public const int totalLevel = 20;

    /// <summary>The inventory bar holds at most this many items.</summary>
    public const int MaxItems = 6;

    private static readonly ContextLocal<GameData?> InstanceSlot = new();
    private static ref GameData? _instance => ref InstanceSlot.Value;

    /// <summary>The one game state, created on first use.</summary>
    public static GameData instance => getInstance();

    public static GameData getInstance() => _instance ??= new GameData();

    /// <summary>Highest level the player may start; 0 or 1 means only level 1.</summary>
    public int levelPassed;
    /// <summary>The level being played (1 to 20); 0 before any level was chosen.</summary>
    public int cLevel;
    /// <summary>Coin balance; the play screen reloads it from the store when it starts.</summary>
    public int coin = 20;
    /// <summary>Stars 0..3 per level, indexed by level number (21 entries once loaded).</summary>
    public List<int> lvStar = new(260);
    /// <summary>Items in the inventory bar, in the order picked.</summary>
    public List<GameObject> itemPicked = new();
    /// <summary>The play-screen controller of the loaded level.</summary>
    public MainScript? main;
    /// <summary>While set, the player's taps, drags and drops are ignored.</summary>
    public bool islock;
    public bool isWin;
    public bool isFail;
    /// <summary>Set as the level is won or failed: from then on only a new play unlocks input.</summary>
    public bool isOver;
    /// <summary>The level's hint was shown during this play, so asking again is free.</summary>
    public bool cLvShowedTip;
    /// <summary>Music switch as stored: 0 plays, 1 is off.</summary>
    public int isSoundOn;
    /// <summary>Effects switch as stored: 0 plays, 1 is off.</summary>
    public int isSfxOn;

    public bool isLock
    {
        get => islock;
        set => islock = value;
    }

    /// <summary>A fresh play of a level: unlocked, no outcome, no hint shown, empty bar.</summary>
    public void resetData()
    {
        islock = false;
        isWin = false;
        isFail = false;
        isOver = false;
        cLvShowedTip = false;
        itemPicked = new List<GameObject>();
    }

    /// <summary>Set the input lock; with `stopTime` also freeze (lock) or restart (unlock) game time.</summary>
    public void lockGame(bool _lock, bool stopTime)
    {
        islock = _lock;
        if (stopTime) Time.TimeScale = _lock ? 0f : 1f;
    }

    /// <summary>The par time in seconds of the active scene.</summary>
    public int getLevelBestScore() => ParTimes.For(SceneManager.ActiveScene?.Name);

    /// <summary>The language for the string table: the player's stored choice, else the device's language.</summary>
    public int GetSystemLaguage() => ChosenLanguage();

    /// <summary>The same language without the game data (the window asks for it before anything is loaded).</summary>
    public static int ChosenLanguage()
    {
        var chosen = Prefs.GetInt(PrefKeys.Language, -1);
        // Anything but the two languages (a hand-edited file) falls back to the device's.
        return chosen is 0 or 1 ? chosen : SystemLanguage.Device;
    }

    /// <summary>The fields by name, for the run report.</summary>
    public GameDataSnapshot Snapshot() => new(levelPassed, cLevel, coin, lvStar.ToArray(),
        itemPicked.Select(i => i.Name).ToArray(), main?.Name, islock, isWin, isFail, cLvShowedTip, isSoundOn, isSfxOn);

    /// <summary>Forget the state (between tests).</summary>
    internal static void Forget() => _instance = null;
}

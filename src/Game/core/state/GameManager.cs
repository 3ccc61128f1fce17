using Engine.App;
using Engine.Diagnostics;
using Engine.Storage;
using Game.Core.Platform;

namespace Game.Core.State;

/// <summary>
/// Loads the stored progress into the game state, signs in to the platform's game services,
/// and plays the level game's audio (see the audio half of this class). One manager lives for the whole run.
/// </summary>
public sealed partial class GameManager
{
    private static readonly ContextLocal<GameManager?> InstanceSlot = new();
    private static ref GameManager? _instance => ref InstanceSlot.Value;

    /// <summary>The platform's game services; the desktop has none.</summary>
    private static readonly ContextLocal<IGameServices> ServicesSlot = new(() => new DesktopGameServices());
    public static IGameServices Services
    {
        get => ServicesSlot.Value;
        set => ServicesSlot.Value = value;
    }

    public static GameManager instance => getInstance();

    /// <summary>The one manager; `init()` runs when it is created and not again here.</summary>
    public static GameManager getInstance()
    {
        if (_instance != null) return _instance;
        _instance = new GameManager();
        _instance.init();
        // Progress that could not be read at start (another program held the file) replaces the defaults once it is.
        Prefs.Reloaded += GameProgress.ReloadStored;
        return _instance;
    }

    /// <summary>Signed in to the platform's game services.</summary>
    public bool isAuthored;

    /// <summary>Re-read the stored progress and switches (every menu start does this).</summary>
    public void init()
    {
        var data = GameData.getInstance();
        data.resetData();
        music = GameObject.Find(MusicObjectName);
        volume = GameProgress.StoredFloat(PrefKeys.Volume, 0f, 1f, 1f);
        data.levelPassed = GameProgress.Stored(PrefKeys.LevelPassed, 0, GameData.totalLevel);
        data.lvStar.Clear();
        for (var k = 0; k <= GameData.totalLevel; k++) data.lvStar.Add(GameProgress.Stored(PrefKeys.LevelStar(k), 0, 3));
        data.isSoundOn = GameProgress.Stored(PrefKeys.Sound, 0, 1);
        data.isSfxOn = GameProgress.Stored(PrefKeys.Sfx, 0, 1);
        initGameCenter();
    }

    public void initGameCenter()
    {
        Services.Authenticate(ok =>
        {
            if (!ok) return;
            Services.LoadSocialData();
            isAuthored = true;
            submitGameCenter();
        });
    }

    /// <summary>Signs in when not yet signed in; scores are not reported.</summary>
    public void submitGameCenter()
    {
        if (!isAuthored) initGameCenter();
    }

    public void ReportScore(string leaderboardId, long score) { }

    public void ShowLeaderboard()
    {
        Log.Info("showLeaderboard");
        if (Services.IsAuthenticated) Services.ShowLeaderboard();
    }

    public void ShowAchievements()
    {
        if (Services.IsAuthenticated) Services.ShowAchievements();
    }

    public void ReportProgress(string achievementId, double progress)
    {
        if (Services.IsAuthenticated) Services.ReportProgress(achievementId, progress);
    }

    /// <summary>Forget the manager (between tests).</summary>
    internal static void Forget() => _instance = null;
}

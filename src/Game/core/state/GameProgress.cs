using Engine.Diagnostics;
using Engine.Storage;

namespace Game.Core.State;

/// <summary>The stored progress rules: what a win unlocks and records, what is unlocked, and coin payments.</summary>
public static class GameProgress
{
    /// <summary>Level 1 is always open; level j opens once `levelPassed` reaches j.</summary>
    public static bool IsUnlocked(int level) => level == 1 || level <= GameData.getInstance().levelPassed;

    /// <summary>
    /// Record a win of `level`: unlock the next level (the last one unlocks nothing), and when the score beats
    /// the stored best, store it and let the stars rise. A slower win keeps the old score and stars.
    /// </summary>
    public static void SaveWin(int level, int score, int stars)
    {
        var data = GameData.getInstance();
        var next = level < GameData.totalLevel ? level + 1 : 0;
        if (data.levelPassed < next)
        {
            Log.Info("saving..");
            Prefs.SetInt(PrefKeys.LevelPassed, next);
            data.levelPassed = next;
            Prefs.Save();
        }
        if (Prefs.GetInt(PrefKeys.LevelScore(level), 0) >= score) return;
        Prefs.SetInt(PrefKeys.LevelScore(level), score);
        Log.Info($"{score} tallscore {level}");
        if (data.lvStar.Count > 0 && level >= 0 && level < data.lvStar.Count) data.lvStar[level] = stars;
        GameManager.getInstance().submitGameCenter();
        if (Prefs.GetInt(PrefKeys.LevelStar(level), 0) < stars) Prefs.SetInt(PrefKeys.LevelStar(level), stars);
    }

    /// <summary>
    /// Take the stored progress, stars, coins and switches into the game state again, leaving the play in progress
    /// as it is (after the preferences file could be read at last).
    /// </summary>
    public static void ReloadStored()
    {
        var data = GameData.getInstance();
        data.levelPassed = Stored(PrefKeys.LevelPassed, 0, GameData.totalLevel);
        for (var k = 0; k < data.lvStar.Count; k++) data.lvStar[k] = Stored(PrefKeys.LevelStar(k), 0, 3);
        if (Prefs.HasKey(PrefKeys.Coin)) data.coin = Stored(PrefKeys.Coin, 0, int.MaxValue);
        data.isSoundOn = Stored(PrefKeys.Sound, 0, 1);
        data.isSfxOn = Stored(PrefKeys.Sfx, 0, 1);
        GameManager.getInstance().volume = StoredFloat(PrefKeys.Volume, 0f, 1f, 1f);
        Log.Info("stored progress read again");
    }

    /// <summary>Coins a first-time player starts with, so the first hint is within reach.</summary>
    public const int StartingCoins = 20;

    /// <summary>
    /// The balance as stored, put into the game state; the play screen does this as it starts. A player with no
    /// stored balance yet is new: they get the starting coins, stored at once so they are given only once.
    /// </summary>
    public static int LoadCoins()
    {
        if (!Prefs.HasKey(PrefKeys.Coin)) Prefs.SetInt(PrefKeys.Coin, StartingCoins);
        return GameData.getInstance().coin = Stored(PrefKeys.Coin, 0, int.MaxValue);
    }

    /// <summary>
    /// A stored number brought into [min, max] (0 when nothing is stored): a hand-edited or damaged file must not
    /// send the game to a level or a balance that cannot exist.
    /// </summary>
    public static int Stored(string key, int min, int max)
    {
        var value = Prefs.GetInt(key, 0);
        if (value >= min && value <= max) return value;
        var kept = Math.Clamp(value, min, max);
        Log.Warn($"stored '{key}' = {value} is out of range, taken as {kept}");
        return kept;
    }

    /// <summary>
    /// A stored fraction (a volume) brought into [min, max]; `fallback` when nothing is stored. A value out of
    /// range is taken as the nearest end with a warning, so a hand-edited 3e38 or -3 cannot deafen or silence.
    /// </summary>
    public static float StoredFloat(string key, float min, float max, float fallback)
    {
        var value = Prefs.GetFloat(key, fallback);
        if (value >= min && value <= max) return value;
        var kept = float.IsNaN(value) ? fallback : Math.Clamp(value, min, max);
        Log.Warn($"stored '{key}' = {value} is out of range, taken as {kept}");
        return kept;
    }

    /// <summary>Pay `price` coins and store the balance; refused (nothing changes) when the balance is too low.</summary>
    public static bool SpendCoins(int price)
    {
        var data = GameData.getInstance();
        if (price < 0 || data.coin < price) return false;
        data.coin -= price;
        Prefs.SetInt(PrefKeys.Coin, data.coin);
        return true;
    }
}

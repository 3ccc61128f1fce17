namespace Game.Core.State;

/// <summary>Every preferences key the level game stores, written exactly as the store holds them.</summary>
public static class PrefKeys
{
    /// <summary>Highest level the level select lets the player start (int, default 0).</summary>
    public const string LevelPassed = "levelPassed";
    /// <summary>Coin balance (int, default 0).</summary>
    public const string Coin = "coin";
    /// <summary>Music switch: 0 plays, 1 is off (int, default 0).</summary>
    public const string Sound = "sound";
    /// <summary>Effects switch: 0 plays, 1 is off (int, default 0).</summary>
    public const string Sfx = "sfx";
    /// <summary>Volume 0..1 (float, default 1).</summary>
    public const string Volume = "volume";
    /// <summary>Chosen language 0 or 1; -1 (or absent) when the player never chose.</summary>
    public const string Language = "language";
    /// <summary>1 once the opening cut scene has been played.</summary>
    public const string StartCutPlayed = "StartCutPlayed";

    /// <summary>Best score of level k (int, default 0).</summary>
    public static string LevelScore(int level) => "levelScore_" + level;
    /// <summary>Stars 0..3 of level k's best play (int, default 0).</summary>
    public static string LevelStar(int level) => "levelStar_" + level;
    /// <summary>How many of level k's three list hints are unlocked (int, default 0).</summary>
    public static string LevelTips(int level) => "level" + level + "tips";
}

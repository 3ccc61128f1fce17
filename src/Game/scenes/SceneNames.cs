/*
 * Holds the strings that SceneRegistry registers scenes under and that other code loads them by,
 * so both sides must use the same value.
 */
namespace Game.Scenes;

/// <summary>The scene names the game loads by.</summary>
public static class SceneNames
{
    public const string Start = "Start";
    public const string MainMenu = "MainMenu";
    public const string LevelMenu = "LevelMenu";
    /// <summary>
    /// Written with a capital L, unlike levels 1 to 20, so joining "level" and 0 does not give this
    /// name.
    /// </summary>
    public const string Level0 = "Level0";
    public const string StartCutScene = "startCutScene";
    /// <summary>
    /// The numbered values must stay "level" plus the number: GirlSheet builds them that way, from
    /// 1 to GameData.totalLevel, without using these constants.
    /// </summary>
    public const string Level1 = "level1";
    public const string Level2 = "level2";
    public const string Level3 = "level3";
    public const string Level4 = "level4";
    public const string Level5 = "level5";
    public const string Level6 = "level6";
    public const string Level7 = "level7";
    public const string Level8 = "level8";
    public const string Level9 = "level9";
    public const string Level14 = "level14";
    public const string Level15 = "level15";
    public const string Level10 = "level10";
    public const string Level20 = "level20";
    public const string Level11 = "level11";
    public const string Level12 = "level12";
    public const string Level18 = "level18";
    public const string Level19 = "level19";
    public const string Level16 = "level16";
    public const string Level13 = "level13";
    public const string Level17 = "level17";
    /// <summary>The art check screen for skeletons, reached with --scene.</summary>
    public const string SkeletonViewer = "SkeletonViewer";
}

/*
 * Holds constants and read-only lists, with no state or logic of its own. The term prefixes end in
 * their separator, so a key is appended directly: LOCALLIZE_COMMON_NAME plus "dino46" gives
 * "Common/Name_dino46".
 */
namespace Game.Dino.Shared;

/// <summary>The robot-dinosaur mode's fixed values: term prefixes, dinosaur and skin names, mini-game economy.</summary>
public static class GameConst
{
    public const bool NOT_REWARD_MODE = true;
    public const string LOCALLIZE_COMMON = "Common/";
    public const string LOCALLIZE_COMMON_NAME = "Common/Name_";
    public const string LOCALLIZE_PRIVATESTORY = "Common/Story_";
    public const string LOCALLIZE_MINIGAMESELECT = "MiniGameSelect/";
    public const string LOCALLIZE_SELECTDINO = "SelectDinoScene/";
    public const string LOCALLIZE_MINIGAME = "MiniGame/";
    public const string LOCALLIZE_BEHAVPERCENT = "Common/Percent_";

    /// <summary>
    /// Static readonly because an array cannot be const; the interface gives callers no setter.
    /// </summary>
    public static readonly IReadOnlyList<string> dinoNames = new[] { "dino42", "dino61", "dino16" };

    public const string SKIN_S1 = "skin1";
    public const string SKIN_S2 = "skin2";
    /// <summary>
    /// The robot form is a skin, not a skeleton of its own: the selection pages load the same
    /// skeleton twice and set this on the second view.
    /// </summary>
    public const string SKIN_ROBOT = "skin3";
    public const string GUIDE_ROBOT_MOTION = "GuideR";

    public static readonly IReadOnlyList<int> MINIGAME_WAGE = new[] { 1, 1, 1 };
    public static readonly IReadOnlyList<int> MINIGAME_AD_REWARD = new[] { 1, 1, 1 };
    public const int GET_MINIGAME_CORE_VALUE = 50;
    public const int MAX_MINIGAME_PLAY_COUNT = 4;
    public const int GET_ATENDANCE_CORE = 200;
    public const int GET_ATENDANCE_REWARDCORE = 600;
    public const int GET_VM_CORE = 50;
    public const int GET_VM_REWARDCORE = 150;
    public const int GET_VM_MINUTE_TIME = 5;
}

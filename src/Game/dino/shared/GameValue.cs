using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// Values the robot-dinosaur mode's scenes hand to one another. One holder for the whole run; `Reset` puts every
/// value back to its start (a fresh process, and tests).
/// </summary>
public static class GameValue
{
    public static float mg1EnemyHp = -1;
    public static bool mgGameStop;
    public static bool isNotFirstMiniGamePlay;
    public static bool storyTab;
    public static bool isContinue;
    /// <summary>The robot form was chosen on the combination screen.</summary>
    public static bool isCombineRobot;
    public static int battleTargetNum;
    public static bool isOnbattleSelectWindow;
    /// <summary>The play scene was left for another scene and restores the form and facing on return.</summary>
    public static bool saveState;
    public static string? savemode;
    public static Quaternion saveRotation = new(0, 0, 0, 0);
    public static StoryData? Story { get; set; }

    private static float? _playTimeVM;

    /// <summary>The game clock when the holder was first used.</summary>
    public static float playTimeVM
    {
        get => _playTimeVM ??= (float)Time.Now;
        set => _playTimeVM = value;
    }

    public static void Reset()
    {
        mg1EnemyHp = -1;
        mgGameStop = isNotFirstMiniGamePlay = storyTab = isContinue = isCombineRobot = false;
        battleTargetNum = 0;
        isOnbattleSelectWindow = saveState = false;
        savemode = null;
        saveRotation = new Quaternion(0, 0, 0, 0);
        Story = null;
        _playTimeVM = null;
    }

    /// <summary>Every field by its name, for the run report.</summary>
    public static Dictionary<string, object?> Snapshot() => new()
    {
        [nameof(mg1EnemyHp)] = mg1EnemyHp,
        [nameof(mgGameStop)] = mgGameStop,
        [nameof(isNotFirstMiniGamePlay)] = isNotFirstMiniGamePlay,
        [nameof(storyTab)] = storyTab,
        [nameof(isContinue)] = isContinue,
        [nameof(isCombineRobot)] = isCombineRobot,
        [nameof(battleTargetNum)] = battleTargetNum,
        [nameof(isOnbattleSelectWindow)] = isOnbattleSelectWindow,
        [nameof(saveState)] = saveState,
        [nameof(savemode)] = savemode,
        [nameof(saveRotation)] = new[] { saveRotation.X, saveRotation.Y, saveRotation.Z, saveRotation.W },
        [nameof(Story)] = Story?.title,
        [nameof(playTimeVM)] = playTimeVM,
    };
}

using System.Numerics;
using Engine.App;
using Engine.Timing;
using Game.Dino.Story;

namespace Game.Dino.Shared;

/// <summary>
/// Values the robot-dinosaur mode's scenes hand to one another. One holder for the whole run; `Reset` puts every
/// value back to its start (a fresh process, and tests).
/// </summary>
public static class GameValue
{
    private static readonly ContextLocal<float> Mg1EnemyHpSlot = new(-1);
    public static ref float mg1EnemyHp => ref Mg1EnemyHpSlot.Value;
    private static readonly ContextLocal<bool> MgGameStopSlot = new();
    public static ref bool mgGameStop => ref MgGameStopSlot.Value;
    private static readonly ContextLocal<bool> IsNotFirstMiniGamePlaySlot = new();
    public static ref bool isNotFirstMiniGamePlay => ref IsNotFirstMiniGamePlaySlot.Value;
    private static readonly ContextLocal<bool> StoryTabSlot = new();
    public static ref bool storyTab => ref StoryTabSlot.Value;
    private static readonly ContextLocal<bool> IsContinueSlot = new();
    public static ref bool isContinue => ref IsContinueSlot.Value;
    /// <summary>The robot form was chosen on the combination screen.</summary>
    private static readonly ContextLocal<bool> IsCombineRobotSlot = new();
    public static ref bool isCombineRobot => ref IsCombineRobotSlot.Value;
    private static readonly ContextLocal<int> BattleTargetNumSlot = new();
    public static ref int battleTargetNum => ref BattleTargetNumSlot.Value;
    private static readonly ContextLocal<bool> IsOnbattleSelectWindowSlot = new();
    public static ref bool isOnbattleSelectWindow => ref IsOnbattleSelectWindowSlot.Value;
    /// <summary>The play scene was left for another scene and restores the form and facing on return.</summary>
    private static readonly ContextLocal<bool> SaveStateSlot = new();
    public static ref bool saveState => ref SaveStateSlot.Value;
    private static readonly ContextLocal<string?> SavemodeSlot = new();
    public static ref string? savemode => ref SavemodeSlot.Value;
    private static readonly ContextLocal<Quaternion> SaveRotationSlot = new(() => new Quaternion(0, 0, 0, 0));
    public static ref Quaternion saveRotation => ref SaveRotationSlot.Value;
    private static readonly ContextLocal<StoryData?> StorySlot = new();
    public static StoryData? Story
    {
        get => StorySlot.Value;
        set => StorySlot.Value = value;
    }

    private static readonly ContextLocal<float?> PlayTimeVMSlot = new();
    private static ref float? _playTimeVM => ref PlayTimeVMSlot.Value;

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

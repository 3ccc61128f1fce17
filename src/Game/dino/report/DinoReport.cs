using Engine.Diagnostics;
using Game.Dino.Battle;
using Game.Dino.Framework;
using Game.Dino.MiniGame;
using Game.Dino.Motion;
using Game.Dino.Puzzle;
using Game.Dino.Resources;
using Game.Dino.Shared;
using Game.Services.Save;

namespace Game.Dino.Report;

/// <summary>
/// The run report's "dino" section while a scene of the dinosaur mode runs: the current dinosaur, the motion
/// controller's state, form, facing and position, every shared value and the stored battle counters, and the
/// mini game or the puzzle while one runs.
/// </summary>
public static class DinoReport
{
    public const string Section = "dino";

    public static IReadOnlyDictionary<string, object?> Sections()
    {
        var sections = new Dictionary<string, object?>();
        if (GameObject.FindObjectOfType<SystemInterface>() == null) return sections;
        var mc = GameObject.FindObjectOfType<MotionController>();
        var dino = new Dictionary<string, object?>
        {
            ["current"] = ResourcesManager.IsInstance ? ResourcesManager.Instance.currentDinoInfo?.dinoName : null,
            ["state"] = mc?.currentState.ToString(),
            ["form"] = mc?.mode,
            ["animation"] = mc?.sk.AnimationState.GetCurrent(0)?.Animation.Name,
            ["facingRight"] = mc?.direction,
            ["x"] = mc == null ? null : MathF.Round(mc.Transform.Position.X, 4),
            ["y"] = mc == null ? null : MathF.Round(mc.Transform.Position.Y, 4),
            ["gameValue"] = GameValue.Snapshot(),
            ["playData"] = PlayData(),
        };
        if (GameObject.FindObjectOfType<BattleManager>() is { } battle) dino["battle"] = BattleReport.Of(battle);
        if (MiniGameReport.Section() is { } miniGame) dino[MiniGameReport.Key] = miniGame;
        if (PuzzleReport.Section() is { } puzzle) dino[PuzzleReport.Key] = puzzle;
        sections[Section] = dino;
        return sections;
    }

    /// <summary>
    /// The six stored battle counters by their field names: the owner's record, or before the owner exists the
    /// file's, read without seeding it (a report changes nothing).
    /// </summary>
    private static Dictionary<string, int>? PlayData()
    {
        try
        {
            var data = GameDataManager.instance is { IsDestroyed: false } m ? m.data : new Game.Services.Save.Data();
            if (GameDataManager.instance is not { IsDestroyed: false }) SaveManager.i.DataLoadALL(ref data);
            var p = data.playData;
            return new Dictionary<string, int>
            {
                [nameof(p.totalEasyWinNumber)] = p.totalEasyWinNumber,
                [nameof(p.totalEasyLoseNumber)] = p.totalEasyLoseNumber,
                [nameof(p.totalNomalWinNumber)] = p.totalNomalWinNumber,
                [nameof(p.totalNomalLoseNumber)] = p.totalNomalLoseNumber,
                [nameof(p.totalHardWinNumber)] = p.totalHardWinNumber,
                [nameof(p.totalHardLoseNumber)] = p.totalHardLoseNumber,
            };
        }
        catch (Exception e)
        {
            Log.Warn($"report: the battle record could not be read: {e.Message}");
            return null;
        }
    }
}

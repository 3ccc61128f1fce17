using Engine;

namespace Game;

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
            ["playData"] = GameDataManager.instance is { IsDestroyed: false } m ? m.data.playData : null,
        };
        if (MiniGameReport.Section() is { } miniGame) dino[MiniGameReport.Key] = miniGame;
        if (PuzzleReport.Section() is { } puzzle) dino[PuzzleReport.Key] = puzzle;
        sections[Section] = dino;
        return sections;
    }
}

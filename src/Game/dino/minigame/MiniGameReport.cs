using Game.Dino.Shared;

namespace Game.Dino.MiniGame;

/// <summary>The mini game's part of the run report's "dino" section, while the mini game runs.</summary>
public static class MiniGameReport
{
    public const string Key = "miniGame";

    public static Dictionary<string, object?>? Section()
    {
        if (GameObject.FindObjectOfType<MiniGameController1>() is not { } mg) return null;
        return new Dictionary<string, object?>
        {
            ["health"] = MathF.Round(mg.tresureHealth, 4),
            ["isLook"] = mg.isLook,
            ["isAttack"] = mg.isAttack,
            ["isGameOver"] = mg.isGameOver,
            ["outcome"] = mg.outcome,
            ["scars"] = mg.ScarsShown,
            ["continued"] = GameValue.isContinue,
        };
    }
}

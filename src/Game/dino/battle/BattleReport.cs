/*
 * Builds a name-to-value snapshot of a BattleManager, reading its state at the time of the call
 * and changing nothing.
 */
namespace Game.Dino.Battle;

/// <summary>The report's view of a running duel.</summary>
public static class BattleReport
{
    /// <summary>
    /// ToDictionary throws on a repeated key, so the enemy's behaviour types must be distinct. The
    /// last exchange and the outcome are null until there is one.
    /// </summary>
    public static Dictionary<string, object?> Of(BattleManager b) => new()
    {
        ["difficulty"] = b.Difficulty,
        ["playerLife"] = b.playerLife,
        ["enemyLife"] = b.enemyLife,
        ["weights"] = b.enemyBehaviors.ToDictionary(e => e.type, e => e.percent),
        ["hint"] = b.Hint,
        ["playerBehavior"] = b.currentPlayerBehaviors?.type,
        ["enemyBehavior"] = b.currentEnemyBehaviors?.type,
        ["lastExchange"] = b.LastExchange?.ToString(),
        ["outcome"] = b.Outcome?.ToString(),
        ["rates"] = new Dictionary<string, string>
        {
            [BattleManager.ATTACK_NAME] = b.Rates[0],
            [BattleManager.SMASH_NAME] = b.Rates[1],
            [BattleManager.DEFENSE_NAME] = b.Rates[2],
        },
    };
}

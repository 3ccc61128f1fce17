using Engine.Diagnostics;
using Game.Dino.Shared;

namespace Game.Dino.Battle;

/// <summary>The enemy's weighted table: new weights, one of them shown as the hint, and the enemy's next pick.</summary>
public sealed partial class BattleManager
{
    public const string HintPlaceholder = "{$value}";

    public void ShuffleEnemyBehaviors()
    {
        if (enemyBehaviors.Count < 3)
        {
            Log.Error($"battle: the enemy needs three behaviours, it has {enemyBehaviors.Count}");
            return;
        }
        var (p0, p1, p2) = BattleRules.DrawWeights();
        enemyBehaviors[0].percent = p0;
        enemyBehaviors[1].percent = p1;
        enemyBehaviors[2].percent = p2;
        var hinted = enemyBehaviors[GameRandom.Range(0, 3)];
        enemybehaviorPerText.Show(GameConst.LOCALLIZE_BEHAVPERCENT + hinted.type,
            (placeholder: HintPlaceholder, value: hinted.percent.ToString()));
        // A stable sort, so equal weights keep their order and a seed replays the same duel.
        var sorted = enemyBehaviors.OrderBy(b => b.percent).ToList();
        enemyBehaviors.Clear();
        enemyBehaviors.AddRange(sorted);
        currentEnemyBehaviors = enemyBehaviors[BattleRules.Pick(enemyBehaviors.Select(b => b.percent).ToList(), GameRandom.Range(0, 100))];
    }
}

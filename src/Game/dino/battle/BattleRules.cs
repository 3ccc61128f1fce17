namespace Game.Dino.Battle;

/// <summary>The battle's pure rules: who wins an exchange, the enemy's weights and pick, and the success rates.</summary>
public static class BattleRules
{
    public const string ATTACK_NAME = "Attack";
    public const string SMASH_NAME = "Smash";
    public const string DEFENSE_NAME = "Defense";

    /// <summary>Attack beats Smash, Smash beats Defense, Defense beats Attack; the same or an unknown type draws.</summary>
    public static BattleManager.Result CheckWinner(string player, string enemy)
    {
        if (player == enemy) return BattleManager.Result.Draw;
        return (player, enemy) switch
        {
            (ATTACK_NAME, SMASH_NAME) or (SMASH_NAME, DEFENSE_NAME) or (DEFENSE_NAME, ATTACK_NAME) => BattleManager.Result.Win,
            (ATTACK_NAME, DEFENSE_NAME) or (SMASH_NAME, ATTACK_NAME) or (DEFENSE_NAME, SMASH_NAME) => BattleManager.Result.Lose,
            _ => BattleManager.Result.Draw,
        };
    }

    /// <summary>Three weights summing to 100: the first in [1, 99), the second at least 1, the third the rest.</summary>
    public static (int p0, int p1, int p2) DrawWeights()
    {
        var p0 = GameRandom.Range(1, 99);
        var p1 = (int)(GameRandom.Value * (100 - p0));
        if (p1 == 0) p1 = 1;
        return (p0, p1, 100 - p0 - p1);
    }

    /// <summary>The index of the first entry (in the given order) whose running sum of weights exceeds `h`.</summary>
    public static int Pick(IReadOnlyList<int> weights, int h)
    {
        var sum = 0;
        for (var i = 0; i < weights.Count; i++)
        {
            sum += weights[i];
            if (sum > h) return i;
        }
        return weights.Count - 1;
    }

    /// <summary>A behaviour's success rate as shown: truncated per cent, or "0" when it was never tried.</summary>
    public static string Rate(float successes, int tries) => tries <= 0 ? "0" : ((int)(successes / tries * 100)).ToString();
}

/*
 * Pins the battle's rules with fixed inputs and expected answers, without opening a scene. Each
 * theory hands its row to BattleRules or DifficultyTable and compares the result; the weights test
 * alone draws random numbers, and reseeds before each draw so that its run repeats.
 */
using Game.Dino.Battle;
using static Game.Dino.Battle.BattleManager;

namespace Game.Tests.Battle;

/// <summary>The battle's rules as tables: who wins, the enemy's weights and pick, the exchanges a duel needs, the rates.</summary>
public class BattleRulesTests
{
    /// <summary>
    /// Attack beats smash, smash beats defense and defense beats attack. A name outside the three
    /// draws, and so does "attack" against smash, which would win if case were ignored.
    /// </summary>
    [Theory]
    [InlineData(ATTACK_NAME, ATTACK_NAME, Result.Draw)]
    [InlineData(ATTACK_NAME, SMASH_NAME, Result.Win)]
    [InlineData(ATTACK_NAME, DEFENSE_NAME, Result.Lose)]
    [InlineData(SMASH_NAME, ATTACK_NAME, Result.Lose)]
    [InlineData(SMASH_NAME, SMASH_NAME, Result.Draw)]
    [InlineData(SMASH_NAME, DEFENSE_NAME, Result.Win)]
    [InlineData(DEFENSE_NAME, ATTACK_NAME, Result.Win)]
    [InlineData(DEFENSE_NAME, SMASH_NAME, Result.Lose)]
    [InlineData(DEFENSE_NAME, DEFENSE_NAME, Result.Draw)]
    [InlineData("Kick", ATTACK_NAME, Result.Draw)]
    [InlineData(SMASH_NAME, "", Result.Draw)]
    [InlineData("attack", SMASH_NAME, Result.Draw)]
    public void CheckWinner_goes_round_the_circle_and_draws_anything_else(string player, string enemy, Result expected) =>
        Assert.Equal(expected, BattleRules.CheckWinner(player, enemy));

    [Fact]
    public void The_weights_over_many_seeds_stay_in_range_sum_to_100_and_keep_the_second_at_least_1()
    {
        var firsts = new HashSet<int>();
        for (var seed = 0; seed < 3000; seed++)
        {
            GameRandom.Seed(seed);
            var (p0, p1, p2) = BattleRules.DrawWeights();
            Assert.InRange(p0, 1, 98);
            Assert.InRange(p1, 1, 99 - 1);
            Assert.InRange(p2, 0, 98);
            Assert.Equal(100, p0 + p1 + p2);
            firsts.Add(p0);
        }
        // All 98 values from 1 to 98 turn up as the first weight, so the range is reached at both
        // ends and not merely kept.
        Assert.Equal(98, firsts.Count);
    }

    /// <summary>
    /// Weights 5, 25, 70 have running sums 5, 30, 100, so h = 4 gives index 0, 5 and 29 give 1, and
    /// 30 gives 2. With a first weight of 0 the sum 0 does not exceed h = 0, so that behaviour is
    /// passed over.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 25, 70 }, 0, 0)]
    [InlineData(new[] { 5, 25, 70 }, 4, 0)]
    [InlineData(new[] { 5, 25, 70 }, 5, 1)]
    [InlineData(new[] { 5, 25, 70 }, 29, 1)]
    [InlineData(new[] { 5, 25, 70 }, 30, 2)]
    [InlineData(new[] { 5, 25, 70 }, 99, 2)]
    [InlineData(new[] { 0, 1, 99 }, 0, 1)]
    [InlineData(new[] { 33, 33, 34 }, 65, 1)]
    public void The_enemy_picks_the_first_behaviour_whose_running_sum_exceeds_h(int[] weights, int h, int expected) =>
        Assert.Equal(expected, BattleRules.Pick(weights, h));

    [Theory]
    [InlineData(0, 4, 6)]
    [InlineData(1, 7, 4)]
    [InlineData(2, 10, 3)]
    public void Each_difficulty_needs_its_number_of_exchanges(int difficulty, int wins, int losses)
    {
        var row = DifficultyTable.Rows[difficulty];
        Assert.Equal(wins, DifficultyTable.HitsToDefeat(row.EnemyMaxLife, 30));
        Assert.Equal(losses, DifficultyTable.HitsToDefeat(120, row.EnemyDamage));
    }

    /// <summary>
    /// The fraction is dropped, not rounded: 2 of 3 is 66.67 and shows as 66. Zero tries must give
    /// "0" without dividing.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, "0")]
    [InlineData(0f, 3, "0")]
    [InlineData(1f, 3, "33")]
    [InlineData(2f, 3, "66")]
    [InlineData(3f, 3, "100")]
    [InlineData(1f, 7, "14")]
    public void A_rate_is_the_truncated_per_cent_and_zero_when_never_tried(float successes, int tries, string shown) =>
        Assert.Equal(shown, BattleRules.Rate(successes, tries));

    /// <summary>
    /// Values below 0 become 0 and values above 2 become 2, so any stored number ends up as a valid
    /// row index.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    [InlineData(int.MaxValue, 2)]
    public void A_difficulty_is_clamped_to_the_enemy_list(int stored, int used) => Assert.Equal(used, DifficultyTable.Clamp(stored));
}

/*
 * Opens a battle at each of the three difficulties and reads the enemy's look back from the scene.
 * Expected scale and stance speed come from the game's own tables, so tuning those leaves the test
 * valid, while skulls, aura and crown are fixed in the test data.
 */
using Game.Dino.Battle;

namespace Game.Tests.Battle;

/// <summary>A harder enemy reads stronger at its own size: more skulls, an aura, a quicker stance, the crown.</summary>
public class EnemyMenaceTests : BattleTest
{
    [Theory]
    [InlineData(0, 1, false, false)]
    [InlineData(1, 2, true, false)]
    [InlineData(2, 3, true, true)]
    public void Each_difficulty_shows_its_rank_at_the_tables_size(int difficulty, int skulls, bool aura, bool crown)
    {
        OpenBattle(difficulty);
        Assert.Equal(DifficultyTable.Rows[difficulty].Scale, Battle.enemySk.Transform.LocalScale.X);
        Assert.Equal(skulls, Enumerable.Range(0, 3).Count(i => IsActive("enemyRank" + i)));
        Assert.Equal(aura, IsActive("enemyAura0"));
        Assert.Equal(crown, IsActive("enemyCrown"));
        Assert.Equal(EnemyMenace.StanceSpeed[difficulty], Battle.enemySk.AnimationState.GetCurrent(0)!.TimeScale);
        // The quicker stance belongs to its track entry; a speed set on the whole state would
        // scale its other motions too.
        Assert.Equal(1f, Battle.enemySk.AnimationState.TimeScale);
        if (!crown) return;
        Run(0.5f);
        var (min, max) = Battle.enemySk.Bounds;
        var at = Named("enemyCrown").Transform.Position;
        Assert.InRange(at.X, min.X, max.X);
        // The crown must sit between the middle of the body and one unit above its top.
        Assert.InRange(at.Y, (min.Y + max.Y) / 2, max.Y + 1);
    }
}

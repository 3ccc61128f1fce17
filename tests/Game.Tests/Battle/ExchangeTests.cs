/*
 * Drives single exchanges through button taps or direct calls and checks the BattleManager's
 * state, the visible objects and the sound log. Most tests open a battle, clear the log so that
 * only later sounds count, make a pick and then run frames up to a moment of interest. Since the
 * enemy's behaviour is already chosen when the player picks, a test can read it first and choose
 * the button that wins or draws. The last two tests cover the enemy's weights: how the hint words
 * one of them, and how shuffling orders and uses them.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Timing;
using Engine.UI.Layout;
using Game.Core.Helpers;
using Game.Dino.Battle;
using Game.Dino.Localization;

namespace Game.Tests.Battle;

/// <summary>One exchange step by step: the banner, the icon pops, the sounds, the hit, a draw's shake, ignored presses.</summary>
public class ExchangeTests : BattleTest
{
    private static float BannerY => Get<UIRect>("battleLoading").AnchoredPosition.Y;

    /// <summary>
    /// Finds the log time of a sound's nth playing, counted from 0; it throws when the sound was
    /// played fewer times, which fails the test.
    /// </summary>
    private static double At(string sound, int nth = 0) => SoundLog.Entries.Where(s => s.name == sound).ElementAt(nth).time;

    [Fact]
    public void An_exchange_runs_its_turns_in_order_with_the_banner_the_icons_and_every_sound()
    {
        OpenBattle(0);
        SoundLog.Clear();
        var enemy = Battle.currentEnemyBehaviors!;
        var start = Time.Now;
        Play("tap " + Against(enemy.type, win: true));
        Assert.Equal(BattleManager.CRY, Battle.playerNowMotionName);
        Assert.Equal(BattleManager.STAND, Battle.enemyNowMotionName);
        // At 0.6 s the banner has arrived, but the player is still roaring, so no icon may show
        // before about 2.2 s.
        Run(0.6f);
        Assert.Equal(BattleManager.BannerShownY, BannerY, 1);
        Assert.True(IsActive("bannerRibbon") && IsActive("bannerSparks"));
        Assert.False(IsActive("playerIcon"));

        RunUntilIdle();
        var b = Battle;
        Assert.Equal(BattleManager.Result.Win, b.LastExchange);
        Assert.Equal(BattleManager.BannerHiddenY, BannerY, 1);
        Assert.False(IsActive("bannerRibbon") || IsActive("bannerSparks"));
        Assert.False(IsActive("playerIcon") || IsActive("enemyIcon"));
        Assert.Equal(100 - b.playerDamage, b.enemyLife);
        Assert.Equal(b.enemyLife / b.enemyMaxLife, b.enemyGageBar.FillAmount, 3);
        Assert.Equal(1f, b.playerGageBar.FillAmount);

        // The player roars (2.2 s), its icon pops, it acts 0.7 s later; then the enemy does the same.
        var sequence = new[] { "bt_start", "bt_add", "bt_add", "bt_win" };
        // Other sounds, such as roars, are filtered out first, so this fixes both the order and
        // the exact number of these four.
        Assert.Equal(sequence, SoundLog.Entries.Select(s => s.name).Where(sequence.Contains));
        Assert.Equal(0, At("bt_start") - start, 1);
        Assert.Equal(2.2, At("bt_add") - At("bt_start"), 1);
        var playerMotion = (double)b.playerSk.SkeletonData.FindAnimation(b.currentPlayerBehaviors!.motionName)!.Duration;
        // Between the two icon pops lie the 0.7 s pause, the player's whole motion and the enemy's
        // 2.2 s roar: a motion of 1 s would give 3.9 s. The duration is read from the skeleton
        // because it depends on the behaviour picked.
        Assert.Equal(0.7 + playerMotion + 2.2, At("bt_add", 1) - At("bt_add"), 1);
        var enemyMotion = (double)b.enemySk.SkeletonData.FindAnimation(enemy.motionName)!.Duration;
        Assert.Equal(0.7 + enemyMotion, At("bt_win") - At("bt_add", 1), 1);
        Assert.Contains("SE_DINO_ROAR", SoundLog.Entries.Select(s => s.name));
    }

    [Fact]
    public void The_same_behaviour_on_both_sides_draws_shakes_both_icons_and_costs_no_life()
    {
        OpenBattle(1);
        SoundLog.Clear();
        Play("tap " + ButtonOf(Battle.currentEnemyBehaviors!.type));
        // Stepping frame by frame stops at the very frame of the result, so the shake below is
        // timed from there; the 20 s cap keeps a stuck exchange from hanging the test.
        for (var t = 0f; t < 20 && Battle.LastExchange == null; t += 1f / 60f) Frame();
        Assert.Equal(BattleManager.Result.Draw, Battle.LastExchange);
        Assert.Equal(1, Plays("bt_draw"));
        Assert.True(Battle.isBattle);
        var home = new Vector2(-330, 70);
        Run(0.5f);
        Assert.True(IsActive("playerIcon") && IsActive("enemyIcon"));
        // Half a second after the draw the enemy's icon must be away from its resting place, which
        // shows that it is shaking.
        Assert.NotEqual(home, Get<UIRect>("enemyIcon").AnchoredPosition);
        Run(1.6f);
        Assert.False(Battle.isBattle);
        Assert.False(IsActive("playerIcon") || IsActive("enemyIcon"));
        Assert.Equal((Battle.playerMaxLife, Battle.enemyMaxLife), (Battle.playerLife, Battle.enemyLife));
        // A draw counts as a try but not as a success. The three behaviours are summed because the
        // one played depends on the enemy's pick.
        Assert.Equal(1, Battle.attackTryNum + Battle.smashTryNum + Battle.defenseTryNum);
        Assert.Equal(0, Battle.attackSuccessNum + Battle.smashSuccessNum + Battle.defenseSuccessNum);
        Assert.Equal(0, Plays("bt_win") + Plays("bt_lose"));
    }

    [Fact]
    public void Presses_during_an_exchange_twice_in_one_frame_and_under_a_result_window_start_nothing()
    {
        OpenBattle(0);
        SoundLog.Clear();
        // Both calls land before any frame runs, so the first must lock the choice at once; a lock
        // set on the next frame would let the second call replace the attack.
        Battle.SelectBehavior(0);
        Battle.SelectBehavior(2);
        Assert.Equal(BattleManager.ATTACK_NAME, Battle.currentPlayerBehaviors!.type);
        Run(1);
        Play("tap btnDefense", "tap btnSmash");
        Assert.Equal(BattleManager.ATTACK_NAME, Battle.currentPlayerBehaviors!.type);
        Assert.Equal(1, Plays("bt_start"));

        RunUntilIdle();
        Duel(win: true);
        Assert.True(IsActive("winResultWindow"));
        // The duel has started exchanges of its own, so the count is taken here and only has to
        // stay unchanged.
        var starts = Plays("bt_start");
        Battle.SelectBehavior(1);
        Battle.ShowExitPopup();
        Run(3);
        Assert.Equal(starts, Plays("bt_start"));
        Assert.Equal(0, Plays("sysClick"));
        Assert.False(Battle.exitPopup.ActiveSelf);
    }

    [Fact]
    public void The_hint_shows_one_enemy_weight_under_its_own_term_and_follows_the_language()
    {
        OpenBattle(0);
        var hint = TextOf("enemybehaviorPerText");
        var weights = Battle.enemyBehaviors.ToDictionary(e => e.type, e => e.percent);
        // Fills each behaviour's term with its own weight and demands exactly one match, so a hint
        // that pairs a term with another behaviour's weight fails unless the two weights are
        // equal.
        var (type, weight) = weights.Single(w => hint == LocalizationManager.GetTranslation("Common/Percent_" + w.Key).Replace("{$value}", w.Value.ToString()));
        Assert.Contains(weight.ToString(), hint);
        Assert.Equal(100, weights.Values.Sum());

        LocalizationManager.CurrentLanguage = LocalizationManager.Korean;
        // Type and weight are those found before the switch: a new language must reword the same
        // hint, not choose another.
        Assert.Equal(LocalizationManager.GetTranslation("Common/Percent_" + type).Replace("{$value}", weight.ToString()), TextOf("enemybehaviorPerText"));
        Assert.DoesNotContain("{$value}", TextOf("enemybehaviorPerText"));
    }

    [Fact]
    public void Every_shuffle_sorts_the_weights_and_picks_an_enemy_behaviour_by_them()
    {
        OpenBattle(0);
        var picks = new Dictionary<string, int>();
        // Fixed seeds make the 400 shuffles repeatable, and their number gives all three
        // behaviours a chance to be picked, which the count after the loop requires.
        for (var seed = 0; seed < 400; seed++)
        {
            GameRandom.Seed(seed);
            Battle.ShuffleEnemyBehaviors();
            var weights = Battle.enemyBehaviors.Select(e => e.percent).ToList();
            Assert.Equal(weights.OrderBy(w => w), weights);
            Assert.Equal(100, weights.Sum());
            Assert.Equal(new[] { "Attack", "Defense", "Smash" }, Battle.enemyBehaviors.Select(e => e.type).Order());
            var pick = Battle.currentEnemyBehaviors!;
            Assert.Contains(pick, Battle.enemyBehaviors);
            Assert.True(pick.percent > 0, "a behaviour of weight 0 is never picked");
            picks[pick.type] = picks.GetValueOrDefault(pick.type) + 1;
        }
        Assert.Equal(3, picks.Count);
    }
}

/*
 * Plays whole duels through the behaviour buttons and checks the result in the battle, in
 * BattleRecords and in the play scene's battle window. The won and lost theories let Duel steer
 * each exchange by the enemy's next behaviour, then leave by btnBack and check the records again.
 * The two rate tests call Exchange themselves to control which buttons are tapped, and compare the
 * result window with the manager's counts of tries and successes.
 */
using Engine.Audio;
using Game.Core.Audio;
using Game.Core.ModeSound;
using Game.Dino.Battle;
using Game.Dino.Shared;

namespace Game.Tests.Battle;

/// <summary>Whole duels at every difficulty, counted in the save store and shown in the play scene's battle window.</summary>
public class DuelTests : BattleTest
{
    [Theory]
    [InlineData(0, 4, "easyRecord", "dino42")]
    [InlineData(1, 7, "nomalRecord", "dino61")]
    [InlineData(2, 10, "hardRecord", "dino16")]
    public void A_won_duel_is_counted_once_and_the_battle_window_shows_it_each_time(int difficulty, int exchanges, string record, string enemy)
    {
        // The second pass starts with the first win already recorded, so the count must read 1 and
        // then 2; a duel counted twice or not at all breaks that.
        for (var duel = 1; duel <= 2; duel++)
        {
            OpenBattle(difficulty);
            Assert.Equal(enemy, Battle.enemySk.SkeletonData.Name);
            Assert.Equal(exchanges, Duel(win: true));
            Assert.True(IsActive("winResultWindow"));
            Assert.Equal(BattleManager.Result.Win, Battle.Outcome);
            Assert.Equal(0, Battle.enemyLife);
            // Every exchange was won, so the player must not have lost any life.
            Assert.Equal(Battle.playerMaxLife, Battle.playerLife);
            Assert.Equal(exchanges, Plays("bt_win"));
            Assert.Equal(duel, BattleRecords.Of(difficulty).win);
            // The enemy must be in its defeat motion after this time has passed, not just at the
            // moment of the last hit.
            Run(2.5f);
            Assert.Equal(BattleManager.DEFEAT, Battle.enemyNowMotionName);

            Play("tap btnBack");
            RunUntil(DinoScenes.Play, 6);
            Run(0.5f);
            // The record was already checked before leaving. Checking it again here catches a
            // second count made on the way back.
            Assert.Equal((duel, duel, 0), BattleRecords.Of(difficulty));
            Assert.True(IsActive("battleSelectWindow"));
            Assert.Equal($"Played {duel}\nWon {duel} · Lost 0", TextOf(record));
            Assert.Equal(ClipCatalog.ModeMusic.BattleSelect, SoundManager.Instance.BGM?.Name);
            // The log is emptied so that the next duel's bt_win plays count from zero; at
            // difficulty 0 the second pass would otherwise find 8 instead of 4.
            SoundLog.Clear();
        }
    }

    [Theory]
    [InlineData(0, 6, "easyRecord")]
    [InlineData(1, 4, "nomalRecord")]
    [InlineData(2, 3, "hardRecord")]
    public void A_lost_duel_is_counted_as_a_loss_of_its_difficulty(int difficulty, int exchanges, string record)
    {
        OpenBattle(difficulty);
        // Steered to lose, the duel takes 6, 4 or 3 exchanges, fewer as the difficulty rises.
        Assert.Equal(exchanges, Duel(win: false));
        Assert.True(IsActive("loseResultWindow"));
        Assert.False(IsActive("winResultWindow"));
        Assert.Equal(BattleManager.Result.Lose, Battle.Outcome);
        Assert.Equal(0, Battle.playerLife);
        Assert.Equal(exchanges, Plays("bt_lose"));
        Assert.Equal((1, 0, 1), BattleRecords.Of(difficulty));

        Play("tap btnBack");
        RunUntil(DinoScenes.Play, 6);
        Run(0.5f);
        Assert.Equal("Played 1\nWon 0 · Lost 1", TextOf(record));
        Assert.Equal((1, 0, 1), BattleRecords.Of(difficulty));
    }

    [Fact]
    public void The_result_window_shows_each_behaviours_rate_and_zero_for_one_never_tried()
    {
        OpenBattle(0);
        // Three wins with whatever beats the enemy, then a loss, then the deciding win.
        for (var i = 0; i < 3; i++) Exchange(Against(Battle.currentEnemyBehaviors!.type, win: true));
        // At difficulty 0 four wins or six losses decide a duel, so after three wins and this loss
        // it is still open and the next win ends it.
        Exchange(Against(Battle.currentEnemyBehaviors!.type, win: false));
        Exchange(Against(Battle.currentEnemyBehaviors!.type, win: true));
        Assert.True(IsActive("winResultWindow"));
        var b = Battle;
        // Which buttons were tapped depends on the enemy's picks, so the expected rates are worked
        // out from the counts: no tries give "0", and 2 wins in 3 tries give "66".
        string Expected(int tries, float wins) => tries == 0 ? "0" : ((int)(wins / tries * 100)).ToString();
        Assert.Equal(new[] { Expected(b.attackTryNum, b.attackSuccessNum), Expected(b.smashTryNum, b.smashSuccessNum),
            Expected(b.defenseTryNum, b.defenseSuccessNum) }, b.Rates);
        // The five exchanges must be shared out among the three behaviours, each counted once.
        Assert.Equal(5, b.attackTryNum + b.smashTryNum + b.defenseTryNum);
        Assert.Equal($"Attack wins: {b.Rates[0]}%", TextOf("winResultWindowAttackRate"));
        Assert.Equal($"Smash wins: {b.Rates[1]}%", TextOf("winResultWindowSmashRate"));
        Assert.Equal($"Defense wins: {b.Rates[2]}%", TextOf("winResultWindowDefenseRate"));
    }

    [Fact]
    public void Behaviours_never_played_show_a_rate_of_zero_whatever_the_duel_brought()
    {
        OpenBattle(2);
        // Attacking every time leaves wins, losses and draws to the enemy's picks, so the number
        // of exchanges is open and 40 bounds the loop.
        for (var n = 0; n < 40 && !ResultShown; n++) Exchange("btnAttack");
        Assert.True(ResultShown);
        var b = Battle;
        Assert.Equal(0, b.smashTryNum + b.defenseTryNum);
        Assert.Equal(new[] { ((int)(b.attackSuccessNum / b.attackTryNum * 100)).ToString(), "0", "0" }, b.Rates);
        // Either window may have opened, and the names of its rate texts begin with the window's
        // own name.
        var window = IsActive("winResultWindow") ? "winResultWindow" : "loseResultWindow";
        Assert.Equal("Smash wins: 0%", TextOf(window + "SmashRate"));
        Assert.Equal("Defense wins: 0%", TextOf(window + "DefenseRate"));
    }
}

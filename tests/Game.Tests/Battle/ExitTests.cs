/*
 * Checks how a duel can end other than by playing it out, and what each way leaves in
 * BattleRecords. Leaving goes through the pop-up's buttons or direct calls to BattleManager, after
 * which the tests run until the play scene is back and read the counters. The later tests start
 * the battle from bad or missing stored data and expect a usable fallback with a line in the log.
 * The last one reads the same state through DinoReport.
 */
using Engine.Audio;
using Engine.Diagnostics;
using Game.Dino.Battle;
using Game.Dino.Motion;
using Game.Dino.Report;
using Game.Dino.Shared;

namespace Game.Tests.Battle;

/// <summary>The exit pop-up, giving up, going back, and the faults a damaged start must survive.</summary>
public class ExitTests : BattleTest
{
    [Fact]
    public void Giving_up_mid_duel_counts_one_loss_and_returns_to_the_open_battle_window()
    {
        OpenBattle(1);
        Exchange(Against(Battle.currentEnemyBehaviors!.type, win: true));
        SoundLog.Clear();
        Play("tap btnExitPopup");
        Assert.True(IsActive("exitPopup"));
        Assert.Equal(1, Plays("sysClick"));
        Play("tap btnStay");
        Assert.False(IsActive("exitPopup"));
        Assert.Equal(1, Plays("sysCancel"));

        Play("tap btnExitPopup", "tap btnGiveUp");
        // The tuple holds played, won and lost, as the record text below shows. It is checked
        // before the scene changes, so the loss must be stored on the tap itself.
        Assert.Equal((1, 0, 1), BattleRecords.Of(1));
        RunUntil(DinoScenes.Play, 6);
        Assert.True(GameValue.isOnbattleSelectWindow);
        Run(0.5f);
        Assert.True(IsActive("battleSelectWindow"));
        Assert.Equal("Played 1\nWon 0 · Lost 1", TextOf("nomalRecord"));
        Assert.Equal("Played 0\nWon 0 · Lost 0", TextOf("easyRecord"));
    }

    [Fact]
    public void Going_back_mid_duel_counts_nothing()
    {
        OpenBattle(0);
        // A lost exchange comes first, so there is a duel under way that could wrongly be counted.
        Exchange(Against(Battle.currentEnemyBehaviors!.type, win: false));
        Battle.ExitBattle();
        RunUntil(DinoScenes.Play, 6);
        Assert.Equal((0, 0, 0), BattleRecords.Of(0));
        Assert.True(GameValue.isOnbattleSelectWindow);
    }

    [Fact]
    public void From_the_deciding_hit_the_exit_popup_closes_and_cannot_open_so_no_loss_joins_the_win()
    {
        OpenBattle(0);
        // Three won exchanges leave this enemy standing and the fourth decides the duel. The
        // pop-up is opened during that fourth one, so it is already up when the hit lands.
        for (var i = 0; i < 3; i++) Exchange(Against(Battle.currentEnemyBehaviors!.type, win: true));
        Play("tap " + Against(Battle.currentEnemyBehaviors!.type, win: true), "tap btnExitPopup");
        Assert.True(IsActive("exitPopup"));
        // Stops on the frame that sets the outcome, before the result window opens; this gap is
        // where a stale pop-up could still give up a won duel.
        for (var t = 0f; t < 20 && Battle.Outcome == null; t += 1f / 60f) Frame();
        Assert.Equal(BattleManager.Result.Win, Battle.Outcome);
        Assert.False(IsActive("exitPopup"));
        Assert.False(IsActive("winResultWindow"));
        Battle.ShowExitPopup();
        Assert.False(Battle.exitPopup.ActiveSelf);
        // Calls the give-up directly, past the closed pop-up: the record must still end as one
        // played, one won, none lost.
        Battle.ExitBattleToLose();
        RunUntil(DinoScenes.Play, 6);
        Assert.Equal((1, 1, 0), BattleRecords.Of(0));
    }

    [Fact]
    public void Giving_up_twice_while_the_advert_plays_counts_one_loss()
    {
        Adverts(online: true);
        OpenBattle(2);
        Run(0.5f);
        Battle.ExitBattleToLose();
        // The second call arrives before the advert is closed, while the first is still waiting to
        // leave, and must not add another loss.
        Battle.ExitBattleToLose();
        CloseAdvert();
        RunUntil(DinoScenes.Play, 6);
        Assert.Equal((1, 0, 1), BattleRecords.Of(2));
    }

    /// <summary>
    /// A stored 5 is taken as 2, the highest row, and -3 as 0, the lowest. Enemy, life and position
    /// must all follow the row taken, and so must the record at the end.
    /// </summary>
    [Theory]
    [InlineData(5, 2, "dino16")]
    [InlineData(-3, 0, "dino42")]
    public void A_damaged_difficulty_is_taken_as_the_nearest_one(int stored, int taken, string enemy)
    {
        OpenBattle(stored);
        Assert.Equal(taken, Battle.Difficulty);
        Assert.Equal(enemy, Battle.enemySk.SkeletonData.Name);
        Assert.Equal(DifficultyTable.Rows[taken].EnemyMaxLife, Battle.enemyMaxLife);
        Assert.Equal(DifficultyTable.Rows[taken].Position.X, Battle.enemySk.Transform.Position.X);
        // The log names the stored value, not the corrected one, so the damage can be traced.
        Assert.Contains(Log.Lines, l => l.Contains($"battle difficulty {stored} is out of range"));
        Duel(win: false);
        Assert.Equal((1, 0, 1), BattleRecords.Of(taken));
    }

    [Fact]
    public void With_no_current_dinosaur_the_battle_uses_the_players_raptor_and_says_so()
    {
        OpenBattle(0, dino: null);
        Assert.Equal(MotionController.FallbackDino, Battle.playerSk.SkeletonData.Name);
        Assert.Contains(Log.Lines, l => l.Contains("no current dinosaur") && l.Contains("dino46"));
        Assert.Equal(BattleManager.STAND, Battle.playerSk.AnimationState.GetCurrent(0)?.Animation.Name);
    }

    [Fact]
    public void The_report_carries_the_running_duel_and_the_stored_counters()
    {
        OpenBattle(1);
        var dino = (IDictionary<string, object?>)DinoReport.Sections()[DinoReport.Section]!;
        var battle = (IDictionary<string, object?>)dino["battle"]!;
        Assert.Equal(1, battle["difficulty"]);
        Assert.Null(battle["lastExchange"]);
        Assert.Null(battle["outcome"]);
        Assert.Equal(100, ((IDictionary<string, int>)battle["weights"]!).Values.Sum());
        Assert.Equal(TextOf("enemybehaviorPerText"), battle["hint"]);
        Duel(win: false);
        // The sections are fetched again because the assertions need the state after the duel; the
        // dictionary read earlier described the running one.
        dino = (IDictionary<string, object?>)DinoReport.Sections()[DinoReport.Section]!;
        battle = (IDictionary<string, object?>)dino["battle"]!;
        Assert.Equal("Lose", battle["outcome"]);
        Assert.Equal("Lose", battle["lastExchange"]);
        Assert.Equal(0f, battle["playerLife"]);
        var playData = (IDictionary<string, int>)dino["playData"]!;
        Assert.Equal(1, playData["totalNomalLoseNumber"]);
        // With the lose counter at 1, a sum of 1 means the other counters add up to nothing.
        Assert.Equal(1, playData.Values.Sum());
    }
}

/*
 * Watches the BattleFeedback of a running duel, frame by frame where the moment matters. The first
 * test follows one exchange from lit buttons through dimmed ones to the result words and back. The
 * second plays exchanges until one side is beaten, then times the gap between the knockout and the
 * result window.
 */
using Engine.Timing;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Game.Dino.Battle;
using static Game.Dino.Battle.BattleManager;

namespace Game.Tests.Battle;

/// <summary>What the duel shows besides the icons: the exchange's result in words, the buttons dimmed while they
/// take no pick, and the knockout seen before the result window opens.</summary>
public class FeedbackTests : BattleTest
{
    private static BattleFeedback Feedback => Battle.feedback!;

    private static float ButtonAlpha(string name) => Get<CanvasGroup>(name).Alpha;

    [Theory]
    [InlineData(Result.Win, "You win the exchange!")]
    [InlineData(Result.Lose, "The enemy wins the exchange")]
    [InlineData(Result.Draw, "Draw")]
    public void An_exchange_dims_the_buttons_while_it_runs_and_ends_in_words_near_the_fighters(Result result, string words)
    {
        OpenBattle(1);
        var enemy = Battle.currentEnemyBehaviors!.type;
        // A draw needs the enemy's own behaviour; a win or a loss needs the one that beats it or
        // is beaten by it.
        var button = result == Result.Draw ? ButtonOf(enemy) : Against(enemy, result == Result.Win);
        Assert.Equal(1f, ButtonAlpha("btnAttack"));
        Play("tap " + button);
        Run(0.5f);
        foreach (var b in new[] { "btnAttack", "btnSmash", "btnDefense" })
        {
            Assert.Equal(BattleFeedback.DimmedAlpha, ButtonAlpha(b));
            Assert.False(Get<Button>(b).IsInteractable());
        }
        var picked = Battle.currentPlayerBehaviors;
        Play("tap btnDefense", "tap btnAttack");
        // Compares the object itself, so even a new pick of the same type would be noticed.
        Assert.Same(picked, Battle.currentPlayerBehaviors);

        for (var t = 0f; Feedback.Shown == null && t < 15; t += 1f / 60f) Frame();
        Assert.Equal(result, Battle.LastExchange);
        Assert.Equal(BattleFeedback.TermOf(result), Feedback.Shown);
        Assert.Equal(words, TextOf("exchangeResultText"));
        RunUntilIdle();
        // The words may outlast the exchange, so their full showing time is run after it before
        // they must be gone.
        Run(BattleFeedback.ResultSeconds);
        Assert.Null(Feedback.Shown);
        Assert.Equal(1f, ButtonAlpha("btnSmash"));
        Assert.True(Get<Button>("btnSmash").IsInteractable());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_knockout_plays_out_undimmed_before_the_result_window_opens(bool win)
    {
        OpenBattle(2);
        var loser = win ? Battle.enemySk : Battle.playerSk;
        var defeat = loser.SkeletonData.FindAnimation(DEFEAT)!.Duration;
        while (Battle.Outcome == null)
        {
            Play("tap " + Against(Battle.currentEnemyBehaviors!.type, win));
            // Leaves the loop on the deciding frame. Running until idle is kept for undecided
            // exchanges, since after the last one it could run past the knockout to be timed.
            for (var t = 0f; t < 20 && Battle.isBattle && Battle.Outcome == null; t += 1f / 60f) Frame();
            if (Battle.Outcome == null) RunUntilIdle();
        }
        // A function rather than a value, because the motion's name has to be read anew on each
        // frame.
        var motion = win ? (Func<string>)(() => Battle.enemyNowMotionName) : () => Battle.playerNowMotionName;
        for (var t = 0f; motion() != DEFEAT && t < 5; t += 1f / 60f) Frame();
        var knockedAt = Time.Now;
        for (var t = 0f; !ResultShown && t < 6; t += 1f / 60f)
        {
            // The buttons must stay dimmed on each frame of the wait, with no flash back to full
            // between the hit and the window.
            Assert.Equal(0f, ButtonAlpha("btnAttack") - BattleFeedback.DimmedAlpha, 3);
            Frame();
        }
        Assert.True(ResultShown);
        // The window may open only once the defeat motion has played through, and at most 1 s
        // later: a motion of 1.5 s allows 1.5 to 2.5 s.
        Assert.InRange(Time.Now - knockedAt, defeat, defeat + 1);
        Assert.Equal(DEFEAT, loser.AnimationState.GetCurrent(0)?.Animation.Name);
    }
}

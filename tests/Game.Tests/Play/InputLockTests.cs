/*
 * Checks when the input lock Data.islock is taken and let go by a tween (HoldingInput), a timed
 * wait (HoldInputFor) and a coroutine step (HoldInputDuring). Each test starts a hold, runs
 * simulated time up to and past its end, and reads the flag. A hold lets go before its end action
 * runs, but not when the level is over or the game state has been replaced.
 */
using System.Collections;
using Engine.Timing;
using Engine.Tweening;
using Game.Core.State;
using Game.Play;
using Game.Tests.Core;

namespace Game.Tests.Play;

public class InputLockTests : CoreTest
{
    private sealed class Owner : Component { }

    private static Transform NewThing() => new GameObject("thing").Transform;

    [Fact]
    public void A_tween_holds_the_lock_for_its_run_and_its_end_work_runs_unlocked()
    {
        // Starts true, so the test also fails if the end action does not run at all.
        var lockedAtEnd = true;
        NewThing().DOMoveX(1f, 0.5f).HoldingInput(() => lockedAtEnd = Data.islock);

        Assert.True(Data.islock);
        Run(0.4f);
        Assert.True(Data.islock);
        Run(0.2f);
        Assert.False(Data.islock);
        Assert.False(lockedAtEnd);
    }

    [Fact]
    public void A_tween_killed_before_its_end_lets_go()
    {
        var thing = NewThing();
        thing.DOMoveX(1f, 2f).HoldingInput();
        Run(0.2f);
        // Read with no frame in between: the kill itself must release the lock, 1.8 s before the
        // tween would end.
        thing.DOKill();
        Assert.False(Data.islock);
    }

    [Fact]
    public void A_timed_hold_unlocks_before_its_action_so_the_action_may_lock_again()
    {
        var owner = new GameObject("owner").AddComponent<Owner>();
        owner.HoldInputFor(1f, () => Data.islock = true);
        Run(0.9f);
        Assert.True(Data.islock);

        var unlockedBeforeAction = false;
        // Starts at 0.9 s, while the first hold has 0.1 s left, and its action still finds the
        // lock open. The true at the end comes from the first hold's action, which locks again at
        // 1 s.
        owner.HoldInputFor(0f, () => unlockedBeforeAction = !Data.islock);
        Run(1.2f);
        Assert.True(unlockedBeforeAction);
        Assert.True(Data.islock);
    }

    [Fact]
    public void A_step_holds_the_lock_to_its_last_line()
    {
        var owner = new GameObject("owner").AddComponent<Owner>();
        var lockedInside = false;
        IEnumerator Step()
        {
            yield return new WaitForSeconds(0.5f);
            // Read after the last yield: the lock goes only when the enumerator has finished.
            lockedInside = Data.islock;
        }
        owner.HoldInputDuring(Step());
        Run(0.3f);
        Assert.True(Data.islock);
        Run(0.3f);
        Assert.True(lockedInside);
        Assert.False(Data.islock);
    }

    [Fact]
    public void A_level_that_is_won_or_failed_stays_locked_when_a_hold_ends()
    {
        NewThing().DOMoveX(1f, 0.5f).HoldingInput();
        Data.isOver = true;
        Run(1f);
        Assert.True(Data.islock);
    }

    [Fact]
    public void A_hold_from_an_earlier_game_state_leaves_the_new_one_alone()
    {
        NewThing().DOMoveX(1f, 0.5f).HoldingInput();
        // Drops the state the hold was taken on, so the tween ending at 0.5 s must not clear the
        // lock set on the new one.
        GameData.Forget();
        Data.islock = true;
        Run(1f);
        Assert.True(Data.islock);
    }
}

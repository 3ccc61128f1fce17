/*
 * Checks the coroutine that Util.DelayToInvokeDo builds: when its action fires, what holds the
 * wait back and what cancels it. Each test starts the coroutine on a bare Owner component and then
 * steps the engine by hand through Frame and Run, so no game time passes between steps. Results
 * come back through captured locals or the error log.
 */
using Engine.Diagnostics;
using Engine.Timing;
using Game.Core.Helpers;

namespace Game.Tests.Core;

public class DelayedCallTests : CoreTest
{
    private sealed class Owner : Component { }

    private static Owner MakeOwner() => new GameObject("owner").AddComponent<Owner>();

    [Fact]
    public void A_zero_delay_runs_on_the_next_frame_not_at_once()
    {
        var owner = MakeOwner();
        var runs = 0;
        owner.StartCoroutine(Util.DelayToInvokeDo(() => runs++, 0f));
        Assert.Equal(0, runs);
        Frame();
        Assert.Equal(1, runs);
        Run(1f);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void The_wait_counts_game_time_and_pauses_while_time_is_stopped()
    {
        var owner = MakeOwner();
        var ran = false;
        owner.StartCoroutine(Util.DelayToInvokeDo(() => ran = true, 1f));
        Run(0.5f);
        Time.TimeScale = 0f;
        Run(3f);
        Assert.False(ran);
        Time.TimeScale = 1f;
        // 0.5 s before the stop plus 0.4 s here makes 0.9 s of the 1 s wait, and the next 0.2 s
        // carries it past the end. The 3 s run at TimeScale 0 must add nothing.
        Run(0.4f);
        Assert.False(ran);
        Run(0.2f);
        Assert.True(ran);
    }

    public static TheoryData<string> Cancellations => new() { "stop all steps", "destroy owner", "destroy object", "deactivate object" };

    [Theory]
    [MemberData(nameof(Cancellations))]
    public void A_pending_action_never_runs_once_its_owner_is_stopped_or_gone(string how)
    {
        var owner = MakeOwner();
        var ran = false;
        owner.StartCoroutine(Util.DelayToInvokeDo(() => ran = true, 0.5f));
        Run(0.2f);
        switch (how)
        {
            case "stop all steps": owner.StopAllCoroutines(); break;
            case "destroy owner": GameObject.Destroy(owner); break;
            case "destroy object": GameObject.Destroy(owner.GameObject); break;
            case "deactivate object": owner.GameObject.SetActive(false); break;
        }
        Run(1f);
        // Switching the object on again and running another second catches a coroutine that was
        // merely paused by the deactivation and would resume its wait.
        if (how == "deactivate object") owner.GameObject.SetActive(true);
        Run(1f);
        Assert.False(ran);
    }

    [Fact]
    public void A_failing_action_is_logged_and_the_game_goes_on()
    {
        var owner = MakeOwner();
        owner.StartCoroutine(Util.DelayToInvokeDo(() => throw new InvalidOperationException("boom"), 0.1f));
        var later = false;
        // Due 0.2 s after the failure and on the same owner, so it also shows that the exception
        // does not stop the owner's other coroutines.
        owner.StartCoroutine(Util.DelayToInvokeDo(() => later = true, 0.3f));
        Run(0.5f);
        Assert.Contains(Log.Errors, e => e.Contains("boom"));
        Assert.True(later);
    }
}

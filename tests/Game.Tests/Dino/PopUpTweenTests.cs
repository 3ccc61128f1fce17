/*
 * Checks the two ways a PopUpTween starts hiding, by its own timer and by ManualRunTween. Make
 * puts the animator and its two states on the object before adding the PopUpTween.
 */
using Engine.Animation;
using Game.Dino.Framework;

namespace Game.Tests.Dino;

/// <summary>A pop-up hides itself two seconds after it is shown, or at once when asked, and only once.</summary>
public class PopUpTweenTests : DinoTest
{
    private static (PopUpTween popUp, Animator animator) Make()
    {
        var o = new GameObject("popUp");
        var animator = o.AddComponent<Animator>();
        animator.AddState("Idle");
        animator.AddState(PopUpTween.animationName);
        return (o.AddComponent<PopUpTween>(), animator);
    }

    [Fact]
    public void The_hide_animation_starts_by_itself_after_two_seconds()
    {
        LoadScene("popUpTest");
        var (popUp, animator) = Make();
        Assert.False(animator.Enabled);
        // The two runs bracket the delay: nothing at 1.9 s, started by 2.1 s.
        Run(1.9f);
        Assert.False(popUp.tweening);
        Run(0.2f);
        Assert.True(popUp.tweening && animator.Enabled);
        Assert.Equal(PopUpTween.animationName, animator.CurrentStateName);
        popUp.DisablePopUp();
        Assert.False(popUp.GameObject.ActiveSelf);
    }

    [Fact]
    public void Asked_early_it_hides_at_once_and_the_scheduled_run_is_dropped()
    {
        LoadScene("popUpTest");
        var (popUp, animator) = Make();
        popUp.ManualRunTween();
        Assert.True(popUp.tweening);
        // Going back to Idle makes a second start visible: if the timer still fired within the 2.5
        // s, the hide animation would replace Idle.
        animator.Play("Idle");
        Run(2.5f);
        Assert.Equal("Idle", animator.CurrentStateName);
    }
}

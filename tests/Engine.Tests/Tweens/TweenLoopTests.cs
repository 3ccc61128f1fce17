/*
 * Exercises the life of a tween: loop types, delays, pausing, restarting, killing, and what
 * happens when its target or scene goes away. Most tests use a linear ease, so the expected
 * position follows directly from the elapsed time. Callbacks are counted or logged beside the
 * position, because a tween can reach the right place and still complete too often or not at all.
 */
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Tweening;

namespace Engine.Tests;

public class TweenLoopTests : EngineTest
{
    private static Transform Thing(string name = "thing") => new GameObject(name).Transform;

    /// <summary>
    /// One loop is one pass, not a round trip. With 5 passes the last goes forward and ends on 10;
    /// with 6 it goes back and ends on 0.
    /// </summary>
    [Theory]
    [InlineData(5, 10f)]
    [InlineData(6, 0f)]
    [InlineData(1, 10f)]
    public void Yoyo_counts_each_pass_so_an_odd_count_ends_on_the_target(int loops, float end)
    {
        var t = Thing();
        var steps = 0;
        var completes = 0;
        t.DOMoveX(10f, 0.5f).SetEase(Ease.Linear).SetLoops(loops, LoopType.Yoyo)
            .OnStepComplete(() => steps++).OnComplete(() => completes++);
        Run(0.25f);
        Assert.Equal(5f, t.Position.X, 3);
        if (loops > 1)
        {
            Run(0.5f);
            Assert.Equal(5f, t.Position.X, 3); // half way back
        }
        // By itself long enough for the whole tween, so it runs past the end and also shows that
        // the step and completion counts stay put afterwards.
        Run(0.5f * loops);
        Assert.Equal(end, t.Position.X);
        Assert.Equal(loops, steps);
        Assert.Equal(1, completes);
    }

    [Fact]
    public void The_backward_pass_mirrors_the_forward_ease()
    {
        var t = Thing();
        t.DOMoveX(1f, 1f).SetEase(Ease.InQuad).SetLoops(2, LoopType.Yoyo);
        // A quarter into the way back equals three quarters into the way forward: 0.75 squared is
        // about 0.56. Easing the return afresh would give 1 - 0.25 squared, about 0.94.
        Run(1.25f);
        Assert.Equal(Eases.Evaluate(Ease.InQuad, 0.75f), t.Position.X, 2);
    }

    [Fact]
    public void Restart_loops_jump_back_to_the_start_value()
    {
        var t = Thing();
        var seen = new List<float>();
        t.DOMoveX(3f, 1f).SetEase(Ease.Linear).SetLoops(3).OnUpdate(() => seen.Add(t.Position.X));
        Run(1.5f);
        Assert.Equal(1.5f, t.Position.X, 2);
        Assert.Contains(seen, x => x > 2.9f);
        Run(1.5f);
        Assert.Equal(3f, t.Position.X);
        // Counts the drops between neighbouring values. Three passes have two seams, and the last
        // pass must stay on the target.
        Assert.True(seen.Zip(seen.Skip(1)).Count(p => p.Second < p.First) == 2, "jumps back twice");
    }

    [Fact]
    public void Incremental_loops_keep_moving_on()
    {
        var t = Thing();
        t.DOMoveX(2f, 1f).SetEase(Ease.Linear).SetLoops(3, LoopType.Incremental);
        // Each pass starts where the one before it ended: 2 after the first, 3 half way through
        // the second, and 6 after all three.
        Run(1.5f);
        Assert.Equal(3f, t.Position.X, 2);
        Run(1.5f);
        Assert.Equal(6f, t.Position.X, 3);
    }

    [Fact]
    public void Minus_one_loops_for_ever_and_the_delay_comes_only_once()
    {
        var t = Thing();
        var completed = false;
        var tween = t.DOScaleX(2f, 0.5f).SetEase(Ease.Linear).SetDelay(1f).SetLoops(-1, LoopType.Yoyo).OnComplete(() => completed = true);
        // Uses up the delay exactly, so the scale is still untouched. If the delay came back with
        // each loop, the phase checked after 60 s would be off.
        Run(1f);
        Assert.Equal(1f, t.LocalScale.X);
        Run(0.25f);
        Assert.Equal(1.5f, t.LocalScale.X, 2);
        Run(60f);
        Assert.False(completed);
        Assert.True(tween.IsPlaying);
        Assert.Equal(1.5f, t.LocalScale.X, 2); // 60 s is 120 passes further: the same phase
        // 60.25 s of play at 0.5 s a pass is 120.5 passes, and the unfinished one is not counted.
        Assert.Equal(120, tween.CompletedLoops);
    }

    [Fact]
    public void Kill_does_not_complete_unless_asked()
    {
        var a = Thing("a");
        var b = Thing("b");
        var log = new List<string>();
        var ta = a.DOMoveX(1f, 1f).OnComplete(() => log.Add("a complete")).OnKill(() => log.Add("a killed"));
        b.DOMoveX(1f, 1f).SetId("bee").OnComplete(() => log.Add("b complete"));
        Run(0.5f);
        // A plain kill leaves the object where it is and calls only OnKill, whereas the kill by id
        // with complete set moves b to its target and calls OnComplete.
        ta.Kill();
        Assert.Equal(1, Tweens.Kill("bee", complete: true));
        Run(1f);
        Assert.Equal(new[] { "a killed", "b complete" }, log);
        Assert.True(a.Position.X is > 0f and < 1f);
        Assert.Equal(1f, b.Position.X);
        Assert.False(ta.IsActive);
    }

    [Fact]
    public void Kill_by_target_by_object_and_kill_all()
    {
        var a = Thing("a");
        var sprite = a.GameObject.AddComponent<SpriteRenderer>();
        var b = Thing("b");
        a.DOMoveX(1f, 1f);
        a.DOScale(2f, 1f);
        sprite.DOFade(0f, 1f);
        b.DOMoveX(1f, 1f);
        b.DORotate(10f, 1f);
        // The transform and the sprite are separate targets, so this ends the move and the scale
        // but not the fade. Killing through the game object then reaches the fade on its
        // component.
        Assert.Equal(2, a.DOKill());
        Assert.True(Tweens.IsTweening(sprite));
        Assert.Equal(1, a.GameObject.DOKill());
        Assert.Equal(2, Tweens.ActiveCount);
        Assert.Equal(2, Tweens.KillAll());
        Run(1f);
        Assert.Equal(0, Tweens.ActiveCount);
        // No frame ran between the start and KillAll, so b never left 0.
        Assert.Equal(0f, b.Position.X);
    }

    [Fact]
    public void Pause_play_restart_and_complete()
    {
        var t = Thing();
        var completes = 0;
        // Auto-kill is off so that the tween outlives its completion and can be restarted by its
        // id; the second run then completes a second time.
        var tween = t.DOMoveX(1f, 1f).SetEase(Ease.Linear).SetId(7).SetAutoKill(false).OnComplete(() => completes++);
        Run(0.5f);
        Tweens.Pause(7);
        Assert.False(tween.IsPlaying);
        Assert.True(tween.IsActive);
        // A second of paused time must not count: the position stays at 0.5, and 0.25 s after Play
        // it is 0.75.
        Run(1f);
        Assert.Equal(0.5f, t.Position.X, 2);
        tween.Play();
        Run(0.25f);
        Assert.Equal(0.75f, t.Position.X, 2);
        tween.Complete();
        Assert.Equal(1f, t.Position.X);
        Assert.Equal(1, completes);
        Assert.True(tween.IsActive); // kept: auto-kill is off
        Assert.Equal(1, Tweens.Restart(7));
        // The start value is back at once, before another frame runs.
        Assert.Equal(0f, t.Position.X);
        Run(1f);
        Assert.Equal(1f, t.Position.X);
        Assert.Equal(2, completes);
    }

    [Fact]
    public void Restart_includes_the_delay_and_keeps_the_start_value()
    {
        var t = Thing();
        var tween = t.DOMoveX(1f, 1f).SetEase(Ease.Linear).SetDelay(0.5f);
        Run(1f);
        Assert.Equal(0.5f, t.Position.X, 2);
        // At this point 0.5 s of delay and half of the move have passed. The restart puts x back
        // to 0 and waits the full delay again, so the middle is reached only 1 s later.
        tween.Restart();
        Assert.Equal(0f, t.Position.X);
        Run(0.5f);
        Assert.Equal(0f, t.Position.X, 2);
        Run(0.5f);
        Assert.Equal(0.5f, t.Position.X, 2);
    }

    [Fact]
    public void A_destroyed_target_ends_its_tweens_quietly()
    {
        var t = Thing();
        var sprite = t.GameObject.AddComponent<SpriteRenderer>();
        // Shared by the move, the fade and the sequence callback, so one check covers all three.
        var called = false;
        var move = t.DOMoveX(1f, 1f).OnComplete(() => called = true);
        var fade = sprite.DOFade(0f, 1f).OnComplete(() => called = true);
        var seq = Tweens.Sequence().Append(t.DOMoveY(1f, 1f)).AppendCallback(() => called = true);
        Run(0.25f);
        GameObject.Destroy(t.GameObject);
        Run(2f);
        Assert.False(called);
        Assert.False(seq.IsActive);
        Assert.False(move.IsActive);
        Assert.False(fade.IsActive);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void Tweens_of_an_unloaded_scene_are_dropped_and_persistent_ones_kept()
    {
        // The scenes build nothing; they exist only so that one can replace the other. The first
        // must be loaded before the objects are made, so that they belong to it.
        SceneManager.Register("one", () => { });
        SceneManager.Register("two", () => { });
        SceneManager.LoadNow("one");
        var local = Thing("local");
        var kept = Thing("kept");
        GameObject.DontDestroyOnLoad(kept.GameObject);
        var seq = Tweens.Sequence().Append(local.DOMoveX(1f, 1f));
        kept.DOMoveX(1f, 1f);
        Run(0.25f);
        SceneManager.LoadNow("two");
        Run(1f);
        Assert.False(seq.IsActive);
        // The kept tween has had 1.25 s for its 1 s move, so it went on through the scene change.
        Assert.Equal(1f, kept.Position.X);
        Assert.Empty(Log.Errors);
    }
}

/*
 * Checks that AnimationState stays consistent when a handler changes something in the middle of an
 * Update. Recorded subscribes first, so an event is already in the fired list when the test's own
 * handler reacts to it. The theories use steps from 1/60 s up to 2 s, where all of attack's keys
 * fall inside a single update.
 */
using Engine.Diagnostics;
using Engine.Skeletal.Data;
using Engine.Skeletal.Runtime;

namespace Engine.Tests.Skeletal;

/// <summary>Handlers that change the animation or the skin while the state is firing.</summary>
public class ReentrantCallbackTests : EngineTest
{
    private readonly SkeletonData _data = SkeletonFixtures.Walker();

    public static TheoryData<float> FrameSteps => new() { 1f / 60, 0.1f, 0.45f, 2f };

    [Theory, MemberData(nameof(FrameSteps))]
    public void Setting_another_animation_from_an_event_ends_the_old_one_there(float step)
    {
        var (state, fired) = SkeletonFixtures.Recorded(_data);
        state.Event += (_, e) => { if (e.Name == "hit") state.SetAnimation(0, "walk", true); };
        state.SetAnimation(0, "attack", false);
        for (var t = 0f; t < 3f; t += step) state.Update(step);
        // Walk has a hit key of its own at 1 s, where the handler sets walk again, so only the
        // first three entries are compared in order.
        Assert.Equal(new[] { "attack:start@0", "attack:hit@0.3", "walk:SE_STEP@0" }, fired.Take(3));
        Assert.DoesNotContain("attack:motionEnd@0.6", fired);
        Assert.DoesNotContain("attack:complete", fired);
        Assert.Single(fired, f => f == "attack:hit@0.3");
    }

    [Theory, MemberData(nameof(FrameSteps))]
    public void Restarting_from_the_completion_handler_starts_a_clean_pass(float step)
    {
        var (state, fired) = SkeletonFixtures.Recorded(_data);
        var restarts = 0;
        // The first two completions restart attack and the third does not, which makes three
        // passes.
        state.Complete += e => { if (restarts++ < 2) state.SetAnimation(0, "attack", false); };
        state.SetAnimation(0, "attack", false);
        // With a step of 2 s, 3 / step truncates to 1; raising it to 3 leaves an update for each
        // pass.
        for (var i = 0; i < Math.Max(3, (int)(3f / step)); i++) state.Update(step);
        var pass = new[] { "attack:start@0", "attack:hit@0.3", "attack:motionEnd@0.6", "attack:complete" };
        Assert.Equal(pass.Concat(pass).Concat(pass), fired);
    }

    [Fact]
    public void Changing_skin_inside_an_event_neither_refires_nor_skips_the_rest()
    {
        var skeleton = new Skeleton(_data);
        var (state, fired) = SkeletonFixtures.Recorded(_data);
        state.Event += (_, e) =>
        {
            if (e.Name == "start") skeleton.SetSkin("robot");
            if (e.Name == "hit") skeleton.SetSkin(null);
        };
        state.SetAnimation(0, "attack", false);
        // One update crosses all three keys, so both skin changes happen with events still to
        // fire.
        state.Update(1f);
        Assert.Equal(new[] { "attack:start@0", "attack:hit@0.3", "attack:motionEnd@0.6", "attack:complete" }, fired);
        Assert.Null(skeleton.Skin);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_its_event_is_not_fired_again()
    {
        var (state, fired) = SkeletonFixtures.Recorded(_data);
        state.Event += (_, e) => { if (e.Name == "start") throw new InvalidOperationException("boom"); };
        state.SetAnimation(0, "attack", false);
        state.Update(0.1f);
        state.Update(0.1f);
        // The event is recorded once because the recorder ran before the throw; the second update
        // must carry on past that key.
        Assert.Single(fired, f => f == "attack:start@0");
        Assert.Contains(Log.Errors, l => l.Contains("boom") && l.Contains("'start'"));
    }
}

/*
 * Pins down which events and completions AnimationState reports as time advances, and in what
 * order. All tests but one take a recording state from SkeletonFixtures.Recorded, play on track 0
 * with Update and check the strings it collected. The numbers rest on the walker fixture: walk
 * lasts 1 s with event keys at 0, 0.5 and 1, and attack lasts 0.6 s with keys at 0, 0.3 and 0.6.
 */
using Engine.Skeletal.Data;
using Engine.Skeletal.Runtime;

namespace Engine.Tests.Skeletal;

public class AnimationEventTests : EngineTest
{
    private readonly SkeletonData _data = SkeletonFixtures.Walker();

    private static void Play(AnimationState state, float seconds, float step)
    {
        // Rounds up to cover the asked time: 2.2 s in steps of 0.25 is 8.8, so 9 updates. The 1e-4
        // keeps float error from adding an update when the division lands a hair above a whole
        // number.
        var frames = (int)MathF.Ceiling(seconds / step - 1e-4f);
        for (var i = 0; i < frames; i++) state.Update(step);
    }

    public static TheoryData<float> FrameSteps => new() { 1f / 60, 1f / 30, 1f / 144, 0.07f, 0.25f };

    [Theory, MemberData(nameof(FrameSteps))]
    public void A_loop_fires_each_event_once_per_pass_and_completes_at_every_wrap(float step)
    {
        var (state, fired) = SkeletonFixtures.Recorded(_data);
        state.SetAnimation(0, "walk", true);
        // By 2.2 s the third pass has fired its key at 0 but not the one at 0.5. The 0.25 s row
        // overshoots to 2.25 s, still short of it.
        Play(state, 2.2f, step);
        Assert.Equal(new[]
        {
            "walk:SE_STEP@0", "walk:SE_STEP@0.5", "walk:hit@1", "walk:complete",
            "walk:SE_STEP@0", "walk:SE_STEP@0.5", "walk:hit@1", "walk:complete",
            "walk:SE_STEP@0",
        }, fired);
    }

    [Theory, MemberData(nameof(FrameSteps))]
    public void A_one_shot_fires_start_middle_and_end_once_then_holds(float step)
    {
        var (state, fired) = SkeletonFixtures.Recorded(_data);
        var entry = state.SetAnimation(0, "attack", false)!;
        Play(state, 2f, step);
        Assert.Equal(new[] { "attack:start@0", "attack:hit@0.3", "attack:motionEnd@0.6", "attack:complete" }, fired);
        Assert.True(entry.IsComplete);
        Assert.Equal(0.6f, entry.AnimationTime, 4);
    }

    /// <summary>
    /// A key exactly on the end of a step fires in that step, and so does the next pass's key at 0
    /// when the step ends on a wrap. One step of 1 s gives five entries, and two of 0.5 s give the
    /// same five without repeating the key at 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, "walk:SE_STEP@0,walk:SE_STEP@0.5")]
    [InlineData(1f, 1, "walk:SE_STEP@0,walk:SE_STEP@0.5,walk:hit@1,walk:complete,walk:SE_STEP@0")]
    [InlineData(0.5f, 2, "walk:SE_STEP@0,walk:SE_STEP@0.5,walk:hit@1,walk:complete,walk:SE_STEP@0")]
    [InlineData(3f, 1, "walk:SE_STEP@0,walk:SE_STEP@0.5,walk:hit@1,walk:complete,walk:SE_STEP@0,walk:SE_STEP@0.5,walk:hit@1,walk:complete,walk:SE_STEP@0,walk:SE_STEP@0.5,walk:hit@1,walk:complete,walk:SE_STEP@0")]
    [InlineData(0.001f, 1, "walk:SE_STEP@0")]
    public void Steps_landing_exactly_on_keys_fire_them_once(float step, int steps, string expected)
    {
        var (state, fired) = SkeletonFixtures.Recorded(_data);
        state.SetAnimation(0, "walk", true);
        for (var i = 0; i < steps; i++) state.Update(step);
        Assert.Equal(expected.Split(','), fired);
    }

    [Fact]
    public void Event_values_come_from_the_key_or_the_declared_defaults()
    {
        var state = new AnimationState(_data);
        var got = new List<SkeletonEvent>();
        state.Event += (_, e) => got.Add(e);
        state.SetAnimation(0, "walk", true);
        state.Update(0.6f);
        // The event at 0 carries the values declared for SE_STEP; the one at 0.5 has its own int
        // and string.
        Assert.Equal(new[] { (1, 0.5f, "step"), (2, 0.5f, "step2") }, got.Select(e => (e.Int, e.Float, e.String)));
        state.SetAnimation(0, "attack", false);
        state.Update(0.4f);
        Assert.Equal((7, 1.5f, ""), (got[^1].Int, got[^1].Float, got[^1].String));
    }

    [Fact]
    public void Time_scale_zero_freezes_time_and_fires_nothing_until_it_returns()
    {
        var (state, fired) = SkeletonFixtures.Recorded(_data);
        var entry = state.SetAnimation(0, "attack", false)!;
        state.Update(0.1f);
        state.TimeScale = 0;
        Play(state, 5f, 1f / 60);
        Assert.Equal(new[] { "attack:start@0" }, fired);
        Assert.Equal(0.1f, entry.TrackTime, 4);
        state.TimeScale = 2;
        state.Update(0.11f);
        // 0.1 s at scale 1 plus 0.11 s at scale 2 makes 0.32, just past the hit at 0.3.
        Assert.Equal(0.32f, entry.TrackTime, 4);
        Assert.Equal("attack:hit@0.3", fired[^1]);
    }

    [Fact]
    public void An_entry_time_scale_of_zero_freezes_that_entry_alone()
    {
        var (state, fired) = SkeletonFixtures.Recorded(_data);
        var entry = state.SetAnimation(0, "walk", true)!;
        entry.TimeScale = 0;
        state.Update(1f);
        // Even the key at 0 holds back while the entry's own scale is zero.
        Assert.Empty(fired);
        Assert.Equal(0f, entry.TrackTime);
    }
}

/*
 * Checks when an entry queued by AddAnimation takes over and how much of it has played by then.
 * The tests queue behind a playing animation or on an empty track, step with Update, and read
 * GetCurrent, TrackTime and the recorded events. Expected times follow from the lengths in the
 * walker fixture: walk 1 s, attack 0.6 s, still 0.5 s.
 */
using Engine.Diagnostics;
using Engine.Skeletal.Data;
using Engine.Skeletal.Runtime;

namespace Engine.Tests.Skeletal;

public class AnimationQueueTests : EngineTest
{
    private readonly SkeletonData _data = SkeletonFixtures.Walker();

    [Theory]
    [InlineData(1.5f, 1.5f)]   // seconds after the looping walk started
    [InlineData(0f, 1f)]       // at the end of the pass under way
    [InlineData(-0.25f, 0.75f)] // that much before it
    public void A_queued_animation_takes_over_after_its_delay(float delay, float startsAt)
    {
        var (state, fired) = SkeletonFixtures.Recorded(_data);
        state.SetAnimation(0, "walk", true);
        var queued = state.AddAnimation(0, "attack", false, delay)!;
        var step = 1f / 60;
        var t = 0f;
        // Stops within about one step of the takeover, so that the double step below must cross
        // it. For a start at 1 s, t ends at 59/60, the next update reaches 61/60, and the queued
        // entry has played 1/60. The 1e-3 keeps rounding in t from letting one step too many
        // through.
        while (t + step < startsAt - 1e-3f) { state.Update(step); t += step; }
        Assert.Equal("walk", state.GetCurrent(0)!.Animation.Name);
        state.Update(2 * step);
        Assert.Same(queued, state.GetCurrent(0));
        Assert.Equal(t + 2 * step - startsAt, queued.TrackTime, 3);
        Assert.Equal("attack:start@0", fired[^1]);
        Assert.Single(fired, f => f == "attack:start@0");
    }

    [Fact]
    public void The_tail_of_a_big_step_plays_on_in_the_queued_animation()
    {
        var (state, fired) = SkeletonFixtures.Recorded(_data);
        state.SetAnimation(0, "attack", false);
        state.AddAnimation(0, "walk", true, 0);
        // Attack uses up 0.6 s of the 1.2, and walk gets the other 0.6 in the same update, enough
        // for its keys at 0 and 0.5.
        state.Update(1.2f);
        Assert.Equal(new[]
        {
            "attack:start@0", "attack:hit@0.3", "attack:motionEnd@0.6", "attack:complete", "walk:SE_STEP@0", "walk:SE_STEP@0.5",
        }, fired);
        Assert.Equal(0.6f, state.GetCurrent(0)!.TrackTime, 4);
    }

    [Fact]
    public void Queued_on_an_empty_track_it_waits_its_delay_first()
    {
        var (state, fired) = SkeletonFixtures.Recorded(_data);
        var entry = state.AddAnimation(0, "attack", false, 0.4f)!;
        state.Update(0.39f);
        Assert.Empty(fired);
        // 0.39 + 0.02 passes the 0.4 s delay by 0.01, and only that excess counts as played time.
        state.Update(0.02f);
        Assert.Equal(new[] { "attack:start@0" }, fired);
        Assert.Equal(0.01f, entry.TrackTime, 4);
    }

    [Fact]
    public void Setting_an_animation_drops_the_queue()
    {
        var (state, fired) = SkeletonFixtures.Recorded(_data);
        state.SetAnimation(0, "walk", true);
        state.AddAnimation(0, "attack", false, 0.2f);
        state.SetAnimation(0, "still", true);
        // 1.2 s is well past the dropped entry's 0.2 s delay, so a queue that survived would show
        // up.
        state.Update(1.2f);
        Assert.Equal("still", state.GetCurrent(0)!.Animation.Name);
        Assert.DoesNotContain(fired, f => f.StartsWith("attack"));
    }

    [Fact]
    public void A_second_queued_entry_follows_the_first()
    {
        var state = new AnimationState(_data);
        state.SetAnimation(0, "attack", false);
        state.AddAnimation(0, "still", false, 0);
        state.AddAnimation(0, "walk", true, 0);
        state.Update(0.7f);
        Assert.Equal("still", state.GetCurrent(0)!.Animation.Name);
        // The first two entries end at 0.6 and 1.1 s, so 1.2 s in total leaves walk at 0.1.
        state.Update(0.5f);
        Assert.Equal("walk", state.GetCurrent(0)!.Animation.Name);
        Assert.Equal(0.1f, state.GetCurrent(0)!.TrackTime, 4);
    }

    [Theory]
    [InlineData("SetAnimation")]
    [InlineData("AddAnimation")]
    public void Unknown_animation_names_log_one_line_and_change_nothing(string call)
    {
        var state = new AnimationState(_data);
        var current = state.SetAnimation(0, "walk", true);
        var got = call == "SetAnimation" ? state.SetAnimation(0, "fly", false) : state.AddAnimation(0, "fly", false, 0);
        Assert.Null(got);
        Assert.Same(current, state.GetCurrent(0));
        // A refused AddAnimation must not leave anything linked behind the current entry.
        Assert.Null(current!.Next);
        var line = Assert.Single(Log.Errors);
        Assert.Contains("no animation 'fly'", line);
        Assert.Contains("walker", line);
    }
}

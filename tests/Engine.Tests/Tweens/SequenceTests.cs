/*
 * Exercises sequences, which place tweens, callbacks and gaps on one time line. The tests build a
 * sequence, advance the engine clock with Run, and then compare object values and a log of
 * callbacks with times worked out by hand. Several stop in the middle of a step, because a wrong
 * order or a wrong start value shows there and not at the end. Looping, nesting, killing and
 * restarting from inside a callback are covered, as are delayed calls under a changed time scale.
 */
using System.Numerics;
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;

namespace Engine.Tests;

public class SequenceTests : EngineTest
{
    [Fact]
    public void Appended_tweens_and_callbacks_run_in_order_and_the_sequence_completes_last()
    {
        var bird = new GameObject("bird").Transform;
        var log = new List<string>();
        var seq = Tweens.Sequence()
            .Append(bird.DOMoveY(0.4f, 0.3f).OnComplete(() => log.Add($"up {Time.Now:0.00}")))
            .Append(bird.DOMoveX(2f, 0.3f).OnStart(() => log.Add($"x starts at y {bird.Position.Y:0.0}")).OnComplete(() => log.Add("arrived")))
            .AppendCallback(() => log.Add("callback"))
            .Append(bird.DOMoveX(5f, 2f))
            .OnComplete(() => log.Add($"done {Time.Now:0.00}"));
        // 0.3 + 0.3 + 2 s; the callback takes no time. The second step logs y 0.4 at its start,
        // which shows that the first had fully ended.
        Assert.Equal(2.6f, seq.Duration, 4);
        Run(3f);
        Assert.Equal(new[] { "up 0.30", "x starts at y 0.4", "arrived", "callback", "done 2.60" }, log);
        Assert.Equal(new Vector3(5f, 0.4f, 0f), bird.Position);
    }

    /// <summary>
    /// Before the prepend, the move fills 0 to 1, the joined scale starts with it at 0, the gap
    /// ends at 1.5 and the rotation ends at 1.7. PrependInterval then shifts what is already placed
    /// by 1 s, so d moves from 0.25 to 1.25 and c from 1.5 to 2.5. The callback e is inserted after
    /// that shift and therefore stays at 1.1.
    /// </summary>
    [Fact]
    public void Join_insert_and_intervals_place_tweens_on_the_time_line()
    {
        var draw = new GameObject("draw").Transform;
        var log = new List<string>();
        var seq = Tweens.Sequence()
            .Append(draw.DOMoveX(1f, 1f).OnStart(() => log.Add("a")))
            .Join(draw.DOScale(2f, 0.5f).OnStart(() => log.Add("b joins a")))
            .AppendInterval(0.5f)
            .Append(draw.DORotate(-5f, 0.2f).OnStart(() => log.Add($"c {Time.Now:0.00}")))
            .Insert(0.25f, draw.DOMoveY(1f, 0.1f).OnStart(() => log.Add($"d {Time.Now:0.00}")))
            .PrependInterval(1f)
            .InsertCallback(1.1f, () => log.Add($"e {Time.Now:0.00}"));
        Assert.Equal(2.7f, seq.Duration, 4);
        Run(3f);
        Assert.Equal(new[] { "a", "b joins a", "e 1.10", "d 1.25", "c 2.50" }, log);
        Assert.Equal(-5f, draw.Rotation);
    }

    [Fact]
    public void A_sequence_of_shake_rotate_and_move_ends_with_every_value_in_place()
    {
        var draw = new GameObject("draw").Transform;
        var ended = false;
        Tweens.Sequence()
            .Append(draw.DOShakeRotation(0.3f, 30f, 100, 90f))
            .Append(draw.DORotate(new Vector3(0, 0, -5f), 0.2f))
            .Append(draw.DOMoveY(draw.Position.Y - 1f, 0.3f))
            .OnComplete(() => ended = true);
        // The steps add up to 0.8 s; the extra 0.01 s keeps frame rounding from leaving the last
        // step unfinished.
        Run(0.81f);
        Assert.True(ended);
        Assert.Equal(-5f, draw.Rotation);
        Assert.Equal(-1f, draw.Position.Y);
    }

    [Fact]
    public void A_path_loop_restarts_from_the_first_point()
    {
        var spider = new GameObject("spider").Transform;
        var turns = 0;
        var seq = Tweens.Sequence();
        foreach (var p in new[] { new Vector3(1, 0, 0), new Vector3(1, 1, 0), new Vector3(0, 1, 0) })
            seq.Append(spider.DOMove(p, 1f).SetEase(Ease.Linear).OnComplete(() => turns++));
        seq.SetLoops(-1, LoopType.Restart);
        // At 2.5 s the third leg, from (1,1,0) to (0,1,0), is half done. One second later the
        // second round is half way along its first leg, which must begin at the origin again and
        // not at (0,1,0), where the round before it ended.
        Run(2.5f);
        Near(new Vector3(0.5f, 1f, 0f), spider.Position);
        Run(1f);
        Near(new Vector3(0.5f, 0f, 0f), spider.Position);
        Assert.Equal(3, turns);
        Run(3f);
        // By 6.5 s two rounds of three legs have ended, so the inner OnComplete calls fire again
        // in each round.
        Assert.Equal(6, turns);
        Assert.True(seq.IsPlaying);
    }

    [Fact]
    public void A_yoyo_sequence_plays_back_and_forth()
    {
        var t = new GameObject("hand").Transform;
        Tweens.Sequence()
            .Append(t.DOMoveX(1f, 1f).SetEase(Ease.Linear))
            .Append(t.DOMoveY(1f, 1f).SetEase(Ease.Linear))
            .SetLoops(2, LoopType.Yoyo);
        Run(2f);
        Assert.Equal(new Vector3(1, 1, 0), t.Position);
        // The way back undoes the steps in reverse order: y falls from 1 to 0 first while x stays
        // at 1, then x returns. Both are back at zero after 4 s.
        Run(0.5f);
        Near(new Vector3(1, 0.5f, 0), t.Position);
        Run(1.5f);
        Assert.Equal(Vector3.Zero, t.Position);
    }

    [Fact]
    public void Killing_a_sequence_stops_its_tweens_and_skips_its_completion()
    {
        var t = new GameObject("thing").Transform;
        var calls = 0;
        var move = t.DOMoveX(1f, 1f);
        // The callback and the completion share one counter, so a final zero proves that neither
        // ran.
        var seq = Tweens.Sequence().Append(move).AppendCallback(() => calls++).OnComplete(() => calls++);
        Run(0.5f);
        var x = t.Position.X;
        move.Kill(); // a tween inside a sequence kills the whole sequence
        Run(1f);
        Assert.False(seq.IsActive);
        Assert.Equal(x, t.Position.X);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void Killing_an_objects_tweens_also_stops_the_sequences_that_move_it()
    {
        var panel = new GameObject("panel").Transform;
        var glow = new GameObject("glow").AddComponent<SpriteRenderer>();
        var other = new GameObject("other").Transform;
        var page = Tweens.Sequence()
            .Append(panel.DOLocalMoveX(-75f, 0.5f))
            .Append(Tweens.Sequence().Append(glow.DOFade(1f, 1f)))
            .Append(glow.DOFade(0.7f, 2f));
        var unrelated = Tweens.Sequence().Append(other.DOMoveX(1f, 1f));
        // The glow is animated both directly in the page and inside a nested sequence, yet the
        // kill counts 1, because the outermost sequence is what ends. The same holds for
        // other.DOKill below, which reaches a sequence through the target of its tween.
        Assert.Equal(1, Tweens.Kill(glow));
        Assert.False(page.IsActive);
        Assert.True(unrelated.IsActive);
        Assert.Equal(1, other.DOKill());
    }

    [Fact]
    public void A_tween_joins_only_one_sequence_before_it_starts_and_loops_once_inside()
    {
        var t = new GameObject("thing").Transform;
        // Endless loops cannot fit on a finite time line, so inside the sequence the tween plays a
        // single pass and the duration is 1 s. The second Append is refused with a log line, which
        // leaves b empty with duration 0.
        var forever = t.DOMoveX(1f, 1f).SetLoops(-1);
        var a = Tweens.Sequence().Append(forever);
        var b = Tweens.Sequence().Append(forever);
        Assert.Equal(1f, a.Duration);
        Assert.Equal(0f, b.Duration);
        Assert.Contains(Log.Lines, l => l.Contains("one sequence"));
        // 1.5 s is past the single pass; a sequence that had kept the endless loop would still be
        // active.
        Run(1.5f);
        Assert.False(a.IsActive);
    }

    [Fact]
    public void Sequences_nest_and_a_completion_may_destroy_what_it_animated()
    {
        var stain = new GameObject("bloodstain").Transform;
        var sprite = stain.GameObject.AddComponent<SpriteRenderer>();
        var log = new List<string>();
        var inner = Tweens.Sequence()
            .Append(stain.DOMoveX(1f, 0.5f))
            .AppendCallback(() => log.Add("inner"));
        Tweens.Sequence()
            .AppendInterval(0.3f)
            .Append(inner)
            .Append(sprite.DOFade(0f, 1f))
            .OnComplete(() => { log.Add("outer"); GameObject.Destroy(stain.GameObject); });
        // The inner sequence runs from 0.3 to 0.8 s, so at 0.5 s its move is under way and its
        // callback is still to come. The whole ends at 0.3 + 0.5 + 1 = 1.8 s, before the 1.9 s
        // reached below.
        Run(0.5f);
        Assert.Empty(log);
        Assert.True(stain.Position.X is > 0f and < 1f);
        Run(1.4f);
        Assert.Equal(new[] { "inner", "outer" }, log);
        Assert.Equal(0f, sprite.Color.A);
        Assert.True(stain.GameObject.IsDestroyed);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void A_callback_may_restart_its_own_sequence()
    {
        var hand = new GameObject("hand4_2").Transform;
        var rounds = 0;
        // Declared apart from its assignment because the callback captures the variable; it is set
        // by the time the callback runs.
        Sequence? seq = null;
        seq = Tweens.Sequence()
            .Append(hand.DOMoveX(-1f, 1f).SetEase(Ease.Linear))
            .AppendCallback(() => { if (++rounds < 3) seq!.Restart(); })
            .Append(hand.DOMoveY(1f, 1f).SetEase(Ease.Linear));
        // The callback restarts the sequence at 1 s and 2 s, and on its third run, at 3 s, lets it
        // go on. So 1.5 s is the middle of the second x move, begun again from 0, and 3.5 s is the
        // middle of the y move, which ends at 4 s.
        Run(1.5f);
        Near(new Vector3(-0.5f, 0f, 0f), hand.Position);
        Run(2f);
        Near(new Vector3(-1f, 0.5f, 0f), hand.Position);
        Assert.Equal(3, rounds);
        Run(0.6f);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void Delayed_calls_follow_scaled_or_unscaled_time()
    {
        var calls = new List<string>();
        Tweens.DelayedCall(0.5f, () => calls.Add("scaled"));
        Tweens.DelayedCall(0.5f, () => calls.Add("unscaled"), unscaled: true);
        // With scaled time stopped, the unscaled call still fires. The scaled one has used up none
        // of its 0.5 s and needs all of it once time runs again.
        Time.TimeScale = 0f;
        Run(1f);
        Assert.Equal(new[] { "unscaled" }, calls);
        Time.TimeScale = 1f;
        Run(0.5f);
        Assert.Equal(new[] { "unscaled", "scaled" }, calls);
    }

    /// <summary>
    /// Compares by distance, since values read in the middle of a tween carry the rounding of many
    /// added frame times.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}

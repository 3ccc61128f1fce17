/*
 * Checks the tween engine by running game time forward and comparing the animated values with
 * hand-computed ones. A test makes an object, starts a tween through the DO… extensions or
 * Tweens.To, advances with Run (seconds) or Frame, then reads the object back. Values in
 * mid-flight are mostly compared with a tolerance, while end values are mostly compared exactly,
 * because a finished tween must land on its target. OnFirstUpdate starts a tween from inside a
 * frame, and Gauge and Widget stand in for fill and colour targets.
 */
using System.Numerics;
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;

namespace Engine.Tests;

public class TweenTimingTests : EngineTest
{
    private static Transform Thing(string name = "thing") => new GameObject(name).Transform;

    public static TheoryData<Ease> GameEases() => new()
    {
        Ease.Linear, Ease.OutQuad, Ease.OutExpo, Ease.InBack, Ease.OutBounce, Ease.InOutQuad, Ease.InCirc,
        Ease.InOutBounce, Ease.OutElastic, Ease.InOutSine, Ease.Spring,
    };

    /// <summary>
    /// Stops at 0.95 s to show that completion has not fired early, then at 1 s to show that it
    /// has. The extra half second at the end proves that OnComplete runs once and is not repeated.
    /// </summary>
    [Theory, MemberData(nameof(GameEases))]
    public void A_tween_follows_its_ease_and_ends_exactly_on_time(Ease ease)
    {
        var t = Thing();
        var completed = 0;
        var tween = t.DOMoveX(10f, 1f).SetEase(ease).OnComplete(() => completed++);
        Run(0.5f);
        // Eases such as InBack and OutElastic leave the 0 to 1 range on the way, so the midpoint
        // is taken from the ease function itself.
        Assert.Equal(10f * Eases.Evaluate(ease, 0.5f), t.Position.X, 2);
        Run(0.45f);
        Assert.Equal(0, completed);
        Run(0.05f);
        Assert.Equal(10f, t.Position.X);
        Assert.Equal(1, completed);
        Assert.False(tween.IsActive);
        Run(0.5f);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void The_default_ease_is_out_quad()
    {
        var t = Thing();
        Assert.Equal(Ease.OutQuad, t.DOMoveX(4f, 1f).Ease);
        Run(0.5f);
        // Out-quad at half time is 1 - (1 - 0.5)² = 0.75, and 0.75 of 4 is 3; a linear tween would
        // give 2.
        Assert.Equal(3f, t.Position.X, 3);
    }

    [Fact]
    public void A_tween_made_during_a_frame_starts_in_that_frame_from_the_current_value()
    {
        var t = Thing();
        Tweener<float>? tween = null;
        // Creating the tween inside Update puts its birth in the middle of a frame, which calling
        // DOMoveX from the test body would not do.
        t.GameObject.AddComponent<OnFirstUpdate>().Action = () => tween = t.DOMoveX(1f, 1f).SetEase(Ease.Linear);
        Frame();
        Assert.Equal(0f, t.Position.X);
        // The frame that creates the tween adds nothing to its elapsed time, so the next 0.5 s
        // gives exactly half of the way.
        Assert.Equal(0f, tween!.Elapsed);
        Run(0.5f);
        Assert.Equal(0.5f, t.Position.X, 3);
    }

    [Fact]
    public void The_delay_comes_first_and_the_start_value_is_read_when_it_ends()
    {
        var t = Thing();
        var started = 0;
        t.DOMoveX(10f, 1f).SetDelay(0.5f).SetEase(Ease.Linear).OnStart(() => started++);
        Run(0.25f);
        // The object is moved during the delay, at 0.25 s. A start value captured when the tween
        // was created would be 0 and would give 5 at the end instead of 7.
        t.Position = new Vector3(4f, 0, 0);
        Run(0.2f);
        Assert.Equal(0, started);
        Assert.Equal(4f, t.Position.X);
        // 0.25 + 0.2 + 0.55 makes 1 s, of which 0.5 s is delay, so the tween is halfway from 4 to
        // 10: 4 + 6 * 0.5 = 7.
        Run(0.55f);
        Assert.Equal(1, started);
        Assert.Equal(4f + 6f * 0.5f, t.Position.X, 2);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void Zero_and_negative_durations_finish_at_once(float duration)
    {
        var t = Thing();
        var done = false;
        // A duration of 0 or less must not divide time into a bad progress value; both the target
        // and the callback are due within the single frame that creates the tween.
        t.GameObject.AddComponent<OnFirstUpdate>().Action = () => t.DORotate(90f, duration).OnComplete(() => done = true);
        Frame();
        Assert.True(done);
        Assert.Equal(90f, t.Rotation);
    }

    [Fact]
    public void Scaled_tweens_stop_at_time_scale_zero_and_unscaled_ones_go_on()
    {
        var scaled = Thing("scaled");
        var unscaled = Thing("unscaled");
        scaled.DOMoveY(1f, 1f);
        unscaled.DOMoveY(1f, 1f).SetUpdate(unscaled: true);
        // Both tweens already exist when time stops, so this covers running tweens. Setting the
        // scale back to 1 shows that the scaled one was only paused and still needs its full
        // second.
        Time.TimeScale = 0f;
        Run(1f);
        Assert.Equal(0f, scaled.Position.Y);
        Assert.Equal(1f, unscaled.Position.Y);
        Time.TimeScale = 1f;
        Run(1f);
        Assert.Equal(1f, scaled.Position.Y);
    }

    [Fact]
    public void Time_scale_speeds_scaled_tweens()
    {
        var t = Thing();
        t.DOMoveX(1f, 1f);
        Time.TimeScale = 2f;
        // Half a second at scale 2 counts as one second of tween time, exactly the duration.
        Run(0.5f);
        Assert.Equal(1f, t.Position.X);
    }

    [Fact]
    public void Moves_rotations_scales_fades_and_fills_reach_their_targets()
    {
        var parent = Thing("parent");
        parent.Position = new Vector3(1, 1, 0);
        var child = new GameObject("child", parent).Transform;
        var sprite = child.GameObject.AddComponent<SpriteRenderer>();
        var fill = new Gauge();
        var widget = new Widget();
        parent.DOLocalMoveY(2f, 1f);
        // The one-second delay lets the parent finish its own move first. The target is a world
        // position, so the child must end at (3, 4, 0) although its parent now stands at (1, 2,
        // 0).
        child.DOMove(new Vector3(3, 4, 0), 1f).SetDelay(1f);
        child.DOScale(2f, 1f);
        // Starts when the uniform scale has reached 2 and changes X only, which leaves (5, 2, 2).
        child.DOScaleX(5f, 1f).SetDelay(1f);
        sprite.DOFade(0.25f, 1f);
        widget.DOColor(Color.Red, 1f);
        fill.DOFillAmount(1f, 1f);
        Run(2f);
        Assert.Equal(new Vector3(3, 4, 0), child.Position);
        Assert.Equal(new Vector3(1, 2, 0), parent.Position);
        Assert.Equal(new Vector3(5, 2, 2), child.LocalScale);
        // A fade touches alpha alone, so the red, green and blue of white must survive.
        Assert.Equal(Color.White.WithAlpha(0.25f), sprite.Color);
        Assert.Equal(Color.Red, widget.Color);
        Assert.Equal(1f, fill.FillAmount);
    }

    [Fact]
    public void A_fade_may_go_beyond_opaque()
    {
        var sprite = new GameObject("picture").AddComponent<SpriteRenderer>();
        sprite.Color = Color.White.WithAlpha(0f);
        sprite.DOFade(2f, 1f).SetEase(Ease.Linear);
        // Linear from 0 to 2 gives alpha 1 at half time. Clamping at opaque would still pass here,
        // but would fail at the end, where 2 is expected.
        Run(0.5f);
        Assert.Equal(1f, sprite.Color.A, 2);
        Run(0.5f);
        Assert.Equal(2f, sprite.Color.A);
    }

    /// <summary>
    /// Fast adds the shortest signed turn to the start angle and does not wrap the result: 350 to
    /// 10 is +20 and ends at 370, 10 to 350 is -20 and ends at -10. A half turn goes the positive
    /// way, and 720 is no turn at all. FastBeyond360 goes to the number as given.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, RotateMode.Fast, 370f)]
    [InlineData(10f, 350f, RotateMode.Fast, -10f)]
    [InlineData(0f, 180f, RotateMode.Fast, 180f)]
    [InlineData(0f, 720f, RotateMode.Fast, 0f)]
    [InlineData(0f, 720f, RotateMode.FastBeyond360, 720f)]
    [InlineData(10f, 350f, RotateMode.FastBeyond360, 350f)]
    public void Rotations_go_the_short_way_unless_told_otherwise(float from, float to, RotateMode mode, float end)
    {
        var t = Thing();
        t.Rotation = from;
        var maxTurn = 0f;
        // Records the widest distance from the start over the whole run, since the end angle alone
        // would not reveal a detour.
        t.DORotate(to, 1f, mode).OnUpdate(() => maxTurn = MathF.Max(maxTurn, MathF.Abs(t.Rotation - from)));
        Run(1f);
        Assert.Equal(end, t.Rotation, 3);
        if (mode == RotateMode.Fast) Assert.True(maxTurn <= 180.001f);
    }

    [Fact]
    public void Relative_and_from_tweens()
    {
        var a = Thing("a");
        a.LocalPosition = new Vector3(2, 0, 0);
        a.DOLocalMoveX(100f, 1f).SetRelative();
        var b = Thing("b");
        b.LocalScale = new Vector3(3, 3, 3);
        // From swaps the ends: the given 0 is applied at once, before any frame runs, and the
        // tween returns to the scale of 3 the object had.
        b.DOScale(0f, 1f).From();
        Assert.Equal(Vector3.Zero, b.LocalScale);
        var c = Thing("c");
        c.DORotate(30f, 1f).SetRelative();
        // Set after the tween is made but before it starts. The result of 10 + 30 = 40 shows that
        // a relative tween takes its base at the start, not at creation.
        c.Rotation = 10f;
        Run(1f);
        Assert.Equal(102f, a.LocalPosition.X);
        Assert.Equal(new Vector3(3, 3, 3), b.LocalScale);
        Assert.Equal(40f, c.Rotation);
    }

    [Fact]
    public void Generic_tweens_animate_any_value_and_snapping_rounds()
    {
        var value = 0f;
        var v3 = Vector3.Zero;
        var seen = new List<float>();
        // Snapping rounds what is handed to the setter, so every value seen by OnUpdate must equal
        // its own rounding.
        Tweens.To(() => value, x => value = x, 10f, 1f).SetEase(Ease.Linear).SetSnapping().OnUpdate(() => seen.Add(value));
        Tweens.To(() => v3, x => v3 = x, new Vector3(1, 2, 3), 0.5f);
        Run(1f);
        Assert.Equal(10f, value);
        Assert.Equal(new Vector3(1, 2, 3), v3);
        Assert.All(seen, x => Assert.Equal(MathF.Round(x), x));
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_tween_goes_on()
    {
        var t = Thing();
        var ended = false;
        // The callback throws on each update, yet the tween must still move, finish and run its
        // other callback. The log entry has to carry both the exception text and the name of the
        // object, so the culprit can be found.
        t.DOMoveX(1f, 0.5f).OnUpdate(() => throw new InvalidOperationException("oops")).OnComplete(() => ended = true);
        Run(1f);
        Assert.True(ended);
        Assert.Equal(1f, t.Position.X);
        Assert.Contains(Log.Errors, e => e.Contains("oops") && e.Contains("'thing'"));
    }

    [Fact]
    public void A_tween_whose_setter_fails_is_stopped_with_one_error_and_the_rest_run_on()
    {
        var t = Thing();
        var calls = 0;
        // Unlike a failing callback, a failing setter ends its tween: one call, one error, and no
        // repeat on later frames. The healthy tween made after it checks that the update loop
        // carries on past the failure.
        var broken = Tweens.To(() => 0f, _ => { calls++; throw new InvalidOperationException("gone"); }, 1f, 1f);
        t.DOMoveX(1f, 1f);
        Run(1f);
        Assert.False(broken.IsActive);
        Assert.Equal(1, calls);
        Assert.Single(Log.Errors, e => e.Contains("gone"));
        Assert.Equal(1f, t.Position.X);
    }

    /// <summary>
    /// Runs Action in the first Update after it is set, then clears it so that later frames do not
    /// start the tween again.
    /// </summary>
    private sealed class OnFirstUpdate : Component
    {
        public Action? Action;
        protected override void Update()
        {
            Action?.Invoke();
            Action = null;
        }
    }

    private sealed class Gauge : IFillTarget
    {
        public float FillAmount { get; set; }
    }

    /// <summary>
    /// Starts white so that reaching red is a real change of colour.
    /// </summary>
    private sealed class Widget : IColorTarget
    {
        public Color Color { get; set; } = Color.White;
    }
}

/*
 * Exercises TableTween, where a tween is described by a table of names and values instead of
 * chained calls. Hash turns alternating names and values into that table, and a method such as
 * MoveTo reads it and starts a tween on the given object. Callbacks may be delegates or method
 * names; a name is looked up on the tweened object unless a separate target is given. The Receiver
 * component records those calls, so the tests can compare what was called, with which parameter
 * and in what order.
 */
using System.Numerics;
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Engine.Tweening.Table;

namespace Engine.Tests;

public class TableTweenTests : EngineTest
{
    /// <summary>
    /// Its methods are reached through the strings in the tables, so renaming one here without
    /// changing the string makes the call vanish without an error.
    /// </summary>
    private sealed class Receiver : Component
    {
        public readonly List<string> Calls = new();
        public readonly List<float> Values = new();
        public void OnUpdateTween(float value) => Values.Add(value);
        public void fadeInOver(string sceneName) => Calls.Add("fadeInOver " + sceneName);
        public void fadeOutOver() => Calls.Add("fadeOutOver");
        public void OnShowCompleted() => Calls.Add("shown");
        public void OnHideCompleted(string why) => Calls.Add("hidden " + why);
        public void kickedfly() => Calls.Add("kickedfly");
    }

    /// <summary>
    /// Returns the object together with its receiver, since tables need the object as a target
    /// while the checks read the receiver.
    /// </summary>
    private static (GameObject obj, Receiver receiver) Panel(string name = "panel")
    {
        var o = new GameObject(name);
        return (o, o.AddComponent<Receiver>());
    }

    [Fact]
    public void Defaults_are_one_second_ease_out_expo_and_a_completion_sent_to_the_tweened_object()
    {
        var (panel, receiver) = Panel();
        // No time, ease or target is given, so this tween shows the defaults. With a 1 s duration,
        // 0.1 s of play is progress 0.1, and x stays at 0 because the table does not name it.
        TableTween.MoveTo(panel, TableTween.Hash("y", 40, "oncomplete", "OnShowCompleted"));
        Run(0.1f);
        Assert.Equal(40f * Eases.Evaluate(Ease.OutExpo, 0.1f), panel.Transform.Position.Y, 2);
        Assert.Equal(0f, panel.Transform.Position.X);
        Run(0.9f);
        Assert.Equal(40f, panel.Transform.Position.Y);
        Assert.Equal(new[] { "shown" }, receiver.Calls);
    }

    [Fact]
    public void A_panel_slide_runs_on_unscaled_local_time_and_reports_to_its_owner_with_params()
    {
        var (owner, receiver) = Panel("PanelBuyCoin");
        var inner = new GameObject("panel", owner.Transform);
        // The parent sits at y 100, so local and world height differ: a local 600 is a world 700,
        // and the check below would fail if islocal were ignored.
        owner.Transform.Position = new Vector3(0, 100, 0);
        inner.Transform.LocalPosition = new Vector3(0, 460, 0);
        // Stops scaled time before the tween starts, so it can finish only by following unscaled
        // time.
        Time.TimeScale = 0f;
        TableTween.MoveTo(inner, TableTween.Hash("y", 600, "time", 1, "islocal", true, "ignoretimescale", true,
            "easeType", "easeOutExpo", "oncomplete", "OnHideCompleted", "oncompleteparams", "buyClose",
            "oncompletetarget", owner));
        Run(1f);
        Assert.Equal(new Vector3(0, 600, 0), inner.Transform.LocalPosition);
        Assert.Equal(new[] { "hidden buyClose" }, receiver.Calls);
    }

    [Fact]
    public void A_value_fade_feeds_every_value_to_onupdate_then_completes_with_its_param()
    {
        var (menu, receiver) = Panel("menu");
        var mask = new GameObject("mask");
        // The updates and the completion name the menu as their target, because the mask that owns
        // the tween has no receiver.
        TableTween.ValueTo(mask, TableTween.Hash("ignoretimescale", true, "from", 0f, "to", 1f, "time", 1f,
            "onupdate", "OnUpdateTween", "onupdatetarget", menu,
            "oncomplete", "fadeInOver", "oncompleteparams", "level3", "oncompletetarget", menu));
        Run(0.5f);
        Assert.Empty(receiver.Calls);
        Run(0.5f);
        Assert.Equal(new[] { "fadeInOver level3" }, receiver.Calls);
        Assert.Equal(1f, receiver.Values[^1]);
        Assert.True(receiver.Values[0] < 0.2f);
        // Pairs each value with the next one; the fade may pause but must never step back.
        Assert.True(receiver.Values.Zip(receiver.Values.Skip(1)).All(p => p.Second >= p.First));
    }

    [Fact]
    public void Value_tweens_take_actions_and_vectors_too()
    {
        var o = new GameObject("o");
        var seen = Vector3.Zero;
        var done = false;
        // The casts give the lambdas a delegate type, which a table of mixed values cannot supply
        // by itself.
        TableTween.ValueTo(o, TableTween.Hash("from", Vector3.Zero, "to", new Vector3(1, 2, 3), "time", 0.5f,
            "onupdate", (Action<Vector3>)(v => seen = v), "oncomplete", (Action)(() => done = true)));
        Run(0.5f);
        Assert.Equal(new Vector3(1, 2, 3), seen);
        Assert.True(done);
    }

    [Fact]
    public void A_ping_pong_scale_pulses_for_ever()
    {
        var bubble = new GameObject("sleepBubble");
        var tween = TableTween.ScaleTo(bubble, TableTween.Hash("scale", 1.2f * Vector3.One, "time", 1.0f, "looptype", "pingPong"))!;
        Run(1f);
        Assert.Equal(1.2f, bubble.Transform.LocalScale.X, 2);
        Run(1f);
        Assert.Equal(1f, bubble.Transform.LocalScale.Y, 2);
        // In total 12.5 s have passed: twelve passes are done and the thirteenth, a forward one,
        // is half way. The default ease-out is by then well beyond the linear midpoint of 1.1,
        // which is why the check can ask for more than that.
        Run(10.5f);
        Assert.True(tween.IsPlaying);
        Assert.True(bubble.Transform.LocalScale.X > 1.1f);
    }

    [Fact]
    public void Restart_loops_and_a_single_number_scale()
    {
        var fire = new GameObject("fireBig");
        // A single number applies to all three axes, and it is given as a double here, so the
        // reader must accept more than floats.
        TableTween.ScaleTo(fire, TableTween.Hash("scale", 1.5, "time", 0.1f));
        var arrow = new GameObject("arrow");
        TableTween.MoveTo(arrow, TableTween.Hash("x", 1f, "time", 1f, "easeType", "linear", "looptype", "loop"));
        // The arrow is half way through its second pass. A loop that went back and forth would
        // also read 0.5 here, but one that kept adding would read 1.5.
        Run(1.5f);
        Assert.Equal(new Vector3(1.5f), fire.Transform.LocalScale);
        Assert.Equal(0.5f, arrow.Transform.Position.X, 2);
    }

    [Fact]
    public void A_scale_to_nothing_reports_to_the_script_object()
    {
        var (script, receiver) = Panel("sceneContainer");
        var boy = new GameObject("boyfly");
        // The completion goes to the script object because the shrunken one carries no receiver.
        TableTween.ScaleTo(boy, TableTween.Hash("scale", Vector3.Zero, "time", 2, "oncomplete", "kickedfly", "oncompletetarget", script));
        Run(2f);
        Assert.Equal(Vector3.Zero, boy.Transform.LocalScale);
        Assert.Equal(new[] { "kickedfly" }, receiver.Calls);
    }

    [Fact]
    public void A_new_tween_of_the_same_kind_replaces_the_old_and_stop_skips_completions()
    {
        var (panel, receiver) = Panel();
        TableTween.MoveTo(panel, TableTween.Hash("y", 40, "oncomplete", "OnShowCompleted"));
        TableTween.ScaleTo(panel, TableTween.Hash("scale", 2f, "oncomplete", "kickedfly"));
        Run(0.5f);
        // A second move on the same object drops the first without its completion, while the
        // scale, being another kind, goes on. Hence the count of 2 and not 3.
        TableTween.MoveTo(panel, TableTween.Hash("y", 460, "oncomplete", "OnHideCompleted", "oncompleteparams", "close"));
        Assert.Equal(2, TableTween.Count(panel));
        Assert.Equal(2, TableTween.Stop(panel)); // the second move and the scale
        Run(2f);
        Assert.Empty(receiver.Calls);
        TableTween.MoveTo(panel, TableTween.Hash("y", 40, "oncomplete", "OnShowCompleted"));
        Run(0.5f);
        TableTween.MoveTo(panel, TableTween.Hash("y", 460, "oncomplete", "OnHideCompleted", "oncompleteparams", "close"));
        // One second is the default duration of the replacing move. The old move would have ended
        // within that time too, so the single entry in the log proves it was dropped.
        Run(1f);
        Assert.Equal(new[] { "hidden close" }, receiver.Calls);
        Assert.Equal(460f, panel.Transform.Position.Y);
    }

    [Fact]
    public void By_tweens_start_from_where_the_object_is_and_names_stop_them()
    {
        var (boy, receiver) = Panel("boy");
        boy.Transform.Position = new Vector3(1, 1, 0);
        // The amount is added to the position found when the delay ends. The object is moved to
        // (2,2,0) at 0.25 s, before the start at 0.5 s, so it ends at (1.8,3,0) and not at
        // (0.8,2,0).
        TableTween.MoveBy(boy, TableTween.Hash("amount", new Vector3(-0.2f, 1f, 0f), "delay", 0.5f, "time", 0.5f,
            "onstart", "OnShowCompleted"));
        TableTween.ScaleBy(boy, TableTween.Hash("x", 2f, "time", 0.5f, "name", "grow"));
        Run(0.25f);
        // Stops the scale half way through its 0.5 s and leaves it there, which the range check at
        // the end confirms. The move has no such name and goes on.
        Assert.Equal(1, TableTween.StopByName("grow"));
        boy.Transform.Position = new Vector3(2, 2, 0);
        Run(0.2f);
        // At 0.45 s the delay is still running, so onstart must not have been called yet.
        Assert.Empty(receiver.Calls);
        Run(0.6f);
        Assert.Equal(new[] { "shown" }, receiver.Calls);
        Assert.Equal(new Vector3(1.8f, 3f, 0f), boy.Transform.Position);
        Assert.True(boy.Transform.LocalScale.X is > 1f and < 2f);
    }

    [Fact]
    public void Delay_and_a_target_transform_are_read_when_the_move_starts()
    {
        var girl = new GameObject("girl");
        var mark = new GameObject("mark");
        // The goal is a transform and not a fixed point. The mark moves at 0.25 s, during the
        // delay, and the girl must reach its new place at 1 s.
        TableTween.MoveTo(girl, TableTween.Hash("position", mark.Transform, "delay", 0.5f, "time", 0.5f));
        Run(0.25f);
        mark.Transform.Position = new Vector3(3, 1, 0);
        Run(0.2f);
        Assert.Equal(Vector3.Zero, girl.Transform.Position);
        Run(0.55f);
        Assert.Equal(new Vector3(3, 1, 0), girl.Transform.Position);
    }

    [Fact]
    public void Rotations_fades_colours_and_shakes()
    {
        var tree = new GameObject("tree");
        // From 350 to 20 the short way is 30 degrees forward through 360, so the rotation ends at
        // 380 and is not wrapped back to 20.
        tree.Transform.Rotation = 350f;
        TableTween.RotateTo(tree, TableTween.Hash("z", 20f, "time", 0.5f));
        var heart = new GameObject("heart");
        var sprite = heart.AddComponent<SpriteRenderer>();
        // Sits on a child of the heart, which the table below does not mention; the fade must
        // reach it as well.
        var glow = new GameObject("glow", heart.Transform).AddComponent<SpriteRenderer>();
        TableTween.FadeTo(heart, TableTween.Hash("alpha", 0f, "time", 0.5f));
        var card = new GameObject("card").AddComponent<SpriteRenderer>();
        // A single channel overrides the one in the given colour, so red with g 0.5 ends as (1,
        // 0.5, 0, 1).
        TableTween.ColorTo(card.GameObject, TableTween.Hash("color", Color.Red, "g", 0.5f, "time", 0.5f));
        var box = new GameObject("box");
        box.Transform.Position = new Vector3(2, 2, 0);
        var maxOffset = 0f;
        TableTween.ShakePosition(box, TableTween.Hash("amount", new Vector3(0.2f, 0.2f, 0), "time", 0.5f,
            "onupdate", (Action)(() => maxOffset = MathF.Max(maxOffset, (box.Transform.Position - new Vector3(2, 2, 0)).Length()))));
        Run(0.5f);
        Assert.Equal(380f, tree.Transform.Rotation, 3);
        Assert.Equal(0f, sprite.Color.A);
        Assert.Equal(0f, glow.Color.A);
        Assert.Equal(new Color(1f, 0.5f, 0f, 1f), card.Color);
        Assert.Equal(new Vector3(2, 2, 0), box.Transform.Position);
        Assert.InRange(maxOffset, 0.01f, 0.2001f);
    }

    [Fact]
    public void Bad_settings_are_logged_and_the_defaults_used()
    {
        var o = new GameObject("o");
        // Mixes one good setting with bad ones: a time that is no number, an unknown ease and loop
        // type, a number where a name belongs, and a last name without a value. The good x must
        // still work, and each bad part falls back to its default and leaves a log line.
        var tween = TableTween.MoveTo(o, TableTween.Hash("x", 2f, "time", "slow", "easeType", "wobbly", "looptype", "sideways", 5, 6, "y"))!;
        Assert.Equal(1f, tween.Duration);
        Assert.Equal(Ease.OutExpo, tween.Ease);
        Assert.Equal(1, tween.Loops);
        Assert.Null(TableTween.MoveTo(null, TableTween.Hash("x", 1f)));
        // A start value that cannot be read has no sensible default, so no tween is made and null
        // is returned.
        Assert.Null(TableTween.ValueTo(o, TableTween.Hash("from", "a", "to", 1f)));
        Run(1f);
        Assert.Equal(2f, o.Transform.Position.X);
        foreach (var word in new[] { "time", "wobbly", "sideways", "not a name", "without a value", "no object", "from" })
            Assert.Contains(Log.Lines, l => l.Contains(word));
        // Such mistakes are logged, but not as errors.
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void A_missing_receiver_or_a_destroyed_object_is_quietly_ignored()
    {
        var (panel, _) = Panel();
        TableTween.MoveTo(panel, TableTween.Hash("y", 40, "time", 0.5f, "oncomplete", "NoSuchMethod"));
        var gone = new GameObject("gone");
        // The panel that would be told is still alive, so its empty list shows that destroying the
        // tweened object alone cancels the completion.
        var tween = TableTween.ScaleTo(gone, TableTween.Hash("scale", 2f, "oncomplete", "OnShowCompleted", "oncompletetarget", panel))!;
        Run(0.25f);
        GameObject.Destroy(gone);
        Run(1f);
        Assert.False(tween.IsActive);
        Assert.Empty(panel.GetComponent<Receiver>()!.Calls);
        Assert.Empty(Log.Errors);
    }
}

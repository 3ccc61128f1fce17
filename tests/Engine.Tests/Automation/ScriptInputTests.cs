/*
 * Plays short scripts of input actions through the real frame loop and checks what buttons, scene
 * objects, the input state and the scene manager make of them. Play sets a ScriptInput as the
 * loop's source and steps frames of 1/60 s until the script has finished, so a test reads its
 * results only afterwards. Prop places an object the finger can grab, and small components note
 * what reaches them while the script runs. A mistake in a script is gathered in its Errors and
 * does not stop the lines after it.
 */
using System.Numerics;
using Engine.App;
using Engine.Automation;
using Engine.Diagnostics;
using Engine.Inputs;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Timing;
using Engine.UI.Building;
using Engine.UI.Events;

namespace Engine.Tests.Automation;

public class ScriptInputTests : EngineTest
{
    /// <summary>What the game sees of the input each frame.</summary>
    private sealed class InputProbe : Component
    {
        /// <summary>
        /// One entry is added per Update, so counting entries counts frames, and the last entry is
        /// the state after the script's closing wait.
        /// </summary>
        public readonly List<(bool back, bool escapeHeld, Vector3 accel)> Frames = new();
        protected override void Update() => Frames.Add((Input.BackPressed, Input.GetKey(Key.Escape), Input.Acceleration));
    }

    /// <summary>A scene object the finger can press and drag around (like the game's draggable props).</summary>
    private sealed class Draggable : Component
    {
        public readonly List<(string what, double time)> Seen = new();
        protected override void OnMouseDown() => Seen.Add(("down", Time.Now));
        protected override void OnMouseDrag()
        {
            // The pointer is in screen units, so it goes through the main camera, which must
            // exist; Prop sees to that. The object's centre jumps to the finger on each drag call.
            var p = Camera.Main!.ScreenToWorld(Input.PointerPosition);
            Transform.Position = new Vector3(p.X, p.Y, 0);
        }
        protected override void OnMouseUp() => Seen.Add(("up", Time.Now));
    }

    private static ScriptInput Play(params string[] lines)
    {
        var script = new ScriptInput(lines);
        EngineLoop.InputSource = script;
        // The cap of 600 frames is 10 seconds of game time. A script that hangs then fails the
        // check below instead of looping for ever, and a test's script must fit within that time.
        for (var i = 0; i < 600 && !script.Finished; i++) EngineLoop.RunFrame(1f / 60f);
        Assert.True(script.Finished, "script did not finish");
        return script;
    }

    private static Draggable Prop(string name, Vector2 at)
    {
        if (Camera.Main == null) new GameObject("Main Camera").AddComponent<Camera>();
        var o = new GameObject(name);
        o.Transform.Position = new Vector3(at, 0);
        o.AddComponent<BoxCollider2D>();
        return o.AddComponent<Draggable>();
    }

    [Fact]
    public void Tap_presses_a_UI_button_by_a_name_with_spaces()
    {
        var canvas = UIFactory.Canvas();
        var b = UIFactory.Button(canvas.Transform, "Big Button", "Go", new Vector2(200, -100), new Vector2(200, 80));
        var clicks = 0;
        b.OnClick.AddListener(() => clicks++);
        // The name is given once bare and once in quotes, and each form must land its own click,
        // which makes two.
        var script = Play("tap Big Button", "wait 0.1", "tap \"Big Button\"");
        Assert.Empty(script.Errors);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_name_that_matches_no_active_object_is_an_error_and_the_script_goes_on()
    {
        var canvas = UIFactory.Canvas();
        var b = UIFactory.Button(canvas.Transform, "btnRetry", "Retry", Vector2.Zero, new Vector2(200, 80));
        var hidden = UIFactory.Button(canvas.Transform, "btnHidden", "x", Vector2.Zero, new Vector2(10, 10));
        // An inactive object must not be found by its name, so tapping this one is the second of
        // the two errors expected below.
        hidden.GameObject.SetActive(false);
        var clicks = 0;
        b.OnClick.AddListener(() => clicks++);
        var script = Play("tap nobody", "tap btnHidden", "tap btnRetry");
        Assert.Equal(2, script.Errors.Count);
        Assert.Contains("script line 1: no active object named 'nobody'", script.Errors[0]);
        Assert.Contains("'btnHidden'", script.Errors[1]);
        Assert.Equal(1, clicks);
        // Script errors go to the engine's log as well as to the script's own list, so both hold
        // two.
        Assert.Equal(2, Log.Errors.Count);
    }

    [Fact]
    public void A_path_finds_a_child_under_any_object()
    {
        var canvas = UIFactory.Canvas();
        var panelWin = UIFactory.Rect(canvas.Transform, "panelWin", Vector2.Zero, new Vector2(600, 400));
        var b = UIFactory.Button(panelWin.Transform, "btnNext", "Next", Vector2.Zero, new Vector2(200, 80));
        var clicks = 0;
        b.OnClick.AddListener(() => clicks++);
        // The path starts at panelWin, which is itself a child of the canvas, so a path need not
        // begin at a root object.
        Assert.Empty(Play("tap panelWin/btnNext").Errors);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Press_and_release_hold_the_finger_down_in_between()
    {
        var lamp = Prop("lamp", Vector2.Zero);
        Play("press lamp", "wait 0.5", "release lamp");
        Assert.Equal(new[] { "down", "up" }, lamp.Seen.Select(s => s.what));
        // The wait of 0.5 s is 30 frames; the upper bound leaves room for three more frames of
        // 1/60 s, 0.05 s in all.
        Assert.InRange(lamp.Seen[1].time - lamp.Seen[0].time, 0.5f, 0.55f);
    }

    [Fact]
    public void Hold_keeps_the_finger_down_for_its_seconds()
    {
        var lamp = Prop("lamp", new Vector2(2, 1));
        // A single hold action gives both the press and the release, with no release line needed.
        Play("hold lamp 1");
        Assert.Equal(new[] { "down", "up" }, lamp.Seen.Select(s => s.what));
        Assert.InRange(lamp.Seen[1].time - lamp.Seen[0].time, 1f, 1.05f);
    }

    [Fact]
    public void Drag_moves_a_scene_object_by_world_units()
    {
        var chair = Prop("chair", new Vector2(-1, 0));
        Play("drag chair 3 -1.5");
        // The numbers are an offset and not a destination: from (-1, 0), moving by (3, -1.5) ends
        // at (2, -1.5), compared to two decimals.
        Assert.Equal(2f, chair.Transform.Position.X, 2);
        Assert.Equal(-1.5f, chair.Transform.Position.Y, 2);
    }

    [Fact]
    public void Dragto_and_slot_drop_on_the_target()
    {
        var canvas = UIFactory.Canvas();
        var slots = Enumerable.Range(0, 3).Select(i => UIFactory.Image(canvas.Transform, "slot" + i, new Vector2(-400 + 100 * i, -250), new Vector2(80, 80))).ToList();
        var dropped = new List<string>();
        // The slots share one list, so it shows the order of drops across all of them.
        foreach (var s in slots) s.AddComponent<DropProbe>().Dropped = dropped;
        var girl = Prop("the girl", new Vector2(4, 0));
        // The resolver turns a slot number into its object. With three slots, 2 gives slot2 while
        // 7 gives null, which the script reports as an error.
        ScriptInput.SlotResolver = i => i < slots.Count ? slots[i].GameObject : null;
        try
        {
            var script = Play("slot 2 the girl", "dragto slot0 \"the girl\"", "slot 7 the girl");
            Assert.Equal(new[] { "slot2", "slot0" }, dropped);
            Assert.Contains("no inventory slot 7", Assert.Single(script.Errors));
            // The finger starts on a slot and only lets go over the girl, so she must stay where
            // she was put.
            Assert.Equal(4f, girl.Transform.Position.X, 3);
        }
        finally { ScriptInput.SlotResolver = _ => null; }
    }

    /// <summary>An inventory slot: notes where the finger let go of it.</summary>
    private sealed class DropProbe : Component, IPointerDownHandler, IDragHandler, IEndDragHandler
    {
        public List<string> Dropped = new();
        public void OnPointerDown(PointerEventData e) { }
        public void OnDrag(PointerEventData e) { }
        public void OnEndDrag(PointerEventData e)
        {
            // The slot notes its own name, and only if the girl is the world object under the
            // finger at that moment; a miss gives null and notes nothing.
            if (EventSystem.RaycastWorld(e.Position)?.Name == "the girl") Dropped.Add(Name);
        }
    }

    [Fact]
    public void Key_escape_is_the_back_key_for_exactly_one_frame()
    {
        var probe = new GameObject("probe").AddComponent<InputProbe>();
        // The waits put frames without the key on both sides, so a key that came early or stayed
        // down would show in the counts.
        Play("wait 0.05", "key escape", "wait 0.05");
        Assert.Equal(1, probe.Frames.Count(f => f.back));
        Assert.Equal(1, probe.Frames.Count(f => f.escapeHeld));
        Assert.False(probe.Frames[^1].escapeHeld);
    }

    [Fact]
    public void Tilt_holds_an_x_acceleration_for_its_seconds_then_rests()
    {
        var probe = new GameObject("probe").AddComponent<InputProbe>();
        Play("tilt 0.6 0.5", "wait 0.1");
        var tilted = probe.Frames.Count(f => MathF.Abs(f.accel.X - 0.6f) < 1e-4f);
        // Half a second at 60 frames a second is 30 frames, with one either way allowed for
        // rounding.
        Assert.InRange(tilted, 29, 31);
        Assert.Equal(new Vector3(0, -1, 0), probe.Frames[^1].accel);
    }

    [Fact]
    public void Shake_swings_the_acceleration_well_past_gravity()
    {
        var probe = new GameObject("probe").AddComponent<InputProbe>();
        Play("shake", "wait 0.1");
        // The resting pull is taken off first. A squared length of 4 is a swing of 2, twice the
        // strength of gravity at rest.
        Assert.Contains(probe.Frames, f => (f.accel - new Vector3(0, -1, 0)).LengthSquared() >= 4f);
        Assert.Equal(new Vector3(0, -1, 0), probe.Frames[^1].accel);
    }

    [Fact]
    public void Until_waits_for_a_scene_and_reports_one_that_never_comes()
    {
        SceneManager.Register("first", () => new GameObject("loader").AddComponent<LoadLater>());
        SceneManager.Register("second", () => new GameObject("probe"));
        SceneManager.LoadNow("first");
        // The second scene is asked for half a second after the first one starts, well within the
        // limit of 2 seconds. The other name is never registered, so its wait runs out after 0.3
        // s, leaves one error and lets the script finish.
        var script = Play("until second 2", "until nowhere 0.3");
        Assert.Equal("second", SceneManager.ActiveScene?.Name);
        Assert.Contains("scene 'nowhere' not loaded within 0.3 s", Assert.Single(script.Errors));
    }

    private sealed class LoadLater : Component
    {
        /// <summary>
        /// Go is reached through its name by Invoke, so it has no direct caller.
        /// </summary>
        protected override void Start() => Invoke(nameof(Go), 0.5f);
        private void Go() => SceneManager.LoadScene("second");
    }
}

using System.Numerics;
using Engine.App;
using Engine.Automation;
using Engine.Inputs;
using Engine.Physics;
using Engine.Rendering;
using Engine.Timing;

namespace Engine.Tests.Automation;

/// <summary>
/// A script's actions take the same game seconds at any frame rate: their seconds rounded up to whole frames,
/// plus the frame of the press (a frame-counted drag took 13 frames, nearly two seconds at 7 frames a second).
/// </summary>
public class ScriptPacingTests : EngineTest
{
    /// <summary>When the finger went down and up, and when the device was last shaken, in game-loop seconds.</summary>
    private sealed class Probe : Component
    {
        public double? Down, Up, LastShake;
        protected override void Update()
        {
            if (Input.GetMouseButtonDown(0)) Down ??= Time.UnscaledTime;
            if (Input.GetMouseButtonUp(0)) Up = Time.UnscaledTime;
            if (Input.Acceleration.X != 0) LastShake = Time.UnscaledTime;
        }
    }

    private static Probe Scene()
    {
        new GameObject("Main Camera").AddComponent<Camera>();
        new GameObject("prop").AddComponent<BoxCollider2D>();
        return new GameObject("probe").AddComponent<Probe>();
    }

    private static void PlayAt(int fps, params string[] lines)
    {
        var script = new ScriptInput(lines);
        EngineLoop.InputSource = script;
        for (var i = 0; i < fps * 30 && !script.Finished; i++) EngineLoop.RunFrame(1f / fps);
        Assert.True(script.Finished);
        Assert.Empty(script.Errors);
    }

    public static TheoryData<int> Rates => new() { 60, 30, 12, 7 };

    [Theory]
    [MemberData(nameof(Rates))]
    public void A_drag_is_dropped_its_seconds_after_the_grab(int fps)
    {
        var probe = Scene();
        PlayAt(fps, "wait 1", "drag prop 2 0");
        var frame = 1.0 / fps;
        Assert.InRange(probe.Down!.Value, 1, 1 + frame + 1e-3);
        Assert.InRange(probe.Up!.Value - probe.Down.Value, ScriptInput.DragSeconds, ScriptInput.DragSeconds + 2 * frame + 1e-3);
    }

    [Theory]
    [MemberData(nameof(Rates))]
    public void A_hold_and_a_shake_last_their_seconds(int fps)
    {
        var probe = Scene();
        PlayAt(fps, "hold prop 1.5", "shake");
        var frame = 1.0 / fps;
        Assert.InRange(probe.Up!.Value - probe.Down!.Value, 1.5, 1.5 + 2 * frame + 1e-3);
        Assert.InRange(probe.LastShake!.Value - probe.Up.Value, ScriptInput.ShakeSeconds - 1e-3, ScriptInput.ShakeSeconds + frame + 1e-3);
    }

    [Fact]
    public void A_drag_ends_exactly_on_its_target()
    {
        Scene();
        var seen = new List<Vector2>();
        EngineLoop.InputSource = new ScriptInput(new[] { "drag prop 2 0" });
        for (var i = 0; i < 20; i++)
        {
            Frame(1f / 7);
            if (Input.GetMouseButton(0) || Input.GetMouseButtonUp(0)) seen.Add(Input.PointerPosition);
        }
        Assert.Equal(seen[0] + ScreenLocator.WorldDeltaToScreen(new Vector2(2, 0)), seen[^1]);
    }
}

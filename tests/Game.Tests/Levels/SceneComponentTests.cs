/*
 * Tries the small scene components one by one, among them the falling stone, the shake detector,
 * the arrows and the wheel, on objects built inside each test. No level is loaded: a test adds the
 * component, runs frames, then reads the transform, the image or the sound log. Frame and Run
 * serve where a range is enough, and EngineLoop.RunFrame where the exact frame time or number of
 * steps matters. xUnit runs the constructor before each test, so the random draws start from the
 * same seed.
 */
using System.Numerics;
using Engine.App;
using Engine.Audio;
using Engine.Inputs;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI.Graphics;
using Game.Core.Audio;
using Game.Core.State;
using Game.Levels.Components;
using Game.Tests.Core;

namespace Game.Tests.Levels;

public class SceneComponentTests : CoreTest
{
    public SceneComponentTests()
    {
        GameRandom.Seed(3);
        // The cough test needs a clip of this name to be heard; 441 zero samples are silence. The
        // check keeps a clip that is already registered from being registered again.
        if (!AudioClips.Exists(GameManager.ClipFolder, "coughgirl"))
            AudioClips.Register(new AudioClip("coughgirl", new float[441], folder: GameManager.ClipFolder));
    }

    /// <summary>Holds the device at one acceleration, frame after frame.</summary>
    private sealed class Device : IInputSource
    {
        /// <summary>
        /// A test may change this between frames; the next Poll passes it on.
        /// </summary>
        public Vector3 Acceleration = new(0, -1, 0);
        public void Poll(InputFrame frame, float deltaSeconds) => frame.Acceleration = Acceleration;
    }

    private sealed class ShakeCounter : Component
    {
        public int Shakes;
        /// <summary>
        /// Nothing in the tests connects this to DetectShake, which reaches it by name on the same
        /// object, so the name must stay as it is.
        /// </summary>
        public void shake() => Shakes++;
    }

    /// <summary>
    /// Kinematic by default, so only StoneFall moves the stone. Its startPos is at x = 2 while the
    /// stone stands at x = 0, which makes a reset plain to see.
    /// </summary>
    private static (GameObject stone, StoneFall fall, Rigidbody2D body) Stone(float y, bool kinematic = true)
    {
        var stone = new GameObject("stone");
        stone.Transform.Position = new Vector3(0, y, 0);
        stone.AddComponent<BoxCollider2D>().Size = new Vector2(0.5f, 0.5f);
        var body = stone.AddComponent<Rigidbody2D>();
        body.IsKinematic = kinematic;
        var fall = stone.AddComponent<StoneFall>();
        fall.startPos = new Vector3(2, 3, 0);
        return (stone, fall, body);
    }

    /// <summary>
    /// The limit itself does not count: -10 stays put and -10.01 goes back.
    /// </summary>
    [Theory]
    [InlineData(-10f, false)]
    [InlineData(-9.5f, false)]
    [InlineData(-10.01f, true)]
    [InlineData(-40f, true)]
    public void A_stone_comes_back_only_once_it_is_below_ten(float y, bool reset)
    {
        var (stone, _, _) = Stone(y);
        Frame();
        var p = stone.Transform.Position;
        if (!reset) { Assert.Equal(y, p.Y, 3); return; }
        // A reset lands within 0.3 of startPos (2, 3) on each axis, not exactly on it.
        Assert.InRange(p.X, 1.7f, 2.3f);
        Assert.InRange(p.Y, 2.7f, 3.3f);
        Assert.Equal(0, p.Z);
    }

    [Fact]
    public void A_stone_falls_under_gravity_then_rests_near_its_start_as_a_kinematic_body()
    {
        var (stone, _, body) = Stone(3, kinematic: false);
        Frame();
        Assert.InRange(stone.Transform.LocalRotation, 0f, 360f);
        Assert.InRange(stone.Transform.LocalScale.X, 0.5f, 1f);
        Assert.Equal(stone.Transform.LocalScale.X, stone.Transform.LocalScale.Y);

        // Waits for the reset, which turns the body kinematic; the cap of 300 frames ends the loop
        // if it never comes.
        for (var i = 0; i < 60 * 5 && !body.IsKinematic; i++) Frame();
        Assert.True(body.IsKinematic);
        // A body still under gravity would leave the range below during this second.
        Run(1f);
        var p = stone.Transform.Position;
        Assert.InRange(p.X, 1.7f, 2.3f);
        Assert.InRange(p.Y, 2.7f, 3.3f);
        Assert.InRange(stone.Transform.LocalScale.X, 0.5f, 1f);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_girls_cough_is_heard_only_from_a_drawn_pose(bool drawn, int heard)
    {
        var pose = new GameObject("girlcough");
        pose.AddComponent<SpriteRenderer>().Enabled = drawn;
        var cough = pose.AddComponent<GirlCough>();
        musicScript.Place();
        GameManager.getInstance().init();
        Frame();
        cough.cough();
        Frame();
        Assert.Equal(heard, SoundLog.Entries.Count(s => s.name == "coughgirl"));
    }

    [Fact]
    public void The_shake_detector_starts_from_the_device_with_a_squared_threshold_and_a_sixtieth_factor()
    {
        // Differs from the device's usual (0, -1, 0), so the last check can only pass if the
        // average was taken from this reading.
        var device = new Device { Acceleration = new Vector3(0.5f, -1, 0) };
        EngineLoop.InputSource = device;
        var o = new GameObject("phone");
        var shake = o.AddComponent<DetectShake>();
        Frame();
        Assert.Equal(4f, shake.shakeDetectionThreshold);
        Assert.Equal(1f / 60f, shake.lowPassFilterFactor, 6);
        Assert.Equal(new Vector3(0.5f, -1, 0), shake.lowPassValue);
        // The input source is static and would otherwise stay in place for later tests.
        EngineLoop.InputSource = null;
    }

    /// <summary>
    /// Squared, the jumps are 4, 3.9601 and 6.25 against a threshold of 4; the sign makes no
    /// difference.
    /// </summary>
    [Theory]
    [InlineData(2.0f, 1)]    // exactly the threshold counts
    [InlineData(1.99f, 0)]
    [InlineData(-2.5f, 1)]
    public void The_shake_detector_reports_a_change_of_acceleration_of_squared_length_four(float jump, int shakes)
    {
        var device = new Device();
        EngineLoop.InputSource = device;
        var o = new GameObject("phone");
        var counter = o.AddComponent<ShakeCounter>();
        var shake = o.AddComponent<DetectShake>();
        // A very wide kernel keeps the average where it started, so the change seen is exactly the jump.
        shake.lowPassKernelWidthInSeconds = 1e30f;
        Run(0.1f);
        Assert.Equal(0, counter.Shakes);

        device.Acceleration = new Vector3(jump, -1, 0);
        // One frame only, since the held average would let the same jump be reported again on the
        // next.
        EngineLoop.RunFrame(0.02f);
        Assert.Equal(shakes, counter.Shakes);
        EngineLoop.InputSource = null;
    }

    [Fact]
    public void The_gliding_arrow_moves_by_its_offset_each_second_and_starts_over()
    {
        var arrow = new GameObject("arrow");
        arrow.Transform.Position = new Vector3(1, 2, 0);
        var move = arrow.AddComponent<ArrowMove>();
        move.XOffset = 2;
        move.YOffset = -1;
        Frame();
        Run(0.93f);
        // After 0.93 seconds x is about 1 + 2 * 0.93 = 2.86 and y about 2 - 0.93 = 1.07. A tenth
        // of a second later the arrow is past its full second and back near x = 1.
        Assert.InRange(arrow.Transform.Position.X, 2.8f, 3f);
        Assert.InRange(arrow.Transform.Position.Y, 1f, 1.1f);
        Run(0.1f);
        Assert.InRange(arrow.Transform.Position.X, 1f, 1.5f);
        Run(3f);
        Assert.InRange(arrow.Transform.Position.X, 1f, 3f);
    }

    [Fact]
    public void The_pushing_arrow_fills_over_fifty_steps_and_starts_empty_each_time_it_is_shown()
    {
        var arrow = new GameObject("arrow");
        var image = arrow.AddComponent<Image>();
        arrow.AddComponent<ArrowPush>();
        Assert.Equal(0f, image.FillAmount);
        for (var i = 0; i < 25; i++) EngineLoop.RunFrame(0.02f);
        Assert.Equal(0.5f, image.FillAmount, 2);
        // 25 + 30 = 55 steps, five more than a full arrow needs, so this also shows that the fill
        // stops at 1.
        for (var i = 0; i < 30; i++) EngineLoop.RunFrame(0.02f);
        Assert.Equal(1f, image.FillAmount);

        arrow.SetActive(false);
        arrow.SetActive(true);
        Assert.Equal(0f, image.FillAmount);
    }

    [Fact]
    public void The_wheel_turns_twenty_degrees_a_frame_whatever_the_frame_time()
    {
        var wheel = new GameObject("wheel");
        wheel.AddComponent<CarWheel>();
        EngineLoop.RunFrame(1f / 60f);
        EngineLoop.RunFrame(0.1f);
        EngineLoop.RunFrame(0.5f);
        // Three frames of very different length give 3 * 20 = 60 degrees; a turn scaled by time
        // would not.
        Assert.Equal(60f, wheel.Transform.LocalRotation % 360f, 3);
    }

    [Fact]
    public void The_pulsing_object_throbs_between_its_size_and_four_fifths_of_it()
    {
        var o = new GameObject("pulse");
        o.Transform.LocalScale = new Vector3(2, 3, 1);
        var pulse = o.AddComponent<shrinkEffect>();
        // The first frame records startScale, so the size has to be set before it.
        Frame();
        Assert.Equal(new Vector3(2, 3, 1), pulse.startScale);
        var seen = new List<float>();
        for (var i = 0; i < 60; i++) { Frame(); seen.Add(o.Transform.LocalScale.X); }
        // Four fifths of 2 is 1.6. Bounding the smallest and the largest size on both sides proves
        // that the pulse nearly reaches each end, not just that it stays between them.
        Assert.InRange(seen.Min(), 1.6f - 0.01f, 1.7f);
        Assert.InRange(seen.Max(), 1.9f, 2.0f + 0.01f);
        Assert.InRange(o.Transform.LocalScale.Y / o.Transform.LocalScale.X, 1.49f, 1.51f);
    }
}

/*
 * Drives walking through the two desktop inputs and checks position, state and animation
 * afterwards. For keys, HeldKeys is installed as the engine loop's InputSource and polled with an
 * InputFrame while frames run; for the stick, scripted drags move the on-screen joystick.
 * InputSource is static, so a test that sets it has to release the keys, run one more frame and
 * set it back to null, in that order.
 */
using Engine.App;
using Engine.Inputs;
using static Game.Dino.Motion.MotionController;

namespace Game.Tests.Dino;

/// <summary>The desktop's ways to walk: held keys (arrows or WASD) and a stick whose speed follows its tilt.</summary>
public class KeyAndStickWalkTests : MotionTest
{
    /// <summary>Hold `keys` for `seconds`, as the window's keyboard would report them.</summary>
    private static void HoldKeys(float seconds, params Key[] keys)
    {
        var source = new HeldKeys(keys);
        EngineLoop.InputSource = source;
        for (var t = 0f; t < seconds; t += 1f / 60f) Frame();
        // Release only sets a flag; the keys leave the frame at the next Poll. Without the Frame
        // below, the source would be dropped before it had taken them out of KeysHeld.
        source.Release();
        Frame();
        EngineLoop.InputSource = null;
    }

    private sealed class HeldKeys(Key[] keys) : IInputSource
    {
        /// <summary>
        /// `_first` limits the press to one poll, so the keys go down once and then count as held,
        /// with no fresh press in each frame.
        /// </summary>
        private bool _first = true, _released;

        public void Release() => _released = true;

        public void Poll(InputFrame frame, float deltaSeconds)
        {
            foreach (var k in keys)
            {
                // Release is tested first, so a source released before its first poll presses
                // nothing.
                if (_released) frame.KeysHeld.Remove(k);
                else if (_first) frame.PressKey(k);
            }
            _first = false;
        }
    }

    [Theory]
    [InlineData(new[] { Key.Right }, 1, 0)]
    [InlineData(new[] { Key.D }, 1, 0)]
    [InlineData(new[] { Key.Left }, -1, 0)]
    [InlineData(new[] { Key.A }, -1, 0)]
    [InlineData(new[] { Key.Up }, 0, 1)]
    [InlineData(new[] { Key.S }, 0, -1)]
    [InlineData(new[] { Key.W, Key.D }, 1, 1)]
    [InlineData(new[] { Key.Down, Key.Left }, -1, -1)]
    [InlineData(new[] { Key.Left, Key.Right }, 0, 0)]
    public void Held_keys_walk_the_dinosaur_their_way_and_letting_go_stands_it(Key[] keys, int dx, int dy)
    {
        OpenPlay();
        var start = Mc.Transform.Position;
        HoldKeys(0.5f, keys);
        var moved = Mc.Transform.Position - start;
        // Rounding to three decimals turns a drift below 0.0005 into 0, so Left and Right held
        // together count as no movement instead of giving a stray sign.
        Assert.Equal(dx, Math.Sign(MathF.Round(moved.X, 3)));
        Assert.Equal(dy, Math.Sign(MathF.Round(moved.Y, 3)));
        // With no sideways movement expected there is no side to check, so the look is left out
        // for the up, down and cancelling rows.
        if (dx != 0) Assert.Equal(dx > 0, Mc.direction);
        Assert.Equal(State.IDLE, Mc.currentState);
        Assert.Equal("N_stand", Animation);
    }

    [Fact]
    public void A_key_held_through_a_skill_walks_on_when_the_skill_ends()
    {
        OpenPlay();
        Play("tap bite");
        Assert.Equal(State.MOTION, Mc.currentState);
        var x0 = Mc.Transform.Position.X;
        var source = new HeldKeys(new[] { Key.Right });
        EngineLoop.InputSource = source;
        // Right went down while the state was MOTION and is not pressed again, so reaching MOVE
        // shows that the held key alone starts the walk after the skill.
        RunUntilState(State.MOVE, 4);
        Run(0.3f);
        source.Release();
        Frame();
        EngineLoop.InputSource = null;
        Assert.True(Mc.Transform.Position.X > x0);
        Assert.Equal(State.IDLE, Mc.currentState);
    }

    /// <summary>
    /// The rows fit a dead zone of 0.2 with the rest stretched over 0 to 1: a tilt of 0.6 gives
    /// (0.6 − 0.2) / 0.8 = 0.5. A tilt of 1.4 is held to 1, and the sign is kept.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.15f, 0f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(0.6f, 0.5f)]
    [InlineData(-1f, -1f)]
    [InlineData(1.4f, 1f)]
    public void The_stick_reads_nothing_inside_its_dead_zone_and_then_grows_with_the_tilt(float tilt, float axis) =>
        Assert.Equal(axis, StickAxis(tilt), 4);

    [Fact]
    public void Pushing_the_stick_up_with_a_slight_lean_climbs_without_running_sideways()
    {
        OpenPlay();
        var start = Mc.Transform.Position;
        // The lean of 0.12 lies inside the dead zone while the push up is full, so X must stay the
        // same to three decimals.
        Play("drag fixedJoystick 0.12 1");
        Assert.Equal(start.X, Mc.Transform.Position.X, 3);
        Assert.True(Mc.Transform.Position.Y > start.Y);
    }

    [Fact]
    public void Half_a_push_walks_slower_than_a_full_one()
    {
        OpenPlay();
        var x0 = Mc.Transform.Position.X;
        Play("drag fixedJoystick 0.5 0");
        var half = Mc.Transform.Position.X - x0;
        var x1 = Mc.Transform.Position.X;
        Play("drag fixedJoystick 1.2 0");
        var full = Mc.Transform.Position.X - x1;
        // The lower bound proves that half a push moves at all; the upper one demands a clear gap,
        // at most 70% of the full push, so small timing differences cannot pass or fail it.
        Assert.InRange(half, 0.01f, full * 0.7f);
    }
}

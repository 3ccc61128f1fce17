/*
 * Checks how a draggable prop follows a scripted pointer: on which axes, within which range, and
 * with which sounds. Lift loads the test level and puts one box at (-2, 0); each test then plays a
 * "drag lift dx dy" line and reads the box's position or the sound log. Tests of the input lock
 * set Data.islock after Lift, once the level is loaded.
 */
using System.Numerics;
using Engine.Audio;
using Game.Kit;
using static Game.Kit.SceneKit;

namespace Game.Tests.Play;

public class DragMoveTests : PlayTest
{
    private static GameObject Lift(bool lockX, bool lockY, float min, float max)
    {
        TestLevel.Load();
        var box = Sprite(null, "lift", "package", -2, 0, height: 1);
        box.Drag(lockX, lockY, min, max);
        Run(0.05f);
        return box;
    }

    /// <summary>
    /// The range bounds y: from 0, a pull of 5 stops at 2, one of -5 stops at -1, and 1 is reached
    /// unclamped.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f, 2f)]
    [InlineData(3f, -5f, -1f)]
    [InlineData(0f, 1f, 1f)]
    public void With_lockX_and_a_range_the_object_moves_only_vertically_within_it(float dx, float dy, float expectedY)
    {
        var box = Lift(lockX: true, lockY: false, min: -1, max: 2);
        Play(FormattableString.Invariant($"drag lift {dx} {dy}"));
        Assert.Equal(-2f, box.Transform.Position.X, 3);
        Assert.Equal(expectedY, box.Transform.Position.Y, 1);
    }

    [Fact]
    public void Without_a_range_the_object_follows_the_pointer_keeping_the_grab_point()
    {
        // Equal bounds of 0 mean no range, so the box goes from (-2, 0) by (1.5, -1) to (-0.5, -1)
        // instead of being pinned at 0.
        var box = Lift(lockX: false, lockY: false, min: 0, max: 0);
        Play("drag lift 1.5 -1");
        Assert.Equal(new Vector2(-0.5f, -1f), new Vector2(box.Transform.Position.X, box.Transform.Position.Y));
    }

    [Fact]
    public void A_drag_while_input_is_locked_moves_nothing()
    {
        var box = Lift(lockX: false, lockY: true, min: -3, max: 3);
        Data.islock = true;
        Play("drag lift 2 0");
        Assert.Equal(-2f, box.Transform.Position.X, 3);
    }

    /// <summary>
    /// A drag of no distance is as silent as a locked one, so the sounds hang on movement and not
    /// on the press.
    /// </summary>
    [Theory]
    [InlineData("drag lift 2 0", false, new[] { "dragmove", "dragland" })]
    [InlineData("drag lift 0 0", false, new string[0])]
    [InlineData("drag lift 2 0", true, new string[0])]
    public void A_drag_that_moves_the_prop_is_heard_when_it_starts_and_when_it_lands_once_each(string drag, bool locked, string[] heard)
    {
        Lift(lockX: false, lockY: true, min: -3, max: 3);
        Data.islock = locked;
        Play(drag);
        Assert.Equal(heard, SoundLog.Entries.Select(s => s.name).Where(n => n.StartsWith("drag")));
    }
}

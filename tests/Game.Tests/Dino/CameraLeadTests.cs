/*
 * Walks the dinosaur left and right, level, upwards and downwards, and checks after each walk that
 * its body covers none of the listed controls and its feet are off the fixed stick. OnScreen turns
 * world bounds into screen ones and Rect fetches a control's, so Overlap can compare both as
 * min/max pairs. The second walk starts where the first one ended, so the checks run at two
 * distances from the start.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.UI.Layout;
using Game.Dino.Motion;

namespace Game.Tests.Dino;

/// <summary>After long walks every way the dinosaur is still in the part of the screen the controls leave free.</summary>
public class CameraLeadTests : MotionTest
{
    private static (Vector2 min, Vector2 max) OnScreen(Vector2 min, Vector2 max)
    {
        // World Y grows upwards and screen Y downwards, so the world's top left corner gives the
        // smallest screen corner and the result is again a (min, max) pair.
        var a = Camera.Main!.WorldToScreen(new Vector3(min.X, max.Y, 0));
        var b = Camera.Main!.WorldToScreen(new Vector3(max.X, min.Y, 0));
        return (a, b);
    }

    private static (Vector2 min, Vector2 max) Rect(string name)
    {
        var q = Get<UIRect>(name).ScreenQuad;
        return (Vector2.Min(q.TopLeft, q.BottomRight), Vector2.Max(q.TopLeft, q.BottomRight));
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap: 0..10 and
    /// 10..20 are apart.
    /// </summary>
    private static bool Overlap((Vector2 min, Vector2 max) a, (Vector2 min, Vector2 max) b) =>
        a.min.X < b.max.X && b.min.X < a.max.X && a.min.Y < b.max.Y && b.min.Y < a.max.Y;

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(-1f, 0f)]
    [InlineData(1f, 1f)]
    [InlineData(-1f, 1f)]
    [InlineData(1f, -1f)]
    [InlineData(-1f, -1f)]
    public void A_long_walk_leaves_the_dinosaur_clear_of_every_control(float h, float v)
    {
        OpenPlay();
        var pad = Get<PastJoystick>("pad");
        foreach (var seconds in new[] { 2f, 6f })
        {
            pad.Press(h > 0 ? PastJoystick.JoystickState.Right : PastJoystick.JoystickState.Left);
            pad.Vertical = v;
            Run(seconds);
            pad.ResetBtn();
            Frame();
            var body = OnScreen(Mc.sk.Bounds.min, Mc.sk.Bounds.max);
            foreach (var control in new[] { "pad", "currentPlayRightUI", "trans1", "trans2", "btnAddParts", "btnBattle", "btnPuzzle" })
                Assert.False(Overlap(body, Rect(control)), $"after {seconds} s the dinosaur {body} is under {control} {Rect(control)}");
            var root = Camera.Main!.WorldToScreen(Mc.Transform.Position);
            // A strip 20 screen units high that ends at the root, reaching 0.7 world units times
            // the scale to either side.
            var feet = (new Vector2(root.X - 0.7f * Mc.Transform.LocalScale.X * Camera.Main.PixelsPerUnit, root.Y - 20), root + new Vector2(0.7f * Mc.Transform.LocalScale.X * Camera.Main.PixelsPerUnit, 0));
            Assert.False(Overlap(feet, Rect("fixedJoystick")), $"the feet {feet} are on the stick");
            Assert.Equal(h > 0, Mc.direction);
        }
    }
}

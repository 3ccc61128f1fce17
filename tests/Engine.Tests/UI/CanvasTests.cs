/*
 * Checks how rectangles in canvas units land on the 1280 by 720 design screen. The canvas is 640
 * units tall with its origin in the middle and Y pointing up, while screen Y points down, so one
 * unit is 720 / 640 = 1.125 pixels. The tests build small trees with UIFactory and compare
 * ScreenQuad or ScreenCenter with points converted by Canvas.CanvasToScreen, whose own mapping the
 * first test pins to fixed numbers.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.UI.Building;
using Engine.UI.Layout;

namespace Engine.Tests.UI;

public class CanvasTests : EngineTest
{
    /// <summary>
    /// For (100, 40), X is 640 + 100 * 1.125 = 752.5 and Y is 360 - 40 * 1.125 = 315. The return
    /// trip must give back the input.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 640, 360)]
    [InlineData(0, 320, 640, 0)]
    [InlineData(0, -320, 640, 720)]
    [InlineData(-568.888916f, 320, 0, 0)]
    [InlineData(100, 40, 752.5f, 315)]
    public void Canvas_units_map_onto_the_design_screen_both_ways(float cx, float cy, float sx, float sy)
    {
        var screen = Canvas.CanvasToScreen(new Vector2(cx, cy));
        Assert.Equal(sx, screen.X, 2);
        Assert.Equal(sy, screen.Y, 2);
        var back = Canvas.ScreenToCanvas(screen);
        Assert.Equal(cx, back.X, 2);
        Assert.Equal(cy, back.Y, 2);
    }

    [Fact]
    public void The_canvas_is_640_units_tall_and_as_wide_as_sixteen_ninths_of_that()
    {
        Assert.Equal(640f, Canvas.Size.Y);
        Assert.Equal(640f * 16 / 9, Canvas.Size.X, 2);
    }

    /// <summary>
    /// The panel is 280 tall, so at Y 460 its bottom edge is 460 - 140 = 320, exactly the top of
    /// the canvas and screen Y 0. That is why the check below allows equality.
    /// </summary>
    [Theory]
    [InlineData(460, false)]
    [InlineData(600, false)]
    [InlineData(40, true)]
    public void A_panel_at_its_hidden_height_lies_above_the_screen_and_at_40_on_it(float y, bool onScreen)
    {
        var canvas = UIFactory.Canvas();
        var panel = UIFactory.Panel(canvas.Transform, "panel", new Vector2(0, y), new Vector2(600, 280));
        var q = panel.Rect.ScreenQuad;
        var bottomEdge = q.BottomLeft.Y;
        if (onScreen) Assert.InRange(panel.Rect.ScreenCenter.Y, 0, Screen.Height);
        else Assert.True(bottomEdge <= 0, $"bottom edge at {bottomEdge}");
    }

    [Fact]
    public void A_stretched_rectangle_covers_the_whole_screen()
    {
        var canvas = UIFactory.Canvas();
        var mask = UIFactory.Mask(canvas.Transform);
        var q = mask.Rect.ScreenQuad;
        Assert.Equal(Vector2.Zero, Round(q.TopLeft));
        Assert.Equal(new Vector2(1280, 720), Round(q.BottomRight));
    }

    [Fact]
    public void Children_follow_their_parents_position_scale_and_rotation()
    {
        var canvas = UIFactory.Canvas();
        var group = UIFactory.Rect(canvas.Transform, "group", new Vector2(100, 0), new Vector2(200, 200));
        group.Transform.LocalScale = new Vector3(2, 2, 1);
        var child = UIFactory.Rect(group.Transform, "child", new Vector2(10, 0), new Vector2(10, 10));
        // The parent's scale doubles the child's offset: 100 + 2 * 10 = 120.
        Assert.Equal(Canvas.CanvasToScreen(new Vector2(120, 0)), child.ScreenCenter);
        group.Transform.LocalRotation = 90;
        var c = child.ScreenCenter;
        // A quarter turn carries the scaled offset (20, 0) to (0, 20), counterclockwise with Y up.
        // Rotation brings float rounding, hence the tolerance.
        var expected = Canvas.CanvasToScreen(new Vector2(100, 20));
        Assert.Equal(expected.X, c.X, 3);
        Assert.Equal(expected.Y, c.Y, 3);
    }

    [Fact]
    public void Anchors_measure_the_position_from_a_corner_of_the_parent()
    {
        var canvas = UIFactory.Canvas();
        var corner = UIFactory.Rect(canvas.Transform, "coin", new Vector2(-60, -40), new Vector2(100, 50));
        // Both anchors at (1, 1) make the parent's top right corner the origin, so the negative
        // offset (-60, -40) points inwards.
        corner.AnchorMin = corner.AnchorMax = new Vector2(1, 1);
        var expected = Canvas.CanvasToScreen(new Vector2(Canvas.Size.X / 2 - 60, 320 - 40));
        Assert.Equal(expected, corner.ScreenCenter);
    }

    [Fact]
    public void A_canvas_inside_another_is_laid_out_like_any_rectangle_and_drawn_with_it()
    {
        var root = UIFactory.Canvas("root", sortOrder: 3);
        var panel = UIFactory.Rect(root.Transform, "panel", new Vector2(100, 0), new Vector2(200, 200));
        // The inner canvas must neither resize itself to the screen nor count as a root. Its sort
        // order of 99 is there to show that it does not lift it out of the outer canvas.
        panel.AddComponent<Canvas>().SortOrder = 99;
        var child = UIFactory.Rect(panel.Transform, "child", new Vector2(0, 50), new Vector2(10, 10));
        Assert.Equal(Canvas.CanvasToScreen(new Vector2(100, 50)), child.ScreenCenter);
        Assert.Equal(new Vector2(200, 200), panel.Size);
        Assert.Equal(new[] { "root" }, Canvas.Roots().Select(c => c.Name));
    }

    [Fact]
    public void Moving_to_a_screen_point_puts_the_pivot_under_it()
    {
        var canvas = UIFactory.Canvas();
        var parent = UIFactory.Rect(canvas.Transform, "bar", new Vector2(-200, -250), new Vector2(400, 80));
        var icon = UIFactory.Image(parent.Transform, "icon", Vector2.Zero, new Vector2(60, 60));
        // The point is given in screen pixels, while the icon hangs under an off-centre bar, so
        // the parent's place has to be taken out. A conversion that ignored the bar would miss by
        // its offset of (-200, -250) units.
        icon.Rect.MoveToScreenPoint(new Vector2(900, 200));
        Assert.Equal(new Vector2(900, 200), Round(icon.Rect.ScreenCenter));
    }

    /// <summary>
    /// Rounds to two decimals so that float noise from the 1.125 scale does not break exact
    /// comparisons.
    /// </summary>
    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 2), MathF.Round(v.Y, 2));
}

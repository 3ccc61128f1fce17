using System.Numerics;
using Engine.Rendering;
using Engine.Skeletal.Views;
using Engine.Tests.Rendering;
using Engine.UI.Building;
using Engine.UI.Graphics;
using Engine.UI.Layout;

namespace Engine.Tests.Skeletal;

public class SkeletonGraphicTests : DrawingTest
{
    [Fact]
    public void A_skeleton_in_a_panel_draws_with_the_ui_at_world_size_and_fades_with_its_group()
    {
        var canvas = UIFactory.Canvas();
        var panel = UIFactory.Panel(canvas.Transform, "panel", new Vector2(100, 0), new Vector2(300, 300));
        panel.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var graphic = new GameObject("dino", panel.Transform).AddComponent<SkeletonGraphic>();
        graphic.Initialize(SkeletonFixtures.Walker());
        Frame();
        // The panel's flat fills come first, then the parts over it.
        Assert.Equal(new[] { "sprite shapes/pole", "sprite shapes/rounded-rect", "sprite shapes/bubble", "sprite shapes/pole" },
            Backend.Calls.SkipWhile(c => c is "clear" or "fill"));
        var i = Backend.Sprites.FindIndex(s => s.sprite.Name == "shapes/rounded-rect");
        var body = Backend.Sprites[i].quad;
        // 64 canvas units a skeleton unit, 720 / 640 pixels a canvas unit: the 2-unit body is 144 pixels wide.
        Assert.Equal(144f, body.TopRight.X - body.TopLeft.X, 2);
        // The body's centre is 1 unit above the origin, which sits at the panel's centre (100 right of the screen's).
        var centre = (body.TopLeft + body.BottomRight) / 2;
        Assert.Equal(640 + 100 * 1.125f, centre.X, 2);
        Assert.Equal(360 - 64 * 1.125f, centre.Y, 2);
        Assert.Equal(128 / 255f * 0.5f, Backend.Tints[i].A, 3);
        Assert.False(graphic.RaycastTarget);
    }

    [Fact]
    public void Painting_allocates_nothing()
    {
        var canvas = UIFactory.Canvas();
        var graphic = new GameObject("dino", canvas.Transform).AddComponent<SkeletonGraphic>();
        graphic.Initialize(SkeletonFixtures.Walker());
        graphic.AnimationState.SetAnimation(0, "attack", true);
        var painter = new UiPainter(new NullDrawBackend());
        for (var i = 0; i < 10; i++) graphic.Paint(painter, 1f);
        Assert.Equal(0, AllocationProbe.LeastOfThree(() =>
        {
            for (var i = 0; i < 100; i++)
            {
                graphic.Rig.Step(1f / 60);
                graphic.Paint(painter, 1f);
            }
        }));
    }
}

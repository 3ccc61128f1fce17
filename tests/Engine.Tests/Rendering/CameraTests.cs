/*
 * Checks the two mappings between spaces: world to design screen through the camera, and design
 * screen to window through the letterbox. Both are run forth and back, so a change to one
 * direction alone shows up as a failed round trip, and fixed points pin down the scale and the
 * direction of the axes.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class CameraTests : EngineTest
{
    [Theory]
    [InlineData(0f, 0f, 5f)]
    [InlineData(3.5f, -2f, 5f)]
    [InlineData(-10f, 4f, 2.5f)]
    public void World_and_screen_points_round_trip(float camX, float camY, float size)
    {
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        cam.OrthographicSize = size;
        cam.Transform.LocalPosition = new Vector3(camX, camY, -10);
        foreach (var p in new[] { new Vector3(0, 0, 0), new Vector3(1.25f, -3, 0), new Vector3(-8.9f, 5, 0) })
        {
            var back = cam.ScreenToWorld(cam.WorldToScreen(p));
            Assert.Equal(p.X, back.X, 3);
            Assert.Equal(p.Y, back.Y, 3);
        }
        // Whatever the zoom, the camera's own position lands in the middle of the screen.
        Assert.Equal(Screen.Center, cam.WorldToScreen(new Vector3(camX, camY, 0)));
    }

    [Fact]
    public void The_camera_shows_ten_units_with_y_up()
    {
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        // World y points up and screen y down, so the top edge at +5 becomes pixel row 0.
        Assert.Equal(new Vector2(640, 0), cam.WorldToScreen(new Vector3(0, 5, 0)));
        Assert.Equal(new Vector2(640, 720), cam.WorldToScreen(new Vector3(0, -5, 0)));
        Assert.Equal(1280f / 72f / 2f, cam.ScreenToWorld(new Vector2(1280, 360)).X, 3);
    }

    /// <summary>
    /// The smaller of the two ratios is the scale, and the leftover is split evenly. For 1000x720
    /// that is 1000 / 1280 = 0.78125; the picture is 562.5 high, leaving bars of 78.75.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0, 1)]
    [InlineData(1920, 1080, 0, 0, 1.5f)]
    [InlineData(1920, 1200, 0, 60, 1.5f)]     // taller: bars above and below
    [InlineData(1000, 720, 0, 78.75f, 0.78125f)]
    [InlineData(2000, 720, 360, 0, 1)]       // wider: bars left and right
    public void The_design_screen_is_letterboxed_into_any_window(float w, float h, float offX, float offY, float scale)
    {
        var (offset, s) = LetterboxMath.Fit(new Vector2(w, h));
        Assert.Equal(scale, s, 4);
        Assert.Equal(offX, offset.X, 3);
        Assert.Equal(offY, offset.Y, 3);
        var window = new Vector2(w, h);
        var design = new Vector2(100, 650);
        var back = LetterboxMath.WindowToDesign(window, LetterboxMath.DesignToWindow(window, design));
        Assert.Equal(design.X, back.X, 3);
        Assert.Equal(design.Y, back.Y, 3);
    }

    [Fact]
    public void A_point_on_a_bar_is_outside_the_design_screen()
    {
        // The left bar is (2000 - 1280) / 2 = 360 wide at scale 1, so x becomes 100 - 360 = -260;
        // it is not clamped to the edge.
        var p = LetterboxMath.WindowToDesign(new Vector2(2000, 720), new Vector2(100, 300));
        Assert.True(p.X < 0);
    }
}

/*
 * Checks what a frame sends to the drawing backend: the order of the calls, and the quad and
 * texture rectangle of a sprite. The constructor puts a camera in the scene, a test adds
 * renderers, mostly through Sprite, and Frame then fills Backend.Calls and Backend.Sprites for the
 * assertions to read. No pixels are compared here.
 */
using System.Numerics;
using Engine.App;
using Engine.Assets;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class SpriteDrawingTests : DrawingTest
{

    /// <summary>
    /// xUnit builds the class anew for each test case, theory rows included, so the camera is there
    /// before a test adds its sprites.
    /// </summary>
    public SpriteDrawingTests()
    {
        new GameObject("Main Camera").AddComponent<Camera>();
    }

    [Fact]
    public void Sprites_draw_lowest_order_first_and_in_scene_order_within_an_order()
    {
        Sprite("top", 5);
        Sprite("a", 0);
        Sprite("bottom", -3);
        Sprite("b", 0);
        // Three ways to be left out: a disabled renderer, a fully clear colour and an inactive
        // object. The whole call list is compared below, so a stray draw of any of them fails the
        // test.
        Sprite("hidden", 9).Enabled = false;
        Sprite("clear", 9).Color = Color.Clear;
        Sprite("inactive", 9).GameObject.SetActive(false);
        Frame();
        Assert.Equal(new[] { "clear", "sprite bottom", "sprite a", "sprite b", "sprite top" }, Backend.Calls);
    }

    [Fact]
    public void World_text_draws_between_sprites_at_its_order()
    {
        Sprite("floor", 0);
        Sprite("bubble", 5);
        var t = new GameObject("line").AddComponent<TextRenderer>();
        t.Text = "hi 你好";
        // Created last but ordered 3, so only the sorting order can put it between 0 and 5.
        t.SortingOrder = 3;
        Frame();
        Assert.Equal(new[] { "clear", "sprite floor", "text hi 你好", "sprite bubble" }, Backend.Calls);
    }

    [Theory]
    [InlineData(false, false, 0, 0, 1, 1)]
    [InlineData(true, false, 1, 0, -1, 1)]
    [InlineData(false, true, 0, 1, 1, -1)]
    [InlineData(true, true, 1, 1, -1, -1)]
    public void Flips_mirror_the_picture_not_the_quad(bool flipX, bool flipY, float u, float v, float w, float h)
    {
        var r = Sprite("cat", 0);
        r.FlipX = flipX;
        r.FlipY = flipY;
        Frame();
        // A flip starts the texture rectangle at its far edge with a negative size: flipX gives u
        // = 1 and width -1, so the picture is read right to left while the quad's corners stay
        // put.
        var (_, quad, uv) = Backend.Sprites.Single();
        Assert.Equal(new Vector4(u, v, w, h), uv);
        Assert.True(quad.TopLeft.X < quad.TopRight.X && quad.TopLeft.Y < quad.BottomLeft.Y);
    }

    [Fact]
    public void The_quad_follows_position_scale_and_rotation()
    {
        var r = Sprite("cat", 0);
        r.Transform.LocalPosition = new Vector3(1, 2, 0);
        r.Transform.LocalScale = new Vector3(2, 2, 1);
        Frame();
        var q = Backend.Sprites.Single().quad;
        // Scale 2 at 72 pixels a world unit. Position (1, 2) lies 72 pixels right of the screen
        // centre (640, 360) and 144 above it, as screen y grows downward.
        var px = Art.EmojiWorldHeight * 2 * 72;
        Assert.Equal(640 + 72 - px / 2, q.TopLeft.X, 2);
        Assert.Equal(360 - 144 - px / 2, q.TopLeft.Y, 2);
        Assert.Equal(px, q.BottomRight.X - q.TopLeft.X, 2);

        // Single() throws on more than one entry, so the first frame's quad has to go before the
        // second is read.
        Backend.Sprites.Clear();
        r.Transform.LocalScale = Vector3.One;
        r.Transform.LocalRotation = 90;
        Frame();
        q = Backend.Sprites.Single().quad;
        // A quarter turn anticlockwise: the picture's top edge now faces left on screen.
        Assert.Equal(q.TopLeft.X, q.TopRight.X, 2);
        // Tells the direction of the turn: a clockwise one would also line up the two X values,
        // but with the top-right corner below.
        Assert.True(q.TopRight.Y < q.TopLeft.Y);
    }

    [Fact]
    public void A_sprite_with_a_material_is_drawn_through_it()
    {
        var r = Sprite("fish", 0);
        r.SharedMaterial = new Material("Wave");
        Frame();
        Assert.Contains("sprite fish through Wave", Backend.Calls);
    }

    [Fact]
    public void Nothing_is_drawn_without_a_window()
    {
        // Even the "clear" call must be missing from the frame.
        EngineLoop.Rendering = false;
        Sprite("cat", 0);
        Frame();
        Assert.Empty(Backend.Calls);
    }

    private static SpriteRenderer Sprite(string name, int order)
    {
        var r = new GameObject(name).AddComponent<SpriteRenderer>();
        r.Sprite = Art.Get(name);
        r.SortingOrder = order;
        return r;
    }
}

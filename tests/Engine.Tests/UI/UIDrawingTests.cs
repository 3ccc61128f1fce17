/*
 * Renders single UI frames into a RecordingBackend and checks the recorded calls: their kind,
 * order, place, colour and texture part. The constructor swaps the backend into the static
 * Draw.Backend and turns rendering on, and Dispose undoes both. Tests build graphics through
 * UIFactory and then call DrawFrame, which returns only what the UI drew. Quads are in screen
 * pixels, so sizes in canvas units appear multiplied by the canvas scale, 1.125 here.
 */
using System.Numerics;
using Engine.App;
using Engine.Rendering;
using Engine.UI.Building;
using Engine.UI.Graphics;
using Engine.UI.Layout;

namespace Engine.Tests.UI;

public class UIDrawingTests : EngineTest, IDisposable
{
    private readonly RecordingBackend _backend = new();
    /// <summary>
    /// Read in a field initializer, which runs before any constructor body, so it holds the backend
    /// that was in place before the swap.
    /// </summary>
    private readonly IDrawBackend _previous = Draw.Backend;
    private readonly Canvas _canvas;

    public UIDrawingTests()
    {
        Draw.Backend = _backend;
        EngineLoop.Rendering = true;
        _canvas = UIFactory.Canvas();
    }

    /// <summary>
    /// The class lists IDisposable again, so a Dispose through the interface lands here and
    /// base.Dispose has to be called by hand. Draw.Backend and EngineLoop.Rendering are static and
    /// would otherwise leak into later tests.
    /// </summary>
    void IDisposable.Dispose()
    {
        Draw.Backend = _previous;
        EngineLoop.Rendering = false;
        base.Dispose();
    }

    /// <summary>
    /// Runs one frame from an empty list. The result is a copy, so the Clear of a later call leaves
    /// it intact.
    /// </summary>
    private List<RecordingBackend.Call> DrawFrame()
    {
        _backend.Calls.Clear();
        EngineLoop.RunFrame(1f / 60f);
        // the world system clears the screen first; the rest is the UI
        return _backend.Calls.Skip(1).ToList();
    }

    [Fact]
    public void Graphics_draw_in_hierarchy_order_over_the_world_and_inactive_ones_not_at_all()
    {
        var sprite = new Sprite("girl", 100, 100);
        UIFactory.Image(_canvas.Transform, "back", Vector2.Zero, new Vector2(50, 50), color: Color.Red);
        var front = UIFactory.Image(_canvas.Transform, "front", Vector2.Zero, sprite: sprite);
        UIFactory.Text(front.Transform, "label", "hi", Vector2.Zero, new Vector2(100, 40));
        var hidden = UIFactory.Image(_canvas.Transform, "hidden", Vector2.Zero, new Vector2(50, 50));
        hidden.GameObject.SetActive(false);
        var kinds = DrawFrame().Select(c => c.Kind).ToArray();
        // A graphic without a sprite is recorded as "fill", one with a sprite as "sprite". The
        // label comes last because it is a child of the front image.
        Assert.Equal(new[] { "fill", "sprite", "text" }, kinds);
    }

    [Fact]
    public void A_picture_with_a_material_is_drawn_through_it()
    {
        UIFactory.Image(_canvas.Transform, "plain", Vector2.Zero, sprite: new Sprite("cat", 10, 10));
        var waving = UIFactory.Image(_canvas.Transform, "waving", Vector2.Zero, sprite: new Sprite("flag", 10, 10));
        waving.Material = new Material("Wave");
        var calls = DrawFrame();
        Assert.Null(calls.Single(c => c.Sprite?.Name == "cat").Material);
        Assert.Same(waving.Material, calls.Single(c => c.Sprite?.Name == "flag").Material);
    }

    [Fact]
    public void A_canvas_group_fades_everything_under_it()
    {
        var panel = UIFactory.Image(_canvas.Transform, "panel", Vector2.Zero, new Vector2(50, 50), color: new Color(1, 1, 1, 0.8f));
        UIFactory.Text(panel.Transform, "label", "hi", Vector2.Zero, new Vector2(100, 40), color: Color.Black);
        // The group sits on the panel itself and fades the panel's own graphic as well as its
        // child: 0.8 * 0.5 = 0.4 for the panel, 1 * 0.5 = 0.5 for the label.
        panel.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var calls = DrawFrame();
        Assert.Equal(0.4f, calls[0].Color.A, 4);
        Assert.Equal(0.5f, calls[1].Color.A, 4);
        panel.GetComponent<CanvasGroup>()!.Alpha = 0;
        // At zero alpha the graphics are skipped altogether, not drawn transparent.
        Assert.Empty(DrawFrame());
    }

    /// <summary>
    /// The last four numbers are the expected texture part as left, top, width and height in shares
    /// of the whole. Horizontal origin 1 at 0.25 starts at 1 - 0.25 = 0.75. Vertically it is origin
    /// 0 that starts at 1 - amount, and origin 1 that starts at 0.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.5f, 0, 0, 0.5f, 1)]
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 0.75f, 0, 0.25f, 1)]
    [InlineData(FillMethod.Vertical, 0, 0.5f, 0, 0.5f, 1, 0.5f)]
    [InlineData(FillMethod.Vertical, 1, 0.3f, 0, 0, 1, 0.3f)]
    public void A_filled_image_shows_its_fill_amount_from_its_origin(FillMethod method, int origin, float amount, float u, float v, float w, float h)
    {
        var img = UIFactory.Image(_canvas.Transform, "plate", Vector2.Zero, new Vector2(200, 100), new Sprite("plate", 200, 100));
        img.Type = ImageType.Filled;
        img.FillMethod = method;
        img.FillOrigin = origin;
        img.FillAmount = amount;
        var call = Assert.Single(DrawFrame());
        Assert.Equal(new Vector4(u, v, w, h), call.Uv);
        var full = img.Rect.ScreenQuad;
        var size = call.Quad.BottomRight - call.Quad.TopLeft;
        var fullSize = full.BottomRight - full.TopLeft;
        // The quad shrinks by the same share as the texture part, so the picture is cut and not
        // squashed.
        Assert.Equal(fullSize.X * w, size.X, 2);
        Assert.Equal(fullSize.Y * h, size.Y, 2);
    }

    [Fact]
    public void A_radial_fill_covers_about_its_share_and_nothing_at_zero()
    {
        var img = UIFactory.Image(_canvas.Transform, "clock", Vector2.Zero, new Vector2(100, 100), color: Color.White);
        img.Type = ImageType.Filled;
        img.FillMethod = FillMethod.Radial360;
        img.FillAmount = 0.25f;
        // Adds up top edge times left edge of each quad, which is the true area only for upright
        // rectangles that do not overlap.
        float Area(IEnumerable<RecordingBackend.Call> calls) =>
            calls.Sum(c => (c.Quad.TopRight.X - c.Quad.TopLeft.X) * (c.Quad.BottomLeft.Y - c.Quad.TopLeft.Y));
        // 100 canvas units are 112.5 pixels on each side. A quarter of that area is expected, with
        // two percent of the whole as slack either way because the fill is built from pieces.
        var full = 112.5f * 112.5f;
        Assert.InRange(Area(DrawFrame()) / full, 0.23f, 0.27f);
        img.FillAmount = 0;
        Assert.Empty(DrawFrame());
    }

    [Fact]
    public void Set_native_size_takes_the_sprites_pixel_size()
    {
        var img = UIFactory.Image(_canvas.Transform, "icon", Vector2.Zero, new Vector2(10, 10));
        img.Sprite = new Sprite("book", 96, 64);
        img.SetNativeSize();
        // Size is in canvas units, so one sprite pixel becomes one unit whatever the canvas scale.
        Assert.Equal(new Vector2(96, 64), img.Rect.Size);
    }

    [Fact]
    public void Text_is_aligned_inside_its_rectangle()
    {
        var t = UIFactory.Text(_canvas.Transform, "txtTime", "01:15", Vector2.Zero, new Vector2(400, 100), fontSize: 40, alignment: TextAnchor.UpperRight);
        var call = Assert.Single(DrawFrame());
        var box = t.Rect.ScreenQuad;
        Assert.Equal(box.TopRight.X, call.Quad.TopRight.X, 2);
        Assert.Equal(box.TopLeft.Y, call.Quad.TopLeft.Y, 2);
        // The recorder makes a text quad one font size tall, and 40 * 1.125 = 45.
        Assert.Equal(45f, call.Quad.BottomLeft.Y - call.Quad.TopLeft.Y, 2);
    }

    [Fact]
    public void Best_fit_shrinks_a_long_text_until_it_fits()
    {
        // At size 40 a character measures 20 units, so ten fit in a line and this text needs five
        // lines, at least 200 units tall against the 60 allowed. Only a smaller size can pass.
        var t = UIFactory.Text(_canvas.Transform, "hint", "a rather long hint that needs several lines", Vector2.Zero, new Vector2(200, 60), fontSize: 40);
        t.BestFit = true;
        var calls = DrawFrame();
        // The text may come as several calls, one for each line, so its height runs from the
        // highest top to the lowest bottom. One pixel of slack covers rounding.
        var top = calls.Min(c => c.Quad.TopLeft.Y);
        var bottom = calls.Max(c => c.Quad.BottomLeft.Y);
        Assert.True(bottom - top <= 60 * Canvas.Scale + 1, $"text {bottom - top} px tall");
        Assert.True(calls.All(c => c.Quad.TopRight.X - c.Quad.TopLeft.X <= 200 * Canvas.Scale + 1));
    }

    [Fact]
    public void A_rect_mask_clips_its_children_to_its_rectangle()
    {
        var window = UIFactory.Rect(_canvas.Transform, "window", Vector2.Zero, new Vector2(400, 200));
        window.AddComponent<RectMask2D>();
        // The page spans x 100 to 500 and the window ends at 200, so most of it sticks out. It is
        // still recorded as one fill, between the clip and its matching unclip.
        UIFactory.Image(window.Transform, "page", new Vector2(300, 0), new Vector2(400, 200));
        var kinds = DrawFrame().Select(c => c.Kind).ToArray();
        Assert.Equal(new[] { "clip", "fill", "unclip" }, kinds);
        var clip = DrawFrame()[0].Quad;
        Assert.Equal(window.ScreenQuad.TopLeft, clip.TopLeft);
        Assert.Equal(window.ScreenQuad.BottomRight, clip.BottomRight);
    }
}

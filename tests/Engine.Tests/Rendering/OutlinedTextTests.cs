using System.Numerics;
using Engine.Diagnostics;
using Engine.Platform.Desktop;
using Raylib_cs;
using Color = Engine.Core.Color;

namespace Engine.Tests.Rendering;

/// <summary>An outlined label that stays the same is drawn into a picture once and then costs one quad a frame.</summary>
[Collection(ProcessWide.Name)]
public class OutlinedTextTests : EngineTest
{
    private static readonly Color Fill = new(1f, 0.85f, 0.2f, 1f);
    private static readonly Color Ring = new(0.35f, 0.2f, 0.1f, 1f);

    /// <summary>One frame drawing `text` outlined on a white ground; returns the window's pixels around it.</summary>
    private static byte[] Frame(RaylibPlatform platform, string text, float alpha = 1f)
    {
        platform.BeginFrame();
        var b = platform.Backend;
        b.Clear(Color.White);
        b.OutlinedText(text, new Vector2(100.4f, 80.7f), 48f, Fill, Ring, 3f, alpha);
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        var pixels = new byte[320 * 120 * 3];
        for (var y = 0; y < 120; y++)
        for (var x = 0; x < 320; x++)
        {
            var c = Raylib.GetImageColor(image, 80 + x, 60 + y);
            var i = (y * 320 + x) * 3;
            (pixels[i], pixels[i + 1], pixels[i + 2]) = (c.R, c.G, c.B);
        }
        Raylib.UnloadImage(image);
        platform.EndFrame();
        return pixels;
    }

    private static int MostApart(byte[] a, byte[] b) => a.Zip(b, (x, y) => Math.Abs(x - y)).Max();

    [WindowFact]
    public void A_steady_label_is_drawn_once_into_a_picture_that_looks_the_same_and_a_changed_one_anew()
    {
        // Drawn straight onto the window and read back before the swap.
        var platform = new RaylibPlatform(TestWindow.Style, retain: false);
        try
        {
            var cache = platform.Backend.Outlined;
            // The first sighting is drawn as its copies: a label that changes every frame never pays for a picture.
            var direct = Frame(platform, "Play 开始");
            Assert.Equal((0, 0), (cache.Rendered, cache.Drawn));
            Assert.True(direct.Count(v => v < 120) > 200, "the outline drew dark pixels");

            var first = Frame(platform, "Play 开始");
            var later = Frame(platform, "Play 开始");
            Assert.Equal((1, 2), (cache.Rendered, cache.Drawn));
            // The same pixels, but for 8-bit rounding at the glyphs' soft edges (the picture is blended twice).
            Assert.InRange(MostApart(direct, first), 0, 24);
            Assert.InRange(direct.Zip(first, (x, y) => Math.Abs(x - y)).Average(), 0, 0.5);
            Assert.Equal(first, later);

            // Fading the whole label tints the same picture rather than making a new one.
            Frame(platform, "Play 开始", 0.5f);
            Assert.Equal((1, 3), (cache.Rendered, cache.Drawn));

            // A changed text is its own label.
            var changed = Frame(platform, "Stop");
            Frame(platform, "Stop");
            Assert.Equal((2, 4), (cache.Rendered, cache.Drawn));
            Assert.True(MostApart(changed, first) > 100, "a different text draws different pixels");

            // Leaving the scene lets the pictures go once the next scene draws.
            platform.Backend.OnSceneUnloading();
            Frame(platform, "Stop");
            Assert.Equal(0, cache.Count);
            Assert.Empty(Log.Errors);
        }
        finally
        {
            platform.Dispose();
        }
    }
}

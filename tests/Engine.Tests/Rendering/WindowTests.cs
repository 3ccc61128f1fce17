/*
 * Draws a small scene in a real window and judges it by the pixels of its screenshots. One picture
 * is taken without a camera filter and one after the fire filter is added, so the first is the
 * baseline for the second. Shoot runs the frames and reads the picture back; Count, Distinct and
 * InkColumns turn regions of it into numbers, with thresholds loose enough for smoothed edges.
 */
using System.Numerics;
using Engine.Diagnostics;
using Engine.Platform.Desktop;
using Engine.Rendering;
using SkiaSharp;

namespace Engine.Tests.Rendering;

/// <summary>
/// The session swaps process-wide drawing state, and xUnit doesn't run tests of one collection in
/// parallel with each other.
/// </summary>
[Collection(ProcessWide.Name)]
public class WindowTests : EngineTest
{
    [WindowFact]
    public void A_real_window_draws_emoji_and_text_and_runs_camera_filters()
    {
        using var window = new TestWindow.Session("window-test");
        var (dir, platform) = (window.Folder, window.Platform);
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        TestWindow.Place("girl-waving", new Vector3(-3, -1, 0), 4f);
        var cat = TestWindow.Place("cat", new Vector3(3, -2, 0), 2f);
        // Together with the negative scale below this mirrors twice, so the cat ends up facing its
        // usual way.
        cat.FlipX = true;
        // Mirrored by its scale as well: its quad turns clockwise and must still be drawn.
        cat.Transform.LocalScale = new Vector3(-1, 1, 1);
        // The cat sways through the per-sprite wave shader (gently: it must still look like itself).
        cat.SharedMaterial = new Material("Wave");
        foreach (var (k, v) in new[] { ("_Alpha", 0f), ("_OffsetX", 10f), ("_OffsetY", 10f), ("_DistanceX", 0.03f), ("_DistanceY", 0.03f), ("_WaveTimeX", 0.16f), ("_WaveTimeY", 0.12f) })
            cat.SharedMaterial.SetFloat(k, v);
        var label = new GameObject("label").AddComponent<TextRenderer>();
        label.Text = "Hello 你好";
        label.Size = 1f;
        // Three units up at 72 pixels each is y = 360 - 216 = 144, inside the band from 100 to 200
        // searched for ink below.
        label.Transform.LocalPosition = new Vector3(0, 3, 0);

        var plain = Shoot(platform, Path.Combine(dir.FullName, "plain.png"));
        Assert.Equal((1280, 720), (plain.Width, plain.Height));
        var background = plain.GetPixel(5, 5);
        Assert.Equal(Camera.Main!.BackgroundColor, FromSk(background), new ColorNear());
        // The girl's face (skin, hair), the cat's orange, and dark text pixels are all there.
        Assert.True(Distinct(plain) > 300, "a scene of emoji has many colours");
        Assert.True(Count(plain, SKRectI.Create(0, 100, 1280, 100), p => p.Red < 120 && p.Green < 120) > 500, "the label drew dark glyphs");
        // Measuring matches drawing: the label's ink spans about the measured width, centred where it was put.
        var measured = Draw.Backend.MeasureText(label.Text, 72f);
        // Size 1 is 72 pixels, the size measured above, so the two widths can be compared
        // directly.
        var (left, right) = InkColumns(plain, SKRectI.Create(0, 100, 1280, 100), p => p.Red < 120 && p.Green < 120);
        Assert.InRange(right - left, measured.X * 0.9f, measured.X * 1.02f);
        // The label sits at x = 0, which is column 640; ten pixels either way are allowed.
        Assert.InRange((left + right) / 2f, 630, 650);
        // The cat's centre is at (640 + 3 * 72, 360 + 2 * 72) = (856, 504), within this area.
        Assert.True(Count(plain, SKRectI.Create(800, 400, 380, 250), p => p.Red > 200 && p.Green is > 130 and < 200 && p.Blue < 130) > 500, "the cat is orange");

        camera.GameObject.AddComponent<FireFilter>();
        var fire = Shoot(platform, Path.Combine(dir.FullName, "fire.png"));
        // Compared with the same band of the plain picture, as the scene may have reddish pixels
        // of its own there.
        Assert.True(Count(fire, SKRectI.Create(0, 600, 1280, 120), p => p.Red > 200 && p.Blue < 80) > Count(plain, SKRectI.Create(0, 600, 1280, 120), p => p.Red > 200 && p.Blue < 80) + 20000,
            "the fire filter reddens the bottom of the frame");
        Assert.Empty(Log.Errors);
    }

    /// <summary>
    /// Runs three frames before the shot, so changes made to the scene just before the call are in
    /// it.
    /// </summary>
    private static SKBitmap Shoot(RaylibPlatform platform, string path)
    {
        TestWindow.Frames(platform, 3);
        platform.SaveScreenshot(path);
        return SKBitmap.Decode(path) ?? throw new InvalidDataException($"no PNG at {path}");
    }

    private static int Distinct(SKBitmap b) => b.Pixels.Select(p => (uint)p).Distinct().Count();

    /// <summary>
    /// Cuts the area off at the right and bottom of the bitmap only; its left and top must not be
    /// negative.
    /// </summary>
    private static int Count(SKBitmap b, SKRectI area, Func<SKColor, bool> test)
    {
        var n = 0;
        for (var y = area.Top; y < Math.Min(b.Height, area.Top + area.Height); y++)
        for (var x = area.Left; x < Math.Min(b.Width, area.Left + area.Width); x++)
            if (test(b.GetPixel(x, y))) n++;
        return n;
    }

    /// <summary>
    /// The right edge is exclusive: ink in columns 600 to 679 gives (600, 680), a width of 80.
    /// Without ink the extreme starting values come back. The area must lie inside the bitmap.
    /// </summary>
    private static (int left, int right) InkColumns(SKBitmap b, SKRectI area, Func<SKColor, bool> ink)
    {
        int left = int.MaxValue, right = int.MinValue;
        for (var y = area.Top; y < area.Top + area.Height; y++)
        for (var x = area.Left; x < area.Left + area.Width; x++)
            if (ink(b.GetPixel(x, y))) { left = Math.Min(left, x); right = Math.Max(right, x + 1); }
        return (left, right);
    }

    private static Color FromSk(SKColor c) => new(c.Red / 255f, c.Green / 255f, c.Blue / 255f, c.Alpha / 255f);

    private sealed class ColorNear : IEqualityComparer<Color>
    {
        /// <summary>
        /// Alpha is ignored, and 0.02 lets a channel be off by up to 5 steps of 255.
        /// </summary>
        public bool Equals(Color a, Color b) => MathF.Abs(a.R - b.R) < 0.02f && MathF.Abs(a.G - b.G) < 0.02f && MathF.Abs(a.B - b.B) < 0.02f;
        /// <summary>
        /// Colours that count as equal must share a hash, and near ones can differ in any channel,
        /// so a constant is used.
        /// </summary>
        public int GetHashCode(Color c) => 0;
    }
}

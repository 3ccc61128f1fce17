using System.Numerics;
using Engine.Assets;
using Engine.Diagnostics;
using Engine.Platform.Desktop;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.Tests.Rendering;

/// <summary>
/// The window drawing only what changed shows what drawing everything would: a kept picture after a change
/// equals the same frame drawn whole, an unchanged frame draws and shows nothing, a moving sprite redraws about its
/// own rectangle, a sharper picture arriving late is drawn, and frames drawn whole one after another (screen
/// filters, a moving camera) go straight to the window.
/// </summary>
[Collection(ProcessWide.Name)]
public class RetainedWindowTests : EngineTest
{
    [WindowFact]
    public void A_kept_picture_after_changes_is_the_picture_drawn_whole() => InWindow(platform =>
    {
        var retained = platform.Retained!;
        // Every change is swapped whole too, so the window's own back buffer can be checked against the kept picture.
        retained.SwapAlways = true;
        new GameObject("Main Camera").AddComponent<Camera>();
        var cat = TestWindow.Place("cat", new Vector3(-3, -1, 0), 2f);
        TestWindow.Place("dog", new Vector3(4, 2, 0), 2f);
        var label = new GameObject("label").AddComponent<TextRenderer>();
        label.Text = "Score 10";
        label.Transform.LocalPosition = new Vector3(0, 3, 0);
        TestWindow.Frames(platform, 3);
        DrawnArea.Counting = true;
        try
        {
            DrawnArea.Take();
            TestWindow.Frames(platform, 1);
            Assert.Equal(RedrawKind.Nothing, retained.LastRedraw);
            Assert.Equal(ShowKind.NotAtAll, retained.LastShown);
            Assert.Equal((0.0, 0.0), DrawnArea.Take());

            // Only the cat moves: a part about its old and new place is drawn, and it equals drawing the frame whole.
            cat.Transform.LocalPosition = new Vector3(-2.5f, -0.8f, 0);
            TestWindow.Frames(platform, 1);
            Assert.Equal(RedrawKind.Part, retained.LastRedraw);
            var catArea = cat.Sprite!.Width * cat.Sprite.Height / (1280.0 * 720.0);
            var (drawn, _) = DrawnArea.Take();
            Assert.InRange(drawn, catArea, 4 * catArea);
        }
        finally { DrawnArea.Counting = false; }
        AssertSameAsWhole(platform);

        label.Text = "Score 1000";
        TestWindow.Frames(platform, 1);
        Assert.Equal(RedrawKind.Part, retained.LastRedraw);
        AssertSameAsWhole(platform);

        // A part copied to the window without a swap lands where it is in the kept picture.
        retained.SwapAlways = false;
        cat.Transform.LocalPosition = new Vector3(-3, -1, 0);
        TestWindow.Frames(platform, 1);
        Assert.Equal(RedrawKind.Part, retained.LastRedraw);
        Assert.Equal(retained.ShowsParts ? ShowKind.Parts : ShowKind.Swapped, retained.LastShown);
        Assert.Empty(Log.Errors);
    });

    [WindowFact]
    public void The_first_frames_go_straight_to_the_window_and_the_kept_picture_starts_after_them() => InWindow(platform =>
    {
        var retained = platform.Retained!;
        retained.DirectFrames = 2;
        new GameObject("Main Camera").AddComponent<Camera>();
        TestWindow.Place("cat", new Vector3(-3, -1, 0), 2f);
        byte[] shown = [];
        for (var frame = 0; frame < retained.DirectFrames; frame++)
        {
            TestWindow.Frames(platform, 1);
            Assert.Equal((RedrawKind.Whole, ShowKind.Direct), (retained.LastRedraw, retained.LastShown));
            Assert.Equal(0u, retained.Picture.Id);
            shown = WindowPixels();
        }
        TestWindow.Frames(platform, 1);
        Assert.Equal(RedrawKind.Whole, retained.LastRedraw);
        Assert.NotEqual(0u, retained.Picture.Id);
        // The kept picture, once made, is what went straight to the window (give or take a blend's rounding).
        var kept = Pixels(retained.Picture.Texture);
        var far = 0;
        for (var i = 0; i < kept.Length; i++) if (i % 4 != 3 && Math.Abs(kept[i] - shown[i]) > 8) far++;
        Assert.True(far == 0, $"{far} colour bytes of the kept picture are far from the directly drawn frame");
        TestWindow.Frames(platform, 1);
        Assert.Equal(RedrawKind.Nothing, retained.LastRedraw);
    });

    [WindowFact]
    public void A_sharper_picture_that_arrives_late_is_drawn_and_filters_draw_every_frame_whole() => InWindow(platform =>
    {
        var retained = platform.Retained!;
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        var girl = TestWindow.Place("girl-waving", Vector3.Zero, 1f);
        TestWindow.Frames(platform, 3);
        // Grown well past its raster: the bigger one is drawn on a worker, and swapped in whenever it arrives,
        // however many unchanged frames went by meanwhile.
        var changes = platform.Backend.PictureChanges;
        girl.Transform.LocalScale = new Vector3(5, 5, 1);
        var steady = 0;
        // Wait for the arrival itself, then for the window to settle: on a busy machine the worker can take a
        // while, and unchanged frames before it arrives prove nothing.
        for (var i = 0; i < 3000 && (steady < 3 || platform.Backend.PictureChanges == changes); i++)
        {
            TestWindow.Frames(platform, 1);
            steady = retained.LastRedraw == RedrawKind.Nothing ? steady + 1 : 0;
            Thread.Sleep(5);
        }
        Assert.True(platform.Backend.PictureChanges > changes, "the sharper raster replaced the first one");
        AssertSameAsWhole(platform);

        camera.GameObject.AddComponent<FireFilter>();
        for (var i = 0; i < 3; i++)
        {
            TestWindow.Frames(platform, 1);
            Assert.Equal((RedrawKind.Whole, ShowKind.Direct), (retained.LastRedraw, retained.LastShown));
        }
        // Back without the filter, the kept picture (not drawn while filtered) is drawn whole once.
        camera.GameObject.GetComponent<FireFilter>()!.Enabled = false;
        TestWindow.Frames(platform, 1);
        Assert.Equal(RedrawKind.Whole, retained.LastRedraw);
        TestWindow.Frames(platform, 1);
        Assert.Equal(RedrawKind.Nothing, retained.LastRedraw);
        Assert.Empty(Log.Errors);
    });

    [WindowFact]
    public void Frames_changed_whole_one_after_another_go_straight_to_the_window_and_parts_come_back() => InWindow(platform =>
    {
        var retained = platform.Retained!;
        new GameObject("Main Camera").AddComponent<Camera>();
        // A wall over the whole screen: moving it changes most of the frame.
        var wall = new GameObject("wall").AddComponent<SpriteRenderer>();
        wall.Sprite = Art.Rect(Engine.Core.Color.FromHex("#5a8f6c"));
        wall.Transform.LocalScale = new Vector3(18, 10, 1);
        var cat = TestWindow.Place("dog", new Vector3(4, 2, 0), 2f);
        TestWindow.Frames(platform, 3);
        Assert.Equal(RedrawKind.Nothing, retained.LastRedraw);

        // The first such frame may stand alone: it is kept. The next ones go straight to the window, drawn as the
        // whole frame is drawn.
        wall.Transform.LocalPosition = new Vector3(0.5f, 0, 0);
        TestWindow.Frames(platform, 1);
        Assert.Equal((RedrawKind.Whole, ShowKind.Swapped), (retained.LastRedraw, retained.LastShown));
        using var check = new CheckPicture();
        for (var i = 2; i <= 4; i++)
        {
            wall.Transform.LocalPosition = new Vector3(0.5f * i, 0, 0);
            TestWindow.Frames(platform, 1);
            Assert.Equal((RedrawKind.Whole, ShowKind.Direct), (retained.LastRedraw, retained.LastShown));
        }
        retained.DrawWholeInto(check.Target, new Vector2(check.Target.Texture.Width, check.Target.Texture.Height));
        var shown = WindowPixels();
        Assert.True(SameColours(Pixels(check.Target.Texture), shown), "the window shows the frame drawn whole");
        Assert.True(SameColours(ShotPixels(platform), shown), "the screenshot shows what the window shows");

        // Still again: the kept picture, left behind meanwhile, is drawn whole once; then a moving sprite draws a part.
        TestWindow.Frames(platform, 1);
        Assert.Equal((RedrawKind.Whole, ShowKind.Swapped), (retained.LastRedraw, retained.LastShown));
        cat.Transform.LocalPosition = new Vector3(3.5f, 2, 0);
        retained.SwapAlways = true;
        TestWindow.Frames(platform, 1);
        Assert.Equal(RedrawKind.Part, retained.LastRedraw);
        Assert.True(SameColours(ShotPixels(platform), WindowPixels()), "the screenshot shows the kept picture the window shows");
        AssertSameAsWhole(platform);
        Assert.Empty(Log.Errors);
    });

    /// <summary>A render texture as big as the window, to draw a frame whole into.</summary>
    private sealed class CheckPicture : IDisposable
    {
        public RenderTexture2D Target { get; } = Raylib.LoadRenderTexture(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        public void Dispose() => Raylib.UnloadRenderTexture(Target);
    }

    /// <summary>The kept picture now, against the same frame drawn again whole; the window shows the former.</summary>
    private static void AssertSameAsWhole(RaylibPlatform platform)
    {
        var kept = Pixels(platform.Retained!.Picture.Texture);
        if (platform.Retained.LastShown == ShowKind.Swapped) Assert.True(SameColours(kept, WindowPixels()), "the window shows the kept picture");
        platform.Retained.Recorder.Invalidate();
        TestWindow.Frames(platform, 1);
        Assert.Equal(RedrawKind.Whole, platform.Retained.LastRedraw);
        var whole = Pixels(platform.Retained.Picture.Texture);
        var differing = 0;
        for (var i = 0; i < kept.Length; i++) if (kept[i] != whole[i]) differing++;
        Assert.True(differing == 0, $"{differing} bytes of the kept picture differ from drawing it whole");
    }

    /// <summary>The same colours, whatever either says about alpha (the window has none).</summary>
    private static bool SameColours(byte[] a, byte[] b)
    {
        if (a.Length != b.Length) return false;
        for (var i = 0; i < a.Length; i++) if (i % 4 != 3 && a[i] != b[i]) return false;
        return true;
    }

    private static byte[] Pixels(Texture2D texture) => ImageBytes.Of(Raylib.LoadImageFromTexture(texture));

    /// <summary>A screenshot's pixels, stored as the kept picture is (bottom row first).</summary>
    private static byte[] ShotPixels(RaylibPlatform platform)
    {
        var path = Path.Combine(Path.GetTempPath(), $"retained-shot-{Environment.ProcessId}.png");
        platform.SaveScreenshot(path);
        var image = Raylib.LoadImage(path);
        File.Delete(path);
        Raylib.ImageFlipVertical(ref image);
        return ImageBytes.Of(image);
    }

    /// <summary>The window's pixels as the kept picture stores them (bottom row first).</summary>
    private static byte[] WindowPixels()
    {
        var image = Raylib.LoadImageFromScreen();
        Raylib.ImageFlipVertical(ref image);
        return ImageBytes.Of(image);
    }

    private static void InWindow(Action<RaylibPlatform> test)
    {
        using var window = new TestWindow.Session("retained-window");
        // No timed swaps: each frame is shown as what it changed alone asks.
        window.Platform.Retained!.SafetySeconds = double.PositiveInfinity;
        window.Platform.Retained.SettleSeconds = 0;
        // Kept from the first frame on, unless a test is about the frames that go straight to the window.
        window.Platform.Retained.DirectFrames = 0;
        test(window.Platform);
    }
}

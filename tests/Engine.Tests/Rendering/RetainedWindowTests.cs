using System.Numerics;
using Raylib_cs;

namespace Engine.Tests.Rendering;

/// <summary>
/// The window drawing only what changed shows what drawing everything would: a kept picture after a change
/// equals the same frame drawn whole, an unchanged frame draws and shows nothing, a sharper picture arriving late
/// is drawn, and screen filters draw every frame whole.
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
        Assert.Equal(RedrawKind.Nothing, retained.LastRedraw);
        Assert.Equal(ShowKind.NotAtAll, retained.LastShown);

        // Only the cat moves: a part is drawn, and it equals drawing the frame whole.
        cat.Transform.LocalPosition = new Vector3(-2.5f, -0.8f, 0);
        TestWindow.Frames(platform, 1);
        Assert.Equal(RedrawKind.Part, retained.LastRedraw);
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
            Assert.Equal((RedrawKind.Whole, ShowKind.Swapped), (retained.LastRedraw, retained.LastShown));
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
            Assert.Equal((RedrawKind.Whole, ShowKind.Swapped), (retained.LastRedraw, retained.LastShown));
        }
        // Back without the filter, the kept picture (not drawn while filtered) is drawn whole once.
        camera.GameObject.GetComponent<FireFilter>()!.Enabled = false;
        TestWindow.Frames(platform, 1);
        Assert.Equal(RedrawKind.Whole, retained.LastRedraw);
        TestWindow.Frames(platform, 1);
        Assert.Equal(RedrawKind.Nothing, retained.LastRedraw);
        Assert.Empty(Log.Errors);
    });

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

    private static byte[] Pixels(Texture2D texture) => Bytes(Raylib.LoadImageFromTexture(texture));

    /// <summary>The window's pixels as the kept picture stores them (bottom row first).</summary>
    private static byte[] WindowPixels()
    {
        var image = Raylib.LoadImageFromScreen();
        Raylib.ImageFlipVertical(ref image);
        return Bytes(image);
    }

    /// <summary>An image's colours, then the image let go.</summary>
    private static byte[] Bytes(Raylib_cs.Image image)
    {
        var bytes = new byte[image.Width * image.Height * 4];
        for (var y = 0; y < image.Height; y++)
        for (var x = 0; x < image.Width; x++)
        {
            var c = Raylib.GetImageColor(image, x, y);
            var i = (y * image.Width + x) * 4;
            (bytes[i], bytes[i + 1], bytes[i + 2], bytes[i + 3]) = (c.R, c.G, c.B, c.A);
        }
        Raylib.UnloadImage(image);
        return bytes;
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

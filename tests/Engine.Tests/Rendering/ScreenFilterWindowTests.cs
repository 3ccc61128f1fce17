using System.Numerics;
using Engine.App;
using Engine.Assets;
using Engine.Diagnostics;
using Engine.Platform.Desktop;
using Engine.Rendering;
using Raylib_cs;
using SkiaSharp;
using Material = Engine.Rendering.Material;
using Rectangle = Raylib_cs.Rectangle;

namespace Engine.Tests.Rendering;

/// <summary>
/// Camera filters in a real window: a filter that only paints over the world (the fire) draws no side frame, one
/// that reads the frame (the wave) gets the world copied off the window in the frame it first appears, and every
/// way of getting there shows the same picture, on the window and in a screenshot alike.
/// </summary>
[Collection(ProcessWide.Name)]
public class ScreenFilterWindowTests : EngineTest
{
    /// <summary>A look held still, so that every frame of it is the same picture.</summary>
    private sealed class Still : CameraFilter
    {
        public Material Material = null!;
        public override Material? OnRenderImage(Vector2 sourceSize)
        {
            Material.SetVector("_ScreenResolution", new Vector4(sourceSize, 0, 0));
            return Material;
        }
    }

    private static Still Add(Camera camera, string shader, params (string name, float value)[] values)
    {
        var m = new Material(shader);
        foreach (var (name, value) in values) m.SetFloat(name, value);
        var look = camera.GameObject.AddComponent<Still>();
        look.Material = m;
        return look;
    }

    [WindowFact]
    public void Painting_filters_skip_the_side_frame_and_every_path_to_a_filtered_frame_shows_the_same_picture()
    {
        using var window = new TestWindow.Session("filter-window");
        var platform = window.Platform;
        var dir = window.Folder;
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        var cat = new GameObject("cat").AddComponent<SpriteRenderer>();
        cat.Sprite = Art.Get("cat", 4f);
        var targets = platform.Backend.Targets;
        var plain = Frame(platform, dir);

        Add(camera, "Filters/FilterFire", ("_TimeX", 3f), ("_Value", 1f), ("_Value2", 1f));
        var fire = Frame(platform, dir);
        Assert.Equal(0, targets.CaptureWidth);
        Assert.False(targets.WorldOffScreen);
        Assert.True(Differing(plain, fire, Bottom) > Bottom.Width * Bottom.Height / 2, "the fire covers the bottom of the frame");
        AssertSame(fire, Frame(platform, dir), "the next frame");
        AssertShotShows(platform, dir, fire);

        // The wave reads the frame: its first frame copies the world off the window, the next draws it off screen.
        var wave = Add(camera, "Filters/FilterWave", ("_WaveIntensity", 32f), ("_TimeX", 2f));
        var copiedOff = Frame(platform, dir);
        Assert.Equal((1280, 720), (targets.CaptureWidth, targets.CaptureHeight));
        Assert.True(targets.WorldOffScreen);
        var offScreen = Frame(platform, dir);
        AssertSame(copiedOff, offScreen, "the frame drawn off screen");
        Assert.True(Differing(fire, offScreen, Whole) > 1000, "the wave sways the fire's frame");
        AssertShotShows(platform, dir, offScreen);

        // Without it, the frame drawn off screen (the guess from the frame before) and the next one, drawn on
        // the window, both show the fire alone again.
        wave.Enabled = false;
        AssertSame(fire, Frame(platform, dir), "the fire drawn off screen");
        Assert.False(targets.WorldOffScreen);
        AssertSame(fire, Frame(platform, dir), "the fire on the window again");
        Assert.Empty(Log.Errors);
    }

    [WindowFact]
    public void In_a_letterboxed_window_the_world_copied_off_the_window_is_the_world_drawn_off_screen()
    {
        using var window = new TestWindow.Session("filter-letterbox");
        var platform = window.Platform;
        // Bars of 90 pixels above and below the design screen, drawn at three quarters of its size.
        Raylib.SetWindowSize(960, 720);
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        new GameObject("cat").AddComponent<SpriteRenderer>().Sprite = Art.Get("cat", 4f);
        Add(camera, "Filters/FilterFire", ("_TimeX", 3f), ("_Value", 1f), ("_Value2", 1f));
        for (var i = 0; i < 3; i++) Frame(platform, window.Folder);
        Assert.Equal((0.75f, new Vector2(0, 90)), (platform.Letterbox.scale, platform.Letterbox.offset));

        Add(camera, "Filters/FilterWave", ("_WaveIntensity", 32f), ("_TimeX", 2f));
        var copiedOff = Frame(platform, window.Folder);
        Assert.Equal((960, 540), (platform.Backend.Targets.CaptureWidth, platform.Backend.Targets.CaptureHeight));
        var offScreen = Frame(platform, window.Folder);
        AssertSame(copiedOff, offScreen, "the letterboxed frame drawn off screen");
        Assert.Equal(0u, offScreen.Pixels[5 * 960 + 480] & 0xFFFFFFu);
        Assert.Equal(0u, offScreen.Pixels[715 * 960 + 480] & 0xFFFFFFu);
    }

    private static readonly Rectangle Whole = new(0, 0, 1280, 720);
    private static readonly Rectangle Bottom = new(0, 620, 1280, 100);

    /// <summary>One frame, read back from the window (a filtered frame is always drawn whole into it).</summary>
    private static Picture Frame(RaylibPlatform platform, DirectoryInfo dir)
    {
        platform.BeginFrame();
        EngineLoop.RunFrame(1f / 60f);
        platform.EndFrame();
        var image = Raylib.LoadImageFromScreen();
        var path = Path.Combine(dir.FullName, "window.png");
        Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        return Read(path);
    }

    private static void AssertShotShows(RaylibPlatform platform, DirectoryInfo dir, Picture window)
    {
        var path = Path.Combine(dir.FullName, "shot.png");
        platform.SaveScreenshot(path);
        AssertSame(window, Read(path), "the screenshot");
    }

    private static void AssertSame(Picture expected, Picture actual, string what)
    {
        Assert.Equal((expected.Width, expected.Height), (actual.Width, actual.Height));
        var n = Differing(expected, actual, new Rectangle(0, 0, actual.Width, actual.Height));
        Assert.True(n == 0, $"{what}: {n} pixels differ");
    }

    private static Picture Read(string png)
    {
        using var bitmap = SKBitmap.Decode(png) ?? throw new InvalidDataException($"no PNG at {png}");
        return new Picture(bitmap.Width, bitmap.Height, bitmap.Pixels.Select(p => (uint)p).ToArray());
    }

    /// <summary>How many pixels in `area` differ by more than rounding.</summary>
    private static int Differing(Picture a, Picture b, Rectangle area)
    {
        var n = 0;
        for (var y = (int)area.Y; y < area.Y + area.Height; y++)
        for (var x = (int)area.X; x < area.X + area.Width; x++)
            if (!Picture.Near(a.Pixels[y * a.Width + x], b.Pixels[y * b.Width + x])) n++;
        return n;
    }
}

/// <summary>A window's or a screenshot's pixels, four bytes each, row by row from the top.</summary>
public sealed record Picture(int Width, int Height, uint[] Pixels)
{
    /// <summary>The same colour but for rounding, whatever either says about alpha (the window has none).</summary>
    public static bool Near(uint a, uint b)
    {
        for (var shift = 0; shift < 24; shift += 8)
            if (Math.Abs((int)((a >> shift) & 255) - (int)((b >> shift) & 255)) > 2) return false;
        return true;
    }
}

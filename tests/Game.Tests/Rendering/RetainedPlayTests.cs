using System.Numerics;
using Engine.App;
using Engine.Assets;
using Engine.Automation;
using Engine.Platform.Desktop;
using Engine.Scenes;
using Game.Scenes;
using Game.Tests.Cli;
using Game.Tests.Play;
using Raylib_cs;

namespace Game.Tests.Rendering;

/// <summary>
/// Scenes played through their walkthroughs in a real window that draws only what changed: all along, what the
/// window shows (the kept picture, or a frame drawn straight to it) is what drawing each frame whole gives, so
/// nothing stale is left on screen by moving, fading, opening and closing things, winning, a following camera or a
/// trembling wall.
/// </summary>
[Collection(InProcessWindow.Name)]
public class RetainedPlayTests : PlayTest
{
    /// <summary>Channel steps a pixel may differ by: rounding of blends, and a label drawn from its kept picture.</summary>
    private const int Tolerance = 40;

    [WindowFact]
    public void Two_levels_played_to_their_win_leave_nothing_stale_in_the_kept_picture() => InWindow((platform, check) =>
    {
        foreach (var level in new[] { 1, 2 })
        {
            Data.cLevel = level;
            var shown = Play(platform, check, "level" + level, $"level{level}.win.txt", 60 * 40, toTheEnd: true);
            Assert.True(shown[ShowKind.Parts] + shown[ShowKind.Swapped] > 100, $"level {level} drew only parts of {shown[ShowKind.Parts]} frames");
        }
    });

    /// <summary>A walk under a following camera and a trembling wall are drawn whole frame after frame, straight to
    /// the window; what the window shows is still the whole frame, and parts come back when they stop.</summary>
    [WindowFact]
    public void Scenes_drawn_whole_frame_after_frame_show_the_whole_frame_straight_in_the_window() => InWindow((platform, check) =>
    {
        var walk = Play(platform, check, "PlayScene", "PlayScene.walk.txt", 60 * 6, toTheEnd: false);
        Data.cLevel = 19;
        var wall = Play(platform, check, "level19", "level19.fail.txt", 60 * 3, toTheEnd: false);
        Assert.True(walk[ShowKind.Direct] > 30 && walk[ShowKind.Parts] + walk[ShowKind.NotAtAll] > 30, $"the walk: {string.Join(", ", walk)}");
        Assert.True(wall[ShowKind.Direct] > 60, $"the trembling wall: {string.Join(", ", wall)}");
    });

    private static void InWindow(Action<RaylibPlatform, RenderTexture2D> test)
    {
        var platform = new RaylibPlatform(LittlePranksterGame.Window with { Title = "retained play" });
        var check = Raylib.LoadRenderTexture(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        try
        {
            EngineLoop.Rendering = true;
            SceneRegistry.RegisterAll();
            test(platform, check);
        }
        finally
        {
            EngineLoop.InputSource = null;
            EngineLoop.Rendering = false;
            Raylib.UnloadRenderTexture(check);
            platform.Dispose();
        }
    }

    /// <summary>The scene played through its walkthrough (to its end, or for `frames`) on a fixed clock and seed, what
    /// the window shows checked against the whole frame every 20 frames and at the end; how the frames were shown,
    /// counted.</summary>
    private static Dictionary<ShowKind, int> Play(RaylibPlatform platform, RenderTexture2D check, string scene, string walkthrough, int frames, bool toTheEnd)
    {
        GameRandom.Seed(7);
        SceneManager.LoadNow(scene);
        var script = ScriptInput.Load(AssetFolder.PathOf("walkthroughs/" + walkthrough));
        EngineLoop.InputSource = script;
        var shown = Enum.GetValues<ShowKind>().ToDictionary(k => k, _ => 0);
        for (var frame = 0; frame < frames && !script.Finished; frame++)
        {
            platform.BeginFrame();
            EngineLoop.RunFrame(1f / 60f);
            platform.EndFrame();
            shown[platform.Retained!.LastShown]++;
            if (frame % 20 == 10) AssertKeptIsWhole(platform, check, $"{scene}, frame {frame}");
        }
        Assert.Empty(script.Errors);
        if (toTheEnd) Assert.True(script.Finished, $"{scene}'s walkthrough did not finish");
        AssertKeptIsWhole(platform, check, $"{scene} at the end");
        EngineLoop.InputSource = null;
        return shown;
    }

    private static void AssertKeptIsWhole(RaylibPlatform platform, RenderTexture2D check, string when)
    {
        var retained = platform.Retained!;
        var pictures = platform.Backend.PictureChanges;
        retained.DrawWholeInto(check, new Vector2(check.Texture.Width, check.Texture.Height));
        // A sharper raster that arrived just now went into the whole frame only; the window's next frame is drawn
        // whole for it anyway.
        if (platform.Backend.PictureChanges != pictures) return;
        // A frame drawn straight to the window left the kept picture behind: the window shows it, read from there.
        var kept = retained.LastShown == ShowKind.Direct ? WindowImage() : Raylib.LoadImageFromTexture(retained.Picture.Texture);
        var whole = Raylib.LoadImageFromTexture(check.Texture);
        try
        {
            var worst = (apart: 0, x: 0, y: 0);
            // Every other pixel each way: a stale part is far bigger than that.
            for (var y = 0; y < kept.Height; y += 2)
            for (var x = 0; x < kept.Width; x += 2)
            {
                Raylib_cs.Color a = Raylib.GetImageColor(kept, x, y), b = Raylib.GetImageColor(whole, x, y);
                var apart = Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));
                if (apart > worst.apart) worst = (apart, x, y);
            }
                        Assert.True(worst.apart <= Tolerance, $"{when}: the kept picture is {worst.apart} apart from the whole frame at ({worst.x}, {kept.Height - 1 - worst.y})");
        }
        finally
        {
            Raylib.UnloadImage(kept);
            Raylib.UnloadImage(whole);
        }
    }

    /// <summary>The window's back buffer, stored bottom row first like a render texture.</summary>
    private static Raylib_cs.Image WindowImage()
    {
        var image = Raylib.LoadImageFromScreen();
        Raylib.ImageFlipVertical(ref image);
        return image;
    }
}

using System.Numerics;
using Engine;
using Game.Tests.Cli;
using Game.Tests.Play;
using Raylib_cs;

namespace Game.Tests.Rendering;

/// <summary>
/// Levels played through their walkthroughs in a real window that draws only what changed: all along, the kept
/// picture is what drawing each frame whole gives, so nothing stale is left on screen by moving, fading, opening
/// and closing things, or winning.
/// </summary>
[Collection(ProcessWide.Name)]
public class RetainedPlayTests : PlayTest
{
    /// <summary>Channel steps a pixel may differ by: rounding of blends, and a label drawn from its kept picture.</summary>
    private const int Tolerance = 40;

    [WindowFact]
    public void Two_levels_played_to_their_win_leave_nothing_stale_in_the_kept_picture()
    {
        var platform = new RaylibPlatform(LittlePranksterGame.Window with { Title = "retained play" });
        var check = Raylib.LoadRenderTexture(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        try
        {
            EngineLoop.Rendering = true;
            SceneRegistry.RegisterAll();
            foreach (var level in new[] { 1, 2 })
            {
                GameRandom.Seed(7);
                Data.cLevel = level;
                SceneManager.LoadNow("level" + level);
                var script = ScriptInput.Load(AssetFolder.PathOf($"walkthroughs/level{level}.win.txt"));
                EngineLoop.InputSource = script;
                var parts = 0;
                for (var frame = 0; frame < 60 * 40 && !script.Finished; frame++)
                {
                    platform.BeginFrame();
                    EngineLoop.RunFrame(1f / 60f);
                    platform.EndFrame();
                    if (platform.Retained!.LastRedraw == RedrawKind.Part) parts++;
                    if (frame % 20 == 10) AssertKeptIsWhole(platform, check, $"level {level}, frame {frame}");
                }
                Assert.Empty(script.Errors);
                Assert.True(script.Finished, $"level {level}'s walkthrough did not finish");
                Assert.True(parts > 100, $"level {level} drew only parts of {parts} frames");
                AssertKeptIsWhole(platform, check, $"level {level} won");
            }
        }
        finally
        {
            EngineLoop.InputSource = null;
            EngineLoop.Rendering = false;
            Raylib.UnloadRenderTexture(check);
            platform.Dispose();
        }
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

/*
 * Tests the loading screen's progress bar and the resource manager's current dinosaur,
 * `currentDinoInfo`. The bar test samples the fill frame by frame until the next scene takes over.
 * The manager tests swap the static Loader to provoke failures or foreign assets, then look at the
 * current record. Asynchronous loads finish on a later frame, so those tests must call Frame
 * before they check the outcome.
 */
using Engine.Diagnostics;
using Engine.Scenes;
using Engine.UI.Graphics;
using Game.Dino.Data;
using Game.Dino.Loading;
using Game.Dino.Resources;
using Game.Dino.Shared;

namespace Game.Tests.Dino;

/// <summary>The loading screen's bar, and the resource manager's loads of dinosaur records.</summary>
public class LoadingAndResourcesTests : DinoTest
{
    [Fact]
    public void The_loading_screen_lets_the_next_scene_in_only_once_its_bar_is_full()
    {
        LoadingSceneManager.LoadScene(DinoScenes.Select);
        Frame();
        Assert.Equal(DinoScenes.Loading, Scene);
        var bar = Get<Image>("progressBar");
        var fills = new List<float>();
        // The cap of 600 frames keeps a bar that never fills from hanging the test; the scene
        // assertion after the loop then fails.
        for (var i = 0; i < 600 && Scene == DinoScenes.Loading; i++)
        {
            // The fill is read before the frame is run, so the last sample belongs to the last
            // frame that began on the loading screen, and it must be exactly 1.
            fills.Add(bar.FillAmount);
            Frame();
        }
        Assert.Equal(DinoScenes.Select, Scene);
        Assert.Equal(1f, fills[^1]);
        Assert.True(fills.Count > SceneManager.BackgroundLoadFrames + 2, "the load itself is done long before the bar is full");
        // Pairs each sample with the one after it; 1e-6 allows for float rounding.
        Assert.All(fills.Zip(fills.Skip(1)), p => Assert.True(p.Second >= p.First - 1e-6f, "the bar never goes back"));
    }

    [Fact]
    public void A_missing_or_damaged_record_leaves_no_current_dinosaur_and_is_logged()
    {
        var rm = ResourcesManager.Instance;
        rm.LoadData("nobody");
        Assert.Null(rm.currentDinoInfo);
        // Loader is static, so the throwing version stays in force until it is replaced below. The
        // exception must end up in the log and not reach the caller.
        ResourcesManager.Loader = _ => throw new InvalidDataException("dinosaur record 'x' is damaged: test");
        rm.LoadData("broken");
        Assert.Null(rm.currentDinoInfo);
        Assert.Contains(Log.Errors, l => l.Contains("is damaged: test"));

        ResourcesManager.Loader = DinoResources.Load;
        rm.LoadData("dino46");
        Assert.Equal("dino46", rm.currentDinoInfo?.dinoName);
        // GetLoadData hands back a record without making it current, which is why dino46 is
        // checked again on the next line.
        Assert.Equal("dino51", rm.GetLoadData("dino51")?.dinoName);
        Assert.Equal("dino46", rm.currentDinoInfo?.dinoName);
        rm.UnloadDatas();
        // Two records, dino46 and dino51, have been loaded by now; unloading keeps one.
        Assert.Equal(1, rm.LoadedCount);
    }

    [Fact]
    public void An_asynchronous_load_of_another_kind_of_asset_clears_the_current_dinosaur_and_still_calls_back()
    {
        var rm = ResourcesManager.Instance;
        rm.LoadData("dino46");
        // Only this path yields a string in place of a dinosaur record; other paths still load as
        // usual. The manager puts `Dino/` before the name it is given.
        ResourcesManager.Loader = path => path == "Dino/notADino" ? "a text asset" : DinoResources.Load(path);
        var called = 0;
        rm.AsyLoadData("notADino", () => called++);
        // Until the frame runs, the old record stays current and the callback has not been called.
        Assert.NotNull(rm.currentDinoInfo);
        Frame();
        Assert.Equal(1, called);
        Assert.Null(rm.currentDinoInfo);
    }

    [Fact]
    public void Of_two_asynchronous_loads_in_a_row_the_later_wins_for_both_completions()
    {
        var rm = ResourcesManager.Instance;
        var seen = new List<string?>();
        rm.AsyLoadData("dino46", () => seen.Add(rm.currentDinoInfo?.dinoName));
        // The name parts are joined without a separator: `dino` and `51` make `Dino/dino51`.
        rm.AsyLoadData(new[] { "dino", "51" }, () => seen.Add(rm.currentDinoInfo?.dinoName));
        Assert.Equal("Dino/dino51", rm.resourcesRequest?.path);
        Frame();
        // Both callbacks still run, but each reads the shared current record, so the first one
        // also sees dino51.
        Assert.Equal(new[] { "dino51", "dino51" }, seen);
    }
}

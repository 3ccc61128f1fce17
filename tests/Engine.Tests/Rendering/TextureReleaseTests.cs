using System.Numerics;
using Engine.Assets;
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.Scenes;

namespace Engine.Tests.Rendering;

/// <summary>Pictures on the GPU live as long as a scene draws them; the raster disk cache outlives them.</summary>
/// <remarks>It swaps the process-wide raster store and counts its files, so it runs apart from every other window.</remarks>
[Collection(ProcessWide.Name)]
public class TextureReleaseTests : EngineTest
{
    private static SpriteRenderer Place(string art, float x, string name)
    {
        var r = new GameObject(name).AddComponent<SpriteRenderer>();
        r.Sprite = Art.Get(art, 2f);
        r.Transform.LocalPosition = new Vector3(x, 0, 0);
        return r;
    }

    [WindowFact]
    public void A_left_scene_s_textures_are_released_and_what_goes_on_showing_is_kept()
    {
        using var window = new TestWindow.Session("texture-release");
        var (dir, platform) = (window.Folder, window.Platform);
        Sprite cat = null!, ghost = null!, dog = null!, girl = null!;
        SceneManager.Register("Kitchen", () =>
        {
            new GameObject("Main Camera").AddComponent<Camera>();
            cat = Place("cat", -3, "cat").Sprite!;
            // Asked for (so rasterised ahead) but hidden all the time the scene runs.
            var hidden = Place("ghost", 0, "ghost");
            ghost = hidden.Sprite!;
            hidden.GameObject.SetActive(false);
        });
        SceneManager.Register("Garden", () =>
        {
            new GameObject("Main Camera").AddComponent<Camera>();
            dog = Place("dog", 3, "dog").Sprite!;
        });
        SceneManager.LoadNow("Kitchen");
        var keeper = Place("girl-waving", 0, "keeper");
        GameObject.DontDestroyOnLoad(keeper.GameObject);
        girl = keeper.Sprite!;
        TestWindow.Frames(platform, 3);
        var backend = platform.Backend;
        Assert.True(backend.HoldsTexture(cat));
        Assert.True(backend.HoldsTexture(girl));

        SceneManager.LoadScene("Garden");
        TestWindow.Frames(platform, 4);
        Assert.False(backend.HoldsTexture(cat));
        Assert.False(backend.HoldsTexture(ghost));
        Assert.True(backend.HoldsTexture(dog));
        Assert.True(backend.HoldsTexture(girl));
        // The rasters stay on disk: going back reads them instead of drawing the SVGs again.
        var cached = Directory.GetFiles(Path.Combine(dir.FullName, "raster")).ToHashSet();
        Assert.True(cached.Count >= 3, $"{cached.Count} rasters cached");

        SceneManager.LoadScene("Kitchen");
        TestWindow.Frames(platform, 4);
        Assert.True(backend.HoldsTexture(cat));
        Assert.False(backend.HoldsTexture(dog));
        // Letting go of textures never throws away the disk cache (a bigger raster may have joined it).
        Assert.Superset(cached, Directory.GetFiles(Path.Combine(dir.FullName, "raster")).ToHashSet());
        Assert.Empty(Log.Errors);
    }
}

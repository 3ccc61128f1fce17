using System.Numerics;
using Engine.App;
using Engine.Assets;
using Engine.Platform;
using Engine.Platform.Desktop;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

/// <summary>The window the engine's drawing is tested in, set in the font the assets folder ships.</summary>
public static class TestWindow
{
    public static readonly WindowStyle Style = new("window test", "fonts/PranksterKai-Regular.ttf", IconArt: "girl");

    /// <summary>
    /// A real window drawing the engine's frames, with a raster cache of its own in a scratch folder; disposing it
    /// closes the window and puts the process-wide drawing state back.
    /// </summary>
    internal sealed class Session : IDisposable
    {
        private readonly RasterStore _oldStore;

        public Session(string name)
        {
            Folder = Directory.CreateTempSubdirectory(name + "-");
            _oldStore = ProcessShared.Rasters;
            ProcessShared.Rasters = new RasterStore(new RasterCache(Path.Combine(Folder.FullName, "raster")));
            Art.Reset();
            Platform = new RaylibPlatform(Style);
            EngineLoop.Rendering = true;
        }

        public DirectoryInfo Folder { get; }
        public RaylibPlatform Platform { get; }

        public void Dispose()
        {
            EngineLoop.Reset();
            EngineLoop.Rendering = false;
            Platform.Dispose();
            ProcessShared.Rasters = _oldStore;
            Art.Reset();
            Folder.Delete(true);
        }
    }

    /// <summary>Run `count` whole frames of the engine in the window, each a 60th of a second.</summary>
    internal static void Frames(RaylibPlatform platform, int count)
    {
        for (var i = 0; i < count; i++)
        {
            platform.BeginFrame();
            EngineLoop.RunFrame(1f / 60f);
            platform.EndFrame();
        }
    }

    /// <summary>A sprite of the named art at a world position, `height` world units tall.</summary>
    public static SpriteRenderer Place(string art, Vector3 at, float height)
    {
        var o = new GameObject(art);
        o.Transform.LocalPosition = at;
        var r = o.AddComponent<SpriteRenderer>();
        r.Sprite = Art.Get(art, height);
        return r;
    }
}

/// <summary>The fire screen filter at full strength: it reddens the bottom of the frame.</summary>
public sealed class FireFilter : CameraFilter
{
    private readonly Material _material = new("Filters/FilterFire");

    public override Material? OnRenderImage(Vector2 sourceSize)
    {
        _material.SetFloat("_TimeX", 3f);
        _material.SetFloat("_Value", 1f);
        _material.SetFloat("_Value2", 1f);
        _material.SetVector("_ScreenResolution", new Vector4(sourceSize, 0, 0));
        return _material;
    }
}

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
            _oldStore = RasterStore.Shared;
            RasterStore.Shared = new RasterStore(new RasterCache(Path.Combine(Folder.FullName, "raster")));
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
            RasterStore.Shared = _oldStore;
            Art.Reset();
            Folder.Delete(true);
        }
    }
}

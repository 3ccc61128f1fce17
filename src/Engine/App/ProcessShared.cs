using Engine.Assets;
using Engine.Skeletal.Loading;
using Engine.Storage;

namespace Engine.App;

/// <summary>
/// What every engine context of this process shares, because it stands for the same files or the same device,
/// not for one running game: the rasterised pictures (here), the pictures by name (<see cref="Art"/>), the loaded
/// skeletons (<see cref="SkeletonLibrary.Shared"/>), the sound clips and their loader
/// (<see cref="Audio.AudioClips"/>), the audio output and
/// the window's native input hooks (opened once, by the process's own context only). Everything a running game
/// changes lives in its <see cref="EngineContext"/>; nothing here holds game state.
/// </summary>
public static class ProcessShared
{
    private static RasterStore? _rasters;

    /// <summary>
    /// Rasters of the art, kept on disk under the user's cache folder as it stands when a picture is first drawn
    /// (the game sets its folders before that); tests and benches point it at a folder of their own.
    /// </summary>
    internal static RasterStore Rasters
    {
        get => _rasters ??= new RasterStore(new RasterCache(Path.Combine(UserFolders.Cache, "raster")));
        set => _rasters = value;
    }
}

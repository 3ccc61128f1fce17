namespace Engine.Platform;

/// <summary>Where the window was and how big, in the window system's own pixels; full screen keeps the windowed size it leaves to.</summary>
public sealed record WindowPlacement(int X, int Y, int Width, int Height, bool FullScreen);

/// <summary>Where a game keeps its window's placement between runs (the engine knows no game's storage keys).</summary>
public interface IWindowPlacementStore
{
    /// <summary>The placement of the last run, or null when there is none (or none usable).</summary>
    WindowPlacement? Load();
    void Save(WindowPlacement placement);
}

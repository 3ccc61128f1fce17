using Engine.Platform;

namespace Engine.App;

/// <summary>What a game hands the engine: its identity (window, folders), its scenes and its start.</summary>
public sealed class GameDefinition
{
    /// <summary>The window's title, font and icon.</summary>
    public required WindowStyle Window { get; init; }
    /// <summary>Where the window's place, size and full-screen choice are kept between runs (none: always the default window).</summary>
    public IWindowPlacementStore? WindowPlacement { get; init; }
    /// <summary>The name of the game's own folder among the user's config, data and cache folders.</summary>
    public required string FolderName { get; init; }
    public string Title => Window.Title;
    /// <summary>The scene of the normal start.</summary>
    public required string StartScene { get; init; }
    /// <summary>Registers every scene by name.</summary>
    public required Action RegisterScenes { get; init; }
    /// <summary>Runs once, right after the first scene has loaded (start-up services).</summary>
    public Action? AfterFirstScene { get; init; }
    /// <summary>Runs before the first scene, after preferences and options are in place.</summary>
    public Action<EngineOptions>? BeforeStart { get; init; }
    /// <summary>Runs once at the end of the run, before the preferences are flushed (the game's last saves).</summary>
    public Action? BeforeExit { get; init; }
    /// <summary>Where to record the player's own input when no --record is given (null: nowhere), asked once the preferences are in place.</summary>
    public Func<string?>? RecordTo { get; init; }
    /// <summary>The game's state for the run report's "gameData" field.</summary>
    public Func<object?>? GameDataForReport { get; init; }
    /// <summary>Further report sections by name while the game has them (a section left out is not written).</summary>
    public Func<IReadOnlyDictionary<string, object?>>? ReportSections { get; init; }
}

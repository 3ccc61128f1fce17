using Engine;

namespace Game;

/// <summary>The game as the engine sees it: title, scenes, start.</summary>
public static class LittlePranksterGame
{
    public const string Title = "Little Prankster";

    public static GameDefinition Definition { get; } = new()
    {
        Title = Title,
        StartScene = SceneNames.Start,
        RegisterScenes = SceneRegistry.RegisterAll,
        AfterFirstScene = StartupServices.Run,
        BeforeStart = StartInLevel,
        GameDataForReport = () => GameData.getInstance().Snapshot(),
    };

    /// <summary>Started straight in "level" + k (`--scene`): the current level is k, as the level select would set it.</summary>
    private static void StartInLevel(EngineOptions options)
    {
        var scene = options.Scene ?? "";
        if (scene.StartsWith("level", StringComparison.Ordinal) && int.TryParse(scene.AsSpan(5), out var k))
            GameData.getInstance().cLevel = k;
    }
}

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
        GameDataForReport = () => GameData.getInstance().Snapshot(),
        ReportSections = DinoReport.Sections,
    };
}

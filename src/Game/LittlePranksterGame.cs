using Engine.App;
using Engine.Platform;
using Game.Core.State;
using Game.Core.Strings;
using Game.Desktop;
using Game.Dino.Report;
using Game.Scenes;
using Game.Services;

namespace Game;

/// <summary>The game as the engine sees it: title, scenes, start.</summary>
public static class LittlePranksterGame
{
    public const string Title = "Little Prankster";
    public const string FolderName = "little-prankster";

    /// <summary>The window: the title, the game's own handwriting font and the girl as the icon.</summary>
    public static WindowStyle Window { get; } = new(Title, "fonts/PranksterKai-Regular.ttf", IconArt: "girl")
    {
        // The dinosaur mode speaks Korean too; the main font has no Hangul.
        FallbackFonts = new[] { "fonts/PranksterRound-Bold.ttf" },
        // Only the language the game opens in goes on the font's atlas at start; another comes when first shown.
        StartTables = () => new[] { $"{TextResource.GameLanguageNames[GameData.ChosenLanguage() == 1 ? 1 : 0]}.txt" },
    };

    public static GameDefinition Definition { get; } = new()
    {
        Window = Window,
        FolderName = FolderName,
        WindowPlacement = new Desktop.WindowPlacementPrefs(),
        StartScene = SceneNames.Start,
        RegisterScenes = SceneRegistry.RegisterAll,
        BeforeStart = _ =>
        {
            AccessibilitySettings.Apply();
            AppFocus.KeepSoundWhenAway = () => DesktopSettings.SoundInBackground;
        },
        AfterFirstScene = StartupServices.Run,
        BeforeExit = StartupServices.AtExit,
        RecordTo = () => DesktopSettings.RecordPlays ? DesktopSettings.NewRecordingPath() : null,
        GameDataForReport = () => GameData.getInstance().Snapshot(),
        ReportSections = DinoReport.Sections,
    };
}

/*
 * Builds the mode's lasting canvas and stores the windows and controls in the UIManager on it.
 * Build runs one method per window; each makes a veiled window with a card, puts its controls on
 * the card and keeps the outer window in a field, since that is the object to show or hide. Most
 * buttons are only stored here, while the game-info ones get their listeners at once. Last, Build
 * hooks up what happens when the player leaves the window.
 */
using Engine.Timing;
using Engine.UI.Building;
using Engine.UI.Graphics;
using Game.Desktop;
using Game.Dino.Framework;
using Game.Menus.Credits;
using static Game.Dino.Scenes.DinoKit;
using static Game.Kit.UiKit;

namespace Game.Dino.Scenes;

/// <summary>
/// The persistent interface as the first facade of the mode makes it: one canvas above every scene with the
/// settings, credits, game-info, exit and loading windows and the alert banner, all hidden at first.
/// </summary>
public static partial class PersistentUIPrefab
{
    public const int SortOrder = 20000;

    public static UIManager Build()
    {
        var canvas = Canvas(SystemInterface.PersistentUIName, SortOrder);
        var ui = canvas.AddComponent<UIManager>();
        var t = canvas.Transform;
        Settings(t, ui);
        Credits(t, ui);
        GameInfo(t, ui);
        Exit(t, ui);
        Loading(t, ui);
        Alert(t, ui);
        // Away from the window, the mode stops as its back key stops it, behind its settings window.
        WhenAway.Attach(canvas, "the settings window opens", () => ui.SI != null && !ui.IsActiveWindow() && ui.loadingWindow is not { ActiveSelf: true }, () =>
        {
            // The condition above asks for a facade, no open window and no active loading screen,
            // so settings don't open over another window or a load.
            ui.ShowWindow(ui.settingsWindow);
            // The time scale is global, so this stops scaled time for the running scene, not just
            // for this canvas.
            Time.TimeScale = 0f;
        });
        return ui;
    }

    private static void Settings(Transform t, UIManager ui)
    {
        var (window, card) = Window(t, "settingsWindow", "Settings/Title", 640, 470);
        ui.settingsWindow = window;
        Row(card, "effectsRow", "Settings/Effects", "speaker", -250, 140);
        ui.seToggle = OnOffSwitch(card, "seToggle", 170, 140);
        Row(card, "musicRow", "Settings/Music", "musical-notes", -250, 60);
        ui.bgmToggle = OnOffSwitch(card, "bgmToggle", 170, 60);
        Row(card, "languageRow", "Settings/Language", "globe", -250, -20);
        // The names are fixed text rather than terms, so each language is listed in its own words
        // whichever is current. Index 0 is English and 1 is Korean; code that reads the selected
        // index depends on this order.
        var dropdown = UIFactory.Dropdown(card, "languageDropdown", V(150, -20), V(200, 56), new[] { "English", "한국어" });
        dropdown.CaptionText!.Color = Color.FromHex(Cocoa);
        ui.languageDropdown = dropdown;

        ui.toGame = TermButton(card, "toGame", "Settings/ToGame", -200, -130, 190, 74, Leaf, icon: "play-button");
        ui.toTitle = TermButton(card, "toTitle", "Settings/ToTitle", 0, -130, 190, 74, Sky, icon: "t-rex");
        ui.cc = TermButton(card, "cc", "Settings/Credits", 200, -130, 190, 74, Sun, icon: "star");
        var info = IconButton(card, "btnGameInfo", "magnifying-glass", 270, 190, 64, Cream);
        // The field is read at the tap, not now: GameInfo runs after Settings, so gameInfoWindow
        // isn't set yet. Passing its value here would capture null.
        info.OnClick.AddListener(() => ui.ShowWindow(ui.gameInfoWindow));
    }

    private static void Credits(Transform t, UIManager ui)
    {
        var (window, card) = Window(t, "copyrightWindow", "Credits/Title", 660, 470);
        ui.copyrightWindow = window;
        // The same credits as the start menu's screen, from the one credits file.
        CreditsList.Build(card, 0, 25, 600, 300, Cocoa, Berry);
        ui.toSettings = TermButton(card, "toSettings", "Credits/Back", 0, -170, 220, 70, Leaf, icon: "arrow-left");
    }

    private static void GameInfo(Transform t, UIManager ui)
    {
        var (window, card) = Window(t, "gameInfoWindow", "GameInfo/Title", 620, 450);
        ui.gameInfoWindow = window;
        var title = Group(card, "gameTitle", 0, 80, 460, 170).AddComponent<Image>();
        title.PreserveAspect = true;
        title.RaycastTarget = false;
        ui.gameTitle = title;
        // Both letterings are handed over at once, and the image gets no sprite here, so the
        // manager can choose by language.
        ui.titleEn = DinoArt.Title(false);
        ui.titleKr = DinoArt.Title(true);
        Term(card, "gameInfoText", "GameInfo/Text", 0, -60, 540, 90, 24, Cocoa, outline: null);
        // Created empty; the text has to come through ui.versionText.
        ui.versionText = Label(card, "versionText", "", 0, -120, 300, 36, 22, Steel, outline: null);
        // Just fits the corner of the 620 by 450 card: 270 + 32 is 302 of 310, and 190 + 32 is 222
        // of 225.
        var close = IconButton(card, "btnGameInfoClose", "cross", 270, 190, 64, Berry);
        close.OnClick.AddListener(() => ui.HideWindow(ui.gameInfoWindow));
    }
}

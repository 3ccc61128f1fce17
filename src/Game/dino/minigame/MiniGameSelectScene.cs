/*
 * Builds the mini game selection screen in one pass: camera and backdrop, then the system
 * interface, then the canvas with a card for each entry of MiniGameData.All. The interface from
 * ModeFacade.Place comes before the cards and buttons because their handlers use it to load
 * scenes. Tapping a card resets the shared GameValue state before its scene opens.
 */
using Engine.UI.Graphics;
using Game.Core.Audio;
using Game.Dino.Framework;
using Game.Dino.Scenes;
using Game.Dino.Shared;
using Game.Kit;
using static Game.Dino.Scenes.DinoKit;
using static Game.Kit.UiKit;

namespace Game.Dino.MiniGame;

/// <summary>The list of mini games over the jungle: a card for each with its icon, name and description.</summary>
public static class MiniGameSelectScene
{
    public static void Build()
    {
        SceneKit.MainCamera(JungleBackdrop.Sky);
        JungleBackdrop.Build();
        var si = ModeFacade.Place(ClipCatalog.ModeMusic.Select);
        var t = Canvas("MiniGameSelectCanvas").Transform;
        var ribbon = Panel(t, "ribbon", 0, 250, 420, 76, Jungle, radius: 38).Transform;
        Term(ribbon, "title", "MiniGameSelect/Title", 0, 0, 400, 66, 36);
        for (var i = 0; i < MiniGameData.All.Count; i++) Card(t, si, i, MiniGameData.All[i]);
        TermButton(t, "btnBack", "MiniGame/Back", 0, -262, 250, 72, Sun, icon: "t-rex", onTap: () => si.LoadScene(DinoScenes.Play));
        ModeFacade.SettingsButton(t, si);
    }

    private static void Card(Transform t, SystemInterface si, int index, MiniGameData game)
    {
        // Centres the row on x = 0 with cards 420 apart: two games stand at -210 and 210, three at
        // -420, 0 and 420. Dividing by 2f keeps the half step that an even count needs. Cards are
        // 380 wide, which leaves a gap of 40.
        var x = (index - (MiniGameData.All.Count - 1) / 2f) * 420;
        var card = Panel(t, "miniGameCard" + (index + 1), x, 10, 380, 400, Cream, radius: 32).Transform;
        Panel(card, "iconBack", 0, 110, 170, 150, Night, radius: 30, shadow: false).RaycastTarget = false;
        var icon = Group(card, "gameInfoIcon", 0, 110, 120, 120).AddComponent<Image>();
        icon.Sprite = game.Icon;
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        Term(card, "gameName", game.gameNameTerm, 0, 0, 340, 50, 32, Cocoa, outline: null);
        Term(card, "gameInfo", game.gameInfoTerm, 0, -70, 330, 90, 22, Steel, outline: null).LineSpacing = 1.3f;
        TermButton(card, "btnMiniGame" + (index + 1), "MiniGameSelect/Play", 0, -150, 220, 72, Leaf, icon: "play-button", onTap: () =>
        {
            // A game chosen from the list is a fresh one: the intro shows and the continue is unused.
            GameValue.isContinue = false;
            // Must be set before the scene loads: MiniGameStart1.Start reads it there and skips
            // the intro when it is true.
            GameValue.isNotFirstMiniGamePlay = false;
            GameValue.mg1EnemyHp = -1;
            si.LoadScene(game.scene);
        });
    }
}

/*
 * Builds the battle's modal windows, win, lose and the give-up question, and ties them to the
 * BattleManager. ResultWindows runs one shared builder twice and stores each window with its rate
 * texts in the manager's fields, while ExitPopup hands its window back for Interface to store. The
 * buttons only call manager methods, so what leaving or staying does is decided there.
 */
using Engine.UI.Graphics;
using Game.Dino.Localization;
using static Game.Dino.Scenes.DinoKit;
using static Game.Kit.UiKit;

namespace Game.Dino.Battle;

public static partial class NewBattleScene
{
    private static void ResultWindows(Transform t, BattleManager battle)
    {
        (battle.winResultWindow, battle.winAttackRate, battle.winSmashRate, battle.winDefenceRate) =
            ResultWindow(t, "winResultWindow", "Battle/Win", "trophy", battle);
        (battle.loseResultWindow, battle.loseAttackRate, battle.loseSmashRate, battle.loseDefenceRate) =
            ResultWindow(t, "loseResultWindow", "Battle/Lose", "face-crying", battle);
        // Both result windows come from the same builder, so the lose ribbon is recoloured
        // afterwards; if the path finds no image, the ribbon keeps its colour.
        if (battle.loseResultWindow.Transform.Find("card/ribbon")?.GameObject.GetComponent<Image>() is { } ribbon) ribbon.Color = Color.FromHex(Berry);
    }

    /// <summary>A result window: its picture, one rate row per behaviour, and the way back.</summary>
    private static (GameObject, TermFormat, TermFormat, TermFormat) ResultWindow(Transform t, string name, string title,
        string picture, BattleManager battle)
    {
        var (window, card) = Window(t, name, title, 640, 440);
        Picture(card, name + "Picture", picture, -200, 40, 150);
        // Captures card and name, so the two windows' rows get different object names, such as
        // "winResultWindow" or "loseResultWindow" before the type.
        TermFormat Row(string type, string term, float y)
        {
            Picture(card, name + type + "Icon", IconOf(type), -75, y, 46);
            var text = Label(card, name + type + "Rate", "", 130, y, 300, 50, 28, Cocoa, outline: null);
            text.Alignment = TextAnchor.MiddleLeft;
            return TermFormat.Attach(text.GameObject, term);
        }
        var attack = Row(BattleManager.ATTACK_NAME, "Battle/AttackRate", 110);
        var smash = Row(BattleManager.SMASH_NAME, "Battle/SmashRate", 40);
        var defence = Row(BattleManager.DEFENSE_NAME, "Battle/DefenseRate", -30);
        TermButton(card, "btnBack", "Battle/Back", 0, -150, 240, 76, Leaf, icon: "t-rex", onTap: battle.ExitBattle);
        // The three rates share one type, so the compiler can't catch a swap: keep this order in
        // step with the assignments in ResultWindows.
        return (window, attack, smash, defence);
    }

    private static GameObject ExitPopup(Transform t, BattleManager battle)
    {
        var (window, card) = Window(t, "exitPopup", "Battle/ExitTitle", 600, 360);
        Term(card, "exitQuestion", "Battle/ExitQuestion", 0, 50, 520, 110, 28, Cocoa, outline: null);
        TermButton(card, "btnGiveUp", "Battle/GiveUp", -140, -100, 230, 76, Berry, icon: "hand-waving", onTap: battle.ExitBattleToLose);
        TermButton(card, "btnStay", "Battle/Stay", 140, -100, 230, 76, Leaf, icon: "crossed-swords", onTap: battle.HideExitPopup);
        return window;
    }
}

/*
 * Adds a BattleFeedback to the given transform's object, links it with the battle in both
 * directions, and gives it the button groups and the result plate, which starts hidden.
 */
using Engine;
using static Game.Dino.Scenes.DinoKit;
using static Game.Scenes.Kit.UiKit;

namespace Game.Dino.Scenes;

public static partial class NewBattleScene
{
    /// <summary>The exchange's words between the fighters, and the dimming of the behaviour buttons.</summary>
    private static void Feedback(Transform t, BattleManager battle)
    {
        var feedback = t.GameObject.AddComponent<BattleFeedback>();
        feedback.battle = battle;
        battle.feedback = feedback;
        // The buttons must already be direct children of `t`; one that isn't found is skipped
        // silently and never joins the list.
        foreach (var name in new[] { "btnAttack", "btnSmash", "btnDefense" })
            if (t.Find(name) is { } button) feedback.buttons.Add(button.GameObject.AddComponent<CanvasGroup>());
        var plate = Panel(t, "exchangeResult", 0, 192, 540, 70, Cream, radius: 35);
        plate.RaycastTarget = false;
        var text = Term(plate.Transform, "exchangeResultText", "", 0, 0, 510, 64, 36, Cocoa, outline: null);
        // Term attached this Localize to the label.
        feedback.resultText = text.GetComponent<Localize>();
        feedback.resultPlate = plate.GameObject;
        plate.GameObject.SetActive(false);
    }
}

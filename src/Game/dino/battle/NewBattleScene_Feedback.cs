using Engine.Assets;
using Engine.Rendering;
using Engine.UI.Layout;
using Game.Dino.Localization;
using Game.Dino.Motion;
using static Game.Dino.Scenes.DinoKit;
using static Game.Kit.SceneKit;
using static Game.Kit.UiKit;

namespace Game.Dino.Battle;

public static partial class NewBattleScene
{
    /// <summary>The exchange's words between the fighters, and the dimming of the behaviour buttons.</summary>
    private static void Feedback(Transform t, BattleManager battle)
    {
        var feedback = t.GameObject.AddComponent<BattleFeedback>();
        feedback.battle = battle;
        battle.feedback = feedback;
        feedback.hint = t.Find("hintPill")?.GameObject;
        foreach (var name in new[] { "btnAttack", "btnSmash", "btnDefense" })
            if (t.Find(name) is { } button) feedback.buttons.Add(button.GameObject.AddComponent<CanvasGroup>());
        // Narrow enough to pass between the enemy's third skull and the player's gauge badge.
        var plate = Panel(t, "exchangeResult", 0, 192, 500, 70, Cream, radius: 35);
        plate.RaycastTarget = false;
        var text = Term(plate.Transform, "exchangeResultText", "", 0, 0, 470, 64, 36, Cocoa, outline: null);
        feedback.resultText = text.GetComponent<Localize>();
        feedback.resultPlate = plate.GameObject;
        plate.GameObject.SetActive(false);
    }

    /// <summary>The enemy's rank: skulls under its gauge, and the glow behind it and the crown over it.</summary>
    private static void Menace(Transform t, BattleManager battle)
    {
        var menace = battle.enemySk.GameObject.AddComponent<EnemyMenace>();
        menace.enemy = battle.enemySk;
        battle.menace = menace;
        for (var i = 0; i < EnemyMenace.Glows.Length; i++)
            menace.skulls.Add(Picture(t, "enemyRank" + i, "skull", -380 + 44 * i, 222, 38).GameObject);
        for (var i = 0; i < 3; i++)
        {
            var ring = new GameObject("enemyAura" + i).AddComponent<SpriteRenderer>();
            ring.Sprite = Art.Circle(Color.White, 1f);
            ring.SortingOrder = -19 + i;
            ring.GameObject.SetActive(false);
            menace.glows.Add(ring);
        }
        var crown = Sprite(null, "enemyCrown", "crown", 0, 0, height: 1.0f, order: DinoLayers.Skeleton + 1).GetComponent<SpriteRenderer>()!;
        crown.GameObject.SetActive(false);
        menace.crown = crown;
    }
}

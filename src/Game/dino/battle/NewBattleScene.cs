/*
 * Builds the battle scene's objects in code and wires them into one BattleManager. Build creates
 * the manager first, then hands it to helpers that fill its lists and fields with the backdrop,
 * behaviours, fighters and interface. All of it must be in place before the manager's Awake and
 * Start run, since they use those fields unchecked. Start then picks a random backdrop and applies
 * the chosen difficulty, so the first backdrop and the easiest enemy set here are only starting
 * values.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.Skeletal.Loading;
using Engine.Skeletal.Views;
using Game.Core.Audio;
using Game.Dino.Background;
using Game.Dino.Motion;
using Game.Dino.Resources;
using Game.Dino.Scenes;
using static Game.Kit.SceneKit;

namespace Game.Dino.Battle;

/// <summary>
/// The battle scene: a jungle arena drawn from the dinosaur backgrounds, the player's dinosaur on the right facing
/// the enemy of the chosen difficulty on the left, and over them the gauges, the hint, the exchange banner, the
/// behaviour buttons and the windows.
/// </summary>
public static partial class NewBattleScene
{
    /// <summary>
    /// Places the player, the shadows and the defeat effects; the enemy's height comes from
    /// DifficultyTable, so a change here does not move it.
    /// </summary>
    public const float GroundY = -2.7f;
    public static readonly Vector3 PlayerAt = new(4.9f, GroundY, 0);
    public const float PlayerScale = 2.1f;
    // The play scene's places with a clear sky: clouds under the gauges would read as blank labels.
    public static readonly string[] Backgrounds = { "dino/bg/dino46-bg1-arena", "dino/bg/dino46-bg2-arena", "dino/bg/dino51-bg1-arena", "dino/bg/dino51-bg2-arena" };
    /// <summary>
    /// In difficulty order, matching DifficultyTable.Rows: BattleManager indexes the loaded list by
    /// Difficulty, so 2 means the third skeleton.
    /// </summary>
    public static readonly string[] Enemies = { "dino42", "dino61", "dino16" };

    public static void Build()
    {
        MainCamera(JungleBackdrop.Sky);
        var battle = new GameObject("BattleManager").AddComponent<BattleManager>();
        battle.si = ModeFacade.Place(ClipCatalog.ModeMusic.Battle);
        battle.bg = Backdrop();
        foreach (var art in Backgrounds) battle.bgList.Add(Art.Get(art));
        foreach (var enemy in Enemies)
            if (SkeletonLibrary.Shared.TryLoad(enemy) is { } data) battle.dinoList.Add(data);
        Behaviours(battle);
        Fighters(battle);
        Interface(battle);
    }

    private static SpriteRenderer Backdrop()
    {
        var o = Empty(null, "bg");
        var sr = o.AddComponent<SpriteRenderer>();
        sr.SortingOrder = -40;
        // Every backdrop is one play-scene tile, which spans the screen's width exactly.
        var width = Art.Get(Backgrounds[0]).WorldSize.X;
        // One factor on both axes keeps the proportions, and a zero width leaves the scale alone.
        // Start swaps the sprite without rescaling, so the backgrounds must share the first one's
        // width.
        if (width > 0) o.Transform.LocalScale = new Vector3(BGScroll.INCREASEDSITANCE / width, BGScroll.INCREASEDSITANCE / width, 1);
        var arena = Empty(null, "arena").Transform;
        JungleBackdrop.Oval(arena, "shadowLeft", "#00000030", -5.2f, GroundY - 0.05f, 5.0f, 0.8f, -20);
        JungleBackdrop.Oval(arena, "shadowRight", "#00000030", PlayerAt.X, GroundY - 0.05f, 4.4f, 0.8f, -20);
        return sr;
    }

    /// <summary>The player's three behaviours and the enemy's three, each with its animation and icon.</summary>
    private static void Behaviours(BattleManager battle)
    {
        // Each list gets its own BehaviorType objects because ShuffleEnemyBehaviors writes weights
        // into the enemy's and reorders them, while SelectBehavior picks the player's by index and
        // relies on this order.
        foreach (var list in new[] { battle.behaviors, battle.enemyBehaviors })
        {
            list.Add(new BehaviorType { type = BattleManager.ATTACK_NAME, motionName = "N_atk1", icon = Art.Get(IconOf(BattleManager.ATTACK_NAME)) });
            list.Add(new BehaviorType { type = BattleManager.SMASH_NAME, motionName = "N_atk4", icon = Art.Get(IconOf(BattleManager.SMASH_NAME)) });
            list.Add(new BehaviorType { type = BattleManager.DEFENSE_NAME, motionName = "N_def", icon = Art.Get(IconOf(BattleManager.DEFENSE_NAME)) });
        }
    }

    public static string IconOf(string type) => type switch
    {
        BattleManager.ATTACK_NAME => "crossed-swords",
        BattleManager.SMASH_NAME => "collision",
        _ => "shield",
    };

    private static void Fighters(BattleManager battle)
    {
        var record = ResourcesManager.Instance.currentDinoInfo;
        if (record == null)
        {
            Log.Warn($"NewBattleScene started with no current dinosaur; '{MotionController.FallbackDino}' is used");
            record = ResourcesManager.Instance.GetLoadData(MotionController.FallbackDino);
        }
        // Two fallbacks: a missing current dinosaur is replaced by the fallback's record, and if
        // that is null too, the fallback's name is used directly as the skeleton.
        var player = Fighter("playerSk", record?.dinoSkeletonData ?? MotionController.FallbackDino, PlayerAt, PlayerScale, flip: false);
        battle.playerSk = player;
        battle.enemySk = Fighter("enemySk", Enemies[0], new Vector3(DifficultyTable.Rows[0].Position, 0), DifficultyTable.Rows[0].Scale, flip: true);
        battle.playerDefeatEff = Effect("playerDefeatEff", PlayerAt + new Vector3(0, 1.6f, 0));
        battle.enemyDefeatEff = Effect("enemyDefeatEff", new Vector3(-5.2f, GroundY + 1.6f, 0));
    }

    /// <summary>
    /// The skeleton art looks to the left, so the player on the right stays unflipped and the enemy
    /// on the left is flipped to face it.
    /// </summary>
    private static SkeletonView Fighter(string name, string skeleton, Vector3 at, float scale, bool flip)
    {
        var o = new GameObject(name);
        o.Transform.Position = at;
        o.Transform.LocalScale = new Vector3(scale, scale, 1);
        var view = o.AddComponent<SkeletonView>();
        view.SortingOrder = DinoLayers.Skeleton;
        view.FlipX = flip;
        if (SkeletonLibrary.Shared.TryLoad(skeleton) is { } data) view.Initialize(data);
        return view;
    }

    private static SkeletonView Effect(string name, Vector3 at)
    {
        // A defeat effect is built like a fighter but drawn five layers above them, and stays
        // inactive until BattleManager.AfterHit switches it on for the loser.
        var view = Fighter(name, "defeatEffect", at, 1.6f, flip: false);
        view.SortingOrder = DinoLayers.Skeleton + 5;
        view.GameObject.SetActive(false);
        return view;
    }
}

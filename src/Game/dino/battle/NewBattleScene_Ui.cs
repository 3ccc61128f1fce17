using Engine.UI.Graphics;
using Engine.UI.Layout;
using Game.Dino.Localization;
using Game.Dino.Motion;
using Game.Dino.Resources;
using Game.Dino.Scenes;
using Game.Dino.Shared;
using static Game.Dino.Scenes.DinoKit;
using static Game.Kit.UiKit;

namespace Game.Dino.Battle;

public static partial class NewBattleScene
{
    /// <summary>Canvas units of a behaviour icon before its pop (it shows at 2.5 times this).</summary>
    public const float IconSize = 44;

    private static void Interface(BattleManager battle)
    {
        var t = Canvas("BattleCanvas").Transform;
        var enemy = Enemies[Math.Clamp(GameValue.battleTargetNum, 0, Enemies.Length - 1)];
        var player = ResourcesManager.Instance.currentDinoInfo?.dinoSkeletonData ?? MotionController.FallbackDino;
        battle.enemyGageBar = Gauge(t, "enemyGage", -250, "#a77bd6", new RigIcon.Pose(enemy, null, "N_stand"));
        battle.playerGageBar = Gauge(t, "playerGage", 250, Leaf, RigIcon.Raptor with { skeleton = player, facingRight = false });
        battle.enemyIcon = Icon(t, "enemyIcon", -330);
        battle.playerIcon = Icon(t, "playerIcon", 330);
        battle.enemybehaviorPerText = Hint(t);
        battle.battleLoading = Banner(t);
        BehaviourButtons(t, battle);
        Feedback(t, battle);
        Menace(t, battle);
        IconButton(t, "btnExitPopup", "arrow-left", -515, 262, 80, Cream, battle.ShowExitPopup);
        ModeFacade.SettingsButton(t, battle.si);
        ResultWindows(t, battle);
        battle.exitPopup = ExitPopup(t, battle);
    }

    /// <summary>A life gauge: a dark track, the filled bar, and the fighter's badge at its outer end: the fighter itself, rigged.</summary>
    private static Image Gauge(Transform t, string name, float x, string color, RigIcon.Pose badge)
    {
        var track = Panel(t, name, x, 262, 330, 40, Night, radius: 20).Transform;
        var bar = Panel(track, name + "Bar", 0, 0, 314, 26, color, radius: 13, shadow: false);
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        // Both bars drain away from the badges, which meet in the middle of the screen.
        bar.FillOrigin = x < 0 ? 1 : 0;
        bar.RaycastTarget = false;
        var badgeX = x < 0 ? 180 : -180;
        Panel(track, name + "Badge", badgeX, 0, 64, 64, Cream, radius: 32);
        RigIcon.Into(Picture(track, name + "BadgeIcon", "t-rex", badgeX, 0, 48), badge);
        return bar;
    }

    private static Image Icon(Transform t, string name, float x)
    {
        var icon = Picture(t, name, "crossed-swords", x, 70, IconSize);
        icon.Transform.LocalScale = new System.Numerics.Vector3(2.5f, 2.5f, 1);
        icon.GameObject.SetActive(false);
        return icon;
    }

    /// <summary>The enemy's odds on the sand between the fighters, clear of their feet and of the buttons below.</summary>
    private static TermFormat Hint(Transform t)
    {
        var pill = Panel(t, "hintPill", 0, -122, 440, 48, Cream, radius: 24).Transform;
        Picture(pill, "hintIcon", "crystal-ball", -196, 0, 34);
        var text = Label(pill, "enemybehaviorPerText", "", 18, 0, 384, 44, 22, Cocoa, outline: null);
        return TermFormat.Attach(text.GameObject, "");
    }

    /// <summary>The exchange banner: it waits above the screen and drops in with its two halves while a turn plays.</summary>
    private static UIRect Banner(Transform t)
    {
        // Shown, it hangs below the gauges' badges and between the two behaviour icons.
        var banner = Group(t, "battleLoading", 0, BattleManager.BannerHiddenY, 520, 96);
        var ribbon = Panel(banner.Transform, "bannerRibbon", 0, 0, 520, 92, Berry, radius: 46);
        Picture(ribbon.Transform, "bannerSwordsLeft", "crossed-swords", -200, 0, 64);
        Picture(ribbon.Transform, "bannerSwordsRight", "crossed-swords", 200, 0, 64);
        Term(ribbon.Transform, "bannerText", "Battle/Fight", 0, 0, 300, 78, 50, outline: Cocoa);
        var sparks = Group(banner.Transform, "bannerSparks", 0, 0, 520, 96);
        Picture(sparks.Transform, "spark1", "sparkles", -236, 30, 48);
        Picture(sparks.Transform, "spark2", "electric", 236, -20, 48);
        ribbon.GameObject.SetActive(false);
        sparks.SetActive(false);
        return banner.GetComponent<UIRect>()!;
    }

    private static void BehaviourButtons(Transform t, BattleManager battle)
    {
        var names = new[] { ("btnAttack", "Battle/Attack", Sun), ("btnSmash", "Battle/Smash", Lava), ("btnDefense", "Battle/Defense", Sky) };
        for (var i = 0; i < names.Length; i++)
        {
            var index = i;
            var (name, term, color) = names[i];
            TermButton(t, name, term, -270 + 270 * i, -258, 240, 84, color, icon: IconOf(battle.behaviors[i].type),
                onTap: () => battle.SelectBehavior(index));
        }
    }
}

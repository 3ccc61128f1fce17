using System.Numerics;
using Engine.Skeletal.Loading;
using Engine.Skeletal.Views;
using Engine.Tweening;
using Engine.UI.Graphics;
using Game.Core.Audio;
using Game.Dino.Framework;
using Game.Dino.Scenes;
using Game.Dino.Shared;
using Game.Kit;
using static Game.Dino.Scenes.DinoKit;
using static Game.Kit.UiKit;

namespace Game.Dino.MiniGame;

/// <summary>
/// The mini game: a museum hall at night, the guard on the left, the jewel in its glass case in the middle and
/// the player's dinosaur on the right, with the case's health bar, the intro panel and the result windows.
/// Tapping anywhere strikes the case.
/// </summary>
public static partial class MiniGameScene
{
    /// <summary>Ten blows break the case, so the scars at 8, 6 and 3 show on the way.</summary>
    public const float Damage = 1;
    /// <summary>The guard turns away for 2.5 to 4.5 s; its spoken warning lasts longer than a blow.</summary>
    public const float MinAway = 2.5f, MaxAway = 4.5f, MinLook = 1.5f, MaxLook = 2.5f;
    /// <summary>The result window's entrance.</summary>
    public const string ResultSound = "MG_CARD_OK";
    private const float FeetY = -200, SkeletonScale = 80;

    public static void Build()
    {
        var record = CurrentDino.For(DinoScenes.MiniGame);
        SceneKit.MainCamera(MuseumHall.Wall);
        MuseumHall.Build();
        var si = ModeFacade.Place(ClipCatalog.ModeMusic.MiniGame);
        var canvas = Canvas("MiniGameCanvas");
        var t = canvas.Transform;
        var mg = canvas.AddComponent<MiniGameController1>();
        mg.si = si;
        mg.MAX_HEALTH = 10;
        mg.atkDamage = Damage;
        mg.GameNomalType = false;
        (mg.minDoNotLookTime, mg.maxDoNotLookTime, mg.minlookTime, mg.maxlookTime) = (MinAway, MaxAway, MinLook, MaxLook);

        var attack = Button(t, "attackPanel", 0, 0, 10, 10, "#ffffff");
        attack.GameObject.Fill();
        attack.GetComponent<Image>()!.Color = Color.White.WithAlpha(0);
        attack.PressScale = 1;
        attack.OnClick.AddListener(mg.OnClickAttack);

        mg.enemySk = SkeletonUi.View(t, "enemySk", "mgGuard", -390, FeetY, SkeletonScale, animation: "MG_Enemy_Idle2");
        var mark = Picture(t, "guardWarning", "exclamation", -330, 40, 70);
        mark.Transform.DOScale(1.15f, 0.25f).SetLoops(-1, LoopType.Yoyo);
        mark.GameObject.SetActive(false);
        var warning = mg.enemySk.GameObject.AddComponent<GuardWarning>();
        (warning.guard, warning.mark) = (mg.enemySk, mark.GameObject);
        Case(t, mg);
        mg.playerSk = SkeletonUi.View(t, "playerSk", record.dinoSkeletonData, 330, FeetY, SkeletonScale, animation: "MG_Idle");
        mg.playerSk.Skeleton.Alpha = MiniGameController1.RestAlpha;
        mg.IronBars = Bars(t, mg, si, 390, FeetY);
        Effects(t, mg);
        Hud(t, mg, si);
        mg.sirenFadeImage = Siren(t, mg, si);
        mg.caption = Caption(t);
        Windows(t, mg, si, record);
        Intro(t, mg, si);
        ModeFacade.SettingsButton(t, si);
    }

    private static void Effects(Transform t, MiniGameController1 mg)
    {
        var pool = Group(t, "effectPool", 40, FeetY).AddComponent<EffectObjectPool>();
        var template = Group(t, "hitEffect", 0, 0, 10, 10).AddComponent<SkeletonGraphic>();
        template.Scale = 90;
        if (SkeletonLibrary.Shared.TryLoad("hitEffect") is { } data) template.Initialize(data);
        template.GameObject.SetActive(false);
        pool.effect = template.GameObject;
        pool.InitEffectNum = 3;
        pool.effectLocationList = new List<Vector3> { new(40, 190, 0), new(-10, 140, 0), new(80, 230, 0) };
        mg.effectOP = pool;
    }

    /// <summary>The case's health along the top, with the way back to the play scene beside it.</summary>
    private static void Hud(Transform t, MiniGameController1 mg, SystemInterface si)
    {
        var hud = Group(t, "healthDisplay", 0, 262, 460, 64);
        var h = hud.Transform;
        Panel(h, "healthBack", 20, 0, 420, 56, Cream, radius: 28).RaycastTarget = false;
        Picture(h, "healthIcon", "gem", -175, 2, 52);
        Panel(h, "healthTrack", 40, 0, 330, 26, "#e3d4c2", radius: 13, shadow: false).RaycastTarget = false;
        var fill = Panel(h, "tresureHealthBar", 40, 0, 330, 26, Berry, radius: 13, shadow: false);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.RaycastTarget = false;
        mg.tresureHealthBar = fill;
        var manager = t.GameObject.AddComponent<MiniGameManager>();
        manager.si = si;
        IconButton(h, "btnSkip", "arrow-left", -510, 0, 84, Cream, manager.ClickSkip);
    }
}

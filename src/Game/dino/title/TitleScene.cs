using System.Numerics;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Game.Core.Audio;
using Game.Dino.Localization;
using Game.Dino.Scenes;
using Game.Dino.Select;
using Game.Dino.Shared;
using Game.Menus.Start;
using static Game.Dino.Scenes.DinoKit;
using static Game.Kit.SceneKit;
using static Game.Kit.UiKit;

namespace Game.Dino.Title;

/// <summary>
/// The mode's title: the jungle with the dinosaurs the player plays, rigged and moving (the raptor in its animal
/// and its robot form, the crested duck-bill behind them), the logo in the current language, "touch to start"
/// over the whole screen, the settings gear, the way back to the level game and the version.
/// </summary>
public static class TitleScene
{
    public static void Build()
    {
        MainCamera(JungleBackdrop.Sky);
        var world = JungleBackdrop.Build();
        // Lower and to the right than on the other screens, so its smoke rises beside the logo, not behind it.
        if (world.Find("volcano") is { } volcano) volcano.LocalPosition += new Vector3(1.6f, -1.3f, 0);
        Cast(world);

        var si = ModeFacade.Place(ClipCatalog.ModeMusic.Title);
        var canvas = Canvas("TitleCanvas");
        var t = canvas.Transform;
        var manager = canvas.AddComponent<TitleManager>();
        manager.uiController = si;

        var touch = Group(t, "btnTouch").Fill().AddComponent<Image>();
        touch.Color = Color.Clear;
        var touchButton = touch.GameObject.AddComponent<Button>();
        touchButton.PressScale = 1f;
        touchButton.OnClick.AddListener(manager.Touch);

        var logo = Group(t, "gameTitle", 0, 150, 700, 250).AddComponent<Image>();
        logo.PreserveAspect = true;
        logo.RaycastTarget = false;
        var lang = logo.GameObject.AddComponent<LanguageImage>();
        (lang.korean, lang.english) = (DinoArt.Title(true), DinoArt.Title(false));

        var prompt = Term(t, "touchText", "Title/Touch", 0, -190, 600, 70, 40, outline: Night);
        prompt.GameObject.AddComponent<Breathing>();
        manager.versionText = Label(t, "versionText", "", 470, -290, 240, 36, 22, Cream, outline: Night);

        ModeFacade.SettingsButton(t, si);
        IconButton(t, "btnBackToGame", "arrow-left", -510, 262, 84, Cream, manager.BackToGame);
    }

    /// <summary>The raptor faces its robot self across the track; the crested duck-bill looks on from the foot of the volcano.</summary>
    private static void Cast(Transform world)
    {
        var raptor = SkeletonWorld.View(world, "titleDino", DinoSelectManager.FirstDino, -5.4f, -3.3f, 1.25f, -10,
            animation: "N_stand", facingRight: true);
        PoseCycle.On(raptor.GameObject, "N_stand", every: 6f, first: 1.5f, "N_cry", "N_bite");
        var robot = SkeletonWorld.View(world, "titleRobot", DinoSelectManager.FirstDino, 5.3f, -3.4f, 1.2f, -10,
            skin: GameConst.SKIN_ROBOT, animation: "R_stand");
        PoseCycle.On(robot.GameObject, "R_stand", every: 6f, first: 4.5f, "R_cry", "R_bite");
        SkeletonWorld.View(world, "titleDuckbill", DinoSelectManager.SecondDino, 0.9f, -2.1f, 0.62f, -25, animation: "N_stand");
    }
}

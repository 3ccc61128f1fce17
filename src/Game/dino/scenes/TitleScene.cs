using System.Numerics;
using Engine;
using static Game.Dino.Scenes.DinoKit;
using static Game.Scenes.Kit.SceneKit;
using static Game.Scenes.Kit.UiKit;

namespace Game.Dino.Scenes;

/// <summary>
/// The mode's title: the jungle with a robot dinosaur stomping by, the logo in the current language, "touch to
/// start" over the whole screen, the settings gear, the way back to the level game and the version.
/// </summary>
public static class TitleScene
{
    public static void Build()
    {
        MainCamera(JungleBackdrop.Sky);
        var world = JungleBackdrop.Build();
        Sprite(world, "titleDino", "t-rex", -4.8f, -2.0f, height: 3.6f, order: -10).Flipped();
        Sprite(world, "titleRobot", "robot", 4.9f, -2.2f, height: 2.6f, order: -10);
        Sprite(world, "titleSauropod", "sauropod", 7.2f, -1.3f, height: 2.2f, order: -25);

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
}

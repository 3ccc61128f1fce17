using System.Numerics;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Game.Core.Audio;
using Game.Dino.Scenes;
using Game.Dino.Select;
using Game.Dino.Shared;
using static Game.Dino.Scenes.DinoKit;
using static Game.Kit.SceneKit;
using static Game.Kit.UiKit;

namespace Game.Dino.Combine;

/// <summary>The combination screen: the title lettering, the robot and the animal side by side, a button under each.</summary>
public static class CombineSelectScene
{
    public const float DinoScale = 80f;

    public static void Build()
    {
        MainCamera(JungleBackdrop.Sky);
        // The backdrop's rock would peek out under the robot's card like a stray claw: it lies wholly behind the card.
        JungleBackdrop.Build().Find("rock")!.LocalPosition += new Vector3(0, RockLift, 0);
        var si = ModeFacade.Place(ClipCatalog.ModeMusic.Select);
        var canvas = Canvas("CombineCanvas");
        var t = canvas.Transform;
        var m = canvas.AddComponent<CombineSelectManager>();
        m.si = si;

        var title = Group(t, "title", 0, 225, 620, 150).AddComponent<Image>();
        title.PreserveAspect = true;
        title.RaycastTarget = false;
        (m.title, m.titleKr, m.titleEn) = (title, DinoArt.CombineTitle(true), DinoArt.CombineTitle(false));

        Stage(t, "robotStage", -265, Steel, "#5f7a91");
        Stage(t, "dinoStage", 265, Jungle, "#23805a");
        // The robot stands in a window the size of its card, which clips its dash off and back on.
        var robotCard = Group(t, "robotCard", -265, StageY, StageW, StageH);
        robotCard.AddComponent<RectMask2D>();
        m.robotSk = SkeletonUi.View(robotCard.Transform, "robotSk", DinoSelectManager.FirstDino, 0, -150 - StageY, DinoScale,
            skin: GameConst.SKIN_ROBOT, animation: "R_stand");
        (m.dashHomeX, m.dashOutX, m.dashInX) = (0, StageW / 2 + RobotReach, -StageW / 2 - RobotReach);
        m.dinoSk = SkeletonUi.View(t, "dinoSk", DinoSelectManager.FirstDino, 265, -150, DinoScale, animation: "N_stand");

        var robot = TermButton(t, "btnRobotForm", "Combine/Robot", -265, -245, 260, 72, Sky, icon: "robot", onTap: m.OnClickRobot);
        var dino = TermButton(t, "btnDinoForm", "Combine/Dino", 265, -245, 260, 72, Leaf, icon: "t-rex", onTap: m.OnClickDino);
        m.robotBtnText = robot.Transform.Find("Text")?.GameObject.GetComponent<Text>();
        m.dinoBtnText = dino.Transform.Find("Text")?.GameObject.GetComponent<Text>();
        IconButton(t, "btnBackToSelect", "arrow-left", -510, 262, 84, Cream, () => si.LoadScene(DinoScenes.Select));
        ModeFacade.SettingsButton(t, si);
    }

    /// <summary>How far the backdrop's rock is lifted on this screen.</summary>
    private const float RockLift = 1f;
    private const float StageY = -40, StageW = 420, StageH = 330;
    /// <summary>How far the robot's art reaches either side of its feet on the card, and a little more.</summary>
    private const float RobotReach = 3.2f * DinoScale;

        /// <summary>A rounded stage with a lit floor the form stands on.</summary>
    private static void Stage(Transform t, string name, float x, string color, string floor)
    {
        var stage = Panel(t, name, x, StageY, StageW, StageH, color, radius: 40).Transform;
        Panel(stage, "floor", 0, -105, 360, 70, floor, radius: 35, shadow: false);
        Picture(stage, "spark", "sparkles", 150, 120, 56);
    }
}

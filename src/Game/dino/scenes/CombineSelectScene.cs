/*
 * Builds the combination screen and fills the fields of the CombineSelectManager on its canvas:
 * the facade, the title in both languages, the two skeletons and the button labels. The facade is
 * placed before the canvas because the manager, the back button and the settings button all use
 * it. After Build, taps on the two form buttons go to the manager, while the back button loads the
 * select scene directly.
 */
using Engine;
using static Game.DinoKit;
using static Game.SceneKit;
using static Game.UiKit;

namespace Game;

/// <summary>The combination screen: the title lettering, the robot and the animal side by side, a button under each.</summary>
public static class CombineSelectScene
{
    public const float DinoScale = 80f;

    public static void Build()
    {
        MainCamera(JungleBackdrop.Sky);
        JungleBackdrop.Build();
        var si = ModeFacade.Place(ClipCatalog.ModeMusic.Select);
        var canvas = Canvas("CombineCanvas");
        var t = canvas.Transform;
        var m = canvas.AddComponent<CombineSelectManager>();
        m.si = si;

        var title = Group(t, "title", 0, 225, 620, 150).AddComponent<Image>();
        title.PreserveAspect = true;
        title.RaycastTarget = false;
        (m.title, m.titleKr, m.titleEn) = (title, DinoArt.CombineTitle(true), DinoArt.CombineTitle(false));

        var forms = Group(t, "forms", -200, 0, 10, 10).Transform;
        Panel(t, "robotStage", -265, -40, 420, 320, Steel, radius: 40).Color = Color.FromHex(Steel).WithAlpha(0.85f);
        Panel(t, "dinoStage", 265, -40, 420, 320, Jungle, radius: 40).Color = Color.FromHex(Jungle).WithAlpha(0.85f);
        // The group was made before the stage panels, so without this the robot would be drawn
        // behind its panel.
        forms.SetAsLastSibling();
        // Local to `forms` at -200, so -65 puts the robot at -265, the centre of its stage; the
        // animal hangs on the canvas itself and uses 265 directly.
        m.robotSk = SkeletonUi.View(forms, "robotSk", DinoSelectManager.FirstDino, -65, -150, DinoScale,
            skin: GameSystem.GameConst.SKIN_ROBOT, animation: "R_stand");
        m.dinoSk = SkeletonUi.View(t, "dinoSk", DinoSelectManager.FirstDino, 265, -150, DinoScale, animation: "N_stand");

        var robot = TermButton(t, "btnRobotForm", "Combine/Robot", -265, -245, 260, 72, Sky, icon: "robot", onTap: m.OnClickRobot);
        var dino = TermButton(t, "btnDinoForm", "Combine/Dino", 265, -245, 260, 72, Leaf, icon: "t-rex", onTap: m.OnClickDino);
        // Stays null when the button has no "Text" child.
        m.robotBtnText = robot.Transform.Find("Text")?.GameObject.GetComponent<Text>();
        m.dinoBtnText = dino.Transform.Find("Text")?.GameObject.GetComponent<Text>();
        IconButton(t, "btnBackToSelect", "arrow-left", -510, 262, 84, Cream, () => si.LoadScene(DinoScenes.Select));
        ModeFacade.SettingsButton(t, si);
    }
}

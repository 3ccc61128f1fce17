/*
 * Builds the selection scene and wires it to a DinoSelectManager. Build places the camera,
 * backdrop and mode interface, then the canvas with the manager, and then the two pages and the
 * controls, storing what the manager drives in its fields. The manager's own code does the paging
 * and the start.
 */
using System.Numerics;
using Engine.UI.Layout;
using Game.Core.Audio;
using Game.Dino.Scenes;
using static Game.Dino.Scenes.DinoKit;
using static Game.Kit.SceneKit;
using static Game.Kit.UiKit;

namespace Game.Dino.Select;

/// <summary>
/// The dinosaur selection: a night jungle under spotlights, one page per dinosaur with its animal and robot
/// forms, the paging arrows, the start button and the way to the combination screen.
/// </summary>
public static partial class SelectScene
{
    /// <summary>
    /// Canvas units per skeleton unit, shared by the four skeletons so the forms stand at one
    /// scale; their shadows come out 200 * 70 / 64 = 218.75 wide.
    /// </summary>
    public const float DinoScale = 70f;

    public static void Build()
    {
        MainCamera(Night);
        NightBackdrop();
        var si = ModeFacade.Place(ClipCatalog.ModeMusic.Select);
        var canvas = Canvas("SelectCanvas");
        var t = canvas.Transform;
        var m = canvas.AddComponent<DinoSelectManager>();
        // The page entries and clicks play sounds through si without a null check, so it has to be
        // set before the manager starts.
        m.si = si;

        m.moveOutText = Term(t, "moveOutText", "SelectDinoScene/Caption", 0, 268, 640, 50, 24, Mint, outline: Night);
        FirstPage(t, m);
        SecondPage(t, m);

        // These arrows and the start button get no onTap: DinoSelectManager.Awake adds their
        // handlers from the fields, which must be filled by then.
        m.prevBtn = IconButton(t, "prevBtn", "arrow-left", -510, 10, 96, Sun);
        m.nextBtn = IconButton(t, "nextBtn", "arrow-right", 515, 10, 96, Sun);
        m.startBtn = TermButton(t, "startBtn", "SelectDinoScene/Start", 0, -262, 280, 84, Leaf, icon: "play-button");
        TermButton(t, "btnCombine", "SelectDinoScene/Combine", 380, -262, 250, 72, Sky, icon: "gear", onTap: m.GoToCombine);
        ModeFacade.SettingsButton(t, si);

        // Invisible until the start flash raises its alpha to 0.9. It must not be a raycast
        // target, or a fully clear veil would swallow the taps.
        var fade = Veil(t, "fade", 0);
        fade.Color = Color.White.WithAlpha(0);
        fade.RaycastTarget = false;
        m.fade = fade;
        // Switched on when the first dinosaur is started; its active state is also what makes
        // OnClickDino ignore a second tap.
        var block = Veil(t, "block", 0);
        block.GameObject.SetActive(false);
        m.block = block.GameObject;
        m.sorryMsg = SorryMessage(t, m);
    }

    private static readonly Vector2[] Stars = { new(-7.4f, 4.3f), new(-6.5f, 2.3f), new(-7.7f, -1.6f), new(6.9f, 2.0f), new(7.5f, -1.5f) };

    private static void NightBackdrop()
    {
        var root = Empty(null, "backdrop").Transform;
        // Orders run from the sky at -40 through the moon and stars to the hills at -36 and the
        // floor at -35, the higher ones in front.
        Block(root, "sky", Night, 0, 1, 20, 10, order: -40);
        JungleBackdrop.Oval(root, "moonGlow", "#2f5577", 6.2f, 3.4f, 2.6f, 2.6f, -39);
        Sprite(root, "moon", "moon", 6.2f, 3.4f, height: 1.3f, order: -38);
        JungleBackdrop.Oval(root, "hill1", "#1b3348", -5, -2.6f, 12, 5, -36);
        JungleBackdrop.Oval(root, "hill2", "#17304a", 6, -2.9f, 13, 5, -36);
        // Stars only where no text or page lies over the sky: beside the caption and the pages, never behind them.
        for (var i = 0; i < Stars.Length; i++)
            Sprite(root, "star" + i, "star", Stars[i].X, Stars[i].Y, height: 0.35f, order: -38);
        Block(root, "floor", "#1a2c3f", 0, -4.2f, 20, 2, order: -35);
    }

    private static GameObject SorryMessage(Transform t, DinoSelectManager m)
    {
        var msg = Group(t, "sorryMsg", 0, 0, 560, 120);
        // Must stay the first child and keep its CanvasGroup: SorryMsgOff looks it up with
        // GetChild(0) to clear its alpha.
        var inner = Group(msg.Transform, "message", 0, 0, 560, 120);
        inner.AddComponent<CanvasGroup>();
        Panel(inner.Transform, "plate", 0, 0, 560, 120, Night, radius: 30);
        Term(inner.Transform, "text", "Private/WaitUpdate", 0, 0, 520, 100, 30);
        msg.SetActive(false);
        return msg;
    }
}

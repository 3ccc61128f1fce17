/*
 * Builds the play scene's on-screen controls and wires them to the MotionController. Controls runs
 * the builders in order, and they hand their results on through fields of mc: the pad, the stick
 * and the skill panel are stored there for walking, panel slides and the gamepad or key controller
 * to use. The same builders register their rectangles as left, right or foot controls, from which
 * LeadGoal works out the part of the screen left free for the dinosaur. Taps come back through
 * PressHandler and OnClickFormTypeTrans.
 */
using System.Numerics;
using Engine.Skeletal.Data;
using Engine.UI.Building;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Game.Dino.Framework;
using Game.Dino.Motion;
using Game.Dino.Scenes;
using static Game.Dino.Scenes.DinoKit;
using static Game.Kit.UiKit;

namespace Game.Dino.Play;

public static partial class PlayScene
{
    private static void Controls(MotionController mc, SystemInterface si, SkeletonData? data)
    {
        var canvas = Canvas("PlayCanvas");
        var t = canvas.Transform;
        var flash = Veil(t, "transformFlash", 0);
        flash.Color = Color.White.WithAlpha(0);
        // The flash covers the canvas even while transparent, so it must not catch the taps meant
        // for the controls.
        flash.RaycastTarget = false;
        mc.transformFlash = flash;
        Pad(t, mc);
        Stick(t, mc);
        SkillPanel(t, mc, data);
        // Comes after Pad and SkillPanel, since it copies the joystick and panel they store in mc.
        var controller = canvas.AddComponent<ControllerPlay>();
        (controller.pad, controller.skillPanel) = (mc.joystick, mc.currentPlayRightUI?.Transform);
        // Asked anew at each call; without a persistentUI the answer is false.
        controller.windowOpen = () => si.persistentUI is { } ui && ui.IsActiveWindow();
        FormButtons(t, mc);
        Exits(t, mc, si);
        AddPartsHint(t, mc);
        ModeFacade.SettingsButton(t, si);
        // The battle window is modal: built before the buttons that open it, it is raised over all of them.
        t.Find("battleSelectWindow")?.SetAsLastSibling();
    }

    private static void Pad(Transform t, MotionController mc)
    {
        var root = Group(t, "pad", -430, -190, 250, 250);
        var pad = root.AddComponent<PastJoystick>();
        pad.mc = mc;
        mc.joystick = pad;
        // A left control is kept clear over the dinosaur's whole height, while the stick, a foot
        // control, only limits how far left the feet may come.
        mc.leftControls.Add(root.GetComponent<UIRect>()!);
        var ring = root.AddComponent<Image>();
        ring.Color = Color.FromHex(Night).WithAlpha(0.35f);
        // Half of the 250 side, which makes the square a circle. A key reaches 78 + 42 = 120 from
        // the centre along its axis, just inside it.
        ring.CornerRadius = 125;
        ring.RaycastTarget = false;
        pad.current = ring;
        PadKey(root.Transform, pad, "btnLeft", "arrow-left", -78, 0, PastJoystick.JoystickState.Left);
        PadKey(root.Transform, pad, "btnRight", "arrow-right", 78, 0, PastJoystick.JoystickState.Right);
        PadKey(root.Transform, pad, "btnUp", "arrow-up", 0, 78, PastJoystick.JoystickState.Up);
        PadKey(root.Transform, pad, "btnDown", "arrow-down", 0, -78, PastJoystick.JoystickState.Down);
    }

    private static void PadKey(Transform pad, PastJoystick joystick, string name, string icon, float x, float y, PastJoystick.JoystickState dir)
    {
        var key = Button(pad, name, x, y, 84, 84, Cream, icon: icon);
        // The key has no tap action: PadButton presses on pointer down and resets on pointer up,
        // so a direction lasts as long as the hold.
        var hold = key.GameObject.AddComponent<PadButton>();
        hold.pad = joystick;
        hold.dir = dir;
    }

    private static void Stick(Transform t, MotionController mc)
    {
        var stick = UIFactory.Joystick<FixedJoystick>(t, "fixedJoystick", new Vector2(-170, -230), 150);
        stick.mc = mc;
        mc.stick = stick;
        mc.footControls.Add(stick.GetComponent<UIRect>()!);
        if (stick.GetComponent<Image>() is { } bg) bg.Color = Color.FromHex(Night).WithAlpha(0.35f);
    }

    private static void SkillPanel(Transform t, MotionController mc, SkeletonData? data)
    {
        var skills = PlaySkills.Of(data);
        // One row of 92 for each skill and one more for the "trans" button, plus 24 of padding.
        // Five skills give 576, with rows from y = 230 down to -230; no skills, as when data is
        // null, give 116 and a single button at 0.
        var height = 92 * (skills.Count + 1) + 24;
        var panel = Group(t, "currentPlayRightUI", MotionController.PanelShownX, -40, 140, height).GetComponent<UIRect>()!;
        panel.AnchorMin = panel.AnchorMax = new Vector2(1, 0.5f);
        var plate = panel.GameObject.AddComponent<Image>();
        plate.Color = Color.FromHex(Night).WithAlpha(0.45f);
        plate.CornerRadius = 40;
        plate.RaycastTarget = false;
        mc.currentPlayRightUI = panel;
        mc.rightControls.Add(panel);
        var y = height / 2f - 58;
        foreach (var skill in skills)
        {
            // The handler runs at a later tap, so it holds its own row's skill name.
            var s = skill;
            IconButton(panel.Transform, skill, PlaySkills.IconOf(skill), 0, y, 82, Sun, () => mc.PressHandler(s));
            y -= 92;
        }
        // PlaySkills reserves "trans", so this button never doubles one from the loop; y already
        // stands one row below the last skill.
        IconButton(panel.Transform, "btnTrans", "gear", 0, y, 82, Berry, () => mc.PressHandler(MotionController.TRANSMOTION));
    }

    /// <summary>The form buttons sit in the top row, between the ways out and add parts: at the bottom they stood
    /// over the front of the strip, where the dinosaur walks.</summary>
    private static void FormButtons(Transform t, MotionController mc)
    {
        // The name passed on tap is what FormTransformation switches on; one it does not list
        // would select MODESKIN2.
        FitLabel(TermButton(t, "trans1", "Play/Robot", -148, 262, 160, 70, Sky, icon: "robot", onTap: () => mc.OnClickFormTypeTrans("trans1")));
        FitLabel(TermButton(t, "trans2", "Play/Armour", 22, 262, 160, 70, Steel, icon: "shield", onTap: () => mc.OnClickFormTypeTrans("trans2")));
    }

    /// <summary>A short button's label on one line, smaller where the word is long.</summary>
    private static void FitLabel(Button button)
    {
        // A button without a "Text" child is left as it is.
        if (button.Transform.Find("Text")?.GameObject.GetComponent<Text>() is not { } label) return;
        label.Wrap = false;
        label.BestFit = true;
    }
}

/*
 * Builds the viewer's stage, its skeleton object and its controls, then wires them together.
 * SkeletonViewer holds the MotionPlayer, which in turn holds the SkeletonView. Each button calls a
 * method of SkeletonViewer, and the text labels are handed to the viewer or the player as they are
 * made. Chooser supplies the repeated caption, arrows and name.
 */
using Engine.Skeletal.Views;
using Engine.UI.Graphics;
using Game.Dino.Motion;
using Game.Dino.Viewer;
using static Game.Kit.SceneKit;
using static Game.Kit.UiKit;

namespace Game.Scenes;

/// <summary>
/// The skeleton viewer: a stage with a ground line, the skeleton on it, and the choosing buttons above
/// (skeleton, skin and animation with their arrows; play once, loop, facing, speed, one frame on, setup pose).
/// </summary>
public static class SkeletonViewerScene
{
    public static void Build()
    {
        MainCamera("#dff1f7");
        Block(null, "ground", "#c7a27a", 0, -4.3f, 20f, 1.4f);
        // The ground's top edge is at -4.3 + 0.7 = -3.6; this thin line, centred at -3.62, covers
        // that edge.
        Block(null, "groundLine", "#9c7752", 0, -3.62f, 20f, 0.05f);

        var skeleton = new GameObject("skeleton");
        var view = skeleton.AddComponent<SkeletonView>();
        view.SortingOrder = 10;

        var canvas = Canvas("ViewerUI");
        var t = canvas.Transform;
        // Both components must exist before the buttons below, whose actions are bound to this
        // viewer instance.
        var viewer = canvas.AddComponent<SkeletonViewer>();
        var player = canvas.AddComponent<MotionPlayer>();
        player.skeletonAnimation = view;
        viewer.player = player;

        Panel(t, "choices", 0, 262, 1100, 96, Cream, radius: 22);
        viewer.skeletonLabel = Chooser(t, -370, "Skeleton", "Skeleton", viewer.PreviousSkeleton, viewer.NextSkeleton);
        viewer.skinLabel = Chooser(t, 0, "Skin", "Skin", viewer.PreviousSkin, viewer.NextSkin);
        // The arrows act on the viewer, but the name's label belongs to the player.
        player.inputField = Chooser(t, 370, "Animation", "Animation", viewer.PreviousAnimation, viewer.NextAnimation);
        // Replaces the name "labelAnimation" that Chooser gave it.
        player.inputField.GameObject.Name = "inputField";

        // Six buttons 180 apart run from -450 to 450, centred on 0; at 164 wide they leave gaps of
        // 16. A seventh would need a new start or step to stay centred.
        var x = -450f;
        foreach (var (name, label, color, action) in new (string, string, string, Action)[]
                 {
                     ("btnPlayOnce", "Play once", Leaf, viewer.PlayOnce), ("btnLoop", "Loop", Sky, viewer.PlayLooping),
                     ("btnFlip", "Facing", Sun, viewer.ToggleFacing), ("btnSpeed", "Speed", Sun, viewer.NextSpeed),
                     ("btnStep", "Step", Sun, viewer.StepFrame), ("btnSetupPose", "Setup pose", Berry, viewer.SetupPose),
                 })
        {
            // The loop's action variable is fresh on each pass, so every button keeps its own
            // action.
            Button(t, name, x, 178, 164, 56, color, label: label, onTap: _ => action());
            x += 180;
        }

        viewer.infoLabel = Label(t, "info", "", 0, -292, 1100, 36, 22, Cocoa, outline: null);
        viewer.eventsLabel = Label(t, "events", "", 400, -30, 300, 200, 20, Cocoa, outline: null);
        // Text starts at the top left of the box, so added lines run downwards.
        viewer.eventsLabel.Alignment = TextAnchor.UpperLeft;
        // This is display text only; no key is bound here, so a changed key must be changed in
        // this string as well.
        Label(t, "keys", "Up/Down skeleton  Tab skin  Left/Right animation  Space once  Enter loop  Backspace setup pose",
            0, -258, 1100, 28, 16, Cocoa, outline: null);
    }

    /// <summary>A caption, the chosen name between two arrow buttons, centred at `x`; gives the name's label.</summary>
    private static Text Chooser(Transform t, float x, string what, string caption, Action previous, Action next)
    {
        // The argument `what` goes into all four object names, so it must differ between choosers
        // to keep them distinct.
        Label(t, $"caption{what}", caption, x, 290, 300, 26, 18, Cocoa, outline: null);
        Button(t, $"btnPrev{what}", x - 140, 250, 52, 52, Sky, label: "<", onTap: _ => previous());
        Button(t, $"btnNext{what}", x + 140, 250, 52, 52, Sky, label: ">", onTap: _ => next());
        // Starts empty, for the caller to store where the chosen name will be written. At 220 wide
        // it reaches 110 to each side, just short of the arrows, whose inner edges are at 140 - 26
        // = 114.
        return Label(t, $"label{what}", "", x, 250, 220, 44, 24, Cocoa, outline: null);
    }
}

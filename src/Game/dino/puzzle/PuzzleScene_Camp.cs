/*
 * Lays out the first view and the objects of the opening, and wires them to the puzzle script.
 * Taps on the gate, wood, robot and pail send event names that DinoPuzzle54.useItem handles.
 * Objects for later steps are built now but left inactive, and the script shows them when their
 * step comes. Prepared stores a recipe for an animation, which the script starts through
 * PreparedTween.Play.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Tweening;
using Game.Dino.Data;
using Game.Dino.Scenes;
using Game.Dino.Shared;
using Game.Kit;
using static Game.Kit.InteractionKit;
using static Game.Kit.SceneKit;

namespace Game.Dino.Puzzle;

/// <summary>View 0: the gate in the cliff, the pond with the wood in it, and the broken robot with its pail.</summary>
public static partial class PuzzleScene
{
    /// <summary>
    /// Fills loc0 with the scenery and loc1 with the robot and pail. They are separate so the camp
    /// can be seen during the opening while the robot stays hidden. The pail is returned for use at
    /// the well.
    /// </summary>
    private static GameObject Camp(Transform t, DinoPuzzle54 p, DinoBase record)
    {
        var camp = Empty(t, "loc0").Transform;
        p.loc0 = camp.GameObject;
        Block(camp, "cliff", "#8d8f9a", -8.4f, 0.2f, 2.6f, 7f, order: -20);
        Rounded(camp, "cliffTop", "#a3a6b1", -8.0f, 3.4f, 3.2f, 1.2f, 0.6f, order: -19);
        var door = Sprite(camp, "endDoor", DinoArt.Folder + "stone-gate", -6.9f, Ground + 1.5f, height: 3.6f, order: -18);
        door.Item(tap: DinoPuzzle54.OpenDoor);
        var arrow = Sprite(camp, "endDoorArrow", "hand-pointing-down", -6.9f, Ground + 4.0f, height: 0.9f, order: 20);
        // The arrow bobs 0.3 units, half a second each way, without end; CountSand reveals it
        // after the second sandbag.
        arrow.Transform.DOLocalMoveY(Ground + 4.3f, 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        arrow.SetActive(false);
        p.endDoorArrow = arrow;

        // Flat enough that the item bar along the bottom leaves all of it in sight.
        JungleBackdrop.Oval(camp, "pond", "#4fb3ff", -2.6f, Ground - 0.2f, 4.4f, 0.9f, -15);
        JungleBackdrop.Oval(camp, "pondShine", "#8fd3ff", -3.3f, Ground - 0.1f, 1.6f, 0.25f, -14);
        p.sand1 = Sprite(camp, "sand1", DinoArt.Folder + "sand-pile", -3.4f, Ground - 0.25f, height: 0.8f, order: -13, shown: Shown.Inactive);
        p.sand2 = Sprite(camp, "sand2", DinoArt.Folder + "sand-pile", -1.8f, Ground - 0.2f, height: 0.9f, order: -13, shown: Shown.Inactive);
        var wood = Sprite(camp, "wood", "wood", -2.4f, Ground - 0.3f, height: 0.9f, order: -12);
        wood.Transform.LocalRotation = 12;
        wood.Item(tap: "pickupItemWood");
        // The log rises for 0.5 s while turning from 12 to 200 degrees, since Join runs alongside
        // the step before it, then drops for 0.35 s: 0.85 s in all.
        p.wood = Prepared(wood, o => Tweens.Sequence()
            .Append(o.DOLocalMove(new Vector3(-0.9f, Ground + 0.8f, 0), 0.5f).SetEase(Ease.OutQuad))
            .Join(o.DOLocalRotate(200, 0.5f, RotateMode.FastBeyond360))
            .Append(o.DOLocalMove(new Vector3(-0.1f, Ground - 0.55f, 0), 0.35f).SetEase(Ease.InQuad)));
        // The zone shares the pond's centre and width but is taller, 1.6 against 0.9. It stays
        // inactive until the wood is gone and the robot stands ready, and GiveSandBag hides it
        // while a bag is being poured.
        var sandZone = InteractionKit.TriggerZone(camp, "checkBoxToSand", -2.6f, Ground - 0.2f, 4.4f, 1.6f);
        Sprite(sandZone.Transform, "sandMark", "sparkles", 0, 0.9f, height: 0.7f, order: 21);
        sandZone.SetActive(false);
        p.checkBoxToSand = sandZone;
        Sprite(camp, "campRock", "rock", 8.0f, Ground - 0.3f, height: 0.8f, order: -12);
        Sprite(camp, "tent", "tent", 7.2f, Ground + 0.8f, height: 2.0f, order: -16);

        var robotCamp = Empty(t, "loc1").Transform;
        p.loc1 = robotCamp.GameObject;
        // The robot starts at x 5.4 and later walks to RobotPlace at x 2.02. The y of -2.8 matches
        // there, so it moves level.
        var robot = Dino(robotCamp, "robot", record.dinoSkeletonData, 5.4f, -2.8f, 1.15f, 10);
        robot.Skeleton.SetSkin(GameConst.SKIN_ROBOT);
        robot.FitCollider(robot.GameObject.AddComponent<BoxCollider2D>());
        robot.GameObject.Item(tap: "clickDino");
        p.sk = robot;
        // As a child of the robot, the bubble moves with it to the pond.
        p.needMsgIcon = Bubble(robot.Transform, "robotBubble", -0.4f, 3.3f);
        var pail = Sprite(robotCamp, "pail", "bucket", -5.2f, Ground - 0.2f, height: 0.8f, order: 12);
        pail.Item(tap: "pickupItem", pickable: true);
        robotCamp.GameObject.SetActive(false);
        // The smoke starts looping here but stays inactive; the script's opening shows it after
        // about 2.5 s and listens to its sound events.
        p.msAnim = Dino(camp, "volcanoSmoke", "smoke", 1.8f, 2.0f, 0.55f, -34);
        p.msAnim.AnimationState.SetAnimation(0, "animation", true);
        p.msAnim.GameObject.SetActive(false);
        return pail;
    }

    /// <summary>The friend's arrival: it runs in, wonders, worries, and the robot lands in a flash.</summary>
    private static void Opening(Transform t, DinoPuzzle54 p)
    {
        var opening = Empty(t, "opening").Transform;
        p.opening = opening.GameObject;
        // The friend starts at the script's own start point, which Start and GameEnd set again, so
        // the run-in and the ending begin from the same place.
        p.opeingSk = Dino(opening, "opeingSk", "dino54", p.dinoStartVector.X, p.dinoStartVector.Y, 1f, 11);
        p.opeingSk.AnimationState.SetAnimation(0, "N_stand", true);
        p.emoticon1 = Sprite(opening, "emoticon1", "exclamation", p.dinoEndStartVector.X, 0.6f, height: 0.9f, order: 25, shown: Shown.Inactive);
        p.emoticon2 = Sprite(opening, "emoticon2", "face-worried", p.dinoEndStartVector.X + 0.9f, 0.9f, height: 0.9f, order: 25, shown: Shown.Inactive);
        var sign = Sprite(opening, "opeingWood", "wood", 3.6f, Ground - 0.1f, height: 0.9f, order: 9);
        // Both moves are relative: the log slides from x 3.6 to 3.0 while making one full turn in
        // 2.4 s.
        p.opeingWood = Prepared(sign, o => Tweens.Sequence()
            .Append(o.DOLocalMoveX(-0.6f, 2.4f).SetRelative().SetEase(Ease.OutQuad))
            .Join(o.DOLocalRotate(360, 2.4f, RotateMode.FastBeyond360).SetRelative()));
        // The flash hangs under the scene root, not under "opening": that object is hidden 0.3 s
        // after the flash begins, which would cut its 0.9 s fade short. At 22 by 12 it is wider
        // than a view, and order 60 draws it over the camp and bubbles.
        var blur = Block(t, "blur", "#ffffff", 0, 0, 22, 12, order: 60);
        blur.AddComponent<FlashOnShow>();
        blur.SetActive(false);
        p.blur = blur;
    }

    /// <summary>
    /// Keeps the function instead of a finished tween, so each Play builds the motion from where
    /// the object is at that moment.
    /// </summary>
    private static PreparedTween Prepared(GameObject o, Func<Transform, Tween> build)
    {
        var prepared = o.AddComponent<PreparedTween>();
        prepared.build = build;
        return prepared;
    }
}

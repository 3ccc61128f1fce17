/*
 * Fills two stretches of the puzzle world and hands the pieces to fields of DinoPuzzle54.
 * BushAndWell places its props around ViewWidth and Crates around twice that, each as offsets from
 * a local x, so a whole view moves with one number. Both need p.sk set first, because the robot
 * takes the machine parts, and Crates also needs p.checkBoxToSand. Taps and drops are bound by
 * strings such as "useBush" and "giveParts1", which the compiler doesn't check against any method.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Tweening;
using Game.Dino.Scenes;
using Game.Kit;
using Game.Play;
using static Game.Kit.InteractionKit;
using static Game.Kit.SceneKit;

namespace Game.Dino.Puzzle;

/// <summary>View 1: the bush hiding a part and the well; view 2: the crates over the sandbags, and the third part.</summary>
public static partial class PuzzleScene
{
    private static void BushAndWell(Transform t, DinoPuzzle54 p, GameObject pail)
    {
        var x = ViewWidth;
        var robot = p.sk.GameObject;
        p.parts1 = Part(t, "parts1", "machine-b1", x - 3.2f, robot, "giveParts1");
        // Starts inactive; it lies 0.2 units from the bush and one sorting order below it, so once
        // active it is still drawn behind the leaves.
        p.parts1.SetActive(false);
        var bush = Sprite(t, "bush", DinoArt.Folder + "bush", x - 3.4f, Ground + 0.4f, height: 1.9f, order: 6);
        bush.Item(tap: "useBush");
        // Shakes for 0.5 s, then slides from x - 3.4 to x - 5.6 while fading; Join ties the fade
        // to the slide, so the whole takes 0.9 s.
        p.bush = Prepared(bush, o => Tweens.Sequence()
            .Append(o.DOShakeRotation(0.5f, 12))
            .Append(o.DOLocalMoveX(x - 5.6f, 0.4f))
            .Join(o.GameObject.GetComponent<SpriteRenderer>()!.DOFade(0.85f, 0.4f)));

        var wellSite = Empty(t, "wellSite", x + 2.6f, Ground + 1.0f).Transform;
        var well = Sprite(wellSite, "well", DinoArt.Folder + "well", 0, 0.2f, height: 3.0f, order: 5);
        well.Item(tap: "clickWell");
        // Holds rope and bucket together, so one SetActive shows or hides both.
        var rope = Empty(wellSite, "wellRope", 0, 0.6f);
        Block(rope.Transform, "rope", "#6b3f2a", 0, -0.1f, 0.05f, 0.6f, order: 6);
        var bucket = Sprite(rope.Transform, "wellPail", "bucket", 0, -0.5f, height: 0.6f, order: 6);
        rope.SetActive(false);
        // Positions are local to the rope holder: the bucket drops from -0.5 to -1.3 and returns
        // to its starting height, so a replay begins from the same place.
        p.well = Prepared(bucket, o => Tweens.Sequence()
            .Append(o.DOLocalMoveY(-1.3f, 0.5f).SetEase(Ease.InQuad))
            .Append(o.DOLocalMoveY(-0.5f, 0.5f).SetEase(Ease.OutQuad)));
        p.needMsgIcon2 = Bubble(wellSite, "wellBubble", 1.3f, 2.4f);
        p.parts2 = Part(t, "parts2", "machine-rr6", x + 4.7f, robot, "giveParts2");
        p.parts2.SetActive(false);
        // The pail lies in the camp, built before the well it is for.
        var givePail = Drop(well, "givePail");
        // The drop area sits on the well, but its methodTarget is the root object above the pail.
        // The pail must already carry an ItemInteractable, or the next line fails.
        givePail.methodTarget = pail.Transform.Root.GameObject;
        pail.GetComponent<ItemInteractable>()!.interactiveTargets.Add(givePail);

        var oil = Sprite(t, "oil", DinoArt.Folder + "oil-can", x + 6.8f, Ground - 0.15f, height: 0.9f, order: 6);
        oil.Item(tap: "pickupOil", pickable: true, drops: Drop(robot, "giveOil"));
        // A child of the robot, so the pouring can keeps its place beside it wherever the robot
        // goes.
        var pour = Empty(robot.Transform, "anim_Oil", 0.4f, 2.6f);
        Sprite(pour.Transform, "pourCan", DinoArt.Folder + "oil-can", 0, 0, height: 0.8f, order: 26).AddComponent<OilPour>();
        pour.SetActive(false);
        p.anim_Oil = pour;
    }

    private static void Crates(Transform t, DinoPuzzle54 p)
    {
        var x = 2 * ViewWidth;
        var zone = p.checkBoxToSand!;
        p.sandbag1 = Sprite(t, "sandbag1", DinoArt.Folder + "sandbag", x - 4.2f, Ground - 0.25f, height: 0.9f, order: 4);
        p.sandbag1.Item(tap: "pickupSandBox1", pickable: true, drops: Drop(zone, "giveSandBag1"));
        p.sandbag1.BoxOff();
        p.sandbag2 = Sprite(t, "sandbag2", DinoArt.Folder + "sandbag", x - 2.6f, Ground - 0.3f, height: 0.9f, order: 4);
        p.sandbag2.Item(tap: "pickupItem", pickable: true, drops: Drop(zone, "giveSandBag2"));
        p.sandbag2.BoxOff();

        var boxes = Empty(t, "woodenBoxes").Transform;
        // Two crates stand 1.8 apart and the third rests midway on them: x - 3.4 is the mean of x
        // - 4.3 and x - 2.5, and it is 1.5 higher, one crate height.
        var places = new[] { new Vector2(x - 4.3f, Ground + 0.1f), new Vector2(x - 2.5f, Ground + 0.1f), new Vector2(x - 3.4f, Ground + 1.6f) };
        for (var i = 0; i < places.Length; i++)
        {
            var (px, py) = (places[i].X, places[i].Y);
            var closed = Sprite(boxes, "woodenBox" + (i + 1), DinoArt.Folder + "crate", px, py, height: 1.5f, order: 8 + i);
            closed.Item(tap: "useBox");
            // The two lists run in parallel: index i is the closed and the open picture of one
            // crate, at the same spot and sorting order, so add to both or neither.
            p.woodenBoxList1.Add(closed);
            p.woodenBoxList2.Add(Sprite(boxes, "woodenBoxOpen" + (i + 1), DinoArt.Folder + "crate-open", px, py, height: 1.5f,
                order: 8 + i, shown: Shown.Inactive));
        }
        // Left active, unlike parts1 and parts2, and drawn in front of its rock.
        p.parts3 = Part(t, "parts3", "machine-r10", x + 3.8f, p.sk.GameObject, "giveParts3");
        Sprite(t, "partsRock", "rock", x + 3.8f, Ground - 0.6f, height: 0.6f, order: 3);
        Sprite(t, "crateFern", "herb", x + 6.5f, Ground - 0.1f, height: 1.0f, order: 3);
    }

    /// <summary>
    /// The three parts differ only in art, position and the `give` string sent on a drop on the
    /// robot; a caller that wants one hidden deactivates it afterwards.
    /// </summary>
    private static GameObject Part(Transform t, string name, string art, float x, GameObject robot, string give)
    {
        var part = Sprite(t, name, "dino/dino46/" + art, x, Ground - 0.1f, height: 0.7f, order: 5);
        part.Item(tap: "pickupItem", pickable: true, drops: Drop(robot, give));
        return part;
    }
}

/*
 * Lays out the still parts of level 11 under the root that Build passes in: the shed view around x
 * = 0 and the garden view around GardenX. Girl hands back her crouching pose, and Garden takes it
 * together with the spiders as drop targets, so both must exist before Garden runs. Much starts
 * hidden or switched off here, and level11Handler shows, moves or enables it as events arrive.
 * Most object names match that handler's fields, so rename the two together.
 */
using System.Numerics;
using Engine.Animation;
using Game.Kit;
using static Game.Kit.InteractionKit;
using static Game.Kit.SceneKit;

namespace Game.Levels;

public static partial class Level11Scene
{
    private const float GirlX = -5.2f;
    /// <summary>Her half-length poses, drawn so that they match her kneeling figure.</summary>
    private const float Bust = 2.7f;

    /// <summary>The shed's plank wall with its window and tools, the grass in front and the picnic left behind.</summary>
    private static void Shed(Transform t)
    {
        // Centred between the two views, x = 9 and 42 wide, the grass runs from -12 to 30 and lies
        // under both.
        Block(t, "grass", "#8fcf6a", GardenX / 2, Ground - 2f, GardenX + 24, 4f, order: 1);
        Block(t, "grassEdge", "#7dbb5a", GardenX / 2, Ground + 0.1f, GardenX + 24, 0.2f, order: 1);
        const float roof = 4.1f;
        Block(t, "shedWall", "#c98d5a", 0.6f, (roof + Ground) / 2, 16.5f, roof - Ground, order: 2);
        for (var i = 0; i < 12; i++)
            Block(t, "plank" + i, "#b37a4b", -7.2f + i * 1.4f, (roof + Ground) / 2, 0.06f, roof - Ground, order: 3);
        Block(t, "roofEdge", "#7a4f33", 0.6f, roof + 0.05f, 17.0f, 0.3f, order: 3);
        Rounded(t, "shedWindow", "#7fb6d6", -2.6f, 1.9f, 1.6f, 1.4f, 0.1f, order: 3);
        Block(t, "shedWindowBar", "#7a4f33", -2.6f, 1.9f, 0.08f, 1.4f, order: 4);
        Sprite(t, "web", "spider-web", 7.6f, 3.0f, height: 1.6f, order: 4);
        Sprite(t, "rake", "wood", 8.4f, -1.2f, height: 1.4f, order: 4);
        Rounded(t, "blanket", "#e36f6f", GirlX + 0.4f, Ground - 0.5f, 4.2f, 0.55f, 0.2f, order: 5);
        Rounded(t, "blanketStripe", "#fff3e6", GirlX + 0.4f, Ground - 0.5f, 4.2f, 0.12f, 0.06f, order: 6);
        Sprite(t, "basket", "cupcake", GirlX + 2.4f, Ground - 0.1f, height: 0.7f, order: 7);
    }

    /// <summary>The girl in each of her poses on the one spot, her foot the spiders make for, and the stains.</summary>
    private static GameObject Girl(Transform t)
    {
        // This gives -2, the same height as level11Handler.FloorY, so she kneels level with the
        // fallen spiders. Change one and the other has to follow.
        var feet = Ground - 0.3f;
        var down = Pose(t, "girlScareDown", "girl-kneeling-right", feet, 3.0f, Shown.Visible);
        GirlKit.Piece(down, "shiver", "sweat-drops", 1.1f, 1.1f, 0.7f, 11);
        down.Item(tap: Level11Events.TouchMe);
        var scare = Pose(t, "girlscare", "girl-no", feet, Bust, Shown.Hidden);
        GirlKit.Piece(scare, "fright", "face-fearful", 1.3f, 1.4f, 0.8f, 11);
        var stamp1 = Pose(t, "girltrample1", "girl-running-right", feet, GirlKit.Height, Shown.Hidden);
        GirlKit.Piece(stamp1, "scream1", "face-screaming", 1.3f, 1.4f, 0.8f, 11);
        // The same picture mirrored, its scream mirrored too: Trample swaps the two poses every
        // 0.1 s, which reads as stamping with alternate feet.
        var stamp2 = Pose(t, "girltrample2", "girl-running-right", feet, GirlKit.Height, Shown.Hidden).Flipped();
        GirlKit.Piece(stamp2, "scream2", "face-screaming", -1.3f, 1.4f, 0.8f, 11);
        var callout = Pose(t, "girlcallout", "girl-angry", feet, Bust, Shown.Hidden);
        GirlKit.Piece(callout, "shout", "anger-bubble", 1.4f, 1.3f, 1.0f, 11);
        var happy = Pose(t, "girlstandhappy", "girl-ok", feet, Bust, Shown.Hidden);
        GirlKit.Piece(happy, "cheer", "sparkles", 1.3f, 1.1f, 0.8f, 11);
        Pose(t, "girlslap1", "girl-waving", feet, Bust, Shown.Hidden);
        var slap2 = Pose(t, "girlslap2", "girl-angry", feet, Bust, Shown.Hidden);
        GirlKit.Piece(slap2, "smack", "collision", 1.5f, 0.3f, 1.1f, 11);

        // Sprayed spiders drop to FloorY and then crawl here at one unit a second, so this x sets
        // the player's time to squash them: from x = 2.4 to -4.1 is 6.5 s.
        var foot = Empty(t, "footpos", GirlX + 1.1f, level11Handler.FloorY);
        // A template that stays hidden: Smash copies it, moves the copy to the squashed spider and
        // fades that, so its own position doesn't matter.
        Rounded(t, "bloodstain", "#8b1e2f", 0, 0, 0.9f, 0.32f, 0.16f, order: 8).Start(Shown.Hidden);
        var stains = Rounded(t, "bloodstains", "#8b1e2f", foot.Transform.Position.X, Ground - 0.35f, 1.4f, 0.4f, 0.2f, order: 8)
            .Start(Shown.Hidden);
        var animator = stains.AddComponent<Animator>();
        // Without a clip, this state holds the stain still until ReachesFoot sets the trigger; the
        // stain then spreads from a fifth of its size.
        animator.AddState("idle");
        animator.AddState("blood", new AnimationClip("blood").Scale("", (0f, Vector3.One * 0.2f), (0.3f, Vector3.One)));
        animator.AddTransition("idle", "blood").OnTrigger("blood");

        Sprite(t, "heart", "heart", GirlX, feet + 4.0f, height: 1.2f, order: 20, Shown.Hidden);
        return down;
    }

    /// <summary>
    /// Lifting the centre by half the height keeps her feet on one line whatever the pose's size:
    /// with feet at -2, a height of 3 centres at -0.5 and 2.7 at -0.65.
    /// </summary>
    private static GameObject Pose(Transform t, string name, string art, float feet, float h, Shown shown) =>
        Sprite(t, name, art, GirlX, feet + h / 2, height: h, order: 10, shown);

    /// <summary>
    /// The garden: the first bush hides the insecticide, the second the giant spider. The insecticide sprays a
    /// spider it is dropped on, or the girl.
    /// </summary>
    private static void Garden(Transform t, GameObject girl, GameObject[] spiders)
    {
        var x = GardenX;
        for (var i = 0; i < 12; i++)
            Rounded(t, "picket" + i, "#fff6e6", x - 8.2f + i * 1.5f, Ground + 1.1f, 0.5f, 2.4f, 0.22f, order: 2);
        Block(t, "fenceRail", "#f3e3c6", x, Ground + 1.5f, 18, 0.22f, order: 2);
        Sprite(t, "sun", "sun-behind-cloud", x + 5.8f, 2.6f, height: 1.6f, order: 2);
        Sprite(t, "flowers", "tulip", x + 6.6f, Ground - 0.2f, height: 1.0f, order: 4);

        // The collider is made but switched off, and MoveTree1 enables it. The can at x = 15 lies
        // behind the first bush, whose box covers 13.4 to 15.6 until it slides one unit left.
        var can = Sprite(t, "Insecticide", "lotion", x - 3.0f, Ground + 0.1f, height: 1.0f, order: 4).Box().BoxOff();
        // The handler reads the spider's number from the event's last digit, so the array must
        // stay in order: index 0 sends killSpider1. Not being consumed, one can serves all three
        // spiders.
        var drops = spiders.Select((s, i) => Drop(s, Level11Events.KillSpiders[i], consumable: false))
            .Append(Drop(girl, Level11Events.Spraygirl, consumable: false)).ToArray();
        can.Item(pickable: true, drops: drops);
        Sprite(t, "tree1", "tree-evergreen", x - 3.5f, Ground + 1.7f, height: 4.0f, order: 6)
            .Box(new Vector2(2.2f, 3.8f)).Item(tap: Level11Events.MoveTree1);

        // Drawn one order below the second bush at the same x, it stays behind it;
        // GiantSpiderFalls shows it and swells it from 0.3 to 3.
        Sprite(t, "spider4", "spider", x + 2.6f, Ground + 1.0f, height: 1.0f, order: 5, Shown.Hidden)
            .Transform.LocalScale = Vector3.One * 0.3f;
        Sprite(t, "tree2", "tree-evergreen", x + 2.6f, Ground + 1.7f, height: 4.0f, order: 6)
            .Box(new Vector2(2.2f, 3.8f)).Item(tap: Level11Events.MoveTree2);
    }
}

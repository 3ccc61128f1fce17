/*
 * Builds the hall half of the level 17 set, then the stacked poses of the girl and the intruder.
 * Build calls Hall first and then passes Girl and Intruder the empties "girlAnim" and "boyAnim" as
 * parents. Each figure is a set of overlapping sprites, one per pose; level17Handler hides them
 * all after the first frame and then plays the story by swapping which one shows. Taps are wired
 * here to Level17Events, which the handler's OnEvent answers.
 */
using Game.Kit;
using Game.Play;
using static Game.Kit.InteractionKit;
using static Game.Kit.SceneKit;

namespace Game.Levels;

public static partial class Level17Scene
{
    /// <summary>
    /// Works out at 18 + 3.6 = 21.6, the same x that Build gives "boyAnim"; move both together or
    /// he no longer stands in the doorway.
    /// </summary>
    private const float DoorX = HallX + 3.6f;
    /// <summary>Where she stands facing the door; her running goal.</summary>
    private const float DoorSpotX = HallX - 1.8f;
    /// <summary>
    /// Build lifts "boyAnim" 2.1 above GirlFeet, half of this height, so his feet share her floor
    /// line; a new height needs a new lift.
    /// </summary>
    private const float IntruderHeight = 4.2f;

    /// <summary>The hall: coat hooks, a shoe mat, and the front door, closed and (hidden) forced open.</summary>
    private static void Hall(Transform t)
    {
        Sprite(t, "mirror", "mirror", HallX - 4.8f, 1.2f, height: 1.8f, order: 1);
        Rounded(t, "hooks", "#8f5a35", HallX - 0.2f, 2.2f, 2.6f, 0.18f, 0.09f, order: 1);
        Sprite(t, "coat", "coat", HallX - 0.8f, 1.4f, height: 1.4f, order: 2);
        Sprite(t, "hat", "hat", HallX + 0.5f, 1.7f, height: 0.8f, order: 2);
        Rounded(t, "shoeMat", "#c98d5a", DoorX, -2.85f, 3.0f, 0.3f, 0.15f, order: 2);
        Sprite(t, "shoes", "sneaker", HallX + 0.8f, -2.5f, height: 0.6f, order: 3);

        Rounded(t, "doorFrame", "#6b4a33", DoorX, -0.15f, 2.9f, 5.3f, 0.12f, order: 2);
        Sprite(t, "door", "shapes/door", DoorX, -0.3f, height: 4.9f, order: 4);
        // Shares the door's centre but lies one order behind it; DoorBursts hides the one and
        // shows the other. TouchMe also reads whether this is shown to tell if he is in.
        var open = Rounded(t, "dooropen", "#2b2540", DoorX, -0.3f, 2.5f, 4.9f, 0.08f, order: 3).Start(Shown.Hidden);
        var swung = Rounded(open.Transform, "swungDoor", "#d08a4d", 1.45f, 0, 0.5f, 4.9f, 0.08f, order: 9);
        swung.AddComponent<ShownWithParent>();
        Sprite(open.Transform, "stairLight", "moon", -0.6f, 1.6f, height: 0.6f, order: 3).AddComponent<ShownWithParent>();
        Sprite(t, "surperise", "exclamation", DoorSpotX - 0.2f, GirlFeet + 4.3f, height: 0.9f, order: 22, Shown.Hidden);
        Sprite(t, "heart", "heart", DoorSpotX, -1.6f, height: 1.2f, order: 25, Shown.Hidden);
    }

    /// <summary>Her poses, all under "girlAnim": on the sofa, running to the door, giving up, and kicking.</summary>
    private static void Girl(Transform g)
    {
        // Sprites are placed by their centre, so half her height above GirlFeet puts her feet on
        // the floor.
        var standY = GirlFeet + GirlKit.Height / 2;
        GirlKit.Back(g, "girlback", SofaSeat.X, SofaSeat.Y, angry: false, order: 10, active: true).Item(tap: Level17Events.TouchMe);
        GirlKit.Pose(g, "girlrun", "girl-running-right", SofaSeat.X, standY, order: 16);
        // Arrival runs "girlrun" to this pose's x, from 3.2 to 16.2, so moving it also moves where
        // she stops.
        var givesUp = GirlKit.Pose(g, "girlsurround", "girl-shrugging", DoorSpotX, standY, order: 16);
        GirlKit.Piece(givesUp, "sweat", "sweat-drops", 1.1f, 1.2f, 0.7f, 17);
        var kick = GirlKit.Pose(g, "girlkick", "girl-cartwheeling", DoorSpotX + 1.0f, standY, order: 16);
        GirlKit.Piece(kick, "smack", "collision", 1.6f, 0.2f, 1.2f, 17);
    }

    /// <summary>His poses, all under "boyAnim" in the doorway.</summary>
    private static void Intruder(Transform b)
    {
        // Drawn over the other poses, so that a tap on the knife reaches him and not a hidden pose behind.
        var threat = Man(b, "boyknife", "intruder-threat", order: 20).Item(tap: Level17Events.TouchKnife).GameObject;
        // Needs 21 because the default order of 19 would put the knife behind this pose, drawn at
        // 20.
        Knife(threat, 1.35f, 0.3f, -30, order: 21);
        var look = Man(b, "boyknifelook", "intruder-walking");
        look.Item(tap: Level17Events.HitDistract);
        GirlKit.Piece(look, "wonder", "question", -0.2f, 2.3f, 0.8f, 19);
        Man(b, "boyenvade", "intruder-ducking");
        var hurt = Man(b, "boyhurt", "intruder-hurt");
        GirlKit.Piece(hurt, "bump", "collision", -0.5f, 1.5f, 1.1f, 19);
        GirlKit.Piece(hurt, "dizzy", "dizzy", 0.5f, 2.2f, 0.8f, 19);
        var search = Man(b, "boysearch", "intruder-frowning");
        GirlKit.Piece(search, "where", "question", 0.8f, 1.9f, 0.7f, 19);
        var aim = Man(b, "boyaim", "intruder-threat");
        Knife(aim, -0.9f, 0.1f, 40);
        GirlKit.Piece(aim, "anger", "anger", 0.9f, 1.9f, 0.7f, 19);
        // The handler shrinks this pose to nothing over 2 s, and the end of that tween wins the
        // level.
        var fly = Man(b, "boyfly", "intruder-tumbling");
        GirlKit.Piece(fly, "whoosh", "dashing-away", 1.3f, -0.3f, 1.0f, 19);
    }

    /// <summary>
    /// Poses sit at the parent's origin, so a swap changes him in place; order 18 keeps him in
    /// front of her poses at 16.
    /// </summary>
    private static GameObject Man(Transform b, string name, string art, int order = 18) =>
        Sprite(b, name, art, 0, 0, height: IntruderHeight, order: order);

    private static void Knife(GameObject pose, float x, float y, float angle, int order = 19) =>
        GirlKit.Piece(pose, "knife", "knife", x, y, 1.0f, order).Transform.LocalRotation = angle;
}

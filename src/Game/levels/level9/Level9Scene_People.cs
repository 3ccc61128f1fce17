using Game.Kit;
using static Game.Kit.GirlKit;
using static Game.Kit.SceneKit;

namespace Game.Levels;

public static partial class Level9Scene
{
    private static readonly float GirlX = RoomX - 2.6f, GirlY = FloorY + Height / 2;

    /// <summary>The girl under the lamp in all her poses, only one drawn at a time, and the two hearts.</summary>
    private static void Girl(Transform t)
    {
        var back = Back(t, "girlback", GirlX, GirlY, angry: false, active: true);
        back.Item(tap: Level9Events.TouchMe);
        Hidden(Back(t, "girlangryback", GirlX, GirlY, angry: false, active: true));
        Sprite(t, "angrymark", "anger", GirlX + 0.9f, GirlY + 1.3f, height: 0.9f, order: 12, Shown.Hidden);
        var charmed = Hidden(Back(t, "girlbacktouch", GirlX, GirlY, angry: false, active: true));
        Piece(charmed, "charmedHearts", "hearts-two", 0.95f, 1.2f, 0.9f, 11);
        var happy = Hidden(Pose(t, "girlstandhappy", "girl-ok", GirlX, GirlY));
        Piece(happy, "happySparkles", "sparkles", 1.2f, 1.3f, 0.8f, 11);
        Hidden(Slap(t, "girlslap1", 1, GirlX, GirlY, active: true));
        Hidden(Slap(t, "girlslap2", 2, GirlX, GirlY, active: true));

        Sprite(t, "heart", "heart", RoomX - 0.9f, -0.3f, height: 1.2f, order: 20, Shown.Hidden);
        Sprite(t, "heart2", "heart", GirlX, GirlY - 0.9f, height: 1.2f, order: 20, Shown.Hidden);
    }

    private static GameObject Hidden(GameObject pose) => pose.Start(Shown.Hidden);

    /// <summary>
    /// The worker: at the front door (standing, taking the coin, handing the bulb), and in the room (by the
    /// lamp, fixing it from his ladder, shy beside the girl).
    /// </summary>
    private static void Worker(Transform t, level9Handler script)
    {
        const float doorX = -6.6f;
        var stand = Figure(t, "workerStand", doorX, Shown.Visible);
        stand.Box(new System.Numerics.Vector2(2.7f, 4.6f));
        // The man's coin waits out of sight until he hands it over; it pays the worker at the door.
        script.coin = Sprite(t, "coin", "coin", -40, 0, height: 0.6f, order: 3)
            .Item(pickable: true, drops: InteractionKit.Drop(stand, Level9Events.GiveMoney)).GameObject;
        var take = Figure(t, "workergive1", doorX, Shown.Hidden);
        Piece(take, "openHand", "hand-raised", 0.95f, -0.9f, 0.7f, 12);
        var hand = Figure(t, "workergive2", doorX, Shown.Hidden);
        Piece(hand, "bulbHeld", "light-bulb", 1.0f, -0.8f, 0.7f, 12);

        var side = Figure(t, "workersideIdle", BulbAt.X + 2.2f, Shown.Hidden).Flipped();
        Piece(side, "toolbox", "toolbox", -0.9f, -1.95f, 0.7f, 12);
        var fix = Figure(t, "workfix", BulbAt.X + 0.4f, Shown.Hidden, feet: FloorY + 0.6f);
        Piece(fix, "ladder", "ladder", 0.1f, -1.4f, 3.0f, 9);
        Piece(fix, "fixTool", "screwdriver", 0.35f, 0.85f, 0.7f, 12);
        // Up his ladder, screwdriver raised to the lamp.
        GirlFigure.Of(fix)?.Hold("screwdriver", "slap-raised");
        var shy = Figure(t, "workershy", RoomX + 0.8f, Shown.Hidden);
        Piece(shy, "blush", "hearts-two", 0.9f, 1.7f, 0.7f, 12);
        GirlFigure.Of(shy)?.Face("shy");
    }

    /// <summary>The worker's figure, drawn on the man's build in his helmet and vest; `feet` is where he stands.</summary>
    private static GameObject Figure(Transform t, string name, float x, Shown shown, float feet = FloorY) =>
        Person(t, name, new GirlLook("stand", "calm", Rig: GirlLook.Man), x, feet, 4.6f, 11, shown, outfit: "worker");
}

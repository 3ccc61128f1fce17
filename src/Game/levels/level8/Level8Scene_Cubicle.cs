using System.Numerics;
using Engine.Physics;
using Game.Kit;
using static Game.Kit.GirlKit;
using static Game.Kit.SceneKit;

namespace Game.Levels;

public static partial class Level8Scene
{
    /// <summary>
    /// The cubicle: its walls, the closed door the player knocks on, the door ajar with her face in the crack,
    /// and the door flung open on the girl on her toilet. Returns the crack, the paper's drop target.
    /// </summary>
    private static GameObject Cubicle(Transform t)
    {
        var (x, y) = (DoorAt.X, DoorAt.Y);
        const float w = 2.9f;
        Rounded(t, "cubicleWall", "#7fa9b8", x, y + 0.3f, w + 1.5f, DoorHeight + 0.9f, 0.12f, order: 2);
        Rounded(t, "cubicleTop", "#6a94a4", x, y + DoorHeight / 2 + 0.7f, w + 1.7f, 0.22f, 0.1f, order: 3);
        Sprite(t, "wcSign", "toilet", x, y + DoorHeight / 2 + 0.25f, height: 0.5f, order: 4);

        Inside(t, x, y, w);
        var door = Sprite(t, "doorclose", "shapes/door", x, y, height: DoorHeight, order: 6);
        door.Item(tap: Level8Events.KnockDoor);
        var ajar = Ajar(t, x, y, w);
        Sprite(t, "placedpaper", "toilet-paper", x - w / 2 + 0.3f, y + 0.1f, height: 0.7f, order: 13, Shown.Hidden)
            .Transform.LocalRotation = 90;

        var thanks = Sprite(t, "thankyou", "speech-balloon", x + 2.6f, y + 2.4f, height: 1.8f, order: 14, Shown.Hidden);
        Piece(thanks, "thanksHeart", "heart-sparkling", 0.05f, 0.15f, 0.8f, 15);
        Sprite(t, "heart", "heart", x, y + 2.2f, height: 1.2f, order: 20, Shown.Hidden);
        return ajar;
    }

    /// <summary>Behind the door: the toilet, and her poses on it, seen only when the door is flung open.</summary>
    private static void Inside(Transform t, float x, float y, float w)
    {
        var inside = Rounded(t, "doorOpenBig", "#dfeef1", x, y, w, DoorHeight, 0.05f, order: 5);
        inside.Start(Shown.Hidden);
        Piece(inside, "toiletBowl", "toilet", 0.15f, -1.85f, 1.7f, 7);
        Piece(inside, "paperHolder", "shapes/button-round", -1.05f, -0.6f, 0.3f, 7);
        var leaf = Piece(inside, "doorLeaf", "shapes/door", w / 2 + 0.35f, 0, DoorHeight, 12);
        leaf.Transform.LocalScale = new Vector3(0.28f, 1, 1);

        var seat = y - 1.0f;
        Sprite(t, "tolietNormal", "girl-sitting", x + 0.1f, seat, height: 2.6f, order: 9, Shown.Hidden);
        // Caught on the toilet: still sitting there, fists up and shouting.
        var angry = Sprite(t, "tolietAngry", "girl-sitting", x + 0.1f, seat, height: 2.6f, order: 9, Shown.Hidden);
        if (GirlFigure.Of(angry) is { } figure)
        {
            figure.Face("angry");
            figure.Fists();
        }
        Piece(angry, "angerMark", "anger", 0.9f, 1.1f, 0.7f, 10);
        var shout = Sprite(t, "aghh", "anger-bubble", x + 2.5f, y + 1.9f, height: 1.2f, order: 14, Shown.Hidden);
        Piece(shout, "shoutFace", "face-cursing", 0, 0.05f, 0.7f, 15);
    }

    /// <summary>The door open a crack on its hinge side: her face peeks out and her hand waits for the paper.</summary>
    private static GameObject Ajar(Transform t, float x, float y, float w)
    {
        var gap = Rounded(t, "doorOpenSmall", "#3b3346", x - w / 2 + 0.3f, y, 0.6f, DoorHeight, 0.05f, order: 6);
        gap.Start(Shown.Hidden);
        gap.Box(new Vector2(w, DoorHeight));
        gap.GetComponent<BoxCollider2D>()!.Offset = new Vector2(w / 2 - 0.3f, 0);
        gap.AddComponent<level8DoorGap>();
        var leaf = Piece(gap, "ajarLeaf", "shapes/door", w / 2 - 0.3f + 0.35f, 0, DoorHeight, 7);
        leaf.Transform.LocalScale = new Vector3(0.8f, 1, 1);
        Piece(gap, "peekFace", "girl/head-surprised", -0.05f, 1.0f, 0.9f, 8);
        // Her own arm reaches out of the gap for the paper.
        Piece(gap, "reachingHand", "girl/arm-lower", -0.45f, 0.1f, 0.7f, 8).Transform.LocalRotation = -90;
        return gap;
    }
}

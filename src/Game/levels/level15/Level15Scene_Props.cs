using System.Numerics;
using Engine.Physics;
using Game.Kit;
using static Game.Kit.SceneKit;

namespace Game.Levels;

public static partial class Level15Scene
{
    private const float GirlX = 6.3f, GirlFeet = -2.75f;

    /// <summary>Where place j of the frame stands.</summary>
    private static Vector2 Place(int j) => WindowAt + new Vector2((j - 2) * PlaceStep, 0);

    /// <summary>The window frame, its sill, and the five places of the bars ("windowframeIn"'s children, in order).</summary>
    private static void Frame(Transform t)
    {
        const string wood = "#8f5a35";
        var (w, h) = (Opening.X, Opening.Y);
        Block(t, "frameTop", wood, WindowAt.X, WindowAt.Y + h / 2, w + 0.5f, 0.26f, order: 5);
        Block(t, "frameBottom", wood, WindowAt.X, WindowAt.Y - h / 2, w + 0.5f, 0.26f, order: 5);
        Block(t, "frameLeft", wood, WindowAt.X - w / 2, WindowAt.Y, 0.26f, h, order: 5);
        Block(t, "frameRight", wood, WindowAt.X + w / 2, WindowAt.Y, 0.26f, h, order: 5);
        Block(t, "sill", "#e9d8bd", WindowAt.X, WindowAt.Y - h / 2 - 0.22f, w + 1.0f, 0.2f, order: 5);

        var frame = Empty(t, "windowframeIn", WindowAt.X, WindowAt.Y);
        for (var j = 0; j < 5; j++)
        {
            var x = (j - 2) * PlaceStep;
            Empty(frame.Transform, "place" + j, x, 0).Box(new Vector2(1.0f, h), trigger: true);
            // The holes the bar fits into, top and bottom.
            Rounded(t, "holeTop" + j, "#4b3b5c", WindowAt.X + x, WindowAt.Y + h / 2 - 0.02f, 0.34f, 0.14f, 0.07f, order: 6);
            Rounded(t, "holeBottom" + j, "#4b3b5c", WindowAt.X + x, WindowAt.Y - h / 2 + 0.02f, 0.34f, 0.14f, 0.07f, order: 6);
        }
    }

    /// <summary>The wall cupboard: the last bar lies on top, behind its raised edge, out of reach.</summary>
    private static void Cupboard(Transform t)
    {
        Rounded(t, "cupboard", "#c98d5a", -7.35f, 1.05f, 2.4f, 1.7f, 0.12f, order: 7);
        Rounded(t, "cupboardDoorL", "#dba36f", -7.93f, 1.0f, 1.05f, 1.4f, 0.1f, order: 8);
        Rounded(t, "cupboardDoorR", "#dba36f", -6.77f, 1.0f, 1.05f, 1.4f, 0.1f, order: 8);
        Sprite(t, "books", "books", -7.9f, 2.35f, height: 0.7f, order: 13);
        var edge = Rounded(t, "cupboardEdge", "#8f5a35", -7.35f, 2.0f, 2.7f, 0.3f, 0.1f, order: 13);
        // The edge stands in front of the bar, so a tap up there never reaches it.
        edge.Box(new Vector2(3.0f, 1.3f), trigger: true);
        edge.GetComponent<BoxCollider2D>()!.Offset = new Vector2(0, 0.3f);
    }

    /// <summary>
    /// The five bars ("poles_"'s children, in order): bar 3 in its place, bars 0 to 2 lying about the room, bar 4
    /// on the cupboard. Each has a body that holds it where it is until it is let fall.
    /// </summary>
    private static void Poles(Transform t)
    {
        var group = Empty(t, "poles_").Transform;
        var at = new (Vector2 pos, float rotation)[]
        {
            (new(2.6f, -2.65f), 90f),
            (new(8.35f, -1.2f), 6f),
            (new(-1.6f, -2.65f), 90f),
            (Place(3), 0f),
            (new(-7.2f, 2.3f), 90f),
        };
        for (var i = 0; i < at.Length; i++)
        {
            var pole = Sprite(group, "pole" + i, "shapes/pole", at[i].pos.X, at[i].pos.Y, height: PoleHeight, order: 9 + (i == 3 ? 0 : 1));
            pole.Transform.LocalScale = new Vector3(PoleScale, PoleScale, 1);
            pole.Transform.LocalRotation = at[i].rotation;
            pole.Box(new Vector2(PoleHeight * 0.14f, PoleHeight));
            var body = pole.AddComponent<Rigidbody2D>();
            body.IsKinematic = true;
            body.AngularDrag = 3f;
            body.Mass = 2f;
        }
    }

    /// <summary>The girl at the side of the room, watching the window with her back to the player.</summary>
    private static void Girl(Transform t)
    {
        var y = GirlFeet + GirlKit.Height / 2;
        GirlKit.Back(t, "girlback", GirlX, y, angry: false, active: true).Item(tap: Level15Events.TouchMe);
        var happy = GirlKit.Pose(t, "girlstandhappy", "girl-ok", GirlX, GirlFeet + 1.65f, height: 3.3f).Start(Shown.Hidden);
        GirlKit.Piece(happy, "delight", "sparkles", 1.3f, 1.2f, 0.7f, 11);
        var unhappy = GirlKit.Pose(t, "girlUnhappy", "girl-angry", GirlX, y).Start(Shown.Hidden);
        GirlKit.Piece(unhappy, "sulk", "anger", 1.2f, 1.3f, 0.8f, 11);
        GirlKit.Slaps(t, "girlslap", GirlX, y, order: 12, hidden: true);
        Sprite(t, "heart", "heart", GirlX, GirlFeet + 4.1f, height: 1.2f, order: 20, Shown.Hidden);
    }
}

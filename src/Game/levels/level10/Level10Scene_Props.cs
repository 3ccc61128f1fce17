using System.Numerics;
using Engine.Rendering;
using Game.Kit;
using static Game.Kit.SceneKit;

namespace Game.Levels;

public static partial class Level10Scene
{
    private const string Wall = "#5d4f86", WallStripe = "#564a7d";
    private const float GirlX = -5.2f;

    /// <summary>
    /// The wall around the window hole (it hides the ghost when it drifts past the frame), the floor, the lamp
    /// and the little things of her room.
    /// </summary>
    private static void Room(Transform t)
    {
        var left = WindowAt.X - WindowSize.X / 2;
        var right = WindowAt.X + WindowSize.X / 2;
        var top = WindowAt.Y + WindowSize.Y / 2;
        var bottom = WindowAt.Y - WindowSize.Y / 2;
        const float far = 12f;
        Block(t, "wallLeft", Wall, (left - far) / 2, 0.5f, left + far, 12, order: 3);
        Block(t, "wallRight", Wall, (right + BedroomX + far) / 2, 0.5f, BedroomX + far - right, 12, order: 3);
        Block(t, "wallTop", Wall, WindowAt.X, (top + 6) / 2, WindowSize.X, 6 - top, order: 3);
        Block(t, "wallBottom", Wall, WindowAt.X, (bottom + Floor) / 2, WindowSize.X, bottom - Floor, order: 3);
        for (var i = 0; i < 14; i++)
        {
            var x = -9f + i * 2.2f;
            if (x > left - 0.4f && x < right + 0.4f) continue;
            Block(t, "wallStripe" + i, WallStripe, x, 0.5f, 0.5f, 7, order: 3);
        }
        Block(t, "floor", "#3b2f55", BedroomX / 2, -4.2f, BedroomX + 20, 3.2f, order: 3);
        Block(t, "skirting", "#2e2545", BedroomX / 2, Floor, BedroomX + 20, 0.16f, order: 3);
        Rounded(t, "rug", "#7d5fa8", -3.9f, -3.5f, 6.0f, 0.6f, 0.3f, order: 4);

        Sprite(t, "poster", "star-shooting", -4.8f, 2.4f, height: 1.2f, order: 4);
        Rounded(t, "lampPole", "#2e2545", -8.0f, -0.6f, 0.12f, 4.0f, 0.06f, order: 4);
        Sprite(t, "lampShade", "light-bulb", -8.0f, 1.6f, height: 0.9f, order: 5);
        var glow = Rounded(t, "lampGlow", "#fff2b3", -8.0f, 1.5f, 1.8f, 1.8f, 0.9f, order: 4);
        glow.GetComponent<SpriteRenderer>()!.Color = Color.FromHex("#fff2b3").WithAlpha(0.18f);
        Sprite(t, "plant", "potted-plant", 4.7f, -2.2f, height: 1.2f, order: 5);
    }

    /// <summary>The chair beside the window: slide it along the floor in front of the window to block it.</summary>
    private static void Chair(Transform t)
    {
        var chair = Sprite(t, "chair", "chair", 5.9f, Floor + 1.05f, height: 2.3f, order: 9);
        chair.Box(new Vector2(1.4f, 2.1f)).Drag(lockY: true, min: -8.5f, max: 1.2f);
    }

    /// <summary>The girl on her sofa with her headphones on, and her other poses on the same spot.</summary>
    private static void Girl(Transform t)
    {
        Sprite(t, "sofa", "sofa", GirlX, Floor + 1.0f, height: 2.4f, order: 6);
        var y = Floor + 1.9f;
        var chill = Pose(t, "girlchill", "girl-sitting", y, Shown.Visible);
        GirlKit.Piece(chill, "headphones", "headphone", 0.05f, 1.15f, 0.9f, 11);
        GirlKit.Piece(chill, "tune", "musical-notes", 1.2f, 1.4f, 0.7f, 11);
        chill.Item(tap: Level10Events.TouchMe);

        // Knocked off the sofa by the ghost: sitting on the floor, screaming.
        var down = Pose(t, "girlsitground", "girl-standing", Floor + 1.8f, Shown.Hidden);
        GirlFigure.Of(down)?.Act("sit-ground", "scream");
        GirlKit.Piece(down, "shiver", "sweat-drops", -1.1f, 1.2f, 0.7f, 11);
        // The ghost gone: she sinks back into the sofa with a sigh of relief.
        var relief = Pose(t, "girlsign", "girl-sitting", y, Shown.Hidden);
        GirlFigure.Of(relief)?.Face("relieved");
        GirlKit.Piece(relief, "phew", "dashing-away", 1.2f, 1.0f, 0.7f, 11);

        Pose(t, "girlslap1", "girl-waving", y + 0.2f, Shown.Hidden);
        var slap2 = Pose(t, "girlslap2", "girl-angry", y + 0.2f, Shown.Hidden);
        GirlKit.Piece(slap2, "smack", "collision", 1.5f, 0.3f, 1.1f, 11);

        Sprite(t, "heart", "heart", GirlX, Floor + 4.4f, height: 1.2f, order: 20, Shown.Hidden);
    }

    private static GameObject Pose(Transform t, string name, string art, float y, Shown shown) =>
        Sprite(t, name, art, GirlX, y, height: GirlKit.Height, order: 10, shown);

    /// <summary>The bed corner: her bed, the bookshelf, the cat asleep and the clock ticking at night.</summary>
    private static void Bedroom(Transform t)
    {
        var x = BedroomX;
        Sprite(t, "bed", "bed", x - 2.5f, Floor + 1.3f, height: 3.4f, order: 6);
        Sprite(t, "teddy", "teddy-bear", x - 1.2f, Floor + 1.35f, height: 0.9f, order: 7);
        Sprite(t, "cat", "cat", x + 3.5f, Floor + 0.3f, height: 1.0f, order: 7);
        Sprite(t, "catZ", "zzz", x + 4.2f, Floor + 1.1f, height: 0.6f, order: 7);
        Sprite(t, "books", "books", x + 3.4f, 0.3f, height: 1.1f, order: 5);
        Rounded(t, "shelf", "#8f6a4a", x + 3.4f, -0.35f, 2.6f, 0.2f, 0.08f, order: 5);
        Sprite(t, "clock", "clock", x + 0.6f, 2.4f, height: 0.9f, order: 5);
        Sprite(t, "candle", "candle", x + 1.2f, Floor + 0.1f, height: 0.9f, order: 7);
    }
}

using System.Numerics;
using Game.Kit;
using Game.Play;
using static Game.Kit.GirlKit;
using static Game.Kit.SceneKit;

namespace Game.Levels;

public static partial class Level12Scene
{
    private const float GirlX = -3.2f, BustHeight = GirlKit.Height;
    private static float GirlY => FloorY - 0.2f + BustHeight / 2;

    /// <summary>
    /// The girl under the shelf's left end in each of her poses; only "girllookside" shows at first. She is the
    /// book's drop target, a tap on her is a touch, and her trigger tells when the book falls onto her.
    /// </summary>
    private static GameObject Girl(Transform t)
    {
        // Drawn flipped, she holds her hand out to the left; the level mirrors her to face the book.
        var look = Bust(t, "girllookside", "girl-tipping-hand", Shown.Visible).Flipped();
        look.Box(new Vector2(1.7f, BustHeight), trigger: true);
        look.AddComponent<Trigger2D>();
        look.Item(tap: Level12Events.TouchMe);
        Empty(t, "girlhead", GirlX, GirlY + 1.0f);

        var hit = Bust(t, "girlbehitup", "girl-sad");
        Piece(hit, "bump", "collision", 0.1f, 1.55f, 0.8f, 11);
        Piece(hit, "stars", "dizzy", 0.9f, 1.3f, 0.8f, 11);
        var callout = Bust(t, "girlcallout", "girl-angry");
        Piece(callout, "shout", "exclamation-question", 1.15f, 1.25f, 0.9f, 11);
        Piece(callout, "anger", "anger", -1.0f, 1.2f, 0.7f, 11);
        var happy = Bust(t, "girlstandhappy", "girl-tipping-hand");
        Piece(happy, "book", "book", 1.15f, 0.65f, 0.95f, 11);
        Piece(happy, "joy", "sparkles", -1.0f, 1.2f, 0.8f, 11);

        Slaps(t, "girlslap", GirlX, GirlY, hidden: true);
        Sprite(t, "heart", "heart", GirlX - 1.4f, GirlY - 0.4f, height: 1.2f, order: 20, Shown.Hidden);
        return look;
    }

    private static GameObject Bust(Transform t, string name, string art, Shown shown = Shown.Hidden) =>
        Sprite(t, name, art, GirlX, GirlY, height: BustHeight, order: 10, shown);
}

using Game.Kit;
using static Game.Kit.GirlKit;
using static Game.Kit.SceneKit;

namespace Game.Levels;

public static partial class Level13Scene
{
    private const float GirlX = 5.6f;
    private static float GirlY => FloorY - 0.2f + GirlKit.Height / 2;

    /// <summary>
    /// The girl, off stage until every toy is seated: she walks in through the doorway to her spot beside the
    /// seats, looks them over with her back to the player, and turns happy or angry.
    /// </summary>
    private static void Girl(Transform t)
    {
        Empty(t, "girlFinalPos", GirlX, GirlY);
        Sprite(t, "girlwalk", "girl-walking-right", -9.9f, GirlY, height: GirlKit.Height, order: 12, Shown.Hidden)
            .Item(tap: Level13Events.TouchMe);
        Back(t, "girlback", GirlX, GirlY, angry: false, order: 12, active: true).Start(Shown.Hidden);
        var angry = Back(t, "girlangryback", GirlX, GirlY, angry: false, order: 12, active: true).Start(Shown.Hidden);
        Piece(angry, "fists", "hand-fist", 1.05f, -0.6f, 0.8f, 13);
        Sprite(t, "angrymark", "anger", GirlX - 0.4f, GirlY + 1.6f, height: 0.9f, order: 14, Shown.Hidden);
        var happy = Sprite(t, "girlstandhappy", "girl-ok", GirlX, GirlY, height: GirlKit.Height, order: 12, Shown.Hidden);
        Piece(happy, "joy", "sparkles", 1.3f, 1.2f, 0.8f, 13);
        Slap(t, "girlslap1", 1, GirlX, GirlY, order: 12, active: true).Start(Shown.Hidden);
        Slap(t, "girlslap2", 2, GirlX, GirlY, order: 12, active: true).Start(Shown.Hidden);
        Sprite(t, "heart", "heart", GirlX, GirlY + 1f, height: 1.2f, order: 20, Shown.Hidden);
    }
}

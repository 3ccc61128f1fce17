using System.Numerics;
using Engine;
using static Game.Scenes.Kit.SceneKit;

namespace Game.Scenes;

public static partial class Level16Scene
{
    private static readonly Vector2 GirlAt = new(2.2f, -0.75f);
    private const float Tall = GirlKit.Height;
    /// <summary>Where the failed slap's frames wait until they are stood on her spot.</summary>
    private const float OffStage = -30f;

    /// <summary>The bed she sits up in: headboard behind her, pillow, and the blanket over her knees.</summary>
    private static void Bed(Transform t)
    {
        Rounded(t, "headboard", "#8f5a35", GirlAt.X, -0.6f, 3.0f, 3.2f, 0.5f, order: 3);
        Rounded(t, "headboardInner", "#b7794a", GirlAt.X, -0.5f, 2.5f, 2.6f, 0.35f, order: 4);
        Sprite(t, "pillow", "shapes/pillow", GirlAt.X, -0.5f, height: 1.0f, order: 5);
        Rounded(t, "mattress", "#fff7ea", 4.3f, -2.0f, 5.6f, 0.9f, 0.3f, order: 6);
        Rounded(t, "bedFrame", "#8f5a35", 4.3f, -2.55f, 5.8f, 0.45f, 0.15f, order: 7);
        Rounded(t, "blanket", "#7fb2e5", 3.9f, -1.75f, 6.6f, 1.1f, 0.45f, order: 12);
        Rounded(t, "blanketFold", "#a8cdf0", 2.3f, -1.3f, 2.4f, 0.28f, 0.14f, order: 13);
    }

    /// <summary>The girl in each of her poses on one spot; the slap at herself waits off stage.</summary>
    private static void Girl(Transform t)
    {
        var awake = Pose(t, "girlblind", "shapes/girl-awake", Shown.Visible);
        awake.Item(tap: Level16Events.TouchMe);
        Eye(awake, "L", 14.0f);
        Eye(awake, "R", 18.48f);

        var asleep = Pose(t, "girlrelease", "shapes/girl-asleep");
        GirlKit.Piece(asleep, "zzz", "zzz", 1.1f, 1.3f, 0.8f, 11);

        GirlKit.Slap(t, "girlslap1", 1, GirlAt.X, GirlAt.Y, active: true).Start(Shown.Hidden);
        GirlKit.Slap(t, "girlslap2", 2, GirlAt.X, GirlAt.Y, active: true).Start(Shown.Hidden);

        var windUp = OffStagePose(t, "girlslapshelf1", "girl-waving");
        GirlKit.Piece(windUp, "anger", "anger", 1.1f, 1.2f, 0.7f, 11);
        var smack = OffStagePose(t, "girlslapshelf2", "girl-facepalm");
        GirlKit.Piece(smack, "smack", "collision", 0.1f, 0.9f, 1.2f, 11);
        var woken = OffStagePose(t, "girlkillmos", "girl-angry");
        GirlKit.Piece(woken, "dizzy", "dizzy", -0.9f, 1.3f, 0.8f, 11);
        GirlKit.Piece(woken, "anger", "anger", 1.0f, 1.2f, 0.8f, 11);

        Sprite(t, "heart", "heart", GirlAt.X, GirlAt.Y + 2.4f, height: 1.2f, order: 25, Shown.Hidden);
    }

    private static GameObject Pose(Transform t, string name, string art, Shown shown = Shown.Hidden) =>
        Sprite(t, name, art, GirlAt.X, GirlAt.Y, height: Tall, order: 10, shown);

    private static GameObject OffStagePose(Transform t, string name, string art) =>
        Sprite(t, name, art, GirlAt.X, OffStage, height: Tall, order: 10);

    /// <summary>
    /// One eye: the socket at the middle of the drawn eye white (at `svgX` in the picture's 32-unit grid) and
    /// the pupil that looks from it; the pupil is drawn exactly while her awake face is.
    /// </summary>
    private static void Eye(GameObject face, string side, float svgX)
    {
        var unit = Tall / 32f;
        var at = new Vector2((svgX - 16f) * unit, (16f - 9.78f) * unit);
        Empty(face.Transform, "eyeSocket" + side, at.X, at.Y);
        var pupil = Rounded(face.Transform, "girleye" + side, "#5a3322", at.X, at.Y, 1.1f * unit, 1.1f * unit, 0.55f * unit, order: 11);
        pupil.AddComponent<ShownWithParent>();
        var glint = Rounded(pupil.Transform, "glint", "#ffffff", -0.15f * unit, 0.18f * unit, 0.35f * unit, 0.35f * unit, 0.17f * unit, order: 12);
        glint.AddComponent<ShownWithParent>();
    }
}

using System.Numerics;
using Engine.Skeletal.Views;
using Game.Kit;
using Game.Play;
using static Game.Kit.SceneKit;

namespace Game.Levels;

public static partial class Level16Scene
{
    private static readonly Vector2 GirlAt = new(2.2f, -0.75f);
    private const float Tall = GirlKit.Height;
    /// <summary>Where the failed slap's frames wait until they are stood on her spot.</summary>
    private const float OffStage = -30f;
    /// <summary>The middle of the pillow, where her head lies while she is in bed.</summary>
    private static readonly Vector2 PillowAt = new(1.9f, -0.95f);
    /// <summary>
    /// Where a lying figure's feet go, from her spot, so that her head rests on the pillow: lying, her head's middle
    /// sits this far left of and above her feet.
    /// </summary>
    private static readonly Vector2 FeetFromHead = new(2.44f, -0.99f);
    /// <summary>Her eyes' middles on her head bone, as her awake face draws them.</summary>
    private const float EyeSpread = 0.15f, EyeHeight = 0.48f, Pupil = 0.1f;

    /// <summary>The bed she lies in: headboard and pillow at the left end, the blanket up to her shoulders.</summary>
    private static void Bed(Transform t)
    {
        Rounded(t, "headboard", "#8f5a35", 1.15f, -1.1f, 0.9f, 2.6f, 0.4f, order: 3);
        Rounded(t, "headboardInner", "#b7794a", 1.15f, -1.0f, 0.55f, 2.1f, 0.25f, order: 4);
        Sprite(t, "pillow", "shapes/pillow", PillowAt.X, PillowAt.Y - 0.25f, height: 1.0f, order: 5);
        Rounded(t, "mattress", "#fff7ea", 4.3f, -2.0f, 5.6f, 0.9f, 0.3f, order: 6);
        Rounded(t, "bedFrame", "#8f5a35", 4.3f, -2.55f, 5.8f, 0.45f, 0.15f, order: 7);
        Rounded(t, "blanket", "#7fb2e5", 4.9f, -1.6f, 4.6f, 1.3f, 0.45f, order: 12);
        Rounded(t, "blanketFold", "#a8cdf0", 4.9f, -1.08f, 4.6f, 0.32f, 0.16f, order: 13);
    }

    /// <summary>The girl in each of her poses on one spot; the slap at herself waits off stage.</summary>
    private static void Girl(Transform t)
    {
        var awake = Pose(t, "girlblind", "shapes/girl-awake", Shown.Visible);
        awake.Item(tap: Level16Events.TouchMe);
        if (LieInBed(awake) is { } figure)
        {
            var head = Empty(figure.Transform, "head");
            var follower = head.AddComponent<BoneFollower>();
            follower.View = figure.GameObject.GetComponent<SkeletonView>();
            follower.BoneName = "head";
            Eye(awake, head, "L", -EyeSpread);
            Eye(awake, head, "R", EyeSpread);
        }

        var asleep = Pose(t, "girlrelease", "shapes/girl-asleep");
        LieInBed(asleep)?.Face("sleeping");
        GirlKit.Piece(asleep, "zzz", "zzz", PillowAt.X - GirlAt.X + 0.9f, PillowAt.Y - GirlAt.Y + 0.9f, 0.8f, 11);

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

    /// <summary>Lay a lying pose's figure along the bed with her head on the pillow; null when she has no figure.</summary>
    private static GirlFigure? LieInBed(GameObject pose)
    {
        if (GirlFigure.Of(pose) is not { } figure) return null;
        // Asleep too she lies with her head turned on the pillow, as she lay awake.
        figure.Play("lie-awake");
        var feet = PillowAt + FeetFromHead - GirlAt;
        figure.Transform.LocalPosition = new Vector3(feet, 0);
        return figure;
    }

    /// <summary>
    /// One eye: the socket riding her head bone at the middle of the eye white her awake face draws, and the pupil
    /// that looks from it, drawn exactly while her awake pose is.
    /// </summary>
    private static void Eye(GameObject face, GameObject head, string side, float x)
    {
        Empty(head.Transform, "eyeSocket" + side, x, EyeHeight);
        var pupil = Rounded(face.Transform, "girleye" + side, "#5a3322", 0, 0, Pupil, Pupil, Pupil / 2, order: 11);
        pupil.AddComponent<ShownWithParent>();
        var glint = Rounded(pupil.Transform, "glint", "#ffffff", -0.015f, 0.018f, 0.035f, 0.035f, 0.017f, order: 12);
        glint.AddComponent<ShownWithParent>();
    }
}

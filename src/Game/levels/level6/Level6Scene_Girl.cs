using Game.Kit;
using static Game.Kit.SceneKit;

namespace Game.Levels;

public static partial class Level6Scene
{
    /// <summary>Where she first stands on the phone, in front of the sofa.</summary>
    private const float TalkOffset = 5.2f;
    private static float GirlY => Feet + GirlKit.Height / 2;

    /// <summary>
    /// The girl's poses (all drawn or hidden through their pictures, so the script can see them), and the boy in
    /// his phone bubble above her: where she stands first, and where she will stand once the box is placed.
    /// </summary>
    private static void Girl(Transform t, level6Handler script, float x)
    {
        var talk = Pose(t, "girlTalkPhone", "girl-tipping-hand", x + TalkOffset, Shown.Visible);
        GirlKit.Piece(talk, "phoneAtEar", "phone", -1.4f, 0.05f, 0.7f, 11);
        GirlKit.Piece(talk, "chatNotes", "musical-notes", 1.3f, 1.5f, 0.7f, 11);
        talk.Box(new System.Numerics.Vector2(2.8f, 3.4f)).Item(tap: Level6Events.TouchMe);

        Pose(t, "girlwalk", "girl-walking-right", x + TalkOffset, Shown.Hidden, order: 12);
        var check = Pose(t, "girlCheckPhone", "girl-shrugging", x + CheckOffset, Shown.Hidden);
        GirlKit.Piece(check, "phoneInHand", "phone", 0.2f, -0.6f, 0.7f, 11);
        GirlKit.Piece(check, "puzzled", "exclamation-question", 1.3f, 1.4f, 0.7f, 11);
        var noway = Pose(t, "girlNoway", "girl-no", x + CheckOffset, Shown.Hidden);
        GirlKit.Piece(noway, "hungUp", "phone", 1.2f, -0.6f, 0.5f, 11);
        GirlKit.Slap(t, "girlslap1", 1, x + TalkOffset, GirlY, active: true).Start(Shown.Hidden);
        GirlKit.Slap(t, "girlslap2", 2, x + TalkOffset, GirlY, active: true).Start(Shown.Hidden);

        PhoneBubble(t, "boyphoneHappy", x + TalkOffset + 2.3f, "hearts-two", Shown.Visible);
        PhoneBubble(t, "boyphoneDoubt", x + CheckOffset + 2.3f, "question", Shown.Hidden);
        PhoneBubble(t, "boyphoneAnger", x + CheckOffset + 2.3f, "anger", Shown.Hidden);
    }

    /// <summary>The boy at the other end of the line, in a bubble: his face, his phone and how he feels.</summary>
    private static void PhoneBubble(Transform t, string name, float x, string feeling, Shown shown)
    {
        var bubble = Sprite(t, name, "speech-balloon", x, 2.1f, height: 2.4f, order: 13);
        // His own head, drawn as at her door, with the face of what he feels.
        var face = feeling switch { "hearts-two" => "happy", "anger" => "angry", _ => "unhappy" };
        GirlKit.Piece(bubble, "boyFace", "boy/head-" + face, -0.2f, 0.15f, 1.2f, 14);
        GirlKit.Piece(bubble, "boyPhone", "phone", 0.45f, 0.05f, 0.5f, 15);
        GirlKit.Piece(bubble, "boyFeeling", feeling, 0.75f, 0.75f, 0.55f, 15);
        bubble.Start(shown);
    }

    /// <summary>At the door: the boy with his flowers, her back as she opens, and the heart she gives him.</summary>
    private static void Boy(Transform t, float doorX)
    {
        var boy = Sprite(t, "boyflower", "boy-standing", doorX + 0.4f, Feet + 1.9f, height: 3.8f, order: 9);
        GirlKit.Piece(boy, "flowers", "bouquet", -0.7f, -0.1f, 1.3f, 10);
        boy.Start(Shown.Hidden);
        GirlKit.Back(t, "girlbacktouch", doorX - 1.6f, GirlY, angry: false, order: 12, active: true).Start(Shown.Hidden);
        Sprite(t, "heart", "heart", doorX - 0.5f, 1.6f, height: 1.2f, order: 20, Shown.Hidden);
    }

    private static GameObject Pose(Transform t, string name, string art, float x, Shown shown, int order = 10) =>
        Sprite(t, name, art, x, GirlY, height: GirlKit.Height, order: order, shown);
}

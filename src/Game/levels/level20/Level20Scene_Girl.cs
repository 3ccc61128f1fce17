using System.Numerics;
using Engine.Rendering;
using Game.Kit;
using Game.Play;
using static Game.Kit.SceneKit;

namespace Game.Levels;

public static partial class Level20Scene
{
    private const int Front = 60;

    /// <summary>The dreaming girl from behind (placed on a spot by the script) and her two slap frames.</summary>
    private static void Girl(Transform t, level20Handler script)
    {
        script.girlback = GirlKit.Back(t, "girlback", ViewWidth, -0.5f, angry: false, order: 10, active: true);
        script.girlback.Item(tap: Level20Events.PushMe);
        // She stands waist-deep in the dream's mist, which walks off with her.
        Piece(script.girlback, "mistLeft", "cloud", -0.75f, -1.55f, 1.2f, 11);
        Piece(script.girlback, "mistRight", "cloud", 0.7f, -1.65f, 1.1f, 11);
        script.girlslap1 = GirlKit.Slap(t, "girlslap1", 1, 0, level20Handler.SlapY, order: Front + 10, active: true)
            .Start(Shown.Hidden);
        script.girlslap2 = GirlKit.Slap(t, "girlslap2", 2, 0, level20Handler.SlapY, order: Front + 10, active: true)
            .Start(Shown.Hidden);
        Sprite(t, "heart", "heart", 0, 1f, height: 1.2f, order: Front + 20, Shown.Hidden);
    }

    /// <summary>
    /// Waking: the tap area over the whole dream (off until the dream clears), the black that falls over it,
    /// and the dizzy girl coming out of the black; touching her is a bad idea.
    /// </summary>
    private static void Waking(Transform t, level20Handler script)
    {
        var mid = ViewWidth * (Views - 1) / 2;
        var width = ViewWidth * Views + 8;
        script.nextArea = Empty(t, "nextArea", 0, 0).Box(new Vector2(ViewWidth, 10)).BoxOff();
        script.nextArea.Item(tap: Level20Events.NextScene);
        script.cover = Block(t, "cover", "#000000", mid, 0, width, 14, order: Front - 10).Start(Shown.Hidden);

        var dizzy = Sprite(t, "girldizzy", "girl-facepalm", 0, SpotY - 2, height: 4.2f, order: Front);
        dizzy.GetComponent<SpriteRenderer>()!.Color = Color.White.WithAlpha(0f);
        OnHer(dizzy, "dizzyStars", "dizzy", 0.2f, 2.35f, 1.1f, Front + 1);
        OnHer(dizzy, "dizzyDrop", "sweat-drops", 1.2f, 1.5f, 0.6f, Front + 1);
        dizzy.Box(new Vector2(2.4f, 4.2f)).BoxOff().Item(tap: Level20Events.TouchMe);
        script.girldizzy = dizzy;
    }

    /// <summary>The ending: a sunny morning in her room, her tears, getting over them, and the hug.</summary>
    private static void Morning(Transform t, level20Handler script)
    {
        var room = Rounded(t, "newBG", "#ffe7c9", 0, SpotY, ViewWidth + 2, 15, 0.01f, order: Front - 5);
        room.GetComponent<SpriteRenderer>()!.Color = Color.White.WithAlpha(0f);
        MorningRoom(room);
        script.newBG = room;

        script.girlcry = Pose(t, "girlcry", "girl-sad");
        script.girlcryOver = Pose(t, "girlcryOver", "girl-standing");
        GirlFigure.Of(script.girlcryOver)?.Act("cry-over", "relieved");
        script.girlhug = Pose(t, "girlhug", "girl-ok");
        GirlFigure.Of(script.girlhug)?.Act("hug", "happy");
        OnHer(script.girlhug, "hugHearts", "hearts-two", -1.5f, 1.5f, 1.0f, Front + 1);
        OnHer(script.girlhug, "hugHeart", "heart-sparkling", 1.6f, 1.8f, 1.0f, Front + 1);
    }

    /// <summary>
    /// A piece of one of her poses that fades with it: a mark by her head, or what she acts herself (a face pasted
    /// beside her becomes her own face, and the piece stays unseen).
    /// </summary>
    private static void OnHer(GameObject pose, string name, string art, float x, float y, float height, int order)
    {
        var piece = GirlKit.Piece(pose, name, art, x, y, height, order);
        if (piece.GetComponent<SpriteRenderer>() is { Color.A: > 0 }) piece.GetComponent<ShownWithParent>()!.FollowAlpha = true;
    }

    private static GameObject Pose(Transform t, string name, string art) =>
        Sprite(t, name, art, 0, SpotY - 2, height: 4.2f, order: Front, Shown.Hidden);
}

using System.Numerics;
using Game.Kit;
using Game.Play;
using static Game.Kit.SceneKit;

namespace Game.Levels;

/// <summary>
/// Level 2: the bedroom again. The cat sleeps on its cushion with her music player beside it; a wardrobe
/// with two closets, a locked one and a drawer stands on the left; her bra and a key lie under the pillow.
/// </summary>
public static partial class Level2Scene
{
    private const float GirlX = -1.5f, GirlY = -1.3f;
    private const float CatX = 1.9f;
    private const float LookX = 4.4f;

    public static void Build()
    {
        MainCamera("#f7dfbd");
        var root = Root();
        var t = root.Transform;
        Sprite(t, "room", "shapes/room", 0, 0, height: 10f);
        Sprite(t, "window", "shapes/window", 1.6f, 1.75f, height: 2.9f, order: 1);

        var h = root.AddComponent<level2Handler>();
        Wardrobe(t, h);
        Bed(t, h);
        Cat(t, h);
        Girl(t, h);
        var ipod = Sprite(t, "ipod", "headphone", CatX + 1.65f, -2.5f, height: 0.75f, order: 9);
        ipod.Item(tap: Level2Events.TouchIpod, pickable: true, drops: InteractionKit.Drop(h.girlSearch!, Level2Events.GiveIpod));
        // Beside her, not on her: the heart rises clear of her face.
        Sprite(t, "heart", "heart", GirlX + 1.6f, GirlY + 0.2f, height: 1.2f, order: 20, Shown.Hidden);

        PlayScreenKit.Build(level: 2);
    }

    /// <summary>The bed on the right; the pillow hides the bra and the key.</summary>
    private static void Bed(Transform t, level2Handler h)
    {
        Rounded(t, "headboard", "#b97a56", 8.45f, -0.7f, 0.55f, 3.6f, 0.22f, order: 3);
        Rounded(t, "footboard", "#b97a56", 4.05f, -1.55f, 0.45f, 2.0f, 0.2f, order: 5);
        Rounded(t, "mattress", "#fff7ea", 6.25f, -1.35f, 4.4f, 1.1f, 0.3f, order: 4);
        Rounded(t, "blanket", "#c9a7eb", 5.95f, -1.72f, 3.7f, 1.15f, 0.28f, order: 7);
        Rounded(t, "blanketFold", "#e0cdf5", 5.95f, -1.25f, 3.7f, 0.28f, 0.14f, order: 7);
        Rounded(t, "bedFrame", "#a0603e", 6.25f, -2.45f, 4.7f, 0.4f, 0.15f, order: 5);
        h.bra = Sprite(t, "bra", "bra", 5.35f, -0.82f, height: 0.75f, order: 8, Shown.Inactive);
        h.bra.Item(tap: Level2Events.TouchBra);
        h.key = Sprite(t, "key", "key", 5.95f, -0.9f, height: 0.6f, order: 8, Shown.Inactive);
        h.key.Item(tap: Level2Events.GetKey, pickable: true);
        h.pillow1 = Sprite(t, "pillow1", "shapes/pillow", 5.95f, -0.72f, height: 1.0f, order: 9);
        h.pillow1.Item(tap: Level2Events.MovePillow1);
        Sprite(t, "shelf", "shapes/shelf", 6.2f, 1.2f, height: 0.6f, order: 2);
        Sprite(t, "radio", "radio", 5.5f, 1.75f, height: 0.9f, order: 2);
        Sprite(t, "plant", "potted-plant", 7.1f, 1.75f, height: 0.9f, order: 2);
    }

    /// <summary>
    /// The cat asleep on its cushion, its dream bubble at its nose and the "z" letters above it (both part of
    /// the sleeping cat); awake and cross; and the happy cat that can leap across the room.
    /// </summary>
    private static void Cat(Transform t, level2Handler h)
    {
        Rounded(t, "cushion", "#ff9fb4", CatX, -2.78f, 2.5f, 0.55f, 0.27f, order: 6);
        h.catSleep = Sprite(t, "catSleep", "shapes/cat-sleeping", CatX, -1.95f, height: 1.6f, order: 7);
        h.catSleep.Item(tap: Level2Events.TouchCat);
        h.sleepBubble = Sprite(h.catSleep.Transform, "sleepBubble", "bubbles", 1.45f, 0.05f, height: 0.55f, order: 8);
        h.sleepBubble.AddComponent<ShownWithParent>();
        h.sleepZZZ = Sprite(h.catSleep.Transform, "sleepZZZ", "zzz", 1.0f, 1.15f, height: 0.8f, order: 8);
        h.sleepZZZ.SetActive(false);
        h.catAwake = GirlKit.Pose(t, "catAwake", "cat-pouting", CatX, -1.95f, order: 7, active: false, height: 1.4f);
        GirlKit.Piece(h.catAwake, "anger", "anger", 0.7f, 0.7f, 0.6f, 8);

        var jump = Empty(t, "catJump", 0, -1.6f);
        h.catSmile = GirlKit.Pose(jump.Transform, "catSmile", "cat-grinning", CatX, 0, order: 13, active: false, height: 1.3f);
        Sprite(h.catSmile.Transform, "braInMouth", "bra", 0.05f, -0.55f, height: 0.7f, order: 14);
        h.braDrop = Sprite(t, "braDrop", "bra", GirlX + 1.6f, -2.0f, height: 0.75f, order: 14, Shown.Inactive);
    }

    private static void Girl(Transform t, level2Handler h)
    {
        h.girlSearch = GirlKit.Pose(t, "girlSearch", "girl-shrugging", GirlX, GirlY);
        h.girlSearch.Box(new Vector2(2.8f, 3.4f)).Item(tap: Level2Events.TouchMe);
        h.girlMusic = GirlKit.Pose(t, "girlMusic", "girl-tipping-hand", GirlX, GirlY - 0.15f, active: false, height: 3.3f);
        GirlKit.Piece(h.girlMusic, "headphones", "headphone", -0.1f, -0.35f, 1.5f, 11);
        GirlKit.Piece(h.girlMusic, "notes", "musical-notes", -1.5f, 1.2f, 0.9f, 11);
        GirlKit.Piece(h.girlMusic, "note", "musical-note", 1.45f, 1.45f, 0.7f, 11);
        h.girlHappy = GirlKit.Pose(t, "girlHappy", "girl-ok", GirlX, GirlY, active: false);
        GirlKit.Piece(h.girlHappy, "notes", "musical-notes", 1.5f, 1.3f, 0.9f, 11);
        h.girlUnHappy = GirlKit.Unhappy(t, GirlX, GirlY);
        (h.girlSlap1, h.girlSlap2) = GirlKit.Slaps(t, "girlSlap", GirlX, GirlY);
        h.girlrun = GirlKit.Pose(t, "girlrun", "girl-running-right", GirlX, GirlY - 0.1f, order: 12, active: false);
        (h.girlBack, h.girlBackAngry) = GirlKit.Backs(t, "girlBack", LookX, GirlY, order: 12);
    }
}

using System.Numerics;
using Engine.Physics;
using Game.Kit;
using static Game.Kit.SceneKit;

namespace Game.Levels;

/// <summary>
/// Level 3: the girl's room with a bird on the windowsill. A potted tree stands in the corner with a key in
/// its branches; outside, a worm will crawl along the window towards her; a cookie lies on the side table.
/// </summary>
public static partial class Level3Scene
{
    private const float GirlX = 2.2f, GirlY = -1.3f;
    private const float WindowX = -2.2f, WindowY = 1.0f;

    public static void Build()
    {
        MainCamera("#f7dfbd");
        var root = Root();
        var t = root.Transform;
        Sprite(t, "room", "shapes/room", 0, 0, height: 10f);
        Rounded(t, "floorEdge", "#c98b5e", 0, -2.95f, 18f, 0.3f, 0.1f, order: 1).Box();

        var h = root.AddComponent<level3Handler>();
        Window(t, h);
        Bird(t, h);
        Girl(t, h);
        Worm(t, h);
        Tree(t, h);
        SideTable(t, h);
        // Beside her, not on her: the heart rises clear of her face.
        Sprite(t, "heart", "heart", GirlX + 1.6f, GirlY + 0.2f, height: 1.2f, order: 20, Shown.Hidden);

        PlayScreenKit.Build(level: 3);
    }

    /// <summary>A potted tree in the corner; the key hides in its leaves until the fifth shake.</summary>
    private static void Tree(Transform t, level3Handler h)
    {
        h.tree = Sprite(t, "tree", "tree", -7.0f, -0.35f, height: 3.0f, order: 5);
        Rounded(h.tree.Transform, "pot", "#d9825b", 0, -1.75f, 1.3f, 1.0f, 0.2f, order: 6);
        Rounded(h.tree.Transform, "potRim", "#c46f49", 0, -1.25f, 1.5f, 0.28f, 0.12f, order: 6);
        // A trigger, so the falling key is not knocked about by the tree it falls out of.
        h.tree.Box(new Vector2(2.4f, 3.6f), trigger: true).GetComponent<BoxCollider2D>()!.Offset = new Vector2(0, -0.3f);
        h.tree.Item(tap: Level3Events.TouchTree);

        h.key = Sprite(t, "key", "key", -6.7f, 0.6f, height: 0.6f, order: 9, Shown.Inactive);
        h.key.Box();
        var body = h.key.AddComponent<Rigidbody2D>();
        body.FreezeRotation = true;
        h.key.Item(pickable: true, drops: InteractionKit.Drop(h.window!, Level3Events.UnlockWindow));
    }

    /// <summary>The wrong food: a cookie on the side table.</summary>
    private static void SideTable(Transform t, level3Handler h)
    {
        Sprite(t, "sideTable", "shapes/table", 5.6f, -1.9f, height: 1.8f, order: 3);
        Sprite(t, "lampShade", "light-bulb", 6.3f, -0.45f, height: 1.0f, order: 4);
        Sprite(t, "cookie", "cookie", 5.1f, -0.75f, height: 0.7f, order: 5)
            .Item(pickable: true, drops: InteractionKit.Drop(h.bird!, Level3Events.Feedbad));
        Sprite(t, "books", "books", 7.6f, 1.6f, height: 0.9f, order: 2);
        Sprite(t, "shelf", "shapes/shelf", 7.2f, 1.05f, height: 0.5f, order: 2);
    }

    private static void Girl(Transform t, level3Handler h)
    {
        h.girlNormal = GirlKit.Pose(t, "girlNormal", "girl-tipping-hand", GirlX, GirlY - 0.15f, height: 3.3f);
        h.girlNormal.Box(new Vector2(2.6f, 3.2f)).Item(tap: Level3Events.TouchMe);
        h.girlSearch = GirlKit.Pose(t, "girlSearch", "girl-shrugging", GirlX, GirlY, active: false);
        h.girlScare = GirlKit.Pose(t, "girlScare", "girl-no", GirlX, GirlY, active: false);
        GirlKit.Piece(h.girlScare, "fright", "exclamation", 1.5f, 1.3f, 0.9f, 11);
        GirlKit.Piece(h.girlScare, "drops", "sweat-drops", -1.3f, 1.2f, 0.8f, 11);
        h.girlHappy = GirlKit.Pose(t, "girlHappy", "girl-ok", GirlX, GirlY, active: false);
        GirlKit.Piece(h.girlHappy, "hearts", "hearts-two", 1.5f, 1.3f, 1.0f, 11);
        (h.girlSlap1, h.girlSlap2) = GirlKit.Slaps(t, "girlSlap", GirlX, GirlY);
        (h.girlBack, h.girlBackAngry) = GirlKit.Backs(t, "girlBack", GirlX, GirlY);
    }
}

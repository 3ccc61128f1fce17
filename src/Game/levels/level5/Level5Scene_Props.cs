using Game.Kit;
using Game.Play;
using static Game.Kit.InteractionKit;
using static Game.Kit.SceneKit;

namespace Game.Levels;

public static partial class Level5Scene
{
    private const float FridgeX = -6.5f, FridgeY = -0.2f, GirlFeet = -2.75f, GirlX = 4.1f;

    /// <summary>The seven foods on the open fridge's shelves: tint (if any), place, and the drop each sends.</summary>
    private static readonly (string name, string? tint, float x, float y, int food)[] Foods =
    {
        ("cola", "#b8874a", -0.45f, 1.35f, 1),
        ("wine", null, 0.45f, 1.35f, 7),
        ("carrot", null, -0.6f, 0.05f, 2),
        ("qiezi", null, 0, 0.05f, 3),
        ("banana", null, 0.6f, 0.05f, 4),
        ("lajiao", null, -0.4f, -1.25f, 5),
        ("tomato", null, 0.4f, -1.25f, 6),
    };

    /// <summary>The fridge, closed ("fridge") and open ("fridgeOpen", switched off until opened) with the foods inside.</summary>
    private static void Fridge(Transform t, level5Handler script, GameObject pot)
    {
        Sprite(t, "fridge", "shapes/fridge", FridgeX, FridgeY, height: 4.8f, order: 4).Item(tap: Level5Events.OpenFridges);

        var open = Rounded(t, "fridgeOpen", "#eef7fb", FridgeX, FridgeY, 2.4f, 4.8f, 0.22f, order: 4);
        open.Item(tap: Level5Events.CloseFridge);
        var o = open.Transform;
        Rounded(o, "inside", "#cfe9f4", 0, 0.05f, 2.0f, 4.4f, 0.16f, order: 5).AddComponent<ShownWithParent>();
        foreach (var y in new[] { 0.8f, -0.5f, -1.8f })
            Rounded(o, "rack" + y, "#a9cfe0", 0, y, 1.9f, 0.1f, 0.05f, order: 6).AddComponent<ShownWithParent>();
        var door = Rounded(o, "door", "#f7fbfd", 1.55f, 0, 0.7f, 4.8f, 0.2f, order: 5);
        door.AddComponent<ShownWithParent>();
        door.Item(tap: Level5Events.CloseFridge);
        Rounded(door.Transform, "handle", "#8fb7c9", -0.15f, 0.3f, 0.1f, 1.2f, 0.05f, order: 6).AddComponent<ShownWithParent>();
        foreach (var (name, tint, x, y, food) in Foods)
        {
            var item = Sprite(o, name, Level5Foods.ArtOf(food)!, x, y, height: 0.8f, order: 8);
            if (tint != null) item.Tint(tint);
            item.Item(pickable: true, drops: Drop(pot, Level5Events.Foods[food - 1]));
        }
        open.AddComponent<FridgeShelf>();
        open.SetActive(false);
        // Switched off, the open fridge cannot be found by name when the level starts: the scene hands it over.
        script.fridgeOpen = open;
    }

    /// <summary>The girl beside the stove in each of her poses; only the standing one shows at first.</summary>
    private static void Girl(Transform t)
    {
        Pose(t, "girlstand", "girl-tipping-hand", GirlX, 3.3f, Shown.Visible).Item(tap: Level5Events.TouchMe);
        // She cooks as herself: stirring the pot beside her with a wooden spoon.
        if (GirlFigure.Of(Pose(t, "girlcook", "girl-standing", GirlX - 1.2f, 3.4f)) is { } cook)
        {
            cook.Face("happy");
            cook.Hold("spoon", "cook");
        }
        var praise = Pose(t, "girlpraise", "girl-ok", GirlX, 3.1f);
        Piece(praise, "yum", "sparkles", 1.2f, 1.1f, 0.8f);
        var puke = Pose(t, "girlpuke", "girl-facepalm", GirlX, 3.4f).Tint("#dff5d0");
        Piece(puke, "sick", "face-nauseated", 1.2f, 1.1f, 0.9f);

        // She leaps from where she stands: the jump sets her height above this spot.
        var leap = Empty(t, "girlLeap", GirlX, GirlFeet + 1.7f);
        Sprite(leap.Transform, "girlbacktouch", "girl-running-right", 0, 0, height: 3.4f, order: 9, Shown.Hidden);
        Pose(t, "girlangryback", "girl-angry", GirlX + 1f, 3.4f);
        Sprite(t, "angrymark", "anger", GirlX + 2.1f, GirlFeet + 3.1f, height: 0.8f, order: 10, Shown.Hidden);

        Pose(t, "girlslap1", "girl-waving", GirlX, 3.4f);
        var slap2 = Pose(t, "girlslap2", "girl-angry", GirlX, 3.4f);
        Piece(slap2, "smack", "collision", -1.4f, 0.3f, 1.1f);

        Sprite(t, "heart", "heart", GirlX, GirlFeet + 3.8f, height: 1.2f, order: 20, Shown.Hidden);
    }

    /// <summary>A pose on the girl's spot; the pictures frame her differently, so heights vary.</summary>
    private static GameObject Pose(Transform t, string name, string art, float x, float h, Shown shown = Shown.Hidden) =>
        Sprite(t, name, art, x, GirlFeet + h / 2, height: h, order: 9, shown);

    private static void Piece(GameObject pose, string name, string art, float x, float y, float h) =>
        GirlKit.Piece(pose, name, art, x, y, h, 10);
}

using System.Numerics;
using Engine.Physics;
using Game.Kit;
using Game.Play;
using static Game.Kit.InteractionKit;
using static Game.Kit.SceneKit;

namespace Game.Levels;

/// <summary>
/// The cold bedroom on a snowy day: the open window letting the wind in, the coat rack with her bikini and her
/// scarf, the chair with a pair of jeans on the hot-water bag, the laundry basket, the bed, and the girl coughing.
/// </summary>
public static partial class Level14Scene
{
    private static readonly Vector2 WindowAt = new(-3.9f, 1.45f);
    private static readonly Vector2 WindowSize = new(2.8f, 2.6f);

    public static void Build()
    {
        MainCamera("#f3e6d6");
        var root = Root();
        var t = root.Transform;
        root.AddComponent<level14Handler>();
        Room(t);
        Window(t);
        var (girl, bagSpot) = Girl(t);
        Wardrobe(t, girl);
        Bed(t);
        HotBag(t, bagSpot);
        PlayScreenKit.Build(level: 14);
    }

    private static void Room(Transform t)
    {
        Sprite(t, "wall", "shapes/wall", 0, 1.1f, height: 7.8f).Tint("#e4ecf7");
        Sprite(t, "floor", "shapes/floor", 0, -3.6f, height: 2.8f, order: 1);
        Block(t, "skirting", "#c98d5a", 0, -2.25f, 18, 0.14f, order: 1);
        Rounded(t, "rug", "#b9d3ea", 0.2f, -3.0f, 5.6f, 0.6f, 0.3f, order: 2);
        Sprite(t, "picture", "framed-picture", 2.4f, 2.6f, height: 1.1f, order: 1);
        Sprite(t, "thermometer", "thermometer", 0.6f, 2.7f, height: 0.9f, order: 1);
    }

    /// <summary>
    /// The window: the snowy sky behind, the shut panes ("windowclose", hidden while open), the two panes swung
    /// into the room ("windowOpenL", "windowopenR") with the wind blowing past them. One zone over the whole
    /// window takes the taps, so the hidden panes never stand in the way of a tap.
    /// </summary>
    private static void Window(Transform t)
    {
        var (x, y) = (WindowAt.X, WindowAt.Y);
        var (w, h) = (WindowSize.X, WindowSize.Y);
        Rounded(t, "windowFrame", "#fffdf8", x, y, w + 0.3f, h + 0.3f, 0.12f, order: 1);
        var sky = Rounded(t, "windowSky", "#a9d4f0", x, y, w, h, 0.08f, order: 2).Transform;
        Rounded(sky, "snowHill", "#f7fbff", 0, -h / 2 + 0.3f, w, 0.6f, 0.08f, order: 3);
        Sprite(sky, "snowTree", "tree-evergreen", 0.75f, -0.55f, height: 1.1f, order: 4);
        Sprite(sky, "snowCloud", "cloud", -0.6f, 0.75f, height: 0.7f, order: 4);
        for (var i = 0; i < 4; i++)
            Sprite(sky, "snow" + i, "snowflake", -1.0f + i * 0.65f, 0.1f - i % 2 * 0.5f, height: 0.3f, order: 4);
        Block(t, "windowSill", "#e9d8bd", x, y - h / 2 - 0.2f, w + 0.8f, 0.18f, order: 3);

        var shut = Rounded(t, "windowclose", "#e8f6fd70", x, y, w, h, 0.08f, order: 5).Start(Shown.Hidden);
        Glazing(shut, 0, w, h);
        Block(shut.Transform, "windowBar", "#fffdf8", 0, 0, 0.14f, h, order: 6).AddComponent<ShownWithParent>();

        // Swung open, each pane stands narrow beside the frame, seen edge-on.
        var left = Rounded(t, "windowOpenL", "#e8f6fd90", x - w / 2 - 0.4f, y, 0.7f, h, 0.08f, order: 5);
        Glazing(left, 0, 0.7f, h);
        var right = Rounded(t, "windowopenR", "#e8f6fd90", x + w / 2 + 0.4f, y, 0.7f, h, 0.08f, order: 5);
        Glazing(right, 0, 0.7f, h);
        // Snow blows in past the open panes.
        for (var i = 0; i < 4; i++)
            GirlKit.Piece(left, "blownSnow" + i, "snowflake", w + 1.3f + i * 0.55f, 0.6f - i * 0.55f, 0.32f - i * 0.03f, 7);

        var zone = Empty(t, "windowZone", x, y);
        zone.Box(new Vector2(w + 1.6f, h + 0.3f)).Item(tap: Level14Events.CloseWindow);
    }

    /// <summary>A pane's white frame around its glass.</summary>
    private static void Glazing(GameObject pane, float x, float w, float h)
    {
        var p = pane.Transform;
        foreach (var (name, dx, dy, bw, bh) in new[]
                 {
                     ("top", 0f, h / 2, w, 0.1f), ("bottom", 0f, -h / 2, w, 0.1f),
                     ("left", -w / 2, 0f, 0.1f, h), ("right", w / 2, 0f, 0.1f, h),
                 })
            Block(p, pane.Name + "_" + name, "#fffdf8", x + dx, dy, bw, bh, order: 6).AddComponent<ShownWithParent>();
    }

    /// <summary>The coat rack: her bikini and her scarf, each to be dragged onto her from the bar.</summary>
    private static void Wardrobe(Transform t, GameObject girl)
    {
        const float x = -7.4f;
        Block(t, "rackPole", "#8f5a35", x, -0.4f, 0.16f, 4.0f, order: 3);
        Rounded(t, "rackFoot", "#8f5a35", x, -2.45f, 1.4f, 0.2f, 0.1f, order: 3);
        Block(t, "rackArm", "#8f5a35", x, 1.5f, 1.6f, 0.12f, order: 3);
        var bikini = Sprite(t, "bikini", "bra", x - 0.55f, 0.95f, height: 0.9f, order: 4);
        bikini.Item(pickable: true, drops: Drop(girl, Level14Events.ChangeBikini));
        var scarf = Sprite(t, "scarf", "scarf", x + 0.55f, 0.85f, height: 1.0f, order: 4);
        scarf.Item(pickable: true, drops: Drop(girl, Level14Events.ChangeSweat));
        Sprite(t, "gloves", "gloves", x + 0.2f, -0.6f, height: 0.6f, order: 4).Transform.LocalRotation = -15;
    }

    /// <summary>The bed: a tap puts her to bed.</summary>
    private static void Bed(Transform t)
    {
        // Long enough for her to lie in, pillow to foot.
        Sprite(t, "bed", "bed", BedAt.X, BedAt.Y, height: 4.2f, order: 3).Box(new Vector2(4.2f, 2.4f))
            .Item(tap: Level14Events.ChangeSleep);
        Sprite(t, "teddy", "teddy-bear", BedAt.X + 1.9f, BedAt.Y + 0.4f, height: 0.7f, order: 4);
    }

    /// <summary>
    /// The chair with the jeans lying on the hot-water bag: the jeans are dragged into the laundry basket before
    /// the bag can be taken.
    /// </summary>
    private static void HotBag(Transform t, GameObject bagSpot)
    {
        const float x = 1.9f, seat = -1.55f;
        Sprite(t, "chair", "chair", x, -1.2f, height: 2.6f, order: 3);
        var bag = Sprite(t, "jeanspack", "shapes/hotbag", x - 0.05f, seat + 0.35f, height: 0.95f, order: 5);
        bag.Item(pickable: true, drops: Drop(bagSpot, Level14Events.GiveHotBag));

        var jeans = Sprite(t, "packupon", "jeans", x, seat + 0.55f, height: 1.4f, order: 6);
        jeans.Transform.LocalRotation = 80;
        jeans.Box(new Vector2(0.9f, 1.3f)).Drag();
        jeans.AddComponent<Rigidbody2D>().IsKinematic = true;

        Sprite(t, "basket", "basket", BasketAt.X, BasketAt.Y, height: 1.5f, order: 7);
        TriggerZone(t, "laundry", BasketAt.X, BasketAt.Y - 0.1f, 1.2f, 1.0f);
    }
}

using System.Numerics;
using Engine.Physics;
using Game.Kit;
using static Game.Kit.SceneKit;

namespace Game.Levels;

/// <summary>
/// Level 1: the girl's bedroom. She stands in the middle thinking of what she has lost; her phone lies under
/// the left pillow, her lipstick under the right one and her lace ribbon behind the potted tree. A picture
/// hangs loose on the wall.
/// </summary>
public static partial class Level1Scene
{
    private const float GirlX = 1.6f, GirlY = -1.3f;
    private const float PictureX = -5.8f;

    public static void Build()
    {
        MainCamera("#f7dfbd");
        var root = Root();
        var t = root.Transform;
        Sprite(t, "room", "shapes/room", 0, 0, height: 10f);
        Sprite(t, "window", "shapes/window", -2.6f, 1.75f, height: 2.9f, order: 1);
        Furniture(t);

        var h = root.AddComponent<level1Handler>();
        h.draw = Sprite(t, "draw", "framed-picture", PictureX, 1.55f, height: 1.9f, order: 2);
        h.draw.Item(tap: Level1Events.TouchDraw);
        h.tree1 = Tree(t);
        h.pillow1 = Sprite(t, "pillow1", "shapes/pillow", 4.9f, -0.72f, height: 0.95f, order: 6);
        h.pillow1.Item(tap: Level1Events.MovePillow1);
        h.pillow2 = Sprite(t, "pillow2", "shapes/pillow", 7.4f, -0.72f, height: 0.95f, order: 6);
        h.pillow2.Item(tap: Level1Events.MovePillow2);
        Girl(t, h);
        Things(t, h);
        // Beside her, not on her: the heart rises clear of her face.
        Sprite(t, "heart", "heart", GirlX + 1.6f, GirlY + 0.2f, height: 1.2f, order: 20, Shown.Hidden);

        PlayScreenKit.Build(level: 1);
    }

    /// <summary>The bed along the right wall and a shelf above it.</summary>
    private static void Furniture(Transform t)
    {
        Rounded(t, "headboard", "#b97a56", 8.45f, -0.7f, 0.55f, 3.6f, 0.22f, order: 3);
        Rounded(t, "footboard", "#b97a56", 3.55f, -1.55f, 0.45f, 2.0f, 0.2f, order: 5);
        Rounded(t, "mattress", "#fff7ea", 6.0f, -1.35f, 4.9f, 1.1f, 0.3f, order: 4);
        Rounded(t, "blanket", "#7fc8f8", 5.55f, -1.72f, 4.1f, 1.15f, 0.28f, order: 7);
        Rounded(t, "blanketFold", "#b4e0fb", 5.55f, -1.25f, 4.1f, 0.28f, 0.14f, order: 7);
        Rounded(t, "bedFrame", "#a0603e", 6.0f, -2.45f, 5.2f, 0.4f, 0.15f, order: 5);
        Sprite(t, "teddy", "teddy-bear", -7.7f, -2.25f, height: 1.0f, order: 8);
        Sprite(t, "shelf", "shapes/shelf", 6.2f, 1.2f, height: 0.6f, order: 2);
        Sprite(t, "books", "books", 5.4f, 1.75f, height: 0.9f, order: 2);
        Sprite(t, "clock", "clock-mantel", 7.0f, 1.72f, height: 0.85f, order: 2);
        Rounded(t, "rug", "#f4a3b4", -0.6f, -2.95f, 5.5f, 0.5f, 0.25f, order: 1);
    }

    /// <summary>A little tree in a terracotta pot; the lace is tucked behind its left side.</summary>
    private static GameObject Tree(Transform t)
    {
        var tree = Sprite(t, "tree1", "tree", -1.7f, -0.35f, height: 3.0f, order: 5);
        Rounded(tree.Transform, "pot", "#d9825b", 0, -1.75f, 1.3f, 1.0f, 0.2f, order: 6);
        Rounded(tree.Transform, "potRim", "#c46f49", 0, -1.25f, 1.5f, 0.28f, 0.12f, order: 6);
        tree.Box(new Vector2(2.6f, 4.0f)).GetComponent<BoxCollider2D>()!.Offset = new Vector2(0, -0.4f);
        tree.Item(tap: Level1Events.MoveTree);
        return tree;
    }

    /// <summary>The three lost things, hidden until the pillow or the tree is moved off them.</summary>
    private static void Things(Transform t, level1Handler h)
    {
        var girl = h.girlSearch!;
        h.cell = Sprite(t, "cell", "phone", 4.35f, -0.8f, height: 0.75f, order: 9, Shown.Inactive);
        h.cell.Item(pickable: true, drops: InteractionKit.Drop(girl, Level1Events.GiveCell));
        h.lip = Sprite(t, "lip", "lipstick", 7.95f, -0.8f, height: 0.75f, order: 9, Shown.Inactive);
        h.lip.Item(pickable: true, drops: InteractionKit.Drop(girl, Level1Events.GiveLip));
        h.lace = Sprite(t, "lace", "ribbon", -2.75f, -2.3f, height: 0.8f, order: 9, Shown.Inactive);
        h.lace.Item(pickable: true, drops: InteractionKit.Drop(girl, Level1Events.GiveLace));
    }
}

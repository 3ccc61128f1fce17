using System.Numerics;
using Engine.Physics;
using Game.Kit;
using static Game.Kit.SceneKit;

namespace Game.Levels;

/// <summary>
/// The study: a long shelf high on the wall with her book on it, the girl standing under its left end, and on
/// the right the open stairwell down to the floor below, where a book slid too far is lost.
/// </summary>
public static partial class Level12Scene
{
    /// <summary>The floor's top; the stairwell opens to the right of StairsFrom.</summary>
    private const float FloorY = -2.2f, StairsFrom = 3.7f;
    private const float ShelfLeft = -3.4f, ShelfRight = 2.6f, ShelfTop = 1.9f;

    public static void Build()
    {
        MainCamera("#f7e3c8");
        var root = Root();
        var t = root.Transform;
        root.AddComponent<level12Handler>();
        Room(t);
        Stairwell(t);
        Shelf(t);
        var girl = Girl(t);
        Book(t, girl);
        PlayScreenKit.Build(level: 12);
    }

    private static void Room(Transform t)
    {
        Sprite(t, "wall", "shapes/wall", 0, 1.1f, height: 7.8f);
        Sprite(t, "floor", "shapes/floor", 0, -3.6f, height: 2.8f, order: 1);
        Block(t, "skirting", "#c98d5a", StairsFrom / 2 - 4.5f, FloorY - 0.05f, StairsFrom + 9, 0.14f, order: 2);
        Sprite(t, "window", "shapes/window", -6.6f, 1.4f, height: 2.7f, order: 1);
        Sprite(t, "plant", "potted-plant", -8.2f, FloorY + 0.75f, height: 1.6f, order: 3);
        Sprite(t, "armchair", "chair", -6.2f, FloorY + 0.9f, height: 1.9f, order: 3);
        Sprite(t, "painting", "framed-picture", 5.6f, 0.9f, height: 1.2f, order: 1);
        Sprite(t, "clock", "clock-mantel", 7.4f, 2.6f, height: 0.9f, order: 1);
        Rounded(t, "rug", "#e7a4a0", -3.0f, -2.95f, 4.4f, 0.6f, 0.3f, order: 2);
        Rounded(t, "rugInner", "#f2c7b8", -3.0f, -2.95f, 3.9f, 0.34f, 0.17f, order: 2);

        // What the book lands on: the floor up to the stairwell.
        var ground = Empty(t, "ground", (StairsFrom - 9.5f) / 2, FloorY - 0.5f);
        ground.Box(new Vector2(StairsFrom + 9.5f, 1f));
        // The floor's trigger: a book reaching it lies on the floor and can be taken.
        InteractionKit.TriggerZone(t, "floorHeight", (StairsFrom - 9.5f) / 2, FloorY + 0.2f, StairsFrom + 9.5f, 0.4f);
    }

    /// <summary>The opening in the floor with the stairs going down, and the banister along its far side.</summary>
    private static void Stairwell(Transform t)
    {
        var w = 9f - StairsFrom;
        var cx = StairsFrom + w / 2;
        Block(t, "stairwell", "#5b3a29", cx, -3.6f, w, 2.8f, order: 2);
        for (var i = 0; i < 5; i++)
        {
            var y = FloorY - 0.35f - i * 0.5f;
            Block(t, "step" + i, "#a8693e", cx + 0.4f + i * 0.35f, y, w - 0.8f - i * 0.7f, 0.16f, order: 3);
            Block(t, "riser" + i, "#7d4c2e", cx + 0.4f + i * 0.35f, y - 0.2f, w - 0.8f - i * 0.7f, 0.24f, order: 3);
        }
        Block(t, "stairEdge", "#b87645", StairsFrom, FloorY - 0.55f, 0.14f, 0.9f, order: 3);
        Rounded(t, "banister", "#8f5a35", 8.6f, FloorY + 0.55f, 0.18f, 1.3f, 0.09f, order: 3);
        Rounded(t, "handrail", "#8f5a35", 7.3f, FloorY + 1.15f, 2.8f, 0.14f, 0.07f, order: 3);
        for (var i = 0; i < 4; i++)
            Block(t, "baluster" + i, "#a86a3f", 6.2f + i * 0.7f, FloorY + 0.55f, 0.08f, 1.2f, order: 3);
    }

    /// <summary>The long shelf on two brackets: the plank the book slides along.</summary>
    private static void Shelf(Transform t)
    {
        var width = ShelfRight - ShelfLeft;
        var plank = Rounded(t, "shelf", "#c98b5a", (ShelfLeft + ShelfRight) / 2, ShelfTop - 0.11f, width, 0.22f, 0.05f, order: 4);
        plank.Box(new Vector2(width, 0.22f));
        Block(t, "shelfEdge", "#a86a3f", (ShelfLeft + ShelfRight) / 2, ShelfTop - 0.25f, width, 0.06f, order: 4);
        foreach (var x in new[] { ShelfLeft + 1.2f, ShelfRight - 1.2f })
        {
            Block(t, "bracket" + x, "#a86a3f", x, ShelfTop - 0.5f, 0.16f, 0.5f, order: 3);
            Block(t, "brace" + x, "#a86a3f", x + 0.18f, ShelfTop - 0.36f, 0.36f, 0.08f, order: 3);
        }
    }

    /// <summary>Her book, upright on the shelf: it slides and falls under the scene's physics.</summary>
    private static void Book(Transform t, GameObject girl)
    {
        const float height = 0.95f;
        var book = Sprite(t, "booklv12", "book", 0.6f, ShelfTop + height / 2 + 0.01f, height: height, order: 12);
        book.Box(new Vector2(0.72f, height));
        // It slides flat and drops straight; a book that could tumble would roll on across the floor.
        var body = book.AddComponent<Rigidbody2D>();
        body.Mass = 0.5f;
        body.FreezeRotation = true;
        book.Item(tap: Level12Events.GetBook, drops: InteractionKit.Drop(girl, Level12Events.GiveBook));
    }
}

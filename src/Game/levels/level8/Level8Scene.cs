using System.Numerics;
using Game.Kit;
using static Game.Kit.InteractionKit;
using static Game.Kit.SceneKit;

namespace Game.Levels;

/// <summary>
/// The washroom: the closed toilet cubicle with the girl inside, the wash basin and mirror beside it, and the
/// roll of toilet paper on the shelf that she is missing.
/// </summary>
public static partial class Level8Scene
{
    /// <summary>Where the cubicle door stands; the cubicle's inside and the girl are placed from here.</summary>
    private static readonly Vector2 DoorAt = new(-1.2f, -0.25f);
    private const float DoorHeight = 5.4f;
    private const float FloorY = -2.95f;

    public static void Build()
    {
        MainCamera("#e4f2f4");
        var root = Root();
        var t = root.Transform;
        root.AddComponent<level8Handler>();
        Room(t);
        Basin(t);
        var gap = Cubicle(t);
        Paper(t, gap);
        PlayScreenKit.Build(level: 8);
    }

    private static void Room(Transform t)
    {
        // Tiled wall: a lighter band of tiles above the skirting, grout lines across both.
        Block(t, "tiles", "#cfe8ec", 0, -0.6f, 18, 4.8f);
        for (var i = 0; i < 19; i++)
            Block(t, "groutV" + i, "#b5d6dc", -9 + i, -0.6f, 0.04f, 4.8f, order: 1);
        for (var j = 0; j < 5; j++)
            Block(t, "groutH" + j, "#b5d6dc", 0, -2.5f + j * 1.0f, 18, 0.04f, order: 1);
        Block(t, "tileTop", "#8fbfc8", 0, 1.8f, 18, 0.12f, order: 1);
        Block(t, "floor", "#9fb3c8", 0, -4.1f, 18, 2.4f, order: 1);
        for (var i = 0; i < 10; i++)
            Block(t, "floorTile" + i, "#8ca2b9", -9 + i * 2, -4.1f, 0.05f, 2.4f, order: 1);
        Block(t, "skirting", "#7d95ad", 0, FloorY, 18, 0.12f, order: 2);
        Sprite(t, "window", "shapes/window", -5.4f, 2.6f, height: 1.8f, order: 1);
        Sprite(t, "plant", "potted-plant", -7.8f, -2.1f, height: 1.8f, order: 3);
        Sprite(t, "bin", "wastebasket", 2.4f, -2.45f, height: 1.0f, order: 3);
    }

    /// <summary>The wash basin under its mirror, soap on the edge, a towel on its hook.</summary>
    private static void Basin(Transform t)
    {
        const float x = 5.6f;
        Sprite(t, "mirror", "mirror", x, 1.0f, height: 1.9f, order: 2);
        Rounded(t, "basinStand", "#f4f8fa", x, -1.95f, 0.55f, 1.9f, 0.15f, order: 3);
        Rounded(t, "basin", "#ffffff", x, -0.85f, 2.2f, 0.55f, 0.25f, order: 4);
        Rounded(t, "basinRim", "#d7e6ea", x, -0.62f, 2.3f, 0.12f, 0.06f, order: 5);
        Rounded(t, "tap", "#a9b7c0", x, -0.35f, 0.16f, 0.45f, 0.06f, order: 5);
        Sprite(t, "soap", "soap", x + 0.75f, -0.35f, height: 0.5f, order: 6);
        Sprite(t, "brush", "toothbrush", x - 0.8f, -0.25f, height: 0.6f, order: 6).Transform.LocalRotation = 20;
        Rounded(t, "towelHook", "#7d95ad", 8.0f, 0.6f, 0.2f, 0.2f, 0.1f, order: 2);
        Rounded(t, "towel", "#f2a7b6", 8.0f, -0.3f, 0.9f, 1.7f, 0.2f, order: 3);
        Block(t, "towelStripe", "#ffffff", 8.0f, -0.75f, 0.9f, 0.12f, order: 4);
    }

    /// <summary>The roll of paper on the shelf by the cubicle; it fits only through the crack of the door.</summary>
    private static void Paper(Transform t, GameObject gap)
    {
        Sprite(t, "shelf", "shapes/shelf", 2.6f, 0.6f, height: 0.35f, order: 2);
        Sprite(t, "sprayBottle", "lotion", 3.1f, 1.15f, height: 0.8f, order: 3);
        Sprite(t, "paper", "toilet-paper", 2.1f, 1.1f, height: 0.8f, order: 3)
            .Item(pickable: true, drops: Drop(gap, Level8Events.PutPaper));
    }
}

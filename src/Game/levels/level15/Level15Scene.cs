using System.Numerics;
using Game.Kit;
using static Game.Kit.SceneKit;

namespace Game.Levels;

/// <summary>
/// The big window whose bars came out: the sky outside with the flocks of birds drifting past, the window frame
/// with its five places, one bar in place, three lying about the room, the last one up on the wall cupboard,
/// and the girl watching with her back to the player.
/// </summary>
public static partial class Level15Scene
{
    /// <summary>The middle of the window opening, and its size.</summary>
    private static readonly Vector2 WindowAt = new(-1.2f, 1.4f);
    private static readonly Vector2 Opening = new(8.4f, 3.4f);
    /// <summary>How far apart the five places of the frame stand.</summary>
    private const float PlaceStep = 1.6f;
    /// <summary>
    /// The bar's picture is drawn small, to fit a slot of the bar as its icon, and scaled up in the room.
    /// </summary>
    private const float PoleHeight = 0.55f, PoleScale = 4.8f;

    public static void Build()
    {
        MainCamera("#a9d4f0");
        var root = Root();
        var t = root.Transform;
        root.AddComponent<level15Handler>();
        Outside(t);
        Walls(t);
        Frame(t);
        Cupboard(t);
        Poles(t);
        Girl(t);
        PlayScreenKit.Build(level: 15);
    }

    /// <summary>The sky and the hills outside, and the flocks that drift past the window.</summary>
    private static void Outside(Transform t)
    {
        Sprite(t, "sun", "sun", 1.9f, 2.1f, height: 1.1f);
        Sprite(t, "cloud1", "cloud", -3.6f, 2.6f, height: 0.9f);
        Rounded(t, "hills", "#93d36b", WindowAt.X, -0.1f, 12f, 1.6f, 0.8f, order: 1);
        Sprite(t, "tree", "tree", -4.2f, 0.3f, height: 1.6f, order: 1);
        Sprite(t, "tree2", "tree-evergreen", 2.2f, 0.2f, height: 1.3f, order: 1);

        // The bird every flock is copied from waits out of sight.
        Sprite(t, "yanOri", "dove", 0, 30f, height: 0.42f, order: 2);
        var flocks = Empty(t, "yanpos", 4.5f, 2.3f);
        for (var k = 0; k < 4; k++) Empty(flocks.Transform, "yan" + k);
    }

    /// <summary>The wall around the window, drawn over the sky so the birds show only through the window.</summary>
    private static void Walls(Transform t)
    {
        const string paper = "#f0d9c0";
        var left = WindowAt.X - Opening.X / 2;
        var right = WindowAt.X + Opening.X / 2;
        var top = WindowAt.Y + Opening.Y / 2;
        var bottom = WindowAt.Y - Opening.Y / 2;
        Block(t, "wallLeft", paper, (left - 9.5f) / 2, 0, left + 9.5f, 11, order: 3);
        Block(t, "wallRight", paper, (right + 9.5f) / 2, 0, 9.5f - right, 11, order: 3);
        Block(t, "wallTop", paper, WindowAt.X, (top + 5.5f) / 2, Opening.X, 5.5f - top, order: 3);
        Block(t, "wallBottom", paper, WindowAt.X, (bottom - 5.5f) / 2, Opening.X, bottom + 5.5f, order: 3);
        for (var i = 0; i < 10; i++)
        {
            var x = -8.6f + i * 1.9f;
            if (x > left - 0.2f && x < right + 0.2f) continue;
            Block(t, "stripe" + i, "#e8cdb0", x, 0, 0.35f, 11, order: 3);
        }
        Sprite(t, "floor", "shapes/floor", 0, -3.6f, height: 2.8f, order: 4);
        Block(t, "skirting", "#c98d5a", 0, -2.25f, 18, 0.14f, order: 4);
        Sprite(t, "plant", "potted-plant", -8.0f, -1.6f, height: 1.5f, order: 6);

        // What the fallen bars land on and stay between.
        Empty(t, "floorCollider", 0, -3.0f).Box(new Vector2(20f, 1.0f));
        Empty(t, "wallColliderL", -9.4f, 0).Box(new Vector2(1f, 12f));
        Empty(t, "wallColliderR", 9.4f, 0).Box(new Vector2(1f, 12f));
    }
}

using System.Numerics;
using Engine.Physics;
using Game.Kit;
using Game.Play;
using static Game.Kit.SceneKit;

namespace Game.Levels;

/// <summary>
/// Level 7: the bathroom with a puddle across the floor from a tipped-over bucket, the mop beside it, and the
/// girl in the doorway on the right, about to walk in over the wet spot.
/// </summary>
public static partial class Level7Scene
{
    private const float Feet = -2.8f;
    private static readonly Vector2 PuddleAt = new(0.2f, -2.75f);
    /// <summary>Where she waits in the doorway before she comes in.</summary>
    private const float DoorX = 6.4f;

    public static void Build()
    {
        MainCamera("#d8eef5");
        var root = Root();
        var t = root.Transform;
        var script = root.AddComponent<level7Handler>();
        Room(t);
        Puddle(t);
        Mop(t, script);
        Girl(t);
        PlayScreenKit.Build(level: 7);
    }

    private static void Room(Transform t)
    {
        Block(t, "wallTiles", "#e8f6fa", 0, 1.1f, 18, 7.8f);
        for (var i = 0; i < 12; i++)
            Block(t, "tileColumn" + i, "#c5e3ec", -8.25f + i * 1.5f, 0.9f, 0.05f, 6.4f, order: 1);
        for (var j = 0; j < 5; j++)
            Block(t, "tileRow" + j, "#c5e3ec", 0, -1.9f + j * 1.5f, 18, 0.05f, order: 1);
        Sprite(t, "floor", "shapes/floor", 0, -3.6f, height: 2.8f, order: 1).Tint("#dfe6ea");
        Block(t, "skirting", "#9fc3cf", 0, -2.25f, 18, 0.14f, order: 2);
        Sprite(t, "window", "shapes/window", -2.0f, 1.8f, height: 2.4f, order: 2);
        Sprite(t, "bath", "bath", -4.6f, -1.15f, height: 2.4f, order: 3);
        Sprite(t, "shelf", "shapes/shelf", 2.6f, 1.4f, height: 0.35f, order: 2);
        Sprite(t, "soap", "soap", 2.0f, 1.85f, height: 0.6f, order: 3);
        Sprite(t, "toothbrush", "toothbrush", 2.9f, 1.95f, height: 0.7f, order: 3);
        Sprite(t, "lotion", "lotion", 3.6f, 1.95f, height: 0.7f, order: 3);
        Sprite(t, "plant", "potted-plant", 8.2f, -1.7f, height: 1.5f, order: 3);

        // The doorway she will come through, with the corridor's light behind her.
        Rounded(t, "doorFrame", "#8f5a35", DoorX, -0.05f, 3.2f, 5.3f, 0.1f, order: 2);
        Rounded(t, "doorway", "#fff3d6", DoorX, -0.1f, 2.8f, 5.0f, 0.08f, order: 3);
        Rounded(t, "doorLeaf", "#c98b5a", DoorX + 1.75f, -0.1f, 0.4f, 5.0f, 0.08f, order: 4);
    }

    /// <summary>
    /// The puddle "waters" (its alpha is how wet the floor is) with its two strips as its only children, and the
    /// bucket it came from.
    /// </summary>
    private static void Puddle(Transform t)
    {
        var waters = Rounded(t, "waters", "#7cc6ee", PuddleAt.X, PuddleAt.Y, 4.6f, 0.8f, 0.4f, order: 4);
        foreach (var (name, x) in new[] { ("waterLeft", -1.4f), ("waterRight", 1.4f) })
        {
            var strip = Empty(waters.Transform, name, x, 0);
            strip.Box(new Vector2(1.2f, 1.2f), trigger: true);
            strip.AddComponent<Trigger2D>();
        }
        var bucket = Sprite(t, "bucket", "bucket", PuddleAt.X - 3.6f, Feet + 0.45f, height: 1.0f, order: 5);
        bucket.Transform.LocalRotation = 80;
        Sprite(t, "drop1", "droplet", PuddleAt.X + 2.8f, PuddleAt.Y + 0.3f, height: 0.35f, order: 5);
        Sprite(t, "drop2", "droplet", PuddleAt.X - 2.3f, PuddleAt.Y - 0.35f, height: 0.3f, order: 5);
    }

    /// <summary>
    /// The mop standing on its head left of the puddle, slid along the floor by the player; its head carries the
    /// collider that meets the strips. A stroke is a pass from beyond one side of the puddle to beyond the other. Put aside against the wall when the mopping is over.
    /// </summary>
    private static void Mop(Transform t, level7Handler script)
    {
        var mop = Sprite(t, "mop", "mop", -6.3f, Feet + 1.4f, height: 2.9f, order: 8);
        mop.Drag(lockY: true);
        mop.AddComponent<Rigidbody2D>().IsKinematic = true;
        var head = Empty(mop.Transform, "mopCollider", -0.9f, -1.1f);
        head.Box(new Vector2(0.6f, 0.5f));
        script.mopUnuse = Sprite(t, "mopUnuse", "mop", -7.3f, Feet + 1.45f, height: 2.9f, order: 6, Shown.Hidden);
    }
}

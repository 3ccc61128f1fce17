using System.Numerics;
using Engine.Physics;
using Game.Kit;
using Game.Play;
using static Game.Kit.InteractionKit;
using static Game.Kit.SceneKit;

namespace Game.Levels;

public static partial class Level9Scene
{
    /// <summary>Where the bulb hangs in the room's ceiling lamp.</summary>
    private static readonly Vector2 BulbAt = new(RoomX + 0.6f, 1.35f);

    /// <summary>The girl's room at night: dim walls, the sofa, a dark window with the moon.</summary>
    private static void Room(Transform t)
    {
        var x = RoomX;
        Block(t, "roomWall", "#585c82", x, 1.1f, 18, 8.2f, order: 1);
        Block(t, "roomFloor", "#4a4560", x, FloorY - 1.05f, 18.2f, 2.1f, order: 2);
        Block(t, "roomSkirting", "#3d3953", x, FloorY + 0.08f, 18, 0.16f, order: 2);
        Sprite(t, "roomWindow", "shapes/window", x + 6.2f, 1.2f, height: 2.6f, order: 2).Tint("#8b8fb5");
        Sprite(t, "moon", "moon", x + 6.2f, 1.5f, height: 0.7f, order: 3);
        Sprite(t, "sofa", "sofa", x + 4.4f, -1.7f, height: 2.6f, order: 3).Tint("#b3b6d6");
        Sprite(t, "bookshelfBooks", "books", x - 6.2f, 0.45f, height: 0.8f, order: 4).Tint("#b3b6d6");
        Sprite(t, "roomShelf", "shapes/shelf", x - 6.2f, 0.0f, height: 0.35f, order: 3).Tint("#b3b6d6");
        Sprite(t, "roomPlant", "potted-plant", x - 7.4f, -2.0f, height: 1.8f, order: 3).Tint("#a9acc9");
        Rounded(t, "roomRug", "#6d6690", x, -3.3f, 7.5f, 0.6f, 0.3f, order: 3);
    }

    /// <summary>The ceiling lamp on its cord; returns the socket, where every bulb is dropped.</summary>
    private static GameObject Lamp(Transform t, level9Handler script)
    {
        var (x, y) = (BulbAt.X, BulbAt.Y);
        Block(t, "lampCord", "#2e2b3c", x, 3.9f, 0.06f, 3.6f, order: 4);
        Rounded(t, "lampShade", "#e07a5f", x, y + 0.85f, 1.7f, 0.6f, 0.28f, order: 6);
        Rounded(t, "lampSocketCap", "#8a8f98", x, y + 0.5f, 0.45f, 0.3f, 0.08f, order: 5);
        var socket = Empty(t, "lampSocket", x, y);
        socket.Box(new Vector2(1.4f, 1.6f));
        return socket;
    }

    /// <summary>The bulbs that can sit in the socket, the broken bulb's shards, the coin's bulb from the worker.</summary>
    private static void Bulbs(Transform t, level9Handler script, GameObject socket)
    {
        var (x, y) = (BulbAt.X, BulbAt.Y);
        var broken = Hanging(t, "brokenBulb", "shapes/bulb-broken", x, y);
        broken.Item(tap: Level9Events.GetBrokenBulb, pickable: true, drops: Drop(socket, Level9Events.SetBrokenBulb, consumable: false));
        Hanging(t, "bulbBad", "shapes/bulb-bad", x, y);
        Hanging(t, "bulbfixedon", "light-bulb", x, y, Shown.Hidden);
        var lit = Hanging(t, "buldgood", "light-bulb", x, y, Shown.Hidden);
        // The hanging bulb is turned glass down, so its light pool lies "above" it in its own frame.
        Rounded(lit.Transform, "halo", "#ffe9a070", 0, 0, 1.6f, 1.6f, 0.8f, order: 7).AddComponent<ShownWithParent>();
        var pool = new[] { (10f, 8.4f, "#ffd95a22"), (7f, 6f, "#ffd95a26"), (4f, 3.6f, "#ffe27a30") };
        for (var i = 0; i < pool.Length; i++)
        {
            var (w, h, colour) = pool[i];
            Rounded(lit.Transform, "lightPool" + i, colour, 0, 0.3f + h / 4, w, h, h / 2, order: 30 + i)
                .AddComponent<ShownWithParent>();
        }

        script.bulbbroken!.Item(pickable: true, drops: Drop(socket, Level9Events.SetBadBulb, consumable: false));
        Sprite(t, "newgoodbulb", "light-bulb", -44, 0, height: 0.8f, order: 3)
            .Item(pickable: true, drops: Drop(socket, Level9Events.SetGoodBulb, consumable: false));

        var crisp = Empty(t, "crisp", x, y);
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4;
            var shard = Rounded(crisp.Transform, "shard" + i, i % 2 == 0 ? "#d7dce3" : "#aab1bc",
                MathF.Cos(a) * 0.25f, MathF.Sin(a) * 0.3f, 0.22f, 0.14f, 0.04f, order: 10);
            shard.Transform.LocalRotation = i * 37;
            shard.Box(new Vector2(0.22f, 0.14f), trigger: true);
            shard.AddComponent<Rigidbody2D>();
        }
    }

    /// <summary>A bulb screwed into the lamp, hanging glass down.</summary>
    private static GameObject Hanging(Transform t, string name, string art, float x, float y, Shown shown = Shown.Visible)
    {
        var bulb = Sprite(t, name, art, x, y, height: 0.9f, order: 8, shown);
        bulb.Transform.LocalRotation = 180;
        return bulb;
    }
}

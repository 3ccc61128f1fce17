using System.Numerics;
using Engine.Physics;
using Game.Kit;
using Game.Play;
using static Game.Kit.SceneKit;

namespace Game.Levels;

/// <summary>
/// The playroom: her toys sitting on a row of three seats (an armchair, the sofa and a small chair), the
/// firecracker on the floor that shakes them all down, and the doorway she walks in from to check on them.
/// </summary>
public static partial class Level13Scene
{
    private const float FloorY = -2.2f, SeatY = -0.9f;

    /// <summary>The seats in row order: where the slot marks start, how many slots, and the colours.</summary>
    private static readonly (float x, int slots, string body, string cushion)[] SeatRow =
    {
        (-6.3f, 4, "#e0796b", "#f2a597"),
        (-2.7f, 6, "#4f9d96", "#8ccfc6"),
        (1.7f, 4, "#e3a33f", "#f5cf7e"),
    };

    /// <summary>The toys in "itemsPut" order, with the slots each takes.</summary>
    private static readonly (string name, string art, int occupy)[] Toys =
    {
        ("teddy", "teddy-bear", 3),
        ("doll", "toy-doll", 3),
        ("duck", "duck", 2),
        ("robot", "robot", 2),
        ("ball", "basketball", 2),
    };

    public static void Build()
    {
        MainCamera("#f7e3c8");
        var root = Root();
        var t = root.Transform;
        Room(t);
        Seats(t);
        PlaceToys(t);
        Sprite(t, "touchStart", "firecracker", 7.5f, FloorY - 0.35f, height: 1.1f, order: 8).Item(tap: Level13Events.TouchStart);
        Empty(t, "dropPos", 0, FloorY - 0.35f);
        Girl(t);

        var screen = PlayScreenKit.Build(level: 13);
        var container = root.AddComponent<SceneContainer>();
        container.mapMarks = new[] { Empty(t, "mark0", 0, 0) };
        container.mapOptions = new[] { new MapOption(false, false) };
        screen.ConnectArrows(container);
        root.AddComponent<level13Handler>();
    }

    private static void Room(Transform t)
    {
        Sprite(t, "wall", "shapes/wall", 0, 1.1f, height: 7.8f).Tint("#fbe9f0");
        Sprite(t, "floor", "shapes/floor", 0, -3.6f, height: 2.8f, order: 1);
        Block(t, "skirting", "#c98d5a", 0, FloorY - 0.05f, 18, 0.14f, order: 2);
        Sprite(t, "window", "shapes/window", -4.4f, 2.2f, height: 2.3f, order: 1);
        Sprite(t, "painting", "framed-picture", 1.6f, 2.4f, height: 1.1f, order: 1);
        Sprite(t, "balloon", "balloon", 4.3f, 2.3f, height: 1.2f, order: 1);
        Sprite(t, "plant", "potted-plant", 7.9f, FloorY + 0.8f, height: 1.7f, order: 3);
        // The doorway on the left she comes in through.
        Rounded(t, "doorway", "#c98d5a", -8.55f, -0.1f, 1.0f, 4.4f, 0.1f, order: 1);
        Rounded(t, "doorwayInside", "#8f5a35", -8.45f, -0.15f, 0.7f, 4.2f, 0.08f, order: 1);
    }

    /// <summary>The three seats under "seats": each a cushion with back, arms and legs, its slot mark at the cushion's left end.</summary>
    private static void Seats(Transform t)
    {
        var seats = Empty(t, "seats").Transform;
        for (var i = 0; i < SeatRow.Length; i++)
        {
            var (x, slots, body, cushion) = SeatRow[i];
            var w = slots * level13Handler.SlotWidth;
            var seat = Empty(seats, "seat" + i, x, SeatY);
            var s = seat.Transform;
            Rounded(s, "back", body, w / 2, 0.75f, w + 0.5f, 1.6f, 0.3f, order: 3);
            Rounded(s, "backCushion", cushion, w / 2, 0.7f, w + 0.1f, 1.2f, 0.25f, order: 3);
            Rounded(s, "seatBase", body, w / 2, -0.35f, w + 0.5f, 0.7f, 0.15f, order: 4);
            Rounded(s, "cushion", cushion, w / 2, -0.12f, w + 0.1f, 0.26f, 0.12f, order: 5);
            Rounded(s, "armLeft", body, -0.2f, -0.05f, 0.32f, 0.9f, 0.15f, order: 5);
            Rounded(s, "armRight", body, w + 0.2f, -0.05f, 0.32f, 0.9f, 0.15f, order: 5);
            foreach (var lx in new[] { -0.05f, w + 0.05f })
                Rounded(s, "leg" + lx, "#6b4a36", lx, -0.85f, 0.14f, 0.4f, 0.05f, order: 3);
            var box = seat.AddComponent<BoxCollider2D>();
            box.Size = new Vector2(w + 0.6f, 2.4f);
            box.Offset = new Vector2(w / 2, 0.4f);
            seat.AddComponent<Levels.PositionInfo>().seats = slots;
        }
    }

    /// <summary>The toys under "itemsPut", each as wide as its slots; the level seats them at random.</summary>
    private static void PlaceToys(Transform t)
    {
        var put = Empty(t, "itemsPut").Transform;
        var x = -6f;
        foreach (var (name, art, occupy) in Toys)
        {
            var size = occupy * level13Handler.SlotWidth - 0.04f;
            var toy = Sprite(put, name, art, x, FloorY - 0.35f, height: size, order: 8);
            toy.Box(new Vector2(size, size));
            toy.AddComponent<Level13Items>().Occupy = occupy;
            x += 2.5f;
        }
    }
}

using System.Numerics;
using Game.Kit;
using static Game.Kit.InteractionKit;
using static Game.Kit.SceneKit;

namespace Game.Levels;

/// <summary>
/// The flat in two views: the hall (view 0) with the front door, the portrait, the closet and the window on the
/// street where the passers-by walk, and the girl's room (view 1) where she sits in the dark under a broken bulb.
/// </summary>
public static partial class Level9Scene
{
    /// <summary>Where the room view sits to the right of the hall view.</summary>
    public const float RoomX = 18f;
    private const float FloorY = -2.9f;
    /// <summary>The window on the street: the passers-by are seen only between its edges.</summary>
    private const float WindowLeft = -4.2f, WindowRight = 2.2f, SillY = -0.6f, WindowTop = 2.6f;
    private const float WindowX = (WindowLeft + WindowRight) / 2;

    public static void Build()
    {
        MainCamera("#6f7396");
        var root = Root();
        var t = root.Transform;
        var script = root.AddComponent<level9Handler>();
        Street(t);
        Hall(t);
        Portrait(t);
        Closet(t, script);
        Room(t);
        var socket = Lamp(t, script);
        Girl(t);
        Worker(t, script);
        Bulbs(t, script, socket);

        var screen = PlayScreenKit.Build(level: 9);
        screen.TwoViews(root, RoomX, startView: 1);
    }

    /// <summary>The hall's walls are built around the window, so the street shows only through it.</summary>
    private static void Hall(Transform t)
    {
        const string wall = "#f3dcb8";
        const float wallTop = 5.2f, h = wallTop - FloorY;
        Block(t, "hallWallLeft", wall, (-9f + WindowLeft) / 2, FloorY + h / 2, WindowLeft + 9f, h, order: 4);
        Block(t, "hallWallRight", wall, (9f + WindowRight) / 2, FloorY + h / 2, 9f - WindowRight, h, order: 4);
        Block(t, "hallWallTop", wall, WindowX, (wallTop + WindowTop) / 2, WindowRight - WindowLeft, wallTop - WindowTop, order: 4);
        Block(t, "hallWallLow", wall, WindowX, (SillY + FloorY) / 2, WindowRight - WindowLeft, SillY - FloorY, order: 4);
        Block(t, "hallSkirting", "#c98d5a", 0, FloorY + 0.08f, 18, 0.16f, order: 5);
        Block(t, "hallFloor", "#c0875a", 0, FloorY - 1.05f, 18.2f, 2.1f, order: 4);
        Rounded(t, "hallRug", "#7fb6a4", -1.5f, -3.35f, 6.5f, 0.55f, 0.27f, order: 5);

        Rounded(t, "windowTopFrame", "#ffffff", WindowX, WindowTop, WindowRight - WindowLeft + 0.3f, 0.22f, 0.08f, order: 5);
        Rounded(t, "windowSill", "#ffffff", WindowX, SillY, WindowRight - WindowLeft + 0.7f, 0.26f, 0.08f, order: 6);
        Rounded(t, "windowLeftFrame", "#ffffff", WindowLeft, 1.0f, 0.2f, 3.4f, 0.08f, order: 5);
        Rounded(t, "windowRightFrame", "#ffffff", WindowRight, 1.0f, 0.2f, 3.4f, 0.08f, order: 5);
        Rounded(t, "curtainLeft", "#e07a5f", WindowLeft - 0.35f, 1.0f, 0.6f, 3.6f, 0.25f, order: 6);
        Rounded(t, "curtainRight", "#e07a5f", WindowRight + 0.35f, 1.0f, 0.6f, 3.6f, 0.25f, order: 6);

        // The hall table under the window, with a basket on it.
        Rounded(t, "hallTable", "#8f5a35", WindowX, -1.35f, 3.2f, 0.2f, 0.08f, order: 6);
        Block(t, "hallTableLegL", "#8f5a35", WindowX - 1.35f, -2.15f, 0.14f, 1.5f, order: 6);
        Block(t, "hallTableLegR", "#8f5a35", WindowX + 1.35f, -2.15f, 0.14f, 1.5f, order: 6);
        Sprite(t, "basket", "basket", -0.2f, -0.92f, height: 0.75f, order: 7);
        Sprite(t, "vaseHall", "tulip", WindowX - 1.1f, -0.9f, height: 0.7f, order: 7);
        Sprite(t, "umbrella", "umbrella-closed", -4.6f, -2.3f, height: 1.3f, order: 7);
        Door(t);
    }

    /// <summary>The front door, and the door standing open on the bright landing where the worker waits.</summary>
    private static void Door(Transform t)
    {
        const float x = -6.6f, y = -0.45f, h = 5.0f;
        Rounded(t, "doorFrame", "#8f5a35", x, y + 0.1f, 3.0f, h + 0.3f, 0.08f, order: 5);
        Sprite(t, "door", "shapes/door", x, y, height: h, order: 6).Item(tap: Level9Events.OpenDoor);
        var open = Rounded(t, "dooropen", "#fff3d6", x, y, 2.7f, h, 0.05f, order: 7);
        open.Start(Shown.Hidden);
        var leaf = GirlKit.Piece(open, "doorLeaf", "shapes/door", -1.55f, 0, h, 12);
        leaf.Transform.LocalScale = new Vector3(0.25f, 1, 1);
        Rounded(t, "doorMat", "#d9825b", x, FloorY - 0.35f, 2.4f, 0.35f, 0.15f, order: 5);
    }
}

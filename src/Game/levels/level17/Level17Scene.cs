using System.Numerics;
using Engine.Physics;
using Game.Kit;
using static Game.Kit.InteractionKit;
using static Game.Kit.SceneKit;

namespace Game.Levels;

/// <summary>
/// The flat in the evening: the living room with the TV and the girl on the sofa (view 0), and the hall with
/// the front door the intruder forces (view 1).
/// </summary>
public static partial class Level17Scene
{
    /// <summary>Where the hall view sits to the right of the living room.</summary>
    public const float HallX = 18f;
    private const float GirlFeet = -2.75f;
    /// <summary>Where she sits watching TV (the remote lies here once she has gone).</summary>
    private static readonly Vector2 SofaSeat = new(3.2f, 0.05f);
    private static readonly Vector2 TvAt = new(-1.6f, 0.6f);
    private const float TvHeight = 3.0f;

    public static void Build()
    {
        MainCamera("#f2d8c0");
        var root = Root();
        var t = root.Transform;
        var script = root.AddComponent<level17Handler>();
        Rooms(t);
        Television(t, script);
        Sofa(t);
        Hall(t);
        var girlAnim = Empty(t, "girlAnim");
        Girl(girlAnim.Transform);
        var boyAnim = Empty(t, "boyAnim", HallX + 3.6f, GirlFeet + 2.1f);
        Intruder(boyAnim.Transform);

        var screen = PlayScreenKit.Build(level: 17);
        screen.TwoViews(root, HallX);
    }

    private static void Rooms(Transform t)
    {
        Sprite(t, "wall", "shapes/wall", 0, 1.1f, height: 7.8f).Tint("#e9c9e6");
        Sprite(t, "hallWall", "shapes/wall", HallX, 1.1f, height: 7.8f).Tint("#cfe3d4");
        Block(t, "floor", "#b98a5e", HallX / 2, -3.9f, 44, 2.4f, order: 1);
        Block(t, "skirting", "#8f5a35", HallX / 2, -2.7f, 44, 0.14f, order: 1);
        Sprite(t, "window", "shapes/window", 6.6f, 1.5f, height: 2.6f, order: 1).Tint("#b9a6d9");
        Sprite(t, "moon", "moon", 6.9f, 2.0f, height: 0.7f, order: 2);
        Sprite(t, "painting", "framed-picture", 3.3f, 2.7f, height: 1.2f, order: 1);
        Sprite(t, "plant", "potted-plant", -7.6f, -1.9f, height: 1.6f, order: 3);
        Sprite(t, "lamp", "light-bulb", -5.3f, 2.9f, height: 0.8f, order: 2);
        Block(t, "lampCord", "#4b3b5c", -5.3f, 3.9f, 0.05f, 1.4f, order: 1);
        Rounded(t, "rug", "#d98f8f", 1.2f, -3.0f, 7.0f, 0.6f, 0.3f, order: 2);
    }

    /// <summary>The TV on its cabinet, its glow ("yujia", switched on at start) and the five channels of "shows".</summary>
    private static void Television(Transform t, level17Handler script)
    {
        Rounded(t, "cabinet", "#8f5a35", TvAt.X, -1.9f, 3.8f, 1.3f, 0.12f, order: 2);
        Rounded(t, "drawer", "#b7794a", TvAt.X, -1.9f, 3.2f, 0.8f, 0.1f, order: 3);
        var glow = Rounded(t, "yujia", "#f3fbff", TvAt.X, TvAt.Y, 4.4f, 3.6f, 1.8f, order: 1).Tint("#ffffff80");
        glow.SetActive(false);
        script.yujia = glow;
        Sprite(t, "TV", "tv", TvAt.X, TvAt.Y, height: TvHeight, order: 4);
        var screen = TvAt + new Vector2(-0.047f, 0.016f) * TvHeight;
        var size = new Vector2(0.47f, 0.34f) * TvHeight;
        Rounded(t, "tvScreen", "#6f9fd8", screen.X, screen.Y, size.X, size.Y, 0.14f, order: 5);

        var shows = Empty(t, "shows", screen.X, screen.Y);
        Show(shows, "police", "#1d3a8a", size, ("police-car", 0, -0.1f, 0.9f), ("warning", 0.5f, 0.3f, 0.35f));
        Show(shows, "cartoon", "#bfe8ff", size, ("rainbow", -0.25f, 0.1f, 0.7f), ("unicorn", 0.3f, -0.1f, 0.7f));
        Show(shows, "cooking", "#ffe4c2", size, ("cake", -0.2f, -0.05f, 0.7f), ("girl-cook", 0.35f, 0, 0.8f));
        Show(shows, "football", "#7cc257", size, ("ball", 0, -0.05f, 0.7f));
        Show(shows, "concert", "#4b3b5c", size, ("guitar", -0.25f, 0, 0.75f), ("musical-notes", 0.35f, 0.1f, 0.55f));
    }

    /// <summary>A channel: a coloured picture with a few emoji on it, filling the screen.</summary>
    private static void Show(GameObject shows, string name, string colour, Vector2 size,
        params (string art, float x, float y, float height)[] pieces)
    {
        var show = Rounded(shows.Transform, name, colour, 0, 0, size.X, size.Y, 0.14f, order: 6);
        foreach (var (art, x, y, height) in pieces)
            Sprite(show.Transform, name + "_" + art, art, x, y, height: height, order: 7);
    }

    /// <summary>The sofa seen from behind, where she sits; the remote waits on it, switched off until she leaves.</summary>
    private static void Sofa(Transform t)
    {
        Rounded(t, "sofaBack", "#5b7fc7", SofaSeat.X, -1.7f, 3.6f, 2.1f, 0.35f, order: 12);
        Rounded(t, "sofaTop", "#7196de", SofaSeat.X, -0.62f, 3.8f, 0.35f, 0.17f, order: 13);
        Rounded(t, "sofaArmLeft", "#4a6bb0", SofaSeat.X - 1.9f, -1.9f, 0.5f, 1.5f, 0.22f, order: 13);
        Rounded(t, "sofaArmRight", "#4a6bb0", SofaSeat.X + 1.9f, -1.9f, 0.5f, 1.5f, 0.22f, order: 13);
        // The remote's place is her seat; the picture lies lower, on the sofa's back.
        var remote = Empty(t, "remote", SofaSeat.X, SofaSeat.Y);
        remote.Box(new Vector2(1.0f, 0.7f)).Item(tap: Level17Events.TouchTV);
        remote.GetComponent<BoxCollider2D>()!.Offset = new Vector2(0, -0.5f);
        Sprite(remote.Transform, "remotePicture", "shapes/remote", 0, -0.5f, height: 0.8f, order: 14).Transform.LocalRotation = 75;
    }
}

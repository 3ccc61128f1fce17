using System.Numerics;
using Engine.Rendering;
using Game.Kit;
using Game.Menus.Filters;
using Game.Play;
using static Game.Kit.SceneKit;

namespace Game.Levels;

/// <summary>
/// The girl's room at night under an old-film look: the window with the ghost drifting outside it and the chair
/// beside it, the girl chilling on her sofa (view 0), and the bed corner of the room (view 1).
/// </summary>
public static partial class Level10Scene
{
    /// <summary>The window's centre: the ghost patrols two units either side of it.</summary>
    private static readonly Vector2 WindowAt = new(1.6f, 0.8f);
    private static readonly Vector2 WindowSize = new(3.4f, 3.2f);
    /// <summary>Where the bed corner sits to the right of the window view.</summary>
    public const float BedroomX = 18f;
    private const float Floor = -2.7f;

    public static void Build()
    {
        MainCamera("#241d3d").GameObject.AddComponent<MovieNoise>();
        var root = Root();
        var t = root.Transform;
        Night(t);
        Ghost(t);
        Window(t);
        Room(t);
        Chair(t);
        Girl(t);
        Bedroom(t);

        var screen = PlayScreenKit.Build(level: 10);
        screen.TwoViews(root, BedroomX);
        root.AddComponent<level10Handler>();
    }

    /// <summary>The night sky seen through the window: drawn first, with the ghost in front of it.</summary>
    private static void Night(Transform t)
    {
        Rounded(t, "nightSky", "#1f2a55", WindowAt.X, WindowAt.Y, WindowSize.X, WindowSize.Y, 0.1f, order: 1);
        Sprite(t, "moon", "moon", WindowAt.X + 0.9f, WindowAt.Y + 0.9f, height: 0.8f, order: 1);
        Sprite(t, "skyStar1", "star", WindowAt.X - 1.1f, WindowAt.Y + 1.1f, height: 0.3f, order: 1);
        Sprite(t, "skyStar2", "star", WindowAt.X - 0.3f, WindowAt.Y + 0.5f, height: 0.2f, order: 1);
        Sprite(t, "skyStar3", "star", WindowAt.X + 1.2f, WindowAt.Y - 0.4f, height: 0.25f, order: 1);
        Rounded(t, "hill", "#16203f", WindowAt.X, WindowAt.Y - 1.35f, WindowSize.X, 0.6f, 0.3f, order: 1);
    }

    /// <summary>
    /// Where the ghost starts its round, right of the window's middle and drifting right: it turns at 2 s and
    /// 10 s and reaches the window at 12 s, so that a play that keeps it out ends inside the level's par time.
    /// </summary>
    public const float GhostStartFromWindow = 1f;

    /// <summary>The ghost outside, its angry face as it comes in, and its sulk as it gives up.</summary>
    private static void Ghost(Transform t)
    {
        Sprite(t, "ghostidle", "ghost", WindowAt.X + GhostStartFromWindow, WindowAt.Y - 0.1f, height: 1.9f, order: 2);
        var attack = Sprite(t, "ghostattack", "ghost", WindowAt.X, WindowAt.Y - 0.5f, height: 3.4f, order: 11, Shown.Hidden)
            .Tint("#ffd9e0");
        GirlKit.Piece(attack, "ghostRage", "anger", 1.1f, 1.2f, 1.0f, 12);
        var fail = Sprite(t, "ghostfail", "ghost", WindowAt.X, WindowAt.Y - 0.1f, height: 1.9f, order: 2, Shown.Hidden)
            .Tint("#b9c4e6");
        GirlKit.Piece(fail, "ghostSigh", "dashing-away", -0.9f, 0.5f, 0.7f, 2);
    }

    /// <summary>
    /// The window: its frame ("windowframe", whose x the ghost measures from), the two shut panes
    /// ("windowClosed", press to hold shut, tap to open) and the panes swung open into the room.
    /// </summary>
    private static void Window(Transform t)
    {
        var frame = Empty(t, "windowframe", WindowAt.X, WindowAt.Y).Transform;
        const string wood = "#f1e4cf";
        Block(frame, "frameTop", wood, 0, WindowSize.Y / 2, WindowSize.X + 0.3f, 0.18f, order: 6);
        Block(frame, "frameBottom", wood, 0, -WindowSize.Y / 2, WindowSize.X + 0.3f, 0.18f, order: 6);
        Block(frame, "frameLeft", wood, -WindowSize.X / 2, 0, 0.18f, WindowSize.Y + 0.3f, order: 6);
        Block(frame, "frameRight", wood, WindowSize.X / 2, 0, 0.18f, WindowSize.Y + 0.3f, order: 6);
        Rounded(frame, "sill", "#c99a6c", 0, -WindowSize.Y / 2 - 0.2f, WindowSize.X + 0.8f, 0.22f, 0.1f, order: 7);

        var shut = Rounded(t, "windowClosed", "#ffffff", WindowAt.X, WindowAt.Y, WindowSize.X - 0.1f, WindowSize.Y - 0.1f, 0.05f, order: 4);
        shut.GetComponent<SpriteRenderer>()!.Color = Color.FromHex("#b7d3f5").WithAlpha(0.3f);
        Part(shut, "sashMiddle", wood, 0, 0, 0.14f, WindowSize.Y - 0.1f, 5);
        Part(shut, "sashCross", wood, 0, 0.1f, WindowSize.X - 0.1f, 0.1f, 5);
        Part(shut, "latch", "#c9a227", 0.2f, -0.25f, 0.26f, 0.14f, 6);
        Part(shut, "glint", "#ffffff", -0.9f, 0.7f, 0.5f, 0.08f, 5).Transform.LocalRotation = 35;
        shut.Box(WindowSize).Item(tap: Level10Events.OpenWindow);

        Pane(t, "windowOpenL", -1);
        Pane(t, "windowOpenR", +1);
    }

    /// <summary>A pane swung open into the room, seen edge-on beside the frame.</summary>
    private static void Pane(Transform t, string name, int side)
    {
        var x = WindowAt.X + side * (WindowSize.X / 2 + 0.35f);
        var pane = Rounded(t, name, "#ffffff", x, WindowAt.Y, 0.6f, WindowSize.Y - 0.2f, 0.05f, order: 8);
        pane.GetComponent<SpriteRenderer>()!.Color = Color.FromHex("#dcebff").WithAlpha(0.55f);
        Part(pane, name + "Edge", "#f1e4cf", side * 0.28f, 0, 0.12f, WindowSize.Y - 0.2f, 9);
        Part(pane, name + "Bar", "#f1e4cf", 0, 0.1f, 0.6f, 0.1f, 9);
        pane.Start(Shown.Hidden);
    }

    /// <summary>A flat piece of a bigger picture, drawn exactly while its parent is.</summary>
    private static GameObject Part(GameObject parent, string name, string colour, float x, float y, float w, float h, int order)
    {
        var part = Rounded(parent.Transform, name, colour, x, y, w, h, MathF.Min(w, h) / 3, order);
        part.AddComponent<ShownWithParent>();
        return part;
    }
}

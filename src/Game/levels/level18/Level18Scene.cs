using System.Numerics;
using Engine.Animation;
using Game.Kit;
using Game.Menus.Filters;
using static Game.Kit.SceneKit;

namespace Game.Levels;

/// <summary>
/// The sitting room with its hearth (view 0): the girl kneeling by the fire, the rug in front where the small
/// fires catch; and the hall beside it (view 1) where the extinguisher hangs by the door.
/// </summary>
public static partial class Level18Scene
{
    public const float HallX = 18f;
    private static readonly Vector2 HearthAt = new(2.2f, -0.6f);
    private const float Floor = -2.1f;

    public static void Build()
    {
        var flames = MainCamera("#f7e3c8").GameObject.AddComponent<FilterFire>();
        flames.Fade = 0f;
        var root = Root();
        var t = root.Transform;
        Room(t);
        Hearth(t);
        SmallFires(t);
        Smoke(t);
        Girl(t);
        Hall(t);

        var screen = PlayScreenKit.Build(level: 18);
        screen.TwoViews(root, HallX);
        root.AddComponent<level18Handler>();
    }

    private static void Room(Transform t)
    {
        Sprite(t, "wall", "shapes/wall", 0, 1.1f, height: 7.8f);
        Sprite(t, "floor", "shapes/floor", 0, -3.6f, height: 2.8f, order: 1);
        Block(t, "skirting", "#c98d5a", 0, -2.25f, 18, 0.14f, order: 1);
        Sprite(t, "window", "shapes/window", -5.6f, 1.5f, height: 2.6f, order: 1);
        Sprite(t, "painting", "framed-picture", HearthAt.X, 3.1f, height: 1.1f, order: 2);
        Sprite(t, "plant", "potted-plant", 7.6f, -1.5f, height: 1.8f, order: 3);
        Rounded(t, "rug", "#c96f5a", 0, -2.6f, 13.4f, 0.8f, 0.38f, order: 2);
        Rounded(t, "rugInner", "#e7a4a0", 0, -2.6f, 12.6f, 0.5f, 0.25f, order: 2);
    }

    /// <summary>The brick hearth with its logs and the big fire that flickers in it.</summary>
    private static void Hearth(Transform t)
    {
        var (x, y) = (HearthAt.X, HearthAt.Y);
        Rounded(t, "hearth", "#b5523b", x, y + 0.2f, 4.4f, 3.6f, 0.12f, order: 2);
        for (var row = 0; row < 5; row++)
        for (var col = 0; col < 4; col++)
            Rounded(t, $"brick{row}{col}", "#c9684e", x - 1.65f + col * 1.1f + (row % 2) * 0.3f, y - 1.2f + row * 0.7f,
                0.9f, 0.5f, 0.08f, order: 2);
        Rounded(t, "mantel", "#8f5a35", x, y + 2.1f, 5.0f, 0.36f, 0.1f, order: 3);
        Sprite(t, "mantelClock", "clock-mantel", x - 1.6f, y + 2.65f, height: 0.75f, order: 3);
        Sprite(t, "mantelCandle", "candle", x + 1.7f, y + 2.6f, height: 0.65f, order: 3);
        Rounded(t, "hearthOpening", "#3a2a2a", x, y - 0.3f, 2.6f, 2.2f, 0.9f, order: 3);
        Rounded(t, "hearthStone", "#7d6a60", x, Floor + 0.05f, 4.8f, 0.3f, 0.1f, order: 4);

        var fire = Sprite(t, "fireBig", "fire", x, y - 0.45f, height: 1.9f, order: 5);
        fire.Box(new Vector2(1.6f, 1.8f)).Item(tap: Level18Events.TouchFire);
        Sprite(t, "logs", "wood", x, Floor + 0.35f, height: 0.7f, order: 6);
    }

    /// <summary>Eight small fires in a row along the rug, lit by the flare-up (the script switches them).</summary>
    private static void SmallFires(Transform t)
    {
        var row = Empty(t, "fires_", 0, -2.3f).Transform;
        for (var i = 0; i < 8; i++)
        {
            var fire = Sprite(row, "fire" + i, "fire", -5.25f + i * 1.5f, 0, height: 1.0f, order: 12);
            fire.Box(new Vector2(1.1f, 1.1f));
        }
    }

    /// <summary>The puff of a spray: parked out of sight, it billows and fades where it is put.</summary>
    private static void Smoke(Transform t)
    {
        var smoke = Sprite(t, "smoke", "cloud", 0, 1000, height: 1.3f, order: 14).Tint("#eef3f6");
        var animator = smoke.AddComponent<Animator>();
        animator.AddState("idle");
        var puff = new AnimationClip("smoke", 0.4f)
            .Scale("", (0f, Vector3.One * 0.5f), (0.4f, Vector3.One * 1.5f))
            .Alpha("", (0f, 1f), (0.4f, 0f));
        animator.AddState("smoke", puff);
        animator.AddTransition("idle", "smoke").OnTrigger("smoke");
        animator.AddTransition("smoke", "idle").AtEnd();
    }

    /// <summary>The hall: the front door and, on the wall by it, the extinguisher under its sign.</summary>
    private static void Hall(Transform t)
    {
        Sprite(t, "hallWall", "shapes/wall", HallX, 1.1f, height: 7.8f).Tint("#e6eef5");
        Sprite(t, "hallFloor", "shapes/floor", HallX, -3.6f, height: 2.8f, order: 1);
        Block(t, "hallSkirting", "#c98d5a", HallX, -2.25f, 18, 0.14f, order: 1);
        Sprite(t, "frontDoor", "shapes/door", HallX - 3.2f, -0.1f, height: 4.3f, order: 2);
        Sprite(t, "coatHook", "coat", HallX + 4.6f, 1.0f, height: 1.5f, order: 2);
        Sprite(t, "umbrella", "umbrella", HallX + 5.4f, -1.5f, height: 1.4f, order: 3);
        Rounded(t, "sign", "#e0604a", HallX + 1.2f, 1.9f, 1.6f, 0.8f, 0.12f, order: 2);
        Sprite(t, "signFire", "fire", HallX + 0.85f, 1.9f, height: 0.55f, order: 3);
        Sprite(t, "signArrow", "arrow-down", HallX + 1.55f, 1.9f, height: 0.5f, order: 3);
        Rounded(t, "bracket", "#8e98a8", HallX + 1.2f, 0.35f, 0.9f, 0.12f, 0.05f, order: 2);
        Sprite(t, "Extinguisher", "fire-extinguisher", HallX + 1.2f, -0.3f, height: 1.9f, order: 4)
            .Item(tap: Level18Events.PickDis, pickable: true);
    }
}

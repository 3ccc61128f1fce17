using System.Numerics;
using Game.Kit;
using static Game.Kit.InteractionKit;
using static Game.Kit.SceneKit;

namespace Game.Levels;

/// <summary>
/// The bedroom at night: the wall clock over the bed with its three needles, the mosquito circling it on
/// "mosCenter", and the girl lying awake in bed under it, her eyes on the mosquito. One view, so the level shows no arrows.
/// </summary>
public static partial class Level16Scene
{
    /// <summary>The middle of the clock face, which is also the middle of the mosquito's circle.</summary>
    public static readonly Vector2 ClockAt = new(2.2f, 1.95f);
    /// <summary>
    /// How far from the clock's middle the mosquito flies; the needles point along the same line. Circle and clock sit
    /// low enough that the mosquito at the top of its round stays clear of the coin counter.
    /// </summary>
    public const float CircleRadius = 1.4f;

    public static void Build()
    {
        MainCamera("#2f3560");
        var root = Root();
        var t = root.Transform;
        Room(t);
        Clock(t);
        Bed(t);
        Girl(t);
        Mosquito(t);
        root.AddComponent<level16Handler>();
        PlayScreenKit.Build(level: 16);
    }

    private static void Room(Transform t)
    {
        Sprite(t, "wall", "shapes/wall", 0, 1.1f, height: 7.8f).Tint("#6d74a8");
        Sprite(t, "floor", "shapes/floor", 0, -3.6f, height: 2.8f, order: 1).Tint("#8a7a9a");
        Block(t, "skirting", "#4b4f7c", 0, -2.25f, 18, 0.14f, order: 1);
        var window = Sprite(t, "window", "shapes/window", -6.3f, 1.4f, height: 2.8f, order: 1).Tint("#7f88c4");
        Sprite(window.Transform, "moon", "moon", 0.45f, 0.55f, height: 0.8f, order: 2);
        Sprite(window.Transform, "skyStar1", "star", -0.55f, 0.75f, height: 0.3f, order: 2);
        Sprite(window.Transform, "skyStar2", "star", -0.2f, -0.35f, height: 0.25f, order: 2);
        Rounded(t, "rug", "#b58ab8", -3.2f, -2.95f, 4.6f, 0.6f, 0.3f, order: 2);
        Sprite(t, "teddy", "teddy-bear", -4.6f, -2.45f, height: 1.2f, order: 3);
        Sprite(t, "slippers", "socks", -2.3f, -2.85f, height: 0.6f, order: 3);

        // The night table by the bed, its lamp glowing softly.
        Rounded(t, "nightTable", "#8f5a35", 7.0f, -1.6f, 1.6f, 1.4f, 0.12f, order: 3);
        Rounded(t, "drawer", "#b7794a", 7.0f, -1.5f, 1.3f, 0.5f, 0.1f, order: 4);
        Rounded(t, "glow", "#ffd96a", 7.0f, -0.3f, 2.4f, 2.4f, 1.2f, order: 2).Tint("#ffffff66");
        Sprite(t, "lamp", "light-bulb", 7.0f, -0.3f, height: 1.1f, order: 4);
        Sprite(t, "book", "book", 6.5f, -0.85f, height: 0.5f, order: 5);
    }

    /// <summary>The wall clock: face, twelve marks, the three needles on pivots at the middle, and the cap.</summary>
    private static void Clock(Transform t)
    {
        const float r = 0.95f;
        var clock = Empty(t, "wallClock", ClockAt.X, ClockAt.Y);
        var c = clock.Transform;
        Rounded(c, "clockRim", "#8f5a35", 0, 0, 2 * r + 0.3f, 2 * r + 0.3f, r + 0.15f, order: 2);
        Rounded(c, "clockFace", "#fffdf8", 0, 0, 2 * r, 2 * r, r, order: 3);
        for (var i = 0; i < 12; i++)
        {
            var pivot = Empty(c, "mark" + i);
            pivot.Transform.LocalRotation = i * 30;
            var big = i % 3 == 0;
            Block(pivot.Transform, "tick", "#4b3b5c", 0, r - 0.17f, big ? 0.09f : 0.05f, big ? 0.22f : 0.13f, order: 4);
        }
        Needle(c, "hourNeedle", "#4b3b5c", 0.5f, 0.11f, 5);
        Needle(c, "minuteNeedle", "#4b3b5c", 0.72f, 0.07f, 6);
        Needle(c, "secondNeedle", "#e0604a", 0.84f, 0.04f, 7);
        Rounded(c, "clockCap", "#e0604a", 0, 0, 0.16f, 0.16f, 0.08f, order: 8);
    }

    /// <summary>A needle turning about the clock's middle; at angle 0 it points straight up.</summary>
    private static void Needle(Transform clock, string name, string colour, float length, float width, int order)
    {
        var pivot = Empty(clock, name);
        Block(pivot.Transform, name + "Bar", colour, 0, length / 2 - 0.1f, width, length + 0.2f, order: order);
    }

    /// <summary>The mosquito on its circle: hung from the turning middle, straight above it at the start.</summary>
    private static void Mosquito(Transform t)
    {
        var centre = Empty(t, "mosCenter", ClockAt.X, ClockAt.Y);
        var mos = Sprite(centre.Transform, "mosquitoe", "shapes/mosquito-right", 0, CircleRadius, height: 0.8f, order: 20);
        mos.Box(new Vector2(1.1f, 1.1f)).Item(tap: Level16Events.SlapMos);
        mos.AddComponent<Mosquito>();
    }
}

using System.Numerics;
using Game.Kit;
using Game.Menus.Filters;
using Game.Play;
using static Game.Kit.SceneKit;

namespace Game.Levels;

/// <summary>
/// The girl's dream, three views wide under the wave look: a moonlit cloud field (view 0), a candy garden
/// (view 1) and a rainbow meadow (view 2), each with her spot "loc" + k; over them the black of waking, her
/// dizzy waking pose and the sunny morning room of the ending.
/// </summary>
public static partial class Level20Scene
{
    /// <summary>How far apart the views lie; spot k stands in the middle of view k.</summary>
    public const float ViewWidth = 18f;
    public const int Views = 3;
    private const float Ground = -2.3f;
    /// <summary>The spots' height: the waking girl comes round 2 units below it, clear of the item bar.</summary>
    private const float SpotY = 1.5f;

    public static void Build()
    {
        var cam = MainCamera("#3a2f73");
        cam.GameObject.AddComponent<FilterWave>();
        var root = Root();
        var t = root.Transform;
        var script = root.AddComponent<level20Handler>();
        Sky(t);
        CloudField(t);
        CandyGarden(t);
        RainbowMeadow(t);
        Girl(t, script);
        Waking(t, script);
        Morning(t, script);

        var screen = PlayScreenKit.Build(level: 20);
        var container = root.AddComponent<SceneContainer>();
        container.mapMarks = new GameObject[Views];
        container.mapOptions = new MapOption[Views];
        for (var k = 0; k < Views; k++)
        {
            container.mapMarks[k] = Empty(t, "mark" + k, k * ViewWidth, 0);
            container.mapOptions[k] = new MapOption(k > 0, k < Views - 1);
            Empty(t, "loc" + k, k * ViewWidth, SpotY);
        }
        screen.ConnectArrows(container);
    }

    /// <summary>The night sky over the whole dream, paling towards soft pink hills.</summary>
    private static void Sky(Transform t)
    {
        var mid = ViewWidth * (Views - 1) / 2;
        var width = ViewWidth * Views + 4;
        Block(t, "skyHigh", "#3a2f73", mid, 3.5f, width, 3.2f);
        Block(t, "skyMid", "#5a4a9c", mid, 1.0f, width, 2.2f);
        Block(t, "skyLow", "#8a6fc0", mid, -0.8f, width, 1.8f);
        Block(t, "skyGlow", "#c393d6", mid, -1.9f, width, 0.8f);
        for (var i = 0; i < 8; i++)
        {
            var x = -7f + i * (width - 6) / 7;
            Rounded(t, "hill" + i, i % 2 == 0 ? "#e7a6cf" : "#f1bddb", x, Ground - 0.6f, 9f, 2.4f, 1.2f, order: 1);
        }
        Block(t, "meadow", "#f6c9e0", mid, -4.0f, width, 3.4f, order: 3);
        for (var i = 0; i < 24; i++)
        {
            var x = -8.5f + i * 2.35f;
            // The sky's stars stay below the top bar, where the clock and the coins would hide them.
            var y = 3.5f - (i * 37 % 11) * 0.16f;
            Sprite(t, "twinkle" + i, i % 3 == 0 ? "sparkles" : "star", x, y, height: 0.22f + (i % 4) * 0.08f, order: 1);
        }
    }

    /// <summary>View 0: the moon over drifting clouds.</summary>
    private static void CloudField(Transform t)
    {
        Sprite(t, "moon", "moon", -5.6f, 3.1f, height: 1.8f, order: 2);
        Sprite(t, "cloud0a", "cloud", -3.0f, 1.6f, height: 1.5f, order: 2);
        Sprite(t, "cloud0b", "cloud", 4.8f, 2.5f, height: 1.2f, order: 2);
        Sprite(t, "cloud0c", "cloud", 6.3f, -1.0f, height: 1.8f, order: 3);
        Sprite(t, "cloud0d", "cloud", -6.6f, -1.3f, height: 1.6f, order: 3);
        Sprite(t, "glowingStar", "star-glowing", 2.6f, 3.0f, height: 0.9f, order: 2);
        Sprite(t, "sleepy", "zzz", -1.8f, 3.0f, height: 0.8f, order: 2);
    }

    /// <summary>View 1: lollipop trees, mushrooms and balloons.</summary>
    private static void CandyGarden(Transform t)
    {
        var x = ViewWidth;
        Sprite(t, "lollipop1", "lollipop", x - 6.0f, -0.6f, height: 2.6f, order: 3);
        Sprite(t, "lollipop2", "lollipop", x + 5.6f, -0.9f, height: 2.2f, order: 3);
        Sprite(t, "mushroom1", "mushroom", x - 3.6f, -2.3f, height: 1.3f, order: 4);
        Sprite(t, "mushroom2", "mushroom", x + 3.4f, -2.6f, height: 1.0f, order: 4);
        Sprite(t, "candy1", "candy", x - 1.8f, -3.4f, height: 0.7f, order: 4);
        Sprite(t, "candy2", "candy", x + 6.8f, -3.2f, height: 0.6f, order: 4);
        Sprite(t, "balloon1", "balloon", x - 4.2f, 2.6f, height: 1.4f, order: 2);
        Sprite(t, "balloon2", "balloon", x + 4.0f, 3.1f, height: 1.1f, order: 2).Tint("#b7e4ff");
        Sprite(t, "cloud1", "cloud", x + 1.6f, 2.9f, height: 1.0f, order: 2);
    }

    /// <summary>View 2: a rainbow over blossom trees, a unicorn grazing.</summary>
    private static void RainbowMeadow(Transform t)
    {
        var x = 2 * ViewWidth;
        Sprite(t, "rainbow", "rainbow", x + 0.4f, 2.2f, height: 3.4f, order: 2);
        Sprite(t, "blossom1", "cherry-blossom", x - 6.2f, -0.7f, height: 2.0f, order: 3);
        Sprite(t, "blossom2", "cherry-blossom", x + 6.4f, -1.2f, height: 1.6f, order: 3);
        Sprite(t, "unicorn", "unicorn", x + 4.2f, -1.75f, height: 1.8f, order: 2);
        Sprite(t, "tulip1", "tulip", x - 3.4f, -3.3f, height: 0.8f, order: 4);
        Sprite(t, "tulip2", "tulip", x - 2.6f, -3.5f, height: 0.7f, order: 4);
        Sprite(t, "flower1", "flower", x + 1.8f, -3.6f, height: 0.6f, order: 4);
        Sprite(t, "cloud2", "cloud", x - 4.6f, 3.2f, height: 1.1f, order: 2);
    }

    /// <summary>A flat piece of a picture that fades with it.</summary>
    private static GameObject Piece(GameObject parent, string name, string art, float x, float y, float height, int order)
    {
        var piece = Sprite(parent.Transform, name, art, x, y, height, order);
        piece.AddComponent<ShownWithParent>().FollowAlpha = true;
        return piece;
    }

    private static Vector3 At(float x, float y) => new(x, y, 0);
}

using System.Numerics;
using Engine.Physics;
using Engine.Rendering;
using Game.Kit;
using Game.Levels.Components;
using Game.Play;
using static Game.Kit.InteractionKit;
using static Game.Kit.SceneKit;

namespace Game.Levels;

/// <summary>
/// The cellar: a long brick wall with four weak spots ("loc" 0 to 3, one view each, and view 4 over the whole
/// wall for the collapse), the girl trapped in front of it, the hammer on the floor, and the cover that falls.
/// </summary>
public static partial class Level19Scene
{
    public static readonly float[] SpotX = { -6f, -2f, 2f, 6f };
    public const float SpotY = -1f;
    /// <summary>
    /// Where a spot's first crack goes, how far up each next one climbs, their size on the wall, how far they stray
    /// sideways and how many degrees they tilt at most.
    /// </summary>
    private const float Floor = -2.9f;

    public static void Build()
    {
        MainCamera("#2e2630");
        var root = Root();
        var t = root.Transform;
        var script = root.AddComponent<level19Handler>();
        Wall(t, script);
        var spots = Spots(t);
        Cracks(t, script);
        Stones(t, script);
        Hole(t, script);
        Girl(t, script);
        HammerTool(t, script, spots);
        script.coverBG = Block(t, "coverBG", "#000000", 0, 0, 60, 14, order: 30);
        script.coverBG.GetComponent<SpriteRenderer>()!.Color = new Color(0, 0, 0, 0);

        var screen = PlayScreenKit.Build(level: 19);
        var container = root.AddComponent<SceneContainer>();
        container.mapMarks = SpotX.Select((x, d) => Empty(t, "mark" + d, x, 0)).Append(Empty(t, "mark4", 0, 0)).ToArray();
        container.mapOptions = new[]
        {
            new MapOption(false, true), new MapOption(true, true), new MapOption(true, true),
            new MapOption(true, false), new MapOption(false, false),
        };
        screen.ConnectArrows(container);
    }

    /// <summary>The cellar wall ("bigBG", which trembles and takes the cracks and stones), its bricks and the floor.</summary>
    private static void Wall(Transform t, level19Handler script)
    {
        var wall = Empty(t, "bigBG");
        script.bigBG = wall;
        Block(wall.Transform, "wallPaint", "#8d7b6a", 0, 1.2f, 34, 8.6f);
        var w = Empty(wall.Transform, "bricks").Transform;
        for (var row = 0; row < 9; row++)
        for (var col = 0; col < 18; col++)
            Rounded(w, $"brick{row}_{col}", row % 2 == 0 ? "#9c8876" : "#94806e",
                -16.5f + col * 1.9f + (row % 2) * 0.95f, -2.5f + row * 0.85f, 1.75f, 0.72f, 0.08f, order: 1);
        Block(t, "lampCord", "#2a201c", 0, 3.9f, 0.05f, 1.2f, order: 2);
        Sprite(t, "lamp", "light-bulb", 0, 3.1f, height: 0.8f, order: 2).Transform.LocalRotation = 180;
        var floor = Block(t, "floor", "#4b3d36", 0, -3.9f, 40, 2.0f, order: 5);
        floor.AddComponent<BoxCollider2D>().Size = Vector2.One;
        Sprite(t, "barrel", "wood", 8.3f, -2.4f, height: 1.2f, order: 6);
        Sprite(t, "cobweb", "spider-web", -8.3f, 3.6f, height: 1.4f, order: 2);
    }

    /// <summary>The four weak spots of the wall: each takes the hammer dropped on it.</summary>
    private static GameObject[] Spots(Transform t) =>
        SpotX.Select((x, d) =>
        {
            var spot = Empty(t, "loc" + d, x, SpotY);
            // The weak spot shows as a patch of crumbling plaster on the wall, where its cracks will climb.
            Rounded(t.Find("bigBG"), "weakSpot" + d, "#6e5d4f", x, level19Handler.CrackBottom + 2 * level19Handler.CrackStep, 2.5f, 3.1f, 0.7f, order: 2)
                .Tint("#ffffff8c");
            // The hammer is taken anywhere on the spot: down where it swings, and up its patch of cracks.
            spot.Box(new Vector2(2.6f, 6.0f)).GetComponent<BoxCollider2D>()!.Offset = new Vector2(0, 1.5f);
            return spot;
        }).ToArray();

    /// <summary>Three shapes of crack, kept out of sight; the level copies them onto the wall.</summary>
    private static void Cracks(Transform t, level19Handler script)
    {
        var crackers = Empty(t, "crackers", 0, 1000);
        script.crackers = crackers;
        for (var k = 0; k < 3; k++)
        {
            // A zigzag of 3 to 5 strokes, joined end to end, lying along the wall.
            var crack = Empty(crackers.Transform, "crack" + k);
            var strokes = 3 + k;
            const float run = 0.4f, rise = 0.24f;
            var tilt = MathF.Atan2(rise, run) * 180f / MathF.PI;
            for (var s = 0; s < strokes; s++)
            {
                var x = (s + 0.5f - strokes / 2f) * run;
                var line = Block(crack.Transform, "line" + s, "#2a201c", x, 0, MathF.Sqrt(run * run + rise * rise) + 0.06f, 0.1f, order: 3);
                line.Transform.LocalRotation = s % 2 == 0 ? tilt : -tilt;
            }
        }
    }

    /// <summary>The stone the collapse copies: a kinematic rock with its fall switched off until dropped.</summary>
    private static void Stones(Transform t, level19Handler script)
    {
        var stone = Sprite(t, "stone", "rock", 0, 1000, height: 0.8f, order: 20);
        stone.AddComponent<CircleCollider2D>();
        stone.AddComponent<Rigidbody2D>().IsKinematic = true;
        stone.AddComponent<StoneFall>().Enabled = false;
        script.stone = stone;
    }

    /// <summary>The hole the hammer opens: daylight through it ("wallholemask") when it is the right spot.</summary>
    private static void Hole(Transform t, level19Handler script)
    {
        var hole = Rounded(t, "wallhole", "#1a1414", 0, 1000, 2.2f, 2.4f, 1.0f, order: 4);
        Rounded(hole.Transform, "rubble", "#6e5d50", 0, -1.15f, 2.6f, 0.4f, 0.2f, order: 5);
        var mask = Rounded(hole.Transform, "wallholemask", "#bfe8ff", 0, 0.05f, 1.7f, 1.9f, 0.8f, order: 5);
        Sprite(mask.Transform, "daylight", "sun", 0.3f, 0.4f, height: 0.7f, order: 6);
        Rounded(mask.Transform, "grass", "#7cc36b", 0, -0.7f, 1.7f, 0.5f, 0.25f, order: 6);
        script.wallhole = hole;
        script.wallholemask = mask;
        script.hammer = Sprite(t, "hammer", "hammer", 0, 0, height: 1.4f, order: 16, Shown.Inactive);
    }

    /// <summary>The hammer lying on the floor: dropped from the bar on a weak spot, it calls the level's blow.</summary>
    private static void HammerTool(Transform t, level19Handler script, GameObject[] spots)
    {
        var tool = Sprite(t, "hammerTool", "hammer", -3.6f, Floor + 0.3f, height: 1.0f, order: 8);
        tool.Transform.LocalRotation = -80;
        tool.Item(pickable: true, drops: spots.Select((s, d) =>
        {
            var drop = Drop(s, d.ToString());
            drop.methodName = nameof(level19Handler.hitWall);
            return drop;
        }).ToArray());
    }
}

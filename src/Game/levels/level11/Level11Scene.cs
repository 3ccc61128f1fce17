using System.Numerics;
using Engine.Animation;
using Game.Kit;
using static Game.Kit.InteractionKit;
using static Game.Kit.SceneKit;

namespace Game.Levels;

/// <summary>
/// The garden shed: the girl crouching in fear by its wall while three spiders crawl their rounds on the planks
/// (view 0), and the garden with the two bushes, one hiding the insecticide and one a giant spider (view 1).
/// </summary>
public static partial class Level11Scene
{
    /// <summary>Where the garden sits to the right of the shed view.</summary>
    public const float GardenX = 18f;
    private const float Ground = -1.7f;

    public static void Build()
    {
        MainCamera("#bfe3f7");
        var root = Root();
        var t = root.Transform;
        Shed(t);
        var girl = Girl(t);
        var spiders = Spiders(t);
        Spray(t);
        Garden(t, girl, spiders);

        var screen = PlayScreenKit.Build(level: 11);
        screen.TwoViews(root, GardenX);
        root.AddComponent<level11Handler>();
    }

    /// <summary>
    /// The three spiders, each starting its round on the shed wall; the children of "path1".."path3" are the
    /// waypoints of the rounds, in order.
    /// </summary>
    private static GameObject[] Spiders(Transform t)
    {
        var rounds = new[]
        {
            (start: new Vector2(-0.6f, 0.4f), points: new[] { new Vector2(1.4f, 0.4f), new Vector2(1.4f, 2.2f), new Vector2(-0.6f, 2.2f) }),
            (start: new Vector2(3.0f, -0.8f), points: new[] { new Vector2(5.0f, 0.6f), new Vector2(3.4f, 2.6f), new Vector2(2.4f, 1.0f) }),
            (start: new Vector2(5.9f, 2.4f), points: new[] { new Vector2(6.8f, 0.3f), new Vector2(5.2f, -0.9f), new Vector2(4.9f, 1.4f) }),
        };
        var spiders = new GameObject[rounds.Length];
        for (var i = 0; i < rounds.Length; i++)
        {
            var k = i + 1;
            var path = Empty(t, "path" + k);
            for (var p = 0; p < rounds[i].points.Length; p++)
                Empty(path.Transform, "node" + p, rounds[i].points[p].X, rounds[i].points[p].Y);
            var spider = Sprite(t, "spider" + k, "spider", rounds[i].start.X, rounds[i].start.Y, height: 0.9f, order: 12).Flipped();
            // The picture faces left; flipped, it faces along its heading.
            spider.Box(new Vector2(1.3f, 1.3f)).Item(tap: Level11Events.SmashSpiders[i]);
            var scuttle = new AnimationClip("scuttle", loop: true)
                .Scale("", (0f, Vector3.One), (0.15f, new Vector3(1.1f, 0.9f, 1)), (0.3f, Vector3.One));
            var animator = spider.AddComponent<Animator>();
            animator.AddState("scuttle", scuttle);
            spiders[i] = spider;
        }
        return spiders;
    }

    /// <summary>The puff of insecticide (the can and its cloud), moved to whatever is sprayed.</summary>
    private static void Spray(Transform t)
    {
        var spray = Empty(t, "insectSpray");
        var can = Sprite(spray.Transform, "insectAnim", "lotion", 0.9f, 0.6f, height: 1.0f, order: 14, Shown.Hidden);
        can.Transform.LocalRotation = 30;
        var smoke = Sprite(spray.Transform, "smoke", "cloud", 0, 0, height: 1.3f, order: 13, Shown.Hidden).Tint("#d8f5c4");
        var animator = smoke.AddComponent<Animator>();
        animator.AddState("idle");
        var puff = new AnimationClip("smoke")
            .Scale("", (0f, Vector3.One * 0.4f), (0.3f, Vector3.One * 1.2f))
            .Alpha("", (0f, 0.9f), (0.4f, 0.3f));
        animator.AddState("smoke", puff);
        animator.AddTransition("idle", "smoke").OnTrigger("smoke");
        animator.AddTransition("smoke", "smoke").OnTrigger("smoke");
    }
}

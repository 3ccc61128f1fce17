using System.Numerics;
using Engine.Physics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using PolygonTools = nkast.Aether.Physics2D.Common.PolygonTools;
using static Engine.Tests.Physics.PhysicsScene;

namespace Engine.Tests.Physics;

/// <summary>Colliders whose outline changes every step (a sprite that breathes or squashes) and the trigger test.</summary>
public class ChangingShapeTests : EngineTest
{
    /// <summary>Every pair of box and circle (true: round).</summary>
    public static TheoryData<bool, bool> Kinds => new() { { false, false }, { false, true }, { true, false }, { true, true } };

    /// <summary>A fixed trigger zone at the origin, breathing in and out through its object's scale, and a body at x = 2.</summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_zone_that_grows_over_a_body_and_shrinks_back_reports_each_entry_and_exit(bool roundZone, bool roundBody)
    {
        var zone = Shape("zone", 0, roundZone, trigger: true);
        var log = zone.AddComponent<ContactRecorder>();
        Body(Shape("ball", 2, roundBody, trigger: false), RigidbodyType2D.Kinematic);
        Steps(2);

        foreach (var scale in Breath())
        {
            zone.Transform.LocalScale = new Vector3(scale, scale, 1);
            Steps(1);
        }

        Assert.Equal(Enumerable.Repeat(new[] { "enter ball", "exit ball" }, 4).SelectMany(c => c), log.Calls);
    }

    [Fact]
    public void A_breathing_zone_follows_its_size_without_making_garbage()
    {
        var zone = Shape("zone", 0, round: false, trigger: true);
        var counts = zone.AddComponent<ContactCounter>();
        Body(Shape("ball", 2, round: true, trigger: false), RigidbodyType2D.Kinematic);
        var breath = Breath().ToArray();
        void Breathe()
        {
            foreach (var scale in breath)
            {
                zone.Transform.LocalScale = new Vector3(scale, scale, 1);
                Steps(1);
            }
        }
        Breathe();

        Assert.Equal(0, AllocationProbe.LeastOfThree(Breathe));
        // In and out on each of the four breaths, each try.
        Assert.Equal((16, 16), (counts.Entries, counts.Exits));
    }

    /// <summary>The allocation-free test agrees with the library's general one, for every pair of kinds, apart,
    /// touching and overlapping, turned and not.</summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_trigger_overlap_test_agrees_with_the_general_one(bool roundA, bool roundB)
    {
        Shape a = roundA ? new CircleShape(0.5f, 1f) : new PolygonShape(PolygonTools.CreateRectangle(0.5f, 0.3f), 1f);
        Shape b = roundB ? new CircleShape(0.4f, 1f) : new PolygonShape(PolygonTools.CreateRectangle(0.2f, 0.6f), 1f);
        var xfA = new AetherTransform(new AetherVector2(0.1f, -0.2f), 0.3f);
        var checks = 0;
        for (var x = -1.63f; x <= 1.63f; x += 0.07f)
            for (var y = -1.41f; y <= 1.41f; y += 0.09f)
                for (var turn = 0f; turn < 3.1f; turn += 0.7f)
                {
                    var xfB = new AetherTransform(new AetherVector2(x, y), turn);
                    var general = Collision.TestOverlap(a, 0, b, 0, ref xfA, ref xfB);
                    Assert.True(general == ShapeOverlap.Test(a, b, ref xfA, ref xfB), $"at ({x}, {y}) turned {turn}");
                    checks++;
                }
        Assert.True(checks > 1000);
    }

    /// <summary>Counts what it hears without writing anything down (which would allocate).</summary>
    private sealed class ContactCounter : Component
    {
        public int Entries, Exits;
        protected override void OnTriggerEnter2D(Collider2D other) => Entries++;
        protected override void OnTriggerExit2D(Collider2D other) => Exits++;
    }

    /// <summary>Scales from 1 up to 3.2 and back, four times over: a zone of size 1 at the origin reaches x = 2 at its widest.</summary>
    private static IEnumerable<float> Breath()
    {
        for (var k = 0; k < 4; k++)
        {
            for (var s = 1f; s <= 3.2f; s += 0.2f) yield return s;
            for (var s = 3.2f; s >= 1f; s -= 0.2f) yield return s;
        }
    }

    private static GameObject Shape(string name, float x, bool round, bool trigger)
    {
        if (!round) return Box(name, x, 0, size: 1f, trigger: trigger);
        var o = new GameObject(name);
        o.Transform.Position = new Vector3(x, 0, 0);
        var circle = o.AddComponent<CircleCollider2D>();
        circle.Radius = 0.5f;
        circle.IsTrigger = trigger;
        return o;
    }
}

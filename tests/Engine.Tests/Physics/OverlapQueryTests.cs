/*
 * Tests the point and circle queries of Physics2D: which colliders they find and in what order.
 * The scenes are built from still boxes and circles, and the queries are made straight after setup
 * without running a frame, so they must see new, moved, disabled and reparented colliders at once.
 * Drawn adds a SpriteRenderer with a sorting order to a box, which the order test needs.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Rendering;
using static Engine.Tests.Physics.PhysicsScene;

namespace Engine.Tests.Physics;

public class OverlapQueryTests : EngineTest
{
    private static GameObject Drawn(string name, float x, int order)
    {
        var o = Box(name, x, 0, size: 2);
        o.AddComponent<SpriteRenderer>().SortingOrder = order;
        return o;
    }

    [Fact]
    public void Point_overlap_lists_the_topmost_first_then_the_latest_created()
    {
        Drawn("back", 0, 5);
        Drawn("front", 0.5f, 10);
        Box("hotspot", 0, 0, size: 2);
        Drawn("lateBack", 0, 5);
        Drawn("elsewhere", 6, 20);

        var names = Physics2D.OverlapPointAll(new Vector2(0.2f, 0)).Select(c => c.Name);

        // Order 10 comes before 5, and between the two at 5 the later one wins. The hotspot has no
        // renderer and comes last although it was made after back. The object at x = 6 begins at 5
        // and is missed.
        Assert.Equal(new[] { "front", "lateBack", "back", "hotspot" }, names);
        Assert.Equal("front", Physics2D.OverlapPoint(new Vector2(0.2f, 0))!.Name);
        // A gap: front ends at 1.5 and elsewhere begins at 5.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(3.5f, 0)));
    }

    [Fact]
    public void Disabled_colliders_and_inactive_objects_are_not_found()
    {
        var off = Box("off", 0, 0);
        off.GetComponent<BoxCollider2D>()!.Enabled = false;
        Box("hidden", 0, 0).SetActive(false);
        var parent = new GameObject("parent");
        Box("child", 0, 0).Transform.SetParent(parent.Transform);
        // The child is active itself; being under an inactive parent must be enough to hide it.
        parent.SetActive(false);

        Assert.Empty(Physics2D.OverlapPointAll(Vector2.Zero));
    }

    [Theory]
    [InlineData(1.3f, 0f, true)]    // a 2x2 square turned 45 degrees reaches 1.41 along the axes
    [InlineData(0.6f, 0.6f, true)]
    [InlineData(0.8f, 0.8f, false)]
    [InlineData(1.5f, 0f, false)]
    [InlineData(0f, 2.2f, true)]    // the circle of radius 0.25 around (0, 2)
    [InlineData(0f, 2.3f, false)]
    public void Point_overlap_follows_the_turn_and_scale_of_the_collider(float x, float y, bool inside)
    {
        var o = Box("turned", 0, 0);
        o.Transform.LocalRotation = 45;
        o.Transform.LocalScale = new Vector3(2, 2, 1);
        var round = new GameObject("round");
        round.Transform.Position = new Vector3(0, 2, 0);
        round.AddComponent<CircleCollider2D>().Radius = 0.25f;

        // In the first quadrant the turned square covers x + y up to about 1.41: 0.6 + 0.6 = 1.2
        // is inside, 0.8 + 0.8 = 1.6 is not. The circle ends at 2 + 0.25 = 2.25, between the last
        // two cases.
        var hit = Physics2D.OverlapPointAll(new Vector2(x, y)).Any();
        Assert.Equal(inside, hit);
    }

    [Fact]
    public void Circle_overlap_finds_every_collider_reaching_into_the_radius()
    {
        Box("near", 2, 0);
        // The centre lies outside the radius of 5 but the near side is at 4.9, so a test on
        // centres alone would miss it. The circle below is alike, reaching up to 4.8 from the
        // origin.
        Box("edge", 5.4f, 0);
        Box("far", 8, 0);
        var round = new GameObject("round");
        round.Transform.Position = new Vector3(0, -5.8f, 0);
        round.AddComponent<CircleCollider2D>().Radius = 1;

        var names = Physics2D.OverlapCircleAll(Vector2.Zero, 5).Select(c => c.Name).OrderBy(n => n);

        Assert.Equal(new[] { "edge", "near", "round" }, names);
    }
}

using System.Numerics;
using Engine.Physics;
using static Engine.Tests.Physics.PhysicsScene;

namespace Engine.Tests.Physics;

public class StaticFloorTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dropped_copy_of_a_kinematic_stone_lands_on_a_scaled_static_floor(bool underParent)
    {
        var root = new GameObject("root");
        var floor = new GameObject("floor", underParent ? root.Transform : null);
        floor.Transform.LocalPosition = new Vector3(0, -3.9f, 0);
        // The unit box scaled by 2 reaches 1 above its centre, so the floor's top is at -3.9 + 1 =
        // -2.9; with the scale ignored it would be at -3.4.
        floor.Transform.LocalScale = new Vector3(40, 2, 1);
        floor.AddComponent<BoxCollider2D>().Size = Vector2.One;

        var template = new GameObject("stone", underParent ? root.Transform : null);
        template.Transform.LocalPosition = new Vector3(0, 1000, 0);
        template.AddComponent<CircleCollider2D>();
        template.AddComponent<Rigidbody2D>().IsKinematic = true;
        Frame();

        var stone = GameObject.Instantiate(template, underParent ? root.Transform : null);
        stone.Transform.Position = new Vector3(2, 2, 0);
        stone.GetComponent<Rigidbody2D>()!.IsKinematic = false;
        Run(3f);

        Assert.InRange(stone.Transform.Position.Y, -3.5f, -2f);
    }

    /// <summary>A collapse: a row of stones falls onto a static floor and piles up there. The fixed steps find their
    /// contacts without making garbage, falling or resting.</summary>
    [Fact]
    public void Stones_falling_onto_a_static_floor_and_resting_there_make_no_garbage()
    {
        var floor = Box("floor", 0, -3.9f);
        floor.Transform.LocalScale = new Vector3(40, 2, 1);
        var stones = new List<GameObject>();
        for (var i = 0; i < 12; i++)
        {
            var stone = new GameObject("stone" + i);
            stone.Transform.Position = new Vector3(-3 + i * 0.5f, 2 + i % 3, 0);
            stone.AddComponent<CircleCollider2D>();
            Body(stone, gravityScale: 0.8f + 0.05f * i);
            stones.Add(stone);
        }
        Steps(5);

        // Falling; then, past the landing (new contacts are made as they meet), piled up on the floor.
        var falling = AllocationProbe.LeastOfThree(() => Steps(10));
        Steps(100);
        var resting = AllocationProbe.LeastOfThree(() => Steps(40));
        Assert.Equal((0L, 0L), (falling, resting));
        Assert.All(stones, s => Assert.InRange(s.Transform.Position.Y, -3.5f, -1f));
    }
}

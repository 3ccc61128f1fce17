/*
 * Drops a runtime copy of a kinematic template onto a static floor sized by its transform scale,
 * once at the top level and once under a shared parent.
 */
using System.Numerics;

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
}

/*
 * Checks how rigid bodies move under gravity, forces, kinematic switches and direct transform
 * changes, and how many bodies the physics world holds as objects are copied, destroyed, reloaded
 * or reset. Scenes are built with Box and Body from PhysicsScene, and Steps runs frames of one
 * fixed step, which lets the tests predict positions and speeds by formula. The later tests read
 * BodyCount from the physics system of the current EngineContext to see that bodies are freed.
 */
using System.Numerics;
using Engine.App;
using Engine.Physics;
using Engine.Scenes;
using Engine.Timing;
using static Engine.Tests.Physics.PhysicsScene;

namespace Engine.Tests.Physics;

public class BodyMotionTests : EngineTest
{
    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(2f)]
    public void Fall_distance_scales_with_the_gravity_scale(float scale)
    {
        var stone = Box("stone", 0, 0);
        Body(stone, gravityScale: scale);
        const int n = 50;
        Steps(n);
        // Semi-implicit Euler: the velocity grows first, then moves the body, every step.
        var h = GameTime.FixedStep;
        // After step k the speed is k * g * h, so the distance is g * h * h * (1 + 2 + ... + n).
        // For n = 50 the sum is 1275, and with a step of 0.02 that makes about 5.0 units at scale
        // 1.
        var expected = scale * 9.81f * h * h * n * (n + 1) / 2f;
        Assert.Equal(-expected, stone.Transform.Position.Y, 3);
        Assert.Equal(-scale * 9.81f * h * n, stone.GetComponent<Rigidbody2D>()!.Velocity.Y, 3);
    }

    [Theory]
    [InlineData(1f, ForceMode2D.Force, 2.4f)]
    [InlineData(2f, ForceMode2D.Force, 1.2f)]
    [InlineData(0.1f, ForceMode2D.Impulse, 12f)]
    public void A_force_applied_once_acts_for_one_step(float mass, ForceMode2D mode, float expectedSpeed)
    {
        var key = Box("key", 0, 0);
        var rb = Body(key, gravityScale: 0);
        rb.Mass = mass;
        Steps(1);
        rb.AddForce(new Vector2(mode == ForceMode2D.Impulse ? 1.2f : 120, 0), mode);
        Steps(1);
        // A force changes speed by force / mass * step: 120 / 1 * 0.02 = 2.4, and half that for
        // mass 2. An impulse leaves out the step: 1.2 / 0.1 = 12.
        Assert.Equal(expectedSpeed, rb.Velocity.X, 3);
        Steps(5);
        Assert.Equal(expectedSpeed, rb.Velocity.X, 3);
        // Six steps, not five: the step that took in the force already moved the body at its new
        // speed.
        Assert.Equal(expectedSpeed * 6 * GameTime.FixedStep, key.Transform.Position.X, 3);
    }

    [Fact]
    public void A_force_given_to_a_body_that_has_just_been_activated_is_not_lost()
    {
        var key = Box("key", 0, 0);
        var rb = Body(key, gravityScale: 0);
        key.SetActive(false);
        Steps(3);
        key.SetActive(true);
        // Given between activation and the next step, the force must wait for that step. The speed
        // of 2.4 is the same as for a body of mass 1 that was active all along.
        rb.AddForce(new Vector2(120, 0));
        Steps(1);
        Assert.Equal(2.4f, rb.Velocity.X, 3);
    }

    [Fact]
    public void Kinematic_bodies_ignore_gravity_and_forces_and_fall_again_when_released()
    {
        var pole = Box("pole", 0, 0);
        var rb = Body(pole, RigidbodyType2D.Kinematic);
        rb.AddForce(new Vector2(0, -500));
        Steps(20);
        // The downward push is dropped as well as gravity, so the body has not moved at all after
        // 20 steps.
        Assert.Equal(Vector3.Zero, pole.Transform.Position);

        rb.IsKinematic = false;
        Steps(20);
        // Twenty steps of free fall cover about 0.82 units, well past the 0.5 asked for.
        Assert.True(pole.Transform.Position.Y < -0.5f);

        rb.IsKinematic = true;
        var y = pole.Transform.Position.Y;
        Steps(20);
        Assert.Equal(y, pole.Transform.Position.Y, 5);
        // Turning kinematic in mid-fall also clears the speed gathered so far; otherwise the body
        // would drift on.
        Assert.Equal(Vector2.Zero, rb.Velocity);
    }

    [Fact]
    public void A_force_off_the_centre_also_turns_the_body()
    {
        var pole = Box("pole", 0, 0);
        var rb = Body(pole, gravityScale: 0);
        // Pushing down at a point right of the centre gives a torque of 0.5 * -20 = -10, and
        // negative means clockwise.
        rb.AddForceAtPosition(new Vector2(0, -20), new Vector2(0.5f, 0));
        Steps(5);
        Assert.True(rb.AngularVelocity < 0, $"turned {rb.AngularVelocity}");
        Assert.True(pole.Transform.Rotation < 0);

        var fixedPole = Body(Box("fixed", 3, 0), gravityScale: 0);
        fixedPole.FreezeRotation = true;
        // The same push at the same offset from a centre at x = 3. With rotation frozen it still
        // moves the body down but leaves the angle at exactly 0.
        fixedPole.AddForceAtPosition(new Vector2(0, -20), new Vector2(3.5f, 0));
        Steps(5);
        Assert.Equal(0f, fixedPole.Transform.Rotation);
        Assert.True(fixedPole.Velocity.Y < 0);
    }

    [Fact]
    public void Moving_the_transform_of_a_dynamic_body_puts_the_body_there()
    {
        var stone = Box("stone", 0, 0);
        var rb = Body(stone);
        Steps(10);
        stone.Transform.Position = new Vector3(4, 3, 0);
        // Kinematic from here on, so gravity cannot blur the comparison: the new position must
        // reach the body and must not be overwritten by the old one.
        rb.IsKinematic = true;
        Steps(2);
        Assert.Equal(new Vector2(4, 3), rb.Position);
        Assert.Equal(new Vector3(4, 3, 0), stone.Transform.Position);
    }

    [Fact]
    public void A_body_under_a_moving_parent_falls_in_world_space()
    {
        var container = new GameObject("bigBG");
        container.Transform.Position = new Vector3(10, 0, 0);
        var stone = Box("stone", 0, 0);
        // Keeping the local position of zero puts the stone at world x = 10. A simulation that
        // mixed up local and world space would show up in the X check below.
        stone.Transform.SetParent(container.Transform, worldPositionStays: false);
        Body(stone, gravityScale: 1);
        Steps(10);
        Assert.Equal(10f, stone.Transform.Position.X, 4);
        Assert.True(stone.Transform.LocalPosition.Y < 0);
    }

    [Fact]
    public void A_copy_of_a_body_simulates_on_its_own_and_frees_its_body_when_destroyed()
    {
        var physics = EngineContext.Current.Systems.Physics;
        var stone = Box("stone", 0, 0);
        var rb = Body(stone, RigidbodyType2D.Kinematic);
        Steps(2);

        var copy = GameObject.Instantiate(stone);
        copy.Transform.Position = new Vector3(5, 0, 0);
        var copyRb = copy.GetComponent<Rigidbody2D>()!;
        copyRb.IsKinematic = false;
        copyRb.AddForce(new Vector2(100, 0));
        Steps(10);

        Assert.Equal(2, physics.BodyCount);
        Assert.Equal(Vector3.Zero, stone.Transform.Position);
        // The push gives 100 * 0.02 = 2 units a second, so ten steps carry the copy about 0.4 to
        // the right. The source stays kinematic and at rest, which shows that the two share no
        // body.
        Assert.True(copy.Transform.Position.X > 5.3f);
        Assert.True(copy.Transform.Position.Y < 0);
        Assert.NotSame(rb, copyRb);

        GameObject.Destroy(copy);
        Steps(2);
        Assert.Equal(1, physics.BodyCount);
    }

    [Fact]
    public void Reloading_a_scene_frees_the_old_bodies_and_keeps_those_that_survive()
    {
        var physics = EngineContext.Current.Systems.Physics;
        SceneManager.Register("level19", () =>
        {
            Body(Box("stone", 0, 0));
            Box("floor", 0, -3);
        });
        SceneManager.LoadNow("level19");
        var keeper = Box("@keeper", 5, 5);
        Body(keeper, RigidbodyType2D.Kinematic);
        GameObject.DontDestroyOnLoad(keeper);
        Steps(10);
        // The floor has a collider and no Rigidbody2D, yet it counts: stone, floor and keeper make
        // three.
        Assert.Equal(3, physics.BodyCount);

        SceneManager.ReloadActiveScene();
        Steps(10);
        // Still three: the old stone and floor are freed, the builder makes new ones, and the
        // keeper survives. A leak would give five.
        Assert.Equal(3, physics.BodyCount);
        Assert.Single(GameObject.FindObjectsOfType<Rigidbody2D>(), rb => rb.Name == "stone");
        Assert.True(GameObject.Find("stone")!.Transform.Position.Y < 0);
    }

    [Fact]
    public void Reset_makes_a_fresh_world()
    {
        Body(Box("stone", 0, 0));
        Box("wall", 3, 0);
        Steps(2);
        var physics = EngineContext.Current.Systems.Physics;
        Assert.Equal(2, physics.BodyCount);
        EngineLoop.Reset();
        // The physics reference was taken before the reset and must report the emptied world.
        Assert.Equal(0, physics.BodyCount);
        Body(Box("stone", 0, 0));
        Steps(1);
        Assert.Equal(1, physics.BodyCount);
    }
}

using System.Numerics;
using Engine.Timing;
using PhysicsWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Engine.Physics;

/// <summary>
/// The 2D physics world, stepped once per fixed step (0.02 s) after the components' FixedUpdate:
/// bodies are brought in line with the scene, the world steps, dynamic objects follow their bodies,
/// and the contacts that began or ended are reported.
/// </summary>
public sealed class PhysicsSystem
{
    private PhysicsWorld _world = null!;
    private BodySync _bodies = null!;
    private readonly ContactTracker _contacts = new();

    public PhysicsSystem() => NewWorld();

    /// <summary>World units per second squared; a new world starts with the earth's.</summary>
    public Vector2 Gravity { get; set; } = Physics2D.DefaultGravity;

    /// <summary>Bodies in the world after the last step (diagnostics and tests).</summary>
    public int BodyCount => _world.BodyList.Count;

    /// <summary>One physics step of the fixed length.</summary>
    public void Step()
    {
        _bodies.BeforeStep(Gravity);
        _world.Step(GameTime.FixedStep);
        _bodies.AfterStep();
        _contacts.AfterStep(_world, _bodies.Live);
    }

    /// <summary>An empty physics world.</summary>
    internal void Clear() => NewWorld();

    private void NewWorld()
    {
        _bodies?.Clear();
        _contacts.Clear();
        // Gravity is applied body by body, scaled by each body's gravity scale.
        _world = new PhysicsWorld(Vector2.Zero.ToAether());
        _bodies = new BodySync(_world);
        Gravity = Physics2D.DefaultGravity;
    }
}

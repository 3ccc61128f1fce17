using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Engine.Physics;

/// <summary>
/// A 2D collider: a solid shape or, with IsTrigger, a zone that reports entries. Without a Rigidbody2D on its
/// object or a parent it is a fixed (static) shape that still follows its transform.
/// Two fixed shapes never meet: an object dragged or tweened into a zone needs a (kinematic) Rigidbody2D.
/// </summary>
public abstract class Collider2D : Component
{
    public bool IsTrigger { get; set; }
    public Vector2 Offset { get; set; }

    /// <summary>
    /// A trigger zone of the 3D kind: its entries call OnTriggerEnter on both sides instead of OnTriggerEnter2D.
    /// It lives in the same 2D world as every other collider.
    /// </summary>
    public bool Is3DZone { get; set; }

    /// <summary>Whether a world point lies inside this collider.</summary>
    public abstract bool OverlapPoint(Vector2 worldPoint);

    /// <summary>The world-space axis-aligned bounds.</summary>
    public abstract (Vector2 min, Vector2 max) Bounds { get; }

    /// <summary>How far a world point lies outside this collider (0 inside).</summary>
    public abstract float DistanceTo(Vector2 worldPoint);

    /// <summary>The body this collider moves with, if any.</summary>
    public Rigidbody2D? AttachedRigidbody => GameObject.GetComponentInParent<Rigidbody2D>();

    private static int _lastId;
    /// <summary>A number per collider, copies included, to order pairs.</summary>
    internal int PhysicsId = Interlocked.Increment(ref _lastId);

    /// <summary>The fixture standing for this collider in the physics world (null while out of it).</summary>
    internal Fixture? Fixture;
    /// <summary>A body of its own when no Rigidbody2D carries this collider.</summary>
    internal Body? OwnBody;

    /// <summary>
    /// The shape in the frame `toBody` maps into, as numbers that change when the shape does
    /// (null when the shape has no area and cannot take part).
    /// </summary>
    /// <summary>The collider's shape in the body's frame; written into `reuse` when it has the right length.</summary>
    internal abstract float[]? Outline(Matrix3x2 toBody, float[]? reuse = null);

    internal abstract float Area(float[] outline);

    internal abstract Shape CreateShape(float[] outline, float density);

    protected override void OnCloned()
    {
        Fixture = null;
        OwnBody = null;
        PhysicsId = Interlocked.Increment(ref _lastId);
    }
}

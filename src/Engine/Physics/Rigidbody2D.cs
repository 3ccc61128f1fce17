using System.Numerics;
using Engine.Timing;
using nkast.Aether.Physics2D.Dynamics;

namespace Engine.Physics;

/// <summary>
/// A body in the 2D physics world. The colliders on its object and on its children move with it.
/// Everything set here before the body joins the world (the next physics step) is kept and applied then.
/// </summary>
public sealed class Rigidbody2D : Component
{
    private RigidbodyType2D _bodyType = RigidbodyType2D.Dynamic;
    private Vector2 _velocity;
    private float _angularVelocity;
    private float _mass = 1f;

    internal Body? Body;
    internal List<PendingForce> PendingForces = new();
    internal float PendingTorque;
    internal Vector2? PendingMove;
    internal float? PendingRotation;
    internal bool? PendingAwake;
    /// <summary>The world pose physics last wrote to the transform; a different one means game code moved it.</summary>
    internal Vector2 SyncedPosition;
    internal float SyncedRotation;

    internal readonly record struct PendingForce(Vector2 Force, Vector2? Point);

    public RigidbodyType2D BodyType
    {
        get => _bodyType;
        set
        {
            if (_bodyType == value) return;
            _bodyType = value;
            // A body that stops being simulated freely holds still where it is.
            if (value != RigidbodyType2D.Dynamic) { Velocity = Vector2.Zero; AngularVelocity = 0; }
        }
    }

    /// <summary>Kinematic when true, dynamic when false.</summary>
    public bool IsKinematic
    {
        get => _bodyType == RigidbodyType2D.Kinematic;
        set => BodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    /// <summary>Multiplies the world's gravity for this body (0 floats, 2 falls twice as fast).</summary>
    public float GravityScale { get; set; } = 1f;

    public float Mass
    {
        get => _mass;
        set => _mass = MathF.Max(1e-4f, value);
    }

    /// <summary>Linear damping per second.</summary>
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;
    public RigidbodyConstraints2D Constraints { get; set; }
    /// <summary>False takes the body and its colliders out of the world while keeping the component.</summary>
    public bool Simulated { get; set; } = true;

    public bool FreezeRotation
    {
        get => (Constraints & RigidbodyConstraints2D.FreezeRotation) != 0;
        set => Constraints = value ? Constraints | RigidbodyConstraints2D.FreezeRotation : Constraints & ~RigidbodyConstraints2D.FreezeRotation;
    }

    /// <summary>World units per second.</summary>
    public Vector2 Velocity
    {
        get => Body != null ? Body.LinearVelocity.ToNumerics() : _velocity;
        set
        {
            _velocity = value;
            if (Body != null) { Body.LinearVelocity = value.ToAether(); Body.Awake = true; }
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => Body != null ? Body.AngularVelocity * 180f / MathF.PI : _angularVelocity;
        set
        {
            _angularVelocity = value;
            if (Body != null) { Body.AngularVelocity = value * MathF.PI / 180f; Body.Awake = true; }
        }
    }

    /// <summary>The body's world position (its object's, before it joins the world).</summary>
    public Vector2 Position
    {
        get
        {
            if (Body != null) return Body.Position.ToNumerics();
            var p = Transform.Position;
            return new Vector2(p.X, p.Y);
        }
    }

    /// <summary>The body's world rotation in degrees.</summary>
    public float Rotation => Body != null ? Body.Rotation * 180f / MathF.PI : Transform.Rotation;

    /// <summary>Push the body; a Force acts for one fixed step (velocity change = force / mass x 0.02 s).</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force) =>
        PendingForces.Add(new PendingForce(AsForce(force, mode), null));

    /// <summary>Push the body at a world point, which also turns it unless the point is its centre of mass.</summary>
    public void AddForceAtPosition(Vector2 force, Vector2 position, ForceMode2D mode = ForceMode2D.Force) =>
        PendingForces.Add(new PendingForce(AsForce(force, mode), position));

    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force) =>
        PendingTorque += mode == ForceMode2D.Impulse ? torque / GameTime.FixedStep : torque;

    /// <summary>Put the body at a world position at the next physics step.</summary>
    public void MovePosition(Vector2 position) => PendingMove = position;

    /// <summary>Turn the body to a world rotation (degrees) at the next physics step.</summary>
    public void MoveRotation(float angle) => PendingRotation = angle;

    public void Sleep() => SetAwake(false);
    public void WakeUp() => SetAwake(true);
    public bool IsSleeping() => Body != null ? !Body.Awake : PendingAwake == false;
    public bool IsAwake() => !IsSleeping();

    private void SetAwake(bool awake)
    {
        PendingAwake = awake;
        if (Body != null) { Body.Awake = awake; PendingAwake = null; }
    }

    // An impulse spread over one step gives the same velocity change.
    private static Vector2 AsForce(Vector2 amount, ForceMode2D mode) =>
        mode == ForceMode2D.Impulse ? amount / GameTime.FixedStep : amount;

    /// <summary>Take a body that just joined the world, handing it the motion set so far.</summary>
    internal void AttachBody(Body body)
    {
        Body = body;
        body.LinearVelocity = _velocity.ToAether();
        body.AngularVelocity = _angularVelocity * MathF.PI / 180f;
        if (PendingAwake is { } awake) { body.Awake = awake; PendingAwake = null; }
    }

    /// <summary>Keep the body's motion in the component when it leaves the world.</summary>
    internal void DetachBody()
    {
        if (Body != null)
        {
            _velocity = Body.LinearVelocity.ToNumerics();
            _angularVelocity = Body.AngularVelocity * 180f / MathF.PI;
        }
        Body = null;
    }

    protected override void OnCloned()
    {
        // The copy starts at rest with a body of its own.
        Body = null;
        PendingForces = new List<PendingForce>();
        PendingTorque = 0;
        PendingMove = null;
        PendingRotation = null;
        PendingAwake = null;
        _velocity = Vector2.Zero;
        _angularVelocity = 0;
    }
}

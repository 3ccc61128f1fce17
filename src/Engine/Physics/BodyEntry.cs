using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Engine.Physics;

/// <summary>One physics body and the colliders built onto it: a Rigidbody2D's, or a lone collider's fixed one.</summary>
internal sealed partial class BodyEntry
{
    private const float PoseTolerance = 1e-4f;
    private readonly List<Collider2D> _colliders = new();
    private readonly List<float[]?> _outlines = new();
    private readonly List<bool> _sensors = new();
    private float _builtMass = -1f;
    private bool _adopted;

    public BodyEntry(Body body, Rigidbody2D? rigidbody, Component owner)
    {
        Body = body;
        Rigidbody = rigidbody;
        Owner = owner;
    }

    public Body Body { get; }
    /// <summary>Null for a collider without a Rigidbody2D.</summary>
    public Rigidbody2D? Rigidbody { get; }
    public Component Owner { get; }
    public ListView<Collider2D> Colliders => new(_colliders);
    /// <summary>The outlines of the last check, reused by the next.</summary>
    private List<float[]?> _candidates = new();
    /// <summary>Game code moved this fixed body before the last step.</summary>
    public bool MovedByTransform { get; private set; }

    private RigidbodyType2D WantedType => Rigidbody?.BodyType ?? RigidbodyType2D.Static;
    private bool IsDynamic => WantedType == RigidbodyType2D.Dynamic;

    /// <summary>Build the fixtures again when the set of colliders, a shape, a trigger flag or the mass changed.</summary>
    public void Reconcile(List<Collider2D> colliders)
    {
        SyncBodySettings();
        if (!_adopted) Adopt();
        var toBody = ToBodyFrame();
        // Checked every step: the outlines are worked out into arrays kept for the next step, so an unchanged
        // body costs no allocation; only a rebuild hands them over to the new shapes.
        while (_candidates.Count < colliders.Count) _candidates.Add(null);
        for (var i = 0; i < colliders.Count; i++) _candidates[i] = colliders[i].Outline(toBody, _candidates[i]);
        var mass = Rigidbody?.Mass ?? 0f;
        var same = colliders.Count == _colliders.Count && MathF.Abs(mass - _builtMass) < 1e-6f;
        for (var i = 0; same && i < colliders.Count; i++)
            same = colliders[i] == _colliders[i] && _sensors[i] == IsSensor(colliders[i]) && Geometry2D.Same(_candidates[i], _outlines[i]);
        if (same || ReshapeInPlace(colliders, mass)) return;
        var outlines = _candidates.GetRange(0, colliders.Count);
        _candidates = new List<float[]?>();
        Rebuild(colliders, outlines, mass);
    }

    private void Rebuild(List<Collider2D> colliders, List<float[]?> outlines, float mass)
    {
        foreach (var c in _colliders)
            if (c.Fixture != null && c.Fixture.Body == Body) { Body.Remove(c.Fixture); c.Fixture = null; }
        _colliders.Clear();
        _outlines.Clear();
        _sensors.Clear();
        var area = 0f;
        for (var i = 0; i < colliders.Count; i++)
            if (outlines[i] is { } o) area += colliders[i].Area(o);
        // Spread the body's mass over its shapes so the physics computes exactly the mass the game set.
        var density = area > 0 && mass > 0 ? mass / area : 1f;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            _colliders.Add(c);
            _outlines.Add(outlines[i]);
            _sensors.Add(IsSensor(c));
            if (c.Fixture != null && c.Fixture.Body != Body) c.Fixture.Body?.Remove(c.Fixture);
            c.Fixture = null;
            if (outlines[i] is not { } outline) continue;
            var fixture = Body.CreateFixture(c.CreateShape(outline, density));
            fixture.IsSensor = IsSensor(c);
            fixture.Tag = c;
            c.Fixture = fixture;
        }
        _builtMass = mass;
        ApplyMass();
        Body.Awake = true;
    }

    private static bool IsSensor(Collider2D c) => c.IsTrigger || c.Is3DZone;

    private void SyncBodySettings()
    {
        var type = WantedType switch
        {
            RigidbodyType2D.Dynamic => BodyType.Dynamic,
            RigidbodyType2D.Kinematic => BodyType.Kinematic,
            _ => BodyType.Static,
        };
        if (Body.BodyType != type)
        {
            Body.BodyType = type;
            ApplyMass();
            Body.Awake = true;
        }
        Body.IgnoreGravity = true; // gravity is applied per body, scaled
        if (Rigidbody == null) return;
        Body.LinearDamping = Rigidbody.Drag;
        Body.AngularDamping = Rigidbody.AngularDrag;
        Body.FixedRotation = Rigidbody.FreezeRotation;
    }

    private void ApplyMass()
    {
        // The physics resets mass on a type change and gives shapeless bodies a mass of 1.
        if (Rigidbody == null || Body.BodyType != BodyType.Dynamic) return;
        if (MathF.Abs(Body.Mass - Rigidbody.Mass) > 1e-4f * Rigidbody.Mass) Body.Mass = Rigidbody.Mass;
    }

    /// <summary>Maps world space into the body's frame: its owner's world position and rotation, unscaled.</summary>
    private Matrix3x2 ToBodyFrame()
    {
        var t = Owner.Transform;
        var p = t.Position;
        var frame = Matrix3x2.CreateRotation(t.Rotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(p.X, p.Y);
        Matrix3x2.Invert(frame, out var inv);
        return inv;
    }

    /// <summary>Record the pose the body starts from, and hand the Rigidbody2D its body.</summary>
    private void Adopt()
    {
        _adopted = true;
        if (Rigidbody == null) return;
        (Rigidbody.SyncedPosition, Rigidbody.SyncedRotation) = Pose(Owner.Transform);
        Rigidbody.AttachBody(Body);
    }

    /// <summary>Hand the components back their state; the body is about to leave the world.</summary>
    public void Detach(Component owner)
    {
        foreach (var c in _colliders) if (c.Fixture?.Body == Body) c.Fixture = null;
        if (owner is Rigidbody2D rb) { if (rb.Body == Body) rb.DetachBody(); }
        else if (owner is Collider2D col && col.OwnBody == Body) col.OwnBody = null;
    }
}

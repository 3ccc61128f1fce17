/*
 * Answers point, bounds and distance queries for a circle, and gives the physics its shape as
 * three floats: centre x, centre y and radius. InWorld places the circle in world space for the
 * queries, while Outline does the same sum in the body's frame.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Engine.Physics;

/// <summary>A round collider of `Radius` (local units) around `Offset`; the larger of the object's scales stretches it.</summary>
public class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    private (Vector2 centre, float radius) InWorld()
    {
        var m = Transform.LocalToWorld;
        // Radius 0.5 on an object scaled by (2, 3) becomes 1.5; a mirroring scale leaves the sign
        // alone, since the stretch is a length.
        return (Vector2.Transform(Offset, m), Radius * Geometry2D.MaxStretch(m));
    }

    public override bool OverlapPoint(Vector2 worldPoint)
    {
        var (c, r) = InWorld();
        // Squared distances avoid a square root; the rim counts as inside.
        return Vector2.DistanceSquared(worldPoint, c) <= r * r;
    }

    public override (Vector2 min, Vector2 max) Bounds
    {
        get
        {
            var (c, r) = InWorld();
            return (c - new Vector2(r), c + new Vector2(r));
        }
    }

    public override float DistanceTo(Vector2 worldPoint)
    {
        var (c, r) = InWorld();
        return MathF.Max(0f, Vector2.Distance(worldPoint, c) - r);
    }

    internal override float[]? Outline(Matrix3x2 toBody, float[]? reuse = null)
    {
        var m = Transform.LocalToWorld * toBody;
        var c = Vector2.Transform(Offset, m);
        var r = Radius * Geometry2D.MaxStretch(m);
        // A zero, tiny or negative radius yields no shape, and reuse is left untouched.
        if (r < 1e-4f) return null;
        var xyr = reuse is { Length: 3 } ? reuse : new float[3];
        (xyr[0], xyr[1], xyr[2]) = (c.X, c.Y, r);
        return xyr;
    }

    internal override float Area(float[] outline) => MathF.PI * outline[2] * outline[2];

    internal override Shape CreateShape(float[] outline, float density) =>
        new CircleShape(outline[2], density) { Position = new nkast.Aether.Physics2D.Common.Vector2(outline[0], outline[1]) };
}

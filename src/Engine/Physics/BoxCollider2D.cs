/*
 * Answers point, bounds and distance queries for a turned and scaled box, and gives the physics
 * its polygon. Bounds, DistanceTo and Outline all start from the four corners that Corners maps
 * through a matrix, to world space for the queries and to the body's frame for Outline. Outline
 * packs them as eight floats, x then y per corner, and Area and CreateShape expect that layout.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Engine.Physics;

/// <summary>A box collider of `Size` (local units) around `Offset`, turned and scaled with its object.</summary>
public class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    public override bool OverlapPoint(Vector2 worldPoint)
    {
        // In local space the box is axis-aligned, so half-size comparisons suffice at any
        // rotation; a point exactly on an edge counts as inside.
        var local = Transform.InverseTransformPoint(new Vector3(worldPoint, 0)) - Offset;
        return MathF.Abs(local.X) <= Size.X / 2 && MathF.Abs(local.Y) <= Size.Y / 2;
    }

    public override (Vector2 min, Vector2 max) Bounds
    {
        get
        {
            Span<Vector2> corners = stackalloc Vector2[4];
            Corners(Transform.LocalToWorld, corners);
            var min = corners[0];
            var max = corners[0];
            foreach (var c in corners) { min = Vector2.Min(min, c); max = Vector2.Max(max, c); }
            return (min, max);
        }
    }

    public override float DistanceTo(Vector2 worldPoint)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        Corners(Transform.LocalToWorld, corners);
        // The edge distances alone would be positive for an inner point, so the inside test is
        // passed along to give 0.
        return Geometry2D.DistanceToPolygon(worldPoint, corners, OverlapPoint(worldPoint));
    }

    /// <summary>
    /// Corners run counter-clockwise from the lower left when the size is positive and the matrix
    /// does not mirror.
    /// </summary>
    private void Corners(Matrix3x2 m, Span<Vector2> into)
    {
        var h = Size / 2;
        into[0] = Vector2.Transform(Offset + new Vector2(-h.X, -h.Y), m);
        into[1] = Vector2.Transform(Offset + new Vector2(h.X, -h.Y), m);
        into[2] = Vector2.Transform(Offset + new Vector2(h.X, h.Y), m);
        into[3] = Vector2.Transform(Offset + new Vector2(-h.X, h.Y), m);
    }

    internal override float[]? Outline(Matrix3x2 toBody, float[]? reuse = null)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        // Row-vector order: local to world first, then world to body.
        Corners(Transform.LocalToWorld * toBody, corners);
        // A reused array is overwritten even when null is returned below, so its old contents are
        // lost either way.
        var xy = reuse is { Length: 8 } ? reuse : new float[8];
        for (var i = 0; i < 4; i++) { xy[2 * i] = corners[i].X; xy[2 * i + 1] = corners[i].Y; }
        var area = Geometry2D.SignedArea(xy);
        // A box with a side of 0, or scaled flat, has no area and yields no shape.
        if (MathF.Abs(area) < 1e-6f) return null;
        // Swapping corner 0 with 3 and 1 with 2 reverses the order to 3, 2, 1, 0, which makes the
        // signed area positive.
        if (area < 0)
        {
            // A mirrored object (negative scale) turns the corners clockwise; the physics wants them counter-clockwise.
            for (var i = 0; i < 2; i++)
            {
                (xy[2 * i], xy[6 - 2 * i]) = (xy[6 - 2 * i], xy[2 * i]);
                (xy[2 * i + 1], xy[7 - 2 * i]) = (xy[7 - 2 * i], xy[2 * i + 1]);
            }
        }
        return xy;
    }

    internal override float Area(float[] outline) => MathF.Abs(Geometry2D.SignedArea(outline));

    internal override Shape CreateShape(float[] outline, float density)
    {
        var vertices = new nkast.Aether.Physics2D.Common.Vertices(4);
        for (var i = 0; i < 4; i++) vertices.Add(new nkast.Aether.Physics2D.Common.Vector2(outline[2 * i], outline[2 * i + 1]));
        return new PolygonShape(vertices, density);
    }
}

using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

/// <summary>
/// Following a collider whose outline changes every step (a sprite that breathes or squashes as it walks) without
/// building new shapes and fixtures each time: the shapes already made take the new points.
/// </summary>
internal sealed partial class BodyEntry
{
    /// <summary>
    /// Move the new outlines into the existing shapes when nothing else changed: the same colliders, trigger flags
    /// and mass, each shape of the same kind and size. Only for bodies the physics does not move, whose mass the
    /// shapes do not decide. False: the caller rebuilds.
    /// </summary>
    private bool ReshapeInPlace(List<Collider2D> colliders, float mass)
    {
        if (Body.BodyType == BodyType.Dynamic || colliders.Count != _colliders.Count || MathF.Abs(mass - _builtMass) >= 1e-6f)
            return false;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c != _colliders[i] || _sensors[i] != IsSensor(c) || !Fits(c.Fixture, _candidates[i], _outlines[i])) return false;
        }
        for (var i = 0; i < colliders.Count; i++)
        {
            if (Geometry2D.Same(_candidates[i], _outlines[i])) continue;
            Reshape(colliders[i].Fixture!.Shape, _candidates[i]!);
            // The new outline is kept; the old array takes the next step's check.
            (_outlines[i], _candidates[i]) = (_candidates[i], _outlines[i]);
        }
        // Where the body stands, again: its fixtures' boxes in the broad phase follow the new shapes.
        var at = Body.Position;
        Body.SetTransformIgnoreContacts(ref at, Body.Rotation);
        return true;
    }

    private bool Fits(Fixture? fixture, float[]? outline, float[]? built)
    {
        if (fixture == null || fixture.Body != Body || outline == null || built == null || outline.Length != built.Length) return false;
        return fixture.Shape switch
        {
            PolygonShape p => p.Vertices.Count * 2 == outline.Length && p.Normals.Count == p.Vertices.Count,
            CircleShape => outline.Length == 3,
            _ => false,
        };
    }

    /// <summary>A box's four corners, counter-clockwise as the outline gives them, with their edge normals; or a circle.</summary>
    private static void Reshape(Shape shape, float[] outline)
    {
        if (shape is CircleShape circle)
        {
            circle.Position = new AetherVector2(outline[0], outline[1]);
            circle.Radius = outline[2];
            return;
        }
        var polygon = (PolygonShape)shape;
        var points = polygon.Vertices;
        var normals = polygon.Normals;
        var n = points.Count;
        for (var i = 0; i < n; i++) points[i] = new AetherVector2(outline[2 * i], outline[2 * i + 1]);
        for (var i = 0; i < n; i++)
        {
            var edge = points[(i + 1) % n] - points[i];
            var normal = new AetherVector2(edge.Y, -edge.X);
            normal.Normalize();
            normals[i] = normal;
        }
        // Setting the density works out the shape's area and centre again, should the body ever be made dynamic.
        polygon.Density = polygon.Density;
    }
}

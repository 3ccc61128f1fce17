using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using Transform = nkast.Aether.Physics2D.Common.Transform;

namespace Engine.Physics;

/// <summary>
/// Whether two shapes touch, for the trigger checks of every step. The library's general test builds fresh
/// vertex arrays on each call; its pairwise manifolds for boxes and circles (all our colliders make) allocate
/// nothing and count the same touching, skin included.
/// </summary>
internal static class ShapeOverlap
{
    public static bool Test(Shape a, Shape b, ref Transform xfA, ref Transform xfB)
    {
        var manifold = new Manifold();
        switch (a, b)
        {
            case (PolygonShape pa, PolygonShape pb): Collision.CollidePolygons(ref manifold, pa, ref xfA, pb, ref xfB); break;
            case (PolygonShape pa, CircleShape cb): Collision.CollidePolygonAndCircle(ref manifold, pa, ref xfA, cb, ref xfB); break;
            case (CircleShape ca, PolygonShape pb): Collision.CollidePolygonAndCircle(ref manifold, pb, ref xfB, ca, ref xfA); break;
            case (CircleShape ca, CircleShape cb): Collision.CollideCircles(ref manifold, ca, ref xfA, cb, ref xfB); break;
            default: return Collision.TestOverlap(a, 0, b, 0, ref xfA, ref xfB);
        }
        return manifold.PointCount > 0;
    }
}

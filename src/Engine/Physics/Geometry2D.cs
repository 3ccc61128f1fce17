using System.Numerics;

namespace Engine.Physics;

/// <summary>Small plane-geometry helpers for collider shapes.</summary>
internal static class Geometry2D
{
    /// <summary>Signed area of a polygon given as x, y pairs (positive when counter-clockwise).</summary>
    public static float SignedArea(ReadOnlySpan<float> xy)
    {
        var sum = 0f;
        var n = xy.Length / 2;
        for (var i = 0; i < n; i++)
        {
            var j = (i + 1) % n;
            sum += xy[2 * i] * xy[2 * j + 1] - xy[2 * j] * xy[2 * i + 1];
        }
        return sum / 2;
    }

    public static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var len2 = ab.LengthSquared();
        var t = len2 < 1e-12f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    /// <summary>Distance from a point to the outline of a polygon (0 when inside).</summary>
    public static float DistanceToPolygon(Vector2 p, ReadOnlySpan<Vector2> corners, bool inside)
    {
        if (inside) return 0f;
        var best = float.MaxValue;
        for (var i = 0; i < corners.Length; i++)
            best = MathF.Min(best, DistanceToSegment(p, corners[i], corners[(i + 1) % corners.Length]));
        return best;
    }

    /// <summary>The larger of the x and y stretch of a 2D affine map (how a circle's radius grows).</summary>
    public static float MaxStretch(Matrix3x2 m) =>
        MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());

    public static bool Same(float[]? a, float[]? b)
    {
        if (a == null || b == null) return a == b;
        if (a.Length != b.Length) return false;
        for (var i = 0; i < a.Length; i++)
            if (MathF.Abs(a[i] - b[i]) > 1e-5f) return false;
        return true;
    }
}

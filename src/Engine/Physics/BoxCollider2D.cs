using System.Numerics;

namespace Engine;

/// <summary>A box collider of `Size` (local units) around `Offset`, turned and scaled with its object.</summary>
public class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    public override bool OverlapPoint(Vector2 worldPoint)
    {
        var local = Transform.InverseTransformPoint(new Vector3(worldPoint, 0)) - Offset;
        return MathF.Abs(local.X) <= Size.X / 2 && MathF.Abs(local.Y) <= Size.Y / 2;
    }

    public override (Vector2 min, Vector2 max) Bounds
    {
        get
        {
            var m = Transform.LocalToWorld;
            var h = Size / 2;
            Span<Vector2> corners = stackalloc Vector2[4]
            {
                Vector2.Transform(Offset + new Vector2(-h.X, -h.Y), m), Vector2.Transform(Offset + new Vector2(h.X, -h.Y), m),
                Vector2.Transform(Offset + new Vector2(h.X, h.Y), m), Vector2.Transform(Offset + new Vector2(-h.X, h.Y), m),
            };
            var min = corners[0];
            var max = corners[0];
            foreach (var c in corners) { min = Vector2.Min(min, c); max = Vector2.Max(max, c); }
            return (min, max);
        }
    }
}

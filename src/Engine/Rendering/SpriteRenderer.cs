using System.Numerics;

namespace Engine.Rendering;

/// <summary>Draws a sprite at its object's transform, in sorting order.</summary>
public sealed class SpriteRenderer : Component
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    /// <summary>Higher draws on top.</summary>
    public int SortingOrder { get; set; }
    /// <summary>Draw through this material's shader (a per-sprite effect); null draws plainly.</summary>
    public Material? SharedMaterial { get; set; }

    /// <summary>World-space axis-aligned bounds of the drawn picture.</summary>
    public (Vector2 min, Vector2 max) Bounds
    {
        get
        {
            if (Sprite == null) { var p = Transform.Position; return (new(p.X, p.Y), new(p.X, p.Y)); }
            var size = Sprite.WorldSize;
            var lo = -Sprite.Pivot * size;
            var hi = lo + size;
            var m = Transform.LocalToWorld;
            Span<Vector2> cs = stackalloc Vector2[4]
            {
                Vector2.Transform(lo, m), Vector2.Transform(new Vector2(hi.X, lo.Y), m),
                Vector2.Transform(hi, m), Vector2.Transform(new Vector2(lo.X, hi.Y), m),
            };
            var min = cs[0];
            var max = cs[0];
            foreach (var c in cs) { min = Vector2.Min(min, c); max = Vector2.Max(max, c); }
            return (min, max);
        }
    }
}

using System.Numerics;

namespace Engine;

/// <summary>A 2D collider: a solid shape or, with IsTrigger, a zone that reports entries.</summary>
public abstract class Collider2D : Component
{
    public bool IsTrigger { get; set; }
    public Vector2 Offset { get; set; }

    /// <summary>Whether a world point lies inside this collider.</summary>
    public abstract bool OverlapPoint(Vector2 worldPoint);

    /// <summary>The world-space axis-aligned bounds.</summary>
    public abstract (Vector2 min, Vector2 max) Bounds { get; }
}

using System.Numerics;

namespace Engine;

/// <summary>Queries over the 2D colliders of the loaded scenes.</summary>
public static class Physics2D
{
    /// <summary>Every enabled collider on an active object containing the point, topmost (last drawn) first.</summary>
    public static IReadOnlyList<Collider2D> OverlapPointAll(Vector2 worldPoint)
    {
        var hits = new List<Collider2D>();
        foreach (var c in GameObject.FindObjectsOfType<Collider2D>())
            if (c.IsActiveAndEnabled && c.OverlapPoint(worldPoint)) hits.Add(c);
        hits.Reverse();
        return hits;
    }

    public static Collider2D? OverlapPoint(Vector2 worldPoint) => OverlapPointAll(worldPoint).FirstOrDefault();
}

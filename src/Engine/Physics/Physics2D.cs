using System.Numerics;
using Engine.App;
using Engine.Rendering;

namespace Engine.Physics;

/// <summary>Settings of the 2D physics world, and geometric queries over the colliders of the loaded scenes.</summary>
public static class Physics2D
{
    public static readonly Vector2 DefaultGravity = new(0, -9.81f);

    /// <summary>World units per second squared in the running game's world; each body scales it by its gravity scale.</summary>
    public static Vector2 Gravity
    {
        get => EngineContext.Current.Systems.Physics.Gravity;
        set => EngineContext.Current.Systems.Physics.Gravity = value;
    }

    /// <summary>
    /// Every enabled collider on an active object containing the point, topmost first: higher sorting order of the
    /// collider's sprite renderer (0 without one), then the later created.
    /// </summary>
    public static IReadOnlyList<Collider2D> OverlapPointAll(Vector2 worldPoint) =>
        Topmost(c => c.OverlapPoint(worldPoint));

    /// <summary>The topmost collider containing the point (as the first of <see cref="OverlapPointAll"/>), found
    /// without building any list: the pointer asks this every frame.</summary>
    public static Collider2D? OverlapPoint(Vector2 worldPoint)
    {
        Collider2D? best = null;
        var bestOrder = int.MinValue;
        foreach (var c in World.Live<Collider2D>())
        {
            if (!c.OverlapPoint(worldPoint)) continue;
            // Equal orders: the later created is on top.
            var order = c.GetComponent<SpriteRenderer>()?.SortingOrder ?? 0;
            if (order < bestOrder) continue;
            best = c;
            bestOrder = order;
        }
        return best;
    }

    /// <summary>Every enabled collider on an active object that reaches within `radius` of the centre, topmost first.</summary>
    public static IReadOnlyList<Collider2D> OverlapCircleAll(Vector2 centre, float radius) =>
        Topmost(c => c.DistanceTo(centre) <= radius);

    private static List<Collider2D> Topmost(Func<Collider2D, bool> hit)
    {
        var hits = new List<(Collider2D c, int order, int index)>();
        var index = 0;
        foreach (var c in GameObject.FindObjectsOfType<Collider2D>())
        {
            if (c.IsActiveAndEnabled && hit(c)) hits.Add((c, c.GetComponent<SpriteRenderer>()?.SortingOrder ?? 0, index));
            index++;
        }
        hits.Sort((x, y) => x.order != y.order ? y.order.CompareTo(x.order) : y.index.CompareTo(x.index));
        return hits.Select(h => h.c).ToList();
    }
}

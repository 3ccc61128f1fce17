using System.Numerics;

namespace Engine.Automation;

/// <summary>
/// What the current screen offers a finger: interactable UI widgets and other pointer receivers, and scene objects
/// with an active 2D collider, each only where a tap at its centre would really reach it (nothing drawn over it).
/// </summary>
internal static class MonkeyTargets
{
    public static List<GameObject> Find()
    {
        var found = new List<GameObject>();
        foreach (var o in World.Objects)
        {
            if (o.IsDestroyed || !o.ActiveInHierarchy || !Offers(o)) continue;
            if (ScreenLocator.Locate(o) is { } p && OnScreen(p) && Reaches(o, p)) found.Add(o);
        }
        return found;
    }

    public static bool OnScreen(Vector2 p) => p.X >= 0 && p.Y >= 0 && p.X <= Screen.Width && p.Y <= Screen.Height;

    private static bool Offers(GameObject o)
    {
        if (Canvas.Of(o) == null)
            return o.GetComponent<Collider2D>() is { IsActiveAndEnabled: true };
        foreach (var c in o.Components)
        {
            if (c is Selectable s) return s.IsInteractable();
            if (c is IEventSystemHandler and not (IPointerEnterHandler or IPointerExitHandler)) return c.IsActiveAndEnabled;
        }
        return false;
    }

    /// <summary>The topmost thing at `p` is the object itself, one of its children, or a parent that takes its events.</summary>
    private static bool Reaches(GameObject o, Vector2 p)
    {
        if (EventSystem.Raycast(p) is not { } hit) return false;
        return Related(hit.Transform, o.Transform) || Related(o.Transform, hit.Transform);
    }

    private static bool Related(Transform child, Transform ancestor)
    {
        for (var t = child; t != null; t = t.Parent)
            if (t == ancestor) return true;
        return false;
    }
}

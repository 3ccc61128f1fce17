using System.Numerics;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI.Events;
using Engine.UI.Layout;
using Engine.UI.Widgets;

namespace Engine.Automation;

/// <summary>
/// What the current screen offers a finger (a soak run, keyboard play): interactable UI widgets and other pointer receivers, and scene objects
/// with an active 2D collider, each only where a tap at its centre would really reach it (nothing drawn over it).
/// </summary>
public static class TapTargets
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

    /// <summary>The object's box on the design screen (its widget rectangle, or its collider's bounds), for drawing a focus.</summary>
    public static (Vector2 min, Vector2 max)? ScreenBox(GameObject o)
    {
        if (Canvas.Of(o) != null && o.GetComponent<UIRect>() is { } rect)
        {
            var q = rect.ScreenQuad;
            var xs = new[] { q.TopLeft.X, q.TopRight.X, q.BottomRight.X, q.BottomLeft.X };
            var ys = new[] { q.TopLeft.Y, q.TopRight.Y, q.BottomRight.Y, q.BottomLeft.Y };
            return (new Vector2(xs.Min(), ys.Min()), new Vector2(xs.Max(), ys.Max()));
        }
        if (Camera.Main is { } cam && o.GetComponent<Collider2D>() is { IsActiveAndEnabled: true } col)
        {
            var (min, max) = col.Bounds;
            var a = cam.WorldToScreen(new Vector3(min, 0));
            var b = cam.WorldToScreen(new Vector3(max, 0));
            return (Vector2.Min(a, b), Vector2.Max(a, b));
        }
        return null;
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

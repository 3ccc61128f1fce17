using System.Numerics;
using Engine.Inputs;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI.Graphics;
using Engine.UI.Layout;

namespace Engine.UI.Events;

/// <summary>
/// What lies under a screen point: UI graphics first (topmost canvas, then the last drawn), then the 2D
/// colliders of the world through the main camera. Positions are design-screen pixels.
/// </summary>
public static class EventSystem
{
    /// <summary>Whether a UI graphic that catches the pointer lies under it now.</summary>
    public static bool IsPointerOverUI() => RaycastUI(Input.PointerPosition) != null;

    public static bool IsPointerOverUI(Vector2 screen) => RaycastUI(screen) != null;

    /// <summary>The topmost graphic that takes the pointer at `screen`, or null. The pointer asks every frame, so
    /// this walks the canvases without building any list: the last hit of the highest canvas wins.</summary>
    public static Graphic? RaycastUI(Vector2 screen)
    {
        Graphic? best = null;
        var bestOrder = int.MinValue;
        foreach (var c in World.Live<Canvas>())
        {
            // Equal sort orders: the later canvas is drawn over the earlier one.
            if (!c.IsRoot || c.SortOrder < bestOrder) continue;
            Graphic? top = null;
            Collect(c.GameObject, screen, true, null, ref top);
            if (top == null) continue;
            best = top;
            bestOrder = c.SortOrder;
        }
        return best;
    }

    /// <summary>Every graphic that takes the pointer at `screen`, topmost first.</summary>
    public static List<Graphic> RaycastAllUI(Vector2 screen)
    {
        var hits = new List<Graphic>();
        var canvases = Canvas.Roots();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var inCanvas = new List<Graphic>();
            Graphic? last = null;
            Collect(canvases[i].GameObject, screen, true, inCanvas, ref last);
            inCanvas.Reverse();
            hits.AddRange(inCanvas);
        }
        return hits;
    }

    /// <summary>The topmost object with an active 2D collider at `screen`, through the main camera.</summary>
    public static GameObject? RaycastWorld(Vector2 screen)
    {
        var cam = Camera.Main;
        if (cam == null) return null;
        var world = cam.ScreenToWorld(screen);
        return Physics2D.OverlapPoint(new Vector2(world.X, world.Y))?.GameObject;
    }

    /// <summary>What the pointer would hit at `screen`: the topmost UI graphic's object, else the topmost collider's.</summary>
    public static GameObject? Raycast(Vector2 screen) => RaycastUI(screen)?.GameObject ?? RaycastWorld(screen);

    /// <summary>The graphics under `screen` in drawing order into `into` (when given); `last` ends as the topmost.</summary>
    private static void Collect(GameObject o, Vector2 screen, bool blocks, List<Graphic>? into, ref Graphic? last)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        if (o.GetComponent<CanvasGroup>() is { Enabled: true } group)
            blocks = group.BlocksRaycasts && (blocks || group.IgnoreParentGroups);
        if (blocks)
        {
            var comps = o.Components;
            for (var i = 0; i < comps.Count; i++)
                if (comps[i] is Graphic { Enabled: true, RaycastTarget: true } g && !g.IsDestroyed && g.HitTest(screen))
                {
                    into?.Add(g);
                    last = g;
                }
        }
        if (RectMask2D.On(o) is { } mask && !mask.Contains(screen)) return;
        var children = o.Transform.Children;
        for (var i = 0; i < children.Count; i++) Collect(children[i].GameObject, screen, blocks, into, ref last);
    }
}

using Engine.Diagnostics;
using Engine.UI.Layout;

namespace Engine.UI.Graphics;

/// <summary>
/// Draws every canvas over the world, lowest sort order first; within a canvas, in hierarchy order
/// (a parent before its children, earlier siblings first), skipping inactive objects and disabled graphics,
/// and clipping the children of a RectMask2D to its rectangle.
/// </summary>
internal sealed class UIRenderSystem
{
    private readonly List<Canvas> _canvases = new();

    private UiPainter? _painter;

    public void Draw()
    {
        var backend = Engine.Rendering.Draw.Backend;
        // One painter for as long as the backend stays the same, not one a frame.
        var painter = _painter is { } p && ReferenceEquals(p.Backend, backend) ? p : _painter = new UiPainter(backend);
        Canvas.Roots(_canvases);
        foreach (var canvas in _canvases) DrawTree(painter, canvas.GameObject, 1f);
        _canvases.Clear();
    }

    private static void DrawTree(UiPainter painter, GameObject o, float alpha)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        if (o.GetComponent<CanvasGroup>() is { Enabled: true } group)
            alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
        if (alpha <= 0f) return;
        var comps = o.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Graphic { Enabled: true } g || g.IsDestroyed) continue;
            try { g.Paint(painter, alpha); }
            catch (Exception e) { Log.Exception($"drawing {g.GetType().Name} on '{o.Name}'", e); }
        }
        var mask = RectMask2D.On(o);
        if (mask != null)
        {
            var (at, size) = mask.ScreenBounds;
            painter.Backend.PushClip(at, size);
        }
        var children = o.Transform.Children;
        for (var i = 0; i < children.Count; i++) DrawTree(painter, children[i].GameObject, alpha);
        if (mask != null) painter.Backend.PopClip();
    }
}

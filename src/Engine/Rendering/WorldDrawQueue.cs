using Engine.Diagnostics;

namespace Engine.Rendering;

/// <summary>
/// The world drawables of one frame in sorting order, handed out as the sprite pass reaches each order,
/// so they interleave with the sprites.
/// </summary>
internal sealed class WorldDrawQueue
{
    private readonly List<IWorldDrawable> _items = new();
    private readonly List<(int order, int index, IWorldDrawable d)> _sorting = new();
    private int _next;
    private Camera? _camera;

    public void Begin(Camera camera)
    {
        _camera = camera;
        _items.Clear();
        _sorting.Clear();
        _next = 0;
        foreach (var o in World.Objects)
        {
            if (!o.ActiveInHierarchy) continue;
            foreach (var c in o.Components)
                if (c is IWorldDrawable d && c.IsActiveAndEnabled) _sorting.Add((d.SortingOrder, _sorting.Count, d));
        }
        // Stable, so equal orders keep scene order; sorted in place, so a frame allocates nothing here.
        _sorting.Sort(static (a, b) => a.order != b.order ? a.order.CompareTo(b.order) : a.index.CompareTo(b.index));
        foreach (var s in _sorting) _items.Add(s.d);
    }

    /// <summary>Draw everything below `sortingOrder` not drawn yet (call before drawing a sprite of that order).</summary>
    public void DrawBelow(int sortingOrder, IDrawBackend backend)
    {
        while (_next < _items.Count && _items[_next].SortingOrder < sortingOrder) DrawNext(backend);
    }

    public void DrawRest(IDrawBackend backend)
    {
        while (_next < _items.Count) DrawNext(backend);
    }

    private void DrawNext(IDrawBackend backend)
    {
        var d = _items[_next++];
        try { d.Draw(backend, _camera!); }
        catch (Exception e) { Log.Exception($"drawing {d}", e); }
    }
}

namespace Engine.Rendering.Retained;

/// <summary>
/// The parts of the screen a frame must draw anew: a few rectangles, or the whole screen. Rectangles that overlap
/// are merged as they come; past a handful, the two that waste least when merged are; and once they cover most of
/// the screen, the whole of it is cheaper than their edges.
/// </summary>
public sealed class DirtyRegion
{
    public const int MaxRects = 6;
    /// <summary>Above this share of the screen a partial redraw saves too little to be worth it.</summary>
    public const float WholeShare = 0.6f;

    private readonly ScreenRect[] _rects = new ScreenRect[MaxRects + 1];

    public int Count { get; private set; }
    public bool Full { get; private set; }
    /// <summary>Nothing to draw anew.</summary>
    public bool IsEmpty => !Full && Count == 0;
    public ReadOnlySpan<ScreenRect> Rects => _rects.AsSpan(0, Count);

    public void Clear()
    {
        Count = 0;
        Full = false;
    }

    public void MarkFull()
    {
        Full = true;
        Count = 0;
    }

    public void Add(ScreenRect r)
    {
        if (Full) return;
        r = r.Intersect(ScreenRect.Screen);
        if (r.IsEmpty) return;
        // Swallow every rectangle the new one overlaps; the union may overlap others in turn.
        for (var i = 0; i < Count; i++)
        {
            if (!_rects[i].Overlaps(r)) continue;
            r = r.Union(_rects[i]);
            _rects[i] = _rects[--Count];
            i = -1;
        }
        _rects[Count++] = r;
        if (Count > MaxRects) MergeCheapestPair();
        if (CoveredArea() > WholeShare * ScreenRect.Screen.Area) MarkFull();
    }

    private void MergeCheapestPair()
    {
        int bestA = 0, bestB = 1;
        var bestWaste = float.MaxValue;
        for (var a = 0; a < Count; a++)
        for (var b = a + 1; b < Count; b++)
        {
            var waste = _rects[a].Union(_rects[b]).Area - _rects[a].Area - _rects[b].Area;
            if (waste < bestWaste) (bestWaste, bestA, bestB) = (waste, a, b);
        }
        var merged = _rects[bestA].Union(_rects[bestB]);
        // Both leave (the later first, so the earlier's place stays valid); the merged one comes back through Add,
        // as it may now reach over another.
        _rects[bestB] = _rects[--Count];
        _rects[bestA] = _rects[--Count];
        Add(merged);
    }

    private float CoveredArea()
    {
        var sum = 0f;
        for (var i = 0; i < Count; i++) sum += _rects[i].Area;
        return sum;
    }
}

namespace Engine.Rendering.Retained;

/// <summary>
/// A frame's draw calls in order, kept in storage that is reused from frame to frame. Clips are followed as they
/// are pushed, so each call knows the clip it is drawn under; any call can be drawn again into a backend.
/// </summary>
public sealed class DrawList
{
    /// <summary>Room around a call's outline for what rasterising spills into the next pixel.</summary>
    private const float Margin = 1f;
    /// <summary>How far glyphs may reach past their measured box (the font's padding, accents, descenders), in ems.</summary>
    private const float GlyphReach = 0.3f;

    private DrawCall[] _calls = new DrawCall[256];
    private ScreenRect[] _clips = new ScreenRect[8];
    private int _clipDepth;
    private readonly List<List<Material>> _filterSets = new();
    private int _filterSetsUsed;

    public int Count { get; private set; }
    /// <summary>Whether screen filters handed a material this frame (such a frame is always drawn whole); the hooks
    /// alone, with every filter out, filter nothing.</summary>
    public bool Filtered { get; private set; }
    public ref readonly DrawCall this[int i] => ref _calls[i];

    public void Clear()
    {
        // Let go of the last frame's sprites, texts and materials rather than keeping them alive a frame longer.
        Array.Clear(_calls, 0, Count);
        Count = 0;
        _clipDepth = 0;
        _filterSetsUsed = 0;
        Filtered = false;
    }

    public void Add(DrawCall call)
    {
        switch (call.Kind)
        {
            case DrawKind.PushClip: PushClip(ScreenRect.FromSize(call.Position, call.Size)); break;
            case DrawKind.PopClip: if (_clipDepth > 0) _clipDepth--; break;
        }
        call.Clip = CurrentClip;
        call.BoundsKnown = false;
        if (Count == _calls.Length) Array.Resize(ref _calls, Count * 2);
        _calls[Count++] = call;
    }

    /// <summary>The end of filtering, with a copy of the materials (the caller reuses its list).</summary>
    public void AddEndFilters(IReadOnlyList<Material> materials)
    {
        if (_filterSetsUsed == _filterSets.Count) _filterSets.Add(new List<Material>());
        var set = _filterSets[_filterSetsUsed];
        set.Clear();
        for (var i = 0; i < materials.Count; i++) set.Add(materials[i]);
        if (materials.Count > 0) Filtered = true;
        Add(new DrawCall { Kind = DrawKind.EndFilters, FilterSet = _filterSetsUsed++ });
    }

    private ScreenRect CurrentClip => _clipDepth > 0 ? _clips[_clipDepth - 1] : ScreenRect.Screen;

    private void PushClip(ScreenRect r)
    {
        if (_clipDepth == _clips.Length) Array.Resize(ref _clips, _clipDepth * 2);
        _clips[_clipDepth] = r.Intersect(CurrentClip);
        _clipDepth++;
    }

    /// <summary>Take over the bounds of the same call in the frame before, so a steady call is measured once.</summary>
    public void CarryBounds(int i, DrawList before, int j)
    {
        ref var from = ref before._calls[j];
        if (!from.BoundsKnown) return;
        _calls[i].Bounds = from.Bounds;
        _calls[i].BoundsKnown = true;
    }

    /// <summary>The part of the screen call `i` can touch; texts are measured by `measure`.</summary>
    public ScreenRect Bounds(int i, IDrawBackend measure)
    {
        ref var c = ref _calls[i];
        if (c.BoundsKnown) return c.Bounds;
        var outline = c.Kind switch
        {
            DrawKind.Sprite or DrawKind.Fill => ScreenRect.Around(c.Quad),
            DrawKind.RoundedRect => ScreenRect.FromSize(c.Position, c.Size),
            DrawKind.Clear => ScreenRect.Screen,
            DrawKind.Text => TextBounds(c, measure, 0),
            DrawKind.OutlinedText => TextBounds(c, measure, c.Width),
            _ => ScreenRect.Empty,
        };
        c.Bounds = outline.Grow(Margin).Intersect(c.Clip);
        c.BoundsKnown = true;
        return c.Bounds;
    }

    private static ScreenRect TextBounds(in DrawCall c, IDrawBackend measure, float ring) =>
        ScreenRect.FromSize(c.Position, measure.MeasureText(c.Text ?? "", c.Scalar)).Grow(ring + c.Scalar * GlyphReach);

    /// <summary>Draw call `i` again into `target`.</summary>
    public void Replay(int i, IDrawBackend target)
    {
        ref readonly var c = ref _calls[i];
        switch (c.Kind)
        {
            case DrawKind.Sprite: target.Sprite(c.Sprite!, c.Quad, c.Uv, c.Color, c.Material); break;
            case DrawKind.Fill: target.FillQuad(c.Quad, c.Color); break;
            case DrawKind.RoundedRect: target.FillRoundedRect(c.Position, c.Size, c.Scalar, c.Color); break;
            case DrawKind.Text: target.Text(c.Text!, c.Position, c.Scalar, c.Color); break;
            case DrawKind.OutlinedText: target.OutlinedText(c.Text!, c.Position, c.Scalar, c.Color, c.Outline, c.Width, c.Alpha); break;
            case DrawKind.Clear: target.Clear(c.Color); break;
            case DrawKind.PushClip: target.PushClip(c.Position, c.Size); break;
            case DrawKind.PopClip: target.PopClip(); break;
            case DrawKind.BeginFilters: target.BeginScreenFilters(); break;
            case DrawKind.EndFilters: target.EndScreenFilters(_filterSets[c.FilterSet]); break;
        }
    }

    /// <summary>
    /// Draw again, in order, every call that touches `area` and is not hidden there under a later opaque one
    /// (clips and filtering always, as they set the state the others are drawn in); the target is expected to
    /// keep its pixels to `area` itself.
    /// </summary>
    public void ReplayTouching(ScreenRect area, IDrawBackend target, IDrawBackend measure)
    {
        var first = Occlusion.FirstVisible(this, area);
        for (var i = 0; i < Count; i++)
        {
            var kind = _calls[i].Kind;
            var state = kind is DrawKind.PushClip or DrawKind.PopClip or DrawKind.BeginFilters or DrawKind.EndFilters;
            if (state || (i >= first && Bounds(i, measure).Overlaps(area))) Replay(i, target);
        }
    }

    /// <summary>Draw every call again, in order.</summary>
    public void ReplayAll(IDrawBackend target)
    {
        for (var i = 0; i < Count; i++) Replay(i, target);
    }
}

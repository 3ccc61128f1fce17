using System.Numerics;

namespace Engine;

/// <summary>
/// Clears with the main camera's colour, draws every visible sprite (lowest sorting order first), then runs the
/// camera's image filters over the world picture.
/// </summary>
internal sealed class WorldRenderSystem : IEngineSystem
{
    private readonly List<Component> _visible = new();
    private readonly List<CameraFilter> _filters = new();
    private readonly List<Material> _materials = new();

    public int Order => 0;

    public void Run(FramePhase phase)
    {
        if (phase != FramePhase.Render) return;
        var cam = Camera.Main;
        var backend = Draw.Backend;
        backend.FillQuad(Quad.FromRect(0, 0, Screen.Width, Screen.Height), cam?.BackgroundColor ?? Color.Black);
        if (cam == null) return;
        _filters.Clear();
        foreach (var c in cam.GameObject.Components)
            if (c is CameraFilter { IsActiveAndEnabled: true } f) _filters.Add(f);
        if (_filters.Count > 0) backend.BeginScreenFilters();
        Collect(_visible);
        foreach (var c in _visible)
        {
            if (c is SpriteRenderer r) backend.Sprite(r.Sprite!, ScreenQuad(r, cam), UvFor(r), r.Color, r.SharedMaterial);
            else if (c is TextRenderer t) DrawText(backend, t, cam);
        }
        if (_filters.Count > 0) backend.EndScreenFilters(FilterMaterials(backend.FrameSize));
    }

    private List<Material> FilterMaterials(Vector2 frameSize)
    {
        _materials.Clear();
        foreach (var f in _filters)
        {
            try
            {
                if (f.OnRenderImage(frameSize) is { Shader: not null } m) _materials.Add(m);
            }
            catch (Exception e) { Log.Exception($"{f.GetType().Name} on '{f.Name}' in OnRenderImage", e); }
        }
        return _materials;
    }

    private static readonly List<(int order, int index, Component c)> Sorting = new();

    /// <summary>The visible sprite and text renderers in drawing order (lowest sorting order first, stable within an order).</summary>
    internal static void Collect(List<Component> into)
    {
        Sorting.Clear();
        foreach (var o in World.Objects)
        {
            if (!o.ActiveInHierarchy) continue;
            foreach (var c in o.Components)
            {
                if (c.Destroyed || !c.Enabled) continue;
                if (c is SpriteRenderer { Sprite: not null } sr && sr.Color.A > 0) Sorting.Add((sr.SortingOrder, Sorting.Count, sr));
                else if (c is TextRenderer tr && tr.Text.Length > 0 && tr.Color.A > 0) Sorting.Add((tr.SortingOrder, Sorting.Count, tr));
            }
        }
        Sorting.Sort(static (a, b) => a.order != b.order ? a.order.CompareTo(b.order) : a.index.CompareTo(b.index));
        into.Clear();
        foreach (var s in Sorting) into.Add(s.c);
    }

    private static void DrawText(IDrawBackend backend, TextRenderer t, Camera cam)
    {
        var size = t.Size * MathF.Abs(t.Transform.LossyScale.Y) * cam.PixelsPerUnit;
        if (size <= 0.5f) return;
        var extent = backend.MeasureText(t.Text, size);
        backend.Text(t.Text, cam.WorldToScreen(t.Transform.Position) - extent * t.Anchor, size, t.Color);
    }

    internal static Quad ScreenQuad(SpriteRenderer r, Camera cam)
    {
        var s = r.Sprite!;
        var size = s.WorldSize;
        var lo = -s.Pivot * size;
        var hi = lo + size;
        var m = r.Transform.LocalToWorld;
        Vector2 P(float x, float y) => cam.WorldToScreen(new Vector3(Vector2.Transform(new Vector2(x, y), m), 0));
        return new Quad(P(lo.X, hi.Y), P(hi.X, hi.Y), P(hi.X, lo.Y), P(lo.X, lo.Y));
    }

    internal static Vector4 UvFor(SpriteRenderer r) =>
        new(r.FlipX ? 1 : 0, r.FlipY ? 1 : 0, r.FlipX ? -1 : 1, r.FlipY ? -1 : 1);
}

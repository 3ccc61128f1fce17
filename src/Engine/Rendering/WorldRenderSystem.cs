using System.Numerics;
using Engine.Diagnostics;

namespace Engine.Rendering;

/// <summary>
/// Clears with the main camera's colour, draws every visible sprite (lowest sorting order first) with the other
/// world drawables (text, particles) between them at their orders, then runs the camera's image filters over the
/// world picture.
/// </summary>
internal sealed class WorldRenderSystem
{
    private readonly List<SpriteRenderer> _visible = new();
    private readonly WorldDrawQueue _drawables = new();
    private readonly List<CameraFilter> _filters = new();
    private readonly List<Material> _materials = new();

    /// <summary>The scene is about to be replaced: the backend may let go of what only it drew.</summary>
    public void SceneUnloading() => Engine.Rendering.Draw.Backend.OnSceneUnloading();

    public void Draw()
    {
        var cam = Camera.Main;
        var backend = Engine.Rendering.Draw.Backend;
        _filters.Clear();
        if (cam != null)
            foreach (var c in cam.GameObject.Components)
                if (c is CameraFilter { IsActiveAndEnabled: true } f) _filters.Add(f);
        if (_filters.Count > 0) backend.BeginScreenFilters();
        backend.Clear(cam?.BackgroundColor ?? Color.Black);
        if (cam == null) return;
        Collect(_visible);
        _drawables.Begin(cam);
        foreach (var r in _visible)
        {
            _drawables.DrawBelow(r.SortingOrder, backend);
            backend.Sprite(r.Sprite!, ScreenQuad(r, cam), UvFor(r), r.Color, r.SharedMaterial);
        }
        _drawables.DrawRest(backend);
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

    // A scratch list per drawing thread: windows of parallel tests draw at the same time.
    [ThreadStatic] private static List<(int order, int index, SpriteRenderer r)>? _sorting;

    /// <summary>The visible sprite renderers in drawing order (lowest sorting order first, stable within an order).</summary>
    internal static void Collect(List<SpriteRenderer> into)
    {
        var sorting = _sorting ??= new();
        sorting.Clear();
        foreach (var o in World.Objects)
        {
            if (!o.ActiveInHierarchy) continue;
            foreach (var c in o.Components)
                if (c is SpriteRenderer { Enabled: true, Sprite: not null } sr && !sr.Destroyed && sr.Color.A > 0)
                    sorting.Add((sr.SortingOrder, sorting.Count, sr));
        }
        sorting.Sort(static (a, b) => a.order != b.order ? a.order.CompareTo(b.order) : a.index.CompareTo(b.index));
        into.Clear();
        foreach (var s in sorting) into.Add(s.r);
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

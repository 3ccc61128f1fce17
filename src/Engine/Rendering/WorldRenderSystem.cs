using System.Numerics;

namespace Engine;

/// <summary>Clears with the main camera's colour and draws every visible sprite, lowest sorting order first.</summary>
internal sealed class WorldRenderSystem : IEngineSystem
{
    private readonly List<SpriteRenderer> _visible = new();
    private readonly WorldDrawQueue _drawables = new();

    public int Order => 0;

    public void Run(FramePhase phase)
    {
        if (phase != FramePhase.Render) return;
        var cam = Camera.Main;
        var backend = Draw.Backend;
        backend.FillQuad(Quad.FromRect(0, 0, Screen.Width, Screen.Height), cam?.BackgroundColor ?? Color.Black);
        if (cam == null) return;
        Collect(_visible);
        _drawables.Begin(cam);
        foreach (var r in _visible)
        {
            _drawables.DrawBelow(r.SortingOrder, backend);
            backend.Sprite(r.Sprite!, ScreenQuad(r, cam), UvFor(r), r.Color);
        }
        _drawables.DrawRest(backend);
    }

    /// <summary>The visible sprite renderers in drawing order (stable within an order).</summary>
    internal static void Collect(List<SpriteRenderer> into)
    {
        into.Clear();
        foreach (var o in World.Objects)
        {
            if (!o.ActiveInHierarchy) continue;
            foreach (var c in o.Components)
                if (c is SpriteRenderer { Enabled: true, Sprite: not null } sr && !sr.Destroyed && sr.Color.A > 0) into.Add(sr);
        }
        var indexed = into.Select((r, i) => (r, i)).OrderBy(p => p.r.SortingOrder).ThenBy(p => p.i).Select(p => p.r).ToList();
        into.Clear();
        into.AddRange(indexed);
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

    private static Vector4 UvFor(SpriteRenderer r) =>
        new(r.FlipX ? 1 : 0, r.FlipY ? 1 : 0, r.FlipX ? -1 : 1, r.FlipY ? -1 : 1);
}

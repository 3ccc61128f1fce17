using System.Numerics;
using Engine.App;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI.Layout;

namespace Engine.Automation;

/// <summary>Where an object is on the design screen, for automation: UI widgets and scene objects alike.</summary>
public static class ScreenLocator
{
    /// <summary>Resolvers the game adds, tried first; null means "not mine". UI objects resolve to the centre of their rectangle.</summary>
    public static List<Func<GameObject, Vector2?>> Resolvers => EngineContext.Current.Script.ScreenResolvers;

    public static Vector2? Locate(GameObject o)
    {
        foreach (var r in Resolvers)
            if (r(o) is { } p) return p;
        if (Canvas.Of(o) != null)
            return o.GetComponent<UIRect>() is { } rect
                ? rect.ScreenCenter
                : Vector2.Transform(Vector2.Zero, CanvasSpace.LocalToCanvas(o.Transform) * Canvas.CanvasToScreenMatrix);
        var cam = Camera.Main;
        if (cam == null) return null;
        if (o.GetComponent<Collider2D>() is { } col && col.IsActiveAndEnabled)
        {
            var (min, max) = col.Bounds;
            return cam.WorldToScreen(new Vector3((min + max) / 2, 0));
        }
        if (o.GetComponent<SpriteRenderer>() is { Sprite: not null } sr)
        {
            var (min, max) = sr.Bounds;
            return cam.WorldToScreen(new Vector3((min + max) / 2, 0));
        }
        return cam.WorldToScreen(o.Transform.Position);
    }

    /// <summary>World units to design-screen pixels (y flipped) through the main camera.</summary>
    public static Vector2 WorldDeltaToScreen(Vector2 delta)
    {
        var ppu = Camera.Main?.PixelsPerUnit ?? Screen.Height / 10f;
        return new Vector2(delta.X * ppu, -delta.Y * ppu);
    }

    /// <summary>Design-screen pixels to world units through the main camera (y flipped).</summary>
    public static Vector2 ScreenDeltaToWorld(Vector2 delta)
    {
        var ppu = Camera.Main?.PixelsPerUnit ?? Screen.Height / 10f;
        return new Vector2(delta.X / ppu, -delta.Y / ppu);
    }
}

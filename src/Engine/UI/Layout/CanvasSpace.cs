using System.Numerics;
using Engine.Rendering;

namespace Engine.UI.Layout;

/// <summary>Where UI objects are in canvas units: the anchor arithmetic shared by layout, drawing and hits.</summary>
internal static class CanvasSpace
{
    /// <summary>
    /// Own space of `t` to canvas units; the canvas object itself is the identity. For drawing, a pressed
    /// button's squeeze is included (it never changes where the pointer hits).
    /// </summary>
    public static Matrix3x2 LocalToCanvas(Transform t, bool drawing = false)
    {
        if (t.GameObject.GetComponent<Canvas>() is { IsRoot: true }) return Matrix3x2.Identity;
        var pos = new Vector2(t.LocalPosition.X, t.LocalPosition.Y) + AnchorOffset(t);
        var local = Matrix3x2.CreateScale(t.LocalScale.X, t.LocalScale.Y)
                    * Matrix3x2.CreateRotation(t.LocalRotation * MathF.PI / 180f)
                    * Matrix3x2.CreateTranslation(pos);
        if (drawing && t.GameObject.GetComponent<UIRect>() is { PressScale: not 1f } r)
            local = Matrix3x2.CreateScale(r.PressScale, r.LocalMin + r.Size / 2) * local;
        return t.Parent == null ? local : local * LocalToCanvas(t.Parent, drawing);
    }

    /// <summary>From the parent's pivot to this rectangle's anchor reference point, in the parent's space.</summary>
    public static Vector2 AnchorOffset(Transform t)
    {
        var r = t.GameObject.GetComponent<UIRect>();
        if (r == null || t.Parent == null) return Vector2.Zero;
        var (parentPivot, parentSize) = PivotAndSize(t.Parent);
        if (parentSize == Vector2.Zero) return Vector2.Zero;
        var anchorRef = Vector2.Lerp(r.AnchorMin, r.AnchorMax, r.Pivot);
        return (anchorRef - parentPivot) * parentSize;
    }

    public static Vector2 ParentSize(Transform t) => t.Parent == null ? Canvas.Size : PivotAndSize(t.Parent).size;

    private static (Vector2 pivot, Vector2 size) PivotAndSize(Transform t)
    {
        if (t.GameObject.GetComponent<Canvas>() is { IsRoot: true }) return (new Vector2(0.5f, 0.5f), Canvas.Size);
        var r = t.GameObject.GetComponent<UIRect>();
        return r == null ? (new Vector2(0.5f, 0.5f), Vector2.Zero) : (r.Pivot, r.Size);
    }

    public static Vector2 ScreenToLocal(Transform t, Vector2 screen) =>
        Matrix3x2.Invert(LocalToCanvas(t) * Canvas.CanvasToScreenMatrix, out var inv) ? Vector2.Transform(screen, inv) : Vector2.Zero;

    /// <summary>The screen quad of a local rectangle (min corner, size) under a local-to-screen matrix.</summary>
    public static Quad ScreenQuad(Matrix3x2 toScreen, Vector2 min, Vector2 size)
    {
        Vector2 P(float x, float y) => Vector2.Transform(new Vector2(x, y), toScreen);
        var max = min + size;
        return new Quad(P(min.X, max.Y), P(max.X, max.Y), P(max.X, min.Y), P(min.X, min.Y));
    }
}

using System.Numerics;
using Engine.Rendering;

namespace Engine.UI.Layout;

/// <summary>
/// The rectangle of a UI object, in canvas units. Its position is the object's Transform local position
/// (measured from the anchor point in the parent's rectangle, by default the parent's centre); scale and
/// rotation come from the Transform too. Anchors that differ stretch the size with the parent's.
/// </summary>
public sealed class UIRect : Component
{
    public Vector2 SizeDelta { get; set; } = new(100, 100);
    /// <summary>The point of the rectangle that sits at its position, 0..1 (0.5, 0.5 is the centre).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    /// <summary>Where in the parent's rectangle (0..1) the position is measured from, lower-left corner.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    /// <summary>The Transform's local x and y.</summary>
    public Vector2 AnchoredPosition
    {
        get => new(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        set => Transform.LocalPosition = new Vector3(value, Transform.LocalPosition.Z);
    }

    /// <summary>The size in canvas units, after stretching with the anchors.</summary>
    public Vector2 Size
    {
        get
        {
            if (GetComponent<Canvas>() is { IsRoot: true }) return Canvas.Size;
            if (AnchorMin == AnchorMax) return SizeDelta;
            return SizeDelta + (AnchorMax - AnchorMin) * CanvasSpace.ParentSize(Transform);
        }
    }

    /// <summary>Fill the parent's rectangle exactly (full-screen masks, backgrounds).</summary>
    public UIRect Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        Pivot = new Vector2(0.5f, 0.5f);
        AnchoredPosition = Vector2.Zero;
        return this;
    }

    /// <summary>The lower-left corner in the object's own space (the pivot is the origin).</summary>
    public Vector2 LocalMin => -Pivot * Size;

    /// <summary>Own space to canvas units.</summary>
    public Matrix3x2 LocalToCanvas => CanvasSpace.LocalToCanvas(Transform);

    /// <summary>Own space to design-screen pixels.</summary>
    public Matrix3x2 LocalToScreen => LocalToCanvas * Canvas.CanvasToScreenMatrix;

    /// <summary>Own space to design-screen pixels as drawn: with the squeeze of pressed buttons on the way up.</summary>
    public Matrix3x2 DrawToScreen => CanvasSpace.LocalToCanvas(Transform, drawing: true) * Canvas.CanvasToScreenMatrix;

    /// <summary>A drawing-only scale about the rectangle's centre (a pressed button squeezes a little).</summary>
    internal float PressScale = 1f;

    /// <summary>The rectangle on the design screen (corners top-left, top-right, bottom-right, bottom-left).</summary>
    public Quad ScreenQuad => CanvasSpace.ScreenQuad(LocalToScreen, LocalMin, Size);

    public Vector2 ScreenCenter => Vector2.Transform(LocalMin + Size / 2, LocalToScreen);

    /// <summary>Whether a design-screen point lies inside the rectangle (rotation and scale included).</summary>
    public bool ContainsScreenPoint(Vector2 screen)
    {
        if (!Matrix3x2.Invert(LocalToScreen, out var inv)) return false;
        var p = Vector2.Transform(screen, inv) - LocalMin;
        var s = Size;
        return p.X >= 0 && p.Y >= 0 && p.X <= s.X && p.Y <= s.Y;
    }

    /// <summary>A design-screen point in this object's own space (pivot origin, canvas units).</summary>
    public Vector2 ScreenToLocal(Vector2 screen) =>
        Matrix3x2.Invert(LocalToScreen, out var inv) ? Vector2.Transform(screen, inv) : Vector2.Zero;

    /// <summary>Put the pivot on a design-screen point (a drag image under the finger).</summary>
    public void MoveToScreenPoint(Vector2 screen)
    {
        var parent = Transform.Parent;
        var inParent = parent == null ? Canvas.ScreenToCanvas(screen) : CanvasSpace.ScreenToLocal(parent, screen);
        AnchoredPosition = inParent - CanvasSpace.AnchorOffset(Transform);
    }

    /// <summary>Size the rectangle to a sprite's native pixel size (one pixel per canvas unit).</summary>
    public void SetSizeFromSprite(Sprite sprite) => SizeDelta = new Vector2(sprite.Width, sprite.Height);
}

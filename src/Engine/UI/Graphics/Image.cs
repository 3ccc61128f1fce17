using System.Numerics;
using Engine.Rendering;
using Engine.Tweening;

namespace Engine.UI.Graphics;

public enum ImageType { Simple, Filled }
public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>
/// A sprite, or a flat (optionally rounded, shadowed) colour, in its rectangle; tinted by Color.
/// A filled image shows only FillAmount of itself, growing from FillOrigin.
/// </summary>
public sealed partial class Image : Graphic, IFillTarget
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }
    /// <summary>Shown instead of Sprite while set (a switch's "on" picture).</summary>
    public Sprite? OverrideSprite { get; set; }
    public Sprite? ActiveSprite => OverrideSprite ?? Sprite;

    public ImageType Type { get; set; } = ImageType.Simple;
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    /// <summary>Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top. Radial: 0 bottom, 1 right, 2 top, 3 left.</summary>
    public int FillOrigin { get; set; }
    /// <summary>Radial fills run clockwise from their origin unless this is false.</summary>
    public bool FillClockwise { get; set; } = true;
    /// <summary>0..1: how much of a filled image shows.</summary>
    public float FillAmount { get => _fillAmount; set => _fillAmount = Math.Clamp(value, 0f, 1f); }

    /// <summary>Keep the sprite's proportions inside the rectangle (centred).</summary>
    public bool PreserveAspect { get; set; }
    /// <summary>Round corners (canvas units) of a flat-colour image.</summary>
    public float CornerRadius { get; set; }
    /// <summary>A soft drop shadow under a flat-colour image, when set.</summary>
    public Color? ShadowColor { get; set; }
    /// <summary>Draw the sprite through this material's shader (a per-picture effect); null draws plainly.</summary>
    public Material? Material { get; set; }

    /// <summary>Size the rectangle to the sprite's native pixel size.</summary>
    public void SetNativeSize()
    {
        if (ActiveSprite is { } s) Rect.SetSizeFromSprite(s);
    }

    protected internal override void Paint(UiPainter painter, float groupAlpha)
    {
        var m = Rect.DrawToScreen;
        var min = Rect.LocalMin;
        var size = Rect.Size;
        var color = DrawColor(groupAlpha);
        var sprite = ActiveSprite;
        var filling = Type == ImageType.Filled && FillAmount < 1f;
        // An opaque flat panel hides the shadow under itself: the shadow is drawn only around it.
        if (sprite == null && ShadowColor is { } shadow)
            painter.SoftShadow(m, min, size, CornerRadius, shadow with { A = shadow.A * groupAlpha * StateTint.A * FadeAlpha * Color.A },
                coveredAbove: !filling && color.A >= 1);
        if (sprite != null && PreserveAspect) (min, size) = Fit(min, size, sprite.Width / MathF.Max(1, sprite.Height));
        if (filling) DrawFilled(painter, m, min, size, sprite, color);
        else if (sprite != null) painter.Sprite(sprite, m, min, size, new Vector4(0, 0, 1, 1), color, Material);
        else painter.RoundedRect(m, min, size, CornerRadius, color);
    }

    private static (Vector2 min, Vector2 size) Fit(Vector2 min, Vector2 size, float aspect)
    {
        var fitted = size.X / MathF.Max(size.Y, 1e-5f) > aspect ? new Vector2(size.Y * aspect, size.Y) : new Vector2(size.X, size.X / aspect);
        return (min + (size - fitted) / 2, fitted);
    }
}

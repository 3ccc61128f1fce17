using System.Numerics;

namespace Engine;

/// <summary>
/// Something a canvas draws in its object's rectangle: an image or a text. Graphics are drawn in hierarchy
/// order (later siblings on top) and, when RaycastTarget is set, catch the pointer.
/// </summary>
public abstract class Graphic : Component, IColorTarget
{
    private UIRect? _rect;

    public Color Color { get; set; } = Color.White;
    /// <summary>Whether this graphic catches the pointer (and hides what lies under it from it).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The widget state colour (pressed, disabled) laid over Color by a button or toggle.</summary>
    internal Color StateTint = Color.White;

    /// <summary>The object's rectangle; added when missing.</summary>
    public UIRect Rect => _rect is { IsDestroyed: false } r && r.GameObject == GameObject ? r : _rect = GetComponent<UIRect>() ?? AddComponent<UIRect>();

    protected override void Awake() => _ = Rect;

    /// <summary>The colour drawn: Color with the widget tint and the canvas groups' alpha.</summary>
    protected Color DrawColor(float groupAlpha)
    {
        var c = Color * StateTint;
        return c with { A = c.A * groupAlpha };
    }

    /// <summary>Draw into the rectangle; `groupAlpha` is the canvas groups' combined alpha.</summary>
    protected internal abstract void Paint(UiPainter painter, float groupAlpha);

    /// <summary>Whether a design-screen point hits this graphic.</summary>
    public virtual bool HitTest(Vector2 screen) => Rect.ContainsScreenPoint(screen);

    protected override void OnCloned() => _rect = null;
}

using System.Numerics;
using Engine.Tweening;
using Engine.UI.Layout;

namespace Engine.UI.Graphics;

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
    private Tween? _crossFade;

    /// <summary>An opacity of the drawing apart from Color's alpha, moved by CrossFadeAlpha.</summary>
    public float FadeAlpha { get; private set; } = 1f;

    /// <summary>Fade the drawing's opacity to `alpha` over `duration` seconds, linearly, without touching Color.</summary>
    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale)
    {
        _crossFade?.Kill();
        _crossFade = null;
        if (duration <= 0f) { FadeAlpha = alpha; return; }
        _crossFade = Tweens.To(() => FadeAlpha, a => FadeAlpha = a, alpha, duration).SetEase(Ease.Linear).SetUpdate(ignoreTimeScale);
    }

    /// <summary>The object's rectangle; added when missing.</summary>
    public UIRect Rect => _rect is { IsDestroyed: false } r && r.GameObject == GameObject ? r : _rect = GetComponent<UIRect>() ?? AddComponent<UIRect>();

    protected override void Awake() => _ = Rect;

    /// <summary>The colour drawn: Color with the widget tint and the canvas groups' alpha.</summary>
    protected Color DrawColor(float groupAlpha)
    {
        var c = Color * StateTint;
        return c with { A = c.A * groupAlpha * FadeAlpha };
    }

    /// <summary>Draw into the rectangle; `groupAlpha` is the canvas groups' combined alpha.</summary>
    protected internal abstract void Paint(UiPainter painter, float groupAlpha);

    /// <summary>Whether a design-screen point hits this graphic.</summary>
    public virtual bool HitTest(Vector2 screen) => Rect.ContainsScreenPoint(screen);

    protected override void OnCloned()
    {
        _rect = null;
        _crossFade = null;
    }
}

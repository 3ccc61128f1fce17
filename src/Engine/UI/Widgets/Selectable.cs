using Engine.Timing;
using Engine.UI.Events;
using Engine.UI.Graphics;
using Engine.UI.Layout;

namespace Engine.UI.Widgets;

/// <summary>
/// The base of pressable widgets: an interactable switch (also governed by canvas groups) and the colour
/// tint over the target graphic as the pointer hovers, presses or the widget is disabled.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private Color _tint = Color.White;
    private bool _tintSet;

    public bool Interactable { get; set; } = true;
    /// <summary>The graphic the state tint is laid over; by default the graphic on the same object.</summary>
    public Graphic? TargetGraphic { get; set; }
    public ColorBlock Colors { get; set; } = ColorBlock.Default;
    /// <summary>How far the widget squeezes while pressed, as drawn (1: not at all).</summary>
    public float PressScale { get; set; } = 1f;

    /// <summary>The widget's rectangle; added when missing.</summary>
    public UIRect Rect => GetComponent<UIRect>() ?? AddComponent<UIRect>();

    public bool IsPressed { get; private set; }
    public bool IsHovered { get; private set; }

    /// <summary>Interactable, active, and not switched off by a canvas group above it.</summary>
    public bool IsInteractable() => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(GameObject);

    protected override void Awake() => TargetGraphic ??= GetComponent<Graphic>();

    protected override void OnDisable()
    {
        IsPressed = IsHovered = false;
        _tintSet = false;
        if (TargetGraphic != null) TargetGraphic.StateTint = Color.White;
        if (GetComponent<UIRect>() is { } r) r.PressScale = 1f;
    }

    protected override void LateUpdate()
    {
        if (TargetGraphic == null) return;
        var target = !IsInteractable() ? Colors.Disabled : IsPressed ? Colors.Pressed : IsHovered ? Colors.Highlighted : Colors.Normal;
        var step = Colors.FadeSeconds <= 0 ? 1f : Math.Clamp(Time.UnscaledDeltaTime / Colors.FadeSeconds, 0f, 1f);
        _tint = _tintSet ? Color.Lerp(_tint, target, step) : target;
        _tintSet = true;
        TargetGraphic.StateTint = _tint;
        if (GetComponent<UIRect>() is { } r)
        {
            var squeeze = IsPressed && IsInteractable() ? PressScale : 1f;
            r.PressScale = MathF.Abs(r.PressScale - squeeze) < 1e-3f ? squeeze : r.PressScale + (squeeze - r.PressScale) * step;
        }
    }

    public virtual void OnPointerDown(PointerEventData e)
    {
        if (IsInteractable()) IsPressed = true;
    }

    public virtual void OnPointerUp(PointerEventData e) => IsPressed = false;
    public virtual void OnPointerEnter(PointerEventData e) => IsHovered = true;
    public virtual void OnPointerExit(PointerEventData e) => IsHovered = false;

    protected override void OnCloned()
    {
        IsPressed = IsHovered = false;
        _tintSet = false;
    }
}

using System.Numerics;
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI.Events;
using Engine.UI.Graphics;
using Engine.UI.Widgets;

namespace Game.Menus.Settings;

/// <summary>
/// The look of an on/off switch: the track shows `m_ActiveSprite` while on, and the knob with its press glow
/// sits at the on or off end. The glow brightens while the switch is held.
/// </summary>
public sealed class UIToggle_OnOff : Component, IPointerDownHandler, IPointerUpHandler
{
    public const float PressFadeSeconds = 0.1f;

    public Image? m_Target;
    public Sprite? m_ActiveSprite;
    public Image? m_PressOverlay;
    /// <summary>The knob that rides with the overlay (drawn above it).</summary>
    public Image? m_Knob;
    public Vector2 m_PressActivePos, m_PressInactivePos;
    public bool m_InstaOut;

    private Toggle? _toggle;
    private bool? _shown;

    protected override void Awake()
    {
        _toggle = GetComponent<Toggle>();
        if (_toggle == null) Log.Warn($"UIToggle_OnOff on '{Name}' needs a toggle beside it");
    }

    protected override void OnEnable()
    {
        _toggle?.OnValueChanged.AddListener(OnValueChanged);
        if (m_PressOverlay != null) m_PressOverlay.Color = m_PressOverlay.Color.WithAlpha(0);
        _shown = null;
        ShowCurrent();
    }

    protected override void OnDisable() => _toggle?.OnValueChanged.RemoveListener(OnValueChanged);

    // A stored setting is shown without a change event, so the look also follows the state itself.
    protected override void LateUpdate() => ShowCurrent();

    private void ShowCurrent()
    {
        if (_toggle != null && _shown != _toggle.IsOn) OnValueChanged(_toggle.IsOn);
    }

    public void OnValueChanged(bool on)
    {
        if (!IsActiveAndEnabled || m_Target == null) return;
        _shown = on;
        m_Target.OverrideSprite = on ? m_ActiveSprite : null;
        var pos = on ? m_PressActivePos : m_PressInactivePos;
        if (m_PressOverlay != null) m_PressOverlay.Rect.AnchoredPosition = pos;
        if (m_Knob != null) m_Knob.Rect.AnchoredPosition = pos;
    }

    public void OnPointerDown(PointerEventData e) => m_PressOverlay?.DOFade(1f, PressFadeSeconds).SetUpdate(true);

    public void OnPointerUp(PointerEventData e)
    {
        if (m_PressOverlay == null) return;
        if (m_InstaOut) m_PressOverlay.Color = m_PressOverlay.Color.WithAlpha(0);
        else m_PressOverlay.DOFade(0f, PressFadeSeconds).SetUpdate(true);
    }
}

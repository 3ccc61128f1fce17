/*
 * Turns pointer positions into a number between two bounds and draws that number back as anchors
 * or a fill amount. Presses and drags pass through FollowPointer to NormalizedValue, then Value,
 * and end in Set, which clamps, stores, redraws and notifies. Changes to the bounds go through Set
 * too, so the stored value, the visuals and the event stay in step.
 */
using System.Numerics;
using Engine.UI.Events;
using Engine.UI.Graphics;
using Engine.UI.Layout;

namespace Engine.UI.Widgets;

public enum SliderDirection { LeftToRight, BottomToTop }

/// <summary>
/// A value between Min and Max set by pressing or dragging along the track. The fill (stretched by its
/// anchors, or a filled image) and the handle (anchored at the value) follow the value.
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    private float _min, _max = 1f, _value;
    private UIRect? _fill, _handle;

    public UIEvent<float> OnValueChanged { get; private set; } = new();
    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;
    /// <summary>Grows with the value.</summary>
    public UIRect? FillRect { get => _fill; set { _fill = value; ShowValue(); } }
    /// <summary>Sits at the value; its parent's rectangle is the track the pointer is measured along.</summary>
    public UIRect? HandleRect { get => _handle; set { _handle = value; ShowValue(); } }
    public bool WholeNumbers { get; set; }

    /// <summary>
    /// Moving a bound clamps the value again and may raise the event. From the defaults, Min = 5
    /// gives 1 (the range is briefly 1..5), then Max = 10 gives 5.
    /// </summary>
    public float Min { get => _min; set { _min = value; Set(_value, true); } }
    public float Max { get => _max; set { _max = value; Set(_value, true); } }
    public float Value { get => _value; set => Set(value, notify: true); }

    /// <summary>The value as 0..1 along the track.</summary>
    public float NormalizedValue
    {
        // Nearly equal bounds read as 0, which avoids dividing by zero.
        get => MathF.Abs(_max - _min) < 1e-6f ? 0f : Math.Clamp((_value - _min) / (_max - _min), 0f, 1f);
        set => Value = _min + (_max - _min) * value;
    }

    public void SetValueWithoutNotify(float v) => Set(v, notify: false);

    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        if (IsInteractable()) FollowPointer(e.Position);
    }

    public void OnInitializePotentialDrag(PointerEventData e) => e.UseDragThreshold = false;

    public void OnDrag(PointerEventData e)
    {
        // Checked on each drag event, so a slider disabled mid-drag stops following.
        if (IsInteractable()) FollowPointer(e.Position);
    }

    protected override void Awake()
    {
        base.Awake();
        ShowValue();
    }

    private void FollowPointer(Vector2 screen)
    {
        var track = HandleRect?.Transform.Parent?.GameObject.GetComponent<UIRect>() ?? GetComponent<UIRect>();
        if (track == null) return;
        // Measured from the track's minimum corner: 50 along a 200-wide track gives n = 0.25, or
        // 2.5 in a 0..10 range.
        var local = track.ScreenToLocal(screen) - track.LocalMin;
        var size = track.Size;
        var n = Direction == SliderDirection.LeftToRight ? local.X / MathF.Max(size.X, 1e-5f) : local.Y / MathF.Max(size.Y, 1e-5f);
        NormalizedValue = Math.Clamp(n, 0f, 1f);
    }

    private void Set(float v, bool notify)
    {
        // Math.Clamp throws when its lower bound exceeds the upper, so reversed bounds are put in
        // order first.
        var lo = MathF.Min(_min, _max);
        var hi = MathF.Max(_min, _max);
        v = Math.Clamp(v, lo, hi);
        // Halves round to the even neighbour: 2.5 becomes 2, 3.5 becomes 4.
        if (WholeNumbers) v = MathF.Round(v);
        var changed = v != _value;
        _value = v;
        ShowValue();
        // Raised last, so listeners already see the new value and visuals.
        if (changed && notify) OnValueChanged.Invoke(v, $"change of slider '{Name}'");
    }

    private void ShowValue()
    {
        var n = NormalizedValue;
        var horizontal = Direction == SliderDirection.LeftToRight;
        if (_fill != null)
        {
            if (_fill.GetComponent<Image>() is { Type: ImageType.Filled } filled) filled.FillAmount = n;
            else
            {
                // Only the anchors on the sliding axis change; the cross axis keeps its layout.
                _fill.AnchorMin = horizontal ? _fill.AnchorMin with { X = 0 } : _fill.AnchorMin with { Y = 0 };
                _fill.AnchorMax = horizontal ? _fill.AnchorMax with { X = n } : _fill.AnchorMax with { Y = n };
            }
        }
        if (_handle != null)
        {
            _handle.AnchorMin = horizontal ? _handle.AnchorMin with { X = n } : _handle.AnchorMin with { Y = n };
            _handle.AnchorMax = horizontal ? _handle.AnchorMax with { X = n } : _handle.AnchorMax with { Y = n };
        }
    }

    protected override void OnCloned()
    {
        base.OnCloned();
        // Gives the clone its own listener list, so later additions to one slider don't reach the
        // other.
        OnValueChanged = OnValueChanged.Copy();
    }
}

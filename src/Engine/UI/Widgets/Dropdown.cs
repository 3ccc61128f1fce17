using System.Numerics;
using Engine.UI.Building;
using Engine.UI.Events;
using Engine.UI.Graphics;
using Engine.UI.Layout;

namespace Engine.UI.Widgets;

/// <summary>
/// A choice among text options: a click opens the list over everything on the canvas; picking an option
/// sets Value and raises OnValueChanged; a click anywhere else closes the list.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    private int _value;
    private GameObject? _list;

    public List<string> Options { get; private set; } = new();
    public UIEvent<int> OnValueChanged { get; private set; } = new();
    /// <summary>Shows the chosen option's text.</summary>
    public Text? CaptionText { get; set; }
    /// <summary>Height of one option in the open list, canvas units.</summary>
    public float ItemHeight { get; set; } = 52f;

    public int Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    public bool IsExpanded => _list is { IsDestroyed: false };

    public void SetValueWithoutNotify(int v) => Set(v, notify: false);

    /// <summary>Show the current option in the caption (after changing Options).</summary>
    public void RefreshShownValue()
    {
        if (CaptionText != null) CaptionText.Value = _value >= 0 && _value < Options.Count ? Options[_value] : "";
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (!IsInteractable()) return;
        if (IsExpanded) Hide(); else Show();
    }

    /// <summary>Open the list of options over the canvas.</summary>
    public void Show()
    {
        if (IsExpanded || Options.Count == 0 || Canvas.Of(GameObject) == null) return;
        _list = DropdownList.Build(this, ListPlacement(), Pick, Hide);
    }

    public void Hide()
    {
        if (_list != null) GameObject.Destroy(_list);
        _list = null;
    }

    protected override void Awake()
    {
        base.Awake();
        RefreshShownValue();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Hide();
    }

    protected override void OnDestroy() => Hide();

    private void Pick(int index)
    {
        Hide();
        Value = index;
    }

    private void Set(int v, bool notify)
    {
        v = Options.Count == 0 ? 0 : Math.Clamp(v, 0, Options.Count - 1);
        var changed = v != _value;
        _value = v;
        RefreshShownValue();
        if (changed && notify) OnValueChanged.Invoke(v, $"change of dropdown '{Name}'");
    }

    /// <summary>The list's top-left corner and width in canvas units: under the dropdown, or above it when there is no room.</summary>
    private (Vector2 topLeft, float width, bool above) ListPlacement()
    {
        var m = Rect.LocalToCanvas;
        var min = Vector2.Transform(Rect.LocalMin, m);
        var max = Vector2.Transform(Rect.LocalMin + Rect.Size, m);
        var height = Options.Count * ItemHeight + 12f;
        var above = min.Y - height < -Canvas.ReferenceHeight / 2 && max.Y + height <= Canvas.ReferenceHeight / 2;
        return (new Vector2(min.X, above ? max.Y + height : min.Y - 4f), max.X - min.X, above);
    }

    protected override void OnCloned()
    {
        base.OnCloned();
        Options = new List<string>(Options);
        OnValueChanged = OnValueChanged.Copy();
        _list = null;
    }
}

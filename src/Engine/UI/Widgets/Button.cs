using Engine.UI.Events;

namespace Engine.UI.Widgets;

/// <summary>A pressable widget: OnClick runs when the pointer is released over the button it pressed.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public Button() => PressScale = 0.94f;

    public UIEvent OnClick { get; private set; } = new();

    public void OnPointerClick(PointerEventData e) => Click();

    /// <summary>Click from code, as if the player had pressed and released the button.</summary>
    public void Click()
    {
        if (!IsInteractable()) return;
        OnClick.Invoke($"click of '{Name}'");
    }

    protected override void OnCloned()
    {
        base.OnCloned();
        OnClick = OnClick.Copy();
    }
}

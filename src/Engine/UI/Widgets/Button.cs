namespace Engine;

/// <summary>A pressable widget: OnClick runs when the pointer is released over the button it pressed.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    /// <summary>Played for every click of an interactable button that has PlaysClickSound (the game sets it).</summary>
    public static Action? ClickSound { get; set; }

    public Button() => PressScale = 0.94f;

    public UIEvent OnClick { get; private set; } = new();
    /// <summary>Whether a click plays ClickSound (off for buttons whose handler plays its own sound).</summary>
    public bool PlaysClickSound { get; set; } = true;

    public void OnPointerClick(PointerEventData e) => Click();

    /// <summary>Click from code, as if the player had pressed and released the button.</summary>
    public void Click()
    {
        if (!IsInteractable()) return;
        if (PlaysClickSound && ClickSound is { } sound)
        {
            try { sound(); }
            catch (Exception ex) { Log.Exception($"click sound of '{Name}'", ex); }
        }
        OnClick.Invoke($"click of '{Name}'");
    }

    protected override void OnCloned()
    {
        base.OnCloned();
        OnClick = OnClick.Copy();
    }
}

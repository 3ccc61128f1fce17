namespace Engine.UI.Widgets;

/// <summary>Radio behaviour: turning one of its toggles on turns the others off.</summary>
public sealed class ToggleGroup : Component
{
    private List<Toggle> _toggles = new();

    /// <summary>Whether clicking the toggle that is on may turn it off (leaving none on).</summary>
    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => _toggles;
    public IEnumerable<Toggle> ActiveToggles() => _toggles.Where(t => t.IsOn);
    public bool AnyTogglesOn() => _toggles.Any(t => t.IsOn);

    /// <summary>Turn every toggle off (each raises its change).</summary>
    public void SetAllTogglesOff()
    {
        foreach (var t in _toggles.ToArray()) t.IsOn = false;
    }

    internal void Register(Toggle t)
    {
        if (!_toggles.Contains(t)) _toggles.Add(t);
    }

    internal void Unregister(Toggle t) => _toggles.Remove(t);

    internal void NotifyOn(Toggle on)
    {
        foreach (var t in _toggles.ToArray())
            if (t != on && t.IsOn) t.IsOn = false;
    }

    protected override void OnCloned() => _toggles = _toggles.Where(t => t.Group == this).ToList();
}

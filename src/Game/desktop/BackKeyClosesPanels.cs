using Engine.Diagnostics;
using Engine.Inputs;
using Engine.UI.Widgets;

namespace Game.Desktop;

/// <summary>
/// On a screen where the back key has no rule of its own (the start menu), it closes the topmost open panel
/// through that panel's own close button, so the panel's slide and sounds play as for a tap.
/// </summary>
public sealed class BackKeyClosesPanels : Component
{
    /// <summary>Panels in drawing order (the last one is drawn on top), each with the name of its close button.</summary>
    private readonly List<(GameObject panel, string close)> _panels = new();

    public static BackKeyClosesPanels Attach(GameObject screen, params (GameObject? panel, string close)[] panels)
    {
        var keys = screen.AddComponent<BackKeyClosesPanels>();
        foreach (var (panel, close) in panels) keys.Add(panel, close);
        return keys;
    }

    public void Add(GameObject? panel, string close)
    {
        if (panel != null) _panels.Add((panel, close));
    }

    protected override void Update()
    {
        if (!Input.BackPressed) return;
        for (var i = _panels.Count - 1; i >= 0; i--)
        {
            var (panel, close) = _panels[i];
            if (panel.IsDestroyed || !panel.ActiveInHierarchy) continue;
            var button = panel.GetComponentsInChildren<Button>().FirstOrDefault(b => b.Name == close);
            if (button == null) Log.Warn($"the back key found no '{close}' on '{panel.Name}'");
            else button.Click();
            return;
        }
    }
}

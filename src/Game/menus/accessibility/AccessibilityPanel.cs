using Game.Core.State;
using static Game.Kit.UiKit;

namespace Game.Menus.Accessibility;

/// <summary>The accessibility card, opened from the settings card: one switch per choice.</summary>
public static class AccessibilityPanel
{
    /// <summary>
    /// Returns the layer already hidden by Wire. If `settings` is null or has no "bg" child, the
    /// card is still built, but only a warning is logged and no opening button is made.
    /// </summary>
    public static GameObject Build(Transform canvas, GameObject? settings)
    {
        var (root, card) = SettingsSubPanel.Card(canvas, "panelAccessibility", "accessibilityCard", 440, Leaf, "titleAccessibility");
        // The getter is read once, while the card is built; the setter runs on each later change.
        SettingsSubPanel.Choice(card, "ToggleColourAssist", "a11yColour", "eyes", 90, () => AccessibilitySettings.ColourAssist, v => AccessibilitySettings.ColourAssist = v);
        SettingsSubPanel.Choice(card, "ToggleCaptions", "a11yCaptions", "speech-balloon", -10, () => AccessibilitySettings.Captions, v => AccessibilitySettings.Captions = v);
        SettingsSubPanel.Choice(card, "ToggleReducedMotion", "a11yMotion", "sunglasses", -110, () => AccessibilitySettings.ReducedMotion, v => AccessibilitySettings.ReducedMotion = v);
        SettingsSubPanel.Wire(root, card, "btnAccessibilityClose", 290, 190, settings, "btnAccessibility", -180, "eyes", "accessibility");
        return root;
    }
}

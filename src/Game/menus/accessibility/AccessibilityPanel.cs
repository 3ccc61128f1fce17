using Game.Core.State;
using Game.Core.Strings;
using static Game.Kit.UiKit;

namespace Game.Menus.Accessibility;

/// <summary>The accessibility card, opened from the settings card: one switch per choice.</summary>
public static class AccessibilityPanel
{
    public static GameObject Build(Transform canvas, GameObject? settings)
    {
        var root = Layer(canvas, "panelAccessibility");
        Veil(root.Transform, "veil", 0.55f);
        var card = Panel(root.Transform, "accessibilityCard", 0, 0, 640, 440, Cream, radius: 40).Transform;
        var header = Panel(card, "header", 0, 202, 380, 78, Leaf, radius: 39).Transform;
        TextLocalizer.Attach(Label(header, "title", "", 0, 0, 360, 70, 38).GameObject, "titleAccessibility");
        SettingsSubPanel.Choice(card, "ToggleColourAssist", "a11yColour", "eyes", 90, () => AccessibilitySettings.ColourAssist, v => AccessibilitySettings.ColourAssist = v);
        SettingsSubPanel.Choice(card, "ToggleCaptions", "a11yCaptions", "speech-balloon", -10, () => AccessibilitySettings.Captions, v => AccessibilitySettings.Captions = v);
        SettingsSubPanel.Choice(card, "ToggleReducedMotion", "a11yMotion", "sunglasses", -110, () => AccessibilitySettings.ReducedMotion, v => AccessibilitySettings.ReducedMotion = v);
        SettingsSubPanel.Wire(root, card, "btnAccessibilityClose", 290, 190, settings, "btnAccessibility", -180, "eyes", "accessibility");
        return root;
    }
}

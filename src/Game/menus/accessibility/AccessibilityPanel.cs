using Engine;
using static Game.Scenes.Kit.UiKit;

namespace Game.Menus.Accessibility;

/// <summary>The accessibility card, opened from the settings card: one switch per choice.</summary>
public static class AccessibilityPanel
{
    public static GameObject Build(Transform canvas, GameObject? settings)
    {
        var root = Layer(canvas, "panelAccessibility");
        Veil(root.Transform, "veil", 0.55f);
        var card = Panel(root.Transform, "accessibilityCard", 0, 0, 640, 380, Cream, radius: 40).Transform;
        var header = Panel(card, "header", 0, 172, 380, 78, Leaf, radius: 39).Transform;
        TextLocalizer.Attach(Label(header, "title", "", 0, 0, 360, 70, 38).GameObject, "titleAccessibility");
        Choice(card, "ToggleColourAssist", "a11yColour", "eyes", 60, () => AccessibilitySettings.ColourAssist, v => AccessibilitySettings.ColourAssist = v);
        Choice(card, "ToggleReducedMotion", "a11yMotion", "sunglasses", -50, () => AccessibilitySettings.ReducedMotion, v => AccessibilitySettings.ReducedMotion = v);
        Button(card, "btnAccessibilityClose", 290, 160, 72, 72, Berry, icon: "cross", onTap: _ =>
        {
            GameManager.getInstance().playSfx("click");
            root.SetActive(false);
        });
        root.SetActive(false);

        if (settings?.Transform.Find("bg") is { } settingsCard)
            Button(settingsCard, "btnAccessibility", -180, 218, 72, 72, Cream, icon: "eyes", onTap: _ =>
            {
                GameManager.getInstance().playSfx("click");
                root.SetActive(true);
            });
        else Log.Warn("accessibility: the settings card was not found; no way to its choices");
        return root;
    }

    private static void Choice(Transform card, string name, string key, string icon, float y, Func<bool> get, Action<bool> set)
    {
        Picture(card, name + "Icon", icon, -250, y, 54);
        var label = Label(card, name + "Label", "", -40, y, 330, 60, 30, Cocoa, outline: null);
        label.Alignment = TextAnchor.MiddleLeft;
        TextLocalizer.Attach(label.GameObject, key);
        var toggle = OnOffSwitch(card, name, 220, y);
        toggle.SetIsOnWithoutNotify(get());
        toggle.OnValueChanged.AddListener(on =>
        {
            GameManager.getInstance().playSfx("click");
            set(on);
        });
    }
}

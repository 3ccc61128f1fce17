using Game.Core.Strings;
using static Game.Kit.UiKit;

namespace Game.Menus.Credits;

/// <summary>The start menu's credits screen, opened from the settings card and drawn above it.</summary>
public static class CreditsPanel
{
    /// <summary>The credits button on `settings`' card and the (hidden) credits screen on the menu's canvas; returns the screen.</summary>
    public static GameObject Build(Transform canvas, GameObject? settings)
    {
        var root = Layer(canvas, "panelCredits");
        Veil(root.Transform, "veil", 0.55f);
        var card = Panel(root.Transform, "creditsCard", 0, -10, 900, 580, Cream, radius: 40).Transform;
        var header = Panel(card, "header", 0, 282, 360, 78, Sky, radius: 39).Transform;
        TextLocalizer.Attach(Label(header, "title", "", 0, 0, 340, 70, 40).GameObject, "titleCredits");
        CreditsList.Build(card, 0, -20, 820, 470, Cocoa, "#d2557a");
        SettingsSubPanel.Wire(root, card, "btnCreditsClose", 420, 262, settings, "btnCredits", -268, "memo", "credits");
        return root;
    }
}

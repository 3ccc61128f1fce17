using Engine;
using static Game.Scenes.Kit.UiKit;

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
        Button(card, "btnCreditsClose", 420, 262, 72, 72, Berry, icon: "cross", onTap: _ =>
        {
            GameManager.getInstance().playSfx("click");
            root.SetActive(false);
        });
        root.SetActive(false);

        if (settings?.Transform.Find("bg") is { } settingsCard)
            Button(settingsCard, "btnCredits", -268, 218, 72, 72, Cream, icon: "memo", onTap: _ =>
            {
                GameManager.getInstance().playSfx("click");
                root.SetActive(true);
            });
        else Log.Warn("credits: the settings card was not found; no way to the credits");
        return root;
    }
}

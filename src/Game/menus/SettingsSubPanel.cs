using Engine;
using static Game.Scenes.Kit.UiKit;

namespace Game.Menus;

/// <summary>A card opened from the start menu's settings card (the credits, the accessibility choices).</summary>
public static class SettingsSubPanel
{
    /// <summary>
    /// The card's close button at (closeX, closeY) of `card`, and a round `icon` button named `opener` on the top
    /// edge of `settings`' card at `openerX` that opens `root`. `what` names the card in the warning when the
    /// settings card is missing.
    /// </summary>
    public static void Wire(GameObject root, Transform card, string close, float closeX, float closeY,
        GameObject? settings, string opener, float openerX, string icon, string what)
    {
        Button(card, close, closeX, closeY, 72, 72, Berry, icon: "cross", onTap: _ => Show(root, false));
        root.SetActive(false);
        if (settings?.Transform.Find("bg") is { } settingsCard)
            Button(settingsCard, opener, openerX, 218, 72, 72, Cream, icon: icon, onTap: _ => Show(root, true));
        else Log.Warn($"{what}: the settings card was not found; no way to it");
    }

    private static void Show(GameObject root, bool shown)
    {
        GameManager.getInstance().playSfx("click");
        root.SetActive(shown);
    }
}

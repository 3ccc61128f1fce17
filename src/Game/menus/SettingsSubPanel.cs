using Engine.Diagnostics;
using Engine.UI.Graphics;
using Game.Core.State;
using Game.Core.Strings;
using static Game.Kit.UiKit;

namespace Game.Menus;

/// <summary>A card opened from the start menu's settings card (the credits, the accessibility and the desktop choices).</summary>
public static class SettingsSubPanel
{
    /// <summary>
    /// A card's layer named `name` under a veil, its cream card (640 wide, `height` tall) and a header of `header`'s
    /// colour showing the text of `titleKey`. Returns the layer and the card.
    /// </summary>
    public static (GameObject root, Transform card) Card(Transform canvas, string name, string cardName, float height,
        string header, string titleKey)
    {
        var root = Layer(canvas, name);
        Veil(root.Transform, "veil", 0.55f);
        var card = Panel(root.Transform, cardName, 0, 0, 640, height, Cream, radius: 40).Transform;
        var band = Panel(card, "header", 0, height / 2 - 18, 380, 78, header, radius: 39).Transform;
        TextLocalizer.Attach(Label(band, "title", "", 0, 0, 360, 70, 38).GameObject, titleKey);
        return (root, card);
    }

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

    /// <summary>One on/off choice on a card: its icon, its label (by string key) and its switch, which clicks.</summary>
    public static void Choice(Transform card, string name, string key, string icon, float y, Func<bool> get, Action<bool> set)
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

/*
 * Builds the start menu's shop card: four coin offers, a row for watching adverts, and a close
 * button, which is the only part given a tap handler. Texts are created empty and bound to string
 * keys through TextLocalizer, so no panel component is needed to fill them. The layer is returned
 * inactive and PanelMain's shop button activates it.
 */
using Engine.UI.Graphics;
using Game.Core.State;
using Game.Core.Strings;
using static Game.Kit.UiKit;

namespace Game.Menus.Start;

public static partial class MainMenuScene
{
    /// <summary>The coin offers, shown for reading: buying happens from a level's hint panels.</summary>
    private static GameObject ShopPanel(Transform t)
    {
        var root = Layer(t, "panelShop");
        Veil(root.Transform, "veil", 0.45f);
        var card = Panel(root.Transform, "shopCard", 0, 0, 620, 540, Cream, radius: 40).Transform;
        var header = Panel(card, "header", 0, 262, 340, 78, Sun, radius: 39).Transform;
        TextLocalizer.Attach(Label(header, "title", "", 0, 0, 320, 70, 40).GameObject, "titleShop");

        string[] icons = { "coin", "money-bag", "gem", "crown" };
        // Offers count from 1 to match their string keys, hence `i - 1` for the icon. Rows are 88
        // apart and 74 high, leaving gaps of 14: y runs 150, 62, -26, -114, and the advert row
        // takes the next step at -202.
        for (var i = 1; i <= 4; i++) Offer(card, i, icons[i - 1], 150 - (i - 1) * 88);
        var ad = Panel(card, "offerAds", 0, 150 - 4 * 88, 540, 74, "#e9f6ff", radius: 24, shadow: false).Transform;
        Picture(ad, "icon", "video-camera", -228, 0, 48);
        Localized(Label(ad, "detail", "", -30, 0, 330, 60, 28, Cocoa, outline: null), "watchAdsDetail", TextAnchor.MiddleLeft);
        Localized(Label(ad, "price", "", 200, 0, 120, 56, 28, Leaf, outline: null), "watchAdsPrice", TextAnchor.MiddleCenter);

        // Build hands the name "btnClose" to BackKeyClosesPanels, so the two must stay equal.
        Button(card, "btnClose", 282, 240, 72, 72, Berry, icon: "cross", onTap: _ =>
        {
            GameManager.getInstance().playSfx("click");
            root.SetActive(false);
        });
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Offer 1 reads "price1tip" for its description and "price1" for its price tag.
    /// </summary>
    private static void Offer(Transform card, int i, string icon, float y)
    {
        var row = Panel(card, "offer" + i, 0, y, 540, 74, "#fff0d6", radius: 24, shadow: false).Transform;
        Picture(row, "icon", icon, -228, 0, 50);
        Localized(Label(row, "tip", "", -30, 0, 330, 60, 30, Cocoa, outline: null), "price" + i + "tip", TextAnchor.MiddleLeft);
        var price = Panel(row, "price", 190, 0, 140, 54, Sky, radius: 27, shadow: false).Transform;
        Localized(Label(price, "Text", "", 0, 0, 130, 50, 28), "price" + i, TextAnchor.MiddleCenter);
    }

    private static void Localized(Text text, string key, TextAnchor alignment)
    {
        text.Alignment = alignment;
        TextLocalizer.Attach(text.GameObject, key);
    }
}

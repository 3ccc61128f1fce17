using Engine.UI.Graphics;
using Game.Menus.Panels;
using static Game.Kit.UiKit;

namespace Game.Kit;

public static partial class HintPanels
{
    /// <summary>What each coin offer row shows beside its amount: more coins, a fuller picture.</summary>
    private const string Unavailable = "#c9bcae";

    private static readonly string[][] OfferArt =
    {
        new[] { "coin" },
        new[] { "coin", "coin" },
        new[] { "coin", "coin", "coin" },
        new[] { "money-bag" },
    };

    /// <summary>The coin shop: four offer rows "row0".."row3", the advert row and the close button.</summary>
    private static PanelBuyCoin CoinShop(Transform parent)
    {
        var (root, panel) = Layer(parent, "PanelBuyCoin", PanelBuyCoin.HiddenY);
        var shop = root.AddComponent<PanelBuyCoin>();
        // Low and narrow enough at the top that the clock and the coin counter stay in sight above the card.
        Panel(panel, "card", 0, -66, 640, 444, Cream, radius: 40);
        Ribbon(panel, "title", 168, 330, Sun, icon: "money-bag");
        for (var i = 0; i < PanelBuyCoin.OfferCount; i++)
        {
            var row = ShopRow(panel, "row" + i, 86 - i * 58, "#f6e4c8");
            for (var k = 0; k < OfferArt[i].Length; k++)
                Picture(row, "coins" + k, OfferArt[i][k], -250 + k * 12, 6 - k * 5, 46);
            if (i == PanelBuyCoin.OfferCount - 1) Picture(row, "sparkle", "sparkles", -226, 20, 30);
            // Nothing can be bought on this platform: a flat grey face, not a working green button.
            ShopButton(row, "btnBuyCoin", Unavailable, icon: null, shop.OnClick2);
        }
        var ads = ShopRow(panel, "watchAdsRow", -150, "#d9efff");
        Picture(ads, "tv", "video-camera", -248, 2, 48);
        ShopButton(ads, "btnWatchAds", Sky, icon: "play-button", shop.OnClick2);
        Choice(panel, "btnClose", 0, -230, 200, Berry, "cross", shop.OnClick2);
        return shop;
    }

    private static Transform ShopRow(Transform panel, string name, float y, string color)
    {
        var row = Panel(panel, name, 0, y, 580, 52, color, radius: 26, shadow: false).Transform;
        var detail = Label(row, "lbDetail", "", -36, 0, 330, 56, 27, Cocoa, outline: null);
        detail.Alignment = TextAnchor.MiddleLeft;
        detail.BestFit = true;
        return row;
    }

    /// <summary>The row's button with its price "lbPrice" on it.</summary>
    private static void ShopButton(Transform row, string name, string color, string? icon, Action<GameObject> onTap)
    {
        var button = UiKit.Button(row, name, 205, 0, 150, 46, color, onTap: onTap).Transform;
        var x = icon == null ? 0f : 18f;
        if (icon != null) Picture(button, "icon", icon, -46, 1, 34);
        Label(button, "lbPrice", "", x, 0, icon == null ? 136 : 92, 44, icon == null ? 22 : 26).BestFit = true;
    }
}

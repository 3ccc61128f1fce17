using Game.Core.Feedback;
using Game.Core.State;

namespace Game.Menus.Panels;

/// <summary>
/// The coin shop: four coin offers and a watch-an-advert row. This platform sells nothing, so the offers show
/// as unavailable and a tap on one is only answered; the advert row plays a rewarded video that pays coins.
/// </summary>
public sealed class PanelBuyCoin : SlidingPanel
{
    public const int OfferCount = 4;
    public const float HiddenY = 600f;
    private const string CloseParam = "buyClose";
    /// <summary>What an offer's button says instead of a price.</summary>
    public const string UnavailableKey = "offerUnavailable";

    /// <summary>The offer last chosen (0 to 3), or -1 before any.</summary>
    public int selectedOffer = -1;
    private readonly RewardedVideo _video = new();

    public void showMe()
    {
        panel = Transform.Find("panel")?.GameObject;
        var t = panel?.Transform;
        PanelText.Set(t, "title", "titleShop");
        PanelText.SetInside(t, "btnClose", "btnClose");
        for (var n = 1; n <= OfferCount; n++)
        {
            PanelText.Set(t, "row" + (n - 1) + "/lbDetail", "price" + n + "tip");
            PanelText.Set(t, "row" + (n - 1) + "/lbPrice", UnavailableKey);
        }
        PanelText.Set(t, "watchAdsRow/lbDetail", "watchAdsDetail");
        PanelText.Set(t, "watchAdsRow/lbPrice", "watchAdsPrice");
        Data.lockGame(true, true);
        slide(ShownY, 1f, "OnShowCompleted");
    }

    public void OnClick2(GameObject g)
    {
        switch (g.Name)
        {
            case "btnBuyCoin":
                selectedOffer = OfferIndex(g.Transform.Parent?.Name);
                TapAnswer.Refuse(g);
                break;
            case "btnWatchAds":
                _video.Watch(() =>
                {
                    GameManager.getInstance().makeReward();
                    GameManager.getInstance().playSfx("select");
                });
                break;
            case "btnClose":
                panel = Transform.Find("panel")?.GameObject;
                slide(HiddenY, 1f, "OnHideCompleted", CloseParam);
                break;
        }
    }

    public void OnHideCompleted(string str)
    {
        if (str != CloseParam) return;
        GameObject.SetActive(false);
        Data.lockGame(false, true);
    }

    /// <summary>The digit after "row" in an offer row's name ("row2" is offer 2); -1 for any other name.</summary>
    public static int OfferIndex(string? rowName) =>
        rowName is { Length: > 3 } && char.IsAsciiDigit(rowName[3]) ? rowName[3] - '0' : -1;
}

using Engine;

namespace Game.Tests.Panels;

public class CoinShopTests : PanelTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void An_offer_button_plays_its_sound_and_names_its_offer_but_buys_nothing(int row)
    {
        StartWith(10);
        AskToSkip();
        Play("tap btnBuyCoin", "wait 1.2", $"tap PlayScreen/PanelBuyCoin/panel/row{row}/btnBuyCoin");
        var shop = Panel("PanelBuyCoin").GetComponent<PanelBuyCoin>()!;
        Assert.Equal(row, shop.selectedOffer);
        Assert.Contains(SoundLog.Entries, s => s.name == "select");
        Assert.Equal(10, Data.coin);
        Assert.True(IsOpen("PanelBuyCoin"));
        Assert.Equal(Localization.Get("price" + (row + 1)), TextOf("PanelBuyCoin", $"row{row}/lbPrice"));
        Assert.Equal(Localization.Get("price" + (row + 1) + "tip"), TextOf("PanelBuyCoin", $"row{row}/lbDetail"));
    }

    [Fact]
    public void The_advert_row_does_nothing_and_only_its_own_close_ends_the_shop()
    {
        StartWith(10);
        AskToSkip();
        Play("tap btnBuyCoin", "wait 1.2", "tap btnWatchAds", "wait 1.2");
        Assert.True(IsOpen("PanelBuyCoin"));
        Assert.Equal(10, Data.coin);
        Assert.Equal(Localization.Get("watchAdsDetail"), TextOf("PanelBuyCoin", "watchAdsRow/lbDetail"));

        var shop = Panel("PanelBuyCoin").GetComponent<PanelBuyCoin>()!;
        shop.OnHideCompleted("other");
        Assert.True(IsOpen("PanelBuyCoin"));
        AssertLocked(true);
    }

    [Theory]
    [InlineData("row0", 0)]
    [InlineData("row3", 3)]
    [InlineData("watchAdsRow", -1)]
    [InlineData("row", -1)]
    [InlineData(null, -1)]
    public void The_offer_is_the_digit_after_row(string? rowName, int offer) =>
        Assert.Equal(offer, PanelBuyCoin.OfferIndex(rowName));
}

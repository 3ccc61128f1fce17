/*
 * Checks the coin shop's offers, which cannot be bought: a tap is answered with the refusing sound
 * and leaves the balance and the open panel as they were. The shop is reached as a player reaches
 * it, by asking to skip with 10 coins, too few for the price of 60, and then tapping the buy
 * button on the not-enough panel.
 */
using Engine.Audio;
using Game.Core.Feedback;
using Game.Core.Strings;
using Game.Menus.Panels;

namespace Game.Tests.Panels;

public class CoinShopTests : PanelTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void An_offer_shows_as_unavailable_and_a_tap_on_it_is_only_answered(int row)
    {
        StartWith(10);
        AskToSkip();
        Play("tap btnBuyCoin", "wait 1.2", $"tap PlayScreen/PanelBuyCoin/panel/row{row}/btnBuyCoin");
        var shop = Panel("PanelBuyCoin").GetComponent<PanelBuyCoin>()!;
        Assert.Equal(row, shop.selectedOffer);
        Assert.Contains(SoundLog.Entries, s => s.name == TapAnswer.RefuseSound);
        Assert.DoesNotContain(SoundLog.Entries, s => s.name == "select");
        Assert.Equal(10, Data.coin);
        Assert.True(IsOpen("PanelBuyCoin"));
        Assert.Equal(Localization.Get(PanelBuyCoin.UnavailableKey), TextOf("PanelBuyCoin", $"row{row}/lbPrice"));
        // Text equal to the key itself would mean the string has no translation, which the
        // comparison above could miss.
        Assert.NotEqual(PanelBuyCoin.UnavailableKey, TextOf("PanelBuyCoin", $"row{row}/lbPrice"));
        // Rows count from 0 but the price keys from 1, so row 0 shows price1tip.
        Assert.Equal(Localization.Get("price" + (row + 1) + "tip"), TextOf("PanelBuyCoin", $"row{row}/lbDetail"));
    }

    [Fact]
    public void Only_the_shops_own_close_ends_the_shop()
    {
        StartWith(10);
        AskToSkip();
        Play("tap btnBuyCoin", "wait 1.2");
        Assert.True(IsOpen("PanelBuyCoin"));
        Assert.Equal(Localization.Get("watchAdsDetail"), TextOf("PanelBuyCoin", "watchAdsRow/lbDetail"));

        var shop = Panel("PanelBuyCoin").GetComponent<PanelBuyCoin>()!;
        // A finished slide reported under another name must neither hide the shop nor unlock play.
        shop.OnHideCompleted("other");
        Assert.True(IsOpen("PanelBuyCoin"));
        AssertLocked(true);
    }

    /// <summary>
    /// Names without a digit right after "row", and null, give -1.
    /// </summary>
    [Theory]
    [InlineData("row0", 0)]
    [InlineData("row3", 3)]
    [InlineData("watchAdsRow", -1)]
    [InlineData("row", -1)]
    [InlineData(null, -1)]
    public void The_offer_is_the_digit_after_row(string? rowName, int offer) =>
        Assert.Equal(offer, PanelBuyCoin.OfferIndex(rowName));
}

namespace Game.Menus.Panels;

/// <summary>Asks whether to pay for the level's hint; once it was shown in this play it opens again for free.</summary>
public sealed class PanelAskTip : CoinAskPanel
{
    public const int TipPrice = 20;

    public override int Price => TipPrice;

    public void showMe()
    {
        var t = panel?.Transform;
        PanelText.Set(t, "tiptitle", "askTipTitle");
        PanelText.Set(t, "tipcosttip", "askTipHit");
        PanelText.SetInside(t, "btnYes", "btnYes");
        PanelText.SetInside(t, "btnCancel", "btnCancel");
        // A hint already paid for in this play reopens free, whatever the balance is now: the balance only
        // matters when there is something to pay.
        if (!Data.cLvShowedTip)
        {
            if (!OfferedShopInstead()) Ask(0.7f);
            Data.lockGame(true, true);
            return;
        }
        panelNotEnough?.SetActive(false);
        slide(HiddenY, 1f, "OnHideCompleted");
        OpenHint();
        GameObject.SetActive(false);
        Data.lockGame(true, true);
    }

    /// <summary>
    /// Runs only after SpendCoins has succeeded, so 50 coins are already 30 when the hint opens.
    /// </summary>
    protected override void OnPaid() => OpenHint();

    private void OpenHint() => Open<PanelDisplayTip>(panelDisplayTip, p => p.showMe());
}

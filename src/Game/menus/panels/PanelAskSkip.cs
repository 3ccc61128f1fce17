namespace Game.Menus.Panels;

/// <summary>Asks whether to pay for skipping the level; "yes" goes on to the next level without winning this one.</summary>
public sealed class PanelAskSkip : CoinAskPanel
{
    public const int SkipPrice = 60;

    public override int Price => SkipPrice;

    public void showMe()
    {
        var t = panel?.Transform;
        PanelText.Set(t, "skiptitle", "askSkipTitle");
        PanelText.Set(t, "skiptip", "askSkipHit");
        PanelText.SetInside(t, "btnYes", "btnYes");
        PanelText.SetInside(t, "btnCancel", "btnCancel");
        if (!OfferedShopInstead()) Ask(1f);
        Data.lockGame(true, true);
    }

    // Progress, stars and scores stay as they are: a skipped level is not a won one.
    protected override void OnPaid() => Data.main?.nextLevel();
}

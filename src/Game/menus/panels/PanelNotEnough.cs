namespace Game.Menus.Panels;

/// <summary>Tells the player the balance is too low and offers the coin shop; going to the shop keeps play locked.</summary>
public sealed class PanelNotEnough : SlidingPanel
{
    public const float HiddenY = 460f;

    public GameObject? panelBuyCoin;
    private bool _answered;

    public void showMe()
    {
        var t = panel?.Transform;
        PanelText.Set(t, "tiptitle", "notEnoughTitle");
        PanelText.Set(t, "tipcosttip", "notEnoughHit");
        PanelText.SetInside(t, "btnBuyCoin", "btnBuy");
        PanelText.SetInside(t, "btnCancel", "btnCancel");
        _answered = false;
        slide(ShownY, 1f, "OnShowCompleted");
        Data.lockGame(true, true);
    }

    public void OnClick(GameObject g)
    {
        if (_answered) return;
        switch (g.Name)
        {
            case "btnBuyCoin":
                _answered = true;
                slide(HiddenY, 1f, "OnHideCompleted2");
                Open<PanelBuyCoin>(panelBuyCoin, p => p.showMe());
                break;
            case "btnCancel":
                _answered = true;
                slide(HiddenY, 1f, "OnHideCompleted");
                break;
        }
    }

    public void OnHideCompleted()
    {
        GameObject.SetActive(false);
        Data.lockGame(false, true);
    }

    /// <summary>Gone, but play stays locked: the shop has taken over.</summary>
    public void OnHideCompleted2() => GameObject.SetActive(false);
}

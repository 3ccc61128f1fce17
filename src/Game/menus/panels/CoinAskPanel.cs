using Game.Core.State;

namespace Game.Menus.Panels;

/// <summary>
/// A question that costs coins ("btnYes" pays, "btnCancel" does not). With too few coins the not-enough panel opens
/// in its place, so the balance can never go below zero. One answer per showing: a second tap while the panel
/// slides away is ignored, so nothing is paid twice.
/// </summary>
public abstract class CoinAskPanel : SlidingPanel
{
    /// <summary>Where the question waits above the screen.</summary>
    public const float HiddenY = 460f;

    public GameObject? panelNotEnough;
    public GameObject? panelDisplayTip;
    public GameObject? panelBuyCoin;
    private bool _answered;

    /// <summary>What the answer "yes" costs.</summary>
    public abstract int Price { get; }

    /// <summary>What "yes" gets, once paid.</summary>
    protected abstract void OnPaid();

    /// <summary>When the balance is below the price, open the not-enough panel instead of this one.</summary>
    protected bool OfferedShopInstead()
    {
        if (Data.coin >= Price)
        {
            panelNotEnough?.SetActive(false);
            return false;
        }
        Open<PanelNotEnough>(panelNotEnough, p => p.showMe());
        GameObject.SetActive(false);
        return true;
    }

    /// <summary>Slide the question in and wait for an answer.</summary>
    protected void Ask(float time)
    {
        _answered = false;
        slide(ShownY, time, "OnShowCompleted");
    }

    public void OnClick(GameObject g)
    {
        if (_answered || (g.Name != "btnCancel" && g.Name != "btnYes")) return;
        _answered = true;
        if (g.Name == "btnYes" && !GameProgress.SpendCoins(Price))
        {
            OfferedShopInstead();
            return;
        }
        slide(HiddenY, 1f, "OnHideCompleted");
        if (g.Name != "btnYes") return;
        ShowBalance();
        OnPaid();
    }

    public void OnHideCompleted()
    {
        GameObject.SetActive(false);
        Data.lockGame(false, true);
    }
}

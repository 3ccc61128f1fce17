namespace Game.Menus.Panels;

/// <summary>Shows the level's hint; from then on, asking for it again in this play is free.</summary>
public sealed class PanelDisplayTip : SlidingPanel
{
    public const float HiddenY = 500f;

    public void showMe()
    {
        panel = Transform.Find("panel")?.GameObject;
        var t = panel?.Transform;
        PanelText.Set(t, "txtDisplayTipTitle", "tipTitle");
        PanelText.Set(t, "txtDisplayTipContent", "level" + Data.cLevel + "tip");
        PanelText.SetInside(t, "btnClose", "btnClose");
        Data.cLvShowedTip = true;
        slide(ShownY, 1f, "OnShowCompleted");
        Data.lockGame(true, true);
    }

    public void close() => slide(HiddenY, 1f, "OnHideCompleted");

    // The question panel that opened this one unlocks play as it leaves, in the same frame as this slide ends:
    // locking again here keeps play locked while the hint is read.
    public void OnShowCompleted() => Data.lockGame(true, true);

    public void OnHideCompleted()
    {
        GameObject.SetActive(false);
        Data.lockGame(false, true);
    }
}

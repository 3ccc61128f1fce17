using Engine.Tweening.Table;
using Engine.UI.Graphics;
using Game.Core.State;

namespace Game.Menus.Panels;

/// <summary>
/// A panel whose inner `panel` slides down into view and back up out of it, whatever the time scale, while the
/// veil behind it fades. The slides report to this component's object by name ("OnShowCompleted", "OnHideCompleted").
/// </summary>
public abstract class SlidingPanel : Component
{
    /// <summary>Where every inner panel rests while shown.</summary>
    public const float ShownY = 40f;
    private const float VeilIn = 0.25f, VeilOut = 0.5f;

    /// <summary>The part that slides in and out.</summary>
    public GameObject? panel;

    protected static GameData Data => GameData.getInstance();

    /// <summary>Slide `panel` to local y = `y` over `time` seconds; `oncomplete` is then sent here (with `param` if given).</summary>
    protected void slide(float y, float time, string oncomplete, object? param = null)
    {
        if (panel == null) return;
        var table = TableTween.Hash("y", y, "time", time, "islocal", true, "easeType", "easeOutExpo",
            "ignoretimescale", true, "oncomplete", oncomplete, "oncompletetarget", GameObject);
        if (param != null) table["oncompleteparams"] = param;
        TableTween.MoveTo(panel, table);
        FadeVeil(shown: y == ShownY);
    }

    /// <summary>The play screen's coin counter shows the balance after a payment.</summary>
    protected static void ShowBalance()
    {
        if (Data.main?.txtCoin is { } counter) counter.Value = Data.coin.ToString();
    }

    /// <summary>Open another panel object and call its `showMe`.</summary>
    protected static void Open<T>(GameObject? other, Action<T> showMe) where T : Component
    {
        if (other == null) return;
        other.SetActive(true);
        if (other.GetComponent<T>() is { } p) showMe(p);
    }

    private void FadeVeil(bool shown)
    {
        if (Transform.Find("dim")?.GameObject.GetComponent<Image>() is not { } veil) return;
        if (shown) veil.CrossFadeAlpha(0f, 0f, true);
        veil.CrossFadeAlpha(shown ? 1f : 0f, shown ? VeilIn : VeilOut, true);
    }
}

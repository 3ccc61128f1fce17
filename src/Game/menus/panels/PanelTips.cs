using Engine.Storage;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Game.Core.State;
using Game.Core.Strings;
using Game.Kit;

namespace Game.Menus.Panels;

/// <summary>
/// The level's list of three hints, unlocked one at a time. Time stands still while the list is open; the input
/// lock is left alone (the list covers the screen).
/// </summary>
public sealed class PanelTips : Component
{
    public const int TipCount = 3;
    private const float SlideTime = 0.2f, ShownY = 1f;

    /// <summary>The part that slides in and out.</summary>
    public UIRect? bg;
    public Button? btnClose;
    /// <summary>Where `bg` rests while the list is hidden.</summary>
    public System.Numerics.Vector3 startPos;
    public List<Text>? tipTexts;
    public List<Button>? tipButtons;
    public List<GameObject>? locked;
    public GameObject? panelNoTip;
    private bool _closing;
    private readonly RewardedVideo _video = new();

    private static GameData Data => GameData.getInstance();

    protected override void OnEnable()
    {
        Time.TimeScale = 0;
        _closing = false;
        if (tipTexts == null) BuildLists();
        bg?.Transform.DOLocalMoveY(ShownY, SlideTime).SetUpdate(true);
        GameManager.getInstance().playSfx("menuDrop");
        refreshTips();
    }

    protected override void OnDisable() => Time.TimeScale = 1;

    private void BuildLists()
    {
        tipTexts = new List<Text>();
        tipButtons = new List<Button>();
        locked = new List<GameObject>();
        bg = Transform.Find("bg")?.GameObject.GetComponent<UIRect>();
        if (bg == null) return;
        PanelText.Set(bg.Transform, "Header/Text 1", "tipTitle");
        PanelText.Set(bg.Transform, "Header/Text 2", "tipTitle");
        for (var i = 0; i < TipCount; i++)
        {
            startPos = bg.Transform.LocalPosition;
            var bar = bg.Transform.Find("bar" + i);
            if (bar?.Find("Text")?.GameObject.GetComponent<Text>() is { } text) tipTexts.Add(text);
            if (bar?.Find("btnOpenTip")?.GameObject.GetComponent<Button>() is { } open)
            {
                tipButtons.Add(open);
                open.OnTap(clickTipDetail);
            }
            if (bar?.Find("locked")?.GameObject is { } marker) locked.Add(marker);
        }
        btnClose = bg.Transform.Find("btnClose")?.GameObject.GetComponent<Button>();
        btnClose?.OnClick.AddListener(clickClose);
    }

    /// <summary>Redraw the three bars from the stored count of unlocked hints of the level.</summary>
    public void refreshTips()
    {
        var c = Data.cLevel;
        var n = Prefs.GetInt(PrefKeys.LevelTips(c), 0);
        for (var i = 0; i < TipCount; i++)
        {
            var key = i < n ? "level" + c + "tips" + i : i == n ? "tipAds" : "tipLocked";
            if (tipTexts != null && i < tipTexts.Count) tipTexts[i].Value = Localization.Get(key);
            if (tipButtons != null && i < tipButtons.Count) tipButtons[i].GameObject.SetActive(i == n);
            if (locked != null && i < locked.Count) locked[i].SetActive(i > n);
        }
    }

    public void clickClose() => closeThen(null);

    /// <summary>Close the list, then run `next` once it has gone (the list's button to the paid hint opens it this way).</summary>
    public void closeThen(Action? next)
    {
        if (_closing) return;
        _closing = true;
        GameManager.getInstance().playSfx("menuUp");
        bg?.Transform.DOLocalMoveY(startPos.Y, SlideTime).SetUpdate(true).OnComplete(() =>
        {
            GameObject.SetActive(false);
            next?.Invoke();
        });
    }

    /// <summary>A bar's open button: a rewarded video that, watched to the end, opens the next hint.</summary>
    public void clickTipDetail(GameObject g) =>
        _video.Watch(() => GameManager.getInstance().completeMethod(true, "tip"),
            () => GameManager.getInstance().completeMethod(false, "tip"));

    public void noReward() => panelNoTip?.SetActive(true);

    public void rewardError() => panelNoTip?.SetActive(true);
}

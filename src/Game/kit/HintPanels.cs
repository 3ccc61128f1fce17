using Engine.UI.Widgets;
using Game.Core.State;
using Game.Menus.Panels;
using Game.Play;
using static Game.Kit.UiKit;

namespace Game.Kit;

/// <summary>
/// The hint, coin and skip panels of the play screen: the hint list (opened by "btnTips"), the paid hint's
/// question and card, the skip question (opened by "btnSkip"), the not-enough notice and the coin shop.
/// Each panel is a full-screen layer with a veil and a card that slides down from above the screen.
/// </summary>
public static partial class HintPanels
{
    public const string AskTipName = "PanelAskTip", AskSkipName = "PanelAskSkip";

    /// <summary>Build the panels under the play screen and return the hint list's root (inactive).</summary>
    public static GameObject Build(Transform playScreen, MainScript main)
    {
        var tips = TipList(playScreen);
        var noTip = NoTipNotice(playScreen);
        var askTip = AskTip(playScreen);
        var askSkip = AskSkip(playScreen);
        var display = DisplayTip(playScreen);
        var notEnough = NotEnough(playScreen);
        var shop = CoinShop(playScreen);

        tips.panelNoTip = noTip.GameObject;
        foreach (var ask in new CoinAskPanel[] { askTip, askSkip })
        {
            ask.panelNotEnough = notEnough.GameObject;
            ask.panelDisplayTip = display.GameObject;
            ask.panelBuyCoin = shop.GameObject;
        }
        notEnough.panelBuyCoin = shop.GameObject;
        tips.Transform.Find("bg/btnAskTip")?.GameObject.GetComponent<Button>()?
            .OnTap(_ => tips.closeThen(() => OpenAsk(askTip.GameObject, () => askTip.showMe())));

        foreach (var p in new Component[] { tips, noTip, askTip, askSkip, display, notEnough, shop })
            p.GameObject.SetActive(false);
        return tips.GameObject;
    }

    /// <summary>The skip button: ask about skipping, while the level is still being played and input is open.</summary>
    public static void OnSkip(GameObject button)
    {
        var data = GameData.getInstance();
        if (data.isWin || data.isFail || data.islock) return;
        GameManager.getInstance().playSfx("click");
        var panel = button.Transform.Parent?.Find(AskSkipName)?.GameObject;
        if (panel?.GetComponent<PanelAskSkip>() is { } ask) OpenAsk(panel, ask.showMe);
    }

    private static void OpenAsk(GameObject panel, Action showMe)
    {
        panel.SetActive(true);
        showMe();
    }

    /// <summary>A full-screen panel layer: its veil "dim" and the sliding part "panel", waiting at `hiddenY`.</summary>
    private static (GameObject root, Transform panel) Layer(Transform parent, string name, float hiddenY)
    {
        var root = UiKit.Layer(parent, name);
        Veil(root.Transform, "dim", 0.5f);
        var panel = Group(root.Transform, "panel", 0, hiddenY, 10, 10);
        return (root, panel.Transform);
    }

    /// <summary>The card's coloured title ribbon holding the title text `titleName`.</summary>
    private static Transform Ribbon(Transform card, string titleName, float y, float width, string color, string? icon = null)
    {
        var ribbon = Panel(card, "ribbon", 0, y, width, 78, color, radius: 39).Transform;
        Label(ribbon, titleName, "", icon == null ? 0 : 26, 0, width - (icon == null ? 40 : 92), 66, 36);
        if (icon != null) Picture(ribbon, "ribbonIcon", icon, -width / 2 + 44, 4, 64);
        return ribbon;
    }

    /// <summary>A coin with an amount beside it, on a soft golden tag.</summary>
    private static void PriceTag(Transform parent, string name, float x, float y, int amount)
    {
        var tag = Panel(parent, name, x, y, 128, 52, "#ffe7a3", radius: 26, shadow: false).Transform;
        Picture(tag, "priceCoin", "coin", -34, 1, 40);
        Label(tag, "amount", amount.ToString(), 18, 0, 70, 48, 32, Cocoa, outline: null);
    }

    /// <summary>A big button with an icon and a label child "Text" (the panels set its string).</summary>
    private static Button Choice(Transform parent, string name, float x, float y, float w, string color, string icon,
        Action<GameObject> onTap) =>
        UiKit.Button(parent, name, x, y, w, 78, color, icon: icon, label: "", onTap: onTap);
}

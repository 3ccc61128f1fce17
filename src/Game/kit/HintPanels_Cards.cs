/*
 * Builds the coin questions, the not-enough notice and the hint display as UI trees that wait out
 * of sight. Each builder takes a root and a sliding group from Layer, puts the behaviour component
 * on the root, then adds the card before its contents, because later children lie over earlier
 * ones. The panels come back without links to one another; Build sets those afterwards and
 * switches the roots off.
 */
using Game.Menus.Panels;
using static Game.Kit.UiKit;

namespace Game.Kit;

public static partial class HintPanels
{
    private const float CardW = 540, CardH = 300;

    /// <summary>
    /// "tiptitle" and "tipcosttip" become the names of label objects that start empty, not words to
    /// show. The price is read from PanelAskTip, as on the hint list's button, so both tags agree.
    /// </summary>
    private static PanelAskTip AskTip(Transform parent) =>
        AskPanel<PanelAskTip>(parent, AskTipName, "tiptitle", "tipcosttip", Sun, "light-bulb", PanelAskTip.TipPrice);

    private static PanelAskSkip AskSkip(Transform parent) =>
        AskPanel<PanelAskSkip>(parent, AskSkipName, "skiptitle", "skiptip", Sky, "next-button", PanelAskSkip.SkipPrice);

    /// <summary>A coin question: its card with title, text, icon and price, and the cancel and yes buttons.</summary>
    private static T AskPanel<T>(Transform parent, string name, string title, string tip, string color, string icon, int price)
        where T : CoinAskPanel, new()
    {
        var (root, panel) = Layer(parent, name, CoinAskPanel.HiddenY);
        var ask = root.AddComponent<T>();
        ask.panel = panel.GameObject;
        Question(panel, title, tip, color, icon, price);
        // Both answers go to one handler, which is passed the tapped button, so the object names
        // must stay distinct. At 210 wide and 125 off centre they span 20 to 230 on either side,
        // inside the card's half width of 270.
        Choice(panel, "btnCancel", -125, -108, 210, Berry, "cross", ask.OnClick);
        Choice(panel, "btnYes", 125, -108, 210, Leaf, "check", ask.OnClick);
        return ask;
    }

    private static PanelNotEnough NotEnough(Transform parent)
    {
        var (root, panel) = Layer(parent, "PanelNotEnough", PanelNotEnough.HiddenY);
        var notEnough = root.AddComponent<PanelNotEnough>();
        notEnough.panel = panel.GameObject;
        Panel(panel, "card", 0, 0, CardW, CardH, Cream, radius: 40);
        Ribbon(panel, "tiptitle", CardH / 2, 360, "#8a7bd6");
        // The purse is faded to 55% and built before the face, which overlaps its lower right.
        Picture(panel, "purse", "money-bag", -170, 28, 118).Color = new Color(1, 1, 1, 0.55f);
        Picture(panel, "sad", "face-pleading", -135, -2, 70);
        Hint(panel, "tipcosttip");
        Choice(panel, "btnCancel", -125, -108, 210, Berry, "cross", notEnough.OnClick);
        Choice(panel, "btnBuyCoin", 125, -108, 210, Sun, "coin", notEnough.OnClick);
        return notEnough;
    }

    private static PanelDisplayTip DisplayTip(Transform parent)
    {
        var (root, panel) = Layer(parent, "PanelDisplayTip", PanelDisplayTip.HiddenY);
        var display = root.AddComponent<PanelDisplayTip>();
        Panel(panel, "card", 0, 0, 660, 380, Cream, radius: 40);
        Ribbon(panel, "txtDisplayTipTitle", 190, 320, Sun, icon: "light-bulb");
        var note = Panel(panel, "tipNote", 0, 18, 590, 218, "#fff1c9", radius: 26, shadow: false).Transform;
        Picture(note, "pin", "pushpin", 270, 92, 46);
        var content = Label(note, "txtDisplayTipContent", "", 0, 0, 540, 196, 26, Cocoa, outline: null);
        content.BestFit = true;
        content.MinFontSize = 16;
        Picture(panel, "sparkle", "sparkles", -292, 150, 56);
        // The lambda needs the component itself, so display has to exist before this button is
        // built.
        Choice(panel, "btnClose", 0, -148, 220, Leaf, "check", _ => display.close());
        return display;
    }

    /// <summary>A question card: title ribbon, the thing asked for with its price, the question, two answers below.</summary>
    private static void Question(Transform panel, string titleName, string hintName, string color, string art, int price)
    {
        Panel(panel, "card", 0, 0, CardW, CardH, Cream, radius: 40);
        // Half the card's height puts the ribbon's middle on the top edge: y 150, reaching from
        // 111 to 189.
        Ribbon(panel, titleName, CardH / 2, 360, color);
        Picture(panel, "thing", art, -160, 36, 104);
        PriceTag(panel, "price", -160, -30, price);
        Hint(panel, hintName);
    }

    private static void Hint(Transform panel, string name)
    {
        // The text runs from x -80 to 220, clear of the price tag, which ends at -96; longer
        // wording shrinks from 26 to no less than 16.
        var hint = Label(panel, name, "", 70, 10, 300, 130, 26, Cocoa, outline: null);
        hint.BestFit = true;
        hint.MinFontSize = 16;
    }
}

/*
 * Builds the hint list and the notice that covers it when no hint can be had. The list is a veil
 * with a "bg" group that waits above the screen, while the notice's card stands in its final place
 * and needs only its root switched on. Build creates the list first so that the notice lies over
 * it, links the two, and finds the paid-hint button by its path.
 */
using Engine.UI.Graphics;
using Game.Core.Strings;
using Game.Menus.Panels;
using static Game.Kit.UiKit;

namespace Game.Kit;

public static partial class HintPanels
{
    /// <summary>Where the hint list waits, clear above the screen.</summary>
    public const float TipListHiddenY = 720f;

    /// <summary>The hint list: three bars (hint, "watch to unlock" or locked) and the button to the paid hint.</summary>
    private static PanelTips TipList(Transform parent)
    {
        var root = UiKit.Layer(parent, "PanelTips");
        Veil(root.Transform, "dim", 0.5f);
        var tips = root.AddComponent<PanelTips>();
        var bg = Group(root.Transform, "bg", 0, TipListHiddenY, 720, 480).Transform;
        Panel(bg, "card", 0, -10, 720, 460, Cream, radius: 40);

        var header = Panel(bg, "Header", 0, 222, 340, 80, Sun, radius: 40).Transform;
        // A darker copy set 3 right and 4 down acts as the title's shadow, so it must come before
        // "Text 1", and both labels need the same string.
        Label(header, "Text 2", "", 3, -4, 300, 70, 40, "#00000040", outline: null);
        Label(header, "Text 1", "", 0, 0, 300, 70, 40);
        Picture(bg, "bulb", "light-bulb", -205, 226, 84).Transform.LocalRotation = 12;
        UiKit.Button(bg, "btnClose", 322, 190, 72, 72, Berry, icon: "cross");

        // Bars step down by 92 at 80 high, leaving gaps of 12: i = 0, 1, 2 gives y 128, 36, -56.
        for (var i = 0; i < PanelTips.TipCount; i++) TipBar(bg, i, 128 - i * 92);

        // Build looks up "bg/btnAskTip" with null-conditional calls, so renaming this button or
        // "bg" would leave it without its tap action and raise no error.
        var ask = UiKit.Button(bg, "btnAskTip", 0, -172, 440, 82, Sun).Transform;
        Picture(ask, "icon", "light-bulb", -170, 2, 56);
        var label = Label(ask, "Text", "", -38, 0, 200, 70, 32);
        label.BestFit = true;
        TextLocalizer.Attach(label.GameObject, "askTipTitle");
        PriceTag(ask, "price", 140, 0, PanelAskTip.TipPrice);
        return tips;
    }

    private static void TipBar(Transform bg, int i, float y)
    {
        var bar = Panel(bg, "bar" + i, 0, y, 640, 80, "#f6e4c8", radius: 26, shadow: false).Transform;
        var badge = Panel(bar, "badge", -282, 0, 54, 54, Sun, radius: 27, shadow: false).Transform;
        Label(badge, "number", (i + 1).ToString(), 0, 0, 50, 50, 30);
        // Spans x -246 to 214, between the badge ending at -255 and the button starting at 216;
        // widening it would run under one of them.
        var text = Label(bar, "Text", "", -16, 0, 460, 72, 23, Cocoa, outline: null);
        text.Alignment = TextAnchor.MiddleLeft;
        text.BestFit = true;
        text.MinFontSize = 14;
        UiKit.Button(bar, "btnOpenTip", 262, 0, 92, 62, Leaf, icon: "video-camera");
        // The lock shares the button's place at x 262 and is built after it, so it covers the
        // button while both are shown.
        Picture(bar, "locked", "lock", 262, 0, 54);
    }

    /// <summary>The notice over the hint list that no hint can be had now.</summary>
    private static PanelNoTip NoTipNotice(Transform parent)
    {
        var root = UiKit.Layer(parent, "PanelNoTip");
        // Lighter than the list's 0.5 veil, since it darkens a screen that is already dimmed.
        Veil(root.Transform, "dim", 0.35f);
        var notice = root.AddComponent<PanelNoTip>();
        var bg = Panel(root.Transform, "bg", 0, 20, 480, 230, Cream, radius: 36).Transform;
        Picture(bg, "icon", "face-thinking", 0, 110, 96);
        Label(bg, "Text", "", 0, -10, 420, 120, 27, Cocoa, outline: null).BestFit = true;
        UiKit.Button(bg, "btnClose", 0, -100, 140, 70, Leaf, icon: "check", onTap: _ => notice.close());
        return notice;
    }
}

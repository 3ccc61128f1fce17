using Engine.Automation;
using Engine.UI.Graphics;
using Game.Core.Audio;
using Game.Core.Strings;
using Game.Desktop;
using Game.Menus.Accessibility;
using Game.Menus.Credits;
using static Game.Kit.SceneKit;
using static Game.Kit.UiKit;

namespace Game.Menus.Start;

/// <summary>
/// The start menu: the girl's living room with her walking loop, the title in the language in effect, the big
/// start button, the round buttons for settings, shop and leaderboard, the store links, and the settings and
/// shop panels above them.
/// </summary>
public static partial class MainMenuScene
{
    public static void Build()
    {
        musicScript.Place();
        MainCamera("#ffe6ec");
        Room();
        Girl();

        var canvas = Canvas("PanelMain");
        var panel = canvas.AddComponent<PanelMain>();
        var t = canvas.Transform;
        (panel.titleEN, panel.titleCN) = Titles(t);
        Buttons(t, panel);
        var door = QuitPanel.Door(t);
        panel.panelSetting = SettingsPanel(t);
        panel.panelShop = ShopPanel(t);
        var credits = CreditsPanel.Build(t, panel.panelSetting);
        var access = AccessibilityPanel.Build(t, panel.panelSetting);
        var desktop = DesktopPanel.Build(t, panel.panelSetting);
        var quit = QuitPanel.Build(t, door);
        BackKeyClosesPanels.Attach(canvas, (panel.panelSetting, "btnNo"), (panel.panelShop, "btnClose"), (credits, "btnCreditsClose"),
            (access, "btnAccessibilityClose"), (desktop, "btnDesktopClose"), (quit, "btnQuitNo"));
        panel.mask = Veil(t, "mask", 1f);
        panel.mask.GameObject.SetActive(false);
    }

    private static void Buttons(Transform t, PanelMain panel)
    {
        var start = Button(t, "btnStart", 320, 10, 330, 124, Leaf, label: "", onTap: panel.OnClick);
        panel.btnStart = Localized(start.GameObject, "btnStart");
        if (panel.btnStart != null) panel.btnStart.FontSize = 60;
        start.GameObject.AddComponent<Breathing>();
        start.GameObject.AddComponent<FirstFocus>();
        // The way into the robot-dinosaur mode, under the big start button.
        var dino = Button(t, "btnDino", 320, -112, 290, 84, Sky, icon: "t-rex", label: "", onTap: panel.OnClick);
        Localized(dino.GameObject, "btnDino");

        Button(t, "btnSetting", -500, -262, 84, 84, Cream, icon: "gear-settings", onTap: panel.OnClick);
        Button(t, "btnShop", -406, -262, 84, 84, Cream, icon: "shopping-bags", onTap: panel.OnClick);
        Button(t, "btnGC", -312, -262, 84, 84, Cream, icon: "trophy", onTap: panel.OnClick);
        panel.btnRate = Button(t, "btnRate", -218, -262, 84, 84, Cream, icon: "heart-pink", onTap: panel.OnClick).GameObject;

        var review = Button(t, "btnReview", 188, -262, 220, 74, Sun, icon: "star", label: "", onTap: panel.OnClick);
        panel.btnReview = Localized(review.GameObject, "btnReview");
        var more = Button(t, "btnMore", 430, -262, 250, 74, Sky, icon: "video-game", label: "", onTap: panel.OnClick);
        panel.btnMore = Localized(more.GameObject, "btnMore");
    }

    /// <summary>The label "Text" of a button, bound to `key` so it follows the language.</summary>
    internal static Text? Localized(GameObject button, string key)
    {
        var text = button.Transform.Find("Text")?.GameObject;
        if (text == null) return null;
        TextLocalizer.Attach(text, key);
        return text.GetComponent<Text>();
    }
}

using Engine.Automation;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Game.Core.Audio;
using Game.Core.State;
using Game.Desktop;
using Game.Play;
using static Game.Kit.UiKit;

namespace Game.Kit;

/// <summary>
/// The play-screen interface every level scene carries: top bar (pause, restart, clock, coins, hint, skip),
/// view arrows, the inventory bar, the pause, win and fail panels, the hint panels' place and the fade mask.
/// </summary>
public static partial class PlayScreenKit
{
    public const float PanelHiddenY = 500f;

    /// <summary>Add the play screen to the scene being built, for level number `level` (0: the tutorial).</summary>
    public static PlayScreen Build(int level)
    {
        musicScript.Place();
        var root = UiKit.Canvas("PlayScreen");
        var main = root.AddComponent<MainScript>();
        main.clevel = level;
        var t = root.Transform;

        var levelLayer = Group(t, "levelUI").Transform;
        var items = InventoryBar(t);
        var (left, right) = Arrows(t);
        GameObject? pause = null;
        TopBar(t, main, () => pause);
        pause = PausePanel(t, main);
        var pauseButton = t.Find("btnPause")!.GameObject.GetComponent<Button>()!;
        WhenAway.Attach(root, "the level pauses", () => pause is { ActiveSelf: false } && !GameData.getInstance().isWin && !GameData.getInstance().isFail, pauseButton.Click);
        main.panelWin = WinPanel(t, main);
        main.panelFail = FailPanel(t, main);
        main.panelTips = HintPanels.Build(t, main);
        DragLayer(t);
        main.mask = Veil(t, "mask", 1f);
        main.mask.GameObject.SetActive(false);
        ScriptInput.SlotResolver = SlotObject;
        ScriptInput.FilledSlots = FilledSlots;
        return new PlayScreen
        {
            Root = root, Main = main, Items = items, ArrowLeft = left, ArrowRight = right,
            PausePanel = pause, LevelLayer = levelLayer,
        };
    }

    /// <summary>How many of the bar's slots hold a picked item (the first ones).</summary>
    internal static int FilledSlots() => GameData.getInstance().itemPicked.Count;

    /// <summary>Slot i of the loaded level's bar, for the automation's "slot I TARGET".</summary>
    internal static GameObject? SlotObject(int i) =>
        UIItemBar.Find() is { } bar && i >= 0 && i < Math.Min(bar.Transform.ChildCount, UIItemBar.maxSlot)
            ? bar.Transform.GetChild(i).GameObject : null;

    private static void TopBar(Transform t, MainScript main, Func<GameObject?> pausePanel)
    {
        Button(t, "btnPause", -516, 272, 76, 76, Cream, icon: "pause-button", onTap: g =>
        {
            main.buttonHandler(g);
            pausePanel()?.SetActive(true);
        });
        Button(t, "btnRestart", -430, 272, 76, 76, Cream, icon: "repeat-button", onTap: main.buttonHandler);

        var clock = Panel(t, "clockBar", 0, 276, 170, 56, Cream, radius: 28);
        Picture(clock.Transform, "clockIcon", "stopwatch", -55, 2, 40);
        Label(clock.Transform, "txtClock", "00:00", 18, 0, 110, 50, 30).AddComponent<PlayClockLabel>();

        var coins = Panel(t, "coins", 250, 276, 150, 56, Cream, radius: 28);
        Picture(coins.Transform, "coinIcon", "coin", -45, 2, 44);
        main.txtCoin = Label(coins.Transform, "txtCoin", "0", 20, 0, 90, 50, 30, "#ffcf3f");

        Button(t, "btnTips", 430, 272, 76, 76, Sun, icon: "light-bulb", onTap: main.buttonHandler);
        Button(t, "btnSkip", 516, 272, 76, 76, Sky, icon: "next-button", onTap: HintPanels.OnSkip);
    }

    internal static (Button left, Button right) Arrows(Transform t)
    {
        var left = Button(t, "btnTurnLeft", -500, 10, 92, 92, Sun, icon: "arrow-left");
        var right = Button(t, "btnTurnRight", 500, 10, 92, 92, Sun, icon: "arrow-right");
        // Shown only by a scene container, for the views a level has.
        left.GameObject.SetActive(false);
        right.GameObject.SetActive(false);
        return (left, right);
    }

    internal static UIItemBar InventoryBar(Transform t)
    {
        const float step = 100, y = -266;
        var back = Panel(t, "itemsBg", 0, y, 6 * step + 24, 104, "#fff7ea", radius: 30);
        back.Color = back.Color.WithAlpha(0.9f);
        for (var i = 0; i < UIItemBar.maxSlot; i++)
        {
            var frame = Panel(back.Transform, "frame" + i, (i - 2.5f) * step, 0, 84, 84, "#f3e0c4", radius: 18, shadow: false);
            frame.RaycastTarget = false;
        }
        var bar = Group(t, "items", 0, y, 6 * step + 24, 104);
        var flash = bar.AddComponent<Image>();
        flash.Color = new Color(1, 1, 1, 0);
        flash.CornerRadius = 30;
        flash.RaycastTarget = false;
        for (var i = 0; i < UIItemBar.maxSlot; i++)
        {
            var slot = Group(bar.Transform, "slot" + i, (i - 2.5f) * step, 0, 128, 128);
            slot.Transform.LocalScale = new System.Numerics.Vector3(0.6f, 0.6f, 1);
            slot.AddComponent<Image>().PreserveAspect = true;
            slot.AddComponent<ItemSlot>();
        }
        return bar.AddComponent<UIItemBar>();
    }

    /// <summary>"specialCam" holds the drag image "__specialSp" above everything but the fade.</summary>
    internal static void DragLayer(Transform t)
    {
        var layer = Group(t, "specialCam");
        layer.Transform.LocalScale = new System.Numerics.Vector3(0.8f, 0.8f, 1);
        var sp = Group(layer.Transform, "__specialSp", 0, 0, 128, 128).AddComponent<Image>();
        sp.PreserveAspect = true;
        sp.RaycastTarget = false;
    }
}

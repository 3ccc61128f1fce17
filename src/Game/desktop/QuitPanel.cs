using Engine.App;
using Engine.Diagnostics;
using Engine.UI.Widgets;
using Game.Core.State;
using Game.Core.Strings;
using Game.Kit;
using static Game.Kit.UiKit;

namespace Game.Desktop;

/// <summary>
/// The start menu's way out: a round door button in the top corner and the card that asks first. Quitting ends
/// the game loop after the frame, and the ordinary ending writes everything the run still holds (preferences,
/// the window's placement) before the process exits.
/// </summary>
public sealed class QuitPanel : Component
{
    public GameObject? card;

    /// <summary>The door button in the menu's top corner, under every panel; <see cref="Build"/> gives it its question.</summary>
    public static Button Door(Transform canvas) => Button(canvas, "btnQuit", 530, 262, 76, 76, Cream, icon: "door");

    /// <summary>The (hidden) question on the menu's canvas, opened by `door`; returns the question's root.</summary>
    public static GameObject Build(Transform canvas, Button door)
    {
        var root = Layer(canvas, "panelQuit");
        var panel = root.AddComponent<QuitPanel>();
        door.OnTap(_ => panel.Open());
        Veil(root.Transform, "veil", 0.45f);
        var card = Panel(root.Transform, "quitCard", 0, 0, 520, 300, Cream, radius: 40).Transform;
        panel.card = card.GameObject;
        var ask = Label(card, "quitAsk", "", 0, 60, 460, 90, 42, Cocoa, outline: null);
        TextLocalizer.Attach(ask.GameObject, "quitAsk");
        var yes = Button(card, "btnQuitYes", -120, -70, 200, 84, Berry, label: "", onTap: _ => panel.Confirm());
        TextLocalizer.Attach(yes.Transform.Find("Text")!.GameObject, "quitYes");
        var no = Button(card, "btnQuitNo", 120, -70, 200, 84, Leaf, label: "", onTap: _ => panel.Close());
        TextLocalizer.Attach(no.Transform.Find("Text")!.GameObject, "quitNo");
        root.SetActive(false);
        return root;
    }

    public void Open()
    {
        GameManager.getInstance().playSfx("click");
        GameObject.SetActive(true);
    }

    public void Close()
    {
        GameManager.getInstance().playSfx("click");
        GameObject.SetActive(false);
    }

    public void Confirm()
    {
        GameManager.getInstance().playSfx("click");
        Log.Info("quit from the start menu");
        GameApp.QuitRequested = true;
    }
}

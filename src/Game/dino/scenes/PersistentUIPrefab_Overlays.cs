/*
 * Builds three overlays of the persistent UI under the given transform: the exit question, the
 * loading veil and the alert plate. Each method hands the objects it makes to the UIManager
 * through its fields, so the manager must exist before they run. The loading and alert roots are
 * switched off here.
 */
using Engine.UI.Layout;
using Game.Dino.Framework;
using Game.Dino.Select;
using static Game.Dino.Scenes.DinoKit;
using static Game.Kit.UiKit;

namespace Game.Dino.Scenes;

public static partial class PersistentUIPrefab
{
    private static void Exit(Transform t, UIManager ui)
    {
        var (window, card) = Window(t, "androidExitWindow", "Exit/Title", 560, 340);
        ui.androidExitWindow = window;
        // The mode's own raptor, breathing on while the clock is stopped behind the window.
        var dino = SkeletonUi.View(card, "sleepyDino", DinoSelectManager.FirstDino, 10, 4, 40, animation: "N_stand");
        dino.UnscaledTime = true;
        Term(card, "exitQuestion", "Exit/Question", 0, -40, 500, 50, 30, Cocoa, outline: null);
        TermButton(card, "btnExitYes", "Exit/Yes", -120, -120, 200, 70, Berry, onTap: ui.GameExit);
        TermButton(card, "btnExitNo", "Exit/No", 120, -120, 200, 70, Leaf, onTap: ui.CloseExitWindow);
    }

    private static void Loading(Transform t, UIManager ui)
    {
        var window = Layer(t, "loadingWindow");
        // As a raycast target the veil takes the taps meant for the screen behind it while loading
        // shows.
        Veil(window.Transform, "veil", 0.55f).RaycastTarget = true;
        var spinner = Picture(window.Transform, "spinner", "gear", 0, 30, 120);
        spinner.GameObject.AddComponent<Spinner>();
        Term(window.Transform, "loadingText", "Loading/Text", 0, -70, 400, 50, 32);
        window.SetActive(false);
        ui.loadingWindow = window;
    }

    private static void Alert(Transform t, UIManager ui)
    {
        // Radius 43 is half the height of 86, which gives the plate round ends. The alert blocks
        // no raycasts, so buttons under it stay usable.
        var alert = Group(t, "alertGameObject", 0, 200, 640, 86);
        ui.alertTweenTarget = alert.AddComponent<CanvasGroup>();
        ui.alertTweenTarget.BlocksRaycasts = false;
        var plate = Panel(alert.Transform, "plate", 0, 0, 640, 86, Night, radius: 43);
        plate.Color = plate.Color.WithAlpha(0.92f);
        plate.RaycastTarget = false;
        // RigIcon.Into clears this picture's sprite and colour and keeps only its 58-unit square
        // for the rig.
        RigIcon.Into(Picture(alert.Transform, "icon", "robot", -270, 0, 58), RigIcon.Robot, unscaled: true);
        ui.alertText = Label(alert.Transform, "alertText", "", 30, 0, 540, 70, 30);
        alert.SetActive(false);
        ui.alertGameObject = alert;
    }
}

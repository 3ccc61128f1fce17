/*
 * Builds the pause, win and fail panels, each as a full-screen root with a veil and a card, and
 * returns the root switched off. Build keeps the win and fail roots on MainScript and the pause
 * root in the play screen. The pause card stands in its final place, so switching its root on
 * shows it; the win and fail cards sit in a "panel" group that waits at PanelHiddenY and must also
 * be moved into view. Button taps go to MainScript, which receives the tapped object, so object
 * names matter.
 */
using Game.Play;
using static Game.Kit.UiKit;

namespace Game.Kit;

public static partial class PlayScreenKit
{
    private static GameObject PausePanel(Transform t, MainScript main)
    {
        var root = Layer(t, "panelPause");
        Veil(root.Transform, "dim", 0.45f);
        var card = Panel(root.Transform, "panel", 0, 10, 440, 300, Cream, radius: 36).Transform;
        Picture(card, "pauseIcon", "pause-button", 0, 70, 110);
        // Two handlers run for one tap, buttonHandler first and OnClick second, as on the win
        // panel's home button.
        Button(card, "btnLevel", -130, -62, 96, 96, Sky, icon: "home", onTap: g => { main.buttonHandler(g); main.OnClick(g); });
        Button(card, "btnRewind", 0, -62, 96, 96, Sun, icon: "repeat-button", onTap: main.buttonHandler);
        Button(card, "btnPauseClose", 130, -62, 96, 96, Leaf, icon: "play-button", onTap: g =>
        {
            main.buttonHandler(g);
            // Besides hiding the panel, this re-arms the pause on leaving the game: the WhenAway
            // condition in Build only holds while this root is inactive.
            root.SetActive(false);
        });
        root.SetActive(false);
        return root;
    }

    private static GameObject WinPanel(Transform t, MainScript main)
    {
        var root = Layer(t, "panelWin");
        Veil(root.Transform, "dim", 0.45f);
        // The card, ribbon, stars and buttons all hang under this group, so moving it slides them
        // together while the veil stays still.
        var panel = Group(root.Transform, "panel", 0, PanelHiddenY, 540, 420).Transform;
        Panel(panel, "card", 0, -30, 540, 400, Cream, radius: 40);
        var ribbon = Panel(panel, "winTitle", 0, 165, 380, 80, Berry, radius: 40).Transform;
        Label(ribbon, "Text 2", "", 3, -4, 360, 70, 44, "#00000040", outline: null);
        Label(ribbon, "Text 1", "", 0, 0, 360, 70, 44);
        Picture(panel, "confetti", "party-popper", 222, 120, 64);
        Picture(panel, "confetti2", "sparkles", -222, 120, 56);

        // The stars stand in a row of their own, which a starless win draws smaller and higher to make room
        // for the time that would have earned one.
        var row = Group(panel, WinPanelStars.RowName, 0, WinPanelStars.RowY).Transform;
        for (var i = 1; i <= 3; i++)
        {
            // The middle star is larger and higher: i = 1, 2, 3 gives x -130, 0, 130, with y 10
            // and size 118 for the second, y -10 and size 96 for the others.
            var x = (i - 2) * 130f;
            var y = i == 2 ? 10f : -10f;
            var size = i == 2 ? 118f : 96f;
            var slot = Picture(row, "starSlot" + i, "star", x, y, size);
            slot.Color = new Color(0.45f, 0.35f, 0.3f, 0.22f);
            // The bright star lies exactly over its faint slot and starts disabled, so an unearned
            // star still shows as a pale shape. Only the picture is disabled; its object stays
            // active.
            Picture(row, "star" + i, "star", x, y, size).Enabled = false;
        }

        // Starts disabled, for a win without stars. It covers y 5 to 45, just above the time row,
        // whose top is at 0 once the group's offset of -52 is added.
        var noStar = Label(panel, WinPanelStars.NoStarName, "", 0, 25, 470, 40, 26, "#d93a64", outline: "#fff7ea");
        noStar.BestFit = true;
        noStar.Enabled = false;

        var stats = Group(panel, "Panel", 0, -52, 420, 120).Transform;
        Panel(stats, "timeRow", 0, 26, 400, 52, "#f6e4c8", radius: 26, shadow: false);
        Picture(stats, "timeIcon", "stopwatch", -160, 26, 40);
        Label(stats, "txtTime", "00:00", -62, 26, 140, 48, 32, Cocoa, outline: null);
        // The level's three-star time beside the player's, so a slow win shows how far off it was.
        var par = Panel(stats, "parTag", 98, 26, 188, 40, "#ffe7a3", radius: 20, shadow: false).Transform;
        Picture(par, "parIcon", "star", -72, 1, 28);
        Label(par, "txtPar", "", 14, 0, 150, 36, 22, Cocoa, outline: null).BestFit = true;
        Panel(stats, "scoreRow", 0, -34, 400, 52, "#f6e4c8", radius: 26, shadow: false);
        Picture(stats, "scoreIcon", "trophy", -160, -34, 40);
        Label(stats, "levelscore", "0", 40, -34, 260, 48, 32, Cocoa, outline: null);

        Button(panel, "btnLevel", -150, -172, 96, 96, Sky, icon: "home", onTap: g => { main.buttonHandler(g); main.OnClick(g); });
        Button(panel, "btnRetry", -30, -172, 96, 96, Sun, icon: "repeat-button", onTap: main.OnClick);
        Button(panel, "btnNext", 130, -172, 170, 96, Leaf, icon: "arrow-right", onTap: main.OnClick);
        // Same place and size as btnNext, and built later, so it covers that button whenever both
        // are active; a win should show just one of them.
        Button(panel, "btnEnd", 130, -172, 170, 96, Leaf, icon: "check", onTap: main.OnClick);
        root.SetActive(false);
        return root;
    }

    private static GameObject FailPanel(Transform t, MainScript main)
    {
        var root = Layer(t, "panelFail");
        Veil(root.Transform, "dim", 0.45f);
        var panel = Group(root.Transform, "panel", 0, PanelHiddenY, 500, 420).Transform;
        Panel(panel, "card", 0, -10, 500, 400, Cream, radius: 40);
        var ribbon = Panel(panel, "ribbon", 0, 185, 360, 84, "#8a7bd6", radius: 42).Transform;
        Label(ribbon, "failTitle", "", 0, 0, 340, 70, 42);
        // Her face as the level's failure left her, its mark beside it and one line of why (set as it opens).
        Picture(panel, FailReaction.HeadName, "girl/head-angry", -62, 62, 150);
        Picture(panel, FailReaction.MarkName, "anger", 62, 88, 84).Transform.LocalRotation = -12;
        var why = Label(panel, FailReaction.ReasonName, "", 0, -50, 440, 66, 25, Cocoa, outline: null);
        why.BestFit = true;
        why.MinFontSize = 16;
        // The "Text" labels of this button and the next start empty and need their strings set
        // elsewhere, unlike the icon-only buttons of the other panels.
        Button(panel, "btnMenu", -110, -140, 190, 84, Sky, icon: "home", label: "", onTap: main.OnClick);
        Button(panel, "btnRetry", 110, -140, 190, 84, Leaf, icon: "repeat-button", label: "", onTap: main.OnClick);
        // Sits on the root, which is switched on to show the panel, and is added after the face,
        // mark and reason line exist below it.
        root.AddComponent<FailPanelReaction>();
        root.SetActive(false);
        return root;
    }
}

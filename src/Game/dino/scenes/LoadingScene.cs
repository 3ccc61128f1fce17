/*
 * Lays out the loading screen once and leaves its progress to a LoadingSceneManager on the canvas.
 * Build creates the filled image, sets it to empty and passes it to the manager through
 * progressBar, which is the link between the layout and the loading.
 */
using Engine;
using static Game.Dino.Scenes.DinoKit;
using static Game.Scenes.Kit.SceneKit;
using static Game.Scenes.Kit.UiKit;

namespace Game.Dino.Scenes;

/// <summary>The loading screen: a dinosaur trotting over the progress bar, which fills as the next scene loads.</summary>
public static class LoadingScene
{
    public static void Build()
    {
        MainCamera(Night);
        var si = ModeFacade.Place(ClipCatalog.ModeMusic.Select, pauseWithWindows: false);
        si.isBGMPersist = true;
        var canvas = Canvas("LoadingCanvas");
        var t = canvas.Transform;
        var manager = canvas.AddComponent<LoadingSceneManager>();

        Picture(t, "moon", "moon", 420, 220, 90);
        var runner = Picture(t, "runner", "t-rex", 0, 60, 170);
        runner.GameObject.AddComponent<Breathing>().scale = 1.08f;
        Term(t, "loadingTitle", "Loading/Text", 0, -60, 500, 60, 40);

        // The track is 620 by 44 and the bar 604 by 30, which leaves a rim of 8 units at each end
        // and 7 above and below. Both radii are half the height, so the ends are round.
        var track = Panel(t, "barTrack", 0, -140, 620, 44, "#15283d", radius: 22, shadow: false);
        var bar = Group(track.Transform, "progressBar", 0, 0, 604, 30).AddComponent<Image>();
        bar.Color = Color.FromHex(Leaf);
        bar.CornerRadius = 15;
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0;
        manager.progressBar = bar;
        Term(t, "loadingTip", "Loading/Tip", 0, -220, 900, 50, 26, Mint, outline: null);
    }
}

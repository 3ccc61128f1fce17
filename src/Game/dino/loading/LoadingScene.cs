using Engine.UI.Graphics;
using Game.Core.Audio;
using Game.Dino.Resources;
using Game.Dino.Scenes;
using Game.Dino.Select;
using static Game.Dino.Scenes.DinoKit;
using static Game.Kit.SceneKit;
using static Game.Kit.UiKit;

namespace Game.Dino.Loading;

/// <summary>
/// The loading screen: the dinosaur being played (the raptor before any choice) running along the progress bar,
/// level with its fill, as the next scene loads.
/// </summary>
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
        Term(t, "loadingTitle", "Loading/Text", 0, 150, 500, 60, 40);

        var track = Panel(t, "barTrack", 0, -140, 620, 44, "#15283d", radius: 22, shadow: false);
        var bar = Group(track.Transform, "progressBar", 0, 0, 604, 30).AddComponent<Image>();
        bar.Color = Color.FromHex(Leaf);
        bar.CornerRadius = 15;
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0;
        manager.progressBar = bar;
        Runner(t, bar);
        Term(t, "loadingTip", "Loading/Tip", 0, -220, 900, 50, 26, Mint, outline: null);
    }

    /// <summary>The current dinosaur at a run, feet on the bar's track, moving with the fill (its art looks left, so mirrored).</summary>
    private static void Runner(Transform t, Image bar)
    {
        var skeleton = ResourcesManager.IsInstance ? ResourcesManager.Instance.currentDinoInfo?.dinoSkeletonData : null;
        var view = SkeletonUi.View(t, "runner", skeleton ?? DinoSelectManager.FirstDino, -300, -118, 58, animation: "N_run", shadow: false);
        view.FlipX = true;
        var runner = view.GameObject.AddComponent<BarRunner>();
        (runner.bar, runner.from, runner.to) = (bar, -300, 300);
    }
}

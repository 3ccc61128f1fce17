/*
 * Builds the jungle pad, the dinosaur and the canvas, then hands the skeleton view, the flash veil
 * and the mode's interface to a CombineManager, which runs the scene from its Start.
 */
using System.Numerics;
using Engine.Skeletal.Loading;
using Engine.Skeletal.Views;
using Game.Core.Audio;
using Game.Dino.Motion;
using Game.Dino.Resources;
using Game.Dino.Scenes;
using static Game.Dino.Scenes.DinoKit;
using static Game.Kit.SceneKit;
using static Game.Kit.UiKit;

namespace Game.Dino.Combine;

/// <summary>The combination scene: the dinosaur on a glowing pad in the jungle, assembling into the chosen form.</summary>
public static class CombineScene
{
    public static void Build()
    {
        MainCamera(JungleBackdrop.Sky);
        var world = JungleBackdrop.Build();
        // The glow is wider than the pad and sorted one step behind it, 6.5 against 5.2, so about
        // 0.65 shows as a rim on each side.
        JungleBackdrop.Oval(world, "padGlow", "#fff1a8", 0, -3.0f, 6.5f, 1.4f, -20);
        JungleBackdrop.Oval(world, "pad", Steel, 0, -3.0f, 5.2f, 1.0f, -19);
        Sprite(world, "sparkles", "sparkles", -3.2f, 1.2f, height: 1.2f, order: -5);
        Sprite(world, "sparkles2", "sparkles", 3.4f, 0.4f, height: 0.9f, order: -5);

        var si = ModeFacade.Place(ClipCatalog.ModeMusic.Select);
        var manager = new GameObject("CombineManager").AddComponent<CombineManager>();
        manager.uiController = si;
        var dino = new GameObject("dino");
        dino.Transform.Position = new Vector3(0, -3.0f, 0);
        var view = dino.AddComponent<SkeletonView>();
        view.SortingOrder = DinoLayers.Skeleton;
        // With no current dinosaur the fallback record is used, and even that may be null, hence
        // the checks below.
        var record = ResourcesManager.Instance.currentDinoInfo ?? ResourcesManager.Instance.GetLoadData(MotionController.FallbackDino);
        if (record != null && SkeletonLibrary.Shared.TryLoad(record.dinoSkeletonData) is { } data) view.Initialize(data);
        // A size of 0 or a missing record gives scale 1; a size of 1.2 gives 1.2.
        dino.Transform.LocalScale = new Vector3(record?.size is > 0 and var s ? s : 1);
        manager.dino = view;

        var canvas = Canvas("CombineCanvas");
        Term(canvas.Transform, "combineText", "Combine/Assembling", 0, 250, 700, 60, 40, outline: Night);
        var flash = Veil(canvas.Transform, "flash", 0);
        flash.Color = Color.White.WithAlpha(0);
        // The veil starts transparent and stays in place after fading, so it must not catch taps.
        flash.RaycastTarget = false;
        manager.flash = flash;
    }
}

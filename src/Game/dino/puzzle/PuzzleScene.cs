/*
 * Builds the whole puzzle scene in code and hands its objects to one DinoPuzzle54, which then runs
 * the game. Build creates the script first, then fills its fields through Camp, Opening,
 * BushAndWell, Crates and Icons. The script's Start uses the robot and the friend straight away,
 * so both must be assigned by the time it runs. Dino and Bubble are the shared builders for
 * skeletons and speech bubbles.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Automation;
using Engine.Rendering;
using Engine.Skeletal.Loading;
using Engine.Skeletal.Views;
using Game.Core.Audio;
using Game.Dino.Scenes;
using Game.Dino.Shared;
using Game.Kit;
using Game.Play;
using static Game.Kit.SceneKit;
using static Game.Kit.UiKit;

namespace Game.Dino.Puzzle;

/// <summary>
/// The item puzzle: a jungle valley in three views side by side: the camp by the pond and the gate (view 0),
/// the bush and the well (view 1) and the crates (view 2), with the level game's arrows and item bar.
/// </summary>
public static partial class PuzzleScene
{
    /// <summary>
    /// Distance between neighbouring views in world units: the backdrops and map marks stand at x =
    /// 0, 18 and 36.
    /// </summary>
    public const float ViewWidth = 18f;
    private const float Ground = JungleBackdrop.GroundY;
    private const float IconHeight = 0.8f;

    public static void Build()
    {
        var record = CurrentDino.For(DinoScenes.Puzzle);
        MainCamera(JungleBackdrop.Sky);
        var root = Root();
        var t = root.Transform;
        var script = root.AddComponent<DinoPuzzle54>();
        for (var i = 0; i < 3; i++) JungleBackdrop.Build(t, "backdrop" + i, 20).LocalPosition = new Vector3(i * ViewWidth, 0, 0);
        // The script plays its sounds and changes scene through this object, so it is needed from
        // the first step on.
        script.si = ModeFacade.Place(ClipCatalog.ModeMusic.Puzzle, advertOnLeave: true);

        var canvas = Canvas("PuzzleCanvas").Transform;
        PlayScreenKit.InventoryBar(canvas);
        var (left, right) = PlayScreenKit.Arrows(canvas);
        var container = root.AddComponent<SceneContainer>();
        container.mapMarks = new[] { Empty(t, "mark0"), Empty(t, "mark1", ViewWidth), Empty(t, "mark2", 2 * ViewWidth) };
        container.mapOptions = Enumerable.Repeat(new MapOption(true, true), 3).ToArray();
        (container.btnLeft, container.btnRight) = (left, right);
        // The opening hides the right arrow through this container, then shows it again when
        // control passes to the player.
        script.container = container;

        // Camp comes before the well because it creates the pail that BushAndWell takes as an
        // argument.
        var pail = Camp(t, script, record);
        Opening(t, script);
        var wilds = Empty(t, "loc2");
        BushAndWell(wilds.Transform, script, pail);
        Crates(wilds.Transform, script);
        // The bush, well and crates stay hidden until the opening's last step shows loc2 together
        // with the robot's loc1.
        wilds.SetActive(false);
        script.loc2 = wilds;
        Icons(script);

        DinoKit.IconButton(canvas, "btnPuzzleBack", "arrow-left", -510, 262, 84, Cream,
            () => script.si.LoadSceneAfterISAds(DinoScenes.Play));
        ModeFacade.SettingsButton(canvas, script.si);
        PlayScreenKit.DragLayer(canvas);
        ScriptInput.SlotResolver = PlayScreenKit.SlotObject;
        ScriptInput.FilledSlots = PlayScreenKit.FilledSlots;
    }

    /// <summary>
    /// The three part icons follow the order of DinoPuzzle54.PartSlots (b1, rr_6, r_10), so the
    /// bubble shows the part whose slot will appear. Both sandbags share one sprite.
    /// </summary>
    private static void Icons(DinoPuzzle54 p)
    {
        p.iconSprite_parts1 = Art.Get("dino/dino46/machine-b1", IconHeight);
        p.iconSprite_parts2 = Art.Get("dino/dino46/machine-rr6", IconHeight);
        p.iconSprite_parts3 = Art.Get("dino/dino46/machine-r10", IconHeight);
        p.iconSprite_oilTank = Art.Get(DinoArt.Folder + "oil-can", IconHeight);
        p.iconSprite_wood = Art.Get("wood", IconHeight);
        p.iconSprite_pail = Art.Get("bucket", IconHeight);
        p.iconSprite_sandback1 = p.iconSprite_sandback2 = Art.Get(DinoArt.Folder + "sandbag", IconHeight);
    }

    /// <summary>A dinosaur skeleton in the world, standing at (x, y) of its parent.</summary>
    private static SkeletonView Dino(Transform parent, string name, string skeleton, float x, float y, float scale, int order)
    {
        var o = Empty(parent, name, x, y);
        o.Transform.LocalScale = new Vector3(scale, scale, 1);
        var view = o.AddComponent<SkeletonView>();
        view.SortingOrder = order;
        // The view gets its skeleton data here, before callers choose a skin or start an animation
        // on it.
        if (SkeletonLibrary.Shared.TryLoad(skeleton) is { } data) view.Initialize(data);
        return view;
    }

    /// <summary>A speech bubble with an icon in it, both faded out until the script shows them.</summary>
    private static SpriteRenderer Bubble(Transform parent, string name, float x, float y)
    {
        var bubble = Sprite(parent, name, "shapes/bubble", x, y, height: 1.5f, order: 30);
        bubble.GetComponent<SpriteRenderer>()!.Color = Color.White.WithAlpha(0);
        // The icon must stay a direct child of the bubble: the script keeps only the icon's
        // renderer and finds the bubble through its parent to fade both together.
        var icon = Sprite(bubble.Transform, name + "Icon", "bucket", 0, 0.12f, height: 0.85f, order: 31);
        var sr = icon.GetComponent<SpriteRenderer>()!;
        sr.Color = Color.White.WithAlpha(0);
        return sr;
    }
}

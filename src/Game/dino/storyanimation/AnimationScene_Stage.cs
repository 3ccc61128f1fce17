/*
 * Builds the stage's backdrops, effects and cage from coloured shapes and sprites, and hands them
 * to AnimationManager, whose timeline switches them on and off. Only the night starts visible, as
 * it lies behind the start card; the rest is built inactive. Animation clips address their parts
 * by object name, so they take the name from the object itself. Order numbers set the layering,
 * with higher ones in front.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Rendering;
using Game.Dino.Scenes;
using Game.Kit;
using static Game.Kit.SceneKit;

namespace Game.Dino.StoryAnimation;

public static partial class AnimationScene
{
    /// <summary>The dinosaur's home at night: dark hills under the moon, its little house, the fence of the park.</summary>
    private static GameObject Night()
    {
        var root = Empty(null, "openingBg");
        var t = root.Transform;
        Block(t, "sky", "#1d2b4f", 0, 1, 20, 12, order: -40);
        JungleBackdrop.Oval(t, "moon", "#fff3c4", 6.2f, 3.4f, 1.5f, 1.5f, -38);
        // Stars keep clear of the moon and of the buttons in the corners.
        for (var i = 0; i < 6; i++) Sprite(t, "star" + i, "star", -6.4f + i * 2.3f, 3.9f - (i % 3) * 0.6f, height: 0.3f, order: -38);
        JungleBackdrop.Oval(t, "hill1", "#26456b", -5, -1.8f, 11, 5, -36);
        JungleBackdrop.Oval(t, "hill2", "#2d5479", 6, -2.2f, 12, 4.6f, -36);
        Block(t, "ground", "#244a3b", 0, -4, 20, 3, order: -30);
        Sprite(t, "house", "house-garden", -5.2f, -1.6f, height: 3.2f, order: -28);
        // Nine posts stand two units apart from x -8 to 8. Each spans y -3.2 to -2.0, so the rail
        // at -2.3 crosses them near the top.
        for (var i = 0; i < 9; i++) Block(t, "fence" + i, "#6b4a3a", -8 + i * 2, -2.6f, 0.18f, 1.2f, order: -27);
        Block(t, "fenceRail", "#6b4a3a", 0, -2.3f, 20, 0.14f, order: -27);
        Sprite(t, "palm", "tree-palm", 1.2f, -0.6f, height: 3.4f, order: -29).Tint("#3c6a5a");
        return root;
    }

    /// <summary>The road: one dinosaur background tile with speed streaks.</summary>
    private static GameObject Road()
    {
        var root = Empty(null, "RunBg");
        var tile = Sprite(root.Transform, "road", "dino/bg/dino46-bg2", 0, 0, order: -40);
        var width = tile.GetComponent<SpriteRenderer>()!.Sprite!.WorldSize.X;
        // One factor for both axes makes the tile 20 units wide without distorting it: a tile 10
        // wide is scaled by 2. A width of zero would divide by zero, so the scale is then left
        // alone.
        if (width > 0) tile.Transform.LocalScale = new Vector3(20 / width, 20 / width, 1);
        for (var i = 0; i < 4; i++)
            Sprite(root.Transform, "streak" + i, "dashing-away", -6 + i * 4.2f, -1.2f - (i % 2) * 1.6f, height: 0.9f, order: -20).Flipped();
        root.SetActive(false);
        return root;
    }

    private static void Effects(AnimationManager story)
    {
        var siren = Empty(null, "sirenEffect", 0, 3.9f);
        var red = JungleBackdrop.Oval(siren.Transform, "sirenRed", "#ff3b3b", -2.2f, 0, 2.4f, 1.0f, 20);
        var blue = JungleBackdrop.Oval(siren.Transform, "sirenBlue", "#3b8bff", 2.2f, 0, 2.4f, 1.0f, 20);
        Sprite(siren.Transform, "sirenLamp", "police-car", 0, -0.1f, height: 1.3f, order: 21);
        var blink = siren.AddComponent<Animator>();
        // The lamps fade in opposition: at 0.25 s red is down to 0.15 while blue is at 1. Both end
        // on their first value, so the loop repeats without a jump.
        blink.AddState("blink", new AnimationClip("blink", 0.5f, loop: true)
            .Alpha(red.Name, (0, 1f), (0.25f, 0.15f), (0.5f, 1f))
            .Alpha(blue.Name, (0, 0.15f), (0.25f, 1f), (0.5f, 0.15f)));
        siren.SetActive(false);
        story.sirenEffect = siren;
        story.exclamationEffect = Sprite(null, "exclamationEffect", "exclamation", 3.3f, -0.4f, height: 1.6f, order: 22, Shown.Inactive);
        // Placed beside the player, who stands at x 3.6 when it appears. The star is its child, so
        // switching the bubble switches both.
        var bubble = Sprite(null, "bubbleEffect", "speech-balloon", 5.6f, -0.6f, height: 1.8f, order: 22, Shown.Inactive);
        Sprite(bubble.Transform, "bubbleStar", "star-glowing", 0, 0.12f, height: 0.8f, order: 23);
        story.bubbleEffect = bubble;
    }

    /// <summary>
    /// The iron cage: it drops over the beaten dinosaur, and on "go" the chains from above shake it loose and fly it
    /// away (the dinosaur inside goes with it once it is made the cage's child).
    /// </summary>
    private static void Cage(AnimationManager story)
    {
        // The outer object fixes the place and the inner one moves, so the clips can treat zero as
        // standing on the ground. At x -1.5 the bars reach from about -4.3 to 1.3, around the
        // enemy that the hits pushed to -1.
        var effect = Empty(null, "ironbarEffect", EnemyX - 1.3f, GroundY);
        var cage = Empty(effect.Transform, "ironbar");
        for (var i = 0; i < 9; i++) Block(cage.Transform, "bar" + i, "#5d6b7a", -2.8f + i * 0.7f, 1.5f, 0.16f, 3.2f, order: 30);
        Block(cage.Transform, "roof", "#44505c", 0, 3.15f, 6.2f, 0.3f, order: 31);
        Block(cage.Transform, "floor", "#44505c", 0, -0.1f, 6.2f, 0.24f, order: 31);
        Sprite(cage.Transform, "chains", "chains", 0, 4.6f, height: 2.4f, order: 29);
        var animator = effect.AddComponent<Animator>();
        animator.AddState("drop", new AnimationClip("drop").Position(cage.Name, (0, new Vector3(0, 9, 0)), (0.35f, Vector3.Zero)));
        // Starts where "drop" ends, so the change does not jump. It shakes for 0.6 s, hangs
        // slightly raised at 1.5 s and is 12 units up by 3.5 s, a second before the story leaves
        // the scene.
        animator.AddState("go", new AnimationClip("go")
            .Position(cage.Name, (0, Vector3.Zero), (0.2f, new Vector3(0.15f, 0.1f, 0)), (0.4f, new Vector3(-0.15f, 0, 0)),
                (0.6f, new Vector3(0.1f, 0.15f, 0)), (1.5f, new Vector3(0, 0.3f, 0)), (3.5f, new Vector3(1.5f, 12, 0))));
        animator.AddTransition("drop", "go").OnTrigger("go");
        // Inactive until t0 + 9, so that the drop is not played before the enemy is beaten.
        effect.SetActive(false);
        story.ironbarEffect = animator;
        // The manager gets the moving inner object: an enemy parented to the outer one would stay
        // behind when the cage flies.
        story.ironbar = cage.Transform;
    }
}

using System.Numerics;
using Engine.Animation;
using Game.Kit;
using Game.Play;
using static Game.Kit.SceneKit;

namespace Game.Levels;

public static partial class Level3Scene
{
    /// <summary>
    /// The bird on the inner sill, with its animator: it bobs at rest, flaps when it flies ("fly"), pecks when
    /// it eats ("eat") and shakes its head at the wrong food ("no"). The clips turn the bird and show its small
    /// effect pictures; where it goes is the level's own doing.
    /// </summary>
    private static void Bird(Transform t, level3Handler h)
    {
        h.bird = Sprite(t, "bird", "bird", WindowX + 1.0f, WindowY - 1.4f, height: 1.1f, order: 9);
        h.bird.Box(new Vector2(1.0f, 1.0f)).Item(tap: Level3Events.TouchBird);
        Effect(h.bird, "flap", "dashing-away", 0.7f, 0.1f, 0.6f);
        Effect(h.bird, "crumbs", "sparkles", -0.65f, -0.3f, 0.5f);
        Effect(h.bird, "refuse", "cross", 0.1f, 0.85f, 0.55f);

        var anim = h.bird.AddComponent<Animator>();
        anim.AddState("idle", new AnimationClip("idle", 1.2f, loop: true)
            .Rotation("", (0f, 0f), (0.3f, 4f), (0.6f, 0f), (0.9f, -4f), (1.2f, 0f)));
        anim.AddState("fly", new AnimationClip("fly", 0.2f, loop: true)
            .Rotation("", (0f, -10f), (0.1f, 10f), (0.2f, -10f))
            .Active("flap", (0f, true)));
        anim.AddState("eat", new AnimationClip("eat", 1.6f)
            .Rotation("", (0f, 0f), (0.2f, 28f), (0.4f, 0f), (0.6f, 28f), (0.8f, 0f), (1.0f, 28f), (1.2f, 0f))
            .Active("crumbs", (0f, true)));
        anim.AddState("no", new AnimationClip("no", 1.0f)
            .Rotation("", (0f, 0f), (0.1f, -15f), (0.2f, 15f), (0.3f, -15f), (0.4f, 15f), (0.5f, 0f))
            .Active("refuse", (0f, true)));
        anim.Controller.DefaultState = "idle";
        foreach (var state in new[] { "fly", "eat", "no" })
            anim.AddTransition(AnimatorController.AnyState, state).OnTrigger(state);
    }

    /// <summary>A small picture beside the bird that its clips switch on.</summary>
    private static void Effect(GameObject bird, string name, string art, float x, float y, float height)
    {
        var effect = Sprite(bird.Transform, name, art, x, y, height, order: 10);
        effect.AddComponent<ShownWithParent>();
        effect.SetActive(false);
    }
}

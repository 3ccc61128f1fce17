using System.Numerics;
using Engine.Animation;
using Game.Kit;
using static Game.Kit.SceneKit;

namespace Game.Levels;

public static partial class Level7Scene
{
    private static float GirlY => Feet + GirlKit.Height / 2;

    /// <summary>
    /// The girl: walking in from the doorway (touching her there earns the slap), and on the puddle's spot her
    /// back as she looks at the floor, her praise, and her fall.
    /// </summary>
    private static void Girl(Transform t)
    {
        var walk = Sprite(t, "girlwalk", "girl-walking", DoorX, GirlY, height: GirlKit.Height, order: 10);
        walk.Box(new Vector2(1.6f, 3.4f)).Item(tap: Level7Events.TouchMe);
        GirlKit.Slaps(t, "girlslap", DoorX, GirlY, order: 12, hidden: true);

        var x = PuddleAt.X;
        GirlKit.Back(t, "girlback", x, GirlY, angry: false, active: true).Start(Shown.Hidden);
        var praise = Sprite(t, "girlpraise", "girl-ok", x, GirlY, height: GirlKit.Height, order: 10, Shown.Hidden);
        GirlKit.Piece(praise, "sparkles", "sparkles", 1.5f, 1.2f, 0.9f, 11);
        SlipDown(t, x);
        Sprite(t, "heart", "heart", x, -1.2f, height: 1.2f, order: 20, Shown.Hidden);
    }

    /// <summary>Her fall on the wet floor: at the trigger "slip" her feet go and she lands on her back, dizzy.</summary>
    private static void SlipDown(Transform t, float x)
    {
        var at = new Vector3(x, GirlY, 0);
        var slip = Sprite(t, "girlslipdown", "girl-running", x, GirlY, height: GirlKit.Height, order: 11, Shown.Hidden);
        GirlKit.Piece(slip, "dizzy", "dizzy", 0.9f, 1.6f, 0.8f, 12);
        GirlKit.Piece(slip, "splash", "sweat-drops", -1.1f, -1.2f, 0.8f, 12);
        var animator = slip.AddComponent<Animator>();
        animator.AddState("stand");
        var fall = new AnimationClip("slip")
            .Rotation("", (0f, 0f), (0.15f, 15f), (0.5f, -80f))
            .Position("", (0f, at), (0.15f, at + new Vector3(0, 0.3f, 0)), (0.5f, at + new Vector3(0.4f, -1.0f, 0)));
        animator.AddState("slip", fall);
        animator.AddTransition("stand", "slip").OnTrigger("slip");
    }
}

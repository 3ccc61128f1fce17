using Game.Kit;
using static Game.Kit.GirlKit;
using static Game.Kit.SceneKit;

namespace Game.Levels;

public static partial class Level18Scene
{
    /// <summary>Where she comes back to once the rug is safe, and stands relieved.</summary>
    private const float BackX = -0.4f;
    private const float StandY = Floor + 1.7f;

    /// <summary>The girl: kneeling by the fire, knocked back by the flare-up, running, back, and relieved.</summary>
    private static void Girl(Transform t)
    {
        var play = Pose(t, "girlplayfire", "girl-kneeling-right", -0.6f, Floor + 1.25f, height: 2.8f);
        Piece(play, "stick", "candle", 1.05f, 0.1f, 0.6f, 11);

        // Knocked back: the same kneeling figure thrown away from the hearth, sweating with fright.
        var fallback = Pose(t, "girlfallback", "girl-kneeling-right", -0.9f, StandY - 1f, height: 2.8f).Start(Shown.Hidden);
        fallback.Transform.LocalRotation = 22f;
        Piece(fallback, "fright", "sweat-drops", 0.8f, 1.1f, 0.7f, 11);
        fallback.Item(tap: Level18Events.TellLeave);

        // Running is drawn facing right and flipped to run away; it waits out of sight until she gets up.
        Pose(t, "girlrun", "girl-running-right", -30f, StandY, height: 3.4f).Flipped();

        Pose(t, "girlback", "girl-standing", BackX, StandY, height: 3.4f).Start(Shown.Hidden);
        var release = Pose(t, "girlrelease", "girl-ok", BackX, StandY, height: 3.4f).Start(Shown.Hidden);
        Piece(release, "relief", "sparkles", 1.2f, 1.2f, 0.8f, 11);

        Sprite(t, "heart", "heart", BackX, StandY + 2.1f, height: 1.2f, order: 20, Shown.Hidden);
    }
}

using Game.Kit;
using static Game.Kit.GirlKit;
using static Game.Kit.SceneKit;

namespace Game.Levels;

public static partial class Level19Scene
{
    private const float GirlX = -0.6f;
    private const float StandY = Floor + 1.75f;

    /// <summary>The girl trapped in the cellar: standing, cowering, running, at the hole, angry, and crawling out.</summary>
    private static void Girl(Transform t, level19Handler script)
    {
        script.girlNormal = Pose(t, "girlNormal", "girl-sad", GirlX, StandY, height: 3.4f);
        script.girlScareDown = Pose(t, "girlScareDown", "girl-kneeling", GirlX, StandY - 0.3f, height: 2.8f).Start(Shown.Hidden);
        Piece(script.girlScareDown, "fright", "sweat-drops", 0.7f, 1.0f, 0.6f, 11);
        script.girlrun = Pose(t, "girlrun", "girl-running-right", GirlX, StandY, height: 3.4f).Start(Shown.Hidden);
        script.girlback = Back(t, "girlback", GirlX, StandY, angry: false, active: true).Start(Shown.Hidden);
        script.girlcallout = Pose(t, "girlcallout", "girl-angry", GirlX, StandY, height: 3.4f).Start(Shown.Hidden);
        Piece(script.girlcallout, "anger", "anger", 0.9f, 1.2f, 0.8f, 11);

        // Crawling into the hole: three poses shown one at a time, each smaller as she goes in.
        var couches = Empty(t, "girlcouches");
        script.girlcouches = couches;
        for (var n = 0; n < 3; n++)
            Pose(couches.Transform, "girlcouch" + n, "girl-kneeling", GirlX, StandY, height: 2.4f, active: false);

        Sprite(t, "heart", "heart", 0, 1.5f, height: 1.2f, order: 31, Shown.Hidden);
    }
}

using Game.Kit;
using static Game.Kit.SceneKit;

namespace Game.Levels;

public static partial class Level1Scene
{
    /// <summary>
    /// The girl in all her poses of this level, and her thought bubble. The bubble belongs to the searching
    /// pose, so it is never seen over another pose of hers.
    /// </summary>
    private static void Girl(Transform t, level1Handler h)
    {
        h.girlSearch = GirlKit.Pose(t, "girlSearch", "girl-shrugging", GirlX, GirlY);
        h.girlSearch.Box(new System.Numerics.Vector2(2.8f, 3.4f)).Item(tap: Level1Events.TouchMe);
        h.bubble = Bubble(h.girlSearch.Transform);
        h.girlHappy = GirlKit.Pose(t, "girlHappy", "girl-ok", GirlX, GirlY, active: false);
        GirlKit.Piece(h.girlHappy, "hearts", "hearts-two", 1.5f, 1.3f, 1.0f, 11);
        h.girlUnHappy = GirlKit.Unhappy(t, GirlX, GirlY);
        (h.girlSlap1, h.girlSlap2) = GirlKit.Slaps(t, "girlSlap", GirlX, GirlY);
        h.girlRun = GirlKit.Pose(t, "girlRun", "girl-running", GirlX, GirlY - 0.1f, order: 12, active: false);
        (h.girlBack, h.girlBackAngry) = GirlKit.Backs(t, "girlBack", PictureX, GirlY);
    }

    /// <summary>Her thought bubble, drawn at twice the size it is shown at; its pictures in the order phone, lipstick, lace.</summary>
    private static GameObject Bubble(Transform girl)
    {
        var bubble = Sprite(girl, "bubble", "thought-balloon", 2.6f, 2.5f, height: 4.4f, order: 14);
        bubble.Transform.LocalScale = new System.Numerics.Vector3(0.5f, 0.5f, 1);
        foreach (var (name, art) in new[] { ("wantCell", "phone"), ("wantLip", "lipstick"), ("wantLace", "ribbon") })
            Sprite(bubble.Transform, name, art, 0.15f, 0.35f, height: 2.0f, order: 15).Tint("#ffffff00");
        bubble.SetActive(false);
        return bubble;
    }
}

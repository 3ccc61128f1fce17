using System.Numerics;
using Engine.Rendering;
using Game.Kit;
using static Game.Kit.SceneKit;

namespace Game.Levels;

public static partial class Level14Scene
{
    private const float GirlX = -0.7f, GirlFeet = -2.75f;
    private static readonly Vector2 BedAt = new(6.4f, -0.75f);
    /// <summary>Where her feet go lying in bed: at its foot, so that her head rests on the pillow.</summary>
    private static readonly Vector2 InBedFeet = new(7.85f, -1.3f);
    private static readonly Vector2 BasketAt = new(4.0f, -2.75f);

    /// <summary>
    /// The girl in each of her poses, all present from the start and shown one at a time; returns her casual pose
    /// (where the clothes are dropped) and the spot on the bundled-up pose that takes the hot-water bag.
    /// </summary>
    private static (GameObject girl, GameObject bagSpot) Girl(Transform t)
    {
        var casual = Pose(t, "girlCasualCough1", "girl-sad", 3.4f, Shown.Visible);
        Cough(casual);
        casual.Box(new Vector2(2.4f, 3.2f)).Item(tap: Level14Events.TouchMe);

        Cough(InBed(t, "girlsleepcough1"));
        Piece(InBed(t, "girlsleepunhappy"), "sleepAnger", "anger", -0.6f, 1.2f, 0.7f);

        Piece(Pose(t, "girlbikini", "girl-ok", 3.3f), "bikiniTop", "bra", 0, -1.0f, 0.9f);
        var surprise = Pose(t, "girlbikinisurpise", "girl-no", 3.4f);
        Piece(surprise, "bikiniTop2", "bra", 0, -1.15f, 0.8f);
        Piece(surprise, "freezing", "face-cold", 1.3f, 1.2f, 0.8f);

        var sweat = Pose(t, "girlsweatcough", "girl-sad", 3.4f);
        Bundled(sweat);
        Cough(sweat);
        var happy = Pose(t, "girlsweathappy", "girl-ok", 3.3f);
        Bundled(happy);
        Piece(happy, "cosy", "sparkles", 1.4f, 1.2f, 0.7f);
        var unhappy = Pose(t, "girlsweatunhappy", "girl-angry", 3.4f);
        Bundled(unhappy);
        Piece(unhappy, "tooHot", "face-hot", 1.3f, 1.2f, 0.8f);

        GirlKit.Slaps(t, "girlslap", GirlX, GirlFeet + 1.8f, order: 12, hidden: true);

        var spot = Empty(t, "hotbagMask", GirlX, GirlFeet + 1.3f).Box(new Vector2(2.4f, 2.6f));
        Sprite(t, "hotbagPlaced", "shapes/hotbag", GirlX + 0.85f, GirlFeet + 0.55f, height: 1.0f, order: 15, Shown.Hidden);

        Sprite(t, "heart", "heart", GirlX, GirlFeet + 4.1f, height: 1.2f, order: 20, Shown.Hidden);
        return (casual, spot);
    }

    /// <summary>A standing pose on her spot; the pictures frame her differently, so heights vary.</summary>
    private static GameObject Pose(Transform t, string name, string art, float h, Shown shown = Shown.Hidden) =>
        Sprite(t, name, art, GirlX, GirlFeet + h / 2, height: h, order: 10, shown);

    /// <summary>Lying in her bed, head on the pillow.</summary>
    private static GameObject InBed(Transform t, string name) =>
        Sprite(t, name, "girl-sleeping", InBedFeet.X, InBedFeet.Y + 1.75f, height: 3.5f, order: 10, Shown.Hidden);

    /// <summary>Wrapped in the scarf and sweating.</summary>
    private static void Bundled(GameObject pose)
    {
        Piece(pose, pose.Name + "Scarf", "scarf", 0.15f, -0.95f, 1.1f);
        Piece(pose, pose.Name + "Sweat", "sweat-drops", -1.1f, 1.1f, 0.6f);
    }

    /// <summary>The little puff of a cough beside her mouth.</summary>
    private static void Cough(GameObject pose) =>
        Piece(pose, pose.Name + "Cough", "dashing-away", 0.9f, 0.1f, 0.4f).Flipped();

    private static GameObject Piece(GameObject pose, string name, string art, float x, float y, float h) =>
        GirlKit.Piece(pose, name, art, x, y, h, pose.GetComponent<SpriteRenderer>()!.SortingOrder + 1);
}

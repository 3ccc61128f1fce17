/*
 * Builds a bedroom backdrop as children of the object it is given. The plain shapes each get a
 * ShownWithParent with FollowAlpha on, tying them to the room's fade, while the pictures go
 * through Piece. Draw orders all count up from one base.
 */
using Game.Play;
using static Game.Kit.SceneKit;

namespace Game.Levels;

public static partial class Level20Scene
{
    /// <summary>Her room on a sunny morning, drawn in pieces that fade in with the room.</summary>
    private static void MorningRoom(GameObject room)
    {
        // Laid out around the view's middle; the room itself hangs at the spot's height.
        const float y = -SpotY;
        // The highest order used below is back + 3, for the bear, which is Front - 1, so the whole
        // room stays under Front.
        const int back = Front - 4;
        // Centred at y - 3.9 and 4.2 high, its top edge is y - 1.8, where the skirting is centred
        // to cover the seam.
        var floor = Rounded(room.Transform, "morningFloor", "#e4b98c", 0, y - 3.9f, ViewWidth + 2, 4.2f, 0.01f, back);
        floor.AddComponent<ShownWithParent>().FollowAlpha = true;
        var skirting = Rounded(room.Transform, "morningSkirting", "#c98d5a", 0, y - 1.8f, ViewWidth + 2, 0.16f, 0.01f, back + 1);
        skirting.AddComponent<ShownWithParent>().FollowAlpha = true;
        var window = Rounded(room.Transform, "morningWindow", "#bfe6ff", -4.6f, y + 1.3f, 3.6f, 3.0f, 0.2f, back);
        window.AddComponent<ShownWithParent>().FollowAlpha = true;
        Piece(room, "morningSun", "sun", -5.2f, y + 1.8f, 1.4f, back + 1);
        Piece(room, "morningCloud", "cloud", -3.8f, y + 0.6f, 0.9f, back + 1);
        // Ordered above the sun and cloud, so the bar crosses in front of them.
        var frame = Rounded(room.Transform, "morningFrame", "#f1e4cf", -4.6f, y + 1.3f, 0.16f, 3.0f, 0.05f, back + 2);
        frame.AddComponent<ShownWithParent>().FollowAlpha = true;
        Piece(room, "morningBed", "bed", 5.0f, y + -1.6f, 2.6f, back + 2);
        Piece(room, "morningBear", "teddy-bear", 6.3f, y + -1.1f, 0.9f, back + 3);
        Piece(room, "morningClock", "clock", 3.3f, y + 2.4f, 0.9f, back + 1);
        Piece(room, "morningPlant", "potted-plant", -7.6f, y + -1.5f, 1.4f, back + 2);
        Piece(room, "morningPicture", "framed-picture", 0.6f, y + 2.6f, 1.2f, back + 1);
        var rug = Rounded(room.Transform, "morningRug", "#f2c7b8", 0, y - 3.4f, 6.0f, 0.6f, 0.3f, back + 1);
        rug.AddComponent<ShownWithParent>().FollowAlpha = true;
    }
}

using Engine;
using static Game.Scenes.Kit.UiKit;

namespace Game.Scenes;

public static partial class StartCutScene
{
    /// <summary>The prankster wakes up grinning in his sunny room.</summary>
    private static void Morning(Transform pic)
    {
        Piece(pic, "window", "shapes/window", 110, 60, 110);
        Piece(pic, "sun", "sun", 126, 80, 50);
        Piece(pic, "bed", "bed", -40, -70, 190);
        Piece(pic, "prankster", "face-grinning", -66, -34, 80);
        Piece(pic, "clock", "clock", 120, -80, 60);
        Bubble(pic, "bubble", -62, 80, 210);
    }

    /// <summary>A moving van and boxes at the house next door.</summary>
    private static void MovingIn(Transform pic)
    {
        // The house stands low on the right, so the bubble in the top left corner leaves its roof in view.
        Piece(pic, "house", "house", 100, -38, 130);
        Piece(pic, "van", "car", -90, -90, 110);
        Piece(pic, "box1", "package", 20, -105, 56);
        Piece(pic, "box2", "package", 70, -112, 44);
        Piece(pic, "peek", "eyes", -135, -12, 54);
        Bubble(pic, "bubble", -70, 84, 200);
    }

    /// <summary>The new girl next door, seen over the fence.</summary>
    private static void Neighbour(Transform pic)
    {
        Piece(pic, "tree", "tree", 130, -20, 140);
        Piece(pic, "girl", "girl-standing", 40, -60, 150);
        Piece(pic, "flowers", "tulip", -120, -106, 48);
        Piece(pic, "lens", "magnifying-glass", -118, -24, 60);
        Bubble(pic, "bubble", -62, 86, 210);
    }

    /// <summary>She rings at his door and says hello.</summary>
    private static void Hello(Transform pic)
    {
        Piece(pic, "door", "shapes/door", -160, -20, 230);
        Piece(pic, "girl", "girl-waving", 0, -40, 200);
        // Sparkles over her head on the side away from the bubble, above her waving hand.
        var head = GirlPicture.HeadAt(0, -40, 200);
        Piece(pic, "hearts", "sparkles", head.X - 62, head.Y + 40, 52);
        Piece(pic, "gift", "gift", 96, -110, 60);
        Bubble(pic, "bubble", 152, 66, 226);
    }

    /// <summary>The prankster's grin and his box of tricks: two bubbles.</summary>
    private static void Mischief(Transform pic)
    {
        // He grins on the left; his two lines come one under the other on the right, the second lower and
        // further out, neither over the other.
        Piece(pic, "prankster", "face-smirking", -175, -30, 150);
        Piece(pic, "tricks", "toolbox", -60, -100, 76);
        Piece(pic, "popper", "party-popper", 8, -104, 60);
        Piece(pic, "spark", "sparkles", -150, 75, 50);
        Bubble(pic, "bubble0", 20, 78, 220);
        Bubble(pic, "bubble1", 150, -68, 210);
    }

    /// <summary>The door bell that rings and drifts off over the first pictures.</summary>
    private static void DoorBell(Transform t)
    {
        var bell = UiKit.Picture(t, "dingdong", "bellhop-bell", -180, 270, 80);
        bell.Enabled = false;
        var notes = UiKit.Picture(bell.Transform, "notes", "musical-notes", 56, 20, 46);
        notes.GameObject.AddComponent<FadesWithPicture>().picture = bell;
        notes.GameObject.AddComponent<ShownWithImage>().image = bell;
    }
}

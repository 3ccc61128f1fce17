using Engine;
using static Game.Scenes.Kit.UiKit;

namespace Game.Scenes;

public static partial class StartCutScene
{
    /// <summary>The prankster wakes up grinning in his sunny room.</summary>
    private static void Morning(Transform pic)
    {
        Piece(pic, "window", "shapes/window", 100, 62, 120);
        Piece(pic, "sun", "sun", 118, 82, 56);
        Piece(pic, "bed", "bed", -40, -70, 190);
        Piece(pic, "prankster", "face-grinning", -66, -30, 80);
        Piece(pic, "clock", "clock", 120, -80, 60);
        Bubble(pic, "bubble", -40, 72, 240);
    }

    /// <summary>A moving van and boxes at the house next door.</summary>
    private static void MovingIn(Transform pic)
    {
        Piece(pic, "house", "house", 70, -10, 170);
        Piece(pic, "van", "car", -90, -90, 110);
        Piece(pic, "box1", "package", 20, -105, 56);
        Piece(pic, "box2", "package", 70, -112, 44);
        Piece(pic, "peek", "eyes", -130, 14, 54);
        Bubble(pic, "bubble", -44, 72, 240);
    }

    /// <summary>The new girl next door, seen over the fence.</summary>
    private static void Neighbour(Transform pic)
    {
        Piece(pic, "tree", "tree", 120, -30, 150);
        Piece(pic, "girl", "girl-standing", 10, -46, 170);
        Piece(pic, "flowers", "tulip", -120, -106, 48);
        Piece(pic, "lens", "magnifying-glass", -124, 6, 64);
        Bubble(pic, "bubble", -30, 72, 240);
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
        Bubble(pic, "bubble", 150, 62, 250);
    }

    /// <summary>The prankster's grin and his box of tricks: two bubbles.</summary>
    private static void Mischief(Transform pic)
    {
        Piece(pic, "prankster", "face-smirking", -150, -40, 150);
        Piece(pic, "tricks", "toolbox", -40, -104, 80);
        Piece(pic, "popper", "party-popper", 40, -104, 64);
        Piece(pic, "spark", "sparkles", -80, 50, 56);
        Bubble(pic, "bubble0", 40, 74, 240);
        Bubble(pic, "bubble1", 128, -50, 230);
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

using Game.Kit;

namespace Game.Menus.Cutscenes;

public static partial class StartCutScene
{
    /// <summary>Where the people of a picture stand: a little above its lower edge.</summary>
    private const float Floor = -128;

    /// <summary>The prankster wakes up grinning in his sunny room, sitting on the edge of his bed.</summary>
    private static void Morning(Transform pic)
    {
        Piece(pic, "window", "shapes/window", 110, 60, 110);
        Piece(pic, "sun", "sun", 126, 80, 50);
        Piece(pic, "bed", "bed", -60, -70, 190);
        Piece(pic, "clock", "clock", 130, -86, 56);
        Prankster(pic, "prankster", "sit", "grin", 0, Floor, 150);
        Bubble(pic, "bubble", -62, 80, 210);
    }

    /// <summary>A moving van and boxes at the house next door, and the prankster spotting them.</summary>
    private static void MovingIn(Transform pic)
    {
        // The house stands low on the right, so the bubble in the top left corner leaves its roof in view.
        Piece(pic, "house", "house", 100, -38, 130);
        Piece(pic, "van", "car", -30, -92, 100);
        Piece(pic, "box1", "package", 34, -108, 50);
        Piece(pic, "box2", "package", 74, -114, 40);
        Prankster(pic, "prankster", "point", "surprised", -128, Floor, 145, flip: true);
        Bubble(pic, "bubble", -70, 84, 200);
    }

    /// <summary>The new girl next door, and the prankster eyeing her through his magnifying glass.</summary>
    private static void Neighbour(Transform pic)
    {
        Piece(pic, "tree", "tree", 130, -20, 140);
        Piece(pic, "flowers", "tulip", -30, -112, 40);
        Person(pic, "girl", new GirlLook("stand", "calm"), 50, Floor, 140);
        Prankster(pic, "prankster", "hold", "grin", -118, Floor, 140, prop: "lens");
        Bubble(pic, "bubble", -62, 86, 210);
    }

    /// <summary>She rings at his door and says hello.</summary>
    private static void Hello(Transform pic)
    {
        Piece(pic, "door", "shapes/door", -160, -20, 230);
        Person(pic, "girl", new GirlLook("wave", "happy"), 0, -140, 200);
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
        Prankster(pic, "prankster", "hands-hips", "grin", -170, -136, 220);
        Piece(pic, "tricks", "toolbox", -60, -100, 76);
        Piece(pic, "popper", "party-popper", 8, -104, 60);
        Piece(pic, "spark", "sparkles", -246, 96, 44);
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

using Engine.Assets;
using Engine.Rendering;
using Game.Kit;
using Game.Play;
using static Game.Kit.SceneKit;

namespace Game.Menus.Start;

public static partial class MainMenuScene
{
    /// <summary>Where the girl's sofa stands; her walk leaves and comes back in on the left.</summary>
    public const float SofaX = -4.6f, FloorY = -1.55f;

    private static void Room()
    {
        var room = Empty(null, "room").Transform;
        Block(room, "wall", "#ffd9e3", 0, 1.2f, 20, 8, order: -20);
        Block(room, "wallStripe", "#ffc7d6", 0, -1.0f, 20, 0.35f, order: -19);
        Block(room, "floor", "#f2c79b", 0, -4.0f, 20, 3.6f, order: -18);
        Block(room, "floorEdge", "#e0ad7f", 0, -2.25f, 20, 0.18f, order: -17);
        Oval(room, "rug", "#ffb3c6", 0.4f, -3.35f, 6.2f, 1.1f, order: -16);
        Oval(room, "rugInner", "#ffd0dc", 0.4f, -3.35f, 5.0f, 0.7f, order: -15);
        Sprite(room, "window", "shapes/window", -6.2f, 0.9f, height: 3.0f, order: -15);
        Sprite(room, "sunOutside", "sun", -5.6f, 1.5f, height: 0.8f, order: -14);
        Sprite(room, "frame", "framed-picture", 1.1f, 0.9f, height: 1.2f, order: -15);
        Sprite(room, "shelf", "shapes/shelf", -2.2f, 0.2f, height: 0.6f, order: -15);
        Sprite(room, "books", "books", -2.8f, 0.7f, height: 0.7f, order: -14);
        Sprite(room, "teddy", "teddy-bear", -1.6f, 0.75f, height: 0.8f, order: -14);
        Sprite(room, "plant", "potted-plant", -8.1f, -2.1f, height: 1.6f, order: -6);
        Sprite(room, "sofa", "sofa", SofaX, -1.9f, height: 3.0f, order: -8);
        Sprite(room, "cat", "cat", 7.4f, -2.9f, height: 1.1f, order: -5);
        Sprite(room, "ball", "ball", -1.9f, -3.6f, height: 0.6f, order: -5);
    }

    private static void Oval(Transform parent, string name, string color, float x, float y, float width, float height, int order)
    {
        var o = Empty(parent, name, x, y);
        o.Transform.LocalScale = new System.Numerics.Vector3(width, height, 1);
        var sr = o.AddComponent<SpriteRenderer>();
        sr.Sprite = Art.Circle(Color.FromHex(color), 1f);
        sr.SortingOrder = order;
    }

    /// <summary>
    /// Her five figures (only the front-facing seated one drawn at first) and the walk's markers. The wave is
    /// her standing figure with a waving hand, drawn and hidden as one.
    /// </summary>
    private static void Girl()
    {
        var girl = Empty(null, "StartMenuScene");
        var t = girl.Transform;
        var sitting = Sprite(t, "girlsitfront", "girl-sitting", SofaX + 0.1f, FloorY - 0.2f, height: 2.2f, order: 2);
        // On the sofa she swings her feet, looks about and now and then waves: the menu's own loop.
        GirlFigure.Of(sitting)?.Play("menu-sit");
        Sprite(t, "girlsitside", "girl-kneeling-right", SofaX, FloorY - 0.15f, height: 2.3f, order: 2, Shown.Hidden);
        Sprite(t, "girlwalk", "girl-walking-right", SofaX, FloorY - 0.3f, height: 3.1f, order: 3, Shown.Hidden);
        Sprite(t, "girlstandease", "girl-standing", 0, FloorY - 0.3f, height: 3.1f, order: 3, Shown.Hidden);
        var hello = Sprite(t, "girlhello", "girl-standing", 0, FloorY - 0.3f, height: 3.1f, order: 3, Shown.Hidden);
        var hand = Sprite(hello.Transform, "wave", "hand-waving", 0.62f, 1.0f, height: 0.95f, order: 4, Shown.Hidden);
        hand.AddComponent<ShownWithParent>();
        hand.AddComponent<Waving>();
        // Her own hand waves now; the old picture of a hand stays only as the wave's unseen marker.
        if (GirlFigure.Of(hello) is { } figure)
        {
            figure.Play("wave");
            figure.Face("happy");
            hand.GetComponent<SpriteRenderer>()!.Color = Color.Clear;
        }
        // Her walk keeps to the room's left half, clear of the Play and dinosaur buttons: out to her stop in the
        // middle, then off by the window's side, and back in from there to her sofa.
        Empty(t, "pos0", -10.5f, FloorY);
        Empty(t, "pos1", 0.4f, FloorY);
        Empty(t, "pos2", -10.5f, FloorY);
        girl.AddComponent<StartMenuScene>();
    }
}

/*
 * Lays out the main menu's picture in two separate roots. Room puts the backdrop and furniture
 * under "room", while Girl puts her poses and three empty position markers under "StartMenuScene",
 * the object that also receives the StartMenuScene component. SofaX places both the sofa and her
 * sitting and walking figures, so changing it moves them together.
 */
using Engine;
using static Game.SceneKit;

namespace Game;

public static partial class MainMenuScene
{
    /// <summary>Where the girl's sofa stands; her walk leaves to the right and comes back in from the left.</summary>
    public const float SofaX = -4.6f, FloorY = -1.55f;

    /// <summary>
    /// The order values stack the room from the wall at -20 up to the cat at -5, all below the 2
    /// and 3 of her figures. Anything added to the room must stay under 2 to remain behind her.
    /// </summary>
    private static void Room()
    {
        var room = Empty(null, "room").Transform;
        Block(room, "wall", "#ffd9e3", 0, 1.2f, 20, 8, order: -20);
        Block(room, "wallStripe", "#ffc7d6", 0, -1.0f, 20, 0.35f, order: -19);
        // The floor's top is at -4.0 + 1.8 = -2.2, while the wall reaches down to 1.2 - 4 = -2.8,
        // so they overlap and leave no gap.
        Block(room, "floor", "#f2c79b", 0, -4.0f, 20, 3.6f, order: -18);
        Block(room, "floorEdge", "#e0ad7f", 0, -2.25f, 20, 0.18f, order: -17);
        Rounded(room, "rug", "#ffb0c4", 0.2f, -3.4f, 7.5f, 1.1f, 0.55f, order: -16);
        Sprite(room, "window", "shapes/window", -0.4f, 1.6f, height: 3.3f, order: -15);
        Sprite(room, "sunOutside", "sun", 0.3f, 2.3f, height: 0.9f, order: -14);
        Sprite(room, "shelf", "shapes/shelf", 5.6f, 1.2f, height: 0.7f, order: -15);
        Sprite(room, "books", "books", 5.0f, 1.75f, height: 0.8f, order: -14);
        Sprite(room, "teddy", "teddy-bear", 6.2f, 1.8f, height: 0.9f, order: -14);
        Sprite(room, "frame", "framed-picture", -6.9f, 2.0f, height: 1.3f, order: -15);
        Sprite(room, "plant", "potted-plant", -7.6f, -2.1f, height: 1.8f, order: -6);
        Sprite(room, "sofa", "sofa", SofaX, -2.0f, height: 2.6f, order: -8);
        Sprite(room, "lamp", "light-bulb", 3.4f, 3.9f, height: 0.7f, order: -14);
        Sprite(room, "cat", "cat", 7.1f, -2.9f, height: 1.2f, order: -5);
    }

    /// <summary>Her five figures at the sofa (only the front-facing one drawn at first) and the walk's markers.</summary>
    private static void Girl()
    {
        var girl = Empty(null, "StartMenuScene");
        var t = girl.Transform;
        Sprite(t, "girlsitfront", "girl", SofaX, FloorY - 0.1f, height: 2.6f, order: 2);
        Sprite(t, "girlsitside", "girl-sitting", SofaX, FloorY, height: 2.7f, order: 2, Shown.Hidden);
        Sprite(t, "girlwalk", "girl-walking-right", SofaX, FloorY - 0.2f, height: 3.0f, order: 3, Shown.Hidden);
        Sprite(t, "girlstandease", "girl-standing", 0, FloorY - 0.2f, height: 3.0f, order: 3, Shown.Hidden);
        Sprite(t, "girlhello", "girl-waving", 0, FloorY - 0.2f, height: 3.0f, order: 3, Shown.Hidden);
        // The wall is 20 wide, from -10 to 10, so the outer markers at -10.5 and 10.5 lie just
        // past its edges.
        Empty(t, "pos0", -10.5f, FloorY);
        Empty(t, "pos1", -0.6f, FloorY);
        Empty(t, "pos2", 10.5f, FloorY);
        // Added last, once every figure and marker it shares the object with exists.
        girl.AddComponent<StartMenuScene>();
    }
}

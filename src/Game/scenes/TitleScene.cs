/*
 * Builds a still title screen from world-space sprites and text, with no canvas, buttons or way
 * onward. Build sets up the camera, then calls Picture for each piece of the room and Label for
 * the two lines of text. Both helpers are private to this class and differ from those of the same
 * name in UiKit.
 */
using System.Numerics;
using Engine;

namespace Game;

/// <summary>A simple title screen, standing in until the start menu is built: the girl at home, and the game's name.</summary>
public static class TitleScene
{
    public static void Build()
    {
        new GameObject("Main Camera").AddComponent<Camera>().BackgroundColor = Color.FromHex("#ffd9e3");
        // The last two numbers are height and draw order. The room at -10 lies behind everything;
        // the sofa at 0, the girl at 2 and the cat at 3 overlap in that order.
        Picture("room", "shapes/room", 0, 0, 10, -10);
        Picture("window", "shapes/window", -5.2f, 1.4f, 3.4f, -5);
        Picture("door", "shapes/door", 6.3f, 0.2f, 5f, -5);
        Picture("shelf", "shapes/shelf", -0.2f, 0.5f, 0.8f, -4);
        Picture("plant", "potted-plant", -1.4f, 1.25f, 0.9f, -3);
        Picture("books", "books", 0.9f, 1.15f, 0.7f, -3);
        Picture("sofa", "sofa", 2.4f, -2.2f, 3.2f, 0);
        Picture("girl", "girl-waving", -1.8f, -2.1f, 3.4f, 2);
        Picture("cat", "cat", 0.6f, -3.2f, 1.3f, 3);
        Picture("balloon", "balloon", -6.6f, -1.6f, 1.6f, 1);
        Label("title", LittlePranksterGame.Title, 0, 2.85f, 0.95f, "#8c3b4a");
        Label("subtitle", "小小捣蛋鬼 · 恶作剧大冒险", 0, 2.0f, 0.5f, "#a8563c");
    }

    private static void Picture(string name, string art, float x, float y, float height, int order)
    {
        var o = new GameObject(name);
        o.Transform.LocalPosition = new Vector3(x, y, 0);
        var r = o.AddComponent<SpriteRenderer>();
        // The height goes into the sprite request, so the object's scale is left alone.
        r.Sprite = Art.Get(art, height);
        r.SortingOrder = order;
    }

    private static void Label(string name, string text, float x, float y, float size, string color)
    {
        var o = new GameObject(name);
        o.Transform.LocalPosition = new Vector3(x, y, 0);
        var t = o.AddComponent<TextRenderer>();
        t.Text = text;
        t.Size = size;
        t.Color = Color.FromHex(color);
        // Above the highest picture order, 3, so the text is not covered.
        t.SortingOrder = 10;
    }
}

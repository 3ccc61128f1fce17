using Engine.Physics;
using Game.Kit;
using Game.Play;
using static Game.Kit.GirlKit;
using static Game.Kit.InteractionKit;
using static Game.Kit.SceneKit;

namespace Game.Levels;

public static partial class Level9Scene
{
    /// <summary>Walkers start hidden behind the wall left of the window.</summary>
    private const float WalkStartX = WindowLeft - 1.6f, WalkerY = 0.75f;

    /// <summary>The street seen through the window, and the two passers-by waiting off to its left.</summary>
    private static void Street(Transform t)
    {
        Block(t, "sky", "#bfe4f7", WindowX, 1.0f, 6.6f, 3.4f);
        Rounded(t, "houseOpposite1", "#f2c7b8", WindowX - 1.8f, 1.2f, 2.2f, 2.6f, 0.1f, order: 1);
        Rounded(t, "houseOpposite2", "#c7e6df", WindowX + 1.4f, 1.5f, 2.6f, 3.2f, 0.1f, order: 1);
        Sprite(t, "streetTree", "tree", WindowX + 3.0f, 0.9f, height: 2.4f, order: 1);
        Sprite(t, "streetCloud", "cloud", WindowX - 0.4f, 2.2f, height: 0.7f, order: 1);
        Block(t, "pavement", "#b8b1a6", WindowX, -0.25f, 6.6f, 0.8f, order: 1);

        var loli = Empty(t, "loliContainer", WalkStartX, WalkerY);
        Walker(loli.Transform, "loliside", new GirlLook("walk", "calm", Rig: GirlLook.Boy), "passer", Shown.Visible);
        var face = Walker(loli.Transform, "loliface", new GirlLook("stand", "surprised", Rig: GirlLook.Boy), "passer", Shown.Hidden);
        Piece(face, "puzzled", "question", 0.75f, 0.55f, 0.55f, 4);

        var man = Empty(t, "manContainer", WalkStartX, WalkerY);
        var bald = Walker(man.Transform, "mansidebuld", new GirlLook("walk", "bald-calm", Rig: GirlLook.Man), "neighbour", Shown.Visible);
        Walker(man.Transform, "manside", new GirlLook("walk", "calm", Rig: GirlLook.Man), "neighbour", Shown.Hidden);
        var trying = Walker(man.Transform, "manFace", new GirlLook("stand", "bald-surprised", Rig: GirlLook.Man), "neighbour", Shown.Hidden);
        Piece(trying, "hairHeld", "shapes/hair", 0, 0.85f, 0.45f, 4);
        var give = Walker(man.Transform, "mangive",
            new GirlLook("hold", "happy", Prop: "coin", Rig: GirlLook.Man), "neighbour", Shown.Hidden);
        Piece(give, "coinHeld", "coin", 0.75f, -0.3f, 0.45f, 4);
        Piece(give, "grin", "sparkles", -0.7f, 0.5f, 0.45f, 4);
    }

    /// <summary>A passer-by at the window, drawn whole in the girl's style; the wall under the sill hides the rest.</summary>
    private static GameObject Walker(Transform container, string name, GirlLook look, string outfit, Shown shown)
    {
        var head = Bust(container, name, look, outfit, new System.Numerics.Vector2(1.4f, 1.35f), order: 3, shown);
        // The hair is handed over anywhere on the walker, shirt included.
        head.Box(new System.Numerics.Vector2(1.4f, 2.1f));
        head.GetComponent<BoxCollider2D>()!.Offset = new System.Numerics.Vector2(0, -0.35f);
        var reach = head.AddComponent<level9WindowReach>();
        (reach.left, reach.right) = (WindowLeft + 0.4f, WindowRight - 0.4f);
        return head;
    }

    /// <summary>The portrait of a man with fine hair; the hair comes off.</summary>
    private static void Portrait(Transform t)
    {
        // Clear of the window's curtain and the closet, the board and its picture on one centre.
        const float x = 3.8f, y = 1.4f;
        // His portrait: the man who passes by, drawn as he is at the window.
        Framed(t, "portrait", "neighbour/head-calm", x, y, Shown.Visible);
        Framed(t, "portraitbuld", "neighbour/head-bald-calm", x, y, Shown.Hidden);
        Sprite(t, "hair", "shapes/hair", x, y + 0.36f, height: 0.42f, order: 9).Item(tap: Level9Events.GetHair, pickable: true,
            drops: new[] { Drop(Child(t, "manContainer", "mansidebuld"), Level9Events.GiveManHair),
                           Drop(Child(t, "loliContainer", "loliside"), Level9Events.GiveLoliHair, consumable: false) });
    }

    private static void Framed(Transform t, string name, string art, float x, float y, Shown shown)
    {
        var frame = Rounded(t, name, "#c98d5a", x, y, 1.5f, 1.8f, 0.1f, order: 6);
        frame.Start(shown);
        Rounded(frame.Transform, name + "Canvas", "#fdf1dc", 0, 0, 1.26f, 1.56f, 0.06f, order: 7)
            .AddComponent<ShownWithParent>();
        Piece(frame, name + "Face", art, 0, -0.05f, 1.05f, 8);
    }

    private static GameObject Child(Transform t, string parent, string name) => t.Find(parent)!.Find(name)!.GameObject;

    /// <summary>The hall closet; open, it shows the clothes and a dodgy old bulb on its shelf.</summary>
    private static void Closet(Transform t, level9Handler script)
    {
        const float x = 5.95f, y = -0.4f;
        var closed = Rounded(t, "closet", "#b7794a", x, y, 2.4f, 5.0f, 0.12f, order: 6);
        closed.Item(tap: Level9Events.OpenCloset);
        Block(closed.Transform, "closetSplit", "#8f5a35", 0, 0, 0.06f, 4.8f, order: 7).AddComponent<ShownWithParent>();
        Rounded(closed.Transform, "knobL", "#f2cc8f", -0.25f, 0.1f, 0.14f, 0.4f, 0.07f, order: 7).AddComponent<ShownWithParent>();
        Rounded(closed.Transform, "knobR", "#f2cc8f", 0.25f, 0.1f, 0.14f, 0.4f, 0.07f, order: 7).AddComponent<ShownWithParent>();

        var open = Rounded(t, "closet1", "#6b4a32", x, y, 2.4f, 5.0f, 0.12f, order: 8);
        var o = open.Transform;
        Rounded(o, "closetDoorL", "#c98d5a", -1.45f, 0, 0.5f, 5.0f, 0.1f, order: 9);
        Rounded(o, "closetDoorR", "#c98d5a", 1.45f, 0, 0.5f, 5.0f, 0.1f, order: 9);
        Block(o, "closetRail", "#d9d9d9", 0, 1.9f, 2.1f, 0.08f, order: 9);
        Sprite(o, "closetShirt", "t-shirt", -0.5f, 1.25f, height: 1.1f, order: 10);
        Sprite(o, "closetDress", "dress", 0.5f, 1.15f, height: 1.3f, order: 10);
        Block(o, "closetShelf", "#8f5a35", 0, -0.6f, 2.1f, 0.1f, order: 9);
        Sprite(o, "closetBox", "package", 0.5f, -0.2f, height: 0.7f, order: 10);
        Sprite(o, "closetShoes", "sneaker", 0, -2.1f, height: 0.6f, order: 10);
        script.bulbbroken = Sprite(o, "bulbbroken", "shapes/bulb-bad", -0.5f, -0.2f, height: 0.7f, order: 10);
        script.closet1 = open;
        open.SetActive(false);
    }
}

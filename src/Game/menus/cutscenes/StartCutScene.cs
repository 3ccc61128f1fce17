using Engine.Assets;
using Engine.UI.Graphics;
using Game.Core.Audio;
using Game.Kit;
using static Game.Kit.UiKit;

namespace Game.Menus.Cutscenes;

/// <summary>
/// The opening comic: five pictures on a page (three across the top, two wide ones below), each with its
/// speech bubble, the door bell that rings over the first one, and the mask of the final fade.
/// </summary>
public static partial class StartCutScene
{
    public static void Build()
    {
        musicScript.Place();
        SceneKit.MainCamera("#fff3e0");
        var canvas = Canvas("CutScene");
        var t = canvas.Transform;
        var paper = Veil(t, "paper", 1f);
        paper.Color = Color.FromHex("#fff3e0");
        paper.RaycastTarget = false;

        Morning(Picture(t, 0, -372, 152, 350, 284, "#cdeeff"));
        MovingIn(Picture(t, 1, 0, 152, 350, 284, "#d9f5c8"));
        Neighbour(Picture(t, 2, 372, 152, 350, 284, "#ffe2ec"));
        Hello(Picture(t, 3, -282, -160, 536, 290, "#fff0b8"));
        Mischief(Picture(t, 4, 282, -160, 536, 290, "#e6dcff"));
        DoorBell(t);

        var mask = Veil(t, "mask", 0f);
        mask.Enabled = false;
        canvas.AddComponent<CutScene>();
    }

    /// <summary>A picture: its painted background is the image itself, so the image's alpha fades it all.</summary>
    private static Transform Picture(Transform t, int i, float x, float y, float w, float h, string paint)
    {
        var pic = Group(t, "pic" + i, x, y, w, h).AddComponent<Image>();
        pic.Sprite = Art.RoundedRect(Color.FromHex(paint), w / 100, h / 100, 0.22f);
        pic.ShadowColor = new Color(0.25f, 0.12f, 0.05f, 0.25f);
        pic.CornerRadius = 22;
        pic.RaycastTarget = false;
        return pic.Transform;
    }

    /// <summary>A piece of a picture's drawing, fading with it.</summary>
    private static Graphic Piece(Transform pic, string name, string art, float x, float y, float size) =>
        FadingWith(pic, UiKit.Picture(pic, name, art, x, y, size));

    /// <summary>
    /// A person of the comic, rigged as in the levels: `size` tall standing, feet at `feetY`, centred on `x`, in
    /// `look` (and the rig's skin `skin`). Every person of one picture is given the same size. A rig that cannot be
    /// loaded leaves the picture without them (logged by the library), the rest of the comic plays on.
    /// </summary>
    private static void Person(Transform pic, string name, GirlLook look, float x, float feetY, float size, string? skin = null)
    {
        if (GirlPicture.Build(pic, name, look, x, feetY + size / 2, size, skin) is { } person) FadingWith(pic, person);
    }

    /// <summary>The prankster next door, the comic's lead: the boy's build in his own skin.</summary>
    private static void Prankster(Transform pic, string name, string animation, string face, float x, float feetY, float size,
        string? prop = null, bool flip = false) =>
        Person(pic, name, new GirlLook(animation, face, prop, flip, Rig: GirlLook.Boy), x, feetY, size, PranksterSkin);

    public const string PranksterSkin = "prankster";

    private static Graphic FadingWith(Transform pic, Graphic piece)
    {
        piece.GameObject.AddComponent<FadesWithPicture>().picture = pic.GameObject.GetComponent<Image>();
        return piece;
    }

    /// <summary>A speech bubble (tail at its lower left) with the child "Text".</summary>
    private static void Bubble(Transform pic, string name, float x, float y, float w = 250, bool flipped = false)
    {
        var h = w / 1.5f;
        var bubble = Group(pic, name, x, y, w, h).AddComponent<Image>();
        bubble.Sprite = Engine.Assets.Art.Get("shapes/bubble");
        bubble.RaycastTarget = false;
        if (flipped) bubble.Transform.LocalScale = new System.Numerics.Vector3(-1, 1, 1);
        var text = Label(bubble.Transform, "Text", "", 0, h * 0.09f, w * 0.84f, h * 0.62f, w * 0.1f, Cocoa, outline: null);
        text.BestFit = true;
        if (flipped) text.Transform.LocalScale = new System.Numerics.Vector3(-1, 1, 1);
    }
}

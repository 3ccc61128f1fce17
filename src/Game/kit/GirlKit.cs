using Engine.Assets;
using Engine.Rendering;
using Game.Play;
using static Game.Kit.SceneKit;

namespace Game.Kit;

/// <summary>
/// The girl's poses as scene objects, one object per pose: each shows the one rigged figure (the same hair, face,
/// purple top and blue trousers) in that pose's look, standing where the pose's picture used to stand.
/// </summary>
public static class GirlKit
{
    /// <summary>How tall the girl stands in a room.</summary>
    public const float Height = 3.6f;

    /// <summary>One pose from its emoji picture; `active` false starts it switched off.</summary>
    public static GameObject Pose(Transform parent, string name, string art, float x, float y,
        int order = 10, bool active = true, float height = Height)
    {
        var pose = Sprite(parent, name, art, x, y, height, order);
        pose.SetActive(active);
        return pose;
    }

    /// <summary>
    /// One of the game's other people as a pose object: `look` on `rig`'s figure (in its `outfit` skin, if any),
    /// feet at `feet`, in a clear box `height` tall that taps and drops land on.
    /// </summary>
    public static GameObject Person(Transform parent, string name, GirlLook look, float x, float feet, float height,
        int order, Shown shown, string? outfit = null)
    {
        var pose = new GameObject(name, parent);
        pose.Transform.LocalPosition = new System.Numerics.Vector3(x, feet + height / 2, 0);
        var sr = pose.AddComponent<SpriteRenderer>();
        sr.Sprite = Art.RoundedRect(Color.Clear, 2.4f, height, 0);
        sr.SortingOrder = order;
        GirlFigure.Dress(pose, look, -height / 2, outfit);
        return pose.Start(shown);
    }

    /// <summary>
    /// One of the game's other people seen from the chest up (through a window, whose wall hides the rest): `look` on
    /// `rig`'s figure in its `outfit` skin, the middle of the head at the pose's own place, in a clear box `size`.
    /// </summary>
    public static GameObject Bust(Transform parent, string name, GirlLook look, string? outfit, System.Numerics.Vector2 size,
        int order, Shown shown)
    {
        var pose = new GameObject(name, parent);
        var sr = pose.AddComponent<SpriteRenderer>();
        sr.Sprite = Art.RoundedRect(Color.Clear, size.X, size.Y, 0);
        sr.SortingOrder = order;
        GirlFigure.Dress(pose, look, -GirlFigure.HeadHeightOf(look.Rig), outfit);
        return pose.Start(shown);
    }

    /// <summary>The girl with her back to the player, looking at something; `angry` adds the anger mark.</summary>
    public static GameObject Back(Transform parent, string name, float x, float y, bool angry,
        int order = 10, bool active = false)
    {
        var pose = Pose(parent, name, "shapes/girl-back", x, y, order, active);
        if (angry)
        {
            Piece(pose, "anger", "anger", 0.9f, 1.2f, 0.9f, order + 1);
        }
        return pose;
    }

    /// <summary>The two frames of a slap: the hand raised, then the hand swung with the smack.</summary>
    public static GameObject Slap(Transform parent, string name, int frame, float x, float y,
        int order = 10, bool active = false)
    {
        var pose = Pose(parent, name, "girl-angry", x, y, order, active);
        if (GirlFigure.Of(pose) is { } figure)
        {
            figure.Play(frame == 1 ? "slap-raised" : "slap-swung");
            figure.Face("slapping");
        }
        if (frame != 1) Piece(pose, "smack", "collision", -1.75f, 0.35f, 1.1f, order + 2);
        return pose;
    }

    /// <summary>
    /// The slap's two frames, `name` + "1" and + "2". Levels that show and hide poses through their renderers
    /// (`hidden`) keep them active and hidden; the others switch them off.
    /// </summary>
    public static (GameObject first, GameObject second) Slaps(Transform parent, string name, float x, float y,
        int order = 10, bool hidden = false)
    {
        var first = Slap(parent, name + "1", 1, x, y, order, active: hidden);
        if (hidden) first.Start(Shown.Hidden);
        var second = Slap(parent, name + "2", 2, x, y, order, active: hidden);
        if (hidden) second.Start(Shown.Hidden);
        return (first, second);
    }

    /// <summary>Her back to the player, calm (`name`) and angry (`name` + "Angry"), both switched off.</summary>
    public static (GameObject calm, GameObject angry) Backs(Transform parent, string name, float x, float y, int order = 10) =>
        (Back(parent, name, x, y, angry: false, order), Back(parent, name + "Angry", x, y, angry: true, order));

    /// <summary>Her disappointed pose "girlUnHappy", sweating, switched off.</summary>
    public static GameObject Unhappy(Transform parent, float x, float y)
    {
        var pose = Pose(parent, "girlUnHappy", "girl-sad", x, y, active: false);
        Piece(pose, "drop", "sweat-drops", 1.2f, 1.2f, 0.9f, 11);
        return pose;
    }

    /// <summary>A piece of a composed pose, drawn exactly while the pose is.</summary>
    public static GameObject Piece(GameObject pose, string name, string art, float x, float y, float height, int order)
    {
        var piece = Sprite(pose.Transform, name, art, x, y, height, order);
        piece.AddComponent<ShownWithParent>();
        // A prop, an outfit or a face the picture pose had pasted beside her goes onto her instead: in her hand, on her
        // bones, in her own face; the piece stays, unseen.
        if (GirlFigure.Of(pose) is not { } figure) return piece;
        if (Carried(name, art, figure) && piece.GetComponent<SpriteRenderer>() is { } r) r.Color = Color.Clear;
        // A mark set by her head stays by her head, wherever her pose puts it.
        else if (IsHeadMark(art) && y > 0) OnHerHead.Ride(piece, figure);
        return piece;
    }

    private static bool IsHeadMark(string art) =>
        art is "anger" or "sweat-drops" or "dizzy" or "sparkles";

    private static bool Carried(string name, string art, GirlFigure figure)
    {
        if (art is "headphone" or "headphones")
        {
            figure.WearHeadphones();
            return true;
        }
        if (art is "glasses" or "eyeglasses")
        {
            figure.WearGlasses();
            return true;
        }
        if (GirlLook.FaceForArt(art) is { } face)
        {
            figure.Face(face);
            return true;
        }
        switch (art)
        {
            case "bra":
                figure.Wear("bikini");
                return true;
            case "scarf":
                figure.WearScarf();
                return true;
            case "hand-fist":
                figure.Fists();
                return true;
            case "hand-raised":
                figure.Play("hold");
                return true;
        }
        if (GirlLook.PropForArt(art) is not { } prop) return false;
        // What the look already holds stays as the look holds it; a phone "at her ear" is held up to it; a pointing
        // pose points the remote (at the TV); anything else is held in front of her.
        var holding = figure.Look.Prop == prop ? figure.Look.Animation
            : name.Contains("Ear") ? "call" : prop == "remote" && figure.Look.Animation == "point" ? "point" : "hold";
        figure.Hold(prop, holding);
        return true;
    }
}

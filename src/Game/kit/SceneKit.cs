using System.Numerics;
using Engine.Assets;
using Engine.Physics;
using Engine.Rendering;

namespace Game.Kit;

/// <summary>
/// Small helpers a level scene is written with, so that a builder reads like the level's layout:
/// a camera, the level's root object, and sprite objects placed by art name, position and height.
/// </summary>
public static class SceneKit
{
    /// <summary>The world camera "Main Camera" (10 units tall) over a background colour.</summary>
    public static Camera MainCamera(string background = "#f6efe4")
    {
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        cam.BackgroundColor = Color.FromHex(background);
        return cam;
    }

    /// <summary>The object whose hierarchy holds the level's objects; the level script goes on it.</summary>
    public static GameObject Root(string name = "sceneContainer") => new(name);

    /// <summary>
    /// A sprite object: art by name, placed at (x, y) under `parent`, scaled to `height` world units
    /// (0 keeps the art's own size), drawn at sorting `order`.
    /// </summary>
    public static GameObject Sprite(Transform? parent, string name, string art, float x, float y,
        float height = 0, int order = 0, Shown shown = Shown.Visible)
    {
        var o = new GameObject(name, parent);
        o.Transform.LocalPosition = new Vector3(x, y, 0);
        var sr = o.AddComponent<SpriteRenderer>();
        sr.Sprite = Art.Get(art, height);
        sr.SortingOrder = order;
        // Every pose drawn from one of her pictures shows her one rigged figure instead.
        if (GirlLook.ForArt(art) is { } look) GirlFigure.Replace(o, look);
        return o.Start(shown);
    }

    /// <summary>A flat block of colour `width` x `height` world units, centred at (x, y): ground, walls, paths.</summary>
    public static GameObject Block(Transform? parent, string name, string color, float x, float y,
        float width, float height, int order = 0)
    {
        var o = new GameObject(name, parent);
        o.Transform.LocalPosition = new Vector3(x, y, 0);
        o.Transform.LocalScale = new Vector3(width, height, 1);
        var sr = o.AddComponent<SpriteRenderer>();
        sr.Sprite = Art.Rect(Color.FromHex(color));
        sr.SortingOrder = order;
        return o;
    }

    /// <summary>A rounded flat shape (a bush, a path stone, a shadow), sizes in world units.</summary>
    public static GameObject Rounded(Transform? parent, string name, string color, float x, float y,
        float width, float height, float radius, int order = 0)
    {
        var o = new GameObject(name, parent);
        o.Transform.LocalPosition = new Vector3(x, y, 0);
        var sr = o.AddComponent<SpriteRenderer>();
        sr.Sprite = Art.RoundedRect(Color.FromHex(color), width, height, radius);
        sr.SortingOrder = order;
        return o;
    }

    /// <summary>An empty placed object (a group, a view marker, a trigger zone).</summary>
    public static GameObject Empty(Transform? parent, string name, float x = 0, float y = 0)
    {
        var o = new GameObject(name, parent);
        o.Transform.LocalPosition = new Vector3(x, y, 0);
        return o;
    }

    /// <summary>Apply a starting state.</summary>
    public static GameObject Start(this GameObject o, Shown shown)
    {
        if (shown == Shown.Hidden && o.GetComponent<SpriteRenderer>() is { } sr) sr.Enabled = false;
        if (shown == Shown.Inactive) o.SetActive(false);
        return o;
    }

    /// <summary>A box collider the size of the drawn picture (or of `size`, in local units).</summary>
    public static GameObject Box(this GameObject o, Vector2? size = null, bool trigger = false)
    {
        var box = o.AddComponent<BoxCollider2D>();
        box.Size = size ?? o.GetComponent<SpriteRenderer>()?.Sprite?.WorldSize ?? Vector2.One;
        box.IsTrigger = trigger;
        return o;
    }

    /// <summary>Turn the object's first box collider off (it is switched on by the script later).</summary>
    public static GameObject BoxOff(this GameObject o)
    {
        if (o.GetComponent<BoxCollider2D>() is { } box) box.Enabled = false;
        return o;
    }

    /// <summary>Flip the picture left-right.</summary>
    public static GameObject Flipped(this GameObject o)
    {
        if (o.GetComponent<SpriteRenderer>() is { } sr) sr.FlipX = true;
        return o;
    }

    public static GameObject Tint(this GameObject o, string hex)
    {
        if (o.GetComponent<SpriteRenderer>() is { } sr) sr.Color = Color.FromHex(hex);
        return o;
    }
}

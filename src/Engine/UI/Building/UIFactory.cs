using System.Numerics;
using Engine.Rendering;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;

namespace Engine.UI.Building;

/// <summary>
/// Builds standard widget objects with the default look (UiStyle). Positions and sizes are canvas units;
/// a position is the object's local position in its parent (the centre of the screen on a canvas).
/// </summary>
public static partial class UIFactory
{
    /// <summary>A screen-overlay canvas root.</summary>
    public static Canvas Canvas(string name = "Canvas", int sortOrder = 0)
    {
        var o = new GameObject(name);
        o.AddComponent<UIRect>();
        var c = o.AddComponent<Canvas>();
        c.SortOrder = sortOrder;
        return c;
    }

    /// <summary>An empty rectangle (a group to lay children out in).</summary>
    public static UIRect Rect(Transform parent, string name, Vector2 position, Vector2 size)
    {
        var o = new GameObject(name, parent);
        o.Transform.LocalPosition = new Vector3(position, 0);
        var r = o.AddComponent<UIRect>();
        r.SizeDelta = size;
        return r;
    }

    /// <summary>A sprite at its native size (or `size`), or a flat colour when there is no sprite.</summary>
    public static Image Image(Transform parent, string name, Vector2 position, Vector2? size = null, Sprite? sprite = null, Color? color = null)
    {
        var r = Rect(parent, name, position, size ?? (sprite != null ? new Vector2(sprite.Width, sprite.Height) : new Vector2(100, 100)));
        var img = r.GameObject.AddComponent<Image>();
        img.Sprite = sprite;
        img.Color = color ?? Engine.Core.Color.White;
        return img;
    }

    /// <summary>A rounded, softly shadowed panel.</summary>
    public static Image Panel(Transform parent, string name, Vector2 position, Vector2 size, Color? color = null)
    {
        var img = Image(parent, name, position, size, color: color ?? UiStyle.Panel);
        img.CornerRadius = UiStyle.PanelRadius;
        img.ShadowColor = UiStyle.Shadow;
        return img;
    }

    public static Text Text(Transform parent, string name, string value, Vector2 position, Vector2 size,
        float? fontSize = null, Color? color = null, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var r = Rect(parent, name, position, size);
        var t = r.GameObject.AddComponent<Text>();
        t.Value = value;
        t.FontSize = fontSize ?? UiStyle.FontSize;
        t.Color = color ?? UiStyle.Ink;
        t.Alignment = alignment;
        return t;
    }

    /// <summary>A button with a label in its child "Text"; without a sprite, a rounded accent-coloured face.</summary>
    public static Button Button(Transform parent, string name, string label, Vector2 position, Vector2 size, Sprite? sprite = null)
    {
        var img = Image(parent, name, position, size, sprite, sprite == null ? UiStyle.Accent : Engine.Core.Color.White);
        if (sprite == null)
        {
            img.CornerRadius = UiStyle.ButtonRadius;
            img.ShadowColor = UiStyle.Shadow;
        }
        var b = img.GameObject.AddComponent<Button>();
        b.TargetGraphic = img;
        var t = Text(img.Transform, "Text", label, Vector2.Zero, size - new Vector2(16, 8), color: sprite == null ? UiStyle.OnAccent : UiStyle.Ink);
        t.BestFit = true;
        t.Rect.Stretch();
        t.Rect.SizeDelta = new Vector2(-16, -8);
        return b;
    }

    /// <summary>A full-screen image of one colour (fade masks, dimmers); it catches the pointer while shown.</summary>
    public static Image Mask(Transform parent, string name = "mask", Color? color = null)
    {
        var img = Image(parent, name, Vector2.Zero, color: color ?? Engine.Core.Color.Black);
        img.Rect.Stretch();
        return img;
    }
}

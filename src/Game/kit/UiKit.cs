using System.Numerics;
using Engine.Assets;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Game.Menus.Settings;

namespace Game.Kit;

/// <summary>
/// Building blocks of the game's screens in canvas units (640 tall, origin at the centre, y up):
/// rounded panels, emoji pictures, outlined labels and big friendly buttons.
/// </summary>
public static class UiKit
{
    public const string Cream = "#fff7ea";
    public const string Cocoa = "#6b3f2a";
    public const string Berry = "#ff6f91";
    public const string Leaf = "#4cc26b";
    public const string Sky = "#4fb3ff";
    public const string Sun = "#ffb23f";

    /// <summary>A screen root: a canvas drawn above the world (higher `sortOrder` on top).</summary>
    public static GameObject Canvas(string name, int sortOrder = 0)
    {
        var o = new GameObject(name);
        o.AddComponent<Canvas>().SortOrder = sortOrder;
        o.AddComponent<UIRect>();
        return o;
    }

    /// <summary>An empty layout object (a group that moves or shows as one).</summary>
    public static GameObject Group(Transform parent, string name, float x = 0, float y = 0, float w = 0, float h = 0)
    {
        var o = new GameObject(name, parent);
        var rect = o.AddComponent<UIRect>();
        rect.SizeDelta = new Vector2(w, h);
        rect.AnchoredPosition = new Vector2(x, y);
        return o;
    }

    /// <summary>An empty layer over the whole screen (a panel's root, which its veil fills).</summary>
    public static GameObject Layer(Transform parent, string name)
    {
        var o = new GameObject(name, parent);
        o.AddComponent<UIRect>().Stretch();
        return o;
    }

    /// <summary>A flat, rounded, softly shadowed panel.</summary>
    public static Image Panel(Transform parent, string name, float x, float y, float w, float h, string color,
        float radius = 24, bool shadow = true)
    {
        var image = Group(parent, name, x, y, w, h).AddComponent<Image>();
        image.Color = Color.FromHex(color);
        image.CornerRadius = radius;
        if (shadow) image.ShadowColor = new Color(0.25f, 0.12f, 0.05f, 0.28f);
        return image;
    }

    /// <summary>A black veil over the whole screen (behind a panel, or the fade mask).</summary>
    public static Image Veil(Transform parent, string name, float alpha)
    {
        var o = new GameObject(name, parent);
        o.AddComponent<UIRect>().Stretch();
        var image = o.AddComponent<Image>();
        image.Color = Color.Black.WithAlpha(alpha);
        return image;
    }

    /// <summary>A picture by art name, `size` canvas units tall and wide (aspect kept).</summary>
    public static Image Picture(Transform parent, string name, string art, float x, float y, float size)
    {
        var image = Group(parent, name, x, y, size, size).AddComponent<Image>();
        image.Sprite = Art.Get(art);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A label in the game font; white with a cocoa outline unless told otherwise.</summary>
    public static Text Label(Transform parent, string name, string value, float x, float y, float w, float h,
        float size, string color = "#ffffff", string? outline = Cocoa)
    {
        var text = Group(parent, name, x, y, w, h).AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Color = Color.FromHex(color);
        if (outline != null)
        {
            text.OutlineColor = Color.FromHex(outline);
            text.OutlineWidth = 3f;
        }
        return text;
    }

    /// <summary>A rounded button with an emoji icon and/or a label; `onTap` gets the button's object.</summary>
    public static Button Button(Transform parent, string name, float x, float y, float w, float h, string color,
        string? icon = null, string? label = null, Action<GameObject>? onTap = null)
    {
        var face = Panel(parent, name, x, y, w, h, color, radius: MathF.Min(w, h) / 2);
        var o = face.GameObject;
        var button = o.AddComponent<Button>();
        button.TargetGraphic = face;
        if (icon != null)
        {
            var iconSize = MathF.Min(w, h) * 0.62f;
            var iconX = label == null ? 0 : -w / 2 + h / 2 + 4;
            Picture(o.Transform, "icon", icon, iconX, 2, iconSize);
        }
        if (label != null)
        {
            var left = icon == null ? 0 : h * 0.35f;
            Label(o.Transform, "Text", label, left, 0, w - 24 - 2 * left, h, h * 0.42f);
        }
        if (onTap != null) button.OnClick.AddListener(() => onTap(o));
        return button;
    }

    /// <summary>Run `action` with the button's object on every click.</summary>
    public static Button OnTap(this Button button, Action<GameObject> action)
    {
        button.OnClick.AddListener(() => action(button.GameObject));
        return button;
    }

    /// <summary>An on/off switch: a track that turns green while on, a knob and its press glow at the on or off end.</summary>
    public static Toggle OnOffSwitch(Transform card, string name, float x, float y)
    {
        const float w = 110, h = 54, knob = 44;
        var o = Group(card, name, x, y, w, h);
        var track = o.AddComponent<Image>();
        track.Sprite = Art.RoundedRect(Color.FromHex("#e3d4c2"), w / 100, h / 100, h / 200);
        var glow = Group(o.Transform, "press", 0, 0, knob + 18, knob + 18).AddComponent<Image>();
        glow.Color = Color.White.WithAlpha(0);
        glow.CornerRadius = (knob + 18) / 2;
        glow.RaycastTarget = false;
        var handle = Group(o.Transform, "knob", 0, 0, knob, knob).AddComponent<Image>();
        handle.CornerRadius = knob / 2;
        handle.ShadowColor = new Color(0.25f, 0.12f, 0.05f, 0.3f);
        handle.RaycastTarget = false;
        var toggle = o.AddComponent<Toggle>();
        toggle.TargetGraphic = track;
        var look = o.AddComponent<UIToggle_OnOff>();
        look.m_Target = track;
        look.m_ActiveSprite = Art.RoundedRect(Color.FromHex(Leaf), w / 100, h / 100, h / 200);
        look.m_PressOverlay = glow;
        look.m_Knob = handle;
        look.m_PressActivePos = new Vector2(w / 2 - h / 2, 0);
        look.m_PressInactivePos = new Vector2(-w / 2 + h / 2, 0);
        return toggle;
    }
}

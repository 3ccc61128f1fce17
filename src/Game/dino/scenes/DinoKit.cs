using System.Numerics;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Game.Dino.Localization;
using static Game.Kit.UiKit;

namespace Game.Dino.Scenes;

/// <summary>
/// Building blocks of the dinosaur mode's screens: the mode's colours, buttons and texts bound to terms of its
/// own tables, and the card windows of its persistent interface.
/// </summary>
public static class DinoKit
{
    public const string Jungle = "#2f9e6f";
    public const string Night = "#223d5a";
    public const string Steel = "#7f9bb3";
    public const string Lava = "#ff7a3d";
    public const string Mint = "#d9f5e6";

    /// <summary>A label showing `term` of the mode's tables in the current language.</summary>
    public static Text Term(Transform parent, string name, string term, float x, float y, float w, float h, float size,
        string color = "#ffffff", string? outline = Cocoa)
    {
        var text = Label(parent, name, "", x, y, w, h, size, color, outline);
        Localize.Attach(text.GameObject, term);
        return text;
    }

    /// <summary>A round-ended button whose label shows `term`; the mode's handlers play their own sounds.</summary>
    public static Button TermButton(Transform parent, string name, string term, float x, float y, float w, float h,
        string color, string? icon = null, Action? onTap = null)
    {
        var button = Button(parent, name, x, y, w, h, color, icon: icon, label: "");
        if (button.Transform.Find("Text")?.GameObject is { } label)
        {
            Localize.Attach(label, term);
            if (icon != null) ClearOfIcon(button.Transform, label.GetComponent<Text>()!, w, h);
        }
        Rigged(button, icon);
        if (onTap != null) button.OnClick.AddListener(onTap);
        return button;
    }

    /// <summary>
    /// The label of an icon button keeps to the room between the icon and the round end, and shrinks to fit
    /// there, so a long word in either language never touches the icon.
    /// </summary>
    private static void ClearOfIcon(Transform button, Text label, float w, float h)
    {
        if (button.Find("icon")?.GameObject.GetComponent<UIRect>() is not { } icon) return;
        var from = icon.AnchoredPosition.X + icon.SizeDelta.X / 2 + IconGap;
        var to = w / 2 - h * 0.3f;
        label.Rect.AnchoredPosition = new Vector2((from + to) / 2, 0);
        label.Rect.SizeDelta = new Vector2(to - from, label.Rect.SizeDelta.Y);
        label.Wrap = false;
        label.BestFit = true;
    }

    /// <summary>A dinosaur or robot sticker on a button becomes the mode's own rigged dinosaur.</summary>
    private static void Rigged(Button button, string? icon)
    {
        if (RigIcon.For(icon) is { } pose && button.Transform.Find("icon")?.GameObject.GetComponent<Image>() is { } image)
            RigIcon.Into(image, pose);
    }

    /// <summary>Canvas units kept free between a button's icon and its label.</summary>
    public const float IconGap = 8;

    /// <summary>An icon-only round button.</summary>
    public static Button IconButton(Transform parent, string name, string icon, float x, float y, float size, string color,
        Action? onTap = null)
    {
        var button = Button(parent, name, x, y, size, size, color, icon: icon);
        Rigged(button, icon);
        if (onTap != null) button.OnClick.AddListener(onTap);
        return button;
    }

    /// <summary>A window: a dimming veil over the screen and a cream card with a ribbon title; hidden at first.</summary>
    public static (GameObject window, Transform card) Window(Transform parent, string name, string titleTerm, float w, float h)
    {
        var window = Layer(parent, name);
        Veil(window.Transform, "veil", 0.5f).RaycastTarget = true;
        var card = Panel(window.Transform, "card", 0, 0, w, h, Cream, radius: 36).Transform;
        var ribbon = Panel(card, "ribbon", 0, h / 2 - 8, 320, 70, Jungle, radius: 35).Transform;
        Term(ribbon, "title", titleTerm, 0, 0, 300, 62, 34);
        window.SetActive(false);
        return (window, card);
    }

    /// <summary>A left-aligned row caption with its icon, in cocoa on the card.</summary>
    public static void Row(Transform card, string name, string term, string icon, float x, float y)
    {
        Picture(card, name + "Icon", icon, x, y, 50);
        var label = Term(card, name, term, x + 150, y, 220, 56, 30, Cocoa, outline: null);
        label.Alignment = TextAnchor.MiddleLeft;
    }

    /// <summary>Stretch an object's rectangle over the whole screen.</summary>
    public static GameObject Fill(this GameObject o)
    {
        (o.GetComponent<UIRect>() ?? o.AddComponent<UIRect>()).Stretch();
        return o;
    }

    public static Vector2 V(float x, float y) => new(x, y);
}

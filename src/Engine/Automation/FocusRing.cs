using System.Numerics;
using Engine.Inputs;
using Engine.UI.Graphics;
using Engine.UI.Layout;

namespace Engine.Automation;

/// <summary>
/// What keyboard play shows: a thick frame around the focused thing and a thinner one around the picked item
/// slot, on a canvas above everything, never catching the pointer. Made when first needed; it outlives scenes.
/// </summary>
internal sealed class FocusRing
{
    public const string Name = "keyboardFocus";
    private static readonly Color FocusColor = Color.FromHex("#ffd21f"), PickedColor = Color.FromHex("#35e0ff");

    private Image[]? _focus, _picked;
    private Image? _badge;
    private Text? _badgeText;
    private GameObject? _root;

    /// <summary>Frame `focus` and `picked`; beside the focus, the button that taps it on `device` (none for the mouse).</summary>
    public void Show(GameObject? focus, GameObject? picked, InputDevice device)
    {
        if (focus == null && picked == null && _root == null) return;
        if (_root == null || _root.IsDestroyed) Build();
        var box = Frame(_focus!, focus, 6);
        Frame(_picked!, picked, 4);
        Badge(box, device);
    }

    /// <summary>The button's name on a small plate at the focus frame's lower right corner.</summary>
    private void Badge((Vector2 min, Vector2 max)? box, InputDevice device)
    {
        var label = device switch { InputDevice.Pad => "A", InputDevice.Keys => "Enter", _ => null };
        _badge!.GameObject.SetActive(box != null && label != null);
        if (box is not { } b || label == null) return;
        _badgeText!.Value = label;
        var size = new Vector2(MathF.Max(44, _badgeText.PreferredWidth + 24), 40);
        _badge.Rect.AnchoredPosition = new Vector2(b.max.X, b.min.Y);
        _badge.Rect.SizeDelta = size;
        _badgeText.Rect.SizeDelta = size;
    }

    private void Build()
    {
        _root = new GameObject(Name);
        _root.AddComponent<Canvas>().SortOrder = 32000;
        _root.AddComponent<UIRect>();
        GameObject.DontDestroyOnLoad(_root);
        _focus = Bars("focus", FocusColor);
        _picked = Bars("picked", PickedColor);
        var badge = new GameObject("focusButton", _root.Transform);
        badge.AddComponent<UIRect>();
        _badge = badge.AddComponent<Image>();
        _badge.Color = FocusColor;
        _badge.CornerRadius = 12;
        _badge.RaycastTarget = false;
        var text = new GameObject("label", badge.Transform);
        text.AddComponent<UIRect>();
        _badgeText = text.AddComponent<Text>();
        _badgeText.Color = Color.FromHex("#3a2a12");
        _badgeText.FontSize = 26;
        _badgeText.Wrap = false;
        badge.SetActive(false);
    }

    private Image[] Bars(string name, Color color) => Enumerable.Range(0, 4).Select(i =>
    {
        var bar = new GameObject($"{name}{i}", _root!.Transform);
        bar.AddComponent<UIRect>();
        var image = bar.AddComponent<Image>();
        image.Color = color;
        image.RaycastTarget = false;
        bar.SetActive(false);
        return image;
    }).ToArray();

    /// <summary>Four bars just outside the target's box on the screen (top, bottom, left, right).</summary>
    private static (Vector2 min, Vector2 max)? Frame(Image[] bars, GameObject? target, float thickness)
    {
        var box = target == null ? null : TapTargets.ScreenBox(target);
        foreach (var b in bars) b.GameObject.SetActive(box != null);
        if (box is not { } screen) return null;
        var min = Canvas.ScreenToCanvas(new Vector2(screen.min.X, screen.max.Y)) - new Vector2(thickness);
        var max = Canvas.ScreenToCanvas(new Vector2(screen.max.X, screen.min.Y)) + new Vector2(thickness);
        var (w, h, c) = (max.X - min.X, max.Y - min.Y, (min + max) / 2);
        Place(bars[0], new Vector2(c.X, max.Y), new Vector2(w + thickness, thickness));
        Place(bars[1], new Vector2(c.X, min.Y), new Vector2(w + thickness, thickness));
        Place(bars[2], new Vector2(min.X, c.Y), new Vector2(thickness, h + thickness));
        Place(bars[3], new Vector2(max.X, c.Y), new Vector2(thickness, h + thickness));
        return (min, max);
    }

    private static void Place(Image bar, Vector2 at, Vector2 size)
    {
        bar.Rect.AnchoredPosition = at;
        bar.Rect.SizeDelta = size;
    }
}

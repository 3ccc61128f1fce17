using System.Numerics;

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
    private GameObject? _root;

    public void Show(GameObject? focus, GameObject? picked)
    {
        if (focus == null && picked == null && _root == null) return;
        if (_root == null || _root.IsDestroyed) Build();
        Frame(_focus!, focus, 6);
        Frame(_picked!, picked, 4);
    }

    private void Build()
    {
        _root = new GameObject(Name);
        _root.AddComponent<Canvas>().SortOrder = 32000;
        _root.AddComponent<UIRect>();
        GameObject.DontDestroyOnLoad(_root);
        _focus = Bars("focus", FocusColor);
        _picked = Bars("picked", PickedColor);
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
    private static void Frame(Image[] bars, GameObject? target, float thickness)
    {
        var box = target == null ? null : TapTargets.ScreenBox(target);
        foreach (var b in bars) b.GameObject.SetActive(box != null);
        if (box is not { } screen) return;
        var min = Canvas.ScreenToCanvas(new Vector2(screen.min.X, screen.max.Y)) - new Vector2(thickness);
        var max = Canvas.ScreenToCanvas(new Vector2(screen.max.X, screen.min.Y)) + new Vector2(thickness);
        var (w, h, c) = (max.X - min.X, max.Y - min.Y, (min + max) / 2);
        Place(bars[0], new Vector2(c.X, max.Y), new Vector2(w + thickness, thickness));
        Place(bars[1], new Vector2(c.X, min.Y), new Vector2(w + thickness, thickness));
        Place(bars[2], new Vector2(min.X, c.Y), new Vector2(thickness, h + thickness));
        Place(bars[3], new Vector2(max.X, c.Y), new Vector2(thickness, h + thickness));
    }

    private static void Place(Image bar, Vector2 at, Vector2 size)
    {
        bar.Rect.AnchoredPosition = at;
        bar.Rect.SizeDelta = size;
    }
}

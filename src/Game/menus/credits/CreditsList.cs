using System.Numerics;
using Engine.Inputs;
using Engine.Timing;
using Engine.UI.Events;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using static Game.Kit.UiKit;

namespace Game.Menus.Credits;

/// <summary>
/// The credits laid out as a column of labels inside a masked viewport, scrolled by dragging, the mouse wheel,
/// the up and down keys or the page arrows at its right edge (each shown while there is more that way). Both
/// credits views are this list in their own frame.
/// </summary>
public sealed class CreditsList : Component, IDragHandler
{
    public const float HeadingSize = 30, TitleSize = 24, DetailSize = 20;
    /// <summary>The page arrows' size; the rows keep clear of a column this wide on both sides, so they stay centred.</summary>
    public const float ArrowSize = 52;

    private UIRect? _content;
    private GameObject? _up, _down;
    private float _height, _viewport;

    /// <summary>A list of `width` x `height` canvas units at (x, y) of `parent`, in `ink` on a light card.</summary>
    public static CreditsList Build(Transform parent, float x, float y, float width, float height, string ink, string accent)
    {
        var view = Group(parent, "creditsList", x, y, width, height);
        var catcher = view.AddComponent<Image>();
        catcher.Color = Color.White.WithAlpha(0);
        view.AddComponent<RectMask2D>();
        var list = view.AddComponent<CreditsList>();
        var content = Group(view.Transform, "creditsContent", 0, 0, width, height);
        list._content = content.GetComponent<UIRect>();
        list._viewport = height;
        var top = height / 2;
        var row = 0;
        var rowWidth = width - 2 * (ArrowSize + 8);
        foreach (var section in CreditsContent.Load())
        {
            if (row > 0) top -= 14;
            Row(content.Transform, "heading" + row++, section.Heading, ref top, rowWidth, HeadingSize, accent);
            foreach (var e in section.Entries)
            {
                Row(content.Transform, "entry" + row++, e.Title, ref top, rowWidth, TitleSize, ink);
                if (e.Detail != null) Row(content.Transform, "detail" + row++, e.Detail, ref top, rowWidth, DetailSize, ink, 0.75f);
            }
        }
        list._height = height / 2 - top;
        var arrowX = width / 2 - ArrowSize / 2 - 4;
        var arrowY = height / 2 - ArrowSize / 2 - 4;
        list._up = Arrow(view.Transform, "creditsUp", "arrow-up", arrowX, arrowY, accent, () => list.ScrollBy(-list.Page));
        list._down = Arrow(view.Transform, "creditsDown", "arrow-down", arrowX, -arrowY, accent, () => list.ScrollBy(list.Page));
        list.ShowArrows();
        return list;
    }

    private static GameObject Arrow(Transform view, string name, string icon, float x, float y, string color, Action page) =>
        Button(view, name, x, y, ArrowSize, ArrowSize, color, icon: icon, onTap: _ => page()).GameObject;

    /// <summary>A page's scroll: the viewport less a row, so the last row seen stays in sight.</summary>
    private float Page => MathF.Max(_viewport - TitleSize * 1.45f, 1);

    private void ShowArrows()
    {
        _up?.SetActive(Scrolled > 0.5f);
        _down?.SetActive(Scrolled < Overflow - 0.5f);
    }

    private static void Row(Transform content, string name, string value, ref float top, float width, float size, string color, float alpha = 1)
    {
        var h = size * 1.45f;
        var text = Label(content, name, value, 0, top - h / 2, width - 24, h, size, color, outline: null);
        text.Color = text.Color.WithAlpha(alpha);
        text.RaycastTarget = false;
        top -= h;
    }

    /// <summary>How far the list can scroll: its height beyond the viewport.</summary>
    public float Overflow => MathF.Max(0, _height - _viewport);
    public float Scrolled { get; private set; }

    public void ScrollBy(float units)
    {
        Scrolled = Math.Clamp(Scrolled + units, 0, Overflow);
        if (_content != null) _content.AnchoredPosition = new Vector2(0, Scrolled);
        ShowArrows();
    }

    public void OnDrag(PointerEventData e) => ScrollBy(e.CanvasDelta.Y);

    protected override void Update()
    {
        if (Input.Wheel != 0) ScrollBy(-Input.Wheel * 40);
        if (Input.GetKey(Key.Down)) ScrollBy(400 * Time.UnscaledDeltaTime);
        if (Input.GetKey(Key.Up)) ScrollBy(-400 * Time.UnscaledDeltaTime);
    }
}

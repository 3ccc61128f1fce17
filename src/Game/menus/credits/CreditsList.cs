using System.Numerics;
using Engine.Inputs;
using Engine.Timing;
using Engine.UI.Events;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using static Game.Kit.UiKit;

namespace Game.Menus.Credits;

/// <summary>
/// The credits laid out as a column of labels inside a masked viewport, scrolled by dragging, the mouse wheel or
/// the up and down keys. Both credits views are this list in their own frame.
/// </summary>
public sealed class CreditsList : Component, IDragHandler
{
    public const float HeadingSize = 30, TitleSize = 24, DetailSize = 20;

    private UIRect? _content;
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
        foreach (var section in CreditsContent.Load())
        {
            if (row > 0) top -= 14;
            Row(content.Transform, "heading" + row++, section.Heading, ref top, width, HeadingSize, accent);
            foreach (var e in section.Entries)
            {
                Row(content.Transform, "entry" + row++, e.Title, ref top, width, TitleSize, ink);
                if (e.Detail != null) Row(content.Transform, "detail" + row++, e.Detail, ref top, width, DetailSize, ink, 0.75f);
            }
        }
        list._height = height / 2 - top;
        return list;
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
    }

    public void OnDrag(PointerEventData e) => ScrollBy(e.CanvasDelta.Y);

    protected override void Update()
    {
        if (Input.Wheel != 0) ScrollBy(-Input.Wheel * 40);
        if (Input.GetKey(Key.Down)) ScrollBy(400 * Time.UnscaledDeltaTime);
        if (Input.GetKey(Key.Up)) ScrollBy(-400 * Time.UnscaledDeltaTime);
    }
}

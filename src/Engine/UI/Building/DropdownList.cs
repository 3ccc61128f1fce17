using System.Numerics;
using Engine.UI.Graphics;
using Engine.UI.Widgets;

namespace Engine.UI.Building;

/// <summary>
/// The open list of a dropdown: a canvas of its own above every other (so no screen covers it), holding a
/// transparent blocker that closes the list and a panel of options.
/// </summary>
internal static class DropdownList
{
    public const int SortOrder = 30000;

    public static GameObject Build(Dropdown d, (Vector2 topLeft, float width, bool above) at, Action<int> pick, Action close)
    {
        var root = UIFactory.Canvas("Dropdown List", SortOrder);
        var blocker = UIFactory.Mask(root.Transform, "Blocker", Color.Clear);
        blocker.GameObject.AddComponent<ClickRelay>().Clicked = close;
        var height = d.Options.Count * d.ItemHeight + 12f;
        var panel = UIFactory.Panel(root.Transform, "Panel", at.topLeft, new Vector2(at.width, height), Color.White);
        panel.Rect.Pivot = new Vector2(0, 1);
        panel.CornerRadius = 14f;
        for (var i = 0; i < d.Options.Count; i++)
        {
            var index = i;
            var y = height / 2 - 6f - d.ItemHeight * (i + 0.5f); // from the panel's centre, where children are anchored
            var item = UIFactory.Image(panel.Transform, "Item " + i, new Vector2(0, y), new Vector2(at.width - 12, d.ItemHeight),
                color: i == d.Value ? UiStyle.Highlight : Color.White);
            item.CornerRadius = 10f;
            var b = item.GameObject.AddComponent<Button>();
            b.Colors = ColorBlock.Default with { Highlighted = UiStyle.Highlight, Pressed = Color.Lerp(UiStyle.Highlight, UiStyle.Accent, 0.35f) };
            b.OnClick.AddListener(() => pick(index));
            var label = UIFactory.Text(item.Transform, "Text", d.Options[i], Vector2.Zero, Vector2.Zero, alignment: TextAnchor.MiddleLeft);
            label.Rect.Stretch();
            label.Rect.SizeDelta = new Vector2(-32, 0);
        }
        return root.GameObject;
    }
}

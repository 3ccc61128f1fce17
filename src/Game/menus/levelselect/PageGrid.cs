using System.Numerics;

namespace Game.Menus.LevelSelect;

/// <summary>Lays a page's level buttons out in a fixed grid, in child order, from the top row (inactive templates take no place).</summary>
public sealed class PageGrid : Component
{
    public int columns = 4;
    public int rows = 2;
    public Vector2 spacing = new(210, 200);

    protected override void LateUpdate()
    {
        // Every frame, so without building a list: the i-th shown button takes the i-th place.
        var i = 0;
        foreach (var button in Transform.Children)
        {
            if (!button.GameObject.ActiveSelf) continue;
            var col = i % columns;
            var row = i / columns;
            var x = (col - (columns - 1) / 2f) * spacing.X;
            var y = ((rows - 1) / 2f - row) * spacing.Y;
            button.LocalPosition = new Vector3(x, y, 0);
            i++;
        }
    }
}

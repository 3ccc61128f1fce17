using System.Numerics;

namespace Game.Menus.LevelSelect;

/// <summary>Lines the page dots up side by side, centred, in child order (inactive templates take no place).</summary>
public sealed class DotRow : Component
{
    public float spacing = 48f;

    protected override void LateUpdate()
    {
        // Every frame, so without building a list: count the shown dots, then place them.
        var shown = 0;
        foreach (var dot in Transform.Children) if (dot.GameObject.ActiveSelf) shown++;
        var i = 0;
        foreach (var dot in Transform.Children)
        {
            if (!dot.GameObject.ActiveSelf) continue;
            dot.LocalPosition = new Vector3((i - (shown - 1) / 2f) * spacing, 0, 0);
            i++;
        }
    }
}

using System.Numerics;
using Engine;

namespace Game.Menus.LevelSelect;

/// <summary>Lines the page dots up side by side, centred, in child order (inactive templates take no place).</summary>
public sealed class DotRow : Component
{
    public float spacing = 48f;

    protected override void LateUpdate()
    {
        var dots = Transform.Children.Where(c => c.GameObject.ActiveSelf).ToList();
        for (var i = 0; i < dots.Count; i++)
            dots[i].LocalPosition = new Vector3((i - (dots.Count - 1) / 2f) * spacing, 0, 0);
    }
}

using System.Numerics;
using Engine.UI.Graphics;
using Engine.UI.Layout;

namespace Game.Dino.Loading;

/// <summary>Keeps a figure running along the top of a filling bar, level with the fill's front edge.</summary>
public sealed class BarRunner : Component
{
    public Image? bar;
    public float from, to;

    protected override void LateUpdate()
    {
        if (bar == null || GameObject.GetComponent<UIRect>() is not { } rect) return;
        var x = from + (to - from) * Math.Clamp(bar.FillAmount, 0f, 1f);
        rect.AnchoredPosition = new Vector2(x, rect.AnchoredPosition.Y);
    }
}

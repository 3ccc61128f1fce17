/*
 * Fills a triangle whose corners come from the object's own rectangle, moved to screen space by
 * its draw matrix.
 */
using System.Numerics;
using Engine.UI.Graphics;

namespace Engine.UI.Building;

/// <summary>A small downward triangle (a dropdown's arrow), in Color.</summary>
internal sealed class ArrowGraphic : Graphic
{
    public ArrowGraphic() => RaycastTarget = false;

    protected internal override void Paint(UiPainter painter, float groupAlpha)
    {
        var m = Rect.DrawToScreen;
        var min = Rect.LocalMin;
        var s = Rect.Size;
        var c = DrawColor(groupAlpha);
        // Both upper corners, then the tip at the bottom middle: local y grows upward.
        painter.Triangle(Vector2.Transform(min + new Vector2(0, s.Y), m), Vector2.Transform(min + s, m),
            Vector2.Transform(min + new Vector2(s.X / 2, 0), m), c);
    }
}

using System.Numerics;

namespace Engine.UI.Layout;

/// <summary>
/// Clips its children to its object's rectangle (its screen-aligned bounds), for drawing and for pointer
/// hits alike: a scrolling page strip shows and takes presses only inside its window.
/// </summary>
public sealed class RectMask2D : Component
{
    /// <summary>The clip on the design screen: top-left corner and size.</summary>
    public (Vector2 position, Vector2 size) ScreenBounds
    {
        get
        {
            var rect = GetComponent<UIRect>();
            if (rect == null) return (Vector2.Zero, Vector2.Zero);
            var q = rect.ScreenQuad;
            var min = Vector2.Min(Vector2.Min(q.TopLeft, q.TopRight), Vector2.Min(q.BottomLeft, q.BottomRight));
            var max = Vector2.Max(Vector2.Max(q.TopLeft, q.TopRight), Vector2.Max(q.BottomLeft, q.BottomRight));
            return (min, max - min);
        }
    }

    public bool Contains(Vector2 screen)
    {
        var (p, s) = ScreenBounds;
        return screen.X >= p.X && screen.Y >= p.Y && screen.X <= p.X + s.X && screen.Y <= p.Y + s.Y;
    }

    /// <summary>The enabled mask on `o`, which clips its children.</summary>
    internal static RectMask2D? On(GameObject o) => o.GetComponent<RectMask2D>() is { Enabled: true } m ? m : null;
}

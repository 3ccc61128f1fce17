using System.Numerics;
using Engine.Tweening;

namespace Engine.UI.Layout;

/// <summary>Slides of UI rectangles: the anchored position is the Transform's local position, so these are local moves.</summary>
public static class UIRectTweens
{
    public static Tweener<Vector3> DOAnchorPos(this UIRect r, Vector2 end, float duration, bool snapping = false) =>
        r.Transform.DOLocalMove(new Vector3(end, r.Transform.LocalPosition.Z), duration, snapping);

    public static Tweener<float> DOAnchorPosX(this UIRect r, float x, float duration, bool snapping = false) =>
        r.Transform.DOLocalMoveX(x, duration, snapping);

    public static Tweener<float> DOAnchorPosY(this UIRect r, float y, float duration, bool snapping = false) =>
        r.Transform.DOLocalMoveY(y, duration, snapping);
}

using Engine.Rendering;
using Engine.UI.Layout;

namespace Game.Dino.Motion;

/// <summary>
/// The camera's lead while walking: the dinosaur stays in the part of the screen the controls leave free, its
/// back end near the free part's trailing edge so there is room ahead. Without controls to keep clear of, the
/// lead drifts to its fixed limit away from the way it walks.
/// </summary>
public sealed partial class MotionController
{
    /// <summary>Controls at the screen's left and right whose whole height the dinosaur keeps clear of, and low
    /// ones only its feet could meet.</summary>
    public List<UIRect> leftControls = new(), rightControls = new(), footControls = new();
    /// <summary>Design pixels kept between the dinosaur and a control.</summary>
    public const float ControlMargin = 16;
    /// <summary>Half the span of the feet about the root, in skeleton units (times the scale).</summary>
    public const float FeetHalfWidth = 0.7f;

    private float LeadGoal(float h)
    {
        var camera = mainCamera ?? Camera.Main;
        if (camera == null || leftControls.Count + rightControls.Count == 0 || follow.Count == 0)
            return h < 0 ? LeadLimit : -LeadLimit;
        var lead = follow[0];
        var ppu = camera.PixelsPerUnit;
        var half = Screen.Width / 2f;
        float ToWorld(float px) => (px - half) / ppu; // a design-screen x, relative to the camera
        var freeLeft = (leftControls.Count > 0 ? leftControls.Max(r => Right(r)) : 0) + ControlMargin;
        var freeRight = (rightControls.Count > 0 ? rightControls.Min(r => Left(r)) : Screen.Width) - ControlMargin;
        var feetLeft = footControls.Count > 0 ? footControls.Max(r => Right(r)) + ControlMargin : freeLeft;
        var (min, max) = sk.Bounds;
        var x = Transform.Position.X;
        float goal;
        if (max.X - min.X > (freeRight - freeLeft) / ppu) goal = (min.X + max.X) / 2 - ToWorld((freeLeft + freeRight) / 2);
        else goal = direction ? min.X - ToWorld(freeLeft) : max.X - ToWorld(freeRight);
        // The feet stay right of the low controls too.
        var feet = FeetHalfWidth * MathF.Abs(Transform.LocalScale.X);
        goal = MathF.Min(goal, x - feet - ToWorld(feetLeft));
        return goal - (x + lead.offset.X + lead.specifiedOffset);
    }

    private static float Left(UIRect r) => MathF.Min(MathF.Min(r.ScreenQuad.TopLeft.X, r.ScreenQuad.BottomLeft.X), r.ScreenQuad.BottomRight.X);

    private static float Right(UIRect r) => MathF.Max(MathF.Max(r.ScreenQuad.TopRight.X, r.ScreenQuad.BottomRight.X), r.ScreenQuad.TopLeft.X);
}
